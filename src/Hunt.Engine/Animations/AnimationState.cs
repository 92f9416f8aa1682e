namespace Hunt.Engine.Animations;

/// <summary>
/// One clip of an <see cref="Animation"/>: its time, speed, weight and wrap mode. A state asked for by a name that
/// the animation does not have is detached: it reads as stopped and ignores what is written to it.
/// </summary>
public sealed class AnimationState
{
    readonly Animation? owner;
    readonly int index;
    ClipStateData detached;

    internal AnimationState(Animation owner, int index)
    {
        this.owner = owner;
        this.index = index;
    }

    internal AnimationState(string name) => detached.Name = name;

    ref ClipStateData Data => ref owner is null ? ref detached : ref owner.StateData(index);

    public string Name => Data.Name;

    public AnimationClip? Clip => owner is null ? null : Data.Clip;

    /// <summary>Seconds of the clip at speed 1.</summary>
    public float Length => owner is null ? 0f : Data.Clip.Length;

    /// <summary>Seconds played into the clip; grows past <see cref="Length"/> while a clip loops or clamps.</summary>
    public float Time
    {
        get => Data.Time;
        set { if (owner is not null && float.IsFinite(value)) Data.Time = value; }
    }

    /// <summary>Time in the clip over its length: 2.3 is 30 % into the third loop.</summary>
    public float NormalizedTime
    {
        get => owner is null ? 0f : Data.NormalizedTime;
        set { if (owner is not null && float.IsFinite(value)) Data.Time = value * Data.Clip.Length; }
    }

    /// <summary>Multiplies game time for this clip; 0 holds it, negative plays it backwards.</summary>
    public float Speed
    {
        get => Data.Speed;
        set { if (owner is not null && float.IsFinite(value)) Data.Speed = value; }
    }

    /// <summary>Share of this clip in the blended pose; setting it ends any fade of this clip.</summary>
    public float Weight
    {
        get => Data.Weight;
        set
        {
            if (owner is null || !float.IsFinite(value)) return;
            ref var d = ref Data;
            d.Weight = Math.Max(0f, value);
            d.FadeRate = 0f;
            d.StopAtFadeEnd = false;
        }
    }

    /// <summary>Whether the clip is active; turning it off pauses it where it is, unlike stopping.</summary>
    public bool Enabled
    {
        get => Data.Enabled;
        set { if (owner is not null) Data.Enabled = value; }
    }

    public WrapMode WrapMode
    {
        get => Data.WrapMode;
        set { if (owner is not null) Data.WrapMode = value; }
    }
}
