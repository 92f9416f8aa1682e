/*
 * Drives retained buttons with scripted mouse and touch input and checks which listeners run and
 * how the image is tinted. Tests build their canvas and buttons through the UiTestHost callback,
 * and most then use Press, which queues a press and release and runs frames until the input has
 * been played. Clicks are counted in captured locals, while tints are read from the renderer's
 * recorded draw calls. Positions are top-left pixels on the 1024 × 768 screen.
 */
using System.Numerics;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Engine.Ui;

namespace Hunt.Engine.Tests.Ui;

public class UiButtonTests
{
    // A 200 × 100 button in the middle of the 1024 × 768 screen covers (412, 334)–(612, 434), top-left pixels.
    static UiButton AddButton(UiCanvas canvas, string name, Vector2 offset)
    {
        var go = UiTestHost.Widget(canvas, name, out var rect);
        rect.Place(new Vector2(0.5f, 0.5f), offset, new Vector2(200, 100));
        go.AddComponent<UiImage>();
        return go.AddComponent<UiButton>();
    }

    /// <summary>Goes down and up at top-left pixels, with the mouse or with a finger (whose positions count from the bottom).</summary>
    static void Press(UiTestHost ui, bool finger, float downX, float downY, float upX, float upY)
    {
        // Touch positions count from the bottom, so y is turned over against the screen height of
        // 768: 380 from the top becomes 388. A test that resized the screen could not use this
        // helper as it stands.
        if (finger)
        {
            var id = ui.Input.BeginTouch(downX, 768 - downY);
            ui.Input.MoveTouch(id, upX, 768 - upY);
            ui.Input.EndTouch(id);
        }
        else
        {
            ui.Input.MoveMouse(downX, downY);
            ui.Input.HoldMouseButton(0);
            ui.Input.MoveMouse(upX, upY);
            ui.Input.ReleaseMouseButton(0);
        }
        // The calls above only queue input; Play runs the frames that consume it.
        ui.Play();
        ui.Host.Run(3);
    }

    /// <summary>
    /// The button covers x 412 to 612 and y 334 to 434. The drag from (420, 340) to (600, 430)
    /// therefore stays inside it, while the finger lifted at y 200 is above it.
    /// </summary>
    [Theory]
    [InlineData(false, 500, 380, 500, 380, 1)]
    [InlineData(false, 100, 100, 500, 380, 0)]  // down elsewhere, released over the button
    [InlineData(false, 500, 380, 100, 100, 0)]  // down on the button, released elsewhere
    [InlineData(false, 420, 340, 600, 430, 1)]  // moved while held, still over it
    [InlineData(true, 500, 380, 500, 380, 1)]
    [InlineData(true, 500, 380, 500, 200, 0)]
    public void AReleaseOverTheButtonItWentDownOnRunsEveryListenerOnce(bool finger, float downX, float downY, float upX, float upY, int expected)
    {
        int first = 0, second = 0;
        using var ui = new UiTestHost(_ =>
        {
            var button = AddButton(UiTestHost.Canvas(), "ok", Vector2.Zero);
            button.OnClick.AddListener(() => first++);
            button.OnClick.AddListener(() => second++);
        });
        Press(ui, finger, downX, downY, upX, upY);
        // Comparing both counters as a pair catches a skipped listener as well as one that ran
        // twice.
        Assert.Equal((expected, expected), (first, second));
    }

    [Theory]
    [InlineData("component disabled")]
    [InlineData("not interactable")]
    [InlineData("object inactive")]
    [InlineData("canvas disabled")]
    public void AButtonThatCannotBePressedDoesNotFire(string state)
    {
        UiButton button = null!;
        var clicks = 0;
        using var ui = new UiTestHost(_ => button = AddButton(UiTestHost.Canvas(), "ok", Vector2.Zero));
        button.OnClick.AddListener(() => clicks++);
        var canvas = button.GetComponentInParent<UiCanvas>()!;
        // The default branch stands for "canvas disabled", so a new state needs its own case or it
        // will silently test the canvas instead.
        void Set(bool usable)
        {
            switch (state)
            {
                case "component disabled": button.Enabled = usable; break;
                case "not interactable": button.Interactable = usable; break;
                case "object inactive": button.GameObject.SetActive(usable); break;
                default: canvas.Enabled = usable; break;
            }
        }

        Set(false);
        Press(ui, false, 500, 380, 500, 380);
        Assert.Equal(0, clicks);

        // The same press must work once the state is restored; this shows that the state blocked
        // the first one and not a wrong position.
        Set(true);
        Press(ui, false, 500, 380, 500, 380);
        Assert.Equal(1, clicks);
    }

    // The lower button is 50 left of and 25 above the upper one; they overlap in (462, 359)–(562, 409).
    [Theory]
    [InlineData(false, true, 500, 380, "upper")]
    [InlineData(false, true, 400, 330, "lower")]
    [InlineData(true, true, 500, 380, "upper")]
    [InlineData(true, true, 400, 330, "lower")]
    [InlineData(false, false, 500, 380, "")]  // a button that is not interactable still covers the one under it
    public void TheTopmostOfOverlappingButtonsTakesTheClick(bool acrossCanvases, bool upperInteractable, float x, float y, string expected)
    {
        var clicked = new List<string>();
        using var ui = new UiTestHost(_ =>
        {
            // Across canvases the upper one's canvas is made first: its sort order, not its age, puts it on top.
            var upperCanvas = UiTestHost.Canvas("upper canvas", sortOrder: 1);
            // On a shared canvas the upper button is on top because it is added second; on two
            // canvases the sort order decides.
            var lowerCanvas = acrossCanvases ? UiTestHost.Canvas("lower canvas") : upperCanvas;
            AddButton(lowerCanvas, "lower", new Vector2(-50, -25)).OnClick.AddListener(() => clicked.Add("lower"));
            var upper = AddButton(upperCanvas, "upper", new Vector2(50, 25));
            upper.OnClick.AddListener(() => clicked.Add("upper"));
            upper.Interactable = upperInteractable;
        });
        // The lower button covers (362, 309)–(562, 409) and the upper one (462, 359)–(662, 459),
        // so (500, 380) is on both and (400, 330) only on the lower.
        Press(ui, false, x, y, x, y);
        // Joining the names makes a click that reached both buttons fail too, and an empty string
        // means that neither ran.
        Assert.Equal(expected, string.Join(",", clicked));
    }

    [Fact]
    public void AFailingListenerIsLoggedAndTheOthersStillRun()
    {
        var after = 0;
        using var ui = new UiTestHost(_ =>
        {
            var button = AddButton(UiTestHost.Canvas(), "ok", Vector2.Zero);
            // The failing listener is added first, so the counter shows that the run goes on past
            // the exception.
            button.OnClick.AddListener(() => throw new InvalidOperationException("broken"));
            button.OnClick.AddListener(() => after++);
        });
        Press(ui, true, 500, 380, 500, 380);
        Assert.Equal(1, after);
        Assert.Equal(1, Log.ExceptionCount);
    }

    [Fact]
    public void ACopiedButtonRunsTheOriginalsListenersButKeepsItsOwnList()
    {
        var runs = 0;
        using var ui = new UiTestHost(_ => { });
        var template = GameObject.CreateTemplate("button").AddComponent<UiButton>();
        template.OnClick.AddListener(() => runs++);

        var copy = EngineObject.Instantiate(template);
        copy.OnClick.AddListener(() => runs += 10);
        copy.OnClick.Invoke();

        // The sum 11 is 1 from the template's listener plus 10 from the copy's own. The template
        // still has one listener, so adding to the copy did not reach back into it.
        Assert.Equal(11, runs);
        Assert.Equal(1, template.OnClick.ListenerCount);
    }

    [Fact]
    public void TheTargetImageIsTintedByTheButtonsState()
    {
        UiButton button = null!;
        using var ui = new UiTestHost(_ => button = AddButton(UiTestHost.Canvas(), "ok", Vector2.Zero));
        // Read afresh at each call, since every frame records new draw calls. Single works because
        // the scene holds one image and, having no texture, it is drawn as a fill.
        var tint = () => ui.Renderer.Calls.Single(c => c.Kind == GuiDrawKind.Fill).Color;

        ui.Input.MoveMouse(500, 380);
        ui.Play();
        Assert.Equal(button.HoverColor, tint());

        ui.Input.HoldMouseButton(0);
        ui.Play();
        Assert.Equal(button.PressedColor, tint());

        ui.Input.ReleaseMouseButton(0);
        // The pointer has to leave as well, or the released button would show its hover colour.
        ui.Input.MoveMouse(10, 10);
        ui.Play();
        Assert.Equal(button.NormalColor, tint());

        button.Interactable = false;
        ui.Host.RunFrame();
        Assert.Equal(button.DisabledColor, tint());
    }
}
