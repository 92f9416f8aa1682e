/*
 * Loads each hunt scene and checks its layout: the named objects and the player's rig, camera
 * points with a clear view of their open ground, the light that acts as sun, and the geometry of
 * animal routes. The layout tests compare the plan in HuntSites with the objects and terrain built
 * from it, so a scene has to be started and run before they look. Ground positions are
 * two-dimensional, with their Y standing for the world's z; Foot turns one into a world point on
 * the terrain. The route test needs no scene, because it works on a single ground built by hand.
 */
using System.Numerics;
using Hunt.Content.Rig;
using Hunt.Content.Scenery;
using Hunt.Content.Scenes.Hunts;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Platform;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Tests.Scenes.Hunts;

public sealed class HuntScenesTests : SceneHostTest
{
    /// <summary>Half the width a view camera sees at 4:3, the narrowest window the game opens.</summary>
    static readonly float halfView = MathF.Atan(MathF.Tan(27.5f * Rotation.Deg2Rad) * 4f / 3f);

    /// <summary>
    /// Every scene with a site plan is tested, so a new entry in HuntSites.ByScene is covered
    /// without a change here.
    /// </summary>
    public static TheoryData<string> Scenes => [.. HuntSites.ByScene.Keys];

    /// <summary>
    /// Each row holds a scene and the object names its hunts look up, separated by spaces, so a
    /// name in this list cannot contain a space itself.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Level1, "mainlight rocks skyboxday skyboxnight maphunt1campoint maphunt7campoint maphunt16campoint maphunt17campoint")]
    [InlineData(SceneNames.Level2, "mainlight skyboxday skyboxnight")]
    [InlineData(SceneNames.Level3, "mainlight DuckTree StagTree skyboxday skyboxnight maphunt3campoint maphunt15campoint maphunt18campoint")]
    [InlineData(SceneNames.Level4, "wolfcampoint BoarCamPoint1 eagle1campoint eagle1campoint2")]
    [InlineData(SceneNames.Level5, "campoint1 campoint2 Rabbitcampoint Rabbitcampoint2")]
    [InlineData(SceneNames.Level6, "stagcampoint WolfCamPoint maphunt4campoint maphunt5campoint maphunt6campoint maphunt13campoint maphunt14campoint")]
    [InlineData(SceneNames.Level8, "maphunt2campoint maphunt8campoint maphunt9campoint maphunt10campoint maphunt11campoint maphunt12campoint maphunt19campoint")]
    [InlineData(SceneNames.Level9, "maphunt20campoint maphunt21campoint maphunt22campoint maphunt23campoint maphunt24campoint maphunt25campoint")]
    [InlineData(SceneNames.MyLevel1, "mainlight rocks skyboxday skyboxnight")]
    [InlineData(SceneNames.MyLevel2, "mainlight skyboxday skyboxnight")]
    [InlineData(SceneNames.MyLevel3, "mainlight DuckTree StagTree skyboxday skyboxnight")]
    [InlineData(SceneNames.MyLevel4, "wolfcampoint BoarCamPoint1 eagle1campoint eagle1campoint2")]
    [InlineData(SceneNames.MyLevel5, "campoint1 campoint2 Rabbitcampoint Rabbitcampoint2")]
    [InlineData(SceneNames.MyLevel6, "stagcampoint WolfCamPoint")]
    public void EachSceneHoldsTheObjectsItsHuntsSwitchAndMoveToOnceWithTheHuntsRig(string scene, string names)
    {
        Start(scene).Run(2);

        // The names shared by the hunts' rig are added to each row. A count of exactly one matters
        // because a lookup by name could pick the wrong one of two.
        foreach (var name in names.Split(' ').Concat([PlayerRig.Name, HuntHud.ControllerName, "DragonCounter", "PlayerHealth", "Coins", "AdsManager"]))
            Assert.True(Host!.World.Objects.Count(o => o.Name == name) == 1, $"{scene} holds {Host.World.Objects.Count(o => o.Name == name)} objects named {name}");
        Assert.Single(EngineObject.FindObjectsOfType<Terrain>());
        // The rig holds eight guns in each of these scenes, whichever of them is in hand.
        Assert.Equal(8, Host!.World.Objects.Count(o => o.GetComponent<Gun>() is not null));
        Assert.Equal(0, Log.ExceptionCount);
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EveryPointStandsOnTheGroundFacingItsOpenGroundInClearSightAndFreeOfTrees(string scene)
    {
        var site = HuntSites.ByScene[scene];
        Start(scene).Run(2);
        var terrain = Terrain.ActiveTerrain!;
        // The tree points are gathered once, because the checks below go through them for each
        // view.
        var trees = TreeVertices(site);

        var player = GameObject.Find(PlayerRig.Name)!.Transform.Position;
        // Only x and z are compared, and exactly, since placing the player must not shift the
        // planned spot.
        Assert.Equal(site.Stand.Spot, new Vector2(player.X, player.Z));
        foreach (var point in site.CameraPoints)
        {
            var placed = GameObject.Find(point.Name)!.Transform;
            Assert.Equal(point.Spot, new Vector2(placed.Position.X, placed.Position.Z));
            // The player object that the set-up puts here stands on the middle of its body.
            Assert.True(MathF.Abs(placed.Position.Y - PlayerRig.BodyCentre - terrain.SampleHeight(placed.Position)) < 0.03f, $"{point.Name} stands off the ground");
            var ahead = Vector2.Normalize(point.Ground.Centre - point.Spot);
            // A dot product above 0.999 allows the point to look about 2.5 degrees to either side
            // of its ground's centre.
            Assert.True(Vector2.Dot(Vector2.Normalize(new Vector2(placed.Forward.X, placed.Forward.Z)), ahead) > 0.999f, $"{point.Name} does not face its ground");
        }
        foreach (var point in site.Views)
        {
            var ground = point.Ground;
            // The near edge of the ground must be at least 40 from the point and its far edge at
            // most 150. A distance of 90 with a radius of 30 gives edges at 60 and 120, which
            // fits.
            Assert.InRange(point.Distance - point.Radius, 40f, point.Distance);
            Assert.InRange(point.Distance + point.Radius, point.Distance, 150f);
            // The radius over the distance is the tangent of half the angle the ground fills. For
            // 30 over 90 that is about 18 degrees, inside the half view of about 35.
            Assert.True(MathF.Atan(point.Radius / point.Distance) < halfView, $"{point.Name}'s ground is wider than the view");
            Assert.DoesNotContain(trees, v => Vector2.Distance(v, ground.Centre) < ground.Radius);
            // The lane is narrowed by CrownReach on both sides, because the test looks at the
            // outer points of the trees and not at where they stand.
            Assert.DoesNotContain(trees, v => new ClearLane(point.Spot, ground.Centre, HuntValley.SightHalfWidth - HuntValley.CrownReach).Holds(v));
            var eye = Foot(terrain, point.Spot) + new Vector3(0f, PlayerRig.EyeHeight, 0f);
            // Swapping the parts and negating one turns the facing by a right angle: (0, 1)
            // becomes (1, 0). Half the radius along it gives a target on either side of the
            // centre.
            var side = new Vector2(point.Facing.Y, -point.Facing.X) * ground.Radius * 0.5f;
            // Sight is tested to the centre and both sides, one unit above the ground, so a ridge
            // that hides only part of the ground is found too.
            foreach (var target in new[] { ground.Centre, ground.Centre + side, ground.Centre - side })
                AssertInSight(terrain, point.Name, eye, Foot(terrain, target) + Vector3.UnitY);
        }
    }

    [Fact]
    public void ASwitchedOffMainLightLeavesTheMoonToLightTheNightAndTakesOverAgainWhenOn()
    {
        Start(SceneNames.Level3).Run(2);
        var system = Host!.World.GetSystem<RenderSystem>();
        // The reference is taken while the light is on, so the test can switch it back on later
        // without searching for it.
        var main = GameObject.Find(Lighting.MainLightName)!;
        Assert.Same(main.GetComponent<Light>(), system.Sun);

        main.SetActive(false);
        // The sun is chosen anew while frames run, so it is read only after some have passed.
        Host.Run(2);
        Assert.Equal(Lighting.MoonName, system.Sun!.GameObject.Name);

        main.SetActive(true);
        Host.Run(2);
        Assert.Same(main.GetComponent<Light>(), system.Sun);
        Assert.Equal(Sky.Night, GameObject.Find(Lighting.NightSkyName)!.GetComponent<SkyLook>()!.Sky);
    }

    [Fact]
    public void ANightSceneOpensUnderTheMoonWithItsMainLightOff()
    {
        Start(SceneNames.Level1).Run(2);

        Assert.Equal(Lighting.MoonName, Host!.World.GetSystem<RenderSystem>().Sun!.GameObject.Name);
        // The light is sought in the world's object list, which also holds objects that are
        // switched off.
        Assert.False(Host.World.Objects.Single(o => o.Name == Lighting.MainLightName).ActiveSelf);
        Assert.Same(Sky.Night, RenderSettings.Sky);
    }

    [Fact]
    public void AGroundsRoutesKeepToItsOpenGroundItsBirdsFlyBetweenItAndTheStandAndItsChargeRunsDownTheSightLine()
    {
        // The point stands at (100, 40) and looks along y, so its sight line is x = 100 and a
        // larger Y means farther from the player.
        var ground = new CameraPoint("p", new Vector2(100f, 40f), 0f, 90f, 30f).Ground;

        var loops = Enumerable.Range(0, 6).SelectMany(ground.Loop).ToList();
        // The loops stay off the very centre and within 70 % of the radius, which leaves a margin
        // before the trees begin.
        Assert.All(loops, p => Assert.InRange(Vector2.Distance(p, ground.Centre), 5f, ground.Radius * 0.7f));
        // No waypoint may repeat across the six loops, or two animals could walk to the same
        // place.
        Assert.Equal(loops.Count, loops.Distinct().Count());
        // Fleeing animals run away from the player, so their points lie beyond the centre but
        // still on the open ground.
        Assert.All(Enumerable.Range(0, 4).SelectMany(ground.RunPoints), p => Assert.True(p.Y > ground.Centre.Y && Vector2.Distance(p, ground.Centre) < ground.Radius));
        var charge = ground.AttackPoints(5);
        Assert.All(charge, p => Assert.Equal(100f, p.X, 3));
        // The charge ends AttackReach in front of the player's spot, not on it.
        Assert.Equal(40f + HuntingGround.AttackReach, charge[^1].Y, 3);
        // The charge starts on the player's side of the centre and comes closer from there.
        Assert.True(charge[0].Y < ground.Centre.Y && charge[0].Y > charge[^1].Y);
        var flights = Enumerable.Range(0, 5).SelectMany(ground.BirdLoop).ToList();
        Assert.All(flights, p => Assert.InRange(p.Y, 40f + 20f, ground.Centre.Y));
        Assert.Equal(flights.Count, flights.Distinct().Count());
        // The second argument spreads the starts of several attackers, while their last point
        // stays the same.
        Assert.NotEqual(ground.AttackPoints(5, 0)[0], ground.AttackPoints(5, 1)[0]);
        Assert.Equal(ground.AttackPoints(5, 0)[^1], ground.AttackPoints(5, 1)[^1]);
        // A charge of no points gives an empty result and must not throw.
        Assert.Empty(ground.AttackPoints(0));
    }

    static Vector3 Foot(Terrain terrain, Vector2 at)
    {
        var p = new Vector3(at.X, 0f, at.Y);
        // The height is sampled at y = 0 first and then put into the point, so the result lies on
        // the terrain.
        return p with { Y = terrain.SampleHeight(p) };
    }

    static void AssertInSight(Terrain terrain, string name, Vector3 eye, Vector3 target)
    {
        // The line is sampled about once per unit of length. Both ends are left out, so a length
        // of 90.6 gives 90 steps and 89 samples between them.
        var steps = (int)Vector3.Distance(eye, target);
        for (var i = 1; i < steps; i++)
        {
            // The cast keeps the division from being done in whole numbers, which would leave each
            // sample at the eye.
            var p = Vector3.Lerp(eye, target, i / (float)steps);
            Assert.True(terrain.SampleHeight(p) < p.Y, $"the ground hides {target} from {name} at {p}");
        }
    }

    /// <summary>Where every tree of the scene reaches, on the ground's x and z.</summary>
    Vector2[] TreeVertices(HuntSite site)
    {
        // Groves and the forest are found by the names in the site plan. Their children's mesh
        // points are used as world positions without applying a transform, so the meshes must be
        // built in world coordinates.
        var names = site.Groves.Select(g => g.Name).Append(site.Forest.Name).ToHashSet();
        return
        [
            .. Host!.World.Objects.Where(o => names.Contains(o.Name))
                .SelectMany(o => o.Transform.Children)
                .SelectMany(c => c.GameObject.GetComponent<MeshRenderer>()!.Mesh!.Vertices)
                .Select(v => new Vector2(v.X, v.Z)),
        ];
    }
}
