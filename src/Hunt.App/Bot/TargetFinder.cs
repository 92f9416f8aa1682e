using System.Numerics;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;
using Hunt.Game;

namespace Hunt.App.Bot;

/// <summary>
/// Knows the hunt's animals through their controllers and picks what to shoot: a predator coming for the player
/// first, wherever it is; else the nearest animal in the picture and in sight whose kill the hunt still counts.
/// </summary>
public sealed class TargetFinder
{
    /// <summary>Frames between looks for animals: they are switched on at the hunt's start and seldom after.</summary>
    const int RefreshFrames = 30;

    /// <summary>How far a bullet's ray reaches in one frame at normal speed.</summary>
    const float BulletStep = 20f;

    readonly List<Quarry> quarries = [];
    readonly Dictionary<Behaviour, Quarry?> known = [];
    int refreshedFrame = -RefreshFrames;

    /// <summary>The animals of the loaded hunt scenes whose controllers the bot knows, looked up afresh now and then.</summary>
    public IReadOnlyList<Quarry> Quarries
    {
        get
        {
            Refresh();
            return quarries;
        }
    }

    /// <summary>A live predator coming for the player, other than the one already aimed at.</summary>
    public bool ThreatBesides(BotTarget? target, Vector3 player)
    {
        var all = Quarries;
        for (var i = 0; i < all.Count; i++)
            if (all[i] != target?.Quarry && all[i].IsThreat(player)) return true;
        return false;
    }

    /// <param name="skip">Animals the bot has given up on for now.</param>
    public BotTarget? Choose(Camera view, Vector3 player, Func<Quarry, bool> skip)
    {
        var all = Quarries;
        Quarry? best = null;
        var bestRank = int.MaxValue;
        var bestDistance = float.PositiveInfinity;
        var preferred = PreferredKind();
        for (var i = 0; i < all.Count; i++)
        {
            var quarry = all[i];
            if (!quarry.IsAlive || quarry.IsFalling) continue;
            var threat = quarry.IsThreat(player);
            // Giving up on a predator that is coming would only let it bite.
            if (!threat && skip(quarry)) continue;
            var rank = threat ? 0 : !Counts(quarry) ? int.MaxValue : preferred is null || Pool(quarry.Kind) == preferred ? 1 : 2;
            if (rank == int.MaxValue) continue;
            var centre = quarry.Body.Bounds.Center;
            var distance = Vector3.Distance(threat ? player : view.Transform.Position, centre);
            if (rank > bestRank || (rank == bestRank && distance >= bestDistance)) continue;
            // A charging predator is turned to wherever it is; others must be in the picture.
            if (!threat && !InPicture(view, centre)) continue;
            if (!InSight(view, centre, quarry.Model)) continue;
            best = quarry;
            bestRank = rank;
            bestDistance = distance;
        }
        return best is null ? null : new BotTarget(best);
    }

    /// <summary>
    /// Whether a kill of it still counts toward the target: head and body kills and the other kills are tallied
    /// apart, and the others must meet the target exactly, so no kill is taken that would pass it, nor any once it
    /// is reached.
    /// </summary>
    public bool Counts(Quarry quarry)
    {
        if (TargetReached) return false;
        return quarry.Kind switch
        {
            QuarryKind.Stag => DragonCounter.headshoots + DragonCounter.bodyshoots < DragonCounter.totalanimals,
            QuarryKind.Plain or QuarryKind.Landing => DragonCounter.killedanimals + Sharing(quarry) <= DragonCounter.totalanimals,
            _ => false,
        };
    }

    /// <summary>
    /// Whether a shot along the view now would bring down only the target where that matters: on the last kill of
    /// an exact count, another animal just behind it on the line would fall to the same bullet (everything that one
    /// frame's ray of the bullet crosses is struck) and pass the target.
    /// </summary>
    public bool LineSparesOthers(Camera view, BotTarget target)
    {
        var quarry = target.Quarry;
        if (quarry.Kind != QuarryKind.Plain || DragonCounter.killedanimals + Sharing(quarry) != DragonCounter.totalanimals) return true;
        var eye = view.Transform.Position;
        var reach = Vector3.Distance(eye, target.AimPoint) + BulletStep;
        foreach (var hit in Physics.RaycastAll(eye, view.Transform.Forward, reach, AS_Bullet.LayerMask))
            for (var i = 0; i < quarries.Count; i++)
                if (quarries[i].Body == hit.Collider && quarries[i].HitName != quarry.HitName && quarries[i].Kind == QuarryKind.Plain && quarries[i].IsAlive)
                    return false;
        return true;
    }

    /// <summary>The tally holds the target, as the kill tally itself tests it.</summary>
    public static bool TargetReached =>
        DragonCounter.headshoots + DragonCounter.bodyshoots >= DragonCounter.totalanimals || DragonCounter.killedanimals == DragonCounter.totalanimals;

    /// <summary>The line from the eye to the point meets the animal before anything else, past the player's own body.</summary>
    public static bool InSight(Camera view, Vector3 point, GameObject animal)
    {
        var eye = view.Transform.Position;
        var toPoint = point - eye;
        var length = toPoint.Length();
        if (length < 1e-3f) return false;
        var hits = Physics.RaycastAll(eye, toPoint / length, length + 1f, AS_Bullet.LayerMask);
        var nearest = float.PositiveInfinity;
        var first = false;
        foreach (var hit in hits)
        {
            if (hit.Distance >= nearest || hit.Collider.IsTrigger || BotTarget.IsUnder(hit.Transform, Tags.Player)) continue;
            nearest = hit.Distance;
            first = hit.Transform?.IsChildOf(animal.Transform) == true;
        }
        return first;
    }

    /// <summary>Animals that one body hit would bring down together, since they answer to the same name.</summary>
    int Sharing(Quarry quarry)
    {
        var count = 0;
        for (var i = 0; i < quarries.Count; i++)
            if (quarries[i].Kind != QuarryKind.Stag && quarries[i].HitName == quarry.HitName && quarries[i].IsAlive) count++;
        return count;
    }

    /// <summary>The tally a hunt that mixes stags with others has begun to fill, so the bot does not split its kills.</summary>
    static QuarryKind? PreferredKind()
    {
        var scored = DragonCounter.headshoots + DragonCounter.bodyshoots;
        if (scored == DragonCounter.killedanimals) return null;
        return scored > DragonCounter.killedanimals ? QuarryKind.Stag : QuarryKind.Plain;
    }

    static QuarryKind Pool(QuarryKind kind) => kind == QuarryKind.Stag ? QuarryKind.Stag : QuarryKind.Plain;

    static bool InPicture(Camera view, Vector3 point)
    {
        var screen = view.WorldToScreenPoint(point);
        return screen.Z > 0f && screen.X >= 0f && screen.Y >= 0f && screen.X <= view.PixelWidth && screen.Y <= view.PixelHeight;
    }

    void Refresh()
    {
        if (Time.FrameCount - refreshedFrame < RefreshFrames && Time.FrameCount >= refreshedFrame) return;
        refreshedFrame = Time.FrameCount;
        quarries.Clear();
        // Controllers of a scene left behind are gone; forget them rather than keep them for ever.
        if (known.Count > 256) known.Clear();
        Collect(EngineObject.FindObjectsOfType<StalkingPredator>());
        Collect(EngineObject.FindObjectsOfType<PatrolAnimal>());
        Collect(EngineObject.FindObjectsOfType<PathFollower>());
        Collect(EngineObject.FindObjectsOfType<FallingBird>());
        Collect(EngineObject.FindObjectsOfType<IdleAnimal>());
    }

    void Collect<T>(List<T> controllers) where T : Behaviour
    {
        for (var i = 0; i < controllers.Count; i++)
        {
            var controller = controllers[i];
            if (!known.TryGetValue(controller, out var quarry)) known[controller] = quarry = Quarry.Of(controller);
            if (quarry is not null) quarries.Add(quarry);
        }
    }
}
