/*
 * Plays the menus and the hunt through simulated pad buttons and sticks, and checks the focus
 * rectangle, the active scene and the game's pause state. StartWithPad loads a scene and connects
 * the pad, and StartHunt goes on from there until the player can act. Press runs three frames
 * after each push, so its effect can be read at once. The focus carries no button name, so tests
 * compare the centre of GuiFocus.FocusedRect with the centre of the picture drawn for the expected
 * button.
 */
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Inputs;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Tests.Scenes;

/// <summary>The game played with a gamepad alone: the d-pad and A through the menus and panels, the pad's controls in the hunt.</summary>
public sealed class GamepadPlayTests : SceneHostTest
{
    /// <summary>
    /// Each row gives the button to start from, the push, and the button that must then have the
    /// focus.
    /// </summary>
    [Theory]
    [InlineData("button PLAY", GamepadButton.DpadDown, "button RATE US")]
    [InlineData("button RATE US", GamepadButton.DpadUp, "button PLAY")]
    [InlineData("button PLAY", GamepadButton.DpadLeft, "button PRACTICE RANGE")]
    [InlineData("button PRACTICE RANGE", GamepadButton.DpadUp, "button HOME MENU")]
    [InlineData("button HOME MENU", GamepadButton.DpadDown, "button PRACTICE RANGE")]
    [InlineData("button HOME MENU", GamepadButton.DpadRight, "button PLAY")]
    public void On_the_main_menu_the_d_pad_moves_to_the_nearest_button_that_way(string from, GamepadButton push, string expected)
    {
        StartWithPad(SceneNames.Newmenu, 120);
        // The start button is reached by d-pad pushes too, so a broken link between buttons can
        // fail a row before its own push is made.
        FocusOn(from);

        Press(push);

        Assert.Equal(RectOf(expected).Center, GuiFocus.FocusedRect!.Value.Center);
    }

    [Fact]
    public void A_on_the_main_menu_s_play_button_opens_the_map_as_a_click_does()
    {
        StartWithPad(SceneNames.Newmenu, 120);
        // With no focus shown yet, the first A only brings it up on PLAY; the second one presses
        // the button.
        Press(GamepadButton.FaceDown);
        Assert.Equal(RectOf("button PLAY").Center, GuiFocus.FocusedRect!.Value.Center);

        Press(GamepadButton.FaceDown);
        Host!.Run(70);

        Assert.Equal(SceneNames.LevelSelection, Host.World.ActiveScene.Name);
    }

    [Theory]
    [InlineData(SceneNames.LevelSelection, SceneNames.Newmenu)]
    [InlineData(SceneNames.MyGunSelection, SceneNames.Newmenu)]
    public void B_leads_back_as_escape_does(string screen, string back)
    {
        StartWithPad(screen, 2);

        Press(GamepadButton.FaceRight);

        Assert.Equal(back, Host!.World.ActiveScene.Name);
    }

    [Fact]
    public void A_gamepad_player_starts_the_hunt_pauses_it_and_resumes_it_with_start_and_with_b()
    {
        StartHunt();

        // Start both opens and closes the pause, and B closes it as well, so the hunt is paused
        // twice to try both ways out.
        Press(GamepadButton.Start);
        Assert.True(GUI_Controller.pause);
        // The video's skip button holds the focus first, so RESUME can be checked only once the
        // video is gone.
        SkipTheVideo();
        Assert.Equal(RectOf("button RESUME").Center, GuiFocus.FocusedRect!.Value.Center);
        Press(GamepadButton.Start);
        Assert.False(GUI_Controller.pause);

        Press(GamepadButton.Start);
        SkipTheVideo();
        Press(GamepadButton.FaceRight);
        Assert.False(GUI_Controller.pause);
        Assert.Equal(0, Log.ExceptionCount);
    }

    [Fact]
    public void A_hunt_started_with_the_mouse_and_paused_with_start_shows_the_ring_on_the_panel_at_once()
    {
        StartWithPad(SceneNames.Game, 2);
        var start = RectOf("button START");
        // Starting by mouse leaves the ring hidden even though a pad is connected. That is the
        // state this test needs before the pad's first push.
        Input.Click(start.Center.X, start.Center.Y);
        Host!.Run(40);
        Assert.False(GuiFocus.RingShown);

        Press(GamepadButton.Start);

        // The ring must show after the Start push itself, with no further push to wake it.
        Assert.True(GuiFocus.RingShown);
        SkipTheVideo();
        Assert.Equal(RectOf("button RESUME").Center, GuiFocus.FocusedRect!.Value.Center);
    }

    [Theory]
    [InlineData("button RESUME")]
    [InlineData("button RETRY")]
    [InlineData("button HOME")]
    public void The_pause_panel_s_buttons_work_from_the_d_pad(string button)
    {
        StartHunt();
        Press(GamepadButton.Start);
        SkipTheVideo();

        // RESUME already has the focus when the video closes, so that case presses A without
        // moving, while the other two have to travel first.
        FocusOn(button);
        Press(GamepadButton.FaceDown);
        Host!.Run(5);

        switch (button)
        {
            case "button RESUME":
                Assert.False(GUI_Controller.pause);
                break;
            case "button RETRY":
                // A retry stays in the same scene, so the name alone would not show it. The start
                // flag of the controller found now tells that the hunt is back at its start panel.
                Assert.True(EngineObject.FindObjectOfType<GUI_Controller>()!.start);
                Assert.Equal(SceneNames.Game, Host.World.ActiveScene.Name);
                break;
            default:
                Assert.Equal(SceneNames.Main, Host.World.ActiveScene.Name);
                break;
        }
    }

    [Fact]
    public void During_play_the_d_pad_steps_the_scope_and_leaves_the_buttons_on_screen_alone()
    {
        StartHunt();
        var rifle = EngineObject.FindObjectOfType<GunHanddle>()!.CurrentGun!;
        // The zoom step is read before the push, so the test holds whatever step the rifle begins
        // with.
        var step = rifle.IndexZoom;

        Press(GamepadButton.DpadUp);
        // A must do nothing to the on-screen buttons during play: if it woke the focus the ring
        // would show, and if it pressed the pause button the game would stop.
        Press(GamepadButton.FaceDown);

        Assert.Equal(step + 1, rifle.IndexZoom);
        Assert.False(GuiFocus.RingShown);
        Assert.False(GUI_Controller.pause);
    }

    [Fact]
    public void With_the_scope_up_the_stick_turns_the_view_slower_as_the_narrower_view_asks()
    {
        StartHunt();
        var view = EngineObject.FindObjectOfType<FPSController>()!;

        // The unscoped turn is measured first as the base for the ratio; the left trigger then
        // raises the scope, which gets 40 frames to settle.
        var open = Turn(view);
        Press(GamepadButton.LeftTrigger);
        Host!.Run(40);
        var scoped = Turn(view);

        // The scope lowers the look speed in proportion to its field of view, for the stick as for a drag.
        Assert.InRange(view.sensitivityXMult, 0.05f, 0.9f);
        // The ratio of the two turns must match the multiplier within 0.05. With a multiplier of
        // 0.5, a turn of 40 degrees without the scope has to become one of 18 to 22 degrees with
        // it.
        Assert.InRange(scoped / open, view.sensitivityXMult - 0.05f, view.sensitivityXMult + 0.05f);
    }

    /// <summary>How far the view turns in a quarter of a second with the right stick pushed fully right.</summary>
    float Turn(FPSController view)
    {
        // The result is a difference, so a second call can start from wherever the first one left
        // the view.
        var before = view.rotationX;
        Input.SetGamepadAxis(GamepadAxis.RightX, 1f);
        Host!.Run(15);
        Input.SetGamepadAxis(GamepadAxis.RightX, 0f);
        // The stick rests for another 15 frames before the angle is read, so any turning that
        // lingers counts here and does not leak into the next measurement.
        Host.Run(15);
        return view.rotationX - before;
    }

    void StartWithPad(string scene, int frames)
    {
        Start(scene);
        // The pad is connected before any of the requested frames run, so the scene's first frames
        // here already see it.
        Input.ConnectGamepad();
        Host!.Run(frames);
    }

    /// <summary>The practice range, started as a gamepad player does: the first A shows the focus on START, the next presses it.</summary>
    void StartHunt()
    {
        StartWithPad(SceneNames.Game, 2);
        Press(GamepadButton.FaceDown);
        Assert.Equal(RectOf("button START").Center, GuiFocus.FocusedRect!.Value.Center);
        Press(GamepadButton.FaceDown);
        Host!.Run(40);
        // An unblocked player proves that the start panel is gone, so a caller's next push reaches
        // the hunt and not the panel.
        Assert.False(PlayerActions.Blocked);
    }

    /// <summary>The pause plays a house video over its panel first; its skip button takes the focus.</summary>
    void SkipTheVideo()
    {
        // Call this only straight after a pause, while the skip button is drawn and focused;
        // otherwise this check fails.
        Assert.Equal(RectOf("button Skip").Center, GuiFocus.FocusedRect!.Value.Center);
        Press(GamepadButton.FaceDown);
        // Skipping must close the video alone and leave the game paused.
        Assert.True(GUI_Controller.pause);
    }

    /// <summary>Pushes the d-pad towards a button until it has the focus.</summary>
    void FocusOn(string button)
    {
        // Without a ring there may be no focused rectangle to measure from, so one push brings the
        // focus up first.
        if (!GuiFocus.RingShown) Press(GamepadButton.DpadUp);
        var target = RectOf(button).Center;
        // At most eight pushes are made, so a button that cannot be reached fails the test instead
        // of looping for ever.
        for (var steps = 0; steps < 8; steps++)
        {
            var offset = target - GuiFocus.FocusedRect!.Value.Center;
            if (offset.Length() < 1f) return;
            // The push follows the longer part of the offset, and y grows downwards. An offset of
            // (30, -80) is mostly vertical and negative, so it gives DpadUp; equal parts also
            // count as vertical.
            Press(MathF.Abs(offset.X) > MathF.Abs(offset.Y)
                ? offset.X > 0f ? GamepadButton.DpadRight : GamepadButton.DpadLeft
                : offset.Y > 0f ? GamepadButton.DpadDown : GamepadButton.DpadUp);
        }
        Assert.Fail($"the d-pad does not reach {button}");
    }

    void Press(GamepadButton button)
    {
        Input.PressGamepadButton(button);
        Host!.Run(3);
    }

    /// <summary>
    /// The picture must be drawn exactly once in the recorded frame, or the lookup fails.
    /// </summary>
    Rect RectOf(string picture) => Assert.Single(Renderer.Textures, c => c.Texture?.Name == picture).Rect;
}
