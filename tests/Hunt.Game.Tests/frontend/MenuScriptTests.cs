/*
 * Checks the start menu: its default settings, the slide-in of its buttons, the way to the level
 * map, the quit dialogue and the pause of the free coins button. Menu registers the menu scene
 * with a separate music object, plus an empty level map as a place to go, and runs a single frame
 * so that a test can follow the animation from its start. Settings written before that call are
 * what the menu finds when it starts. Clicks go through Screen, which aims at the picture drawn in
 * the last frame, so a button must be on screen first.
 */
using Hunt.Engine.Audio;
using Hunt.Engine.Hosting;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Inputs;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;

namespace Hunt.Game.Tests;

public sealed class MenuScriptTests
{
    readonly ScriptedInput input = new();
    readonly SettingsStore settings = SettingsStore.InMemory();
    MenuScript? menu;

    GameHost Menu()
    {
        var scenes = new SceneRegistry()
            .Add(SceneNames.Newmenu, _ =>
            {
                var go = new GameObject("Menu");
                go.AddComponent<AudioSource>();
                menu = go.AddComponent<MenuScript>();
                // A silent clip of 441 samples at 22050 per second, which lasts 0.02 seconds.
                menu.btnaudio = AudioClip.Create("click", new float[441], 22050);
                menu.logo = new Texture(1, 1, "logo");
                menu.playstyle = Screen.Style("play");
                menu.ratestyle = Screen.Style("rate");
                menu.morestyle = Screen.Style("more");
                menu.yesstyle = Screen.Style("yes");
                menu.nostyle = Screen.Style("no");
                menu.freecoins = Screen.Style("free coins");
                var music = new GameObject("Music");
                music.AddComponent<AudioSource>().Clip = AudioClip.Create("tune", new float[22050], 22050);
                music.AddComponent<bgmusic>();
            })
            .Add(SceneNames.LevelSelection, _ => { });
        var host = GameWorld.Host(scenes, SceneNames.Newmenu, input, settings);
        host.RunFrame();
        return host;
    }

    [Fact]
    public void A_first_start_sets_music_and_effects_on_and_the_tune_plays()
    {
        using var host = Menu();
        host.Run(2);

        Assert.Equal((1, 1), (settings.GetInt(SettingsKeys.Music), settings.GetInt(SettingsKeys.Fx)));
        // The menu object has an audio source too, so the music is picked by the name of its
        // object.
        Assert.True(EngineObject.FindObjectsOfType<AudioSource>().Single(s => s.GameObject.Name == "Music").IsPlaying);
    }

    [Fact]
    public void Music_set_to_2_stays_2_and_the_tune_stays_off()
    {
        // The value 2 means off and must survive the start; only a store without a value gets the
        // default 1.
        settings.SetInt(SettingsKeys.Music, 2);
        using var host = Menu();
        host.Run(2);

        Assert.Equal(2, settings.GetInt(SettingsKeys.Music));
        Assert.False(EngineObject.FindObjectsOfType<AudioSource>().Single(s => s.GameObject.Name == "Music").IsPlaying);
    }

    [Fact]
    public void The_logo_drops_in_and_play_rate_and_more_slide_in_one_after_another()
    {
        using var host = Menu();
        var frames = new List<(float Play, float Rate, float More)>();
        for (var i = 0; i < 150; i++)
        {
            host.RunFrame();
            frames.Add((menu!.Buttonplay, menu.Buttonrate, menu.Buttonmore));
        }

        // Checked over all the recorded frames: rate may leave 0 only when play has its full
        // width, and the next check ties more to rate in the same way. The comparison is exact, so
        // each width must land on its limit rather than pass it.
        Assert.All(frames, f => Assert.True(f.Rate == 0f || f.Play == MenuScript.PlayWidth, $"rate moved at play {f.Play}"));
        Assert.All(frames, f => Assert.True(f.More == 0f || f.Rate == MenuScript.SideWidth, $"more moved at rate {f.Rate}"));
        Assert.Equal((MenuScript.PlayWidth, MenuScript.SideWidth, MenuScript.SideWidth), frames[^1]);
        Assert.Equal(MenuScript.LogoRest, menu!.logoanimation);
    }

    [Theory]
    [InlineData(1, 45, true)]
    [InlineData(1, 52, false)]
    [InlineData(2, 1, false)]
    public void Play_loads_the_level_map_after_the_click_when_effects_are_on_and_at_once_otherwise(int fx, int frames, bool stillOnMenu)
    {
        settings.SetInt(SettingsKeys.Fx, fx);
        using var host = Menu();
        // Lets the buttons slide in, so that play is drawn and can be clicked.
        host.Run(120);

        Screen.Click(host, input, "play");
        // Screen.Click has already run 3 frames, so the rows look 48 and 55 frames after the click
        // with effects on, and 4 frames after it with effects off.
        host.Run(frames);

        Assert.Equal(fx, settings.GetInt(SettingsKeys.Fx));
        Assert.Equal(stillOnMenu ? SceneNames.Newmenu : SceneNames.LevelSelection, host.World.ActiveScene.Name);
        Assert.False(MenuScript.gamestart);
    }

    [Fact]
    public void The_back_key_opens_one_dialogue_that_hides_the_menu_buttons_and_its_second_button_quits()
    {
        using var host = Menu();
        host.Run(120);

        // Two presses must still give one dialogue; the single picture named no below would appear
        // twice if they stacked.
        input.PressKey(Key.Back);
        input.PressKey(Key.Back);
        host.Run(3);

        Assert.True(menu!.exitdialogue);
        var drawn = Screen.Pictures(host).ToList();
        Assert.DoesNotContain("play", drawn);
        Assert.DoesNotContain("rate", drawn);
        Assert.Single(drawn, p => p == "no");

        // The picture named yes neither closes the dialogue nor quits; the one named no requests
        // the quit.
        Screen.Click(host, input, "yes");
        Assert.True(menu.exitdialogue);
        Assert.False(host.QuitRequested);

        Screen.Click(host, input, "no");
        Assert.True(host.QuitRequested);
    }

    [Fact]
    public void The_free_coins_button_hides_for_30_seconds()
    {
        using var host = Menu();
        host.Run(2);

        Screen.Click(host, input, "free coins");
        // The click has used 3 frames, so with N frames in the waiting time this looks at N - 7,
        // when the button is still hidden. The 12 frames below lead to N + 5, when it is back.
        host.Run(GameWorld.Frames(MenuScript.FreeCoinsSeconds) - 10);
        Assert.DoesNotContain("free coins", Screen.Pictures(host));

        host.Run(12);
        Assert.Contains("free coins", Screen.Pictures(host));
    }
}
