/*
 * Drives the rifle, the view and the action camera through a scripted gamepad and checks what each
 * control does. One table pairs every control with an action and a check, and two theories run it:
 * with play going on the check must hold, with play halted it must not. Running gives most tests a
 * settled rig with a connected pad. The remaining facts cover an absent or unplugged pad, the wrap
 * of the magnifications and the easing of the stick.
 */
using System.Numerics;
using Hunt.Engine.Inputs;

namespace Hunt.Game.Tests.rifle;

public class GamepadControlsTests
{
    /// <summary>
    /// Each check serves both theories, so it must be false before the control is used as well as
    /// true afterwards. The magnification checks count from entry 2: one step in gives 3, one step
    /// out gives 1.
    /// </summary>
    static readonly Dictionary<string, (Action<ScriptedInput> Act, Func<ControlsFixture, bool> Happened)> mappings = new()
    {
        ["right trigger fires"] = (i => i.PressGamepadButton(GamepadButton.RightTrigger), r => r.Fired && FPSInputController.firestatus),
        ["left trigger raises the scope"] = (i => i.PressGamepadButton(GamepadButton.LeftTrigger), r => r.Rifle.Zooming && r.Rifle.IndexZoom == 2),
        ["d-pad up steps in"] = (i => i.PressGamepadButton(GamepadButton.DpadUp), r => r.Rifle.IndexZoom == 3 && !r.Rifle.Zooming),
        ["d-pad down steps out"] = (i => i.PressGamepadButton(GamepadButton.DpadDown), r => r.Rifle.IndexZoom == 1),
        ["left shoulder steps in"] = (i => i.PressGamepadButton(GamepadButton.LeftShoulder), r => r.Rifle.IndexZoom == 3),
        ["right shoulder holds the breath"] = (i => i.HoldGamepadButton(GamepadButton.RightShoulder), r => r.View.breathHolderValtarget == 0f),
        ["X reloads"] = (i => i.PressGamepadButton(GamepadButton.FaceLeft), r => r.Rifle.gunState == Gun.ReloadWanted),
        ["Y picks the camera's next preset"] = (i => i.PressGamepadButton(GamepadButton.FaceUp), r => r.Action.PresetIndex == 0),
        ["a right stick press picks the camera's next preset"] = (i => i.PressGamepadButton(GamepadButton.RightStickPress), r => r.Action.PresetIndex == 0),
        ["the right stick turns the view"] = (i => i.SetGamepadAxis(GamepadAxis.RightX, 1f), r => r.View.rotationX > 0f),
    };

    /// <summary>
    /// Only the names are handed to the theories, which look the delegates up again by key; a new
    /// entry in the table is therefore tested in both without further work.
    /// </summary>
    public static TheoryData<string> Controls => new(mappings.Keys);

    [Theory]
    [MemberData(nameof(Controls))]
    public void The_pad_drives_the_rifle_holder_while_the_hunt_runs(string control)
    {
        var (act, happened) = mappings[control];
        using var rig = Running();

        act(rig.Input);
        rig.Host.Run(2);
        Assert.True(happened(rig), control);
    }

    [Theory]
    [MemberData(nameof(Controls))]
    public void Nothing_is_driven_while_play_is_halted(string control)
    {
        var (act, happened) = mappings[control];
        using var rig = Running();
        // Set after Running has settled the rig with play going on, and before the control is
        // used, so the halt is the only difference from the theory above.
        GUI_Controller.gameover = true;

        act(rig.Input);
        rig.Host.Run(2);
        Assert.False(happened(rig), control);
    }

    [Fact]
    public void A_pad_that_is_not_plugged_in_changes_nothing()
    {
        // Built without Running, because that helper connects the pad; here the buttons and the
        // axis are set while no pad is connected.
        var input = new ScriptedInput();
        using var rig = new ControlsFixture(input);
        rig.Settle();

        input.HoldGamepadButton(GamepadButton.RightTrigger);
        input.HoldGamepadButton(GamepadButton.RightShoulder);
        input.SetGamepadAxis(GamepadAxis.RightX, 1f);
        rig.Host.Run(5);

        Assert.False(rig.Fired);
        Assert.Equal(1f, rig.View.breathHolderValtarget);
        Assert.Equal((0f, Vector2.Zero), (rig.View.rotationX, rig.View.mouseDirection));
    }

    [Fact]
    public void The_left_shoulder_steps_round_from_the_closest_magnification_to_the_widest()
    {
        using var rig = Running();
        // Four steps from entry 2 go 3, 4, 5 and then 0, so the fourth one shows the wrap.
        for (var i = 0; i < 4; i++)
        {
            rig.Input.PressGamepadButton(GamepadButton.LeftShoulder);
            rig.Host.Run(2);
        }

        Assert.Equal(0, rig.Rifle.IndexZoom);
    }

    [Fact]
    public void The_stick_eases_the_view_round_as_a_drag_of_the_same_speed_does()
    {
        var stick = new List<float>();
        using (var rig = Running())
        {
            rig.Input.SetGamepadAxis(GamepadAxis.RightX, 1f);
            for (var i = 0; i < 8; i++)
            {
                rig.Host.RunFrame();
                stick.Add(rig.View.mouseDirection.X);
            }
        }

        var drag = new List<float>();
        using (var rig = Running())
        {
            // A fresh instance gives the default stick speed. The drag covers nine times that many
            // pixels in nine frames, so each frame moves as far as a full stick is meant to: at a
            // speed of 10 it would go 90 pixels, 10 a frame.
            var speed = new GamepadControls().stickSpeed;
            rig.Input.Drag(new Vector2(100f, 400f), new Vector2(100f + 9f * speed, 400f), 9);
            for (var i = 0; i < 9; i++)
            {
                rig.Host.RunFrame();
                // Frames in which the drag has not turned the view are left out, so both lists
                // begin with the first turning step and can be compared entry by entry.
                if (rig.View.mouseDirection.X != 0f) drag.Add(rig.View.mouseDirection.X);
            }
        }

        Assert.Equal(drag.Take(8).Select(Round), stick.Select(Round));
        Assert.True(stick[^1] > stick[0], "the turn eases in");
    }

    [Fact]
    public void Unplugging_the_pad_while_holding_the_breath_lets_it_go()
    {
        using var rig = Running();
        rig.Input.HoldGamepadButton(GamepadButton.RightShoulder);
        rig.Host.Run(2);
        Assert.Equal(0f, rig.View.breathHolderValtarget);

        // The shoulder button is never released, so the breath can come back only because the pad
        // has gone.
        rig.Input.DisconnectGamepad();
        rig.Host.Run(2);
        Assert.Equal(1f, rig.View.breathHolderValtarget);
    }

    /// <summary>
    /// Settles the rig with play going on, then connects the pad and runs one frame with every
    /// control at rest, so that a later press is a change from that state. The caller owns the rig
    /// and must dispose it.
    /// </summary>
    static ControlsFixture Running()
    {
        var input = new ScriptedInput();
        var rig = new ControlsFixture(input);
        GUI_Controller.resume = true;
        rig.Settle();
        input.ConnectGamepad();
        rig.Host.RunFrame();
        return rig;
    }

    static float Round(float v) => MathF.Round(v, 3);
}
