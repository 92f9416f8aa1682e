/*
 * Checks the behaviour shared by picture buttons, hover and click sound, on SettingButton, and the
 * scene changes of PlayButton and WeaponButton. Menu builds a single button of the requested type
 * in the main menu scene and registers two empty scenes it may lead to. The tests move or click a
 * scripted pointer, run a few frames and read the drawn picture, the sounds played or the active
 * scene.
 */
using Hunt.Engine.Audio;
using Hunt.Engine.Hosting;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Inputs;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;

namespace Hunt.Game.Tests;

public sealed class PictureButtonTests
{
    readonly ScriptedInput input = new();
    readonly SettingsStore settings = SettingsStore.InMemory();
    PictureButton? button;

    GameHost Menu<T>() where T : PictureButton, new()
    {
        var scenes = new SceneRegistry()
            .Add(SceneNames.Mainmenu, _ =>
            {
                var go = new GameObject("Button");
                go.AddComponent<AudioSource>();
                button = go.AddComponent<T>();
                button.normalTexture = new Texture(1, 1, "normal");
                button.hoverTexture = new Texture(1, 1, "hover");
                button.btnClick = AudioClip.Create("click", new float[441], 22050);
                // Covers x 400 to 600 and y 300 to 380, so the pointer at 500, 340 is in the
                // middle and 100, 100 is outside.
                button.position = new Rect(400f, 300f, 200f, 80f);
            })
            .Add(SceneNames.AnimalSelection, _ => { })
            .Add(SceneNames.GunSelection, _ => { });
        var host = GameWorld.Host(scenes, SceneNames.Mainmenu, input, settings);
        host.Run(2);
        return host;
    }

    [Fact]
    public void The_hover_picture_shows_while_the_pointer_is_over_the_button()
    {
        using var host = Menu<SettingButton>();
        Assert.Equal(["normal"], Screen.Pictures(host));

        input.MoveMouse(500f, 340f);
        host.Run(2);
        Assert.Equal(["hover"], Screen.Pictures(host));

        input.MoveMouse(100f, 100f);
        host.Run(2);
        Assert.Equal(["normal"], Screen.Pictures(host));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void A_click_plays_its_sound_only_when_effects_are_on(int fx, int clicks)
    {
        using var host = Menu<SettingButton>();
        // Written after the button has started, so it is the value at the time of the click that
        // decides about the sound.
        settings.SetInt(SettingsKeys.Fx, fx);

        input.Click(500f, 340f);
        host.Run(3);

        // The silent backend records what was played, so the sound is counted by its clip name
        // without an audio device.
        Assert.Equal(clicks, host.World.GetSystem<AudioSystem>().SilentBackend!.Played.Count(p => p.Clip == "click"));
        Assert.Equal(SceneNames.Mainmenu, host.World.ActiveScene.Name);
    }

    [Fact]
    public void The_play_button_turns_effects_on_and_leads_to_the_campaigns()
    {
        // Effects start switched off, so the 1 read before any click shows that the play button's
        // start overwrites even an explicit 2.
        settings.SetInt(SettingsKeys.Fx, 2);
        using var host = Menu<PlayButton>();
        Assert.Equal(1, settings.GetInt(SettingsKeys.Fx));

        input.Click(500f, 340f);
        host.Run(3);

        // A static flag, so it can still be read after the menu scene has been replaced.
        Assert.True(LoadingImage.loadingstart);
        Assert.Equal(SceneNames.AnimalSelection, host.World.ActiveScene.Name);
    }

    [Fact]
    public void The_weapon_button_leads_to_the_showroom()
    {
        using var host = Menu<WeaponButton>();

        input.Click(500f, 340f);
        host.Run(3);

        Assert.Equal(SceneNames.GunSelection, host.World.ActiveScene.Name);
    }
}
