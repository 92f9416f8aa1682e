/*
 * Runs keyboard and mouse input through the whole control rig and checks what reaches the rifle,
 * the view and the action camera. One table pairs each scripted input with a check of its effect.
 * Two theories share it: the first expects the effect while the hunt runs, the second expects it
 * to be missing once the game is over.
 */
using System.Numerics;
using Hunt.Engine.Inputs;

namespace Hunt.Game.Tests.rifle;

public class DesktopControlsTests
{
    /// <summary>
    /// Each check must be false on a settled rig, or the halted theory fails without any input
    /// getting through. The scope index starts at 2, so a wheel step is seen as 3 or 1, while Z
    /// raises the scope and leaves the index at 2.
    /// </summary>
    static readonly Dictionary<string, (Action<ScriptedInput> Act, Func<ControlsFixture, bool> Happened)> mappings = new()
    {
        ["Space fires"] = (i => i.PressKey(Key.Space), r => r.Fired && FPSInputController.firestatus),
        ["Z raises the scope"] = (i => i.PressKey(Key.Z), r => r.Rifle.Zooming && r.Rifle.IndexZoom == 2),
        ["right button raises the scope"] = (i => i.Click(800f, 300f, 1), r => r.Rifle.Zooming),
        ["wheel away steps in"] = (i => i.Scroll(1f), r => r.Rifle.IndexZoom == 3 && !r.Rifle.Zooming),
        ["wheel back steps out"] = (i => i.Scroll(-1f), r => r.Rifle.IndexZoom == 1),
        ["Shift holds the breath"] = (i => i.HoldKey(Key.LeftShift), r => r.View.breathHolderValtarget == 0f),
        ["R reloads"] = (i => i.PressKey(Key.R), r => r.Rifle.gunState == Gun.ReloadWanted),
        ["F picks the camera's next preset"] = (i => i.PressKey(Key.F), r => r.Action.PresetIndex == 0),
    };

    /// <summary>
    /// Passes just the names to the theories, which look the delegates up again, so a new table
    /// entry is covered by both.
    /// </summary>
    public static TheoryData<string> Controls => new(mappings.Keys);

    [Theory]
    [MemberData(nameof(Controls))]
    public void Keys_and_buttons_drive_the_rifle_holder_while_the_hunt_runs(string control)
    {
        var (act, happened) = mappings[control];
        var input = new ScriptedInput();
        using var rig = new ControlsFixture(input);
        GUI_Controller.resume = true;
        rig.Settle();

        act(input);
        rig.Host.Run(2);
        Assert.True(happened(rig), control);
    }

    [Theory]
    [MemberData(nameof(Controls))]
    public void Nothing_is_driven_while_play_is_halted(string control)
    {
        var (act, happened) = mappings[control];
        var input = new ScriptedInput();
        using var rig = new ControlsFixture(input);
        GUI_Controller.resume = true;
        rig.Settle();
        // Raised after settling, with pause cleared, so the halt under test comes from gameover
        // alone.
        GUI_Controller.gameover = true;
        GUI_Controller.pause = false;

        act(input);
        rig.Host.Run(2);
        Assert.False(happened(rig), control);
    }

    [Fact]
    public void Releasing_shift_breathes_again()
    {
        var input = new ScriptedInput();
        using var rig = new ControlsFixture(input);
        rig.Settle();
        // Both key events are queued before a frame runs and are consumed one per frame: the first
        // frame sees the key down and gives 0, the second sees it up and gives 1.
        input.HoldKey(Key.RightShift);
        input.ReleaseKey(Key.RightShift);
        rig.Host.RunFrame();
        Assert.Equal(0f, rig.View.breathHolderValtarget);
        rig.Host.RunFrame();
        Assert.Equal(1f, rig.View.breathHolderValtarget);
    }

    [Fact]
    public void A_mouse_drag_turns_the_view_while_space_fires_in_the_same_session()
    {
        var input = new ScriptedInput();
        using var rig = new ControlsFixture(input);
        rig.Settle();

        input.MoveMouse(200f, 400f);
        input.HoldMouseButton(0);
        input.HoldKey(Key.Space);
        input.MoveMouse(260f, 400f);
        input.MoveMouse(320f, 400f);
        input.ReleaseMouseButton(0);
        // Seven frames outlast the six scripted inputs even if each takes a frame of its own, so
        // the release has been handled when the drag direction is checked.
        rig.Host.Run(7);

        Assert.True(rig.Fired);
        Assert.True(rig.View.rotationX > 0f);
        Assert.Equal(Vector2.Zero, rig.View.mouseDirection);
    }
}
