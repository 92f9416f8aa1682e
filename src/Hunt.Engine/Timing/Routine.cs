using System.Collections;
using Hunt.Engine.Scenes;

namespace Hunt.Engine.Timing;

/// <summary>
/// A timed routine: an iterator that yields null (next frame), <see cref="WaitForSeconds"/>,
/// <see cref="WaitUntil"/>, another <see cref="Routine"/> or a nested iterator.
/// </summary>
public sealed class Routine
{
    readonly Stack<IEnumerator> stack = new();
    double resumeAt;
    int yieldFrame;
    Func<bool>? until;
    Routine? awaited;

    internal Routine(Behaviour owner, IEnumerator body)
    {
        Owner = owner;
        stack.Push(body);
    }

    public Behaviour Owner { get; }

    public bool IsFinished { get; private set; }

    internal void Stop() => IsFinished = true;

    /// <summary>Runs the routine up to its next wait if that wait is over; false once it has finished.</summary>
    internal bool Advance(bool firstRun)
    {
        if (IsFinished) return false;
        if (!firstRun && !WaitIsOver()) return true;
        while (stack.Count > 0)
        {
            var top = stack.Peek();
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
                stack.Pop();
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
                stack.Push(nested);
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
