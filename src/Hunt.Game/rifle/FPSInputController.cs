using System.Numerics;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Inputs;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Engine.Timing;
using Hunt.Engine.Ui;

namespace Hunt.Game;

/// <summary>
/// The touch controls of a hunt: a drag on the left half of the screen turns the view (the held mouse in its own
/// scale, <see cref="MouseLook"/>), a finger on the fire button keeps asking the rifle to shoot, and the zoom button
/// raises or lowers the scope and steps its magnification.
/// Laid out on a 1024 × 768 canvas, its round buttons kept round; the fire button itself is a screen element with its
/// own hit test, placed where its picture is drawn.
/// </summary>
public partial class FPSInputController : Behaviour
{
    const int AimAfterMovingSamples = 25;

    public float originalWidth = 1024f;
    public float originalHeight = 768f;
    public Vector3 scale;
    public GunHanddle? gunHanddle;
    public FPSController? FPSmotor;
    public TouchScreenVal? touchMove;
    public ScreenElement? btn_GUITexture;
    public Texture[] btn_Textures = [];
    public GuiStyle? zoomButton;
    public GuiStyle? shootstyle;

    protected override void Awake()
    {
        FPSmotor = GetComponent<FPSController>();
        gunHanddle = GetComponent<GunHanddle>();
    }

    protected override void Start()
    {
        firecount = 0;
        Time.TargetFrameRate = 60;
        firestatus = false;
        touchMove = new TouchScreenVal(LookArea());
    }

    protected override void Update()
    {
        if (GUI_Controller.gameover)
        {
            ShowFireButton(false);
            // A drag under way when play halts must not keep turning the view behind the panels.
            if (FPSmotor is not null) FPSmotor.mouseDirection = Vector2.Zero;
            return;
        }
        if (Input.TouchCount == 0) ShowFireButton(true);

        var blocked = PlayerActions.Blocked;
        for (var i = 0; i < Input.TouchCount; i++)
        {
            var touch = Input.GetTouch(i);
            var onFire = btn_GUITexture is not null && btn_GUITexture.HitTest(touch.Position);
            if (touch.Phase == TouchPhase.Began && onFire && !blocked) FireLook(1);
            if (touch.Phase == TouchPhase.Ended && !blocked) FireLook(0);
            if (onFire) PlayerActions.Fire(gunHanddle);
            if (touch.Phase == TouchPhase.Moved)
            {
                movingTime += 1f;
                if (movingTime >= AimAfterMovingSamples) Settings.SetInt(SettingsKeys.Aim, 1);
            }
        }

        if (touchMove is null) return;
        // A window can change size (fullscreen on the desktop); the look area stays the left half of it.
        touchMove.AreaTouch = LookArea();
        if (MouseFinger() is { } mouse)
        {
            if (FPSmotor is not null)
            {
                FPSmotor.mouseDirection = Vector2.Zero;
                FPSmotor.mouseTurn += MouseTurn(mouse);
            }
            return;
        }
        var look = touchMove.OnDragDirection(true);
        if (FPSmotor is not null) FPSmotor.mouseDirection = look;
        touchMove.OnTouchDirection(false);
    }

    /// <summary>The mouse held down as a finger, when it is one; a real touch screen's fingers keep their own path.</summary>
    static Touch? MouseFinger()
    {
        for (var i = 0; i < Input.TouchCount; i++)
            if (Input.GetTouch(i) is { FromMouse: true } touch) return touch;
        return null;
    }

    /// <summary>The turn for this frame's mouse move inside the look area, in the mouse's own scale.</summary>
    Vector2 MouseTurn(Touch mouse)
    {
        if (mouse.Phase != TouchPhase.Moved || !InLookArea(mouse.Position)) return Vector2.Zero;
        var view = FPSmotor?.FPSCamera ?? Camera.Main;
        var zoomed = gunHanddle?.CurrentGun is { Zooming: true };
        var turn = MouseLook.Turn(mouse.DeltaPosition, view?.FieldOfView ?? 60f, InputState.Current.ScreenHeight, zoomed);
        if (GameOptions.AimAssist && view is not null && MouseLook.OnAnimal(view.Transform.Position, view.Transform.Forward))
            turn *= MouseLook.AssistFriction;
        return turn;
    }

    static bool InLookArea(Vector2 position)
    {
        var area = LookArea();
        return position.X >= area.XMin && position.X <= area.XMax && position.Y >= area.YMin && position.Y <= area.YMax;
    }

    protected override void OnGUI()
    {
        if (GUI_Controller.gameover) return;
        var canvas = Canvas;
        scale = canvas.Scale;
        using var scope = canvas.Begin();
        var fire = FireButton(canvas);
        // The button's body is drawn here as well as its label, so both lie over a full-screen GUI picture such as the scope.
        if (btn_GUITexture is { IsActiveAndEnabled: true, Texture: { } body }) Gui.DrawTexture(fire, body);
        Gui.Box(fire, GuiContent.None, shootstyle);
        if (Gui.Button(ZoomButton(canvas), GuiContent.None, zoomButton))
        {
            PlayerActions.ToggleScope(gunHanddle);
            PlayerActions.StepMagnification(gunHanddle, 1);
        }
    }

    /// <summary>This screen's canvas on the window it is shown in.</summary>
    public ReferenceCanvas Canvas => ReferenceCanvas.Stretch(GameObject.World, originalWidth, originalHeight);

    /// <summary>Where the round fire button is drawn on this canvas, and so where its screen element must take touches.</summary>
    public Rect FireButton(ReferenceCanvas canvas) => canvas.Even(FireButtonFrame);

    /// <summary>The fire button's picture on this canvas before it is kept round.</summary>
    public Rect FireButtonFrame => new(originalWidth - 141f, originalHeight - 171f, 120f, 140f);

    /// <summary>Where the round zoom button is drawn and pressed on this canvas.</summary>
    public static Rect ZoomButton(ReferenceCanvas canvas) => canvas.Even(new Rect(30f, 600f, 120f, 140f));

    /// <summary>The left half of the screen in touch pixels.</summary>
    static Rect LookArea() => new(0f, 0f, InputState.Current.ScreenWidth / 2, InputState.Current.ScreenHeight);

    void ShowFireButton(bool shown)
    {
        if (btn_GUITexture is not null) btn_GUITexture.Enabled = shown;
    }

    void FireLook(int index)
    {
        if (btn_GUITexture is not null && index < btn_Textures.Length) btn_GUITexture.Texture = btn_Textures[index];
    }
}
