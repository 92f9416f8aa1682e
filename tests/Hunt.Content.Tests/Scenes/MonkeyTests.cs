using System.Numerics;
using Hunt.Content.Scenes;
using Hunt.Engine.Hosting;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Inputs;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Game;
using Xunit.Abstractions;

namespace Hunt.Content.Tests.Scenes;

/// <summary>
/// A seeded monkey on every scene: clicks, drags, touches that end or are taken away, keys, the wheel, a gamepad and window
/// sizes from one pixel to 4K, as fast as a frame. Nothing it does may throw, leave a screen with no way off, or
/// leave a save that does not load.
/// </summary>
public sealed class MonkeyTests(ITestOutputHelper output) : SceneHostTest
{
    const int FramesPerScene = 800;
    const int WayOutTries = 40;

    static readonly Key[] keys =
    [
        Key.Escape, Key.Back, Key.Backspace, Key.F, Key.F11, Key.Space, Key.Enter, Key.R, Key.Z, Key.LeftShift,
        Key.Up, Key.Down, Key.Left, Key.Right, Key.Tab, Key.D1, Key.D8,
    ];

    static readonly GamepadButton[] padButtons = Enum.GetValues<GamepadButton>();

    static readonly GamepadAxis[] padAxes = Enum.GetValues<GamepadAxis>();

    static readonly (int Width, int Height)[] sizes = [(1, 1), (2, 3), (320, 240), (640, 1136), (1024, 768), (1280, 720), (3840, 2160)];

    readonly string folder = Path.Combine(Path.GetTempPath(), "hunt-monkey-" + Guid.NewGuid().ToString("N"));

    public static TheoryData<string> Scenes => [.. SceneNames.BuildOrder];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void ARandomPlayerBreaksNothing(string scene)
    {
        try
        {
            var lines = new List<string>();
            Log.AddListener(lines.Add);
            IReadOnlyDictionary<string, object> saved;
            try
            {
                saved = PlayUntilDone(scene, new Random(StableSeed(scene)));
            }
            finally
            {
                Log.RemoveListener(lines.Add);
            }
            Assert.True(Log.ExceptionCount == 0, string.Join('\n', lines.Where(l => l.Contains("exception", StringComparison.Ordinal))));
            Assert.DoesNotContain(lines, l => l.Contains("damaged", StringComparison.Ordinal));

            var reopened = new List<string>();
            using var again = SettingsStore.Open(folder, reopened.Add, SettingsKeys.StringKeys);
            Assert.Empty(reopened);
            Assert.Equal(saved, again.Snapshot());
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Plays the monkey's frames from the scene; when it quits the game, starts the game again on the same save, as
    /// a player would. Then looks for a way off the last screen and returns the save as it was left.
    /// </summary>
    IReadOnlyDictionary<string, object> PlayUntilDone(string scene, Random random)
    {
        var visited = new HashSet<string>();
        var first = scene;
        var played = 0;
        while (true)
        {
            GameState.ResetAll();
            using var store = SettingsStore.Open(folder, Log.Warning, SettingsKeys.StringKeys);
            using var host = new GameHost(new HeadlessBackend(Input), GameScenes.Build(), store, seed: played);
            Assert.True(host.Start(first));
            played += Play(host, random, FramesPerScene - played, visited);
            if (host.QuitRequested && played < FramesPerScene)
            {
                first = SceneNames.Newmenu;
                continue;
            }
            Settle(host);
            var playedOn = SceneManager.ActiveScene.Name;
            // A quit ends the game, which is a way off whatever is on screen.
            var wayOut = host.QuitRequested ? "quit" : new ReachabilityExplorer(host, Input).LeaveAsItIs(WayOutTries);
            output.WriteLine($"{scene}: the monkey went through {string.Join(", ", visited)}; from {playedOn} it left for {wayOut ?? "nowhere"}");
            Assert.True(wayOut is not null, $"no way off {playedOn} after the monkey; on screen: {OnScreen(host)}");
            store.Save();
            return store.Snapshot();
        }
    }

    /// <summary>Plays up to <paramref name="frames"/> frames, fewer if the game is quit; returns the frames played.</summary>
    int Play(GameHost host, Random random, int frames, HashSet<string> visited)
    {
        var screen = ((HeadlessBackend)host.Backend).Screen;
        var held = new List<int>();
        var pad = false;
        var frame = 0;
        for (; frame < frames && !host.QuitRequested; frame++)
        {
            Vector2 At() => new(random.Next(-20, Input.ScreenWidth + 20), random.Next(-20, Input.ScreenHeight + 20));
            switch (random.Next(16))
            {
                case 0 or 1 or 2:
                    var click = At();
                    Input.Click(click.X, click.Y, random.Next(10) == 0 ? 1 : 0);
                    break;
                case 3:
                    Input.Drag(At(), At(), random.Next(1, 12));
                    break;
                case 4:
                    var tap = At();
                    Input.Tap(tap.X, tap.Y);
                    break;
                case 5 when held.Count < 3:
                    var down = At();
                    held.Add(Input.BeginTouch(down.X, down.Y));
                    break;
                case 6 when held.Count > 0:
                    var finger = held[random.Next(held.Count)];
                    var to = At();
                    Input.MoveTouch(finger, to.X, to.Y);
                    break;
                case 7 when held.Count > 0:
                    var lifted = held[random.Next(held.Count)];
                    held.Remove(lifted);
                    if (random.Next(2) == 0) Input.EndTouch(lifted);
                    else Input.CancelTouch(lifted);
                    break;
                case 8 or 9:
                    Input.PressKey(keys[random.Next(keys.Length)]);
                    break;
                case 10:
                    Input.Scroll(random.Next(-3, 4));
                    break;
                case 11:
                    var pointer = At();
                    Input.MoveMouse(pointer.X, pointer.Y);
                    break;
                case 12 when random.Next(8) == 0:
                    var (width, height) = random.Next(3) == 0
                        ? sizes[random.Next(sizes.Length)]
                        : (random.Next(1, 3841), random.Next(1, 2161));
                    screen.Resize(width, height);
                    Input.ScreenWidth = width;
                    Input.ScreenHeight = height;
                    break;
                case 13:
                    if (!pad) Input.ConnectGamepad();
                    pad = true;
                    Input.PressGamepadButton(padButtons[random.Next(padButtons.Length)]);
                    break;
                case 14 when pad:
                    Input.SetGamepadAxis(padAxes[random.Next(padAxes.Length)], random.NextSingle() * 2f - 1f);
                    break;
                case 15 when pad && random.Next(20) == 0:
                    Input.DisconnectGamepad();
                    pad = false;
                    break;
            }
            host.RunFrame();
            visited.Add(SceneManager.ActiveScene.Name);
        }
        foreach (var finger in held) Input.EndTouch(finger);
        return frame;
    }

    /// <summary>Back to an ordinary window, every finger and key up, so that the way off is looked for as a player would.</summary>
    void Settle(GameHost host)
    {
        ((HeadlessBackend)host.Backend).Screen.Resize(1024, 768);
        Input.ScreenWidth = 1024;
        Input.ScreenHeight = 768;
        for (var i = 0; i < 30 || !Input.IsIdle; i++) host.RunFrame();
    }

    static string OnScreen(GameHost host)
    {
        var renderer = (NullGuiRenderer)host.World.GetSystem<GuiSystem>().Renderer;
        return string.Join(", ", renderer.Textures.Select(t => t.Texture?.Name ?? "?").Concat(renderer.Texts.Select(t => $"\"{t.Text}\"")).Distinct())
            + $"; time scale {Engine.Timing.Time.TimeScale}";
    }

    /// <summary>The same seed for a scene on every run and machine, unlike a string's hash code.</summary>
    static int StableSeed(string scene) => scene.Aggregate(17, (hash, c) => hash * 31 + c);
}
