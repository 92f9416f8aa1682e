/*
 * Checks that saved options reach the audio listener and the window when the game starts, and that
 * later changes to the window flow back into the save. Most tests write the settings first and
 * then call Start, because the startup tests look at what is applied from the store at that
 * moment. The last tests cover the effects switch shared with the menus, which may turn effects on
 * only while the player has made no choice.
 */
using Hunt.Engine.Audio;
using Hunt.Engine.Hosting;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;

namespace Hunt.Game.Tests;

public sealed class OptionsSystemTests : IDisposable
{
    readonly SettingsStore settings = SettingsStore.InMemory();
    /// <summary>
    /// Stays null in the reset test, which needs no running game, hence the null check in Dispose.
    /// </summary>
    GameHost? host;

    public void Dispose()
    {
        host?.Dispose();
        AudioListener.Volume = 1f;
        AudioListener.EffectsMuted = false;
    }

    GameHost Start()
    {
        host = GameWorld.Host(_ => { }, settings: settings);
        host.World.GetSystem<OptionsSystem>();
        return host;
    }

    [Fact]
    public void The_saved_volume_and_fullscreen_take_effect_when_the_game_starts()
    {
        settings.SetInt(GameOptions.MasterVolumeKey, 30);
        settings.SetInt(GameOptions.FullscreenKey, 1);

        Start();

        Assert.Equal(0.3f, AudioListener.Volume, 3);
        Assert.True(Application.Fullscreen);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void Only_the_players_own_effects_off_mutes_the_sounds_no_rule_checks(int? chosenFx, bool muted)
    {
        // The listener starts in the opposite state, so a system that did nothing would fail each
        // case.
        AudioListener.EffectsMuted = !muted;
        if (chosenFx is { } fx)
        {
            settings.SetInt(SettingsKeys.Fx, fx);
            // A stored effects value counts as the player's choice only with this second key; the
            // null case stores neither and must end unmuted.
            settings.SetInt(GameOptions.EffectsChosenKey, 1);
        }

        Start();

        Assert.Equal(muted, AudioListener.EffectsMuted);
    }

    [Fact]
    public void A_reset_puts_the_listener_back_to_full_and_unmuted()
    {
        AudioListener.Volume = 0.45f;
        AudioListener.EffectsMuted = true;

        GameState.ResetAll();

        Assert.Equal((1f, false), (AudioListener.Volume, AudioListener.EffectsMuted));
    }

    [Fact]
    public void The_window_switched_by_its_own_key_is_written_back_to_the_option()
    {
        var game = Start();
        Assert.False(GameOptions.Fullscreen);

        ((HeadlessBackend)game.Backend).Screen.Fullscreen = true;
        // One frame is enough for the option to follow the window, in both directions.
        game.RunFrame();
        Assert.True(GameOptions.Fullscreen);

        ((HeadlessBackend)game.Backend).Screen.Fullscreen = false;
        game.RunFrame();
        Assert.False(GameOptions.Fullscreen);
    }

    [Theory]
    [InlineData(typeof(MenuScript))]
    [InlineData(typeof(MainMenu))]
    [InlineData(typeof(PlayButton))]
    public void A_menu_leaves_the_effects_off_once_the_player_switched_them_off(Type menu)
    {
        var game = Start();
        // Set through the property, not the raw key, so that the switch counts as the player's own
        // choice when the menu starts.
        GameOptions.EffectsOn = false;

        var go = new GameObject("Menu");
        go.AddComponent<AudioSource>();
        go.AddComponent(menu);
        game.Run(2);

        Assert.Equal(0, settings.GetInt(SettingsKeys.Fx));
    }

    [Fact]
    public void A_menu_still_turns_the_effects_on_in_a_save_where_nobody_chose()
    {
        Start();
        var go = new GameObject("Menu");
        go.AddComponent<MainMenu>();
        host!.Run(2);

        Assert.Equal(1, settings.GetInt(SettingsKeys.Fx));
    }
}
