using System.Collections.Concurrent;
using Hunt.Content.Art;
using Hunt.Content.Models.Animals;
using Hunt.Content.Rig;
using Hunt.Content.Scenes;
using Hunt.Content.Scenes.Campaign;
using Hunt.Content.Scenes.Menus;
using Hunt.Content.Sounds;
using Hunt.Engine.Platform.Ads;
using Hunt.Game;

namespace Hunt.Content;

/// <summary>
/// Makes the generated pictures of the menus, the hunt HUD and the house ads and the synthesised sounds on worker threads, side by
/// side, as soon as the game starts, so that the first hunt (or the menu) finds them made instead of making them one
/// after another while the player waits. Something asked for before its worker is done waits for that one thing only.
/// </summary>
public static class GeneratedAssets
{
    /// <summary>The sounds that a hunt's objects are given while the scene builds.</summary>
    static readonly string[] huntSounds =
    [
        nameof(SoundBank.ButtonClick), nameof(SoundBank.ShellClink), nameof(SoundBank.BodyHit),
        nameof(SoundBank.WolfYelp), nameof(SoundBank.BoarSqueal), nameof(SoundBank.RabbitScream), nameof(SoundBank.ClockTick),
        nameof(SoundBank.MissionComplete), nameof(SoundBank.MissionFailed), nameof(SoundBank.Wind),
    ];

    static readonly Lock gate = new();

    static Task? started;

    // Workers take the pieces in this order: first what the main menu's build and first frame take (the biggest first,
    // it takes longest), then the first frames of a hunt, then what a hunt's build asks for in the order it asks, then
    // what is shown later, and last the screens a player reaches from the menus. The list itself is made on a worker
    // too: naming the pieces sets up the classes that hold them, which took the main thread about 20 ms before the
    // first worker began.
    static Func<object>[] Pieces() =>
    [
        () => MenuArt.Background,
        .. NewmenuScene.MadeAhead,
        () => HudArt.StartBackground,
        () => TouchArt.FireReleased,
        () => TouchArt.FirePressed,
        () => TouchArt.FireLabel,
        () => TouchArt.ZoomButton,
        () => ScopeArt.Crosshair,
        .. RifleShots.Models.Select(Shot),
        () => RifleSounds.BoltOpen,
        () => RifleSounds.BoltClose,
        () => RifleSounds.ChargingPull,
        () => RifleSounds.ChargingRelease,
        () => RifleSounds.MagazineOut,
        () => RifleSounds.MagazineIn,
        .. huntSounds.Select(Sound),
        () => HudArt.StartButton,
        () => MenuArt.Reticle,
        () => HudArt.PauseButton,
        () => HudArt.CounterBackground,
        () => HudArt.KillCounterBackground,
        () => HudArt.UpgradeTip,
        () => FeedbackArt.RoundsPlate,
        () => FeedbackArt.Loaded,
        () => FeedbackArt.Spent,
        () => FeedbackArt.BannerPlate,
        () => FeedbackArt.CardPlate,
        () => FeedbackArt.BodyMarker,
        () => FeedbackArt.HeadMarker,
        () => FeedbackArt.KillMarker,
        () => HudArt.PauseBackground,
        () => HudArt.PauseTitle,
        () => HudArt.ResumeButton,
        () => HudArt.RetryButton,
        () => HudArt.HomeButton,
        () => HudArt.OutcomeBackground,
        () => HudArt.CompletedTitle,
        () => HudArt.FailedTitle,
        () => HudArt.NextButton,
        () => HudArt.UpgradeButton,
        () => OptionsArt.GearButton,
        () => OptionsArt.Board,
        () =>
        {
            AdPlatform.PaintHouseAds();
            return AdPlatform.HouseAds;
        },
        .. SoundBank.Names.Except(huntSounds).Select(Sound),
        .. AnimalVoices.Species.Select(Voice),
        .. LevelSelectionScene.MadeAhead,
        .. MyLevelSelectionScene.MadeAhead,
    ];

    /// <summary>Starts the work once per process; later calls return the same work.</summary>
    public static Task Begin()
    {
        // One piece at a time per worker: split in ranges, the big pieces at the front would all land on one worker.
        // A few workers only: the big pictures paint their fills on several threads of their own, and every core a
        // worker holds is taken from the scene build on the main thread, which needs the first pieces soonest.
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(2, Environment.ProcessorCount / 4) };
        lock (gate)
            return started ??= Task.Run(() => Parallel.ForEach(Partitioner.Create(Pieces(), EnumerablePartitionerOptions.NoBuffering), options, make => make()));
    }

    static Func<object> Sound(string name) => () => SoundBank.Find(name)!;

    static Func<object> Shot(RifleModelId model) => () => RifleShots.For(model);

    static Func<object> Voice(AnimalKind species) => () => AnimalVoices.For(species);
}
