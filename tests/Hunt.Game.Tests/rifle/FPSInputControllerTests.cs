/*
 * Drives the touch controls of the full control rig with scripted fingers and checks the shot, the
 * look, the scope, the button's look and the saved settings. Scripted touch samples are consumed
 * one per frame, so the number of frames run after a gesture decides how much of it has been seen.
 * The tests also cover how the GUI_Controller flags gate input, and which static counters of
 * FPSInputController are reset when a scene starts.
 */
using System.Numerics;
using Hunt.Engine.Inputs;
using Hunt.Engine.Storage;
using Hunt.Engine.Timing;

namespace Hunt.Game.Tests.rifle;

public class FPSInputControllerTests
{
    [Fact]
    public void A_finger_on_the_fire_button_shoots_lights_the_button_and_tells_the_animals()
    {
        var input = new ScriptedInput();
        using var rig = new ControlsFixture(input);
        // Static values left as if by an earlier hunt; the asserts after Settle show that starting
        // the scene clears them.
        FPSInputController.firestatus = true;
        FPSInputController.firecount = 4;
        rig.Settle();
        Assert.False(FPSInputController.firestatus);
        Assert.Equal(0, FPSInputController.firecount);
        Assert.Equal(60, Time.TargetFrameRate);

        var finger = input.BeginTouch(ControlsFixture.FireButton.X, ControlsFixture.FireButton.Y);
        rig.Host.RunFrame();
        Assert.True(rig.Fired);
        Assert.True(FPSInputController.firestatus);
        Assert.Equal(1, Settings.GetInt(SettingsKeys.Shoot));
        Assert.Same(ControlsFixture.Pressed, rig.FireElement.Texture);
        // The shot also kicks the view, and it is read in the same frame, before the decay has
        // taken much of it.
        Assert.True(rig.View.stunY > 9f);

        input.EndTouch(finger);
        rig.Host.RunFrame();
        Assert.Same(ControlsFixture.Released, rig.FireElement.Texture);
    }

    [Theory]
    [InlineData(nameof(GUI_Controller.pause))]
    [InlineData(nameof(GUI_Controller.missionfailed))]
    [InlineData(nameof(GUI_Controller.missionsuccess))]
    public void A_paused_or_finished_hunt_ignores_the_fire_button_but_still_looks(string flag)
    {
        var input = new ScriptedInput();
        using var rig = new ControlsFixture(input);
        rig.Settle();
        // The null target means a static field. GetField returns null for a property, so this line
        // breaks if a flag stops being a public field.
        typeof(GUI_Controller).GetField(flag)!.SetValue(null, true);

        input.Tap(ControlsFixture.FireButton.X, ControlsFixture.FireButton.Y);
        // This drag starts at x 200, on the left half of the 1024-pixel screen, where looking is
        // expected to work although firing is blocked.
        input.Drag(new Vector2(200f, 300f), new Vector2(260f, 300f), 3);
        rig.Host.Run(7);

        Assert.False(rig.Fired);
        Assert.False(FPSInputController.firestatus);
        Assert.Same(ControlsFixture.Released, rig.FireElement.Texture);
        Assert.True(rig.View.rotationX > 0f);
    }

    [Fact]
    public void Game_over_hides_the_fire_button_and_stops_the_look_until_play_resumes_with_no_finger_down()
    {
        var input = new ScriptedInput();
        using var rig = new ControlsFixture(input);
        rig.Settle();
        GUI_Controller.gameover = true;
        var finger = input.BeginTouch(ControlsFixture.FireButton.X, ControlsFixture.FireButton.Y);
        rig.Host.Run(2);
        Assert.False(rig.FireElement.Enabled);
        Assert.False(rig.Fired);

        GUI_Controller.gameover = false;
        rig.Host.RunFrame();
        // Play has resumed, but the finger from before is still down, so the button stays hidden.
        // This keeps a held finger from firing at the moment of resuming.
        Assert.False(rig.FireElement.Enabled);
        input.EndTouch(finger);
        // The first frame handles the release and the second has no finger left, which is when the
        // button may return.
        rig.Host.Run(2);
        Assert.True(rig.FireElement.Enabled);
    }

    [Fact]
    public void A_drag_under_way_when_play_halts_stops_turning_the_view()
    {
        var input = new ScriptedInput();
        using var rig = new ControlsFixture(input);
        rig.Settle();
        var finger = input.BeginTouch(100f, 300f);
        rig.Host.RunFrame();
        input.MoveTouch(finger, 160f, 300f);
        rig.Host.RunFrame();
        Assert.NotEqual(Vector2.Zero, rig.View.mouseDirection);

        // The finger is still down here and sends no end sample, so it is the halt itself that
        // must clear the direction.
        GUI_Controller.gameover = true;
        rig.Host.RunFrame();
        // Read after the first halted frame; the twenty frames that follow must not add any turn
        // to it.
        var turned = rig.View.rotationX;
        rig.Host.Run(20);

        Assert.Equal(Vector2.Zero, rig.View.mouseDirection);
        Assert.Equal(turned, rig.View.rotationX, 3);
        input.EndTouch(finger);
    }

    [Fact]
    public void A_drag_on_the_left_half_turns_the_view_the_right_half_does_not()
    {
        var input = new ScriptedInput();
        using var rig = new ControlsFixture(input);
        rig.Host.RunFrame();

        // Both ends lie right of the screen's middle at x 512, so neither axis of the view may
        // move.
        input.Drag(new Vector2(700f, 400f), new Vector2(900f, 200f), 4);
        rig.Host.Run(6);
        Assert.Equal(0f, rig.View.rotationX);
        Assert.Equal(0f, rig.View.rotationY);

        // Right and up on the screen: the view turns right and looks up.
        input.Drag(new Vector2(100f, 300f), new Vector2(180f, 340f), 4);
        // This frame consumes the touch's beginning, which has no earlier point to measure from,
        // so the direction is still zero.
        rig.Host.RunFrame();
        Assert.Equal(Vector2.Zero, rig.View.mouseDirection);
        rig.Host.RunFrame();
        // 80 pixels across and 40 up over 4 steps make 20 and 10 per frame. Y is negated, so a
        // drag up arrives as a negative value.
        Assert.Equal(new Vector2(20f, -10f), rig.View.mouseDirection);
        rig.Host.Run(6);
        Assert.True(rig.View.rotationX > 0f);
        Assert.True(rig.View.rotationY > 0f);
        Assert.Equal(Vector2.Zero, rig.View.mouseDirection);
    }

    [Fact]
    public void Moving_samples_are_counted_across_hunts_and_write_aim_from_the_twenty_fifth()
    {
        var input = new ScriptedInput();
        using var rig = new ControlsFixture(input);
        // Starts close to the threshold. Unlike firecount, this static counter survives the
        // scene's first frames, which is what lets it add up across hunts.
        FPSInputController.movingTime = 20f;
        input.Drag(new Vector2(100f, 300f), new Vector2(140f, 300f), 4);
        rig.Host.Run(5);
        // The four moves are counted and the touch's beginning and end are not: 20 + 4 = 24, one
        // short of writing the setting.
        Assert.Equal(24f, FPSInputController.movingTime);
        Assert.Equal(0, Settings.GetInt(SettingsKeys.Aim));

        input.Drag(new Vector2(100f, 300f), new Vector2(110f, 300f), 1);
        rig.Host.Run(3);
        Assert.Equal(25f, FPSInputController.movingTime);
        Assert.Equal(1, Settings.GetInt(SettingsKeys.Aim));
    }

    [Fact]
    public void Three_taps_on_the_zoom_button_raise_lower_and_raise_the_scope_one_step_further_each_time()
    {
        var input = new ScriptedInput();
        using var rig = new ControlsFixture(input);
        rig.Host.RunFrame();
        Assert.Equal(2, rig.Rifle.IndexZoom);

        (bool Zooming, int Index)[] expected = [(true, 3), (false, 4), (true, 5)];
        // The index advances on lowering as well as on raising, so it runs 2, 3, 4, 5 and ends on
        // the last of the rifle's six zoom entries.
        foreach (var (zooming, index) in expected)
        {
            input.Tap(ControlsFixture.ZoomButton.X, ControlsFixture.ZoomButton.Y);
            rig.Host.Run(2);
            Assert.Equal(zooming, rig.Rifle.Zooming);
            Assert.Equal(index, rig.Rifle.IndexZoom);
        }
        Assert.Equal(1, Settings.GetInt(SettingsKeys.Zoom));
        Assert.False(rig.Fired);
    }
}
