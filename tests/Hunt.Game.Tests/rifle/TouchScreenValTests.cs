/*
 * Feeds scripted fingers to a touch tracker covering the left half of a 1024 by 768 screen and
 * checks the drags, directions and presses it reports. A probe behaviour queries the tracker in
 * each update and appends the answers to lists, so index 0 holds the first frame. The expected
 * numbers rest on two rules: y is flipped to run downwards for drags, and the smoothed point moves
 * halfway to the finger with every drag reading.
 */
using System.Numerics;
using Hunt.Engine.Hosting;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Inputs;
using Hunt.Engine.Scenes;

namespace Hunt.Game.Tests.rifle;

public class TouchScreenValTests
{
    /// <summary>Asks a left-half tracker once per frame, as the touch controls do, and keeps what it said.</summary>
    sealed class Probe : Behaviour
    {
        public TouchScreenVal Val = new(new Rect(0f, 0f, 512f, 768f));
        public readonly List<Vector2> Drags = new();
        public readonly List<Vector2> Directions = new();
        public readonly List<bool> Presses = new();

        protected override void Update()
        {
            // Reading a drag also moves the smoothed point, so a second call in the same frame
            // would change the numbers the tests expect.
            Drags.Add(Val.OnDragDirection(true));
            Directions.Add(Val.OnTouchDirection(false));
            Presses.Add(Val.OnTouchPress());
        }
    }

    static GameHost Host(ScriptedInput input, out Probe probe)
    {
        // A lambda cannot capture an out parameter, so the probe passes through a local, which the
        // setup callback has filled by the time the host is returned.
        Probe? built = null;
        var host = GameWorld.Host(_ => built = new GameObject("Look").AddComponent<Probe>(), input);
        probe = built!;
        return host;
    }

    [Fact]
    public void A_drag_gives_the_finger_velocity_that_halves_each_frame_once_it_stops_and_ends_at_zero()
    {
        var input = new ScriptedInput();
        var finger = input.BeginTouch(100f, 400f);
        input.MoveTouch(finger, 120f, 380f);
        input.MoveTouch(finger, 120f, 380f);
        input.MoveTouch(finger, 120f, 380f);
        input.EndTouch(finger);
        using var host = Host(input, out var probe);
        host.Run(6);

        // Touch y is up; the tracker's points are flipped, so moving down the screen is +y.
        Vector2[] expected = [Vector2.Zero, new(20f, 20f), new(10f, 10f), new(5f, 5f), new(2.5f, 2.5f), Vector2.Zero];
        // The finger moves 20 and the smoothed point follows by half, leaving 10, then 5, then 2.5
        // in the frame the finger lifts; with no finger left the drag is zero.
        Assert.Equal(expected, probe.Drags);
        Assert.Equal(new Vector2(120f, 768f - 380f), probe.Val.controllerPositionNext);
        // A press reads true in the frame the finger lands and while it rests, and false while it
        // moves, lifts or is absent.
        Assert.Equal([true, false, true, true, false, false], probe.Presses);
        // Unlike drags, directions keep y upwards, so the move from 400 to 380 is negative here.
        Assert.Equal(Vector2.Normalize(new Vector2(20f, -20f)), probe.Directions[1]);
        Assert.Equal(Vector2.Zero, probe.Directions[0]);
    }

    [Theory]
    [InlineData(512f, true)]
    [InlineData(513f, false)]
    [InlineData(900f, false)]
    public void Only_fingers_inside_the_area_edges_included_are_followed(float x, bool followed)
    {
        var input = new ScriptedInput();
        var finger = input.BeginTouch(x, 300f);
        input.MoveTouch(finger, x, 330f);
        using var host = Host(input, out var probe);
        host.Run(2);

        // Moving up from 300 to 330 takes the flipped y from 468 to 438, hence -30.
        Assert.Equal(followed ? new Vector2(0f, -30f) : Vector2.Zero, probe.Drags[1]);
        Assert.Equal(followed ? new Vector2(x, 768f - 330f) : Vector2.Zero, probe.Val.controllerPositionNext);
    }

    [Fact]
    public void A_drag_from_the_right_half_is_measured_from_the_point_the_last_finger_left()
    {
        var input = new ScriptedInput();
        input.Tap(200f, 400f);
        var finger = input.BeginTouch(700f, 400f);
        input.MoveTouch(finger, 500f, 400f);
        input.MoveTouch(finger, 490f, 400f);
        using var host = Host(input, out var probe);
        host.Run(5);

        // Tap: began, ended; then the finger goes down outside and slides in.
        Assert.Equal(Vector2.Zero, probe.Drags[2]);
        // The tap left the point at 200, so sliding in at 500 gives 300 and moves the point to
        // 350; from there 490 gives 140.
        Assert.Equal(new Vector2(300f, 0f), probe.Drags[3]);
        Assert.Equal(new Vector2(140f, 0f), probe.Drags[4]);
    }

    [Fact]
    public void With_two_fingers_in_the_area_the_last_reported_wins()
    {
        var input = new ScriptedInput();
        var first = input.BeginTouch(100f, 100f);
        var second = input.BeginTouch(300f, 100f);
        input.MoveTouch(first, 110f, 100f);
        input.MoveTouch(second, 300f, 140f);
        using var host = Host(input, out var probe);
        host.Run(2);

        Assert.Equal(2, Input.TouchCount);
        // The second finger began last, so the first one's move is measured from it and smoothed halfway to 205;
        // the second one's move is then measured from there.
        Assert.Equal(new Vector2(95f, -40f), probe.Drags[1]);
    }
}
