using Hunt.Content.Art;
using Hunt.Engine.Platform;
using Hunt.Engine.Platform.Ads;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Bench;

/// <summary>
/// Screenshots of the hunt HUD in a real window on the "Range": the start panel, the HUD, the pause panel and both
/// outcome panels, one PNG per state and window size. The start, pause, resume and retry buttons are clicked through
/// scripted pointer input at their places on the controller's canvas; the kills and the player's death are written
/// into the shared statics, as the animals would. With --ads the hunt is entered from the menu, as a player enters it.
/// </summary>
internal static class HudShots
{
    const string Usage = "usage: Hunt.Bench hudshots DIR [--size WxH]... [--ads]";
    const string Ads = "--ads";
    const string NextState = "the hunt did not reach the next state";
    const double VideoAdSeconds = 5.5;

    public static int Run(string[] args) =>
        ShotHarness.Run("hudshots", Usage, args, [Ads], (folder, width, height, given) => Shoot(folder, width, height, given.Contains(Ads)));

    static int Shoot(string folder, int width, int height, bool ads)
    {
        AdPlatform.HouseAds = HouseAds.Look;
        using var host = ShotHarness.Open(width, height, out var input);
        var shots = new Shots(host, folder, "hud", $"{width}x{height}{(ads ? "-ads" : "")}");
        // The facade comes from the menu and is kept across the load, as when a player starts a hunt.
        if (!host.Start(ads ? SceneNames.Newmenu : SceneNames.Range)) return 2;
        if (ads)
        {
            host.Run(2);
            SceneManager.LoadScene(SceneNames.Range);
            host.Run(2);
        }

        ShotHarness.Wait(host, 1.0);
        shots.Take("start");

        ShotHarness.PressStart(host, input);
        PlayerHealth.playerhealth = 87.25f;
        DragonCounter.killedanimals = 1;
        FPSInputController.firecount = 2;
        ShotHarness.Wait(host, 1.0);
        shots.Take("hud");

        // The middles of the pause button, of the pause panel's resume button and of the success panel's retry button.
        ShotHarness.Click(host, input, 1024f - 120f + 43f, 100f + 48f);
        ShotHarness.Wait(host, 1.0);
        shots.Take("pause");
        // A video ad opens with the pause and with either outcome (every hunt has the ads object); its panel takes
        // the pointer until it has run.
        const double afterAd = VideoAdSeconds;
        ShotHarness.Wait(host, afterAd);
        shots.Take("pause-after-ad");

        ShotHarness.Click(host, input, 40f + 100f, 728f - 270f + 32f);
        DragonCounter.killedanimals = 0;
        DragonCounter.headshoots = Math.Max(0, DragonCounter.totalanimals - 1);
        DragonCounter.bodyshoots = 1;
        ShotHarness.RunUntil(host, () => GUI_Controller.missionsuccess, NextState);
        ShotHarness.Wait(host, afterAd);
        shots.Take("won");

        ShotHarness.Click(host, input, 1024f - 240f + 100f, 728f - 75f + 35f);
        ShotHarness.RunUntil(host, () => Controller is { start: true, hidestart: false } && !GUI_Controller.missionsuccess, NextState);
        ShotHarness.Wait(host, 0.5);
        ShotHarness.PressStart(host, input);
        ShotHarness.Wait(host, 1.5);
        DragonCounter.killedanimals = 1;
        PlayerHealth.playerhealth = -0.25f;
        ShotHarness.Wait(host, afterAd);
        shots.Take("lost");

        Console.WriteLine($"hudshots {width}x{height}: {shots.Saved} pictures in {folder}, {Log.ExceptionCount} exceptions");
        return shots.Saved == 6 && Log.ExceptionCount == 0 ? 0 : 1;
    }

    static GUI_Controller Controller => EngineObject.FindObjectOfType<GUI_Controller>()!;
}
