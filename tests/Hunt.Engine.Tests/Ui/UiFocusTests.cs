/*
 * Checks that keyboard and gamepad focus moves across retained buttons and an immediate-mode GUI
 * button as one set. Screen builds the shared layout and connects a gamepad; tests then queue one
 * press at a time and let Play run it before the next. Clicks from both kinds of button land in
 * one list by name, which starts empty because xUnit creates a new instance of the class for each
 * test.
 */
using System.Numerics;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Inputs;
using Hunt.Engine.Scenes;
using Hunt.Engine.Ui;

namespace Hunt.Engine.Tests.Ui;

public class UiFocusTests
{
    // Two retained 200 × 100 buttons left and right of the middle, the left one not interactable, and a GUI button
    // further right: the focus crosses from the retained UI to the GUI pass.
    static readonly Rect guiButton = new(850, 359, 120, 50);

    readonly List<string> clicks = new();

    UiTestHost Screen(out UiButton middle)
    {
        UiButton? built = null;
        var ui = new UiTestHost(_ =>
        {
            var canvas = UiTestHost.Canvas();
            var left = AddButton(canvas, "left", new Vector2(-300, 0));
            left.Interactable = false;
            built = AddButton(canvas, "middle", Vector2.Zero);
            new GameObject("gui").AddComponent<GuiButton>().Clicked = () => clicks.Add("gui");
        });
        middle = built!;
        ui.Input.ConnectGamepad();
        ui.Play();
        return ui;
    }

    UiButton AddButton(UiCanvas canvas, string name, Vector2 offset)
    {
        var go = UiTestHost.Widget(canvas, name, out var rect);
        rect.Place(new Vector2(0.5f, 0.5f), offset, new Vector2(200, 100));
        go.AddComponent<UiImage>();
        var button = go.AddComponent<UiButton>();
        button.OnClick.AddListener(() => clicks.Add(name));
        return button;
    }

    [Fact]
    public void ARetainedButtonTakesTheFocusShowsTheRingAndIsClickedByA()
    {
        using var ui = Screen(out var middle);
        ui.Input.PressGamepadButton(GamepadButton.DpadLeft);
        ui.Play();

        Assert.Equal(new Rect(412, 334, 200, 100), GuiFocus.FocusedRect);
        // Looks for a piece of the ring that lies wholly above the button, whose top is at 334,
        // and starts left of its edge at 412.
        Assert.Contains(ui.Renderer.Calls, c => c.Color == GuiFocus.RingColor && c.Rect.YMax <= 334f && c.Rect.XMin < 412f);
        Assert.Equal(middle.HoverColor, middle.Tint);

        ui.Input.PressGamepadButton(GamepadButton.FaceDown);
        ui.Play();
        ui.Host.Run(2);
        Assert.Equal(["middle"], clicks);
    }

    [Fact]
    public void TheFocusSkipsAButtonThatIsNotInteractableAndCrossesToTheGuiPass()
    {
        using var ui = Screen(out _);
        // One Left focuses the middle button. If the second reached the disabled left one, Right
        // would only lead back to the middle and Enter would not click the GUI button.
        foreach (var key in new[] { Key.Left, Key.Left, Key.Right, Key.Enter })
        {
            ui.Input.PressKey(key);
            ui.Play();
        }

        Assert.Equal(guiButton, GuiFocus.FocusedRect);
        Assert.Equal(["gui"], clicks);
    }

    sealed class GuiButton : Behaviour
    {
        public Action Clicked = () => { };

        protected internal override void OnGUI()
        {
            // Button draws and reports the click in the same call, so the action runs inside the
            // GUI pass.
            if (Hunt.Engine.ImmediateGui.Gui.Button(guiButton, "")) Clicked();
        }
    }
}
