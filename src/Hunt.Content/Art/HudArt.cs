/*
 * Builds the board, plate, title and button pictures of the hunt's HUD, and the text styles for
 * the figures written over them. Each picture or button style sits behind a Lazy whose first read
 * runs a painter method; later reads return the cached result. A painter method makes a HudPainter
 * in canvas units, lays down shadow, rim, body, highlights, icons and captions in that order, and
 * returns Finish(). Later layers cover earlier ones, so the order of the calls is part of the
 * picture. Captioned buttons go through HouseButton.Captioned, while the pause and upgrade buttons
 * hand their own painter to HouseButton.Pressable.
 */
using System.Runtime.CompilerServices;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;
using static Hunt.Content.Art.HudPainter;

namespace Hunt.Content.Art;

/// <summary>
/// The hunt HUD's pictures and styles, painted in code the first time they are asked for and shared by every hunt
/// scene. Each picture is made for the rectangle the mission controller draws it in on its 1024 × 728 canvas, at
/// twice that size so it stays sharp on large screens; captions of buttons and titles are painted in.
/// </summary>
public static class HudArt
{
    /// <summary>
    /// Pixels per canvas unit: the 242 × 64 start button becomes a picture of 484 × 128 pixels.
    /// Coordinates in the painters stay in canvas units, so changing this alters sharpness and
    /// memory but not the layout.
    /// </summary>
    const float Sharp = 2f;
    /// <summary>
    /// A lower scale for a picture that covers the canvas: 1024 × 728 becomes 1536 × 1092 pixels,
    /// about 6.7 MB at four bytes a pixel, where a scale of 2 would take about 11.9 MB.
    /// </summary>
    const float FullScreen = 1.5f;

    /// <summary>
    /// Lazy runs its factory on the first read of Value, and another thread that asks meanwhile
    /// waits for the same result. The factories are only stored here, so initialising the class
    /// paints none of these pictures. If a factory throws, the exception is kept and thrown again
    /// on later reads.
    /// </summary>
    static readonly Lazy<Texture> startBackground = new(PaintStartBackground);
    // What a hunt draws only once under way: its HUD takes these as they are made instead of waiting for them.
    internal static readonly Lazy<Texture> LazyCounterBackground = new(PaintCounterBackground);
    internal static readonly Lazy<Texture> LazyKillCounterBackground = new(PaintKillBackground);
    internal static readonly Lazy<Texture> LazyUpgradeTip = new(PaintUpgradeTip);
    internal static readonly Lazy<Texture> LazyPauseBackground = new(PaintPauseBackground);
    internal static readonly Lazy<Texture> LazyPauseTitle = new(() => PaintRibbon(478f, 50f, "PAUSED", HudPalette.Olive, 30f, "pause title"));
    internal static readonly Lazy<Texture> LazyOutcomeBackground = new(PaintOutcomeBackground);
    internal static readonly Lazy<Texture> LazyCompletedTitle = new(() => PaintRibbon(471f, 65f, "MISSION COMPLETED", HudPalette.Go, 34f, "completed title"));
    internal static readonly Lazy<Texture> LazyFailedTitle = new(() => PaintRibbon(370f, 60f, "MISSION FAILED", HudPalette.Stop, 32f, "failed title"));

    /// <summary>
    /// Painted once, with the hover and held looks made by shading copies of that picture, so the
    /// caption and icon lighten and darken along with the plate.
    /// </summary>
    static readonly Lazy<GuiStyle> startButton = new(() => Button("START", 242f, 64f, HudPalette.Go, HudIcons.Play));
    /// <summary>
    /// Pressable runs the painter three times: with light 1 and sink 0, with 1.2 and 0 for the
    /// hover, and with 0.8 and 2 while held. That costs more than shading a copy, but lets the held
    /// look drop its shadow and keep its icon at full colour.
    /// </summary>
    internal static readonly Lazy<GuiStyle> LazyPauseButton = new(() => HouseButton.Pressable("hud button pause", 1.2f, PaintPauseButton));
    internal static readonly Lazy<GuiStyle> LazyResumeButton = new(() => Button("RESUME", 200f, 64f, HudPalette.Go, HudIcons.Play));
    internal static readonly Lazy<GuiStyle> LazyRetryButton = new(() => Button("RETRY", 200f, 64f, HudPalette.KhakiDark, HudIcons.Retry));
    internal static readonly Lazy<GuiStyle> LazyHomeButton = new(() => Button("HOME", 200f, 64f, HudPalette.Wood, HudIcons.Home));
    internal static readonly Lazy<GuiStyle> LazyNextButton = new(() => Button("NEXT", 200f, 70f, HudPalette.Go, HudIcons.Next));
    internal static readonly Lazy<GuiStyle> LazyUpgradeButton = new(() => HouseButton.Pressable("hud button upgrade", 1.15f, PaintUpgradeButton));

    /// <summary>Start panel: the briefing board that the hint and the advice are written on.</summary>
    public static Texture StartBackground => startBackground.Value;

    /// <summary>Behind the health (top row) and the seconds left (bottom row).</summary>
    public static Texture CounterBackground => LazyCounterBackground.Value;

    /// <summary>Behind the kill counter at the top right (the controller calls it the health background).</summary>
    public static Texture KillCounterBackground => LazyKillCounterBackground.Value;

    /// <summary>Shown after two misses.</summary>
    public static Texture UpgradeTip => LazyUpgradeTip.Value;

    /// <summary>Darkens the whole screen behind the pause panel.</summary>
    public static Texture PauseBackground => LazyPauseBackground.Value;

    public static Texture PauseTitle => LazyPauseTitle.Value;

    /// <summary>The board of both outcome panels.</summary>
    public static Texture OutcomeBackground => LazyOutcomeBackground.Value;

    public static Texture CompletedTitle => LazyCompletedTitle.Value;

    public static Texture FailedTitle => LazyFailedTitle.Value;

    public static GuiStyle StartButton => startButton.Value;

    public static GuiStyle PauseButton => LazyPauseButton.Value;

    public static GuiStyle ResumeButton => LazyResumeButton.Value;

    public static GuiStyle RetryButton => LazyRetryButton.Value;

    public static GuiStyle HomeButton => LazyHomeButton.Value;

    public static GuiStyle NextButton => LazyNextButton.Value;

    public static GuiStyle UpgradeButton => LazyUpgradeButton.Value;

    /// <summary>Hint and advice on the start panel; the right padding keeps the lines on the board.</summary>
    public static GuiStyle TextStyle { get; } = new()
    {
        Name = "hud text",
        FontSize = HouseType.Body,
        Font = GuiFont.Bold,
        WordWrap = true,
        Alignment = TextAnchor.UpperLeft,
        Padding = new GuiEdges(16f, 120f, 0f, 0f),
        Normal = { TextColor = HudPalette.Sand },
    };

    /// <summary>Seconds left and health, written to the right of their icons.</summary>
    public static GuiStyle TimerStyle { get; } = Caption("hud timer", HouseType.Body, HudPalette.Sand, TextAnchor.MiddleLeft);

    public static GuiStyle CountStyle { get; } = Caption("hud count", 34, HudPalette.Sand, TextAnchor.MiddleLeft);

    /// <summary>Figures of the outcome panels, right-aligned in their column like a ledger.</summary>
    public static GuiStyle RewardStyle { get; } = Caption("hud reward", HouseType.Large, HudPalette.Brass, TextAnchor.MiddleRight);

    /// <summary>Names of the figures on the outcome panels.</summary>
    public static GuiStyle OutcomeCaptionStyle { get; } = Caption("hud outcome caption", 19, HudPalette.Khaki, TextAnchor.MiddleLeft);

    /// <summary>
    /// Unlike HouseType.Caption, this gives the style a name, is bold in all cases and leaves word
    /// wrap at its default. The styles above call it while the class initialises, so it must not
    /// rely on a static field set further down.
    /// </summary>
    static GuiStyle Caption(string name, int size, Color color, TextAnchor alignment) => new()
    {
        Name = name,
        FontSize = size,
        Font = GuiFont.Bold,
        Alignment = alignment,
        Normal = { TextColor = color },
    };

    // ---- panels ----

    static Texture PaintStartBackground()
    {
        var p = new HudPainter(500f, 550f, Sharp, "start panel");
        // The whole board lies inside the picture, rim and corners too: kept at its own aspect, the picture can be
        // drawn away from the screen's edge, and a board cut at its side would then look cut off.
        var board = RoundedBox(new Rect(6f, 8f, 484f, 534f), 26f);
        // The area handed to each Fill and Shadow. It is the whole picture here, larger than the
        // board, so that the shadow has room to spread past the rim.
        var bounds = new Rect(0f, 0f, 500f, 550f);
        p.Shadow(bounds, board, 10f, 4f, 6f, Color.Black.WithAlpha(0.55f));
        // The rim is the full board in the edge colour, with the inner board painted over it. What
        // stays visible is 4 units wide at the left, top and bottom and 8 at the right (482 to
        // 490).
        p.Fill(bounds, board, HudPalette.PlateEdge);
        var inner = RoundedBox(new Rect(10f, 12f, 472f, 526f), 22f);
        p.Fill(bounds, inner, Canvas(HudPalette.Plate, HudPalette.Plate with { A = 0.92f }, 550f, 11));

        // Header of wooden planks with the title burnt in.
        var header = Intersect(inner, RoundedBox(new Rect(-40f, 12f, 522f, 106f), 0f));
        // The header box runs from x = -40 to 482 and ends at y = 118. Intersecting it with the
        // inner board gives the planks the board's rounded top corners and cuts off what lies left
        // of x = 10.
        p.Fill(bounds, header, Wood(HudPalette.Wood, HudPalette.WoodDark, 26f, 5));
        // Starts at y = 118, exactly where the planks end, and covers their lower edge; move the
        // two together.
        p.Fill(bounds, RoundedBox(new Rect(10f, 118f, 472f, 4f), 0f), HudPalette.Blaze);
        HudIcons.Crosshair(p, 22f, 30f, 60f, HudPalette.Blaze);
        p.Text("HUNT BRIEFING", new Rect(96f, 20f, 380f, 58f), 36f, HudPalette.Sand, TextAnchor.MiddleLeft, 2f);
        p.Text("READ YOUR ORDERS, THEN TAKE AIM", new Rect(98f, 70f, 380f, 30f), 14f, HudPalette.Khaki, TextAnchor.MiddleLeft, 1.2f);

        p.Text("MISSION", new Rect(30f, 132f, 300f, 22f), 15f, HudPalette.Blaze, TextAnchor.MiddleLeft);
        Dashes(p, 30f, 240f, 452f);

        // The rifle lies faintly under the tip as a watermark.
        var watermark = new HudPainter(500f, 550f, Sharp, "watermark");
        // Drawn at full strength on a painter of its own and then laid over at 12 percent. Faint
        // colours passed straight to Rifle would show darker where its parts overlap, and would
        // leave its black shadow at full strength. Both painters share size and scale, so the
        // positions agree.
        HudIcons.Rifle(watermark, 70f, 330f, 360f, 110f, HudPalette.Khaki, HudPalette.Khaki);
        p.Overlay(watermark.Texture, 0.12f);
        return p.Finish();
    }

    static Texture PaintCounterBackground()
    {
        // Only the icons, labels and divider are painted in; the changing figures are written over
        // the picture with TimerStyle. The space beside each icon therefore has to stay empty, and
        // moving an icon means moving the figure drawn next to it.
        var p = new HudPainter(236f, 170f, Sharp, "counter background");
        PaintPlate(p, new Rect(3f, 3f, 230f, 162f), HudPalette.PlateEdge);
        // The plate runs from y = 3 to 165, so its middle is 84, and the divider starts there to
        // split it into two equal rows.
        p.Fill(new Rect(0f, 0f, 236f, 170f), RoundedBox(new Rect(16f, 84f, 204f, 2f), 1f), HudPalette.PlateEdge.WithAlpha(0.5f));
        HudIcons.Heart(p, 16f, 10f, 56f, HudPalette.Blood);
        p.Text("HEALTH", new Rect(80f, 56f, 140f, 20f), 13f, HudPalette.Khaki, TextAnchor.MiddleLeft);
        HudIcons.Stopwatch(p, 16f, 96f, 64f, HudPalette.Brass, HudPalette.Sand);
        p.Text("SECONDS LEFT", new Rect(118f, 147f, 112f, 17f), 12f, HudPalette.Khaki, TextAnchor.MiddleLeft);
        return p.Finish();
    }

    static Texture PaintKillBackground()
    {
        var p = new HudPainter(216f, 76f, Sharp, "kill counter background");
        PaintPlate(p, new Rect(3f, 3f, 210f, 70f), HudPalette.PlateEdge);
        HudIcons.Crosshair(p, 12f, 12f, 52f, HudPalette.Blaze);
        // The label ends at x = 108, the right side of the divider, which leaves 108 to 213 of the
        // plate free for the count.
        p.Text("KILLS", new Rect(64f, 26f, 44f, 24f), 13f, HudPalette.Khaki, TextAnchor.MiddleCenter);
        p.Fill(new Rect(0f, 0f, 216f, 76f), RoundedBox(new Rect(106f, 14f, 2f, 48f), 1f), HudPalette.PlateEdge.WithAlpha(0.5f));
        return p.Finish();
    }

    static Texture PaintUpgradeTip()
    {
        var p = new HudPainter(280f, 140f, Sharp, "upgrade tip");
        PaintPlate(p, new Rect(4f, 4f, 272f, 130f), HudPalette.Blaze);
        p.Text("MISSING YOUR SHOTS?", new Rect(12f, 10f, 256f, 32f), 19f, HudPalette.Blaze, TextAnchor.MiddleCenter, 1.2f);
        HudIcons.Rifle(p, 14f, 50f, 112f, 64f, HudPalette.Khaki, HudPalette.Wood);
        p.Text("Upgrade your\nweapon in the\ngun shop.", new Rect(128f, 46f, 142f, 80f), 15f, HudPalette.Sand, TextAnchor.MiddleLeft, font: GuiFont.Bold);
        return p.Finish();
    }

    static Texture PaintPauseBackground()
    {
        // Painted at scale 1, one pixel to a unit, since it is mostly a slow gradient with a faint
        // reticle.
        var p = new HudPainter(1024f, 728f, 1f, "pause background");
        var all = new Rect(0f, 0f, 1024f, 728f);
        // A shape gives the distance to its edge, negative inside, so a constant -1000 covers the
        // whole area without any soft edge. The colour function runs across some 745,000 pixels in
        // a single painting; AggressiveOptimization has it fully optimised from its first call
        // instead of starting in slow code.
        p.Fill(all, (_, _) => -1000f, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (x, y) =>
        {
            // dx and dy run from -1 to 1 across the canvas, so edge is 0 at the centre, 1 at the
            // middle of a side and 2 at a corner, where the clamp holds it to 1.6. WithAlpha thus
            // gets 0.62 at the centre, 0.82 at the sides and 0.94 in the corners.
            var dx = (x - 512f) / 512f;
            var dy = (y - 364f) / 364f;
            var edge = Math.Clamp(dx * dx + dy * dy, 0f, 1.6f);
            return HudPalette.OliveDark.WithAlpha(0.62f + 0.2f * edge) * new Color(0.45f, 0.45f, 0.45f);
        });
        // The arms run from 110 to 30 units off the centre (512, 360), crossing both rings and
        // leaving the middle open. Joined into one shape they are filled once; filled one by one,
        // the translucent khaki would build up at the crossings.
        var reticle = Union(
            Ring(Circle(512f, 360f, 92f), 4f),
            Ring(Circle(512f, 360f, 46f), 2f),
            Segment(512f, 250f, 512f, 330f, 3f),
            Segment(512f, 390f, 512f, 470f, 3f),
            Segment(402f, 360f, 482f, 360f, 3f),
            Segment(542f, 360f, 622f, 360f, 3f));
        p.Fill(all, reticle, HudPalette.Khaki.WithAlpha(0.18f));
        return p.Finish();
    }

    static Texture PaintOutcomeBackground()
    {
        var p = new HudPainter(1024f, 728f, FullScreen, "outcome background");
        var all = new Rect(0f, 0f, 1024f, 728f);
        p.Fill(all, (_, _) => -1000f, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (x, y) =>
        {
            var dx = (x - 512f) / 512f;
            // The light spot is centred on y = 400, near the middle of the board (402.5), not of
            // the canvas. The top edge is therefore a little darker than the foot: alpha is 0.6 at
            // the spot, about 0.87 at the top middle and 0.78 at the bottom middle, and 0.95 in
            // the corners.
            var dy = (y - 400f) / 364f;
            var edge = Math.Clamp(dx * dx + dy * dy, 0f, 1.6f);
            return new Color(0.04f, 0.05f, 0.03f, 0.6f + 0.22f * edge);
        });
        // The board fills this rectangle exactly, so the fills below are limited to it and skip
        // the rest of the large picture. The shadow alone takes the whole canvas, because it falls
        // outside the board.
        var frame = new Rect(300f, 205f, 424f, 395f);
        var board = RoundedBox(frame, 22f);
        p.Shadow(all, board, 14f, 5f, 8f, Color.Black.WithAlpha(0.7f));
        p.Fill(frame, board, Wood(HudPalette.Wood, HudPalette.WoodDark, 30f, 9));
        // Inset by 16 units on all four sides (300 to 316, 724 to 708, 205 to 221, 600 to 584),
        // which leaves the wooden frame visible.
        var inner = RoundedBox(new Rect(316f, 221f, 392f, 363f), 14f);
        p.Fill(frame, Ring(inner, 3f), HudPalette.WoodDark);
        p.Fill(frame, inner, Canvas(Color.FromBytes(34, 38, 24, 245), Color.FromBytes(20, 22, 14, 250), 728f, 3));
        // Each nail sits 8 units in from both edges of its corner, the middle of the 16 unit wide
        // frame. Changing the frame or the inner board means changing these points too.
        foreach (var (x, y) in new[] { (308f, 213f), (716f, 213f), (308f, 592f), (716f, 592f) })
        {
            p.Fill(frame, Circle(x, y, 4.5f), HudPalette.Brass);
            p.Fill(frame, Circle(x - 1f, y - 1f, 1.8f), HudPalette.Sand.WithAlpha(0.7f));
        }
        return p.Finish();
    }

    /// <summary>A banner with notched ends and a brass rim, its caption in the middle.</summary>
    static Texture PaintRibbon(float width, float height, string caption, Color fill, float fontSize, string name)
    {
        var p = new HudPainter(width, height, Sharp, name);
        var notch = height * 0.32f;
        var m = 2f;
        var ribbon = Convex((m, m), (width - m, m), (width - m - notch, height / 2f), (width - m, height - m), (m, height - m), (m + notch, height / 2f));
        var all = new Rect(0f, 0f, width, height);
        p.Fill(all, ribbon, HudPalette.Brass);
        var body = Convex((m + 3f, m + 3f), (width - m - 3f, m + 3f), (width - m - notch - 2.5f, height / 2f),
            (width - m - 3f, height - m - 3f), (m + 3f, height - m - 3f), (m + notch + 2.5f, height / 2f));
        p.Fill(all, body, Canvas(GuiArt.Shade(fill, 1.2f), GuiArt.Shade(fill, 0.7f), height, 4));
        // A light band over the upper part: for a height of 50 it runs from y = 5 to 16. The
        // intersection keeps it off the brass rim.
        p.Fill(all, Intersect(body, RoundedBox(new Rect(0f, m + 3f, width, height * 0.22f), 0f)), Color.White.WithAlpha(0.12f));
        // The caption's box is inset by the notch at both ends: the 478 × 50 pause title has a
        // notch of 16, so its caption is centred between 16 and 462.
        p.Text(caption, new Rect(notch, 0f, width - 2f * notch, height), fontSize, HudPalette.Sand, TextAnchor.MiddleCenter, 2.2f);
        return p.Finish();
    }

    /// <summary>A dark translucent plate with a rim of the given colour, for what floats over the hunt.</summary>
    static void PaintPlate(HudPainter p, Rect rect, Color rim)
    {
        // The whole picture rather than the plate's own rectangle, so the shadow can fall outside
        // it. Callers leave a margin of at least 3 units around the plate for this.
        var all = new Rect(0f, 0f, p.Width, p.Height);
        var plate = RoundedBox(rect, 14f);
        p.Shadow(all, plate, 3f, 1.5f, 2.5f, Color.Black.WithAlpha(0.45f));
        p.Fill(all, plate, rim);
        // An inset of 2.5 goes with a radius of 11.5 (14 - 2.5), which keeps the rim equally wide
        // round the corners. The rim colour lies under the whole plate, so a little of it shows
        // through towards the foot, where alpha falls to 0.9.
        p.Fill(all, RoundedBox(rect.Inset(2.5f, 2.5f, 2.5f, 2.5f), 11.5f), Canvas(HudPalette.Plate, HudPalette.Plate with { A = 0.9f }, rect.YMax, 2));
        p.Fill(all, Intersect(RoundedBox(rect.Inset(2.5f, 2.5f, 2.5f, 2.5f), 11.5f), RoundedBox(new Rect(0f, 0f, p.Width, rect.Y + 14f), 0f)),
            Color.White.WithAlpha(0.06f));
    }

    static void Dashes(HudPainter p, float from, float y, float to)
    {
        var all = new Rect(0f, 0f, p.Width, p.Height);
        // The test looks at a dash's left end only, so the last one may pass the given end by less
        // than its 8 units. From 30 to 452 this gives 31 dashes, the last from 450 to 458.
        for (var x = from; x < to; x += 14f)
            p.Fill(all, RoundedBox(new Rect(x, y - 1f, 8f, 2f), 1f), HudPalette.PlateEdge.WithAlpha(0.45f));
    }

    // ---- buttons ----

    static GuiStyle Button(string caption, float width, float height, Color fill, ButtonIcon icon)
    {
        // Captioned limits the caption to 0.42 of the face's height: a 64 high button has a face
        // of 54 and a caption of 22.68, below the general limit of 26. At this scale the held look
        // sits 4 pixels lower.
        var style = HouseButton.Captioned(caption, width, height, fill, icon, Sharp);
        style.Name = "hud button " + caption;
        return style;
    }

    /// <summary>
    /// Expects a sink of exactly 0 when the button is not held, as Pressable passes it. Light
    /// multiplies the plate's colours but leaves the icon alone.
    /// </summary>
    static Texture PaintPauseButton(float light, float sink)
    {
        var p = new HudPainter(86f, 96f, Sharp, "pause button");
        // Sinking moves the face down, and the icon is placed from the face, so both travel
        // together. Held, the face ends at 88 of 96, still inside the picture.
        var face = new Rect(6f, 8f + sink, 74f, 78f);
        var all = new Rect(0f, 0f, 86f, 96f);
        // No shadow while held, which makes the plate look pressed against the screen.
        if (sink == 0f) p.Shadow(all, RoundedBox(face, 16f), 3f, 0f, 4f, Color.Black.WithAlpha(0.5f));
        p.Fill(all, RoundedBox(face, 16f), GuiArt.Shade(HudPalette.PlateEdge, light));
        p.Fill(all, RoundedBox(face.Inset(3f, 3f, 3f, 3f), 13f), Canvas(GuiArt.Shade(HudPalette.Olive, light), GuiArt.Shade(HudPalette.OliveDark, light), face.YMax, 8));
        HudIcons.Pause(p, face.X + 13f, face.Y + 13f, 48f, HudPalette.Sand);
        return p.Finish();
    }

    static Texture PaintUpgradeButton(float light, float sink)
    {
        var p = new HudPainter(300f, 150f, Sharp, "upgrade button");
        var all = new Rect(0f, 0f, 300f, 150f);
        var face = new Rect(6f, 5f + sink, 288f, 134f);
        if (sink == 0f) p.Shadow(all, RoundedBox(face, 22f), 5f, 0f, 6f, Color.Black.WithAlpha(0.55f));
        // Light is applied once here, and the rim and body shades are derived from the result, so
        // hover and held change them in the same proportion.
        var color = GuiArt.Shade(HudPalette.Blaze, light);
        p.Fill(all, RoundedBox(face, 22f), GuiArt.Shade(color, 0.42f));
        var body = RoundedBox(face.Inset(3f, 3f, 3f, 3f), 19f);
        p.Fill(all, body, Canvas(GuiArt.Shade(color, 1.2f), GuiArt.Shade(color, 0.72f), face.YMax, 6));
        p.Fill(all, Ring(RoundedBox(face.Inset(7f, 7f, 7f, 7f), 15f), 1.5f), Color.White.WithAlpha(0.2f));
        // The rifle and the caption are both placed from the face, so they sink with it. 40 units
        // on either side of the 208 wide rifle centre it on the 288 wide face.
        HudIcons.Rifle(p, face.X + 40f, face.Y + 8f, 208f, 72f, HudPalette.Ink, HudPalette.WoodDark);
        p.Text("UPGRADE WEAPON", new Rect(face.X, face.Y + 78f, face.Width, 46f), 26f, HudPalette.Sand, TextAnchor.MiddleCenter, 1.8f);
        return p.Finish();
    }
}
