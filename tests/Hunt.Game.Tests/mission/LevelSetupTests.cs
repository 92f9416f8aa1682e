/*
 * Checks how saved level flags stage a hunt scene: which animals stay on, where the player stands,
 * and what light, fog and time scale result. Each test builds a SetupScene, which saves its flags
 * as 1, creates the named objects switched on and runs one frame. The outcome is then compared
 * with the scene's entry in LevelSetupTables. Render settings and game time are static, so what
 * one test leaves there is visible to the next unless it is set again.
 */
using Hunt.Engine.Platform;
using Hunt.Engine.Rendering;
using Hunt.Engine.Timing;

namespace Hunt.Game.Tests.mission;

public sealed class LevelSetupTests
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so this reset also runs between the rows of
    /// a theory.
    /// </summary>
    public LevelSetupTests() => GameState.ResetAll();

    [Theory]
    [InlineData(SceneNames.Level1)]
    [InlineData(SceneNames.Level2)]
    [InlineData(SceneNames.Level3)]
    [InlineData(SceneNames.MyLevel4)]
    [InlineData(SceneNames.Level5)]
    [InlineData(SceneNames.Level6)]
    public void A_scene_opened_without_a_launch_keeps_what_its_content_gives(string scene)
    {
        using var hunt = new SetupScene(scene);
        var table = LevelSetupTables.For(scene)!;

        Assert.Equal(table.Animals, hunt.OnOf(table.Animals));
        Assert.True(hunt.On(HuntLighting.MainLight));
        Assert.True(hunt.On("rocks"));
        Assert.Equal(Sky.Day, RenderSettings.Sky);
        // Camera points are laid out from (10, 1, -1) onwards, so the origin can only mean that
        // the player was not moved.
        Assert.Equal(System.Numerics.Vector3.Zero, hunt.Player.Transform.Position);
    }

    [Fact]
    public void A_later_group_wins_the_boar_hunt_gives_way_to_the_eagle_hunt()
    {
        using var hunt = new SetupScene(SceneNames.Level4, "Boarlevel2", "Eaglelevel3");
        var table = LevelSetupTables.WolfInstantiate;

        // OnOf filters the full animal table in table order, so this equality also proves that no
        // boar is left on.
        Assert.Equal(["eagle6", "eagle7", "eagle8", "eagle9", "eagle10", "eagle11"], hunt.OnOf(table.Animals));
        Assert.Equal(hunt.PlaceOf("eagle1campoint2"), hunt.Player.Transform.Position);
        Assert.Equal(hunt.HeadingOf("eagle1campoint2"), hunt.Player.Transform.Rotation);
    }

    [Fact]
    public void Where_each_flag_is_tested_the_last_one_set_wins()
    {
        using var hunt = new SetupScene(SceneNames.Level6, "Staglevel1", "Wolflevel5");

        Assert.Equal(["Wolf1", "Wolf2", "Wolf3", "Wolf4", "Wolf6"], hunt.OnOf(LevelSetupTables.Level_Controller_Snow.Animals));
        Assert.Equal(hunt.PlaceOf("WolfCamPoint"), hunt.Player.Transform.Position);
    }

    [Fact]
    public void Within_a_group_the_first_flag_set_wins()
    {
        // SetupScene only stores the flags as settings, so the order of these two arguments has no
        // say; the order within the group decides.
        using var hunt = new SetupScene(SceneNames.Level1, "Wolflevel8", "Wolflevel3");

        Assert.Equal(["wolfnight1", "wolfnight2"], hunt.OnOf(LevelSetupTables.LevelController.Animals));
        Assert.False(hunt.On("rocks"));
    }

    [Theory]
    [InlineData(SceneNames.Level3, "Ducklevel1", true)]
    [InlineData(SceneNames.Level3, "Ducklevel2", true)]
    [InlineData(SceneNames.Level3, "Ducklevel3", true)]
    [InlineData(SceneNames.Level3, "Ducklevel6", true)]
    [InlineData(SceneNames.Level3, "Ducklevel4", false)]
    [InlineData(SceneNames.Level3, "Ducklevel8", false)]
    [InlineData(SceneNames.Level3, "Staglevel5", false)]
    [InlineData(SceneNames.Level1, "Boarlevel6", false)]
    [InlineData(SceneNames.Level2, "Eaglelevel6", false)]
    public void Only_four_duck_hunts_are_played_by_day(string scene, string flag, bool day)
    {
        using var hunt = new SetupScene(scene, flag);

        Assert.Equal(day ? Sky.Day : Sky.Night, RenderSettings.Sky);
        Assert.Equal(day ? HuntLighting.DayAmbient : HuntLighting.NightAmbient, RenderSettings.AmbientLight);
        Assert.Equal(day, hunt.On(HuntLighting.MainLight));
        // Only the duck scene clears the fog at night; the others keep the fog their content authors.
        Assert.Equal(day || scene != SceneNames.Level3, RenderSettings.FogEnabled);
        if (scene == SceneNames.Level3) Assert.Equal((day, !day), (hunt.On("DuckTree"), hunt.On("StagTree")));
    }

    [Fact]
    public void A_duck_hunt_shows_its_ducks_and_hides_the_stags()
    {
        using var hunt = new SetupScene(SceneNames.MyLevel3, "Ducklevel5");

        Assert.Equal(["Duck1", "Duck2", "Duck3", "Duck10", "Duck11", "Duck12"], hunt.OnOf(LevelSetupTables.DuckLevelController.Animals));
    }

    [Theory]
    [InlineData(SceneNames.Level5, "RabbitLevel2", 1f)]
    [InlineData(SceneNames.Level6, "Staglevel6", SetupScene.AuthoredTimeScale)]
    public void Only_the_stag_and_rabbit_set_up_puts_game_time_back_to_full_speed(string scene, string flag, float timeScale)
    {
        // Game time starts at 0.5 here, so the rabbit row must raise it to 1 and the Level6 row
        // must leave it alone.
        using var hunt = new SetupScene(scene, flag);

        Assert.Equal(timeScale, Time.TimeScale);
    }

    [Fact]
    public void A_hunt_whose_camera_point_is_missing_keeps_the_player_and_still_stages_its_animals()
    {
        // The missing name is never created, so the set-up's search for the camera point fails.
        // The player then stays at the origin and the log names the point, but the animals are
        // still sorted.
        using var hunt = new SetupScene(SceneNames.Level5, new Dictionary<string, int> { ["RabbitLevel1"] = 1 }, missing: "Rabbitcampoint");

        Assert.Equal(System.Numerics.Vector3.Zero, hunt.Player.Transform.Position);
        Assert.Contains(Log.Recent, line => line.Contains("Rabbitcampoint", StringComparison.Ordinal));
        Assert.Equal(["Rabbit0", "Rabbit1"], hunt.OnOf(LevelSetupTables.StagInstantiate.Animals));
    }
}
