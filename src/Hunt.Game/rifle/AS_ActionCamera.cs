using System.Numerics;
using Hunt.Engine.Audio;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Platform;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>
/// The cinematic camera that rides with a bullet or waits beside the animal. It takes the other cameras over for
/// the length of an action, eases the time scale (and the physics step with it) for slow motion, and hands the
/// view back with the cameras' previous flags. The presets on its object decide the choreography of a shot.
/// </summary>
public partial class AS_ActionCamera : Behaviour
{
    static readonly Vector3 FollowRest = new(0f, 0.1f, 0f);

    public AS_ActionPreset[] ActionPresets = [];

    /// <summary>The preset every bullet gets, or −1 for a random one per bullet.</summary>
    public int PresetIndex = -1;

    /// <summary>What the camera looks at during an action.</summary>
    public GameObject? ObjectTarget;

    /// <summary>What the camera follows (the bullet, for the follow preset).</summary>
    public GameObject? ObjectFollowing;

    /// <summary>The animal concerned (a hit zone's root object); the dead-body swap compares it.</summary>
    public GameObject? ObjectTargetRoot;

    public Vector3 Position;
    public float Raduis = 5f;

    /// <summary>Offset from the followed object; shrinks while following so the camera closes in.</summary>
    public Vector3 PositionOffset;

    public Vector3 PositionFollowOffset;
    public Vector3 PositionLookAt;
    public float TimeDuration = 2f;
    public float SlowTimeDuration = 2f;
    public float FollowingMult = 10f;
    public float FollowingReduceMult = 20f;
    public float TimeChangeSpeed = 10f;
    public bool InAction;
    public bool Detected;
    public bool HitTarget;
    public float timeTemp;
    public float slowtimeTemp;
    public float timeScaleTarget = 1f;
    public Camera[] cams = [];
    public bool[] cameraEnabledTemp = [];
    public bool[] audiolistenerEnabledTemp = [];
    public bool cameraTemp;

    [CloneIgnore] Camera? ownCamera;
    [CloneIgnore] readonly List<Camera> found = [];
    [CloneIgnore] bool stepTaken;

    protected override void Awake() => ownCamera = GetComponent<Camera>();

    protected override void Start()
    {
        initialFixedTimeStep = Time.FixedDeltaTime;
        stepTaken = true;
    }

    // The physics step outlives the scene. Left at a slow-motion value, the next hunt would take it for its normal
    // step: physics and fixed updates several times as often, and every bullet's one-step push that much weaker.
    protected override void OnDestroy()
    {
        if (stepTaken) Time.FixedDeltaTime = initialFixedTimeStep;
    }

    protected override void Update()
    {
        // A destroyed bullet is made into a later shot's bullet: let go of it rather than find it flying again.
        if (ObjectFollowing is { IsDestroyed: true }) ObjectFollowing = null;
        if (ObjectTarget is { IsDestroyed: true }) ObjectTarget = null;
        // The frame time at the scale now set: none once a pause has stopped the clock earlier in this frame, so the
        // pause holds. A long frame must not carry the easing past its target (down through 0, or up into fast motion).
        var frame = Time.UnscaledDeltaTime * Time.TimeScale;
        var delta = (timeScaleTarget - Time.TimeScale) * MathF.Min(frame * TimeChangeSpeed, 1f);
        var eased = Time.TimeScale + delta;
        if (eased >= 0f && eased <= 100f) Time.TimeScale = eased;
        // Physics slows down with the game, so bodies move smoothly in slow motion.
        Time.FixedDeltaTime = initialFixedTimeStep * Time.TimeScale;

        var now = Time.GameTime;
        if (InAction && now >= timeTemp + TimeDuration)
        {
            EndAction();
            CameraRestore();
        }
        if (now >= slowtimeTemp + SlowTimeDuration) timeScaleTarget = 1f;

        if (!cameraTemp) return;
        foreach (var cam in cams)
            if (cam && cam != ownCamera) cam.Enabled = false;
    }

    protected override void FixedUpdate()
    {
        if (!InAction) return;
        var step = Time.DeltaTime;
        if (ObjectTarget) PositionLookAt = ObjectTarget!.Transform.Position;
        if (ObjectFollowing)
        {
            var goal = ObjectFollowing!.Transform.Position + PositionOffset + PositionFollowOffset;
            PositionOffset = Vector3.Lerp(PositionOffset, FollowRest, Math.Clamp(step * FollowingReduceMult, 0f, 1f));
            Transform.Position = Vector3.Lerp(Transform.Position, goal, Math.Clamp(step * FollowingMult, 0f, 1f));
        }
        var look = Rotation.LookRotation(PositionLookAt - Transform.Position);
        Transform.Rotation = Rotation.Slerp(Transform.Rotation, look, step * 50f);
    }

    /// <summary>
    /// The preset for a new bullet: random, or the fixed one when <see cref="PresetIndex"/> points into the list;
    /// none at all when the player turned the kill camera off.
    /// </summary>
    public AS_ActionPreset? GetPresets()
    {
        if (ActionPresets.Length == 0 || GameOptions.KillCam == KillCamMode.Never) return null;
        var preset = ActionPresets[GameRandom.Range(0, ActionPresets.Length)];
        if (PresetIndex >= 0 && PresetIndex < ActionPresets.Length) preset = ActionPresets[PresetIndex];
        return preset;
    }

    /// <summary>Starts an action: the cameras are taken over and this one shows the view.</summary>
    public void setTarget()
    {
        timeTemp = Time.GameTime;
        InAction = true;
        CameraActive();
        if (ownCamera) ownCamera!.Enabled = true;
        var listener = GetComponent<AudioListener>();
        if (listener) listener!.Enabled = true;
    }

    public void ActionBullet(float actionduration)
    {
        TimeDuration = actionduration;
        setTarget();
    }

    public void Slowmotion(float timescale, float slowduration)
    {
        timeScaleTarget = timescale;
        SlowTimeDuration = slowduration;
        slowtimeTemp = Time.GameTime;
    }

    public void TimeSet(float scale) => timeScaleTarget = scale;

    /// <summary>The next preset for every bullet, and after the last one random presets again.</summary>
    public void NextPreset()
    {
        PresetIndex++;
        if (PresetIndex >= ActionPresets.Length) PresetIndex = -1;
    }

    /// <summary>Switches every camera of the scene and its listener off, remembering their flags; once per action.</summary>
    public void CameraActive()
    {
        if (cameraTemp) return;
        TakeCameras();
        if (cameraEnabledTemp.Length != cams.Length) cameraEnabledTemp = new bool[cams.Length];
        if (audiolistenerEnabledTemp.Length != cams.Length) audiolistenerEnabledTemp = new bool[cams.Length];
        for (var i = 0; i < cams.Length; i++)
        {
            cameraEnabledTemp[i] = cams[i].Enabled;
            var listener = cams[i].GetComponent<AudioListener>();
            audiolistenerEnabledTemp[i] = listener is not null && listener.Enabled;
            cams[i].Enabled = false;
            if (listener is not null) listener.Enabled = false;
        }
        cameraTemp = true;
    }

    /// <summary>
    /// Gives the cameras their remembered flags back. When cameras came or went during the action the list no
    /// longer lines up with the remembered flags, and they are left as they are.
    /// </summary>
    public void CameraRestore()
    {
        cameraTemp = false;
        TakeCameras();
        if (cameraEnabledTemp.Length == 0 || cameraEnabledTemp.Length != cams.Length) return;
        for (var i = 0; i < cams.Length; i++)
        {
            cams[i].Enabled = cameraEnabledTemp[i];
            var listener = cams[i].GetComponent<AudioListener>();
            if (listener is not null) listener.Enabled = audiolistenerEnabledTemp[i];
        }
    }

    /// <summary>Ends the action at once, as a seen shot that missed does.</summary>
    public void ClearTarget()
    {
        EndAction();
        cameraTemp = false;
        CameraRestore();
    }

    /// <summary>
    /// Lifts a camera placement out of the ground: probed from 100 units above, a point under the terrain goes to
    /// 1 unit above it. A scene without terrain counts the probe point itself, which lifts the camera high.
    /// </summary>
    public static Vector3 AboveTerrain(Vector3 position)
    {
        var probe = position + new Vector3(0f, 100f, 0f);
        float floor;
        var terrain = Terrain.ActiveTerrain;
        if (terrain)
        {
            floor = terrain!.SurfaceHeight(probe);
        }
        else
        {
            Log.Info("No Terrain");
            floor = probe.Y;
        }
        return floor > position.Y ? position with { Y = floor + 1f } : position;
    }

    /// <summary>The scene's cameras now; the array is kept while their number stays, as it does from one shot to the next.</summary>
    void TakeCameras()
    {
        found.Clear();
        AddObjectsOfType<Camera, Camera>(found);
        if (cams.Length != found.Count) cams = new Camera[found.Count];
        found.CopyTo(cams);
    }

    void EndAction()
    {
        HitTarget = false;
        InAction = false;
        Detected = false;
        ObjectFollowing = null;
        ObjectTargetRoot = null;
        ObjectTarget = null;
    }
}
