/*
 * Keeps routines and delayed calls in two lists that Tick walks once per call, routines first and
 * then calls. Stopping or cancelling only sets a flag on the entry; Tick removes flagged entries
 * after each walk, so user code run from a walk can start, stop or schedule freely. Removed calls,
 * and routines begun through Run, go to spare stacks from which Schedule and Run draw before
 * allocating.
 */
using System.Collections;
using Hunt.Engine.Scenes;

namespace Hunt.Engine.Timing;

/// <summary>Runs timed routines and scheduled calls once per frame, after the frame ticks.</summary>
internal sealed class RoutineScheduler
{
    readonly List<Routine> routines = new();
    readonly List<ScheduledCall> calls = new();
    readonly List<Routine> routineSnapshot = new();
    readonly List<ScheduledCall> callSnapshot = new();
    readonly Stack<ScheduledCall> spareCalls = new();
    readonly Stack<Routine> spareRoutines = new();

    public int RoutineCount => routines.Count;

    public Routine Start(Behaviour owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        // The body runs at once up to its first wait, so a routine that ends without waiting never
        // enters the list.
        if (routine.Advance(firstRun: true)) routines.Add(routine);
        return routine;
    }

    /// <summary>As <see cref="Start"/>, for a routine nobody stops or waits for: its bookkeeping is reused when it ends.</summary>
    public void Run(Behaviour owner, IEnumerator body)
    {
        // Restart is applied even to a new Routine because it alone sets Unheld, which lets Tick
        // recycle it.
        var routine = (spareRoutines.Count > 0 ? spareRoutines.Pop() : new Routine(owner, body)).Restart(owner, body);
        if (routine.Advance(firstRun: true)) routines.Add(routine);
        else spareRoutines.Push(routine);
    }

    /// <summary>
    /// A negative delay counts as zero. The stored frame keeps a call out of its own frame: delay 0
    /// in frame 10 runs in frame 11 at the earliest.
    /// </summary>
    public void Schedule(Behaviour owner, string name, Action action, float delay) =>
        calls.Add((spareCalls.Count > 0 ? spareCalls.Pop() : new ScheduledCall())
            .Set(owner, name, action, Time.GameTimeExact + Math.Max(0f, delay), Time.FrameCount));

    public void Cancel(Behaviour owner, string? name)
    {
        foreach (var call in calls)
            if (call.Owner == owner && (name is null || call.Name == name)) call.Cancelled = true;
    }

    public bool IsScheduled(Behaviour owner, string? name)
    {
        foreach (var c in calls)
            if (!c.Cancelled && c.Owner == owner && (name is null || c.Name == name)) return true;
        return false;
    }

    public void StopAll(Behaviour owner)
    {
        foreach (var routine in routines)
            if (routine.Owner == owner) routine.Stop();
    }

    /// <summary>Ends the routines and calls of behaviours that are gone or whose object was switched off.</summary>
    public void StopWhere(Func<Behaviour, bool> ended)
    {
        foreach (var routine in routines)
            if (ended(routine.Owner)) routine.Stop();
        // Only destruction cancels a call; the ended test is not applied, so calls of a
        // switched-off object stay pending.
        foreach (var call in calls)
            if (call.Owner.IsDestroyed) call.Cancelled = true;
    }

    public void Tick()
    {
        routineSnapshot.Clear();
        routineSnapshot.AddRange(routines);
        foreach (var routine in routineSnapshot)
        {
            if (routine.IsFinished) continue;
            // An inactive object ends its routine for good; reactivating it does not resume the
            // routine.
            if (routine.Owner.IsDestroyed || !routine.Owner.GameObject.ActiveInHierarchy)
            {
                routine.Stop();
                continue;
            }
            routine.Advance(firstRun: false);
        }
        routineSnapshot.Clear();
        // Backwards, so RemoveAt shifts only entries already visited.
        for (var i = routines.Count - 1; i >= 0; i--)
        {
            var routine = routines[i];
            if (!routine.IsFinished) continue;
            routines.RemoveAt(i);
            // A routine from Start may still be held or awaited, and reuse would turn its
            // IsFinished back to false.
            if (routine.Unheld) spareRoutines.Push(routine);
        }

        callSnapshot.Clear();
        callSnapshot.AddRange(calls);
        foreach (var call in callSnapshot)
        {
            if (call.Cancelled || call.Owner.IsDestroyed) { call.Cancelled = true; continue; }
            if (!call.IsDue) continue;
            // Set before the action runs, so IsScheduled no longer counts this call, the action
            // can schedule the same name again, and a throwing call is not retried.
            call.Cancelled = true;
            try
            {
                call.Action();
            }
            catch (Exception e)
            {
                Platform.Log.Exception($"{call.Owner.GetType().Name}.{call.Name} on '{call.Owner.GameObject.Name}'", e);
            }
        }
        callSnapshot.Clear();
        for (var i = calls.Count - 1; i >= 0; i--)
        {
            if (!calls[i].Cancelled) continue;
            spareCalls.Push(calls[i]);
            calls.RemoveAt(i);
        }
    }

    public void Clear()
    {
        routines.Clear();
        calls.Clear();
        spareCalls.Clear();
        spareRoutines.Clear();
    }
}
