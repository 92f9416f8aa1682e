using Hunt.Engine.Platform;

namespace Hunt.Engine.Animations;

/// <summary>
/// A value over normalised clip time given by keys (time, value). <see cref="Linear"/> and <see cref="Smooth"/>
/// hold their first and last values outside the keys; <see cref="Loop"/> repeats with a period of 1 and joins its
/// ends smoothly, which suits gaits.
/// </summary>
public sealed class Curve
{
    readonly float[] times;
    readonly float[] values;
    readonly float[] tangents;
    readonly bool smooth;
    readonly bool loops;

    Curve(bool smooth, bool loops, (float Time, float Value)[] keys)
    {
        this.smooth = smooth;
        this.loops = loops;
        var sorted = Clean(keys);
        if (loops && sorted.Count > 1)
        {
            // A key one period after the first is the first one again.
            var start = sorted[0].Time;
            sorted.RemoveAll(k => k.Time >= start + 1f);
            var n = sorted.Count;
            sorted.Insert(0, (sorted[n - 1].Time - 1f, sorted[n - 1].Value));
            sorted.Add((sorted[1].Time + 1f, sorted[1].Value));
            sorted.Add((sorted[2 % sorted.Count].Time + 1f, sorted[2 % sorted.Count].Value));
        }
        times = sorted.Select(k => k.Time).ToArray();
        values = sorted.Select(k => k.Value).ToArray();
        // Catmull-Rom slopes inside; the end keys of an open curve keep a flat slope.
        tangents = new float[times.Length];
        for (var i = 1; i < times.Length - 1; i++)
        {
            var span = times[i + 1] - times[i - 1];
            tangents[i] = span > 1e-6f ? (values[i + 1] - values[i - 1]) / span : 0f;
        }
    }

    /// <summary>Straight lines between the keys.</summary>
    public static Curve Linear(params (float Time, float Value)[] keys) => new(false, false, keys);

    /// <summary>A smooth line through the keys, easing in at the first and out at the last.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(true, false, keys);

    /// <summary>A smooth periodic line through the keys over [0, 1); a key at 1 repeats the one at 0.</summary>
    public static Curve Loop(params (float Time, float Value)[] keys) => new(true, true, keys);

    public static Curve Constant(float value) => new(false, false, [(0f, value)]);

    public float Evaluate(float t)
    {
        if (times.Length == 0) return 0f;
        if (times.Length == 1 || !float.IsFinite(t)) return values[0];
        var first = loops ? 1 : 0;
        var last = loops ? times.Length - 2 : times.Length - 1;
        if (loops) t = times[first] + Frac(t - times[first]);
        if (t <= times[first]) return values[first];
        if (t >= times[last]) return values[last];
        var i = first;
        while (t >= times[i + 1]) i++;
        var h = times[i + 1] - times[i];
        var s = (t - times[i]) / h;
        if (!smooth) return values[i] + (values[i + 1] - values[i]) * s;
        var m0 = tangents[i];
        var m1 = tangents[i + 1];
        var s2 = s * s;
        var s3 = s2 * s;
        return (2f * s3 - 3f * s2 + 1f) * values[i] + (s3 - 2f * s2 + s) * h * m0
             + (-2f * s3 + 3f * s2) * values[i + 1] + (s3 - s2) * h * m1;
    }

    static float Frac(float x) => x - MathF.Floor(x);

    static List<(float Time, float Value)> Clean((float Time, float Value)[]? keys)
    {
        var list = new List<(float Time, float Value)>();
        foreach (var key in keys ?? [])
        {
            if (float.IsFinite(key.Time) && float.IsFinite(key.Value)) list.Add(key);
            else Log.Warning($"curve key ({key.Time}, {key.Value}) is not a number; skipped");
        }
        list.Sort((a, b) => a.Time.CompareTo(b.Time));
        return list;
    }
}
