using System.Collections;
using Hunt.Engine.Scenes;

namespace Hunt.Engine.Timing;

/// <summary>
/// A timed routine: an iterator that yields null (next frame), <see cref="WaitForSeconds"/>,
/// <see cref="WaitUntil"/>, another <see cref="Routine"/> or a nested iterator.
/// </summary>
public sealed class Routine
{
    // The running iterator, and the ones that wait for it to finish; most routines never nest, so that waits for need.
    IEnumerator? running;
    Stack<IEnumerator>? callers;
    double resumeAt;
    int yieldFrame;
    Func<bool>? until;
    Routine? awaited;

    internal Routine(Behaviour owner, IEnumerator body)
    {
        Owner = owner;
        running = body;
    }

    public Behaviour Owner { get; private set; }

    public bool IsFinished { get; private set; }

    /// <summary>Started without a handle given out, so the scheduler may reuse it once it has finished.</summary>
    internal bool Unheld { get; private set; }

    /// <summary>A finished, unheld routine made into a new one.</summary>
    internal Routine Restart(Behaviour owner, IEnumerator body)
    {
        Owner = owner;
        running = body;
        callers?.Clear();
        resumeAt = 0d;
        yieldFrame = 0;
        until = null;
        awaited = null;
        IsFinished = false;
        Unheld = true;
        return this;
    }

    internal void Stop() => IsFinished = true;

    /// <summary>Runs the routine up to its next wait if that wait is over; false once it has finished.</summary>
    internal bool Advance(bool firstRun)
    {
        if (IsFinished) return false;
        if (!firstRun && !WaitIsOver()) return true;
        while (running is { } top)
        {
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Platform.Log.Exception($"routine of {Owner.GetType().Name} on '{Owner.GameObject.Name}'", e);
                IsFinished = true;
                return false;
            }
            if (!moved)
            {
                running = callers is { Count: > 0 } ? callers.Pop() : null;
                continue;
            }
            if (Suspend(top.Current)) return true;
        }
        IsFinished = true;
        return false;
    }

    bool Suspend(object? yielded)
    {
        yieldFrame = Time.FrameCount;
        resumeAt = Time.GameTimeExact;
        until = null;
        awaited = null;
        switch (yielded)
        {
            case WaitForSeconds wait:
                resumeAt += Math.Max(0f, wait.Seconds);
                return true;
            case WaitUntil condition:
                until = condition.Condition;
                return true;
            case Routine other:
                awaited = other;
                return true;
            case IEnumerator nested:
                (callers ??= new()).Push(running!);
                running = nested;
                return false;
            default:
                return true;
        }
    }

    bool WaitIsOver()
    {
        if (Time.FrameCount <= yieldFrame) return false;
        if (!Time.Reached(resumeAt)) return false;
        if (awaited is { IsFinished: false }) return false;
        return until is null || until();
    }
}
