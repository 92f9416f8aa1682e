using System.Numerics;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.App.Bot;

/// <summary>
/// One animal of the hunt as the bot sees it through its controller: the zones to aim at, how its kill is counted,
/// whether it still lives and whether it is coming for the player.
/// </summary>
public sealed class Quarry
{
    /// <summary>A predator this close, alerted, is coming whatever its state says.</summary>
    const float BearCharge = 50f;

    /// <summary>The attacking bear answers the shot only when the player is nearer than this.</summary>
    const float BearApproach = 80f;

    Quarry(Behaviour controller, GameObject model, Collider body, Collider? head, QuarryKind kind, string hitName)
    {
        Controller = controller;
        Model = model;
        Body = body;
        Head = head;
        Kind = kind;
        HitName = hitName;
    }

    public Behaviour Controller { get; }

    /// <summary>The object that moves and falls: what the bot tracks.</summary>
    public GameObject Model { get; }

    /// <summary>The zone whose hit kills it.</summary>
    public Collider Body { get; }

    /// <summary>The head zone, only where a head kill counts apart (the stags).</summary>
    public Collider? Head { get; }

    public QuarryKind Kind { get; }

    /// <summary>The name the hit registry must report; animals sharing it die together.</summary>
    public string HitName { get; }

    /// <summary>
    /// The quarry a controller drives, or null for one the bot does not know or whose zones are missing. The body
    /// zone is the one whose object carries the name the controller compares; the head zone the stag's own.
    /// </summary>
    public static Quarry? Of(Behaviour controller) => controller switch
    {
        ScoringStag stag => Zoned(stag, stag.myTransform?.GameObject, stag.bodyhit, stag.headhit),
        PlainWalker walker => Named(walker, walker.myTransform?.GameObject, walker.myTransform?.GameObject.Name, QuarryKind.Plain),
        StalkingPredator predator => Named(predator, predator.myTransform?.GameObject, predator.myTransform?.GameObject.Name, QuarryKind.Plain),
        BearEnemy bear => Named(bear, bear.Myself, bear.Name, QuarryKind.Uncounted),
        PathFollower follower => Named(follower, follower.Myself, follower.Name, QuarryKind.Plain),
        WaypointBird bird => Named(bird, bird.myTransform?.GameObject, bird.myTransform?.GameObject.Name, QuarryKind.Plain),
        RouteBird bird => Named(bird, bird.Myself, bird.Name, QuarryKind.Landing),
        IdleAnimal idle => Named(idle, idle.GameObject, null, QuarryKind.Plain),
        _ => null,
    };

    /// <summary>Not dead by its controller's word, and its body zone still takes hits.</summary>
    public bool IsAlive => Controller && Body && Body.Enabled && Body.GameObject.ActiveInHierarchy && !Dead;

    /// <summary>Shot and falling: it counts when it lands, and another bullet would add nothing.</summary>
    public bool IsFalling => Controller is RouteBird { death: true, fallen: false };

    /// <summary>Alerted or charging, or near enough to charge: it will bite unless it is brought down.</summary>
    public bool IsThreat(Vector3 player)
    {
        if (!IsAlive || !FPSInputController.firestatus) return false;
        return Controller switch
        {
            StalkingPredator predator => predator.bulletfire || predator.attackmode,
            BearEnemy1 => Vector3.Distance(Model.Transform.Position, player) < BearCharge,
            BearEnemy => Vector3.Distance(Model.Transform.Position, player) < BearApproach,
            _ => false,
        };
    }

    bool Dead => Controller switch
    {
        StalkingPredator predator => predator.death,
        PatrolAnimal patrol => patrol.death,
        PathFollower follower => follower.death,
        WaypointBird bird => bird.death,
        RouteBird bird => bird.death,
        IdleAnimal idle => idle.death,
        _ => true,
    };

    static Quarry? Zoned(Behaviour controller, GameObject? model, Hit_Body? body, Hit_Head? head)
    {
        if (model is null || body?.GetComponent<Collider>() is not { } bodyCollider) return null;
        return new Quarry(controller, model, bodyCollider, head?.GetComponent<Collider>(), QuarryKind.Stag, model.Name);
    }

    /// <param name="hitName">The compared name; null takes the name of the first body zone under the model.</param>
    static Quarry? Named(Behaviour controller, GameObject? model, string? hitName, QuarryKind kind)
    {
        if (model is null) return null;
        foreach (var zone in controller.GameObject.GetComponentsInChildren<Hit_Body>(includeInactive: true))
            if (Matches(zone, hitName)) return new Quarry(controller, model, zone.GetComponent<Collider>()!, null, kind, zone.GameObject.Name);
        if (controller.GameObject != model)
            foreach (var zone in model.GetComponentsInChildren<Hit_Body>(includeInactive: true))
                if (Matches(zone, hitName)) return new Quarry(controller, model, zone.GetComponent<Collider>()!, null, kind, zone.GameObject.Name);
        return null;
    }

    static bool Matches(Hit_Body zone, string? hitName) =>
        zone.GetComponent<Collider>() is not null && (hitName is null || zone.GameObject.Name == hitName);
}
