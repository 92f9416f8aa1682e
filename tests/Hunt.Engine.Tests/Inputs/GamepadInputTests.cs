/*
 * Plays scripted gamepad input into an InputState and reads it back through the static Input
 * class. The constructor makes the test's own state the current one and Dispose puts the former
 * one back, since that state is shared by whatever uses Input. No host runs here: a call to Frame
 * polls the script once and stands for one frame.
 */
using System.Numerics;
using Hunt.Engine.Inputs;

namespace Hunt.Engine.Tests.Inputs;

public sealed class GamepadInputTests : IDisposable
{
    readonly ScriptedInput input = new(1024, 768);
    readonly InputState state = new();
    /// <summary>
    /// Field initializers run before the constructor's body, so this holds the earlier state and
    /// not the test's own.
    /// </summary>
    readonly InputState before = InputState.Current;

    public GamepadInputTests() => InputState.Current = state;

    public void Dispose() => InputState.Current = before;

    void Frame() => input.Poll(state);

    [Fact]
    public void APadThatIsNotPluggedInReportsNothingWhateverIsScriptedOnIt()
    {
        // ConnectGamepad is left out on purpose, so the held button and the axis must both be
        // ignored. Back is checked too, because FaceRight acts as that key.
        input.HoldGamepadButton(GamepadButton.FaceRight);
        input.SetGamepadAxis(GamepadAxis.RightX, 1f);
        Frame();

        Assert.False(Input.GamepadConnected);
        Assert.False(Input.GetGamepadButton(GamepadButton.FaceRight));
        Assert.Equal(Vector2.Zero, Input.GamepadRightStick);
        Assert.False(Input.GetKey(Key.Back));
    }

    [Fact]
    public void APressedButtonGoesDownOnOneFrameAndUpOnTheNext()
    {
        input.ConnectGamepad();
        input.PressGamepadButton(GamepadButton.FaceLeft);
        var seen = new List<(bool Held, bool Down, bool Up)>();
        for (var i = 0; i < 3; i++)
        {
            Frame();
            seen.Add((Input.GetGamepadButton(GamepadButton.FaceLeft), Input.GetGamepadButtonDown(GamepadButton.FaceLeft),
                Input.GetGamepadButtonUp(GamepadButton.FaceLeft)));
        }

        // PressGamepadButton lets go by itself on the second poll, and by the third the release is
        // no longer reported.
        Assert.Equal([(true, true, false), (false, false, true), (false, false, false)], seen);
        Assert.True(Input.GamepadConnected);
    }

    [Fact]
    public void BIsTheBackKey()
    {
        input.ConnectGamepad();
        input.PressGamepadButton(GamepadButton.FaceRight);
        Frame();

        Assert.True(Input.GetKeyDown(Key.Back));
        Assert.False(Input.GetKey(Key.Escape));
    }

    [Fact]
    public void UnpluggingThePadWithAButtonHeldReleasesItOnce()
    {
        input.ConnectGamepad();
        input.HoldGamepadButton(GamepadButton.RightShoulder);
        Frame();
        input.DisconnectGamepad();
        // The poll after unplugging has to report the release, or code waiting for the button to
        // come up would wait on. The next poll must not repeat it.
        Frame();

        Assert.False(Input.GamepadConnected);
        Assert.True(Input.GetGamepadButtonUp(GamepadButton.RightShoulder));
        Frame();
        Assert.False(Input.GetGamepadButtonUp(GamepadButton.RightShoulder));
    }

    /// <summary>
    /// The range from 0.2 to 1 is stretched over 0 to 1, so 0.6 reads (0.6 - 0.2) / 0.8 = 0.5.
    /// Values beyond 1 are clamped and NaN reads as zero.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 0f)]
    [InlineData(0.2f, 0f)]
    [InlineData(0.6f, 0.5f)]
    [InlineData(-0.6f, -0.5f)]
    [InlineData(1f, 1f)]
    [InlineData(3f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void AStickAxisReadsZeroInsideItsDeadZoneAndRunsSmoothlyToFullPastIt(float raw, float expected)
    {
        input.ConnectGamepad();
        input.SetGamepadAxis(GamepadAxis.LeftX, raw);
        Frame();

        Assert.Equal(expected, Input.GetGamepadAxis(GamepadAxis.LeftX), 4);
        Assert.Equal(expected, Input.GamepadLeftStick.X, 4);
    }

    [Fact]
    public void TheStickDeadZoneIsRoundSoASmallDiagonalPushStillCountsOnBothAxes()
    {
        input.ConnectGamepad();
        // Either axis alone is below 0.2, but together they are about 0.25 long. The stick
        // therefore reads a push while the single axis still reads zero.
        input.SetGamepadAxis(GamepadAxis.RightX, 0.18f);
        input.SetGamepadAxis(GamepadAxis.RightY, -0.18f);
        Frame();

        var stick = Input.GamepadRightStick;
        Assert.Equal(0f, Input.GetGamepadAxis(GamepadAxis.RightX));
        Assert.True(stick.X > 0f && stick.Y < 0f, $"{stick}");
        Assert.Equal(stick.X, -stick.Y, 5);
    }

    /// <summary>
    /// The threshold lies above 0.5 and no higher than 0.7, and a negative pull must read as zero
    /// or more.
    /// </summary>
    [Theory]
    [InlineData(0.7f, true)]
    [InlineData(0.5f, false)]
    [InlineData(-1f, false)]
    public void ATriggerCountsAsHeldOncePulledWellPastHalfWay(float pull, bool held)
    {
        input.ConnectGamepad();
        input.SetGamepadAxis(GamepadAxis.RightTrigger, pull);
        Frame();

        Assert.Equal(held, Input.GetGamepadButton(GamepadButton.RightTrigger));
        Assert.True(Input.GetGamepadAxis(GamepadAxis.RightTrigger) >= 0f);
    }

    [Fact]
    public void ATriggerHeldAsAButtonReadsFullyPulled()
    {
        input.ConnectGamepad();
        // No axis value is scripted, so the full pull has to come from the held button.
        input.HoldGamepadButton(GamepadButton.LeftTrigger);
        Frame();

        Assert.Equal(1f, Input.GetGamepadAxis(GamepadAxis.LeftTrigger));
        Assert.True(Input.GetGamepadButtonDown(GamepadButton.LeftTrigger));
    }

    [Fact]
    public void PollingAPadAndSettlingTheFocusEachFrameAllocatesNothing()
    {
        var focus = new Hunt.Engine.ImmediateGui.FocusNavigator();
        input.ConnectGamepad();
        input.SetGamepadAxis(GamepadAxis.RightX, 0.7f);
        input.HoldGamepadButton(GamepadButton.RightTrigger);
        // This local function hides the class's Frame method and does a whole frame's work: the
        // poll, then BeginFrame, then eight buttons. Submits takes the result of Register, so a
        // button must be registered first.
        void Frame(int frame)
        {
            input.Poll(state);
            focus.BeginFrame(state, frame, 1024, 768);
            for (var i = 0; i < 8; i++)
            {
                var rect = new Hunt.Engine.ImmediateGui.Rect(100f * i, 300f, 80f, 40f);
                focus.Submits(focus.Register(rect, interactable: true), rect);
            }
            _ = Input.GamepadRightStick + new Vector2(Input.GetGamepadAxis(GamepadAxis.RightTrigger), 0f);
        }
        // Ten frames run unmeasured, so that first-use allocations such as growing buffers do not
        // count against the fifty that follow.
        for (var frame = 0; frame < 10; frame++) Frame(frame);

        // The counter covers this thread alone, so tests running in parallel on others do not
        // disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 10; frame < 60; frame++) Frame(frame);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
