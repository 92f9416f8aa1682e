using Hunt.Engine.Timing;

namespace Hunt.Engine.Scenes;

/// <summary>
/// Keeps destroyed copies of the templates that ask for it (<see cref="GameObject.RecycleCopies"/>) and hands them
/// out again to the next copy of the same template, so the copies a shot makes cost no garbage. A kept copy has been
/// destroyed as any other (its behaviours were told, it left the world) and is handed out only after two more frames
/// have begun, once every behaviour had a frame to see it gone and the frame's leftovers (delayed destroys, routines,
/// scheduled calls, stopped voices) have let go of it. A copy whose shape no longer matches its template's (a part
/// destroyed, a component added, a child taken away or given) goes for good.
/// </summary>
internal sealed class CopyRecycler
{
    /// <summary>Enough for every bullet, case and puff of a few seconds of rapid fire.</summary>
    const int KeptPerTemplate = 16;

    /// <summary>Made ahead at load: as many as a hunt's steady fire has alive at once, so play never makes one anew.</summary>
    internal const int MadeAhead = 6;

    /// <summary>Ready at once: never in play, nothing can hold it.</summary>
    const int Ahead = int.MinValue / 2;

    readonly Dictionary<GameObject, List<(GameObject Copy, int Frame)>> kept = new(ReferenceEqualityComparer.Instance);
    readonly List<GameObject> offered = new();

    /// <summary>How many copies were made from kept ones, for the tests and the frame bench.</summary>
    public int Revived { get; set; }

    public int KeptCount
    {
        get
        {
            var count = 0;
            foreach (var list in kept.Values) count += list.Count;
            return count;
        }
    }

    /// <summary>Whether a copy about to be destroyed can be kept; the caller destroys it and then calls <see cref="Keep"/>.</summary>
    public bool CanKeep(GameObject copy, GameObject template) =>
        !template.IsDestroyed && (!kept.TryGetValue(template, out var list) || list.Count < KeptPerTemplate) && SameShape(template, copy);

    public void Keep(GameObject copy, GameObject template) => Keep(copy, template, Time.FrameCount);

    void Keep(GameObject copy, GameObject template, int frame)
    {
        if (!kept.TryGetValue(template, out var list)) kept[template] = list = new List<(GameObject, int)>(KeptPerTemplate);
        list.Add((copy, frame));
    }

    /// <summary>The oldest kept copy of the template that may be handed out this frame, taken out of the store.</summary>
    public GameObject? Take(GameObject template)
    {
        // Kept in the order they were destroyed, so the first is the oldest.
        if (!kept.TryGetValue(template, out var list) || list.Count == 0 || Time.FrameCount - list[0].Frame < 2) return null;
        var copy = list[0].Copy;
        list.RemoveAt(0);
        return copy;
    }

    /// <summary>A template built with the scene, to have copies made ahead once the scene has loaded.</summary>
    public void Offer(GameObject template)
    {
        if (!offered.Contains(template)) offered.Add(template);
    }

    /// <summary>Copies of the offered templates, made and kept as if they had been played and destroyed.</summary>
    public void MakeAhead()
    {
        foreach (var template in offered)
        {
            if (template.IsDestroyed || !template.RecycleCopies) continue;
            var have = kept.TryGetValue(template, out var list) ? list.Count : 0;
            for (var i = have; i < MadeAhead; i++)
            {
                if (ObjectCloner.MakeKept(template) is not { } copy) break;
                Keep(copy, template, Ahead);
            }
        }
        offered.Clear();
    }

    public void Clear()
    {
        kept.Clear();
        offered.Clear();
    }

    /// <summary>The same components in the same order on every object, and the same children.</summary>
    internal static bool SameShape(GameObject template, GameObject copy)
    {
        var a = template.Components;
        var b = copy.Components;
        if (a.Count != b.Count) return false;
        for (var i = 0; i < a.Count; i++)
            if (a[i].IsDestroyed || b[i].GetType() != a[i].GetType()) return false;
        var ta = template.Transform;
        var tb = copy.Transform;
        if (ta.ChildCount != tb.ChildCount) return false;
        for (var i = 0; i < ta.ChildCount; i++)
            if (!SameShape(ta.GetChild(i).GameObject, tb.GetChild(i).GameObject)) return false;
        return true;
    }
}
