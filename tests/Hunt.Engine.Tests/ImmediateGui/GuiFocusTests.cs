/*
 * Moves the keyboard and gamepad focus around a fixed layout of buttons and checks the ring, the
 * focused rectangle and the presses. The scene's Screen behaviour calls back into the test: Update
 * may ask the focus to stand aside, and OnGUI runs Draw. Draw passes the layout to Button, which
 * counts presses by name. Tests queue input, let Play or Push run the frames, then read GuiFocus,
 * the recorded draw calls and the pressed counts.
 */
using Hunt.Engine.Hosting;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Inputs;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;

namespace Hunt.Engine.Tests.ImmediateGui;

public sealed class GuiFocusTests : IDisposable
{
    // A big main button in the middle with one button on each side of it, and a nearer one off to the upper right
    // that must lose to the ones straight ahead.
    static readonly (string Name, Rect Rect)[] layout =
    [
        ("up", new Rect(437, 150, 150, 60)),
        ("left", new Rect(100, 354, 150, 60)),
        ("main", new Rect(412, 334, 200, 100)),
        ("right", new Rect(800, 354, 150, 60)),
        ("down", new Rect(437, 600, 150, 60)),
        ("decoy", new Rect(650, 230, 80, 50)),
    ];

    /// <summary>
    /// An entry queues a single step in one direction. The stick goes back to zero after its push,
    /// so that running the entry again counts as a new push and not as one long hold.
    /// </summary>
    static readonly Dictionary<string, Action<ScriptedInput>> pushes = new()
    {
        ["arrow up"] = i => i.PressKey(Key.Up),
        ["d-pad down"] = i => i.PressGamepadButton(GamepadButton.DpadDown),
        ["left stick left"] = i =>
        {
            i.SetGamepadAxis(GamepadAxis.LeftX, -0.9f);
            i.SetGamepadAxis(GamepadAxis.LeftX, 0f);
        },
        ["arrow right"] = i => i.PressKey(Key.Right),
    };

    static readonly Dictionary<string, Action<ScriptedInput>> presses = new()
    {
        ["A"] = i => i.PressGamepadButton(GamepadButton.FaceDown),
        ["Enter"] = i => i.PressKey(Key.Enter),
    };

    readonly ScriptedInput input = new(1024, 768);
    readonly Dictionary<string, int> pressed = new();
    readonly GameHost host;
    /// <summary>
    /// Draw and Screen.Update read these flags as frames run, so setting one changes the screen
    /// from the next frame on.
    /// </summary>
    bool extraFirst;
    bool modal;
    bool standAside;

    public GuiFocusTests()
    {
        // The indicator is static, so one left showing by an earlier test would add its own draw
        // calls to this screen.
        BusyIndicator.Hide();
        // Test has to be set while the scene is built, because Update and OnGUI both use it
        // without a null check.
        var scenes = new SceneRegistry().Add("Screen", _ => new GameObject("screen").AddComponent<Screen>().Test = this);
        host = new GameHost(new HeadlessBackend(input, 1024, 768), scenes, SettingsStore.InMemory());
        host.Start("Screen");
        input.ConnectGamepad();
        Play();
    }

    public static TheoryData<string, string> Pushes => new()
    {
        { "arrow up", "up" },
        { "d-pad down", "down" },
        { "left stick left", "left" },
        { "arrow right", "right" },
    };

    /// <summary>
    /// A new entry in the presses dictionary becomes a case by itself. Pushes is written by hand,
    /// and its names must match keys in the pushes dictionary and buttons in the layout.
    /// </summary>
    public static TheoryData<string> Presses => new(presses.Keys);

    NullGuiRenderer Renderer => (NullGuiRenderer)host.World.GetSystem<GuiSystem>().Renderer;

    public void Dispose() => host.Dispose();

    [Fact]
    public void WithoutAGamepadButtonOrANavigationKeyNoRingIsShown()
    {
        host.Run(3);

        Assert.False(GuiFocus.RingShown);
        Assert.DoesNotContain(Renderer.Calls, c => c.Color == GuiFocus.RingColor);
    }

    [Theory]
    [MemberData(nameof(Pushes))]
    public void TheFirstPushShowsTheMainButtonAndTheNextMovesToTheNearestButtonThatWay(string push, string expected)
    {
        pushes[push](input);
        Play();
        Assert.True(GuiFocus.RingShown);
        Assert.Equal(RectOf("main"), GuiFocus.FocusedRect);

        // From the main button's centre (512, 384), the decoy's centre (690, 255) is nearer than
        // the right button's (875, 384), yet a push to the right must pick the one straight ahead.
        pushes[push](input);
        Play();
        Assert.Equal(RectOf(expected), GuiFocus.FocusedRect);
        Assert.Empty(pressed);
    }

    [Fact]
    public void WithNoButtonThatWayTheFocusStays()
    {
        // The first press shows the ring on the main button, the second moves it up, and the third
        // finds nothing higher.
        Push(Key.Up, Key.Up, Key.Up);

        Assert.Equal(RectOf("up"), GuiFocus.FocusedRect);
    }

    [Fact]
    public void TheRingIsABrightOutlineJustOutsideTheFocusedButton()
    {
        Push(Key.Right, Key.Right);

        var ring = Renderer.Calls.Where(c => c.Kind == GuiDrawKind.Fill && c.Color == GuiFocus.RingColor).Select(c => c.Rect).ToList();
        Assert.Equal(4, ring.Count);
        var button = RectOf("right");
        // The four strips are joined into their outer bounds, which must stand 3 to 6 pixels
        // outside the button. The centre check below tells an outline from a filled panel.
        var outside = Rect.MinMax(ring.Min(r => r.XMin), ring.Min(r => r.YMin), ring.Max(r => r.XMax), ring.Max(r => r.YMax));
        Assert.InRange(button.XMin - outside.XMin, 3f, 6f);
        Assert.InRange(outside.YMax - button.YMax, 3f, 6f);
        Assert.All(ring, r => Assert.False(r.Contains(button.Center)));
    }

    [Theory]
    [MemberData(nameof(Presses))]
    public void APressOfTheFocusedButtonIsAClickOfItOnce(string press)
    {
        Push(Key.Down, Key.Down);

        presses[press](input);
        Play();
        // The extra frames would reveal a press that repeats after its input is over.
        host.Run(3);

        Assert.Equal(new Dictionary<string, int> { ["down"] = 1 }, pressed);
    }

    [Fact]
    public void TheMouseHidesTheRingAndTheNextPressOnlyBringsItBack()
    {
        Push(Key.Left, Key.Left);
        input.MoveMouse(10, 10);
        Play();
        Assert.False(GuiFocus.RingShown);
        Assert.DoesNotContain(Renderer.Calls, c => c.Color == GuiFocus.RingColor);

        // The focus remembers the left button while the ring is hidden, so this press is spent on
        // showing it again and must not click.
        input.PressGamepadButton(GamepadButton.FaceDown);
        Play();

        Assert.True(GuiFocus.RingShown);
        Assert.Equal(RectOf("left"), GuiFocus.FocusedRect);
        Assert.Empty(pressed);
    }

    [Fact]
    public void TheFocusFollowsItsButtonWhenAnotherIsDrawnBeforeIt()
    {
        Push(Key.Right, Key.Right);
        // The extra button moves the later ones along by one in drawing order. A focus kept by
        // position alone, index 3 for the right button, would now sit on the main button.
        extraFirst = true;
        host.Run(2);

        presses["A"](input);
        Play();

        Assert.Equal(RectOf("right"), GuiFocus.FocusedRect);
        Assert.Equal(new Dictionary<string, int> { ["right"] = 1 }, pressed);
    }

    [Fact]
    public void ButtonsUnderAModalPanelCannotTakeTheFocus()
    {
        Push(Key.Left, Key.Left);
        modal = true;
        host.Run(2);
        // The layout buttons lie under the blocked area, so neither direction can leave "ok", and
        // Enter presses it.
        Push(Key.Right, Key.Up, Key.Enter);

        Assert.Equal(new Rect(462, 500, 100, 40), GuiFocus.FocusedRect);
        Assert.Equal(new Dictionary<string, int> { ["ok"] = 1 }, pressed);
    }

    [Fact]
    public void WhileTheGameStandsAsideTheFocusNeitherMovesNorPressesAndHidesItsRing()
    {
        Push(Key.Down, Key.Down);
        standAside = true;
        // Up and Enter must be dropped, not saved, because the ring comes back on the lower button
        // with nothing pressed.
        Push(Key.Up, Key.Enter);

        Assert.False(GuiFocus.RingShown);
        Assert.DoesNotContain(Renderer.Calls, c => c.Color == GuiFocus.RingColor);
        Assert.Empty(pressed);

        standAside = false;
        host.Run(1);
        Assert.True(GuiFocus.RingShown);
        Assert.Equal(RectOf("down"), GuiFocus.FocusedRect);
    }

    static Rect RectOf(string name) => layout.Single(b => b.Name == name).Rect;

    /// <summary>
    /// A key is played out before the next is queued, so repeats of the same key arrive as separate
    /// presses.
    /// </summary>
    void Push(params Key[] keys)
    {
        foreach (var key in keys)
        {
            input.PressKey(key);
            Play();
        }
    }

    void Play()
    {
        while (!input.IsIdle) host.RunFrame();
        host.RunFrame();
    }

    /// <summary>
    /// The order matters: BlockPointer covers the buttons drawn before it, while "ok" comes after
    /// it and stays usable.
    /// </summary>
    void Draw()
    {
        if (extraFirst) Button("extra", new Rect(20, 20, 60, 30));
        foreach (var (name, rect) in layout) Button(name, rect);
        if (!modal) return;
        Gui.BlockPointer(new Rect(0, 0, 1024, 768));
        Button("ok", new Rect(462, 500, 100, 40));
    }

    void Button(string name, Rect rect)
    {
        // A name enters the dictionary only when pressed, so comparing it with a single entry also
        // shows that no other button fired.
        if (Gui.Button(rect, name)) pressed[name] = pressed.GetValueOrDefault(name) + 1;
    }

    sealed class Screen : Behaviour
    {
        public GuiFocusTests Test = null!;

        protected internal override void Update()
        {
            if (Test.standAside) GuiFocus.StandAside();
        }

        protected internal override void OnGUI() => Test.Draw();
    }
}
