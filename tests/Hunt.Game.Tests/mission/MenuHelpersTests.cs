/*
 * Checks two small menu components in hosted worlds: UI_Manager, which shows the saved cash and
 * leads back to the animal pickers, and LoadingImage, which shows its picture according to a
 * static flag. Both do their work during frames, so each step is followed by RunFrame before its
 * result is read.
 */
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Engine.Ui;

namespace Hunt.Game.Tests.mission;

public class MenuHelpersTests
{
    [Fact]
    public void The_cash_label_shows_the_saved_cash_and_back_leads_to_the_animal_pickers()
    {
        var settings = SettingsStore.InMemory();
        settings.SetInt(SettingsKeys.Earnings, 1234);
        // Filled by the scene's build callback, so it is null until the world has been hosted.
        UI_Manager manager = null!;
        var scenes = new SceneRegistry()
            .Add("Menu", _ =>
            {
                var canvas = new GameObject("Canvas");
                canvas.AddComponent<UiCanvas>();
                manager = canvas.AddComponent<UI_Manager>();
                manager.TotalEarnings = canvas.AddComponent<UiText>();
            })
            .Add(SceneNames.AnimalSelection, _ => { });
        using var host = GameWorld.Host(scenes, "Menu", settings: settings);
        host.RunFrame();
        Assert.Equal("1234", manager.TotalEarnings!.Text);

        manager.BackButton();
        host.RunFrame();
        Assert.Equal(SceneNames.AnimalSelection, host.World.ActiveScene.Name);
    }

    [Fact]
    public void The_loading_picture_is_hidden_at_start_and_shown_once_the_menu_is_left()
    {
        ScreenElement picture = null!;
        using var host = GameWorld.Host(_ =>
        {
            var go = new GameObject("Loading");
            picture = go.AddComponent<ScreenElement>();
            go.AddComponent<LoadingImage>();
        });
        // Raised before the first frame to show that start-up clears a flag left over from an
        // earlier scene and hides the picture.
        LoadingImage.loadingstart = true;
        host.RunFrame();
        Assert.False(LoadingImage.loadingstart);
        Assert.False(picture.Enabled);

        host.RunFrame();
        Assert.False(picture.Enabled);
        LoadingImage.loadingstart = true;
        host.RunFrame();
        Assert.True(picture.Enabled);
    }
}
