using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using Hunt.Content.Scenes;
using Hunt.Engine.Audio;
using Hunt.Engine.Hosting;
using Hunt.Engine.Input;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Engine.Timing;
using Hunt.Game;

namespace Hunt.Bench;

/// <summary>
/// Screenshots of the hunt HUD in a real window on the "Range": the start panel, the HUD, the pause panel and both
/// outcome panels, one PNG per state and window size. The start, pause, resume and retry buttons are clicked through
/// scripted pointer input at their places on the controller's canvas; the kills and the player's death are written
/// into the shared statics, as the animals would. With --ads the hunt is entered from the menu, whose ads facade
/// stays for the hunt, so its house ads show as well.
/// Each size runs in a process of its own, so every window starts from a fresh graphics context.
/// </summary>
internal static class HudShots
{
    const string Usage = "usage: Hunt.Bench hudshots DIR [--size WxH]... [--ads]";
    const double VideoAdSeconds = 5.5;
    static readonly (int Width, int Height)[] defaultSizes = [(1024, 768), (1920, 1080)];

    public static int Run(string[] args)
    {
        if (!TryParse(args, out var folder, out var sizes, out var ads))
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }
        Directory.CreateDirectory(folder);
        XvfbDisplay? xvfb;
        try
        {
            xvfb = XvfbDisplay.StartIfNeeded(sizes.Max(s => s.Width), sizes.Max(s => s.Height));
        }
        catch (InvalidOperationException e)
        {
            Console.Error.WriteLine($"hudshots: {e.Message}");
            return 2;
        }
        using (xvfb)
        {
            if (sizes.Count == 1) return ShootOrExplain(folder, sizes[0].Width, sizes[0].Height, ads);
            var failed = 0;
            foreach (var (width, height) in sizes)
                if (RunChild(folder, width, height, ads) != 0) failed++;
            return failed == 0 ? 0 : 1;
        }
    }

    static int RunChild(string folder, int width, int height, bool ads)
    {
        var self = Environment.ProcessPath ?? "dotnet";
        var start = new ProcessStartInfo(self) { UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(self) == "dotnet") start.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        foreach (var arg in new[] { "hudshots", folder, "--size", $"{width}x{height}" }) start.ArgumentList.Add(arg);
        if (ads) start.ArgumentList.Add("--ads");
        using var child = Process.Start(start)!;
        child.WaitForExit();
        return child.ExitCode;
    }

    static int ShootOrExplain(string folder, int width, int height, bool ads)
    {
        try
        {
            return Shoot(folder, width, height, ads);
        }
        catch (TimeoutException e)
        {
            Console.Error.WriteLine($"hudshots {width} x {height}: {e.Message}");
            return 1;
        }
    }

    static int Shoot(string folder, int width, int height, bool ads)
    {
        Log.WriteToConsole = false;
        AudioSystem.Muted = true;
        var window = new BenchWindow(width, height);
        using var host = new GameHost(window, GameScenes.Build(), SettingsStore.InMemory());
        var input = (ScriptedInput)window.Input;
        var shots = new Shots(host, folder, $"{width}x{height}{(ads ? "-ads" : "")}");
        // The facade comes from the menu and is kept across the load, as when a player starts a hunt.
        if (!host.Start(ads ? SceneNames.Newmenu : SceneNames.Range)) return 2;
        if (ads)
        {
            host.Run(2);
            SceneManager.LoadScene(SceneNames.Range);
            host.Run(2);
        }

        Wait(host, 1.0);
        shots.Take("start");

        PressStart(host, input);
        RunUntil(host, () => !Controller.start);
        PlayerHealth.playerhealth = 87.25f;
        DragonCounter.killedanimals = 1;
        FPSInputController.firecount = 2;
        Wait(host, 1.0);
        shots.Take("hud");

        // The middles of the pause button, of the pause panel's resume button and of the success panel's retry button.
        Click(host, input, 1024f - 120f + 43f, 100f + 48f);
        Wait(host, 1.0);
        shots.Take("pause");
        // A video ad opens with the pause and with either outcome; its panel takes the pointer until it has run.
        var afterAd = ads ? VideoAdSeconds : 1.0;
        if (ads)
        {
            Wait(host, afterAd);
            shots.Take("pause-after-ad");
        }

        Click(host, input, 40f + 100f, 728f - 270f + 32f);
        DragonCounter.killedanimals = 0;
        DragonCounter.headshoots = Math.Max(0, DragonCounter.totalanimals - 1);
        DragonCounter.bodyshoots = 1;
        RunUntil(host, () => GUI_Controller.missionsuccess);
        Wait(host, afterAd);
        shots.Take("won");

        Click(host, input, 1024f - 240f + 100f, 728f - 75f + 35f);
        RunUntil(host, () => Controller is { start: true, hidestart: false } && !GUI_Controller.missionsuccess);
        Wait(host, 0.5);
        PressStart(host, input);
        RunUntil(host, () => !Controller.start);
        Wait(host, 1.5);
        DragonCounter.killedanimals = 1;
        PlayerHealth.playerhealth = -0.25f;
        Wait(host, afterAd);
        shots.Take("lost");

        Console.WriteLine($"hudshots {width} x {height}: {shots.Saved} pictures in {folder}, {Log.ExceptionCount} exceptions");
        return shots.Saved == (ads ? 6 : 5) && Log.ExceptionCount == 0 ? 0 : 1;
    }

    static GUI_Controller Controller => EngineObject.FindObjectOfType<GUI_Controller>()!;

    static void PressStart(GameHost host, ScriptedInput input)
    {
        var button = GUI_Controller.StartButton(Controller.originalHeight).Center;
        Click(host, input, button.X, button.Y);
    }

    /// <summary>Clicks a point of the controller's canvas, in window pixels.</summary>
    static void Click(GameHost host, ScriptedInput input, float x, float y)
    {
        var graphics = host.Backend.Graphics;
        input.Click(x * graphics.Width / Controller.originalWidth, y * graphics.Height / Controller.originalHeight);
        host.Run(3);
    }

    /// <summary>Real seconds, since game time stands still while the hunt is paused.</summary>
    static void Wait(GameHost host, double seconds)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds) host.RunFrame();
    }

    static void RunUntil(GameHost host, Func<bool> done)
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            if (clock.Elapsed.TotalSeconds > 30) throw new TimeoutException("the hunt did not reach the next state in 30 s");
            host.RunFrame();
        }
    }

    static bool TryParse(string[] args, out string folder, out List<(int Width, int Height)> sizes, out bool ads)
    {
        folder = "";
        sizes = new List<(int, int)>();
        ads = false;
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--ads") ads = true;
            else if (args[i] == "--size" && i + 1 < args.Length && TryParseSize(args[++i], out var size)) sizes.Add(size);
            else if (folder.Length == 0 && !args[i].StartsWith("--", StringComparison.Ordinal)) folder = args[i];
            else return false;
        }
        if (sizes.Count == 0) sizes.AddRange(defaultSizes);
        return folder.Length > 0;
    }

    static bool TryParseSize(string text, out (int Width, int Height) size)
    {
        size = default;
        var parts = text.Split('x');
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height)
            || width < 320 || height < 240) return false;
        size = (width, height);
        return true;
    }

    /// <summary>Saves the next drawn frame under a state's name.</summary>
    sealed class Shots
    {
        readonly GameHost host;
        readonly string folder;
        readonly string suffix;
        string? pending;

        public Shots(GameHost host, string folder, string suffix)
        {
            this.host = host;
            this.folder = folder;
            this.suffix = suffix;
            host.FrameDrawn += Capture;
        }

        public int Saved { get; private set; }

        public void Take(string state)
        {
            pending = Path.Combine(folder, $"hud-{state}-{suffix}.png");
            host.RunFrame();
        }

        void Capture(GameHost drawn)
        {
            if (pending is null) return;
            if (drawn.Backend.Graphics.SaveScreenshot(pending)) Saved++;
            else Console.Error.WriteLine($"hudshots: '{pending}' could not be written");
            pending = null;
        }
    }
}
