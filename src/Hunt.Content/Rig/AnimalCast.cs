using System.Globalization;
using System.Numerics;
using Hunt.Content.Models.Animals;
using Hunt.Content.Scenes.Hunts;
using Hunt.Content.Sounds;
using Hunt.Engine.Audio;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Rig;

/// <summary>
/// Puts one animal of a hunt on its ground: the model under the object's name, the controller of its species with
/// every point it walks, flees, charges or flies to laid out on that ground, the player it charges, its calls, its
/// death cry and the stand's blood on its hit zones. The controller sits on the model, so the name it compares
/// with the hit registry is the one its hit zones carry.
/// </summary>
public static class AnimalCast
{
    /// <summary>Holds the route points of every animal, out of the way of the names the hunts switch.</summary>
    public const string RoutesName = "AnimalRoutes";

    /// <summary>A biting predator that faces the player bites from this close.</summary>
    const float BiteReach = 4f;

    /// <summary>Height above the ground of the lowest bird's loop; the others fly a little higher each.</summary>
    const float BirdHeight = 9f;

    /// <summary>Animals on foot keep this far out from the water's edge.</summary>
    const float Shore = 3f;

    /// <summary>Birds fly, stags walk and flee, predators walk and charge, at paces a hunter can follow in the scope.</summary>
    const float BirdSpeed = 3f;
    const float WalkSpeed = 2f;
    const float RabbitSpeed = 2.5f;
    const float StagRunSpeed = 6f;
    const float ChargeSpeed = 3.5f;

    public static GameObject Create(Stand stand, CastMember member)
    {
        var model = AnimalModels.Create(member.Species, member.Name);
        var loop = Loop(member);
        var waypoints = new Transform[loop.Length];
        for (var i = 0; i < loop.Length; i++) waypoints[i] = Point(member, "waypoint", i + 1, At(stand, member, loop[i]));
        model.Transform.Position = waypoints[0].Position;
        model.Transform.Rotation = Rotation.LookRotation(Flat(loop[1] - loop[0]));
        AnimalRig.Voice(model);
        var death = AnimalVoices.Give(model, member.Species).Calls?.Death;
        foreach (var zone in model.GetComponentsInChildren<AS_BulletHiter>()) zone.ParticleHit = stand.Blood;
        switch (member.Species)
        {
            case AnimalKind.Eagle or AnimalKind.Duck: Bird(model, member, waypoints); break;
            case AnimalKind.Stag: Stag(stand, model, member, waypoints, death); break;
            case AnimalKind.Rabbit or AnimalKind.Boar: Walker(model, member, waypoints, death); break;
            default: Predator(stand, model, member, waypoints, death); break;
        }
        return model;
    }

    static void Bird(GameObject model, CastMember member, Transform[] waypoints)
    {
        WaypointBird bird = member.Species == AnimalKind.Eagle ? model.AddComponent<Eagle_controllerNew>() : model.AddComponent<Duck_ControllerNew>();
        bird.myTransform = model.Transform;
        bird.myobject = model;
        // The fall hands the bird to gravity once this clip is seen playing on it.
        bird.falltogroud = model.GetComponent<Engine.Animations.Animation>()?.GetState(AnimalClips.Falling)?.Clip;
        (bird.starttarget, bird.target2, bird.target3, bird.target4) = (waypoints[0], waypoints[1], waypoints[2], waypoints[3]);
        bird.moveSpeed = BirdSpeed;
    }

    static void Stag(Stand stand, GameObject model, CastMember member, Transform[] waypoints, AudioClip? death)
    {
        FleeingStag stag = member.Snow ? model.AddComponent<Stag_Controller_Snow>() : model.AddComponent<Stag_Controller>();
        stag.myTransform = model.Transform;
        stag.player = stand.Player.Transform;
        (stag.starttarget, stag.target2, stag.target3, stag.target4) = (waypoints[0], waypoints[1], waypoints[2], waypoints[3]);
        var runs = Points(stand, member, "runpoint", Dry(member, member.Ground.RunPoints(member.Index)));
        (stag.runpoint1, stag.runpoint2, stag.runpoint3) = (runs[0], runs[1], runs[2]);
        stag.bodyhit = model.GetComponent<Hit_Body>();
        stag.headhit = model.GetComponentInChildren<Hit_Head>();
        stag.deathsound = death;
        stag.labelobject = stand.ScoreLabel;
        stag.moveSpeed = WalkSpeed;
        stag.runSpeed = StagRunSpeed;
    }

    static void Walker(GameObject model, CastMember member, Transform[] waypoints, AudioClip? death)
    {
        PlainWalker walker = member.Species == AnimalKind.Rabbit ? model.AddComponent<Rabbit_ControllerNew>() : model.AddComponent<BoarController_Walk>();
        walker.myTransform = model.Transform;
        (walker.starttarget, walker.target2, walker.target3, walker.target4) = (waypoints[0], waypoints[1], waypoints[2], waypoints[3]);
        walker.deathsound = death;
        walker.moveSpeed = member.Species == AnimalKind.Rabbit ? RabbitSpeed : WalkSpeed;
    }

    static void Predator(Stand stand, GameObject model, CastMember member, Transform[] waypoints, AudioClip? death)
    {
        var predator = Predator(model, member.Species);
        predator.myTransform = model.Transform;
        predator.player = stand.Player.Transform;
        (predator.starttarget, predator.target2, predator.target3, predator.target4) = (waypoints[0], waypoints[1], waypoints[2], waypoints[3]);
        var charge = Points(stand, member, "attackpoint", Dry(member, member.Ground.AttackPoints(5, member.Index)));
        (predator.attackpoint1, predator.attackpoint2, predator.attackpoint3, predator.attackpoint4, predator.attackpoint5) =
            (charge[0], charge[1], charge[2], charge[3], charge[4]);
        predator.attackdistance = BiteReach;
        predator.deathsound = death;
        predator.moveSpeed = WalkSpeed;
        predator.runSpeed = ChargeSpeed;
    }

    /// <summary>Route points on the ground at the spots, numbered from 1.</summary>
    static Transform[] Points(Stand stand, CastMember member, string what, Vector2[] spots)
    {
        var points = new Transform[spots.Length];
        for (var i = 0; i < spots.Length; i++) points[i] = Point(member, what, i + 1, stand.Ground(spots[i].X, spots[i].Y));
        return points;
    }

    /// <summary>A route point of the animal, named after it and kept under the scene's holder of routes.</summary>
    static Transform Point(CastMember member, string what, int number, Vector3 at)
    {
        var go = new GameObject($"{member.Name} {what}{number.ToString(CultureInfo.InvariantCulture)}");
        go.Transform.SetParent(Routes().Transform, false);
        go.Transform.Position = at;
        return go.Transform;
    }

    /// <summary>Where on its route the animal is at that spot: on the ground, or in the air for a bird.</summary>
    static Vector3 At(Stand stand, CastMember member, Vector2 spot) => IsBird(member) ? Air(stand, spot, member) : stand.Ground(spot.X, spot.Y);

    static bool IsBird(CastMember member) => member.Species is AnimalKind.Eagle or AnimalKind.Duck;

    static StalkingPredator Predator(GameObject model, AnimalKind species) => species switch
    {
        AnimalKind.Anky => model.AddComponent<anky_Controllermy>(),
        AnimalKind.Comp => model.AddComponent<Comp_Controllermy>(),
        AnimalKind.Dime => model.AddComponent<DimeController>(),
        AnimalKind.Dilo => model.AddComponent<Dilo_Controller>(),
        AnimalKind.Para => model.AddComponent<Paraa_Controller>(),
        AnimalKind.Tric => model.AddComponent<Tric_ControllerL>(),
        AnimalKind.Bear => model.AddComponent<Bear_Controller_Snow>(),
        AnimalKind.Lion => model.AddComponent<LionController>(),
        _ => model.AddComponent<Wolf_Controller>(),
    };

    /// <summary>The scene's holder of routes, made with its first animal and looked up only once per scene.</summary>
    static GameObject Routes()
    {
        if (routes is not { IsDestroyed: false } || routes.Scene != World.Current?.ActiveScene) routes = GameObject.Find(RoutesName) ?? new GameObject(RoutesName);
        return routes;
    }

    [ThreadStatic]
    static GameObject? routes;

    static Vector3 Flat(Vector2 v) => v.LengthSquared() < 1e-6f ? Vector3.UnitZ : Vector3.Normalize(new Vector3(v.X, 0f, v.Y));

    /// <summary>Birds circle above the ground, each a little higher than the one before so that they do not meet.</summary>
    static Vector3 Air(Stand stand, Vector2 at, CastMember member) =>
        stand.Ground(at.X, at.Y) + new Vector3(0f, BirdHeight + 1.5f * (member.Index % 5), 0f);

    /// <summary>The animal's loop: a bird's in the air over the near ground, a walker's on dry ground.</summary>
    static Vector2[] Loop(CastMember member) =>
        IsBird(member) ? member.Ground.BirdLoop(member.Index) : Dry(member, member.Ground.Loop(member.Index));

    static Vector2[] Dry(CastMember member, Vector2[] spots) => Array.ConvertAll(spots, s => Dry(member, s));

    /// <summary>The spot, or the nearest one on the shore when it lies in the scene's water.</summary>
    static Vector2 Dry(CastMember member, Vector2 spot)
    {
        if (member.Water is not { } lake) return spot;
        var off = spot - lake.Centre;
        var reach = lake.Radius + Shore;
        if (off.LengthSquared() >= reach * reach) return spot;
        return lake.Centre + (off.LengthSquared() < 1e-6f ? Vector2.Normalize(member.Ground.Stand - lake.Centre) : Vector2.Normalize(off)) * reach;
    }
}
