/*
 * Checks how mouse movement turns the view: scaled to the field of view, by the look speeds, by
 * inversion and by the aim assist. Some tests call MouseLook.Turn directly, which needs no frames.
 * The others script a drag with MouseDrag, run the host and read the view's rotation.
 */
using System.Numerics;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Inputs;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Game.Tests.rifle;

public class MouseLookTests
{
    /// <summary>
    /// Has to match the height of the hosted screen, as it sets the pixel scale both for the
    /// expected offsets and for the direct calls to Turn.
    /// </summary>
    const float ScreenHeight = 768f;

    /// <summary>The 8× scope: an eighth of the unzoomed view's 60°.</summary>
    const float EightTimes = 7.5f;

    /// <summary>
    /// Must lie inside the look area, since a drag begun outside it, such as the one at x 700
    /// below, turns nothing.
    /// </summary>
    static readonly Vector2 LookStart = new(256f, 384f);

    static Camera Eye(ControlsFixture rig) => rig.View.GetComponentInChildren<Camera>()!;

    /// <summary>Pixels from the screen's middle to the centre of the view, at the focal length of that field of view.</summary>
    static float FocalPixels(float fov) => ScreenHeight / 2f / MathF.Tan(fov * MathF.PI / 360f);

    /// <summary>A mouse drag in the look area, spread over a few frames as a hand moves it.</summary>
    static void MouseDrag(ScriptedInput input, Vector2 by, int frames = 6)
    {
        // The pointer is placed before the button goes down, so the jump to the start is not part
        // of the drag. The last step lands exactly on the start plus the whole offset. Nothing
        // turns until the caller runs enough frames.
        input.MoveMouse(LookStart.X, LookStart.Y);
        input.HoldMouseButton(0);
        for (var i = 1; i <= frames; i++)
        {
            var p = LookStart + by * (i / (float)frames);
            input.MoveMouse(p.X, p.Y);
        }
        input.ReleaseMouseButton(0);
    }

    /// <summary>
    /// Rounding can push the dot product of two unit vectors just past 1, for which Acos gives NaN;
    /// the clamp prevents that.
    /// </summary>
    static float AngleBetween(Vector3 a, Vector3 b) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(a), Vector3.Normalize(b)), -1f, 1f)) * 180f / MathF.PI;

    [Fact]
    public void A_standing_stag_at_80_units_in_the_8x_scope_is_centred_by_one_drag_of_its_screen_offset()
    {
        var input = new ScriptedInput();
        using var rig = new ControlsFixture(input);
        // Long enough for the view to come to rest on the player's shoulders.
        rig.Host.Run(GameWorld.Frames(5f));
        var eye = Eye(rig);
        eye.FieldOfView = EightTimes;
        rig.Rifle.Zooming = true;

        // The stag stands off the reticle, right and low, as one seen at the edge of the scope's picture.
        var view = eye.Transform;
        var (yaw, pitch) = (MathF.Tan(1.9f * MathF.PI / 180f), MathF.Tan(-1.2f * MathF.PI / 180f));
        // The offsets are tangents added to a forward vector of length 1, so they turn into pixels
        // by a plain multiplication with the focal length.
        var stagAt = view.Position + 80f * Vector3.Normalize(view.Forward + view.Right * yaw + view.Up * pitch);
        var stag = new GameObject("Stag");
        stag.Transform.Position = stagAt;
        stag.AddComponent<BoxCollider>().Size = new Vector3(0.6f, 1.5f, 2.2f);
        // Screen y grows downwards, hence the minus. The focal length at 7.5° is about 5859
        // pixels, which puts the stag some 194 pixels right and 123 down, about 230 in all and
        // within the range checked next.
        var offset = new Vector2(yaw, -pitch) * FocalPixels(EightTimes);
        Assert.InRange(offset.Length(), 200f, 400f);

        MouseDrag(input, offset);
        rig.Host.Run(10);

        var residualDegrees = AngleBetween(view.Forward, stagAt - view.Position);
        var residualPixels = MathF.Tan(residualDegrees * MathF.PI / 180f) * FocalPixels(EightTimes);
        // Three pixels at this magnification are only about 0.03°.
        Assert.True(residualPixels < 3f, $"the stag is {residualPixels:0.0} px ({residualDegrees:0.000}°) off the reticle after one drag");
    }

    [Fact]
    public void A_twenty_pixel_move_turns_the_unzoomed_view_under_two_degrees()
    {
        // At 60° the focal length is about 665 pixels, so 20 pixels come to roughly 1.7°.
        var turn = MouseLook.Turn(new Vector2(20f, 0f), 60f, ScreenHeight, zoomed: false);

        Assert.InRange(turn.X, 1.5f, 2f);
        Assert.Equal(0f, turn.Y);
    }

    /// <summary>
    /// The speeds are percentages, and each applies only in its own state: the third row is zoomed,
    /// so it takes 50 and ignores the 200.
    /// </summary>
    [Theory]
    [InlineData(false, 100, 100, 1f)]
    [InlineData(false, 200, 100, 2f)]
    [InlineData(true, 200, 50, 0.5f)]
    [InlineData(true, 100, 300, 3f)]
    public void The_look_speeds_scale_the_mouse_unzoomed_and_in_the_scope_apart(bool zoomed, int speed, int scoped, float factor)
    {
        using var host = GameWorld.Host(_ => { });
        // Measured before the options change, as the basis that the factors multiply.
        var standard = MouseLook.Turn(new Vector2(30f, 10f), 20f, ScreenHeight, zoomed);
        GameOptions.LookSpeed = speed;
        GameOptions.LookSpeedZoomed = scoped;

        var turn = MouseLook.Turn(new Vector2(30f, 10f), 20f, ScreenHeight, zoomed);

        Assert.Equal(standard.X * factor, turn.X, 4);
        Assert.Equal(standard.Y * factor, turn.Y, 4);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Invert_flips_only_the_mouse_s_vertical_look(bool invert)
    {
        var input = new ScriptedInput();
        using var rig = new ControlsFixture(input);
        rig.Settle();
        GameOptions.InvertLook = invert;

        // Right and up on the screen.
        MouseDrag(input, new Vector2(40f, -30f));
        rig.Host.Run(10);
        Assert.True(rig.View.rotationX > 0f);
        // Without inversion, moving the mouse up raises rotationY; with it, rotationY drops below
        // zero.
        Assert.Equal(invert, rig.View.rotationY < 0f);

        // A finger keeps the touch controls' own look: up looks up either way.
        var pitch = rig.View.rotationY;
        // For a finger a larger y is higher up, the reverse of the mouse, so going from 300 to 340
        // is an upward drag. It is compared with the pitch the mouse left behind, not with zero.
        input.Drag(new Vector2(100f, 300f), new Vector2(100f, 340f), 4);
        rig.Host.Run(8);
        Assert.True(rig.View.rotationY > pitch);
    }

    [Fact]
    public void The_mouse_turns_nothing_outside_the_look_area()
    {
        var input = new ScriptedInput();
        using var rig = new ControlsFixture(input);
        rig.Settle();

        input.MoveMouse(700f, 300f);
        input.HoldMouseButton(0);
        input.MoveMouse(760f, 330f);
        input.ReleaseMouseButton(0);
        rig.Host.Run(5);

        Assert.Equal((0f, 0f), (rig.View.rotationX, rig.View.rotationY));
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, MouseLook.AssistFriction)]
    public void The_aim_assist_slows_the_mouse_a_little_while_the_aim_point_is_on_an_animal(bool assist, float share)
    {
        var input = new ScriptedInput();
        using var rig = new ControlsFixture(input);
        rig.Settle();
        var view = Eye(rig).Transform;
        var animal = new GameObject("Boar");
        animal.Transform.Position = view.Position + view.Forward * 30f;
        // Half the box's width at 30 units spans almost 4°, far more than a four-pixel drag turns,
        // so the aim point stays on the animal throughout.
        animal.AddComponent<BoxCollider>().Size = new Vector3(4f, 4f, 2f);
        animal.AddComponent<AS_BulletHiter>();
        GameOptions.AimAssist = assist;
        // Gives the game a frame with the animal in front of the view before the mouse moves.
        rig.Host.RunFrame();
        var free = MouseLook.Turn(new Vector2(4f, 0f), Eye(rig).FieldOfView, ScreenHeight, zoomed: false).X;

        // A single step makes the drag comparable with the one call to Turn above; the assist
        // should only multiply that result by its share.
        MouseDrag(input, new Vector2(4f, 0f), frames: 1);
        rig.Host.Run(4);

        Assert.Equal(free * share, rig.View.rotationX, 3);
    }
}
