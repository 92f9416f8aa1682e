/*
 * Checks when routines and calls scheduled by name run, by counting frames of 0.02 seconds on a
 * headless host. Each test starts a routine or schedules a call on a small behaviour, runs a set
 * number of frames, then compares what the behaviour recorded with the frame or time expected.
 * Time and Log are static, so frame checks are relative to a count read just before the start, and
 * log checks rely on the reset done when the host is built.
 */
using System.Collections;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Engine.Tests.Timing;

public class RoutineTests
{
    sealed class Waiter : Behaviour
    {
        public float Wait = 1f;
        /// <summary>
        /// Stays at -1 until the wait ends, so a test can tell a routine that has not resumed from
        /// one that has.
        /// </summary>
        public int ResumedFrame = -1;
        public float ResumedAt = -1f;
        public int Calls;
        public List<float> CallTimes = new();

        public void Begin() => StartRoutine(Run());

        IEnumerator Run()
        {
            yield return new WaitForSeconds(Wait);
            ResumedFrame = Time.FrameCount;
            ResumedAt = Time.GameTime;
        }

        /// <summary>
        /// Later and Fail are reached by name through Invoke, so renaming either means changing the
        /// strings in the tests too.
        /// </summary>
        void Later()
        {
            Calls++;
            CallTimes.Add(Time.GameTime);
        }

        void Fail() => throw new InvalidOperationException("no ammunition");
    }

    /// <summary>
    /// The build callback fills in the waiter while the host is being set up. Ownership of the host
    /// passes to the caller, which is why each test binds it to a using variable.
    /// </summary>
    static (Hunt.Engine.Hosting.GameHost Host, Waiter Waiter) Make()
    {
        Waiter? waiter = null;
        var host = TestWorld.Host(s => waiter = new GameObject("w").AddComponent<Waiter>());
        host.RunFrame();
        return (host, waiter!);
    }

    /// <summary>
    /// The frame count is the wait divided by 0.02, rounded up, and at least 1: 0.05 needs 3 frames
    /// because two give only 0.04, and a wait of 0 still resumes one frame later.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.02f, 1)]
    [InlineData(0.05f, 3)]
    [InlineData(1f, 50)]
    public void A_wait_resumes_in_the_first_frame_with_enough_game_time_and_never_the_same_frame(float seconds, int frames)
    {
        var (host, waiter) = Make();
        using var _ = host;
        waiter.Wait = seconds;
        var startFrame = Time.FrameCount;
        waiter.Begin();
        host.Run(60);
        Assert.Equal(startFrame + frames, waiter.ResumedFrame);
    }

    sealed class Nester : Behaviour
    {
        public readonly List<string> Steps = new();

        public void Begin() => StartRoutine(Outer());

        IEnumerator Outer()
        {
            Steps.Add("outer " + Time.FrameCount);
            yield return Middle();
            Steps.Add("outer again " + Time.FrameCount);
        }

        IEnumerator Middle()
        {
            yield return null;
            Steps.Add("middle " + Time.FrameCount);
            yield return Inner();
            Steps.Add("middle again " + Time.FrameCount);
        }

        IEnumerator Inner()
        {
            Steps.Add("inner " + Time.FrameCount);
            yield return null;
            Steps.Add("inner again " + Time.FrameCount);
        }
    }

    [Fact]
    public void A_yielded_iterator_runs_inside_its_routine_and_the_caller_goes_on_after_it()
    {
        Nester? nester = null;
        using var host = TestWorld.Host(s => nester = new GameObject("n").AddComponent<Nester>());
        host.RunFrame();
        var start = Time.FrameCount;
        nester!.Begin();
        host.Run(5);
        // Outer and the start of Middle run at once inside Begin. Entering an iterator or
        // returning from one costs no frame, only the two null yields do, so Inner starts in the
        // frame Middle wakes and all three finish together at start + 2.
        Assert.Equal(
            [$"outer {start}", $"middle {start + 1}", $"inner {start + 1}", $"inner again {start + 2}", $"middle again {start + 2}", $"outer again {start + 2}"],
            nester.Steps);
    }

    [Fact]
    public void Pause_stops_waits_and_scheduled_calls_until_time_runs_again()
    {
        var (host, waiter) = Make();
        using var _ = host;
        waiter.Wait = 0.5f;
        waiter.Begin();
        waiter.Invoke("Later", 0.5f);
        host.Run(10);
        // Ten frames have used 0.2 of the 0.5 seconds. The 100 paused frames would be 2 seconds at
        // full speed, so anything counting them would fire here.
        Time.TimeScale = 0f;
        host.Run(100);
        Assert.Equal(-1, waiter.ResumedFrame);
        Assert.Equal(0, waiter.Calls);

        Time.TimeScale = 1f;
        // The remaining 0.3 seconds take about 15 frames, so 20 leave some slack.
        host.Run(20);
        Assert.NotEqual(-1, waiter.ResumedFrame);
        Assert.Equal(1, waiter.Calls);
        Assert.InRange(waiter.ResumedAt, 0.5f, 0.56f);
    }

    [Fact]
    public void Scheduling_a_call_again_while_one_is_pending_adds_another()
    {
        var (host, waiter) = Make();
        using var _ = host;
        waiter.Invoke("Later", 0.1f);
        // Two frames are 0.04 seconds, so the first call is still pending when the second is
        // scheduled.
        host.Run(2);
        waiter.Invoke("Later", 0.1f);
        Assert.True(waiter.IsInvoking("Later"));
        host.Run(20);
        Assert.Equal(2, waiter.Calls);
        Assert.False(waiter.IsInvoking("Later"));
    }

    /// <summary>Records when each run of a routine with one step after a wait of its own length wakes.</summary>
    sealed class Timer(List<(float Wait, int Frame)> woke, float wait, bool nested) : IEnumerator
    {
        int step;

        public object? Current { get; private set; }

        public bool MoveNext()
        {
            // The first step yields the wait, either directly or inside a nested iterator; the
            // second records the wake-up and ends the routine.
            if (++step == 1)
            {
                Current = nested ? Inner() : new WaitForSeconds(wait);
                return true;
            }
            woke.Add((wait, Time.FrameCount));
            return false;
        }

        IEnumerator Inner()
        {
            yield return new WaitForSeconds(wait);
        }

        public void Reset() { }
    }

    [Fact]
    public void Routines_run_without_a_handle_each_wake_at_their_own_time_when_their_bookkeeping_is_reused()
    {
        var (host, waiter) = Make();
        using var _ = host;
        var woke = new List<(float Wait, int Frame)>();
        var start = Time.FrameCount;
        waiter.RunRoutine(new Timer(woke, 0.1f, nested: true));
        host.Run(10);
        waiter.RunRoutine(new Timer(woke, 0.5f, nested: false));
        waiter.RunRoutine(new Timer(woke, 0.1f, nested: false));
        host.Run(40);
        waiter.RunRoutine(new Timer(woke, 0.1f, nested: false));
        // Stopped before a frame has passed; the ten frames that follow would be enough for the
        // 0.1-second wait to wake and add a fourth entry.
        waiter.StopAllRoutines();
        host.Run(10);

        // The first wakes after 5 frames. The next two start at start + 10 and wake 25 and 5
        // frames later, so the shorter one comes first in the list although it was started second.
        Assert.Equal([(0.1f, start + 5), (0.1f, start + 15), (0.5f, start + 35)], woke);
    }

    [Fact]
    public void A_call_made_after_others_ended_or_were_cancelled_runs_once_at_its_own_time()
    {
        var (host, waiter) = Make();
        using var _ = host;
        waiter.Invoke("Fail", 0.1f);
        waiter.CancelInvoke("Fail");
        waiter.Invoke("Later", 0.02f);
        host.Run(5);
        Assert.Equal(1, waiter.Calls);

        waiter.Invoke("Later", 0.5f);
        // Twenty frames are 0.4 seconds, so a call that took over the timing of an ended or
        // cancelled one would show up here as too early.
        host.Run(20);
        Assert.Equal(1, waiter.Calls);
        Assert.True(waiter.IsInvoking("Later"));
        host.Run(10);

        Assert.Equal(2, waiter.Calls);
        Assert.False(waiter.IsInvoking("Later"));
        Assert.Equal(0, Log.ExceptionCount);
    }

    [Fact]
    public void A_scheduled_call_that_throws_is_logged_with_its_object_and_the_other_calls_still_run()
    {
        var (host, waiter) = Make();
        using var _ = host;
        waiter.Invoke("Fail", 0.1f);
        waiter.Invoke("Later", 0.1f);
        host.Run(10);

        Assert.Equal(1, waiter.Calls);
        Assert.Equal(1, Log.ExceptionCount);
        Assert.Contains(Log.Recent, l =>
            l.Contains("Waiter.Fail on 'w'") && l.Contains("InvalidOperationException: no ammunition"));
    }

    [Fact]
    public void Routines_end_when_their_object_is_deactivated_or_destroyed()
    {
        var (host, waiter) = Make();
        using var _ = host;
        waiter.Wait = 0.1f;
        waiter.Begin();
        // Deactivating ends the routine rather than suspending it: the 20 frames after
        // reactivation cover the 5-frame wait four times over, yet it does not resume.
        waiter.GameObject.SetActive(false);
        host.Run(20);
        waiter.GameObject.SetActive(true);
        host.Run(20);
        Assert.Equal(-1, waiter.ResumedFrame);

        waiter.Invoke("Later", 0.1f);
        EngineObject.Destroy(waiter.GameObject);
        host.Run(20);
        Assert.Equal(0, waiter.Calls);
    }
}
