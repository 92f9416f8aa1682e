using Hunt.Engine.Audio;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Inputs;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>
/// The options panel: the rows of <see cref="OptionRows"/> in two columns on a 1024 × 768 frame fitted to the
/// window, and a BACK button; Escape closes it too. It lies over whatever is behind it (the paused hunt, or the
/// options screen's backdrop) and takes every press while open. Sliders follow a finger or the held mouse along
/// their track, or step with their − and + buttons.
/// </summary>
public class OptionsPanel : Behaviour
{
    public const float FrameWidth = 1024f;
    public const float FrameHeight = 768f;

    const float ColumnLeft = 100f;
    const float ColumnGap = 40f;
    const float ColumnWidth = 392f;
    const float FirstRowTop = 164f;
    const float RowPitch = 90f;
    const float CaptionHeight = 30f;
    const float ControlTop = 34f;
    const float ControlHeight = 48f;
    const float ToggleWidth = 150f;
    const float CycleWidth = 240f;
    const float StepWidth = 48f;
    const float KnobSize = 36f;

    /// <summary>How far past either end of its track a slider still takes a finger, short of its step buttons.</summary>
    const float TrackReach = 12f;

    /// <summary>The scene the options screen goes back to.</summary>
    public static string ReturnScene = SceneNames.Newmenu;

    public Texture? ShadePicture;
    public Texture? BoardPicture;
    public Texture? Track;
    public Texture? TrackFill;
    public Texture? Knob;
    public GuiStyle? TitleStyle;
    public GuiStyle? HeaderStyle;
    public GuiStyle? CaptionStyle;
    public GuiStyle? OnStyle;
    public GuiStyle? OffStyle;
    public GuiStyle? MinusStyle;
    public GuiStyle? PlusStyle;
    public GuiStyle? BackStyle;

    /// <summary>The pictures of a choice row, one per choice in order.</summary>
    public GuiStyle[] CycleStyles = [];

    public AudioClip? ClickSound;

    public bool IsOpen;

    /// <summary>What closing the panel also does (the options screen goes back to its menu).</summary>
    public Action? Closed;

    int dragging = -1;
    int closedOnFrame = -1;
    readonly ShownText<int>[] captions = [.. OptionRows.All.Select(row => new ShownText<int>(v => Caption(row, v)))];

    /// <summary>Open, or closed in this very frame: the key that closed it must not act again behind it.</summary>
    public bool Covers => IsOpen || closedOnFrame == Time.FrameCount;

    /// <summary>An options panel of the scene covers the screen.</summary>
    public static bool Covering => FindObjectOfType<OptionsPanel>() is { Covers: true };

    /// <summary>Opens the options screen, which comes back to <paramref name="from"/>.</summary>
    public static void OpenScreen(string from)
    {
        ReturnScene = from;
        SceneManager.LoadScene(SceneNames.Options);
    }

    public void Open()
    {
        IsOpen = true;
        dragging = -1;
    }

    public void Close()
    {
        if (!IsOpen) return;
        IsOpen = false;
        dragging = -1;
        closedOnFrame = Time.FrameCount;
        Closed?.Invoke();
    }

    /// <summary>This panel's canvas on the window it is shown in.</summary>
    public ReferenceCanvas Canvas => ReferenceCanvas.Fit(GameObject.World, FrameWidth, FrameHeight);

    public static Rect BoardRect(ReferenceCanvas canvas) => At(canvas, new Rect(62f, 40f, 900f, 688f));

    public static Rect BackButton(ReferenceCanvas canvas) => At(canvas, new Rect(412f, 636f, 200f, 64f));

    /// <summary>The caption line of row <paramref name="index"/>.</summary>
    public static Rect CaptionRect(ReferenceCanvas canvas, int index) => Row(canvas, index) with { Height = CaptionHeight };

    /// <summary>The button of a toggle or choice row; a slider's track.</summary>
    public static Rect Control(ReferenceCanvas canvas, int index)
    {
        var row = Row(canvas, index);
        var line = new Rect(row.X, row.Y + ControlTop, row.Width, ControlHeight);
        return OptionRows.All[index].Kind switch
        {
            OptionKind.Toggle => line with { Width = ToggleWidth },
            OptionKind.Cycle => line with { Width = CycleWidth },
            _ => new Rect(line.X + StepWidth + 16f, line.Y, line.Width - 2f * (StepWidth + 16f), line.Height),
        };
    }

    public static Rect MinusButton(ReferenceCanvas canvas, int index)
    {
        var row = Row(canvas, index);
        return new Rect(row.X, row.Y + ControlTop, StepWidth, ControlHeight);
    }

    public static Rect PlusButton(ReferenceCanvas canvas, int index)
    {
        var row = Row(canvas, index);
        return new Rect(row.XMax - StepWidth, row.Y + ControlTop, StepWidth, ControlHeight);
    }

    // Over every other GUI of the scene.
    protected override void Awake() => GuiDepth = -1;

    protected override void Update()
    {
        if (!IsOpen) return;
        if (Input.GetKeyDown(Key.Back))
        {
            Close();
            return;
        }
        FollowSlider();
    }

    protected override void OnGUI()
    {
        if (!IsOpen) return;
        var canvas = Canvas;
        using var scope = canvas.Begin();
        if (ShadePicture is not null) Gui.DrawTexture(canvas.Full, ShadePicture);
        // Nothing drawn behind the panel takes a press while it is open.
        Gui.BlockPointer(canvas.Full);
        Gui.DrawTexture(BoardRect(canvas), BoardPicture);
        Gui.Label(At(canvas, new Rect(62f, 58f, 900f, 56f)), "OPTIONS", TitleStyle);
        Gui.Label(At(canvas, new Rect(ColumnLeft, 118f, ColumnWidth, 34f)), "SOUND AND SCREEN", HeaderStyle);
        Gui.Label(At(canvas, new Rect(ColumnLeft + ColumnWidth + ColumnGap, 118f, ColumnWidth, 34f)), "AIMING", HeaderStyle);
        var rows = OptionRows.All;
        for (var i = 0; i < rows.Count; i++) DrawRow(canvas, i, rows[i]);
        if (Gui.Button(BackButton(canvas), GuiContent.None, BackStyle)) Press(Close);
    }

    /// <summary>A button's job, with the click after it, so switching the effects on is heard at once.</summary>
    void Press(Action act)
    {
        act();
        if (GameOptions.EffectsOn && ClickSound is not null) GetComponent<AudioSource>()?.PlayOneShot(ClickSound);
    }

    void DrawRow(ReferenceCanvas canvas, int index, OptionRow row)
    {
        var value = row.Read();
        Gui.Label(CaptionRect(canvas, index), captions[index].For(value), CaptionStyle);
        var control = Control(canvas, index);
        switch (row.Kind)
        {
            case OptionKind.Toggle:
                if (Gui.Button(control, GuiContent.None, value == row.Max ? OnStyle : OffStyle)) Press(row.Next);
                break;
            case OptionKind.Cycle:
                var style = CycleStyles.Length == 0 ? null : CycleStyles[Math.Clamp(value - row.Min, 0, CycleStyles.Length - 1)];
                if (Gui.Button(control, GuiContent.None, style)) Press(row.Next);
                break;
            default:
                if (Gui.Button(MinusButton(canvas, index), GuiContent.None, MinusStyle)) Press(row.Previous);
                DrawTrack(control, row.Fraction);
                if (Gui.Button(PlusButton(canvas, index), GuiContent.None, PlusStyle)) Press(row.Next);
                break;
        }
    }

    void DrawTrack(Rect control, float fraction)
    {
        var bar = new Rect(control.X, control.Y + control.Height / 2f - 8f, control.Width, 16f);
        Gui.DrawTexture(bar, Track);
        Gui.DrawTexture(bar with { Width = bar.Width * fraction }, TrackFill);
        var x = bar.X + bar.Width * fraction;
        Gui.DrawTexture(new Rect(x - KnobSize / 2f, control.Y + control.Height / 2f - KnobSize / 2f, KnobSize, KnobSize), Knob);
    }

    /// <summary>The first finger (the held mouse is one) drags the slider it went down on.</summary>
    void FollowSlider()
    {
        if (Input.TouchCount == 0)
        {
            dragging = -1;
            return;
        }
        var touch = Input.GetTouch(0);
        var canvas = Canvas;
        var point = canvas.Matrix.InverseMultiplyPoint(InputState.Current.ToTopLeft(touch.Position));
        if (touch.Phase == TouchPhase.Began) dragging = SliderAt(canvas, point);
        if (dragging < 0) return;
        var control = Control(canvas, dragging);
        OptionRows.All[dragging].SetFraction((point.X - control.X) / control.Width);
        if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled) dragging = -1;
    }

    static int SliderAt(ReferenceCanvas canvas, System.Numerics.Vector2 point)
    {
        var rows = OptionRows.All;
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].Kind != OptionKind.Slider) continue;
            if (Control(canvas, i).Inset(-TrackReach, 0f, -TrackReach, 0f).Contains(point)) return i;
        }
        return -1;
    }

    static Rect Row(ReferenceCanvas canvas, int index)
    {
        var column = index / OptionRows.RowsPerColumn;
        var line = index % OptionRows.RowsPerColumn;
        return At(canvas, new Rect(ColumnLeft + column * (ColumnWidth + ColumnGap), FirstRowTop + line * RowPitch, ColumnWidth, ControlTop + ControlHeight));
    }

    /// <summary>A rectangle of the 1024 × 768 frame on the canvas.</summary>
    static Rect At(ReferenceCanvas canvas, Rect rect) => rect with { X = canvas.Frame.X + rect.X, Y = canvas.Frame.Y + rect.Y };

    static string Caption(OptionRow row, int value) =>
        row.Kind == OptionKind.Slider ? $"{row.Caption}   {value.ToString(System.Globalization.CultureInfo.InvariantCulture)} %" : row.Caption;

    internal static void ResetStatics() => ReturnScene = SceneNames.Newmenu;
}
