using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>
/// Names the action camera's preset for a moment whenever the player steps to another one, low in the middle of
/// the screen between the zoom and fire buttons. It times itself in real seconds: a slow-motion shot does not hold
/// it on screen.
/// </summary>
public sealed class PresetBanner : Behaviour
{
    public const float ShownSeconds = 1.2f;

    public const float CanvasWidth = 1024f;
    public const float CanvasHeight = 728f;

    public Texture? Plate;
    public GuiStyle? TextStyle;

    [CloneIgnore] AS_ActionCamera? camera;
    [CloneIgnore] int index;
    [CloneIgnore] float until;

    /// <summary>The preset's name while it is on screen, otherwise empty.</summary>
    public string Shown { get; private set; } = "";

    protected override void Start()
    {
        camera = FindObjectOfType<AS_ActionCamera>();
        index = camera ? camera!.PresetIndex : -1;
    }

    protected override void Update()
    {
        if (camera && camera!.PresetIndex != index)
        {
            index = camera.PresetIndex;
            var presets = camera.ActionPresets;
            Shown = CameraPresetTitles.For(index >= 0 && index < presets.Length ? presets[index] : null);
            until = Time.UnscaledTime + ShownSeconds;
        }
        else if (Shown.Length > 0 && Time.UnscaledTime >= until)
        {
            Shown = "";
        }
    }

    protected override void OnGUI()
    {
        if (Shown.Length == 0 || GUI_Controller.pause) return;
        var canvas = ReferenceCanvas.Stretch(GameObject.World, CanvasWidth, CanvasHeight);
        using var scope = canvas.Begin();
        var area = Area(canvas);
        // Fades over its last quarter.
        Gui.Color = Color.White.WithAlpha(Math.Clamp((until - Time.UnscaledTime) / (ShownSeconds / 4f), 0f, 1f));
        Gui.DrawTexture(area, Plate);
        Gui.Label(area, Shown, TextStyle);
        Gui.Color = Color.White;
    }

    /// <summary>Where the name is drawn: a plate low in the middle, kept at its own aspect.</summary>
    public static Rect Area(ReferenceCanvas canvas) => canvas.Even(new Rect(CanvasWidth / 2f - 170f, CanvasHeight - 150f, 340f, 46f));
}
