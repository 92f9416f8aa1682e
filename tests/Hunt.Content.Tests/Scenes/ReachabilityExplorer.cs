using System.Numerics;
using Hunt.Engine.Hosting;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Inputs;
using Hunt.Engine.Scenes;
using Hunt.Engine.Ui;
using Hunt.Game;

namespace Hunt.Content.Tests.Scenes;

/// <summary>
/// Explores the front end the way a curious player would: on every screen it clicks each thing drawn there (the
/// pictures of the immediate GUI where they were drawn, the retained buttons by their laid-out rectangles), one click
/// per fresh visit, and notes where each click leads. A click that keeps the screen but changes what it shows opens
/// a new state of that screen, reached again later by replaying its clicks from a fresh load. Hunts are noted when
/// they load and not explored.
/// </summary>
internal sealed class ReachabilityExplorer(GameHost host, ScriptedInput input)
{
    // The main menu's buttons take a little over two seconds to slide in; a press then waits up to a second.
    const int SettleFrames = 150;
    const int AfterClickFrames = 90;
    const int MaxStatesPerScene = 16;
    const int MaxClicksPerState = 5;

    readonly Dictionary<string, int> statesPerScene = new();
    readonly HashSet<string> signatures = new();
    readonly Queue<State> queue = new();

    NullGuiRenderer Renderer => (NullGuiRenderer)host.World.GetSystem<GuiSystem>().Renderer;

    /// <summary>Where each click led: the scene, the thing clicked and the scene that became active.</summary>
    public List<(string From, string Clicked, string To)> Edges { get; } = new();

    public HashSet<string> Reached { get; } = new();

    /// <summary>The hunt scenes, and the practice range, which is played with the hunts' rig and its pause panel.</summary>
    public static bool IsHunt(string scene) =>
        (scene.StartsWith("Level", StringComparison.Ordinal) || scene.StartsWith("My_Level ", StringComparison.Ordinal)) && char.IsDigit(scene[^1])
        || scene == SceneNames.Game;

    /// <summary>Explores breadth-first from the scene that is active now.</summary>
    public void ExploreFrom(string first)
    {
        Reached.Add(first);
        Frames(SettleFrames);
        Add(new State(first, host.Settings.Snapshot(), []));
        while (queue.Count > 0)
        {
            var state = queue.Dequeue();
            var fresh = true;
            foreach (var target in Visit(state))
            {
                if (!fresh) Visit(state);
                fresh = false;
                var to = Press(target);
                if (to != state.Scene)
                {
                    Edges.Add((state.Scene, target.Name, to));
                    Reached.Add(to);
                    if (IsHunt(to)) continue;
                    Frames(SettleFrames);
                    Add(new State(to, host.Settings.Snapshot(), []));
                }
                else if (state.Path.Length < MaxClicksPerState)
                {
                    Add(state with { Path = [.. state.Path, target] });
                }
            }
        }
    }

    /// <summary>The scenes that one click on the screen, as it opens, leads to.</summary>
    public List<string> OneClickFrom(string scene)
    {
        var root = new State(scene, host.Settings.Snapshot(), []);
        var found = new List<string>();
        foreach (var target in Visit(root).ToList())
        {
            Visit(root);
            found.Add(Press(target));
        }
        return found;
    }

    static readonly string[] wayOffWords = ["back", "home", "menu", "pause", "skip", "close", "quit", "exit"];

    /// <summary>
    /// Looks for a way off the screen as it is now, without loading it afresh: presses Escape, then clicks what is
    /// drawn, the topmost first (a dialogue sits on what it covers), one thing after another as the screen changes,
    /// every other try on what reads as a way off.
    /// The scene reached, or null when every try stayed.
    /// </summary>
    public string? LeaveAsItIs(int tries)
    {
        var from = SceneManager.ActiveScene.Name;
        bool Left() => SceneManager.ActiveScene.Name != from || host.QuitRequested;
        input.PressKey(Key.Escape);
        RunUntil(Left, AfterClickFrames);
        for (var i = 0; i < tries && !Left(); i++)
        {
            var targets = Targets();
            // Every other try goes to what says it leads away, as a player looks for BACK or HOME first.
            var away = targets.Where(t => wayOffWords.Any(w => t.Name.Contains(w, StringComparison.OrdinalIgnoreCase))).ToList();
            if (targets.Count == 0) Frames(AfterClickFrames);
            else if (i % 2 == 0 && away.Count > 0) Press(away[away.Count - 1 - i / 2 % away.Count]);
            else Press(targets[targets.Count - 1 - i % targets.Count]);
        }
        return !Left() ? null : host.QuitRequested ? "quit" : SceneManager.ActiveScene.Name;
    }

    /// <summary>
    /// Puts the save back as it was when the screen was entered, loads the screen afresh, replays the clicks and
    /// returns what can be clicked there.
    /// </summary>
    List<Click> Visit(State state)
    {
        Restore(state.Save);
        SceneManager.LoadScene(state.Scene);
        RunUntil(() => host.World.ActiveScene.Name == state.Scene, SettleFrames);
        Frames(SettleFrames);
        foreach (var click in state.Path) Press(click);
        return Targets();
    }

    /// <summary>Queues the state that the screen shows now, unless one like it was seen or its scene has had enough.</summary>
    void Add(State state)
    {
        var count = statesPerScene.GetValueOrDefault(state.Scene);
        if (count >= MaxStatesPerScene || !signatures.Add(Signature())) return;
        statesPerScene[state.Scene] = count + 1;
        queue.Enqueue(state);
    }

    void Restore(IReadOnlyDictionary<string, object> save)
    {
        var store = host.Settings;
        foreach (var (key, value) in store.Snapshot())
            if (!save.ContainsKey(key))
            {
                if (value is string) store.SetString(key, "");
                else store.SetInt(key, 0);
            }
        foreach (var (key, value) in save)
        {
            if (value is string text) store.SetString(key, text);
            else store.SetInt(key, (int)value);
        }
    }

    /// <summary>Clicks the target as it is laid out now and returns the scene active once the press has played out.</summary>
    string Press(Click click)
    {
        var at = Targets().FirstOrDefault(t => t.Name == click.Name)?.Point ?? click.Point;
        var from = SceneManager.ActiveScene.Name;
        input.Click(at.X, at.Y);
        RunUntil(() => SceneManager.ActiveScene.Name != from, AfterClickFrames);
        Frames(2);
        return SceneManager.ActiveScene.Name;
    }

    /// <summary>The retained buttons, then every picture the GUI drew this frame that no retained button covers.</summary>
    List<Click> Targets()
    {
        var found = new List<Click>();
        foreach (var button in EngineObject.FindObjectsOfType<UiButton>())
            if (button.IsActiveAndEnabled && button.Interactable && ScreenRect(button) is { Width: > 0f, Height: > 0f } rect)
                found.Add(new Click("ui " + PathOf(button.Transform), rect.Center, rect));
        var seen = new Dictionary<string, int>();
        foreach (var call in Renderer.Textures)
        {
            if (found.Any(f => f.Rect == call.Rect)) continue;
            var name = call.Texture?.Name ?? "";
            seen[name] = seen.GetValueOrDefault(name) + 1;
            found.Add(new Click($"gui {name} #{seen[name]}", call.Rect.Center, call.Rect));
        }
        return found;
    }

    /// <summary>What the screen offers now: its scene, the names of what can be clicked and its texts, not where they sit.</summary>
    string Signature() => SceneManager.ActiveScene.Name + "|" + string.Join(",", Targets().Select(t => t.Name.Split(" #")[0]).Distinct().Order())
        + "|" + string.Join(",", Renderer.Texts.Select(t => t.Text).Distinct().Order());

    // Frame by frame rather than through the host's loop, which stops for good once a button has quit the game.
    void Frames(int count)
    {
        for (var i = 0; i < count; i++) host.RunFrame();
    }

    void RunUntil(Func<bool> done, int frames)
    {
        for (var i = 0; i < frames && !done(); i++) host.RunFrame();
    }

    Rect? ScreenRect(UiButton button)
    {
        var chain = new List<Transform>();
        UiCanvas? canvas = null;
        for (var t = button.Transform; t is not null; t = t.Parent)
        {
            chain.Add(t);
            if (t.GetComponent<UiCanvas>() is { } c) { canvas = c; break; }
        }
        if (canvas is null) return null;
        var (width, height) = GuiScreen.Size(host.World);
        var scale = canvas.ScaleFor(width, height);
        var rect = new Rect(0f, 0f, width / scale.X, height / scale.Y);
        for (var i = chain.Count - 2; i >= 0; i--)
            if (chain[i].GetComponent<UiRect>() is { } layout) rect = layout.Layout(rect);
        return new Rect(rect.X * scale.X, rect.Y * scale.Y, rect.Width * scale.X, rect.Height * scale.Y);
    }

    static string PathOf(Transform t) => t.Parent is null ? t.GameObject.Name : PathOf(t.Parent) + "/" + t.GameObject.Name;

    sealed record Click(string Name, Vector2 Point, Rect Rect);

    sealed record State(string Scene, IReadOnlyDictionary<string, object> Save, Click[] Path);
}
