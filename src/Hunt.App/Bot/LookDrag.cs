using System.Numerics;
using Hunt.Engine.Inputs;
using Hunt.Engine.Timing;

namespace Hunt.App.Bot;

/// <summary>
/// One finger on the left half of the screen that turns the view by a wanted angle. The look area passes on each
/// frame the gap between the finger and a point that moves halfway towards it, so a finger moved by d turns the
/// view by 2d in all; this keeps that point's twin here and places the finger so the remaining gap is what is wanted.
/// </summary>
public sealed class LookDrag
{
    /// <summary>
    /// Share of the remaining turn asked for on each frame. The view may take a frame to answer the finger, so
    /// asking for all of it every frame would turn too far and swing about the target.
    /// </summary>
    public const float Gain = 0.4f;

    int finger = -1;
    int actedFrame = -1;
    Vector2 fingerPoint;
    Vector2 smoothed;

    /// <summary>
    /// Moves the finger so the view will turn by this many pixels of drag in all (x right, y up), as far as one
    /// frame's reach allows. A finger that would leave the look area is lifted, and put down again at its centre on
    /// the next frame (a finger only does one thing a frame).
    /// </summary>
    public void Turn(ScriptedInput hands, Vector2 pixels)
    {
        if (!FirstTouchThisFrame()) return;
        var width = hands.ScreenWidth;
        var height = hands.ScreenHeight;
        var reach = MathF.Min(width, height) * 0.08f;
        if (pixels.Length() > reach) pixels *= reach / pixels.Length();
        if (finger < 0)
        {
            fingerPoint = smoothed = new Vector2(width / 4f, height / 2f);
            finger = hands.BeginTouch(fingerPoint.X, fingerPoint.Y);
            return;
        }
        var target = smoothed + pixels * (Gain / 2f);
        var margin = MathF.Min(width, height) * 0.1f;
        if (target.X < margin || target.X > width / 2f - margin || target.Y < margin || target.Y > height - margin)
        {
            Release(hands);
            return;
        }
        fingerPoint = target;
        hands.MoveTouch(finger, fingerPoint.X, fingerPoint.Y);
        smoothed += (fingerPoint - smoothed) / 2f;
    }

    /// <summary>Keeps the finger where it is; the view coasts to a stop.</summary>
    public void Hold(ScriptedInput hands)
    {
        if (finger < 0 || !FirstTouchThisFrame()) return;
        hands.MoveTouch(finger, fingerPoint.X, fingerPoint.Y);
        smoothed += (fingerPoint - smoothed) / 2f;
    }

    public void Lift(ScriptedInput hands)
    {
        if (finger < 0 || !FirstTouchThisFrame()) return;
        Release(hands);
    }

    /// <summary>Lifts the finger as this frame's one change, which the caller has already claimed.</summary>
    void Release(ScriptedInput hands)
    {
        hands.EndTouch(finger);
        finger = -1;
    }

    /// <summary>A finger's changes play one a frame: a second one would land a frame late and every later one with it.</summary>
    bool FirstTouchThisFrame()
    {
        if (actedFrame == Time.FrameCount) return false;
        actedFrame = Time.FrameCount;
        return true;
    }
}
