/*
 * Checks the player rig on a bare floor, without the game's own scenes. The constructor resets the
 * static log and game state, builds a stand of one floor and one player, runs it for three seconds
 * and then clears gameover, so a test begins with the hunt under way. xUnit makes a new instance
 * per test, so host, input and player are not shared, while the statics are, which is why the
 * reset comes first. Tests act through the scripted input or the rifle holder, run frames, and
 * read the components or the GUI calls recorded by the headless renderer.
 */
using System.Numerics;
using Hunt.Content.Art;
using Hunt.Content.Models.Rifles;
using Hunt.Content.Rig;
using Hunt.Content.Scenes;
using Hunt.Engine.Audio;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Hosting;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Inputs;
using Hunt.Engine.Platform;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Engine.Ui;
using Hunt.Game;

namespace Hunt.Content.Tests.Rig;

public sealed class PlayerRigTests : IDisposable
{
    /// <summary>
    /// Off the origin on all three axes, so a rig that ignored the position it was given would fail
    /// the height checks.
    /// </summary>
    static readonly Vector3 Ground = new(10f, 2f, -5f);

    const int FramesPerSecond = 60;

    readonly ScriptedInput input = new();
    readonly GameHost host;
    /// <summary>
    /// Filled in by the scene's build callback, so it is null until the host has started the stand.
    /// </summary>
    GameObject player = null!;

    public PlayerRigTests()
    {
        Log.Reset();
        Log.WriteToConsole = false;
        GameState.ResetAll();
        var scenes = new SceneRegistry().Add("Stand", _ =>
        {
            var floor = new GameObject("Floor");
            // The box is 1 high and its centre lies 0.5 below Ground, so its top face is at y =
            // 1.5 + 0.5 = 2, exactly where the player is put.
            floor.Transform.Position = Ground - new Vector3(0f, 0.5f, 0f);
            floor.AddComponent<BoxCollider>().Size = new Vector3(40f, 1f, 40f);
            player = PlayerRig.Create(Ground, 90f);
        });
        host = new GameHost(new HeadlessBackend(input, 1024, 768, 1f / FramesPerSecond), scenes, SettingsStore.InMemory());
        Assert.True(host.Start("Stand"));
        host.Run(3 * FramesPerSecond);
        // Cleared after the run-in, and followed by one more frame so the components have run once
        // with the hunt on.
        GUI_Controller.gameover = false;
        host.RunFrame();
    }

    public void Dispose() => host.Dispose();

    GunHanddle Holder => player.GetComponent<GunHanddle>()!;

    [Fact]
    public void The_player_stands_on_the_ground_looking_the_given_way_through_the_main_camera_with_the_rifles_drawn_on_top()
    {
        Assert.Same(player, GameObject.FindWithTag(PlayerRig.Tag));
        Assert.Equal(Ground.Y + PlayerRig.EyeHeight, Camera.Main!.Transform.Position.Y, 2);
        // A heading of 90 degrees turns the view from +Z to +X, so the X part of its forward
        // vector is 1.
        Assert.Equal(1f, Camera.Main.Transform.Forward.X, 2);
        Assert.NotNull(Camera.Main.GetComponent<AudioListener>());

        var view = player.GetComponent<FPSController>()!;
        Assert.Same(Camera.Main, view.FPSCamera);
        var gun = view.GunView!;
        Assert.Equal(CameraClearFlags.DepthOnly, gun.ClearFlags);
        // The greater depth draws the gun camera after the main one, and clearing depth alone
        // keeps the picture beneath. The two masks share no bit, so the main camera does not draw
        // the rifles as well.
        Assert.True(gun.Depth > Camera.Main.Depth);
        Assert.Equal(1 << RifleSet.GunLayer, gun.CullingMask);
        Assert.Equal(0, Camera.Main.CullingMask & gun.CullingMask);
        Assert.Equal(Ground.Y, player.GetComponent<CharacterMotor>()!.Bounds.Min.Y, 2);
    }

    [Fact]
    public void A_new_player_whose_rifle_is_still_unset_holds_rifle_one_among_all_the_rifles()
    {
        Assert.Equal(RifleTable.All.Count, Holder.Guns.Length);
        Assert.Same(Holder.Guns[0], Holder.CurrentGun);
        Assert.True(Holder.CurrentGun!.Active);
        Assert.Equal(1, Holder.Guns.Count(g => g.GameObject.ActiveInHierarchy));
        Assert.Same(player.GetComponent<FPSController>(), Holder.CurrentGun.FPSmotor);
    }

    [Fact]
    public void A_finger_held_on_the_fire_button_fires_again_whenever_the_rifle_is_ready()
    {
        var element = player.GetComponentInChildren<ScreenElement>()!;
        var middle = element.ScreenRect.Center;
        var rifle = Holder.CurrentGun!;
        // A set, so a timefire value that stays the same over many frames counts as one shot.
        var shots = new HashSet<float>();
        // The touch is never ended, so it is held through all 300 frames.
        input.BeginTouch(middle.X, middle.Y);
        for (var frame = 0; frame < 5 * FramesPerSecond; frame++)
        {
            host.RunFrame();
            if (rifle.timefire > 0f) shots.Add(rifle.timefire);
        }

        Assert.True(FPSInputController.firestatus);
        Assert.True(shots.Count >= 2, $"{shots.Count} shots");
        Assert.True(rifle.Clip < rifle.ClipSize);
        Assert.Equal(0, Log.ExceptionCount);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_fire_button_stays_round_and_takes_touches_exactly_where_it_is_drawn(int width, int height)
    {
        ((HeadlessBackend)host.Backend).Screen.Resize(width, height);
        host.Run(2);

        var element = player.GetComponentInChildren<ScreenElement>()!;
        var calls = ((NullGuiRenderer)host.World.GetSystem<GuiSystem>().Renderer).Calls;
        // Draws with zero alpha are passed over, since they put nothing on the screen.
        var drawn = calls.Last(c => c.Texture == element.Texture && c.Color.A > 0f).Rect;
        Assert.Equal(TouchArt.ButtonWidth / TouchArt.ButtonHeight, drawn.Width / drawn.Height, 3);
        // Touch pixels count from the bottom left, the GUI's from the top left.
        var hit = element.ScreenRect;
        Assert.Equal(drawn.X, hit.X, 2);
        // Flips the vertical axis: on a screen 768 high, a button whose lower edge is drawn at 700
        // has its touch area start at 68.
        Assert.Equal(height - drawn.YMax, hit.Y, 2);
        Assert.Equal((drawn.Width, drawn.Height), (hit.Width, hit.Height));
        var middle = height - drawn.Center.Y;
        // Tested at mid-height, where a round button is as wide as its rectangle: two pixels
        // inside the left edge hit, two outside miss.
        Assert.True(element.HitTest(new Vector2(drawn.X + 2f, middle)));
        Assert.False(element.HitTest(new Vector2(drawn.X - 2f, middle)));
    }

    [Fact]
    public void With_the_scope_up_the_fire_button_is_drawn_over_the_scope_picture_painted_for_the_screen()
    {
        Holder.Zoom();
        host.RunFrame();

        var rifle = Holder.CurrentGun!;
        var scope = rifle.CrosshairZoom!;
        Assert.Equal((1024, 768), (scope.Width, scope.Height));
        var calls = ((NullGuiRenderer)host.World.GetSystem<GuiSystem>().Renderer).Calls.ToList();
        var scopeAt = calls.FindIndex(c => c.Texture == scope);
        var body = player.GetComponentInChildren<ScreenElement>()!.Texture;
        // Gives -1 when the body is not drawn, which fails the order check below because scopeAt
        // is at least 0 by then.
        var bodyAt = calls.FindLastIndex(c => c.Texture == body && c.Color.A > 0f);
        Assert.True(scopeAt >= 0, "the scope picture is drawn");
        Assert.True(bodyAt > scopeAt, $"the fire button's body at {bodyAt}, the scope at {scopeAt}");
        Assert.DoesNotContain(calls.Take(scopeAt), c => c.Texture == body && c.Color.A > 0f);
    }
}
