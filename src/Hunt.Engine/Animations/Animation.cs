using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;

namespace Hunt.Engine.Animations;

/// <summary>
/// Plays named procedural clips on the model under this object. Playing or cross-fading to a clip that is
/// already playing does not restart it, so controllers may ask for their clip on every tick. A stopped clip
/// rewinds. The <see cref="AnimationSystem"/> advances and poses every live animation after LateUpdate.
/// </summary>
public sealed class Animation : Behaviour
{
    ClipStateData[] states = [];
    int stateCount;
    AnimationClip? clip;
    bool playAutomatically = true;
    bool animateWhenOffScreen = true;
    [CloneIgnore] AnimationState?[] views = [];
    [CloneIgnore] PoseBlender? blender;
    [CloneIgnore] HashSet<string>? reportedMissing;
    [CloneIgnore] Rendering.MeshRenderer[]? renderers;
    [CloneIgnore] internal int SystemIndex = -1;

    /// <summary>The default clip, played by <see cref="Play()"/> and on enabling; setting it adds it if needed.</summary>
    public AnimationClip? Clip
    {
        get => clip;
        set
        {
            clip = value;
            if (value is not null && IndexOf(value.Name) < 0) AddClip(value);
        }
    }

    /// <summary>Plays the default clip when the animation is enabled with nothing playing.</summary>
    public bool PlayAutomatically
    {
        get => playAutomatically;
        set => playAutomatically = value;
    }

    /// <summary>
    /// When false, the model is not posed while no camera draws any of its renderers; its clips still advance, so
    /// it takes up the right pose as soon as it comes into view.
    /// </summary>
    public bool AnimateWhenOffScreen
    {
        get => animateWhenOffScreen;
        set => animateWhenOffScreen = value;
    }

    public int ClipCount => stateCount;

    public IEnumerable<AnimationState> States
    {
        get
        {
            for (var i = 0; i < stateCount; i++) yield return View(i);
        }
    }

    /// <summary>The state of a clip; a detached, inert state (with a logged warning) when there is no such clip.</summary>
    public AnimationState this[string name] => GetState(name) ?? Missing(name);

    public AnimationState? GetState(string name)
    {
        var i = IndexOf(name);
        return i < 0 ? null : View(i);
    }

    public void AddClip(AnimationClip clip) => AddClip(clip, clip?.Name ?? "");

    /// <summary>Adds a clip under a name; a clip already under that name is replaced and rewound.</summary>
    public void AddClip(AnimationClip clip, string name)
    {
        if (clip is null)
        {
            Log.Warning($"'{Name}': no clip given for animation '{name}'; ignored");
            return;
        }
        name ??= clip.Name;
        var i = IndexOf(name);
        if (i >= 0)
        {
            states[i] = new ClipStateData(name, clip);
            return;
        }
        if (stateCount == states.Length) Array.Resize(ref states, Math.Max(4, stateCount * 2));
        states[stateCount++] = new ClipStateData(name, clip);
    }

    /// <summary>Plays the default clip.</summary>
    public bool Play() => clip is not null && Play(clip.Name);

    /// <summary>Plays a clip at full weight and stops every other; a clip already playing carries on.</summary>
    public bool Play(string name)
    {
        var target = Find(name);
        if (target < 0) return false;
        for (var i = 0; i < stateCount; i++)
        {
            ref var s = ref states[i];
            if (i != target)
            {
                s.Stop();
                continue;
            }
            s.Enabled = true;
            s.Weight = 1f;
            s.FadeRate = 0f;
            s.StopAtFadeEnd = false;
        }
        return true;
    }

    /// <summary>
    /// Blends to a clip over <paramref name="fadeLength"/> seconds of game time and stops the others at the end.
    /// A clip already playing carries on from where it is.
    /// </summary>
    public void CrossFade(string name, float fadeLength = 0.3f)
    {
        if (!float.IsFinite(fadeLength) || fadeLength <= 0f)
        {
            Play(name);
            return;
        }
        var target = Find(name);
        if (target < 0) return;
        for (var i = 0; i < stateCount; i++)
        {
            ref var s = ref states[i];
            if (i == target)
            {
                if (!s.Enabled)
                {
                    s.Enabled = true;
                    s.Weight = 0f;
                }
                s.FadeTo(1f, fadeLength, stopAtEnd: false);
            }
            else if (s.Enabled)
            {
                s.FadeTo(0f, fadeLength, stopAtEnd: true);
            }
        }
    }

    /// <summary>Stops and rewinds every clip.</summary>
    public void Stop()
    {
        for (var i = 0; i < stateCount; i++) states[i].Stop();
    }

    public void Stop(string name)
    {
        var i = Find(name);
        if (i >= 0) states[i].Stop();
    }

    /// <summary>Whether any clip is active.</summary>
    public bool IsPlaying()
    {
        for (var i = 0; i < stateCount; i++)
            if (states[i].Enabled) return true;
        return false;
    }

    /// <summary>Whether the clip is active, fading in included.</summary>
    public bool IsPlaying(string name)
    {
        var i = IndexOf(name);
        return i >= 0 && states[i].Enabled;
    }

    internal ref ClipStateData StateData(int index) => ref states[index];

    protected internal override void Awake() => blender = new PoseBlender(Transform);

    protected internal override void OnEnable()
    {
        GameObject.World?.GetSystem<AnimationSystem>().Add(this);
        // On enabling rather than at start, so that a clip another behaviour asks for in its Start wins.
        if (playAutomatically && !IsPlaying()) Play();
    }

    protected internal override void OnDisable() => GameObject.World?.FindSystem<AnimationSystem>()?.Remove(this);

    /// <summary>Advances every active clip by a frame of game time and poses the model.</summary>
    internal void Tick(float deltaTime)
    {
        if (blender is null) return;
        var active = false;
        for (var i = 0; i < stateCount; i++)
        {
            ref var s = ref states[i];
            if (s.Enabled && s.Advance(deltaTime)) active = true;
        }
        if (!active && !blender.Posed) return;
        if (!animateWhenOffScreen && !SeenLastFrame()) return;
        blender.Begin();
        for (var i = 0; i < stateCount; i++)
        {
            ref var s = ref states[i];
            if (!s.Enabled || s.Weight <= 0f) continue;
            var pose = blender.Scratch;
            pose.Clear();
            try
            {
                s.Clip.Sample(s.Phase, pose);
            }
            catch (Exception e)
            {
                Log.Exception($"'{Name}' (clip '{s.Name}'); the clip is stopped", e);
                s.Stop();
                continue;
            }
            blender.Add(s.Weight);
        }
        blender.Apply();
    }

    /// <summary>Whether any renderer of the model was drawn by a camera in the last frame.</summary>
    bool SeenLastFrame()
    {
        // Models are built whole before they play, so their renderers are looked up once.
        renderers ??= GetComponentsInChildren<Rendering.MeshRenderer>(includeInactive: true).ToArray();
        foreach (var r in renderers)
            if (r.IsVisible) return true;
        return false;
    }

    AnimationState View(int index)
    {
        if (views.Length < stateCount) Array.Resize(ref views, states.Length);
        return views[index] ??= new AnimationState(this, index);
    }

    int IndexOf(string name)
    {
        for (var i = 0; i < stateCount; i++)
            if (string.Equals(states[i].Name, name, StringComparison.Ordinal)) return i;
        return -1;
    }

    /// <summary>Like <see cref="IndexOf"/>, but reports a missing clip once per name.</summary>
    int Find(string name)
    {
        var i = IndexOf(name);
        if (i < 0) Missing(name);
        return i;
    }

    AnimationState Missing(string name)
    {
        reportedMissing ??= new HashSet<string>(StringComparer.Ordinal);
        if (reportedMissing.Add(name ?? "")) Log.Warning($"'{Name}' has no animation clip '{name}'");
        return new AnimationState(name ?? "");
    }
}
