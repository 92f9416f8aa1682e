using System.Globalization;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Game;

/// <summary>
/// Beside the fire button: whether a round is in the chamber, how many are left in the clip, and a word while the
/// rifle cannot fire (working the bolt, reloading, empty). It reads the current rifle of the holder on its object
/// and lays itself out on the touch controls' canvas, next to their fire button.
/// </summary>
public sealed class RoundsReadout : Behaviour
{
    public Texture? Plate;
    public Texture? Loaded;
    public Texture? Spent;
    public GuiStyle? CountStyle;
    public GuiStyle? StateStyle;

    [CloneIgnore] GunHanddle? holder;
    [CloneIgnore] FPSInputController? controls;
    [CloneIgnore] int shownClip = -1;
    [CloneIgnore] string clipText = "";

    /// <summary>Rounds in the chamber, ready to fire.</summary>
    public int Chamber => Gun is { } gun ? Math.Max(0, gun.AmmoIn) : 0;

    /// <summary>Rounds left in the clip.</summary>
    public int Clip => Gun is { } gun ? Math.Max(0, gun.Clip) : 0;

    /// <summary>What the rifle is busy with, or nothing while it is ready to fire.</summary>
    public string State => Gun switch
    {
        null => "",
        { gunState: Gun.Reloading } => "RELOADING",
        { gunState: Gun.ReloadWanted } gun => gun.AmmoPack > 0 || gun.InfinityAmmo ? "RELOAD" : "EMPTY",
        { gunState: Gun.WorkingBolt } => "BOLT",
        _ => "",
    };

    Gun? Gun => holder?.CurrentGun;

    protected override void Awake()
    {
        // Over the scope picture like the fire button beside it, and after the HUD's own plates.
        GuiDepth = -1;
        holder = GetComponent<GunHanddle>();
        controls = GetComponent<FPSInputController>();
    }

    protected override void Start()
    {
        holder ??= GetComponent<GunHanddle>();
        controls ??= GetComponent<FPSInputController>();
    }

    protected override void OnGUI()
    {
        if (GUI_Controller.gameover || controls is null || Gun is null) return;
        var canvas = controls.Canvas;
        using var scope = canvas.Begin();
        var fire = controls.FireButtonFrame;
        var frame = Frame(fire);
        Gui.DrawTexture(canvas.Even(frame, fire), Plate);
        Gui.DrawTexture(canvas.Even(new Rect(frame.X + 10f, frame.Y + 10f, 26f, 60f), fire), Chamber > 0 ? Loaded : Spent);
        if (shownClip != Clip)
        {
            shownClip = Clip;
            clipText = Clip.ToString(CultureInfo.InvariantCulture);
        }
        Gui.Label(canvas.Even(new Rect(frame.X + 40f, frame.Y + 6f, frame.Width - 46f, 42f), fire), clipText, CountStyle);
        var state = State;
        Gui.Label(canvas.Even(new Rect(frame.X + 40f, frame.Y + 48f, frame.Width - 46f, 24f), fire), state.Length > 0 ? state : "CLIP", StateStyle);
    }

    /// <summary>Where the readout is drawn on the controls' canvas: left of the fire button and moving with it, level with its middle.</summary>
    public static Rect Area(FPSInputController controls, ReferenceCanvas canvas) =>
        canvas.Even(Frame(controls.FireButtonFrame), controls.FireButtonFrame);

    static Rect Frame(Rect fire) => new(fire.X - 124f, fire.Y + fire.Height / 2f - 40f, 116f, 80f);
}
