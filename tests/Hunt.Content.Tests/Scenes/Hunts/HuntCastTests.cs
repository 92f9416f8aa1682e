/*
 * Checks that the animals placed in each hunt scene fit the hunts that use them: their names and
 * hit zones, their routes around water, and whether a launched hunt can be won from where the
 * player stands. Launches lists hunts as short strings, which Launch parses back into a table
 * entry and passes to HuntLaunch, whose result is the scene to load. Counted then gathers the
 * active animals that count toward DragonCounter.totalanimals.
 */
using System.Globalization;
using System.Numerics;
using Hunt.Content.Rig;
using Hunt.Content.Scenes.Hunts;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Tests.Scenes.Hunts;

public sealed class HuntCastTests : SceneHostTest
{
    /// <summary>Half the width a view camera sees at 4:3, the narrowest window the game opens.</summary>
    static readonly float halfView = MathF.Atan(MathF.Tan(27.5f * Rotation.Deg2Rad) * 4f / 3f);

    public static TheoryData<string> Scenes => [.. HuntSites.ByScene.Keys];

    /// <summary>
    /// Strings such as "map:7" name each hunt. Campaign entries have three parts: the table, the
    /// animal in lower case and the level.
    /// </summary>
    public static TheoryData<string> Launches =>
    [
        .. CampaignLevels.LevelScreens.All.Select(l => Name("dino", l)),
        .. CampaignLevels.LockRecords.All.Select(l => Name("wild", l)),
        .. MapHunts.All.Select(h => "map:" + h.Number.ToString(CultureInfo.InvariantCulture)),
    ];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EveryAnimalTheHuntsSwitchStandsOnceAndItsHitZonesCarryTheNameItsControllerCompares(string scene)
    {
        Start(scene).Run(2);
        // A scene may have no set-up table, in which case only its map hunts supply names.
        var names = (LevelSetupTables.For(scene)?.Animals ?? []).Concat(MapHunts.In(scene).SelectMany(h => h.AnimalNames)).ToList();

        Assert.NotEmpty(names);
        foreach (var name in names)
        {
            var holders = Host!.World.Objects.Where(o => o.Name == name).ToList();
            // Exactly one object with the name may stand at the root. Others may share it only as
            // parts of that animal, as its hit zones can.
            var animal = Assert.Single(holders, o => o.Transform.Parent is null);
            Assert.All(holders, o => Assert.True(o == animal || o.Transform.IsChildOf(animal.Transform), $"{o.Name} is named after an animal it is not part of"));
            // Inactive parts are included, because animals of hunts that are not being played may
            // be switched off.
            var zones = animal.GetComponentsInChildren<AS_BulletHiter>(includeInactive: true);
            Assert.Equal(2, zones.Count);
            // A hit registers under the zone's object name. If that differed from the name the
            // controller compares, shots at the animal would not count.
            Assert.All(zones, z => Assert.Equal(ComparedName(animal), z.GameObject.Name));
        }
    }

    [Theory]
    [InlineData(SceneNames.Level2)]
    [InlineData(SceneNames.Level3)]
    [InlineData(SceneNames.MyLevel3)]
    [InlineData(SceneNames.Level9)]
    public void AnimalsOnFootKeepOutOfTheWaterWhereverTheyWalkFleeOrCharge(string scene)
    {
        var lake = HuntSites.ByScene[scene].Lake!;
        Start(scene).Run(1);

        var routes = GameObject.Find(AnimalCast.RoutesName)!.Transform.Children.Select(c => c.GameObject);
        // Birds may cross the lake, so their routes are left out. A route point's name starts with
        // its animal's name and a space, which is how the two are matched.
        var birds = Host!.World.Objects.Where(o => o.GetComponent<WaypointBird>() is not null).Select(o => o.Name).ToHashSet();
        foreach (var point in routes.Where(r => !birds.Contains(r.Name.Split(' ')[0])))
        {
            var p = point.Transform.Position;
            // The distance is measured on the ground plane, so the height of a point does not
            // matter.
            Assert.True(Vector2.Distance(new Vector2(p.X, p.Z), lake.Centre) > lake.Radius, $"{point.Name} lies in the water of {scene}");
        }
    }

    [Fact]
    public void WithoutALaunchASceneShowsOneHuntThatItsAnimalsCanWin()
    {
        Start(SceneNames.Level1).Run(2);

        var shown = Counted();
        Assert.Equal(["wolfnight1", "wolfnight2"], shown.Select(a => a.Name).Order());
        // The target must equal the number of animals shown, so that the scene can be won when it
        // is opened without a launch.
        Assert.Equal(shown.Count, DragonCounter.totalanimals);
    }

    [Theory]
    [MemberData(nameof(Launches))]
    public void EveryLaunchShowsAtLeastItsTargetOfCountedAnimalsInTheViewOfThePlayerOnTheGround(string launch)
    {
        Start(SceneNames.Newmenu).Run(1);
        // The menu scene is started first so that a host is running when the launch makes its
        // writes; the hunt scene is loaded only after them.
        var scene = Launch(launch);
        SceneManager.LoadScene(scene);
        Host!.Run(3);

        var shown = Counted();
        // More animals than the target are allowed, but fewer would make the hunt impossible to
        // win.
        Assert.True(shown.Count >= DragonCounter.totalanimals, $"{launch} shows {shown.Count} animals for a target of {DragonCounter.totalanimals}");
        var player = GameObject.FindWithTag(Tags.Player)!.Transform;
        var terrain = Terrain.ActiveTerrain!;
        // The player's position is the middle of the body, so BodyCentre is taken off to compare
        // the feet with the terrain.
        Assert.True(MathF.Abs(player.Position.Y - PlayerRig.BodyCentre - terrain.SampleHeight(player.Position)) < 0.05f, $"{launch}: the player stands off the ground");
        // Height is dropped from the facing and from the offsets below, so a slope does not change
        // the angle to an animal.
        var facing = Vector2.Normalize(new Vector2(player.Forward.X, player.Forward.Z));
        foreach (var animal in shown)
        {
            var to = animal.Transform.Position - player.Position;
            var flat = new Vector2(to.X, to.Z);
            Assert.InRange(flat.Length(), 20f, 150f);
            // Rounding can push the dot product of two unit vectors just past 1, where Acos gives
            // NaN and the comparison would fail; the clamp prevents that.
            Assert.True(MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.Normalize(flat), facing), -1f, 1f)) < halfView, $"{launch}: {animal.Name} is out of the view");
        }
    }

    /// <summary>
    /// The animal's name is lowered here, so Launch has to compare it without regard to case.
    /// </summary>
    static string Name(string table, CampaignLevel level) =>
        $"{table}:{level.Animal.Name.ToLowerInvariant()}:{level.Level.ToString(CultureInfo.InvariantCulture)}";

    /// <summary>Performs the launch's writes as its screen would and returns the scene to load.</summary>
    static string Launch(string launch)
    {
        var parts = launch.Split(':');
        // A map hunt has only a number after its prefix, so it returns before the third part is
        // read.
        if (parts[0] == "map") return HuntLaunch.Launch(MapHunts.Find(int.Parse(parts[1], CultureInfo.InvariantCulture))!);
        var table = parts[0] == "dino" ? CampaignLevels.LevelScreens : CampaignLevels.LockRecords;
        var animal = Animal.All.Single(a => a.Name.Equals(parts[1], StringComparison.OrdinalIgnoreCase));
        return HuntLaunch.Launch(table.Find(animal, int.Parse(parts[2], CultureInfo.InvariantCulture))!);
    }

    /// <summary>The animals switched on whose kill counts toward the target.</summary>
    static List<GameObject> Counted() =>
    [
        .. EngineObject.FindObjectsOfType<Behaviour>()
            .Where(b => b is StalkingPredator or PlainWalker or ScoringStag or WaypointBird && b.GameObject.ActiveInHierarchy)
            .Select(b => b.GameObject),
    ];

    /// <summary>The name that the animal's controller compares with the hit registry.</summary>
    static string ComparedName(GameObject animal)
    {
        // Single also asserts that an animal has exactly one controller of these kinds, since two
        // could compare different names. The last arm of the switch is therefore not reached.
        var controller = animal.GetComponents<Behaviour>().Single(b => b is StalkingPredator or PatrolAnimal or WaypointBird);
        return controller switch
        {
            StalkingPredator p => p.myTransform!.GameObject.Name,
            PatrolAnimal p => p.myTransform!.GameObject.Name,
            WaypointBird b => b.myTransform!.GameObject.Name,
            _ => "",
        };
    }
}
