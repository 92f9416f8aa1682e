using System.Text;
using Hunt.Content.Art;
using Hunt.Engine.Platform;
using Hunt.Engine.Platform.Ads;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Bench;

/// <summary>
/// The contact sheet: every menu screen, the hunt's panels, and each hunt scene in its own light (day, night or
/// snow) from the stand and through the scope, at 1280 × 720, with an index page that shows them in a grid. Run
/// from the repository, it writes into docs/screenshots.
/// </summary>
internal static class ContactSheet
{
    const string Usage = "usage: Hunt.Bench contactsheet [DIR]";
    const string IndexName = "README.md";
    const int Width = 1280;
    const int Height = 720;
    const int Columns = 3;

    static readonly string[] screens =
    [
        SceneNames.Newmenu, SceneNames.Main, SceneNames.Menu, SceneNames.Mainmenu, SceneNames.Levels,
        SceneNames.LevelSelection, SceneNames.QuickHunts, SceneNames.AnimalSelection, SceneNames.AnimalPicker,
        SceneNames.StagLevels, SceneNames.MyLevelSelection, SceneNames.GunSelection, SceneNames.MyGunSelection,
        SceneNames.Options, SceneNames.HuntingLog, SceneNames.Zoo,
    ];

    static readonly string[] hunts =
    [
        SceneNames.Game, SceneNames.Level1, SceneNames.Level2, SceneNames.Level3, SceneNames.Level4, SceneNames.Level5,
        SceneNames.Level6, SceneNames.Level8, SceneNames.Level9, SceneNames.MyLevel1, SceneNames.MyLevel2,
        SceneNames.MyLevel3, SceneNames.MyLevel4, SceneNames.MyLevel5, SceneNames.MyLevel6,
    ];

    static readonly (string Name, string Title)[] panels =
    [
        ("start", "Hunt briefing"), ("hud", "Hunting"), ("pause", "Paused, the house video ad"), ("pause-after-ad", "Paused"),
        ("won", "Hunt won"), ("lost", "Hunt lost"),
    ];

    public static int Run(string[] args)
    {
        if (args.Length > 1 || (args.Length == 1 && args[0].StartsWith("--", StringComparison.Ordinal)))
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }
        var folder = args.Length == 1 ? args[0] : DefaultFolder();
        if (folder is null)
        {
            Console.Error.WriteLine("contactsheet: run it inside the repository, or give the folder to write into");
            return 2;
        }
        Directory.CreateDirectory(folder);
        foreach (var old in Directory.GetFiles(folder, "*.png")) File.Delete(old);
        if (!XvfbDisplay.TryStartIfNeeded("contactsheet", Width, Height, out var xvfb)) return 2;
        using (xvfb)
        {
            // The hunt's panels come from the HUD tool, each part in a process of its own for a fresh window.
            var failed = ShotHarness.RunChild(["hudshots", folder, "--size", Size]) != 0;
            failed |= ShotHarness.RunChild(["contactsheet-scenes", folder]) != 0;
            var shrunk = SheetPicture.ShrinkAll(folder);
            File.WriteAllText(Path.Combine(folder, IndexName), Index(folder));
            Console.WriteLine($"contactsheet: {Directory.GetFiles(folder, "*.png").Length} pictures, {shrunk / 1024} KB, index in {Path.Combine(folder, IndexName)}");
            return failed ? 1 : 0;
        }
    }

    /// <summary>The scenes' part, in a process of its own: every screen, then every hunt from the stand and scoped.</summary>
    public static int RunScenes(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }
        AdPlatform.HouseAds = HouseAds.Look;
        using var host = ShotHarness.Open(Width, Height, out var input);
        var shots = new Shots(host, args[0], "screen", Size);
        if (!host.Start(screens[0])) return 2;
        foreach (var screen in screens)
        {
            Load(host, screen);
            // The main menu's buttons slide in from the side.
            ShotHarness.Wait(host, screen == SceneNames.Newmenu ? 3.0 : 1.5);
            shots.Take(FileName(screen));
        }
        var huntShots = new Shots(host, args[0], "hunt", Size);
        foreach (var hunt in hunts)
        {
            Load(host, hunt);
            ShotHarness.Wait(host, 1.0);
            ShotHarness.PressStart(host, input);
            ShotHarness.Wait(host, 1.0);
            var name = $"{FileName(hunt)}-{Light()}";
            huntShots.Take(name + "-view");
            var holder = EngineObject.FindObjectOfType<GunHanddle>()!;
            holder.Zoom();
            ShotHarness.Wait(host, 1.0);
            huntShots.Take(name + "-scope");
        }
        var expected = screens.Length + 2 * hunts.Length;
        var saved = shots.Saved + huntShots.Saved;
        Console.WriteLine($"contactsheet: {saved} of {expected} scene pictures, {Log.ExceptionCount} exceptions");
        return saved == expected && Log.ExceptionCount == 0 ? 0 : 1;
    }

    static string Size => $"{Width}x{Height}";

    /// <summary>The light the hunt is in, told by its sky.</summary>
    static string Light() =>
        RenderSettings.Sky == Sky.Night ? "night" : RenderSettings.Sky == Sky.Snow ? "snow" : RenderSettings.Sky == Sky.Day ? "day" : "dusk";

    static void Load(Hunt.Engine.Hosting.GameHost host, string scene)
    {
        if (host.World.ActiveScene.Name == scene) return;
        SceneManager.LoadScene(scene);
        host.Run(2);
    }

    /// <summary>A scene name as a file name: lower case, no spaces or underscores.</summary>
    static string FileName(string scene) => scene.ToLowerInvariant().Replace(' ', '-').Replace('_', '-');

    /// <summary>The docs/screenshots folder of the repository the tool runs in, found upwards from here.</summary>
    static string? DefaultFolder()
    {
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Hunt.slnx"))) return Path.Combine(dir.FullName, "docs", "screenshots");
        return null;
    }

    static string Index(string folder)
    {
        var text = new StringBuilder();
        text.AppendLine("# Screens");
        text.AppendLine();
        text.AppendLine($"Every screen and hunt at {Width} × {Height}, made by `dotnet run -c Release --project bench/Hunt.Bench -- contactsheet`.");
        Section(text, folder, "Menus", screens.Select(s => (s, $"screen-{FileName(s)}-{Size}.png")));
        Section(text, folder, "In the hunt", panels.Select(p => (p.Title, $"hud-{p.Name}-{Size}.png")));
        Section(text, folder, "Hunts from the stand", hunts.SelectMany(h => Lit(folder, h, "view")));
        Section(text, folder, "Hunts through the scope", hunts.SelectMany(h => Lit(folder, h, "scope")));
        return text.ToString();
    }

    /// <summary>The picture of a hunt in the view given, captioned with the light it was taken in.</summary>
    static IEnumerable<(string Caption, string File)> Lit(string folder, string hunt, string view)
    {
        var prefix = $"hunt-{FileName(hunt)}-";
        var suffix = $"-{view}-{Size}.png";
        foreach (var path in Directory.GetFiles(folder, prefix + "*" + suffix))
        {
            var file = Path.GetFileName(path);
            yield return ($"{hunt}, {file[prefix.Length..^suffix.Length]}", file);
        }
    }

    /// <summary>A table of pictures, <see cref="Columns"/> a row, each with its caption; pictures not taken are left out.</summary>
    static void Section(StringBuilder text, string folder, string heading, IEnumerable<(string Caption, string File)> pictures)
    {
        var present = pictures.Where(p => File.Exists(Path.Combine(folder, p.File))).ToList();
        if (present.Count == 0) return;
        text.AppendLine();
        text.AppendLine($"## {heading}");
        text.AppendLine();
        text.AppendLine("|" + string.Concat(Enumerable.Repeat("   |", Columns)));
        text.AppendLine("|" + string.Concat(Enumerable.Repeat("---|", Columns)));
        for (var i = 0; i < present.Count; i += Columns)
        {
            var row = present.Skip(i).Take(Columns).Select(p => $" <img src=\"{p.File}\" width=\"400\"><br>{p.Caption} |");
            text.AppendLine("|" + string.Concat(row) + string.Concat(Enumerable.Repeat("   |", Columns - Math.Min(Columns, present.Count - i))));
        }
    }
}
