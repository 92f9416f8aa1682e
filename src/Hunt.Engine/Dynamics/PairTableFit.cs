using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;
using Hunt.Engine.Platform;
using Jitter2.Collision;

namespace Hunt.Engine.Dynamics;

/// <summary>
/// Keeps Jitter's table of candidate pairs sized to the pairs it holds. Jitter never lets that table fall below
/// 16,384 slots, and the narrow phase walks every slot on every step: about 20 µs a step, most of a step, for the
/// dozen pairs a hunt has. The table is rebuilt smaller through Jitter's own resize, which rehashes its pairs; it
/// still grows on its own when pairs crowd in. Should a Jitter release move these internals, the table is left as
/// Jitter made it and the log says so once.
/// </summary>
internal static class PairTableFit
{
    /// <summary>Fewest slots kept: 2 KB, room for 128 pairs before Jitter grows the table again.</summary>
    public const int SmallestSlots = 256;

    static readonly FieldInfo? PairsField =
        typeof(DynamicTree).GetField("potentialPairs", BindingFlags.NonPublic | BindingFlags.Instance);

    static bool unavailable;

    /// <summary>Shrinks the table when it holds fewer than one pair in eight slots, to four slots a pair.</summary>
    public static void Fit(DynamicTree tree)
    {
        var (slots, count) = tree.HashSetInfo;
        if (unavailable || slots <= SmallestSlots || count * 8 >= slots) return;
        var wanted = Math.Max(SmallestSlots, (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(1, count * 4)));
        if (PairsField?.GetValue(tree) is not { } table)
        {
            StandDown("its field is gone");
            return;
        }
        try
        {
            Resize(table, wanted);
        }
        catch (Exception e) when (e is MissingMemberException or TypeLoadException or NotSupportedException or ArgumentException)
        {
            StandDown(e.Message);
        }
    }

    static void StandDown(string why)
    {
        unavailable = true;
        Log.Warning($"physics: the pair table stays at Jitter's size ({why})");
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "Resize")]
    static extern void Resize([UnsafeAccessorType("Jitter2.Collision.PairHashSet, Jitter2")] object table, int size);
}
