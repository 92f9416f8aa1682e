using System.Numerics;
using Hunt.Content.Scenes;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.App.Bot;

/// <summary>Picks the nearest live animal that the view can see: inside the picture and not behind anything.</summary>
public sealed class TargetFinder
{
    /// <param name="skip">Animals (by their root object) the bot has given up on.</param>
    public BotTarget? Nearest(Camera view, Func<GameObject, bool> skip)
    {
        BotTarget? best = null;
        var bestDistance = float.PositiveInfinity;
        foreach (var zone in EngineObject.FindObjectsOfType<Hit_Body>())
        {
            var collider = zone.GetComponent<Collider>();
            if (collider is null) continue;
            var candidate = new BotTarget(zone, collider);
            if (!candidate.IsAlive || skip(candidate.Root)) continue;
            var distance = candidate.Distance(view);
            if (distance >= bestDistance || !InPicture(view, candidate.AimPoint) || !InSight(view, candidate)) continue;
            best = candidate;
            bestDistance = distance;
        }
        return best;
    }

    static bool InPicture(Camera view, Vector3 point)
    {
        var screen = view.WorldToScreenPoint(point);
        return screen.Z > 0f && screen.X >= 0f && screen.Y >= 0f && screen.X <= view.PixelWidth && screen.Y <= view.PixelHeight;
    }

    /// <summary>The first thing on the line from the eye, past the player's own body, is part of the same animal.</summary>
    static bool InSight(Camera view, BotTarget target)
    {
        var eye = view.Transform.Position;
        var toTarget = target.AimPoint - eye;
        var length = toTarget.Length();
        var hits = Physics.RaycastAll(eye, toTarget / length, length + 1f, AS_Bullet.LayerMask);
        Array.Sort(hits, (a, b) => a.Distance.CompareTo(b.Distance));
        foreach (var hit in hits)
        {
            if (hit.Collider.IsTrigger || BotTarget.IsUnder(hit.Transform, Tags.Player)) continue;
            return hit.Transform?.IsChildOf(target.Root.Transform) == true;
        }
        return false;
    }
}
