using System.Numerics;

namespace Hunt.Engine.Inputs;

/// <summary>
/// Turns "these fingers are down now" into touches with phases: a new finger begins, a known one moves or rests,
/// and a finger that is gone ends one frame at its last position (or is cancelled, when the source says so).
/// </summary>
internal sealed class TouchTracker
{
    readonly Dictionary<int, TouchContact> down = new();
    readonly List<int> gone = new();

    public void Track(IReadOnlyList<TouchContact> contacts, InputState state, ICollection<int>? canceled = null)
    {
        gone.Clear();
        foreach (var (id, last) in down)
        {
            if (IndexOf(contacts, id) >= 0) continue;
            gone.Add(id);
            var phase = canceled is not null && canceled.Contains(id) ? TouchPhase.Canceled : TouchPhase.Ended;
            state.AddTouch(new Touch(id, phase, last.Position, Vector2.Zero, last.FromMouse));
        }
        foreach (var id in gone) down.Remove(id);

        for (var i = 0; i < contacts.Count; i++)
        {
            var contact = contacts[i];
            if (down.TryGetValue(contact.FingerId, out var last))
            {
                var delta = contact.Position - last.Position;
                var phase = delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
                state.AddTouch(new Touch(contact.FingerId, phase, contact.Position, delta, contact.FromMouse));
            }
            else
            {
                state.AddTouch(new Touch(contact.FingerId, TouchPhase.Began, contact.Position, Vector2.Zero, contact.FromMouse));
            }
            down[contact.FingerId] = contact;
        }
    }

    static int IndexOf(IReadOnlyList<TouchContact> contacts, int id)
    {
        for (var i = 0; i < contacts.Count; i++)
            if (contacts[i].FingerId == id) return i;
        return -1;
    }
}
