/*
 * Checks how the static GameOptions properties read and write the settings store given to the game
 * host. xUnit builds a new instance of the class per test case, so each case starts with an empty
 * in-memory store and its own host. The tests work in both directions: a raw number is stored and
 * read through a property, or a property is set and the raw number is inspected.
 */
using Hunt.Engine.Storage;
using Hunt.Game;

namespace Hunt.Game.Tests;

public sealed class GameOptionsTests : IDisposable
{
    readonly SettingsStore settings = SettingsStore.InMemory();
    readonly Hunt.Engine.Hosting.GameHost host;

    public GameOptionsTests() => host = GameWorld.Host(_ => { }, settings: settings);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_fresh_save_reads_the_defaults()
    {
        Assert.Equal(
            (true, false, 100, 100, 100, false, false, KillCamMode.EveryHit, true, false),
            (GameOptions.MusicOn, GameOptions.EffectsOn, GameOptions.MasterVolume, GameOptions.LookSpeed,
             GameOptions.LookSpeedZoomed, GameOptions.InvertLook, GameOptions.Fullscreen, GameOptions.KillCam,
             GameOptions.Captions, GameOptions.AimAssist));
    }

    [Fact]
    public void Music_and_effects_keep_the_values_the_menus_write()
    {
        // Off is stored differently for the two switches: 2 for music but 0 for effects, while on
        // is 1 for both.
        GameOptions.MusicOn = false;
        GameOptions.EffectsOn = false;
        Assert.Equal((2, 0), (settings.GetInt("Music"), settings.GetInt("FX")));

        GameOptions.MusicOn = true;
        GameOptions.EffectsOn = true;
        Assert.Equal((1, 1), (settings.GetInt("Music"), settings.GetInt("FX")));
    }

    [Theory]
    [InlineData(GameOptions.MasterVolumeKey, -5, 100)]
    [InlineData(GameOptions.MasterVolumeKey, 101, 100)]
    [InlineData(GameOptions.MasterVolumeKey, 0, 0)]
    [InlineData(GameOptions.LookSpeedKey, 5, 100)]
    [InlineData(GameOptions.LookSpeedKey, 300, 300)]
    [InlineData(GameOptions.LookSpeedZoomedKey, 9999, 100)]
    [InlineData(GameOptions.KillCamKey, 7, (int)KillCamMode.EveryHit)]
    [InlineData(GameOptions.KillCamKey, 2, (int)KillCamMode.Never)]
    public void A_damaged_value_reads_as_the_default(string key, int stored, int expected)
    {
        // Storing the raw number bypasses the property setters, so an out-of-range value reaches
        // the getter. It then reads as the default, not as the nearer end: a volume of -5 gives
        // 100, not 0.
        settings.SetInt(key, stored);
        var read = key switch
        {
            GameOptions.MasterVolumeKey => GameOptions.MasterVolume,
            GameOptions.LookSpeedKey => GameOptions.LookSpeed,
            GameOptions.LookSpeedZoomedKey => GameOptions.LookSpeedZoomed,
            _ => (int)GameOptions.KillCam,
        };
        Assert.Equal(expected, read);
    }

    [Fact]
    public void Writes_are_clamped_to_the_range()
    {
        // Writing, unlike reading, goes to the nearest end: a look speed of 1 is stored as
        // MinPercent.
        GameOptions.MasterVolume = 250;
        GameOptions.LookSpeed = 1;
        Assert.Equal((100, GameOptions.MinPercent), (settings.GetInt(GameOptions.MasterVolumeKey), settings.GetInt(GameOptions.LookSpeedKey)));
    }
}
