/*
 * Builds the world that the animal benchmark measures: level terrain, a player, three tagged route
 * points and animals set out on a grid. The constructor lays the ground and the player first, and
 * each placement method then takes the next grid cell through Place, adds a controller, registers
 * it through Add and fills in the targets that its family needs. Controllers exposes the
 * registered ones, so the benchmark can switch them on and off together. Cells are handed out in
 * call order, so the order of placements decides where each animal stands.
 */
using System.Numerics;
using Hunt.Engine.Animations;
using Hunt.Engine.Audio;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Bench;

/// <summary>
/// A flat solid field with a player, three tagged route points and a place for each animal: a small model of a
/// few parts whose clips swing them, with body and head zones named after it, its own square of waypoints and, for
/// the runners, run points far off. A family joins the bench with one method here and one roster line.
/// </summary>
internal sealed class AnimalField
{
    public const float Ground = 2f;
    /// <summary>
    /// Waypoint squares are 8 units wide, so a spacing of 14 leaves 6 units between neighbouring
    /// squares.
    /// </summary>
    const float Spacing = 14f;
    const int Columns = 6;

    /// <summary>
    /// Every model gets all of these clips, whatever its kind. Habits may share clip names, and
    /// Distinct keeps each name once, so no clip is added twice to a model.
    /// </summary>
    static readonly string[] clipNames =
    [
        .. ((string[])
        [
            AnimalClips.Walk, AnimalClips.Run, AnimalClips.Death, AnimalClips.Idle1, AnimalClips.Idle2, AnimalClips.IdleNormal,
            AnimalClips.Howl, AnimalClips.Fly, AnimalClips.FlyNormal, AnimalClips.Falling, AnimalClips.FallingToHitTheFloor,
            AnimalClips.HitTheGround, AnimalClips.Die, AnimalClips.FourLegsDeath, AnimalClips.BearEnemyRun, AnimalClips.TwoLegsBiteAttack,
        ])
        .Concat(new[] { PredatorHabits.Lion, PredatorHabits.Tric, PredatorHabits.Dilo, PredatorHabits.Anky, PredatorHabits.Comp,
            PredatorHabits.Dime, PredatorHabits.Para, PredatorHabits.Wolf, PredatorHabits.SnowBear }.SelectMany(h => h.Clips))
        .Distinct(),
    ];

    readonly List<Behaviour> controllers = [];
    /// <summary>
    /// Read each time a model is built, so it must be set before the first placement.
    /// </summary>
    readonly bool zones;
    int placed;

    public Transform Player { get; }

    public IReadOnlyList<Behaviour> Controllers => controllers;

    /// <param name="zones">Give the models their hit-zone colliders, which the physics engine then follows as they move.</param>
    public AnimalField(bool zones)
    {
        this.zones = zones;
        // 33 samples a side make 32 cells of 25 units over the 800-unit terrain. All hold Ground,
        // the height at which spots and route points are set too.
        var heights = new float[33, 33];
        for (var z = 0; z <= 32; z++)
            for (var x = 0; x <= 32; x++)
                heights[z, x] = Ground;
        var terrain = new GameObject("Terrain");
        // Shifts the corner by half the size, so the terrain runs from -400 to 400 on both axes
        // and has room for the far route and run points.
        terrain.Transform.Position = new Vector3(-400f, 0f, -400f);
        terrain.AddComponent<Terrain>().SetHeights(800f, 800f, heights);
        terrain.AddComponent<TerrainCollider>();
        Player = Point("Player", new Vector3(40f, Ground, -10f));
        Point("Route1", new Vector3(-60f, Ground, 120f), "target1");
        Point("Route2", new Vector3(120f, Ground, 120f), "target2");
        Point("Route3", new Vector3(40f, Ground, -80f), "target3");
    }

    public T Walker<T>() where T : PatrolAnimal, new()
    {
        var (model, spot) = Place<T>(0f);
        var walker = Add(model.AddComponent<T>());
        walker.myTransform = model.Transform;
        walker.target2 = Point("W2", spot + new Vector3(8f, 0f, 0f));
        walker.target3 = Point("W3", spot + new Vector3(8f, 0f, 8f));
        walker.target4 = Point("W4", spot + new Vector3(0f, 0f, 8f));
        var first = Point("W1", spot);
        // The first waypoint has no shared field on PatrolAnimal, so each branch of the family
        // assigns it itself. A new branch needs its own case here, or its W1 is created but never
        // handed over.
        switch (walker)
        {
            case PlainWalker plain: plain.starttarget = first; break;
            case StagController_Walking stag: stag.starttarget = first; break;
            case FleeingStag stag: stag.starttarget = first; break;
            case StagHeadShoot_Controller stag: stag.target1 = first; break;
        }
        // Model adds these two components only when zones is set, so a bare field has none on the
        // model to find.
        if (walker is ScoringStag scoring)
        {
            scoring.headhit = model.GetComponentInChildren<Hit_Head>();
            scoring.bodyhit = model.GetComponentInChildren<Hit_Body>();
        }
        if (walker is FleeingStag runner)
        {
            // The snow stag heeds gunfire only with the player near, so each gets a watcher close by.
            runner.player = runner is Stag_Controller_Snow ? Point("Watcher", spot + new Vector3(0f, 0f, -10f)) : Player;
            // With the spot itself, the three run points form a square of 150 units. The terrain
            // ends at 400, so spots must stay within 250 on x and z to keep them on the ground.
            runner.runpoint1 = Point("Run1", spot + new Vector3(150f, 0f, 0f));
            runner.runpoint2 = Point("Run2", spot + new Vector3(150f, 0f, 150f));
            runner.runpoint3 = Point("Run3", spot + new Vector3(0f, 0f, 150f));
        }
        return walker;
    }

    public T Flyer<T>() where T : FallingBird, new()
    {
        var (model, spot) = Place<T>(20f);
        var bird = Add(model.AddComponent<T>());
        bird.myobject = model;
        // Relies on Falling being in clipNames; without it GetState would have no such clip to
        // give and the placement would fail.
        bird.falltogroud = model.GetComponent<Animation>()!.GetState(AnimalClips.Falling)!.Clip;
        switch (bird)
        {
            case WaypointBird flyer:
                flyer.myTransform = model.Transform;
                flyer.starttarget = Point("F1", spot + new Vector3(30f, 5f, 0f));
                flyer.target2 = Point("F2", spot + new Vector3(30f, 0f, 30f));
                flyer.target3 = Point("F3", spot + new Vector3(-30f, -5f, 30f));
                flyer.target4 = Point("F4", spot + new Vector3(-30f, 0f, 0f));
                break;
            case RouteBird wanderer:
                wanderer.Myself = model;
                break;
        }
        return bird;
    }

    /// <summary>A predator on its square of waypoints, with a charge of five points toward the player.</summary>
    public T Predator<T>() where T : StalkingPredator, new()
    {
        var (model, spot) = Place<T>(0f);
        var predator = Add(model.AddComponent<T>());
        predator.myTransform = model.Transform;
        predator.player = Player;
        predator.attackdistance = 4f;
        predator.starttarget = Point("P1", spot);
        predator.target2 = Point("P2", spot + new Vector3(8f, 0f, 0f));
        predator.target3 = Point("P3", spot + new Vector3(8f, 0f, 8f));
        predator.target4 = Point("P4", spot + new Vector3(0f, 0f, 8f));
        // The charge points are fractions of the line from the spot to the player. From (0, 2, 0)
        // to the player at (40, 2, -10), A1 is (8, 2, -2) and A5 is (36, 2, -9), a tenth short of
        // the player. They are fixed at placement and do not follow the player.
        var toward = Player.Position - spot;
        predator.attackpoint1 = Point("A1", spot + toward * 0.2f);
        predator.attackpoint2 = Point("A2", spot + toward * 0.4f);
        predator.attackpoint3 = Point("A3", spot + toward * 0.6f);
        predator.attackpoint4 = Point("A4", spot + toward * 0.8f);
        predator.attackpoint5 = Point("A5", spot + toward * 0.9f);
        return predator;
    }

    /// <summary>A path follower wandering among the three tagged route points.</summary>
    public T Follower<T>() where T : PathFollower, new()
    {
        var (model, _) = Place<T>(0f);
        var follower = Add(model.AddComponent<T>());
        follower.Myself = model;
        return follower;
    }

    public T Idler<T>() where T : IdleAnimal, new()
    {
        var (model, _) = Place<T>(0f);
        var idler = Add(model.AddComponent<T>());
        // Idlers of other kinds, such as BoarController_Idle, match no case and are given no
        // reference.
        switch (idler)
        {
            case Wolf_Idle wolf: wolf.myTransform = model.Transform; break;
            case Rabbit_Idle rabbit: rabbit.Myself = model; break;
        }
        return idler;
    }

    /// <summary>
    /// Every placed controller must pass through here. The benchmark toggles only the listed ones,
    /// so an unlisted one would run in both the on and off blocks and its cost would cancel out of
    /// the result.
    /// </summary>
    T Add<T>(T controller) where T : Behaviour
    {
        controllers.Add(controller);
        return controller;
    }

    (GameObject Model, Vector3 Spot) Place<T>(float altitude)
    {
        // Fills a row of six along x, then steps along z by integer division. With seven animals
        // placed, the next gets column 1, row 1: (14, 2, 14). Altitude lifts only the model, and
        // the returned spot stays at Ground.
        var spot = new Vector3(placed % Columns * Spacing, Ground, placed / Columns * Spacing);
        placed++;
        // The counter has already gone up, so numbers start at 1 and run across all kinds, which
        // keeps each model's name unique.
        var model = Model(typeof(T).Name + placed, spot + new Vector3(0f, altitude, 0f));
        model.AddComponent<AudioSource>().PlayOnAwake = false;
        return (model, spot);
    }

    GameObject Model(string name, Vector3 at)
    {
        var model = new GameObject(name);
        model.Transform.Position = at;
        foreach (var part in (string[])["Body", "Head", "LegL", "LegR"])
            new GameObject(part).Transform.SetParent(model.Transform, false);
        var animation = model.AddComponent<Animation>();
        // The clips differ only in name, so every state costs the same to animate. At t = 0.25 the
        // legs stand at 20 and -20, and at 0.5 both are back at 0. The names given to Rotate must
        // match the parts created above.
        foreach (var clip in clipNames)
            animation.AddClip(new ClipBuilder(clip, 1f)
                .Rotate("LegL", Vector3.UnitX, t => 20f * MathF.Sin(t * MathF.Tau))
                .Rotate("LegR", Vector3.UnitX, t => -20f * MathF.Sin(t * MathF.Tau))
                .Rotate("Head", Vector3.UnitY, t => 10f * t)
                .Build());
        animation.Clip = animation.GetState(AnimalClips.Walk)!.Clip;
        // Zones hang from the model's root and not from the swinging parts, so they move with the
        // animal but not with its clips.
        if (zones) Zone<Hit_Body>(model, name, new Vector3(0f, 0.5f, 0f)).AddComponent<BoxCollider>().Size = new Vector3(0.6f, 0.6f, 1.2f);
        if (zones) Zone<Hit_Head>(model, name, new Vector3(0f, 1.2f, 0.8f)).AddComponent<SphereCollider>().Radius = 0.25f;
        return model;
    }

    static GameObject Zone<T>(GameObject model, string name, Vector3 at) where T : AS_BulletHiter, new()
    {
        var zone = new GameObject(name);
        zone.Transform.SetParent(model.Transform, false);
        zone.Transform.LocalPosition = at;
        zone.AddComponent<T>();
        return zone;
    }

    /// <summary>
    /// Names such as W1 repeat for each animal, so callers must keep the returned transform and not
    /// look a point up by name.
    /// </summary>
    static Transform Point(string name, Vector3 at, string? tag = null)
    {
        var point = new GameObject(name);
        point.Transform.Position = at;
        if (tag is not null) point.Tag = tag;
        return point.Transform;
    }
}
