using Hunt.Engine.Platform;

namespace Hunt.Engine.Animations;

/// <summary>
/// A procedural clip: a function of the clip's phase (0 at its start, 1 at its end) that writes offsets for named
/// parts of a model. Clips hold no playing state, so one clip can serve every copy of a model.
/// </summary>
public sealed class AnimationClip
{
    readonly Action<float, Pose> sample;

    public AnimationClip(string name, float length, WrapMode wrapMode, Action<float, Pose> sample)
    {
        Name = name ?? "";
        if (!float.IsFinite(length) || length <= 0f)
        {
            Log.Warning($"clip '{Name}' has length {length}; using 1 second");
            length = 1f;
        }
        Length = length;
        WrapMode = wrapMode;
        this.sample = sample ?? (static (_, _) => { });
    }

    public string Name { get; }

    /// <summary>Seconds of one run through the clip at speed 1.</summary>
    public float Length { get; }

    public WrapMode WrapMode { get; }

    /// <summary>Writes the pose at a phase in [0, 1] into <paramref name="pose"/>.</summary>
    public void Sample(float phase, Pose pose) => sample(phase, pose);
}
