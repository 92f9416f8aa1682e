using System.Numerics;
using Hunt.Engine.Dynamics;

namespace Hunt.Game;

/// <summary>
/// The mouse's own look scale, apart from the touch controls' eased finger drag: at the default speed a drag turns
/// the view by the angle the dragged pixels span on screen, whatever the scope's field of view, so a drag from the
/// reticle to an animal brings the animal onto the reticle. The look speeds of the options scale it, unzoomed and in
/// the scope separately.
/// </summary>
public static class MouseLook
{
    /// <summary>The share of the turn kept while the aim point lies on an animal and the aim assist is on.</summary>
    public const float AssistFriction = 0.6f;

    /// <summary>Farthest an animal under the aim point slows the look.</summary>
    const float AssistReach = 2000f;

    /// <summary>Room for the hits of one aim test, shared: a test never starts inside another.</summary>
    static readonly List<RaycastHit> hits = [];

    /// <summary>
    /// Degrees of yaw (right) and pitch (up) for a mouse move of <paramref name="pixels"/> (x right, y up) on a
    /// screen <paramref name="screenHeight"/> pixels high seen through a vertical field of view in degrees.
    /// </summary>
    public static Vector2 Turn(Vector2 pixels, float fieldOfView, float screenHeight, bool zoomed)
    {
        var percent = zoomed ? GameOptions.LookSpeedZoomed : GameOptions.LookSpeed;
        var perPixel = DegreesPerPixel(fieldOfView, screenHeight) * percent / 100f;
        var pitch = pixels.Y * perPixel;
        return new Vector2(pixels.X * perPixel, GameOptions.InvertLook ? -pitch : pitch);
    }

    /// <summary>The angle one pixel spans at the middle of the screen.</summary>
    public static float DegreesPerPixel(float fieldOfView, float screenHeight)
    {
        var fov = Math.Clamp(float.IsFinite(fieldOfView) ? fieldOfView : 60f, 0.1f, 179f);
        var height = MathF.Max(1f, float.IsFinite(screenHeight) ? screenHeight : 1f);
        var halfTan = MathF.Tan(fov * MathF.PI / 360f);
        return MathF.Atan(2f * halfTan / height) * 180f / MathF.PI;
    }

    /// <summary>The nearest thing along the aim line that is not the player is an animal's hit zone.</summary>
    public static bool OnAnimal(Vector3 origin, Vector3 forward)
    {
        var nearest = float.MaxValue;
        var onZone = false;
        Physics.RaycastAll(origin, forward, hits, AssistReach, AS_Bullet.LayerMask);
        foreach (var hit in hits)
        {
            if (!hit.Collider || hit.GameObject.Tag == Tags.Player || hit.Distance >= nearest) continue;
            nearest = hit.Distance;
            onZone = hit.GameObject.GetComponent<AS_BulletHiter>() is not null;
        }
        return onZone;
    }
}
