using System.Numerics;
using Hunt.Content.Scenes;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.App.Bot;

/// <summary>An animal the bot means to shoot: the zone it aims at (the head where that pays and can be hit) and how it moves.</summary>
public sealed class BotTarget(Quarry quarry)
{
    /// <summary>
    /// Seconds between the bot's decision and the bullet leaving: the view answers the finger a frame or two late.
    /// </summary>
    const float ReactionSeconds = 0.05f;

    /// <summary>How quickly the velocity estimate follows the animal, per sample; low enough to ride out a stumble.</summary>
    const float VelocitySmoothing = 0.3f;

    /// <summary>Smallest radius on screen, in pixels at the scope's magnification, that a head shot is tried at.</summary>
    const float HeadPixels = 6f;

    Vector3 lastCentre;
    float lastSampled = float.NaN;
    float lastDistance;
    Collider zone = quarry.Body;

    public Quarry Quarry { get; } = quarry;

    public GameObject Root => Quarry.Model;

    /// <summary>The bot aims at the head zone rather than the body.</summary>
    public bool AtHead => zone == Quarry.Head;

    /// <summary>Where the aimed zone is now.</summary>
    public Vector3 Centre => zone.Bounds.Center;

    /// <summary>The animal's speed and heading, from its zone's movement between the bot's looks.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>The speed the rifle's bullets were last seen to fly at, for leading.</summary>
    public float BulletSpeed { get; set; } = 400f;

    /// <summary>Where to aim: ahead of a moving animal by its speed over the bullet's flight and the bot's reaction.</summary>
    public Vector3 AimPoint => Centre + Velocity * (ReactionSeconds + lastDistance / MathF.Max(BulletSpeed, 1f));

    /// <summary>Updates the velocity estimate; call once a frame while this is the target.</summary>
    public void Track(Camera view, float time)
    {
        // The body carries the head, and its centre does not jump when the aim changes zone.
        var centre = Quarry.Body.Bounds.Center;
        lastDistance = Vector3.Distance(view.Transform.Position, centre);
        if (!float.IsNaN(lastSampled) && time > lastSampled)
        {
            var seen = (centre - lastCentre) / (time - lastSampled);
            Velocity += (seen - Velocity) * VelocitySmoothing;
        }
        lastCentre = centre;
        lastSampled = time;
    }

    /// <summary>The smaller width of the aimed zone across the line of fire.</summary>
    public float Size => MathF.Min(zone.Bounds.Size.Y, MathF.Max(zone.Bounds.Size.X, zone.Bounds.Size.Z));

    /// <summary>Still there to be shot: alive by its controller, its zone still struck by bullets, not already falling.</summary>
    public bool IsAlive => Quarry.IsAlive && !Quarry.IsFalling;

    /// <summary>The hit registry names this animal: the last body hit landed on it.</summary>
    public bool WasStruck => Hit_Body.name == Quarry.HitName;

    /// <summary>
    /// Aims at the head when the animal has one that scores, the view reaches it unblocked and it is big enough at
    /// the scope's field of view; at the body otherwise. True when the head is in sight but big enough only at the
    /// closer field of view, so a step of magnification would make the head shot.
    /// </summary>
    public bool ChooseZone(Camera view, float scopeFieldOfView, float closerFieldOfView)
    {
        zone = Quarry.Body;
        if (Quarry.Head is not { } head || !head.Enabled) return false;
        var pixels = HeadPixelsAt(view, head, scopeFieldOfView);
        var closer = HeadPixelsAt(view, head, closerFieldOfView);
        if (closer < HeadPixels || !TargetFinder.InSight(view, head.Bounds.Center, Root)) return false;
        if (pixels < HeadPixels) return true;
        zone = head;
        return false;
    }

    /// <summary>The head's radius on screen in pixels, seen through a field of view of that many degrees.</summary>
    static float HeadPixelsAt(Camera view, Collider head, float fieldOfView)
    {
        var distance = MathF.Max(Vector3.Distance(view.Transform.Position, head.Bounds.Center), 1e-3f);
        return head.Bounds.Size.Y / 2f / distance / MathF.Tan(fieldOfView * MathF.PI / 360f) * view.PixelHeight / 2f;
    }

    public float Distance(Camera view) => Vector3.Distance(view.Transform.Position, AimPoint);

    /// <summary>
    /// Degrees to turn right and up so that a bullet from the camera's firing point meets the aim point. Measured
    /// as heading and elevation about the world's up, as the body turns, so a rolled view does not mix the two.
    /// </summary>
    public (float Yaw, float Pitch) AimError(Camera view) =>
        ViewTurn.Between(view.Transform.Forward, Vector3.Normalize(AimPoint - FiringOffset(view) - view.Transform.Position));

    /// <summary>Degrees a second the aim point moves across the view (right and up), as the animal goes.</summary>
    public Vector2 AngularRate(Camera view)
    {
        const float ahead = 0.1f;
        var eye = view.Transform.Position + FiringOffset(view);
        var now = Vector3.Normalize(AimPoint - eye);
        var then = Vector3.Normalize(AimPoint + Velocity * ahead - eye);
        var (yaw, pitch) = ViewTurn.Between(now, then);
        return new Vector2(yaw, pitch) / ahead;
    }

    /// <summary>How far from the aim point a bullet fired now would pass.</summary>
    public float MissDistance(Camera view)
    {
        var origin = view.Transform.Position + FiringOffset(view);
        var forward = view.Transform.Forward;
        var along = Vector3.Dot(AimPoint - origin, forward);
        if (along <= 0f) return float.PositiveInfinity;
        return Vector3.Distance(origin + forward * along, AimPoint);
    }

    /// <summary>Bullets leave from the screen's corner on the near plane, not from its centre.</summary>
    static Vector3 FiringOffset(Camera view) =>
        view.ScreenToWorldPoint(new Vector3(0f, 0f, view.NearClipPlane)) - view.Transform.Position;

    /// <summary>The transform or one of its parents carries the tag.</summary>
    internal static bool IsUnder(Transform? t, string tag)
    {
        for (; t is not null; t = t.Parent)
            if (t.GameObject.CompareTag(tag)) return true;
        return false;
    }
}
