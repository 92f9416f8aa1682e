using System.Numerics;
using Hunt.Engine.Audio;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>
/// The lines that tell of the sounds of a hunt, for players who cannot hear them: the few latest, each shown for a
/// while after its sound was last made. A line posted again while it is still shown is one line, refreshed and
/// moved to the bottom, so a rhythm of bites reads as "Wolf bites", not as a column of them. It keeps fixed slots and
/// the lines are built in advance, so a hunt that posts every frame allocates nothing.
/// </summary>
public static class CaptionFeed
{
    /// <summary>How many lines are shown at once.</summary>
    public const int Slots = 3;

    /// <summary>Seconds a line stays whole after its sound.</summary>
    public const float Lasting = 3f;

    /// <summary>Seconds it then takes to fade out.</summary>
    public const float Fading = 0.6f;

    public const string Clock = "Clock ticking";

    static readonly string?[] lines = new string?[Slots];
    static readonly float[] posted = new float[Slots];

    /// <summary>Forgets every line, as a new hunt starts.</summary>
    public static void Clear()
    {
        Array.Clear(lines);
        Array.Clear(posted);
    }

    /// <summary>Shows a line from <paramref name="now"/> (unscaled seconds), or refreshes it if it is still shown.</summary>
    public static void Post(string line, float now)
    {
        var slot = -1;
        for (var i = 0; i < Slots; i++)
        {
            if (lines[i] == line && Shown(i, now))
            {
                slot = i;
                break;
            }
        }
        if (slot < 0) slot = Oldest(now);
        lines[slot] = line;
        posted[slot] = now;
    }

    /// <summary>
    /// A sound of <paramref name="species"/> made at <paramref name="from"/>, heard up to <paramref name="reach"/>
    /// away: captioned with where it comes from as the scene's listener faces, unless it is out of hearing.
    /// </summary>
    public static void Hear(HuntedKind? species, SoundKind kind, Vector3 from, float reach)
    {
        if (species is null) return;
        var direction = CaptionDirection.None;
        if (World.Current?.FindSystem<AudioSystem>()?.Listener is { } listener && listener)
        {
            if (Vector3.Distance(listener.Transform.Position, from) > reach) return;
            direction = DirectionOf(listener.Transform, from);
        }
        if (species.Line(kind, direction) is { } line) Post(line, Time.UnscaledTime);
    }

    /// <summary>Ahead or behind within 45° of the view's line on the ground, else left or right; height does not count.</summary>
    public static CaptionDirection DirectionOf(Transform listener, Vector3 source)
    {
        var local = listener.InverseTransformDirection(source - listener.Position);
        var side = local.X;
        var front = local.Z;
        if (side * side + front * front < 1e-6f) return CaptionDirection.None;
        if (MathF.Abs(side) <= MathF.Abs(front)) return front >= 0f ? CaptionDirection.Ahead : CaptionDirection.Behind;
        return side > 0f ? CaptionDirection.Right : CaptionDirection.Left;
    }

    /// <summary>
    /// Copies the lines shown at <paramref name="now"/>, oldest first, with how opaque each is (1 whole, fading to 0);
    /// returns how many.
    /// </summary>
    public static int Visible(float now, string[] shown, float[] opacity)
    {
        Span<int> order = stackalloc int[Slots];
        var count = 0;
        for (var i = 0; i < Slots; i++)
        {
            if (!Shown(i, now)) continue;
            var at = count++;
            for (; at > 0 && posted[order[at - 1]] > posted[i]; at--) order[at] = order[at - 1];
            order[at] = i;
        }
        // With less room than lines, the newest are the ones kept.
        var skipped = Math.Max(0, count - Math.Min(shown.Length, opacity.Length));
        count -= skipped;
        for (var k = 0; k < count; k++)
        {
            var slot = order[skipped + k];
            shown[k] = lines[slot]!;
            opacity[k] = Math.Clamp(1f - (now - posted[slot] - Lasting) / Fading, 0f, 1f);
        }
        return count;
    }

    static bool Shown(int slot, float now) => lines[slot] is not null && now - posted[slot] < Lasting + Fading;

    static int Oldest(float now)
    {
        var oldest = 0;
        for (var i = 0; i < Slots; i++)
        {
            if (!Shown(i, now)) return i;
            if (posted[i] < posted[oldest]) oldest = i;
        }
        return oldest;
    }
}
