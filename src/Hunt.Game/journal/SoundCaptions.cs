using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>
/// Draws the caption feed of a hunt at the bottom centre while play runs and the captions option is on: the
/// latest lines, newest at the bottom, each on its own plate (the style's background), fading once its sound is past. It keeps clear
/// of the fire and zoom buttons, the rounds, the pause button and the counters at every window size.
/// </summary>
public sealed class SoundCaptions : Behaviour
{
    const float PlatePadding = 0.8f;
    const int LinesReserved = 64;

    public GuiStyle? Style;
    public GUI_Controller? Controller;
    public FPSInputController? Controls;

    [CloneIgnore] readonly string[] shown = new string[CaptionFeed.Slots];
    [CloneIgnore] readonly float[] opacity = new float[CaptionFeed.Slots];
    [CloneIgnore] readonly Rect[] keepOut = new Rect[7];
    [CloneIgnore] PresetBanner? preset;
    // Room for every line a hunt's species can post, so a new line in play does not grow it.
    [CloneIgnore] readonly Dictionary<string, float> widths = new(LinesReserved, StringComparer.Ordinal);
    [CloneIgnore] GuiStyle? sized;
    [CloneIgnore] float widthsAt;

    protected override void Awake() => GuiDepth = -1;

    protected override void Start()
    {
        CaptionFeed.Clear();
        preset = FindObjectOfType<PresetBanner>();
        // Made before play rather than at the first caption, which would make it in the middle of a hunt.
        if (Style is not null) sized = Sized(Style);
    }

    protected override void OnGUI()
    {
        if (!GameOptions.Captions || GUI_Controller.gameover || Style is null) return;
        var count = CaptionFeed.Visible(Time.UnscaledTime, shown, opacity);
        if (count == 0) return;
        var (width, height) = GuiScreen.Size(GameObject.World);
        var size = CaptionLayout.FontSize(width, height);
        var band = BandOn(width, height);
        sized ??= Sized(Style);
        var lineHeight = size * CaptionLayout.LineInFonts;
        using var scope = ReferenceCanvas.Stretch(width, height, width, height).Begin();
        var tint = Gui.Color;
        for (var k = 0; k < count; k++)
        {
            var line = shown[k];
            // A line too long for the band is written smaller rather than over the buttons beside it.
            var fit = MathF.Min(size, size * (band.Width - size * PlatePadding * 2f) / MathF.Max(Width(line, size), 1f));
            sized.FontSize = (int)MathF.Max(fit, 9f);
            var plateWidth = MathF.Min(band.Width, Width(line, size) * fit / size + size * PlatePadding * 2f);
            var y = band.Y + (CaptionFeed.Slots - count + k) * lineHeight;
            var plate = new Rect(band.Center.X - plateWidth / 2f, y + lineHeight * 0.08f, plateWidth, lineHeight * 0.84f);
            Gui.Color = tint with { A = tint.A * opacity[k] };
            Gui.Label(plate, line, sized);
        }
        Gui.Color = tint;
    }

    static GuiStyle Sized(GuiStyle style) => new(style) { Alignment = TextAnchor.MiddleCenter, WordWrap = false };

    /// <summary>Where the captions go on a window of that size, clear of the HUD's buttons and counters.</summary>
    public Rect BandOn(float width, float height)
    {
        var count = 0;
        if (Controls is { } controls && controls)
        {
            var canvas = ReferenceCanvas.Stretch(controls.originalWidth, controls.originalHeight, width, height);
            keepOut[count++] = canvas.ToScreen(controls.FireButton(canvas));
            keepOut[count++] = canvas.ToScreen(FPSInputController.ZoomButton(canvas));
            keepOut[count++] = canvas.ToScreen(RoundsReadout.Area(controls, canvas));
        }
        // The preset's name shows for a moment low in the middle; the captions step above it meanwhile.
        if (preset && preset!.Shown.Length > 0)
        {
            var canvas = ReferenceCanvas.Stretch(PresetBanner.CanvasWidth, PresetBanner.CanvasHeight, width, height);
            keepOut[count++] = canvas.ToScreen(PresetBanner.Area(canvas));
        }
        if (Controller is { } controller && controller)
        {
            var canvas = controller.CanvasFor(width, height);
            keepOut[count++] = canvas.ToScreen(controller.PauseButton(canvas));
            keepOut[count++] = canvas.ToScreen(controller.CounterPanel(canvas));
            keepOut[count++] = canvas.ToScreen(controller.KillsPanel(canvas));
        }
        return CaptionLayout.Band(width, height, CaptionLayout.FontSize(width, height), keepOut.AsSpan(0, count));
    }

    /// <summary>A line's width at a size, measured once per line and window size.</summary>
    float Width(string line, float size)
    {
        if (widthsAt != size)
        {
            widths.Clear();
            widthsAt = size;
        }
        if (widths.TryGetValue(line, out var known)) return known;
        var font = Style?.Font ?? GuiFont.Regular;
        var measured = GameObject.World?.FindSystem<GuiSystem>()?.Renderer.MeasureText(line, font, size).X ?? line.Length * size * 0.6f;
        widths[line] = measured;
        return measured;
    }
}
