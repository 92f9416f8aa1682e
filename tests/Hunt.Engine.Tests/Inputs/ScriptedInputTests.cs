/*
 * Checks how scripted touches, mouse and keys turn into the input state a game reads. A test
 * queues steps on the ScriptedInput, then calls Frame, which polls the next ones into the shared
 * InputState, and asserts on what that frame shows. Queuing changes nothing by itself, so the
 * number of Frame calls before an assert matters. xUnit builds a new instance per test, so the two
 * fields start fresh, while InputState.Current is static and has to be reset.
 */
using System.Numerics;
using Hunt.Engine.Inputs;

namespace Hunt.Engine.Tests.Inputs;

public class ScriptedInputTests
{
    readonly ScriptedInput input = new(1024, 768);
    readonly InputState state = new();

    void Frame() => input.Poll(state);

    [Fact]
    public void TouchPhasesFollowTheFingerAcrossFrames()
    {
        var finger = input.BeginTouch(100, 200);
        input.MoveTouch(finger, 130, 190);
        input.MoveTouch(finger, 130, 190);
        input.EndTouch(finger);

        // Four queued steps take four frames, one each. The second move goes nowhere, so it reads
        // as Stationary, and the fifth frame adds nothing because the finger is gone after Ended.
        var seen = new List<(TouchPhase, Vector2, Vector2)>();
        for (var i = 0; i < 5; i++)
        {
            Frame();
            foreach (var t in state.Touches) seen.Add((t.Phase, t.Position, t.DeltaPosition));
        }

        Assert.Equal(
        [
            (TouchPhase.Began, new Vector2(100, 200), Vector2.Zero),
            (TouchPhase.Moved, new Vector2(130, 190), new Vector2(30, -10)),
            (TouchPhase.Stationary, new Vector2(130, 190), Vector2.Zero),
            (TouchPhase.Ended, new Vector2(130, 190), Vector2.Zero),
        ], seen);
        Assert.True(input.IsIdle);
    }

    [Fact]
    public void TapsComeOneAfterAnotherAndCancelReportsCanceled()
    {
        input.Tap(10, 10);
        input.Tap(20, 20);
        // Both taps are already ended in the script, so this touch queues behind them and takes id
        // 0 again. Two frames per tap plus Began and Canceled make six.
        var second = input.BeginTouch(30, 30);
        input.CancelTouch(second);

        var phases = new List<string>();
        for (var i = 0; i < 6; i++)
        {
            Frame();
            phases.Add(string.Join(",", state.Touches.Select(t => $"{t.FingerId}{t.Phase}")));
        }

        Assert.Equal(["0Began", "0Ended", "0Began", "0Ended", "0Began", "0Canceled"], phases);
    }

    [Fact]
    public void TwoFingersAtOnceGetTheirOwnIds()
    {
        // Neither finger has been ended when the other begins, so they need separate ids and both
        // show up in the same frame.
        var a = input.BeginTouch(10, 10);
        var b = input.BeginTouch(500, 10);
        Frame();

        Assert.NotEqual(a, b);
        Assert.Equal(2, state.Touches.Count);
        Assert.All(state.Touches, t => Assert.Equal(TouchPhase.Began, t.Phase));
    }

    [Fact]
    public void WithMultiTouchOffOnlyTheFirstFingerIsSeenUntilItLifts()
    {
        state.MultiTouchEnabled = false;
        var first = input.BeginTouch(10, 10);
        var second = input.BeginTouch(500, 10);
        Frame();
        Assert.Equal([first], state.Touches.Select(t => t.FingerId));

        input.EndTouch(first);
        input.MoveTouch(second, 510, 10);
        Frame();
        Assert.Equal([(first, TouchPhase.Ended)], state.Touches.Select(t => (t.FingerId, t.Phase)));

        // The second finger went down while the first held the screen. It stays hidden even now
        // that the first is gone and it moves again.
        input.MoveTouch(second, 520, 10);
        Frame();
        Assert.Empty(state.Touches);
    }

    [Fact]
    public void HeldMouseIsFingerZeroWithItsOriginAtTheBottomLeft()
    {
        input.Click(100, 168);
        Frame();

        Assert.Equal(new Vector2(100, 168), state.MousePosition);
        Assert.True(state.GetMouseButtonDown(0));
        var touch = Assert.Single(state.Touches);
        Assert.Equal((0, TouchPhase.Began), (touch.FingerId, touch.Phase));
        // Mouse positions count from the top left and touches from the bottom left, in a window
        // 768 high: 768 - 168 = 600. ToTopLeft turns that back into 168.
        Assert.Equal(new Vector2(100, 600), touch.Position);
        Assert.Equal(new Vector2(100, 168), state.ToTopLeft(touch.Position));

        Frame();
        Assert.True(state.GetMouseButtonUp(0));
        Assert.Equal(TouchPhase.Ended, Assert.Single(state.Touches).Phase);

        Frame();
        Assert.Empty(state.Touches);
    }

    [Fact]
    public void PointerMovesReportTheirDeltaAndTheWheelLastsOneFrame()
    {
        // The three steps take a frame each: the first places the pointer, the second gives the
        // delta (10, -10), and the third turns the wheel with the pointer at rest.
        input.MoveMouse(100, 100);
        input.MoveMouse(110, 90);
        input.Scroll(2f);
        Frame();
        Frame();
        Assert.Equal(new Vector2(10, -10), state.MouseDelta);
        Assert.Equal(0f, state.MouseWheel);

        Frame();
        Assert.Equal(2f, state.MouseWheel);
        Assert.Equal(Vector2.Zero, state.MouseDelta);
    }

    [Fact]
    public void PressedAndReleasedHoldForExactlyOneFrame()
    {
        // A pressed key goes down in one frame and up in the next, whereas a held key stays down
        // and only loses its GetKeyDown edge.
        input.PressKey(Key.Space);
        input.HoldKey(Key.LeftShift);

        Frame();
        Assert.True(state.GetKey(Key.Space) && state.GetKeyDown(Key.Space) && !state.GetKeyUp(Key.Space));
        Assert.True(state.GetKeyDown(Key.LeftShift));

        Frame();
        Assert.True(!state.GetKey(Key.Space) && !state.GetKeyDown(Key.Space) && state.GetKeyUp(Key.Space));
        Assert.True(state.GetKey(Key.LeftShift) && !state.GetKeyDown(Key.LeftShift));

        Frame();
        Assert.False(state.GetKeyUp(Key.Space));
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Backspace)]
    [InlineData(Key.Back)]
    public void EscapeAndBackspaceCountAsBack(Key pressed)
    {
        input.PressKey(pressed);
        Frame();
        // The key is asked for as Back whichever of the three was pressed. Enter below is the
        // control that an unrelated key stays up.
        Assert.True(state.GetKeyDown(Key.Back));
        Frame();
        Assert.True(state.GetKeyUp(Key.Back));
        Assert.False(state.GetKey(Key.Enter));
    }

    [Fact]
    public void FacadeReadsTheCurrentStateAndRejectsAMissingTouch()
    {
        // Current is shared by the whole process, so it is cleared before use and again at the end
        // to keep the tap out of other tests.
        InputState.Current.Reset();
        input.Tap(5, 5);
        input.Poll(InputState.Current);

        Assert.Equal(1, Hunt.Engine.Inputs.Input.TouchCount);
        Assert.Equal(TouchPhase.Began, Hunt.Engine.Inputs.Input.GetTouch(0).Phase);
        // One finger is down, so index 0 is the last valid one and index 1 must throw, with the
        // count in the message.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => Hunt.Engine.Inputs.Input.GetTouch(1));
        Assert.Contains("1 fingers", error.Message);
        InputState.Current.Reset();
    }
}
