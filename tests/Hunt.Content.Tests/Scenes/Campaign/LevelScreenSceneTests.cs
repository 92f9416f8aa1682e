/*
 * Launches a stag hunt and sets a wolf's level flag by hand, then opens the duck's level screen
 * and expects all the animal level flags to read 0.
 */
using Hunt.Content.Scenes.Campaign;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Game;

namespace Hunt.Content.Tests.Scenes.Campaign;

public sealed class LevelScreenSceneTests : SceneHostTest
{
    [Fact]
    public void Opening_a_valley_screen_clears_the_flags_other_campaigns_left_set()
    {
        Start(SceneNames.Newmenu);
        HuntLaunch.Launch(CampaignLevels.LevelScreens.Find(Animal.Stag, 8)!);
        // A second animal's flag, so clearing the stag's alone would not pass.
        Settings.SetInt(Animal.Wolf.LevelFlag(3), 1);

        SceneManager.LoadScene(LevelScreenScene.NameOf(Animal.Duck));
        Host!.Run(3);

        Assert.Equal(SceneNames.DuckLevels, Host.World.ActiveScene.Name);
        Assert.All(SettingsKeys.AnimalLevelFlags, flag => Assert.Equal(0, Settings.GetInt(flag)));
    }
}
