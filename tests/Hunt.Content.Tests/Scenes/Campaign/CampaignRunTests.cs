using Hunt.Content.Scenes.Campaign;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Game;

namespace Hunt.Content.Tests.Scenes.Campaign;

public sealed class CampaignRunTests : SceneHostTest
{
    [Fact]
    public void Each_animal_s_first_won_hunt_opens_its_second_level()
    {
        var host = Start(SceneNames.AnimalSelection);
        var player = new HuntWinner(host, Input);
        foreach (var animal in Animal.All)
        {
            InScene(player, SceneNames.AnimalSelection);
            for (var i = 0; i < animal.Index; i++) player.Click("arrow right");
            player.Click("button HUNT");

            InScene(player, SceneNames.MyLevelSelection);
            player.Click("button DINO VALLEY");
            InScene(player, LevelScreenScene.NameOf(animal));
            Assert.Contains(Renderer.Textures, c => c.Texture?.Name == "level locked");
            player.Click("level 1");

            InScene(player, CampaignLevels.LevelScreens.Find(animal, 1)!.Scene);
            player.WinAndPressNext();

            InScene(player, SceneNames.MyLevelSelection);
            host.Run(3);
            var record = Assert.Single(EngineObject.FindObjectsOfType<AnimalLevelLocks>());
            Assert.Equal((animal, 2, false, true), (record.Animal, Settings.GetInt(animal.CompletedKey), record.Locked2!.ActiveSelf, record.Locked3!.ActiveSelf));

            player.Click("button DINO VALLEY");
            InScene(player, LevelScreenScene.NameOf(animal));
            Assert.Contains(Renderer.Textures, c => c.Texture?.Name == "level 2");
            player.Click("button BACK");
        }
    }

    static SettingsStore Settings => Engine.Storage.Settings.Store;

    static void InScene(HuntWinner player, string scene)
    {
        player.RunUntil(() => SceneManager.ActiveScene.Name == scene);
    }
}
