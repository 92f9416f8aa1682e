namespace Hunt.Content.Models.Animals;

/// <summary>
/// How a model's legs carry it at one ground speed: a foot on the ground slides back under the hip exactly as fast
/// as the animal moves forward, so it stays planted, then swings forward again. The stride a foot covers while
/// planted is speed × duty × cycle, and each leg turns about its hip so its foot follows that line.
/// </summary>
/// <param name="Speed">Units per second the clip is built for at playback speed 1.</param>
/// <param name="Cycle">Seconds of one full cycle of the legs, the clip's length.</param>
/// <param name="Duty">Share of the cycle that each foot is on the ground.</param>
/// <param name="Pattern">When each leg sets down within the cycle.</param>
internal sealed record Gait(float Speed, float Cycle, float Duty, Footfall Pattern)
{
    public float Stride => Speed * Duty * Cycle;

    /// <summary>
    /// The gait at <paramref name="speed"/> whose planted feet cover <paramref name="reach"/> leg lengths per step, so
    /// short legs step quickly and long legs slowly.
    /// </summary>
    public static Gait Reaching(float speed, float legLength, float duty, float reach, Footfall pattern) =>
        new(speed, reach * legLength / (speed * duty), duty, pattern);

    /// <summary>The turn of a leg of <paramref name="length"/> (hip to sole) about its hip, in degrees, over the cycle.</summary>
    public Func<float, float> Swing(float length)
    {
        var stride = Stride;
        var duty = Duty;
        return p =>
        {
            float ahead;
            if (p < duty) ahead = stride * (0.5f - p / duty);
            else
            {
                var u = (p - duty) / (1f - duty);
                ahead = stride * (u * u * (3f - 2f * u) - 0.5f);
            }
            // A turn about +X swings the foot backwards, so a foot ahead of the hip takes a negative turn.
            return -MathF.Asin(Math.Clamp(ahead / length, -0.95f, 0.95f)) * (180f / MathF.PI);
        };
    }
}
