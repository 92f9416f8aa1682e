using System.Collections.Concurrent;
using Hunt.Content.Art;
using Hunt.Content.Scenes;
using Hunt.Content.Sounds;
using Hunt.Engine.Platform.Ads;

namespace Hunt.Content;

/// <summary>
/// Makes the generated pictures of the menus, the hunt HUD and the house ads and the synthesised sounds on worker threads, side by
/// side, as soon as the game starts, so that the first hunt (or the menu) finds them made instead of making them one
/// after another while the player waits. Something asked for before its worker is done waits for that one thing only.
/// </summary>
public static class GeneratedAssets
{
    static readonly Func<object>[] assets =
    [
        () => HudArt.StartBackground,
        () => HudArt.OutcomeBackground,
        () => MenuArt.Background,
        () => HudArt.UpgradeButton,
        () => HudArt.PauseBackground,
        () => HudArt.CounterBackground,
        () => HudArt.KillCounterBackground,
        () => HudArt.UpgradeTip,
        () => HudArt.PauseTitle,
        () => HudArt.CompletedTitle,
        () => HudArt.FailedTitle,
        () => HudArt.StartButton,
        () => HudArt.PauseButton,
        () => HudArt.ResumeButton,
        () => HudArt.RetryButton,
        () => HudArt.HomeButton,
        () => HudArt.NextButton,
        () => TouchArt.FireReleased,
        () => TouchArt.FirePressed,
        () => TouchArt.FireLabel,
        () => TouchArt.ZoomButton,
        () => ScopeArt.Crosshair,
        () => MenuArt.Reticle,
        () =>
        {
            AdPlatform.PaintHouseAds();
            return AdPlatform.HouseAds;
        },
        () => RifleSounds.HeavyShot,
        () => RifleSounds.SharpShot,
        () => RifleSounds.BoltOpen,
        () => RifleSounds.BoltClose,
        () => RifleSounds.ChargingPull,
        () => RifleSounds.ChargingRelease,
        () => RifleSounds.MagazineOut,
        () => RifleSounds.MagazineIn,
        .. SoundBank.Names.Select(name => (Func<object>)(() => SoundBank.Find(name)!)),
    ];

    static Task? started;

    /// <summary>Starts the work once per process (the biggest pieces first); later calls return the same work.</summary>
    public static Task Begin()
    {
        // One piece at a time per worker: split in ranges, the big pieces at the front would all land on one worker.
        lock (assets) return started ??= Task.Run(() => Parallel.ForEach(Partitioner.Create(assets, EnumerablePartitionerOptions.NoBuffering), make => make()));
    }
}
