using System.Numerics;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Platform;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>
/// A fired bullet: flies as a physics body but finds what it strikes by its own ray casts, so a fast bullet
/// never tunnels through a thin collider between two physics steps.
/// </summary>
public class AS_Bullet : Behaviour
{
    /// <summary>Every layer except 2, 4, 26, 27 and 29, which hold things a bullet flies through.</summary>
    public const int LayerMask = unchecked((int)0xD3FFFFEB);

    const float EffectLifeTime = 5f;
    const float ShowDistance = 5f;
    const float MinimumRaylength = 0.5f;

    /// <summary>Room for one pass over a bullet's renderers, shared by every bullet: a pass never starts inside another.</summary>
    static readonly List<MeshRenderer> renderers = [];

    /// <summary>Impact effect for an object struck without a hit zone.</summary>
    public GameObject? ParticleHit;
    public float ForceShoot = 1500f;
    public int LifeTime = 3;
    public int HitForce = 3000;
    public int HitCountMax = 10;
    public bool IgnoreLocalPlayer = true;
    public bool DestroyWhenHit = true;
    public float BulletRaylength = 20f;
    public float RunningRaylength = 40f;
    public float FirstRaylength = 2000f;

    /// <summary>Homing on the detected target; cleared whenever something is struck.</summary>
    public bool TargetLocked;
    public List<GameObject> objectHittedList = [];
    public GameObject? targetLookat;
    public Vector3 targetLookatOffset;
    public bool hited;

    /// <summary>Something was detected ahead, or a zone struck at once; the detection ray reports only once.</summary>
    public bool cameraLook;
    public int hitcount;
    public int targetcount;
    public AS_ActionPreset? actionPreset;
    public Vector3 pointShoot;

    [CloneIgnore] Rigidbody? body;
    [CloneIgnore] Transform? mainView;
    [CloneIgnore] bool shown;
    [CloneIgnore] Vector3 lookedFrom;
    [CloneIgnore] Vector3 firedFrom;
    /// <summary>This bullet's own room for ray hits: its walks run the game's reactions, which may cast rays too.</summary>
    [CloneIgnore] readonly List<RaycastHit> hits = [];

    // Runs while the rifle creates the copy, so a target at point-blank range is struck in the firing frame.
    protected override void Awake()
    {
        body = GetComponent<Rigidbody>();
        lookedFrom = firedFrom = Transform.Position;
        mainView = GameObject.FindWithTag(Camera.MainCameraTag)?.Transform;
        ApplyRifle(Settings.GetInt(SettingsKeys.Gun));
        TakePreset();
        if (!RayPass(first: true)) LookAhead();
        pointShoot = Transform.Position;
        body?.AddForce(Transform.Forward * ForceShoot);
        Destroy(GameObject, LifeTime);
        ShowMesh(false);
    }

    protected override void Update()
    {
        if (!hited)
        {
            RayPass(first: false);
            if (!hited) DetectionRay();
        }
        if (actionPreset && targetcount <= hitcount && actionPreset!.ActionCam)
            actionPreset.ActionCam!.ObjectFollowing = null;
        if (!hited && !shown && mainView && Vector3.Distance(mainView!.Position, Transform.Position) > ShowDistance)
            ShowMesh(true);
    }

    protected override void FixedUpdate()
    {
        if (!TargetLocked || !body || !targetLookat) return;
        var speed = body!.Velocity.Length();
        Transform.LookAt(targetLookat!.Transform.Position + targetLookatOffset);
        body.Velocity = Transform.Forward * speed;
    }

    void ApplyRifle(int gun)
    {
        if (RifleTable.Find(gun)?.Ballistics is not { } rifle) return;
        ForceShoot = rifle.ForceShoot;
        HitForce = rifle.HitForce;
        FirstRaylength = rifle.FirstRaylength;
    }

    void TakePreset()
    {
        var actionCamera = FindObjectOfType<AS_ActionCamera>();
        if (!actionCamera || (GameOptions.KillCam == KillCamMode.LastKill && !TakesLastAnimal())) return;
        actionPreset = actionCamera!.GetPresets();
        if (!actionPreset) return;
        actionPreset!.Initialize();
        actionPreset.Shoot(GameObject);
        BulletRaylength = actionPreset.BulletRaylength;
        RunningRaylength = actionPreset.RunningRaylength;
        FirstRaylength = actionPreset.FirstRaylength;
    }

    /// <summary>
    /// The first thing on the bullet's line is an animal's hit zone, and that animal is the last one the hunt
    /// still needs.
    /// </summary>
    bool TakesLastAnimal()
    {
        // Stag kills and the other kills are counted apart, as the tally's win test counts them.
        var needed = DragonCounter.totalanimals - 1;
        if (DragonCounter.bodyshoots + DragonCounter.headshoots < needed && DragonCounter.killedanimals < needed) return false;
        RaycastHit? nearest = null;
        Physics.RaycastAll(Transform.Position, Transform.Forward, hits, FirstRaylength, LayerMask);
        foreach (var hit in hits)
            if (Considered(hit.Collider) && (nearest is null || hit.Distance < nearest.Value.Distance)) nearest = hit;
        return nearest is { } first && first.GameObject.GetComponent<AS_BulletHiter>() is not null;
    }

    /// <summary>
    /// The short ray ahead: handles every new object it crosses; true when it struck something. It starts where the
    /// last pass looked from, so a long frame in which the bullet flew further than the ray reaches leaves no gap.
    /// </summary>
    bool RayPass(bool first)
    {
        var length = MathF.Max(BulletRaylength * Time.TimeScale, MinimumRaylength) + Vector3.Distance(lookedFrom, Transform.Position);
        var forward = Transform.Forward;
        var struck = false;
        Physics.RaycastAll(lookedFrom, forward, hits, length, LayerMask);
        foreach (var hit in hits)
        {
            if (!Considered(hit.Collider) || objectHittedList.Contains(hit.GameObject)) continue;
            Strike(hit, forward, first);
            struck = true;
        }
        lookedFrom = Transform.Position;
        if (hited)
        {
            if (actionPreset) actionPreset!.OnBulletDestroy();
            Destroy(GameObject);
        }
        return struck;
    }

    void Strike(RaycastHit hit, Vector3 forward, bool first)
    {
        var struck = hit.GameObject;
        targetLookat = null;
        TargetLocked = false;
        objectHittedList.Add(struck);
        Transform.Position = hit.Point;
        if (hit.Rigidbody) hit.Rigidbody!.AddForceAtPosition(forward * HitForce, hit.Point);

        GameObject? effect = null;
        var zone = struck.GetComponent<AS_BulletHiter>();
        Report(hit.Point, struck);
        if (!zone)
        {
            if (ParticleHit) effect = Instantiate(ParticleHit!, hit.Point, struck.Transform.Rotation);
            FPSInputController.firecount += 1;
            Log.Info("first called");
        }
        else
        {
            zone!.PositionFocusOffset = hit.Point - zone.Transform.Position;
            if (zone.ParticleHit) effect = Instantiate(zone.ParticleHit!, hit.Point, struck.Transform.Rotation);
            if (first) cameraLook = true;
            else if (actionPreset) actionPreset!.TargetHited(struck, GameObject, zone);
            zone.OnHit(hit, this);
            Destroy(GameObject);
        }

        var terrain = hit.Collider is TerrainCollider;
        if (effect)
        {
            effect!.Transform.Rotation = Rotation.LookRotation(terrain ? hit.Normal : forward);
            Destroy(effect, EffectLifeTime);
        }
        if (DestroyWhenHit || terrain || hitcount >= HitCountMax) hited = true;
    }

    /// <summary>Tells the shot feedback of the scene, if it has one, what this bullet struck, how far out and after how long.</summary>
    void Report(Vector3 point, GameObject struck)
    {
        var feedback = FindObjectOfType<ShotFeedback>();
        if (!feedback) return;
        var distance = Vector3.Distance(firedFrom, point);
        feedback!.Impact(new ShotImpact(ShotImpact.ZoneOf(struck), point, distance, distance / Speed()));
    }

    /// <summary>
    /// The bullet flies straight at one speed; a bullet that strikes in its firing frame has not had its push yet,
    /// which gives it that speed after one physics step.
    /// </summary>
    float Speed()
    {
        var speed = body ? body!.Velocity.Length() : 0f;
        if (speed <= 0f && body) speed = ForceShoot / body!.Mass * Time.FixedDeltaTime;
        return speed > 0f ? speed : float.PositiveInfinity;
    }

    /// <summary>At the shot only: tells the preset about every hit zone on the long line ahead.</summary>
    void LookAhead()
    {
        targetcount = 0;
        Physics.RaycastAll(Transform.Position, Transform.Forward, hits, FirstRaylength, LayerMask);
        foreach (var hit in hits)
        {
            if (!Considered(hit.Collider) || hit.GameObject.GetComponent<AS_BulletHiter>() is not { } zone) continue;
            targetcount += 1;
            Detect(hit, zone);
            if (actionPreset) actionPreset!.FirstDetected(hit.GameObject, GameObject, zone);
        }
    }

    void DetectionRay()
    {
        if (!Physics.Raycast(Transform.Position, Transform.Forward, out var hit, RunningRaylength, LayerMask)) return;
        if (!Considered(hit.Collider) || cameraLook) return;
        cameraLook = true;
        if (hit.GameObject.GetComponent<AS_BulletHiter>() is not { } zone) return;
        Detect(hit, zone);
        if (actionPreset) actionPreset!.TargetDetected(hit.GameObject, GameObject, zone);
    }

    void Detect(RaycastHit hit, AS_BulletHiter zone)
    {
        zone.PositionFocusOffset = hit.Point - zone.Transform.Position;
        targetLookat = zone.GameObject;
        targetLookatOffset = zone.PositionFocusOffset;
    }

    // The player's own colliders and other bullets never stop a bullet.
    bool Considered(Collider? collider) =>
        collider && collider!.GameObject.Tag != Tags.Player && collider.GameObject.Tag != GameObject.Tag;

    void ShowMesh(bool show)
    {
        shown = show;
        renderers.Clear();
        GameObject.AddComponentsInChildren(renderers, includeInactive: true);
        foreach (var renderer in renderers) renderer.Enabled = show;
        renderers.Clear();
    }
}
