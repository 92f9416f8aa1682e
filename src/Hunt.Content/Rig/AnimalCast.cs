using System.Numerics;
using Hunt.Content.Models.Animals;
using Hunt.Content.Scenes.Hunts;
using Hunt.Content.Sounds;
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

    /// <summary>Share of the way from the stand to the middle of the ground where the birds circle.</summary>
    const float BirdReach = 0.6f;

    /// <summary>Height above the ground of the lowest bird's loop; the others fly a little higher each.</summary>
    const float BirdHeight = 9f;

    /// <summary>Animals on foot keep this far out from the water's edge.</summary>
    const float Shore = 3f;

    /// <summary>How far apart the charges of a ground's predators run, side by side down the sight line.</summary>
    const float ChargeSpacing = 2.5f;

    public static GameObject Create(Stand stand, CastMember member)
    {
        var model = AnimalModels.Create(member.Species, member.Name);
        var loop = Loop(member);
        var start = member.Species is AnimalSpecies.Eagle or AnimalSpecies.Duck ? Air(stand, loop[0], member) : stand.Ground(loop[0].X, loop[0].Y);
        model.Transform.Position = start;
        model.Transform.Rotation = Rotation.LookRotation(Flat(loop[1] - loop[0]));
        AnimalRig.Voice(model);
        var voice = AnimalVoices.Give(model, member.Species);
        foreach (var zone in model.GetComponentsInChildren<AS_BulletHiter>()) zone.ParticleHit = stand.Blood;
        var death = voice.Calls?.Death;
        var routes = Routes();
        Transform Point(string what, int i, Vector3 at)
        {
            var go = new GameObject($"{member.Name} {what}{i}");
            go.Transform.SetParent(routes.Transform, false);
            go.Transform.Position = at;
            return go.Transform;
        }
        var waypoints = new Transform[4];
        for (var i = 0; i < waypoints.Length; i++)
            waypoints[i] = Point("waypoint", i + 1, member.Species is AnimalSpecies.Eagle or AnimalSpecies.Duck ? Air(stand, loop[i], member) : stand.Ground(loop[i].X, loop[i].Y));

        switch (member.Species)
        {
            case AnimalSpecies.Eagle or AnimalSpecies.Duck:
                WaypointBird bird = member.Species == AnimalSpecies.Eagle ? model.AddComponent<Eagle_controllerNew>() : model.AddComponent<Duck_ControllerNew>();
                bird.myTransform = model.Transform;
                bird.myobject = model;
                bird.falltogroud = model.GetComponent<Engine.Animations.Animation>()?.GetState(AnimalClips.Falling)?.Clip;
                (bird.starttarget, bird.target2, bird.target3, bird.target4) = (waypoints[0], waypoints[1], waypoints[2], waypoints[3]);
                bird.moveSpeed = 3f;
                break;
            case AnimalSpecies.Stag:
                FleeingStag stag = member.Snow ? model.AddComponent<Stag_Controller_Snow>() : model.AddComponent<Stag_Controller>();
                stag.myTransform = model.Transform;
                stag.player = stand.Player.Transform;
                (stag.starttarget, stag.target2, stag.target3, stag.target4) = (waypoints[0], waypoints[1], waypoints[2], waypoints[3]);
                var runs = RunPoints(member);
                (stag.runpoint1, stag.runpoint2, stag.runpoint3) = (Point("runpoint", 1, stand.Ground(runs[0].X, runs[0].Y)),
                    Point("runpoint", 2, stand.Ground(runs[1].X, runs[1].Y)), Point("runpoint", 3, stand.Ground(runs[2].X, runs[2].Y)));
                stag.bodyhit = model.GetComponent<Hit_Body>();
                stag.headhit = model.GetComponentInChildren<Hit_Head>();
                stag.deathsound = death;
                stag.moveSpeed = 2f;
                stag.runSpeed = 6f;
                break;
            case AnimalSpecies.Rabbit or AnimalSpecies.Boar:
                PlainWalker walker = member.Species == AnimalSpecies.Rabbit ? model.AddComponent<Rabbit_ControllerNew>() : model.AddComponent<BoarController_Walk>();
                walker.myTransform = model.Transform;
                (walker.starttarget, walker.target2, walker.target3, walker.target4) = (waypoints[0], waypoints[1], waypoints[2], waypoints[3]);
                walker.deathsound = death;
                walker.moveSpeed = member.Species == AnimalSpecies.Rabbit ? 2.5f : 2f;
                break;
            default:
                var predator = Predator(model, member.Species);
                predator.myTransform = model.Transform;
                predator.player = stand.Player.Transform;
                (predator.starttarget, predator.target2, predator.target3, predator.target4) = (waypoints[0], waypoints[1], waypoints[2], waypoints[3]);
                var charge = Charge(member);
                (predator.attackpoint1, predator.attackpoint2, predator.attackpoint3, predator.attackpoint4, predator.attackpoint5) =
                    (Point("attackpoint", 1, stand.Ground(charge[0].X, charge[0].Y)), Point("attackpoint", 2, stand.Ground(charge[1].X, charge[1].Y)),
                     Point("attackpoint", 3, stand.Ground(charge[2].X, charge[2].Y)), Point("attackpoint", 4, stand.Ground(charge[3].X, charge[3].Y)),
                     Point("attackpoint", 5, stand.Ground(charge[4].X, charge[4].Y)));
                predator.attackdistance = BiteReach;
                predator.deathsound = death;
                predator.moveSpeed = 2f;
                predator.runSpeed = 3.5f;
                break;
        }
        return model;
    }

    static StalkingPredator Predator(GameObject model, AnimalSpecies species) => species switch
    {
        AnimalSpecies.Anky => model.AddComponent<anky_Controllermy>(),
        AnimalSpecies.Comp => model.AddComponent<Comp_Controllermy>(),
        AnimalSpecies.Dime => model.AddComponent<DimeController>(),
        AnimalSpecies.Dilo => model.AddComponent<Dilo_Controller>(),
        AnimalSpecies.Para => model.AddComponent<Paraa_Controller>(),
        AnimalSpecies.Tric => model.AddComponent<Tric_ControllerL>(),
        AnimalSpecies.Bear => model.AddComponent<Bear_Controller_Snow>(),
        AnimalSpecies.Lion => model.AddComponent<LionController>(),
        _ => model.AddComponent<Wolf_Controller>(),
    };

    static GameObject Routes() => GameObject.Find(RoutesName) ?? new GameObject(RoutesName);

    static Vector3 Flat(Vector2 v) => v.LengthSquared() < 1e-6f ? Vector3.UnitZ : Vector3.Normalize(new Vector3(v.X, 0f, v.Y));

    /// <summary>Birds circle above the ground, each a little higher than the one before so that they do not meet.</summary>
    static Vector3 Air(Stand stand, Vector2 at, CastMember member) =>
        stand.Ground(at.X, at.Y) + new Vector3(0f, BirdHeight + 1.5f * (member.Index % 5), 0f);

    /// <summary>
    /// Four points round the middle of the ground, each animal's loop turned and sized a little differently from
    /// its neighbours', so that a herd spreads over the ground instead of walking in file.
    /// </summary>
    static Vector2[] Loop(CastMember member)
    {
        var g = member.Ground;
        var bird = member.Species is AnimalSpecies.Eagle or AnimalSpecies.Duck;
        var radius = g.Radius * (bird ? 0.5f + 0.06f * (member.Index % 4) : 0.3f + 0.12f * (member.Index % 4));
        // Birds circle over the near part of the ground, where they are big enough in the scope to be hit on the wing.
        var centre = bird ? Vector2.Lerp(g.Stand, g.Centre, BirdReach) : g.Centre;
        var turn = member.Index * 1.3f;
        var loop = new Vector2[4];
        for (var i = 0; i < loop.Length; i++)
        {
            var a = turn + i * MathF.Tau / 4f;
            // A walker's loop is flattened along the sight line, so it keeps across the view rather than running away
            // from it; a bird's is drawn out along it, so it sweeps slowly across the scope as it comes and goes.
            var across = bird ? new Vector2(MathF.Cos(a) * 0.3f, MathF.Sin(a) * 0.6f) : new Vector2(MathF.Cos(a), MathF.Sin(a) * 0.6f);
            loop[i] = bird ? centre + Rotate(across * radius, g) : Dry(member, centre + Rotate(across * radius, g));
        }
        return loop;
    }

    /// <summary>
    /// Three points that zigzag across the ground and end a little beyond its middle, so a fleeing stag crosses the
    /// view and stops where the scope still finds it.
    /// </summary>
    static Vector2[] RunPoints(CastMember member)
    {
        var g = member.Ground;
        var side = member.Index % 2 == 0 ? 1f : -1f;
        var spread = 0.15f * (member.Index % 3);
        return
        [
            Dry(member, g.Centre + Rotate(new Vector2(side * 0.6f, 0.1f) * g.Radius, g)),
            Dry(member, g.Centre + Rotate(new Vector2(-side * 0.3f, 0.3f) * g.Radius, g)),
            Dry(member, g.Centre + Rotate(new Vector2(side * (0.1f + spread), 0.2f) * g.Radius, g)),
        ];
    }

    /// <summary>Five points from the near edge of the ground down the sight line to the stand, each predator in its own file.</summary>
    static Vector2[] Charge(CastMember member)
    {
        var g = member.Ground;
        var points = g.AttackPoints(5);
        var toward = Vector2.Normalize(g.Stand - g.Centre);
        var offset = new Vector2(toward.Y, -toward.X) * ChargeSpacing * ((member.Index % 5) - 2);
        for (var i = 0; i < points.Length; i++) points[i] = Dry(member, i < points.Length - 1 ? points[i] + offset : points[i]);
        return points;
    }

    /// <summary>The spot, or the nearest one on the shore when it lies in the scene's water.</summary>
    static Vector2 Dry(CastMember member, Vector2 spot)
    {
        if (member.Water is not { } lake) return spot;
        var off = spot - lake.Centre;
        var reach = lake.Radius + Shore;
        if (off.LengthSquared() >= reach * reach) return spot;
        return lake.Centre + (off.LengthSquared() < 1e-6f ? Vector2.Normalize(member.Ground.Stand - lake.Centre) : Vector2.Normalize(off)) * reach;
    }

    /// <summary>From the ground's own frame (x across the view, y away from the stand) to the map's.</summary>
    static Vector2 Rotate(Vector2 local, HuntingGround g)
    {
        var away = Vector2.Normalize(g.Centre - g.Stand);
        var across = new Vector2(away.Y, -away.X);
        return across * local.X + away * local.Y;
    }
}
