/*
 * Checks when a launched map hunt takes over its scene and when it leaves the scene to the
 * campaign set-up. Launched turns a hunt into the settings its launch would leave, and SetupScene
 * creates the map set-up before or after the campaign one. The tests then compare the active
 * animals, the player's pose and the light. Both creation orders appear because the outcome must
 * not depend on them.
 */
using Hunt.Engine.Rendering;
using static Hunt.Game.Tests.mission.SetupScene;

namespace Hunt.Game.Tests.mission;

public sealed class MapHuntSetupTests
{
    public MapHuntSetupTests() => GameState.ResetAll();

    /// <summary>
    /// Extra flags are laid over the hunt's own writes, and the launched number goes in last so
    /// that nothing can replace it. ToDictionary throws on a repeated key, so a hunt may write each
    /// flag only once.
    /// </summary>
    static Dictionary<string, int> Launched(MapHunt hunt, params string[] alsoSet)
    {
        var saved = hunt.FlagWrites.ToDictionary(w => w.Key, w => w.Value);
        foreach (var flag in alsoSet) saved[flag] = 1;
        saved[SettingsKeys.LaunchedMapHunt] = hunt.Number;
        return saved;
    }

    [Theory]
    [InlineData(16, false)]
    [InlineData(16, true)]
    [InlineData(6, false)]
    [InlineData(20, false)]
    public void A_launched_map_hunt_shows_only_its_own_animals_from_its_camera_point(int number, bool madeFirst)
    {
        var hunt = MapHunts.Find(number)!;
        // A campaign flag of the same scene left set by an earlier campaign hunt.
        var stale = LevelSetupTables.For(hunt.Scene)?.Flags.First();
        using var scene = new SetupScene(hunt.Scene, Launched(hunt, stale is null ? [] : [stale]), madeFirst ? MapSetup.Before : MapSetup.After);

        // The names come from every map hunt in the scene, so a single animal of another hunt left
        // on breaks the equality.
        Assert.Equal(hunt.AnimalNames, scene.OnOf(MapHunts.In(hunt.Scene).SelectMany(h => h.AnimalNames)));
        Assert.Empty(scene.OnOf(LevelSetupTables.For(hunt.Scene)?.Animals ?? []));
        Assert.Equal(scene.PlaceOf(hunt.CamPointName), scene.Player.Transform.Position);
        Assert.Equal(scene.HeadingOf(hunt.CamPointName), scene.Player.Transform.Rotation);
    }

    [Theory]
    [InlineData(16, false)]
    [InlineData(1, true)]
    public void A_map_hunt_in_a_night_scene_takes_its_own_light(int number, bool day)
    {
        var hunt = MapHunts.Find(number)!;
        using var scene = new SetupScene(hunt.Scene, Launched(hunt, "Wolflevel3"), MapSetup.Before);

        Assert.Equal(day ? Sky.Day : Sky.Night, RenderSettings.Sky);
        Assert.Equal(day, scene.On(HuntLighting.MainLight));
    }

    [Fact]
    public void After_a_campaign_launch_the_map_flags_left_set_do_not_take_the_scene_over()
    {
        // A launched number of 0 stands for a campaign launch, so Staglevel1 stages the scene and
        // the animals of map hunt 6 are left untouched.
        var saved = new Dictionary<string, int> { ["Wolflevel1"] = 1, ["Staglevel1"] = 1, [SettingsKeys.LaunchedMapHunt] = 0 };
        using var scene = new SetupScene(SceneNames.Level6, saved, MapSetup.After);

        Assert.Equal(["Stag1", "Stag2"], scene.OnOf(LevelSetupTables.Level_Controller_Snow.Animals));
        Assert.Equal(MapHunts.Find(6)!.AnimalNames, scene.OnOf(MapHunts.Find(6)!.AnimalNames));
        Assert.Equal(scene.PlaceOf("stagcampoint"), scene.Player.Transform.Position);
    }

    [Fact]
    public void A_map_scene_without_any_flag_set_keeps_all_its_animals()
    {
        using var scene = new SetupScene(SceneNames.Level9, new Dictionary<string, int> { [SettingsKeys.LaunchedMapHunt] = 21 }, MapSetup.After);
        var all = MapHunts.In(SceneNames.Level9).SelectMany(h => h.AnimalNames).ToArray();

        Assert.Equal(all, scene.OnOf(all));
        Assert.Equal(System.Numerics.Vector3.Zero, scene.Player.Transform.Position);
    }
}
