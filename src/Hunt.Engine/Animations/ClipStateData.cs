namespace Hunt.Engine.Animations;

/// <summary>
/// The playing state of one clip on one model. Kept as a value in an array so that copying a model copies its
/// clip settings instead of sharing them.
/// </summary>
internal struct ClipStateData
{
    public string Name;
    public AnimationClip Clip;
    public float Time;
    public float Speed;
    public float Weight;
    public bool Enabled;
    public WrapMode WrapMode;
    public float FadeTarget;
    /// <summary>Weight change per second while fading; 0 when not fading.</summary>
    public float FadeRate;
    public bool StopAtFadeEnd;

    public ClipStateData(string name, AnimationClip clip)
    {
        Name = name;
        Clip = clip;
        Speed = 1f;
        Weight = 1f;
        WrapMode = clip.WrapMode;
    }

    public readonly float NormalizedTime => Time / Clip.Length;

    /// <summary>Where the clip's pose function is sampled: looping clips wrap, the others hold at their ends.</summary>
    public readonly float Phase
    {
        get
        {
            var t = NormalizedTime;
            return WrapMode == WrapMode.Loop ? t - MathF.Floor(t) : Math.Clamp(t, 0f, 1f);
        }
    }

    public void Stop()
    {
        Enabled = false;
        Time = 0f;
        FadeRate = 0f;
        StopAtFadeEnd = false;
    }

    /// <summary>Moves the weight linearly towards <paramref name="target"/> so that it arrives after <paramref name="seconds"/>.</summary>
    public void FadeTo(float target, float seconds, bool stopAtEnd)
    {
        FadeTarget = target;
        FadeRate = MathF.Abs(target - Weight) / seconds;
        StopAtFadeEnd = stopAtEnd;
        if (FadeRate == 0f) FinishFade();
    }

    /// <summary>Advances time and fade by a frame; false when the clip stopped on its own.</summary>
    public bool Advance(float deltaTime)
    {
        Time += deltaTime * Speed;
        if (FadeRate > 0f)
        {
            var step = FadeRate * deltaTime;
            if (MathF.Abs(FadeTarget - Weight) <= step + 1e-6f) FinishFade();
            else Weight += Weight < FadeTarget ? step : -step;
            if (!Enabled) return false;
        }
        if (WrapMode == WrapMode.Once && (Time >= Clip.Length || Time < 0f))
        {
            Stop();
            return false;
        }
        return true;
    }

    void FinishFade()
    {
        Weight = FadeTarget;
        FadeRate = 0f;
        if (StopAtFadeEnd && FadeTarget <= 0f) Stop();
        StopAtFadeEnd = false;
    }
}
