/*
 * Checks how a Buttons component turns a finger on a screen element into a shot or a scope change
 * on the rifle held by GunHanddle. Rig builds a player with one rifle and one button whose name
 * selects the action, then runs past the fire-rate gate. The tests script touches, run single
 * frames and read the result from the rifle's state and the button's texture.
 */
using System.Numerics;
using Hunt.Engine.Hosting;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Inputs;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Engine.Ui;

namespace Hunt.Game.Tests.rifle;

public class ButtonsTests
{
    /// <summary>The middle of the button, in touch pixels.</summary>
    static readonly Vector2 OnButton = new(100f, 100f);

    static readonly Texture Released = new(4, 4, "released");
    static readonly Texture Pressed = new(4, 4, "pressed");

    static GameHost Rig(ScriptedInput input, string name, out Gun rifle, out ScreenElement element)
    {
        // A lambda cannot capture out parameters, so the objects are built into locals and copied
        // out after the scene has run.
        Gun? builtRifle = null;
        ScreenElement? builtElement = null;
        var settings = SettingsStore.InMemory();
        settings.SetInt(SettingsKeys.Gun, 1);
        var host = GameWorld.Host(_ =>
        {
            var player = new GameObject("Player");
            var gun = new GameObject("Rifle 1");
            gun.Transform.SetParent(player.Transform, false);
            builtRifle = gun.AddComponent<Gun>();
            player.AddComponent<GunHanddle>().Guns = [builtRifle];

            builtElement = new GameObject("Button").AddComponent<ScreenElement>();
            // The inset spans 50 to 150 on both axes, which puts OnButton at its centre and the
            // theory's other finger, at x 400, well outside.
            builtElement.PixelInset = new Rect(50f, 50f, 100f, 100f);
            builtElement.Texture = Released;
            var button = player.AddComponent<Buttons>();
            button.btn_GUITexture = builtElement;
            button.btn_Textures = [Released, Pressed];
            button.btn_Name = name;
        }, input, settings);
        // Past the rifle's fire-rate gate at game time zero.
        host.Run(GameWorld.Frames(0.3f));
        rifle = builtRifle!;
        element = builtElement!;
        return host;
    }

    [Fact]
    public void A_finger_on_a_fire_button_shoots_through_the_holder_even_in_a_paused_hunt()
    {
        var input = new ScriptedInput();
        using var host = Rig(input, Buttons.FireName, out var rifle, out var element);
        // Set after Rig has settled the scene, so both flags are up when the finger lands. The
        // shot asserted below shows that neither one holds this button back.
        GUI_Controller.pause = true;
        GUI_Controller.gameover = true;

        var finger = input.BeginTouch(OnButton.X, OnButton.Y);
        host.RunFrame();
        Assert.Equal(Gun.Recovering, rifle.gunState);
        Assert.Same(Pressed, element.Texture);
        Assert.False(rifle.Zooming);

        input.EndTouch(finger);
        host.RunFrame();
        Assert.Same(Released, element.Texture);
    }

    // Button name, finger on the button (else beside it), scope state on each of three frames of a resting finger.
    [Theory]
    [InlineData(Buttons.ZoomName, true, new[] { true, false, true })]
    [InlineData(Buttons.ZoomName, false, new[] { false, false, false })]
    [InlineData("Map", true, new[] { false, false, false })]
    public void A_resting_finger_on_a_zoom_button_toggles_the_scope_every_frame(string name, bool onButton, bool[] zooming)
    {
        var input = new ScriptedInput();
        using var host = Rig(input, name, out var rifle, out _);
        var x = onButton ? OnButton.X : 400f;
        var finger = input.BeginTouch(x, OnButton.Y);
        // One begin and two moves to the same point give the resting finger a touch sample in each
        // of the three frames run below.
        input.MoveTouch(finger, x, OnButton.Y);
        input.MoveTouch(finger, x, OnButton.Y);

        var seen = new List<bool>();
        for (var frame = 0; frame < 3; frame++)
        {
            host.RunFrame();
            seen.Add(rifle.Zooming);
        }

        Assert.Equal(zooming, seen);
        // Still ready after three frames: a finger on a zoom button, or on one with another name,
        // does not also fire.
        Assert.Equal(Gun.Ready, rifle.gunState);
    }
}
