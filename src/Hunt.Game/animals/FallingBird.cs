using System.Numerics;
using Hunt.Engine.Animations;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>
/// A bird that drops when shot: it plays its falling clip, and once that clip is seen playing on the behaviour's
/// own object a heavy rigid body hands it to the physics engine's gravity. Within 0.3 units of whatever lies
/// below, the body is frozen and the bird plays its landing and lies there.
/// </summary>
public abstract class FallingBird : Behaviour
{
    const float Ground = 0.3f;
    const float FallingMass = 5000f;

    public GameObject? myobject;
    public AnimationClip? falltogroud;
    public bool falltogroundplayed;
    public string falltogroudname = "";
    public bool grounded;
    public bool fallen;
    public RaycastHit hit;
    public float heightAboveGround;
    public bool counter = true;

    int lyingFrame;
    Animation? ownClips;

    protected abstract BirdHabits Habits { get; }

    /// <summary>Where the ground ray starts and which object plays the clips.</summary>
    protected abstract Transform? FallModel { get; }

    /// <summary>The model's clips, looked up when the scene starts.</summary>
    protected Animation? Clips { get; private set; }

    protected AnimalVoice? Voice { get; private set; }

    protected override void Start()
    {
        Clips = FallModel?.GameObject.GetComponentInChildren<Animation>(includeInactive: true);
        ownClips = GetComponent<Animation>();
        Voice = FallModel?.GameObject.GetComponentInChildren<AnimalVoice>();
        Begin();
    }

    /// <summary>The kind's own scene-start settings.</summary>
    protected abstract void Begin();

    protected override void Update()
    {
        Tick();
        if (lyingFrame != 0 && Time.FrameCount >= lyingFrame) fallen = true;
    }

    protected abstract void Tick();

    /// <summary>One tick of the fall, on every tick once the bird is dead.</summary>
    protected void FallStep()
    {
        if (FallModel is not { } model) return;
        var struck = Physics.Raycast(model.Position, -Vector3.UnitY, out var below);
        if (struck)
        {
            hit = below;
            heightAboveGround = below.Distance;
        }
        if (heightAboveGround < Ground)
        {
            var touching = !grounded && struck;
            grounded = true;
            Land();
            // Caught anywhere within reach of the ground, up to a frame's fall above it: put down, it lies on it.
            if (touching) model.Position = below.Point;
            return;
        }
        if (grounded)
        {
            Land();
            return;
        }
        if (!falltogroundplayed) Drop();
        if (falltogroundplayed) Clips?.Play(AnimalClips.Falling);
    }

    void Drop()
    {
        Clips?.Play(AnimalClips.Falling);
        falltogroudname = falltogroud?.Name ?? "";
        if (falltogroud is null || ownClips is null || !ownClips.IsPlaying(falltogroudname) || myobject is null) return;
        var body = myobject.GetComponent<Rigidbody>() ?? myobject.AddComponent<Rigidbody>();
        body.Mass = FallingMass;
        falltogroundplayed = true;
        Clips?.Play(AnimalClips.Falling);
    }

    void Land()
    {
        if (myobject?.GetComponent<Rigidbody>() is { } body) body.IsKinematic = true;
        if (fallen) return;
        Clips?.Play(Habits.Landing);
        Voice?.Land();
        Landed();
        counter = false;
        waitforfall();
    }

    /// <summary>What the kind does on touching the ground, before <see cref="counter"/> is cleared.</summary>
    protected virtual void Landed()
    {
    }

    /// <summary>The bird lies still from the next tick on.</summary>
    public void waitforfall()
    {
        if (lyingFrame == 0) lyingFrame = Time.FrameCount + 1;
    }
}
