/*
 * Checks the drawn level screens of the single animals: which levels are open, what a press writes
 * and where it leads. Open builds one screen with styles named after their buttons and saves the
 * given settings first. The tests press a button by its picture name, run a frame so that the load
 * takes effect, and then read the scene, the level flags and the mission statics.
 */
using Hunt.Engine.Audio;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;

namespace Hunt.Game.Tests.campaign;

public class AnimalLevelScreenTests
{
    static CampaignScreen Open<T>(Action<SettingsStore>? saved = null) where T : AnimalLevelScreen, new() => new(_ =>
    {
        var go = new GameObject("Levels");
        go.AddComponent<AudioSource>().PlayOnAwake = false;
        var screen = go.AddComponent<T>();
        screen.map1 = CampaignScreen.Picture(nameof(screen.map1));
        screen.lockedstyle = CampaignScreen.Button(nameof(screen.lockedstyle));
        screen.menustyle = CampaignScreen.Button(nameof(screen.menustyle));
        (screen.levelstyle1, screen.levelstyle2, screen.levelstyle3, screen.levelstyle4) = (Level(1), Level(2), Level(3), Level(4));
        (screen.levelstyle5, screen.levelstyle6, screen.levelstyle7, screen.levelstyle8) = (Level(5), Level(6), Level(7), Level(8));
        screen.btnaudio = CampaignScreen.Sound(CampaignScreen.Click);
    }, saved);

    static Engine.ImmediateGui.GuiStyle Level(int n) => CampaignScreen.Button("level " + n);

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(4, 4)]
    [InlineData(8, 8)]
    [InlineData(9, 8)]
    public void Levels_beyond_the_progress_are_locked_and_do_nothing(int progress, int open)
    {
        using var screen = Open<WolfLevelSelection>(s => s.SetInt(Animal.Wolf.CompletedKey, progress));
        // Keeps the eight level slots in drawing order and drops the map and the menu button.
        // Progress 4 gives level 1 to level 4 followed by four times lockedstyle.
        var badges = screen.Pictures.Where(p => p.StartsWith("level", StringComparison.Ordinal) || p == "lockedstyle").ToArray();
        Assert.Equal([.. Enumerable.Range(1, open).Select(n => "level " + n), .. Enumerable.Repeat("lockedstyle", 8 - open)], badges);

        if (open < 8)
        {
            // The locked slots share one picture name, and Press would take the last one drawn, so
            // the click position comes from the screen's own LevelButton.
            var locked = EngineObject.FindObjectOfType<WolfLevelSelection>()!.LevelButton(open + 1);
            screen.Input.Click(locked.Center.X, locked.Center.Y);
            screen.Host.Run(3);
            Assert.Equal(CampaignScreen.Name, screen.Scene);
            Assert.Equal(0, screen.Settings.GetInt(Animal.Wolf.LevelFlag(open + 1)));
        }
        screen.Press("level " + open);
        screen.Host.RunFrame();
        Assert.Equal(CampaignLevels.LevelScreens.Find(Animal.Wolf, open)!.Scene, screen.Scene);
    }

    [Fact]
    public void Eagle_level_6_writes_its_flag_clears_the_other_seven_and_hands_over_its_mission()
    {
        using var screen = Open<EagleLevelSelection>(s =>
        {
            s.SetInt(Animal.Eagle.CompletedKey, 6);
            // Raises the eight flags beforehand, so the zeros checked below must have been written
            // by the press. Progress 6 is just enough to open level 6.
            foreach (var flag in Animal.Eagle.LevelFlags) s.SetInt(flag, 1);
        });

        screen.Press("level 6");
        screen.Host.RunFrame();

        Assert.Equal([0, 0, 0, 0, 0, 1, 0, 0], Animal.Eagle.LevelFlags.Select(f => screen.Settings.GetInt(f)));
        Assert.Equal((6, 50, "Hunt Six Tric by sniper gun."), (DragonCounter.totalanimals, GUI_Controller.time_Limit, GUI_Controller.hint));
        Assert.Equal(SceneNames.Level2, screen.Scene);
    }

    [Fact]
    public void A_stag_flag_left_at_1_is_not_cleared_by_the_duck_screen()
    {
        using var screen = Open<DuckLevelSelection>(s =>
        {
            s.SetInt(Animal.Duck.CompletedKey, 3);
            // Another animal's flag is planted to show how far the clearing reaches: the duck
            // screen writes its own flag and leaves this one at 1.
            s.SetInt(Animal.Stag.LevelFlag(5), 1);
        });

        screen.Press("level 3");
        screen.Host.RunFrame();

        Assert.Equal((1, 1), (screen.Settings.GetInt(Animal.Duck.LevelFlag(3)), screen.Settings.GetInt(Animal.Stag.LevelFlag(5))));
        Assert.Equal(SceneNames.Level3, screen.Scene);
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 1f)]
    public void Back_leads_to_the_animal_picker_after_its_click_only_with_sound_effects_on(int fx, float wait)
    {
        using var screen = Open<StagLevelSelection>(s => s.SetInt(SettingsKeys.Fx, fx));
        screen.Press("menustyle");
        // With sound effects on, the screen must still be there after 0.9 seconds and gone after
        // 1.1, which brackets a wait of one second. With them off, the frames run by Press are
        // enough.
        if (wait > 0f) screen.Run(wait - 0.1f);
        Assert.Equal(wait > 0f ? CampaignScreen.Name : SceneNames.AnimalSelection, screen.Scene);
        screen.Run(0.2f);
        Assert.Equal(SceneNames.AnimalSelection, screen.Scene);
        // The setting doubles as the expected number of clicks: 0 means silence, 1 means one
        // click.
        Assert.Equal(fx, screen.Played(CampaignScreen.Click));
    }
}
