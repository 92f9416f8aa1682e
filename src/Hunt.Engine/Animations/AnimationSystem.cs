/*
 * Animations join this list when enabled and leave when disabled; each stores its own list index,
 * so neither needs a search, but the order is not stable.
 */
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;

namespace Hunt.Engine.Animations;

/// <summary>Advances and poses every live <see cref="Animation"/> once a frame, by scaled game time.</summary>
public sealed class AnimationSystem : EngineSystem
{
    readonly List<Animation> live = new();

    public int Count => live.Count;

    internal void Add(Animation animation)
    {
        if (animation.SystemIndex >= 0) return;
        animation.SystemIndex = live.Count;
        live.Add(animation);
    }

    internal void Remove(Animation animation)
    {
        var i = animation.SystemIndex;
        // Shutdown empties the list without resetting indexes, so a leftover index must be
        // rejected here.
        if (i < 0 || i >= live.Count || live[i] != animation) return;
        // The last entry fills the gap: removing index 1 of 4 moves entry 3 to 1.
        var last = live[^1];
        live[i] = last;
        last.SystemIndex = i;
        live.RemoveAt(live.Count - 1);
        // Comes last because the move rewrites this index when the animation is itself the last.
        animation.SystemIndex = -1;
    }

    protected internal override void Animate(float deltaTime)
    {
        for (var i = 0; i < live.Count; i++)
        {
            var animation = live[i];
            try
            {
                animation.Tick(deltaTime);
            }
            catch (Exception e)
            {
                // Caught per animation, so the rest still get their tick.
                Log.Exception($"'{animation.Name}' (Animation)", e);
            }
        }
    }

    protected internal override void Shutdown() => live.Clear();
}
