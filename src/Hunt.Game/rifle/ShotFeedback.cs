using System.Globalization;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>
/// What a shot did, told to the player: a short marker at the aim point for a body hit, a head hit or a kill, and
/// after a kill a card with the range, the zone struck and the bullet's flight time. Bullets report their impacts
/// here; a kill is the hunt's tally rising soon after a hit. Both go while play is halted, so neither covers a panel.
/// </summary>
public sealed class ShotFeedback : Behaviour
{
    public const float MarkerSeconds = 0.45f;
    public const float KillMarkerSeconds = 0.8f;
    public const float CardSeconds = 4f;

    /// <summary>An animal falls within a few frames of the hit that killed it; a rise of the tally later than this is not that hit's.</summary>
    const float KillWindow = 0.5f;

    /// <summary>The marker's side on the 728-unit-high canvas; the kill marker is drawn larger.</summary>
    const float MarkerSize = 44f;

    const float CanvasWidth = 1024f;
    const float CanvasHeight = 728f;

    public Texture? BodyMarker;
    public Texture? HeadMarker;
    public Texture? KillMarker;
    public Texture? CardPlate;
    public GuiStyle? CardTitleStyle;
    public GuiStyle? CardLineStyle;

    [CloneIgnore] ShotImpact? lastHit;
    [CloneIgnore] float hitAt;
    [CloneIgnore] int tally;
    [CloneIgnore] float markerUntil;
    [CloneIgnore] float cardUntil;
    [CloneIgnore] string[] cardLines = [];
    [CloneIgnore] HitMarkerKind shownMarker;

    /// <summary>The marker on screen now; none once its moment has passed or while play is halted.</summary>
    public HitMarkerKind Marker => !PlayerActions.Blocked && Time.UnscaledTime < markerUntil ? shownMarker : HitMarkerKind.None;

    /// <summary>The last kill, shown on the card while <see cref="CardShown"/>.</summary>
    public ShotImpact? LastKill { get; private set; }

    public bool CardShown => LastKill is not null && !PlayerActions.Blocked && Time.UnscaledTime < cardUntil;

    /// <summary>The card's lines: range, zone and flight time.</summary>
    public IReadOnlyList<string> CardLines => cardLines;

    protected override void Start() => tally = Tally;

    /// <summary>A bullet struck something: a hit marker for an animal or a practice target; a miss shows only where it landed.</summary>
    public void Impact(ShotImpact impact)
    {
        if (impact.Zone == ShotZone.Miss) return;
        // A target knocked over is no kill, whatever falls next.
        if (impact.Zone != ShotZone.Target)
        {
            lastHit = impact;
            hitAt = Time.GameTime;
        }
        Show(impact.Zone == ShotZone.Head ? HitMarkerKind.Head : HitMarkerKind.Body, MarkerSeconds);
    }

    protected override void LateUpdate()
    {
        var now = Tally;
        if (now > tally && lastHit is { } hit && Time.GameTime - hitAt <= KillWindow)
        {
            LastKill = hit;
            lastHit = null;
            cardLines = CardText(hit);
            cardUntil = Time.UnscaledTime + CardSeconds;
            Show(HitMarkerKind.Kill, KillMarkerSeconds);
        }
        tally = now;
    }

    protected override void OnGUI()
    {
        if (PlayerActions.Blocked) return;
        var canvas = Canvas;
        using var scope = canvas.Begin();
        DrawMarker(canvas);
        if (CardShown) DrawCard(canvas);
    }

    public ReferenceCanvas Canvas => ReferenceCanvas.Stretch(GameObject.World, CanvasWidth, CanvasHeight);

    /// <summary>
    /// The kill card: on the right under the kill tally, clear of the tally, the pause button and the aim point. Its
    /// lines are laid out on it, so it keeps its aspect.
    /// </summary>
    public static Rect Card(ReferenceCanvas canvas) => canvas.Even(CardFrame);

    /// <summary>Where the marker of that kind is drawn, square about the aim point.</summary>
    public static Rect MarkerArea(ReferenceCanvas canvas, HitMarkerKind kind)
    {
        var side = kind == HitMarkerKind.Kill ? MarkerSize * 1.4f : MarkerSize;
        return canvas.Even(new Rect(CanvasWidth / 2f - side / 2f, CanvasHeight / 2f - side / 2f, side, side));
    }

    static Rect CardFrame => new(CanvasWidth / 2f + 170f, 210f, 216f, 112f);

    static int Tally => DragonCounter.killedanimals + DragonCounter.bodyshoots + DragonCounter.headshoots;

    void Show(HitMarkerKind kind, float seconds)
    {
        shownMarker = kind;
        markerUntil = Time.UnscaledTime + seconds;
    }

    void DrawMarker(ReferenceCanvas canvas)
    {
        var kind = Marker;
        var picture = kind switch
        {
            HitMarkerKind.Body => BodyMarker,
            HitMarkerKind.Head => HeadMarker,
            HitMarkerKind.Kill => KillMarker,
            _ => null,
        };
        if (picture is null) return;
        var seconds = kind == HitMarkerKind.Kill ? KillMarkerSeconds : MarkerSeconds;
        // Full strength at first, fading over the last half of its moment.
        var left = (markerUntil - Time.UnscaledTime) / seconds;
        Gui.Color = Color.White.WithAlpha(Math.Clamp(left * 2f, 0f, 1f));
        Gui.DrawTexture(MarkerArea(canvas, kind), picture);
        Gui.Color = Color.White;
    }

    void DrawCard(ReferenceCanvas canvas)
    {
        var frame = CardFrame;
        Gui.DrawTexture(Card(canvas), CardPlate);
        Gui.Label(canvas.Even(new Rect(frame.X + 14f, frame.Y + 6f, frame.Width - 28f, 28f), frame), "KILL", CardTitleStyle);
        for (var i = 0; i < cardLines.Length; i++)
            Gui.Label(canvas.Even(new Rect(frame.X + 14f, frame.Y + 36f + 23f * i, frame.Width - 28f, 22f), frame), cardLines[i], CardLineStyle);
    }

    static string[] CardText(ShotImpact kill) =>
    [
        string.Create(CultureInfo.InvariantCulture, $"Range  {kill.Distance:0} m"),
        kill.Zone == ShotZone.Head ? "Head shot" : "Body shot",
        string.Create(CultureInfo.InvariantCulture, $"Flight  {kill.FlightSeconds:0.00} s"),
    ];
}
