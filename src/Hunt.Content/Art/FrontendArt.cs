using System.Globalization;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;
using static Hunt.Content.Art.HudPainter;
using static Hunt.Content.Scenery.Relief;

namespace Hunt.Content.Art;

/// <summary>
/// The pictures of the front-end screens, painted once when first shown: the logo, the dialogue and card frames, the
/// painted hunting map in its four seasons, the numbered map pins and the shop's panels. Every button carries its
/// caption in its picture.
/// </summary>
public static class FrontendArt
{
    const float Sharp = 2f;
    const int MapPixelsWide = 512;
    const int MapPixelsHigh = 384;
    public const int MapSeasons = 4;

    static readonly Lazy<Texture> logo = new(PaintLogo);
    static readonly Lazy<Texture> exitDialogue = new(() => Frame(562f, 350f, "exit dialogue", "LEAVING ALREADY?", "Rate the game on its store page, or quit now."));
    static readonly Lazy<Texture> missionCard = new(PaintMissionCard);
    static readonly Lazy<Texture> unlockFrame = new(() => Frame(450f, 300f, "unlock frame", "", ""));
    static readonly Lazy<Texture> successBanner = new(() => Ribbon(300f, 40f, "SUCCESS", HudPalette.Go, "success banner"));
    static readonly Lazy<Texture> cashFrame = new(() => Frame(929f, 460f, "cash frame", "NOT ENOUGH CASH", ""));
    static readonly Lazy<Texture> shopCashFrame = new(() => Frame(550f, 324f, "shop cash frame", "NOT ENOUGH CASH",
        "Hunt on the map or in the campaigns to earn more,\nthen come back for this rifle."));
    static readonly Lazy<Texture> cashCorner = new(PaintCashCorner);
    static readonly Lazy<GuiStyle> headline = new(() => new GuiStyle
    {
        Name = "headline",
        FontSize = HouseType.Title,
        Font = GuiFont.Bold,
        Alignment = TextAnchor.MiddleCenter,
        // The map's headline box reaches down among the top pins; the ribbon keeps to its upper part, clear of them.
        Normal = { Background = Ribbon(300f, 80f, "", HudPalette.Plate, "headline ribbon", band: 58f), TextColor = HudPalette.Sand },
        Padding = new GuiEdges(0f, 0f, 0f, 22f),
    });
    static readonly Lazy<GuiStyle> cashLabel = new(() => new GuiStyle
    {
        Name = "cash label",
        FontSize = HouseType.Large,
        Font = GuiFont.Bold,
        Alignment = TextAnchor.MiddleRight,
        Padding = new GuiEdges(40f, 14f, 0f, 0f),
        Normal = { Background = PaintCashPlate(), TextColor = HudPalette.Brass },
    });
    static readonly Lazy<Texture> nameBanner = new(() => Ribbon(500f, 90f, "", HudPalette.OliveDark, "rifle banner"));
    static readonly Lazy<Texture> statPanel = new(PaintStatPanel);
    static readonly Lazy<Texture> storyPanel = new(() => Frame(800f, 124f, "story panel", "", ""));
    static readonly Lazy<Texture> huntStoryPanel = new(() => Frame(470f, 170f, "hunt story panel", "", ""));
    static readonly Lazy<Texture> noticeStrip = new(() => Ribbon(800f, 52f, "", HudPalette.Plate, "notice strip"));
    static readonly Lazy<Texture>[] maps = [.. Enumerable.Range(0, MapSeasons).Select(s => new Lazy<Texture>(() => PaintMap(s)))];
    static readonly Lazy<GuiStyle>[] pins = [.. Enumerable.Range(1, 25).Select(n => new Lazy<GuiStyle>(() => PaintPin(n)))];
    static readonly Lazy<GuiStyle> unlockButton = new(PaintUnlockButton);

    /// <summary>The title plaque of the main menu, 542 × 300 canvas units.</summary>
    public static Texture Logo => logo.Value;

    public static Texture ExitDialogue => exitDialogue.Value;

    public static Texture MissionCard => missionCard.Value;

    public static Texture UnlockFrame => unlockFrame.Value;

    public static Texture SuccessBanner => successBanner.Value;

    public static Texture CashFrame => cashFrame.Value;

    public static Texture ShopCashFrame => shopCashFrame.Value;

    public static Texture CashCorner => cashCorner.Value;

    /// <summary>The player's cash on a small plate with a coin, for a 158 × 36 label.</summary>
    public static GuiStyle CashLabel => cashLabel.Value;

    public static Texture NameBanner => nameBanner.Value;

    /// <summary>The rifle stats' panel with their four captions written in.</summary>
    public static Texture StatPanel => statPanel.Value;

    public static Texture StoryPanel => storyPanel.Value;

    /// <summary>The board beside a hunt's briefing that the hunt's story is typed on, 470 × 170.</summary>
    public static Texture HuntStoryPanel => huntStoryPanel.Value;

    public static Texture NoticeStrip => noticeStrip.Value;

    /// <summary>The hunting map, from green summer (season 0) to deep snow (season 3).</summary>
    public static Texture Map(int season) => maps[Math.Clamp(season, 0, MapSeasons - 1)].Value;

    /// <summary>The map pin of hunt <paramref name="hunt"/> (1 to 25), numbered, brighter under the pointer.</summary>
    public static GuiStyle Pin(int hunt) => pins[Math.Clamp(hunt, 1, pins.Length) - 1].Value;

    /// <summary>The unlock button: its price is the button's text, written after the painted "UNLOCK".</summary>
    public static GuiStyle UnlockButton => unlockButton.Value;

    /// <summary>A captioned button of the front end; see <see cref="HouseButton.Menu"/>.</summary>
    public static GuiStyle Button(string caption, int width, int height, bool primary = true) => HouseButton.Menu(caption, width, height, primary);

    /// <summary>A headline on a dark ribbon, readable over any season of the map.</summary>
    public static GuiStyle Headline => headline.Value;

    /// <summary>A caption in the menus' type.</summary>
    public static GuiStyle Text(int size, Color color, TextAnchor alignment = TextAnchor.MiddleLeft, bool wrap = false) =>
        HouseType.Caption(size, color, alignment, wrap: wrap);

    public static Color Sand => HudPalette.Sand;

    public static Color Brass => HudPalette.Brass;

    public static Color Khaki => HudPalette.Khaki;

    static Texture PaintLogo()
    {
        var p = new HudPainter(542f, 300f, Sharp, "logo");
        var bounds = new Rect(0f, 0f, 542f, 300f);
        var plate = RoundedBox(new Rect(16f, 20f, 510f, 262f), 40f);
        p.Shadow(bounds, plate, 10f, 4f, 6f, Color.Black.WithAlpha(0.5f));
        p.Fill(bounds, plate, HudPalette.PlateEdge);
        p.Fill(bounds, RoundedBox(new Rect(22f, 26f, 498f, 250f), 34f), Canvas(HudPalette.Plate, HudPalette.OliveDark with { A = 0.95f }, 300f, 5));
        // A scope's reticle behind the title.
        p.Fill(bounds, Ring(Circle(271f, 150f, 96f), 5f), HudPalette.Brass.WithAlpha(0.45f));
        p.Fill(bounds, Segment(150f, 150f, 392f, 150f, 3f), HudPalette.Brass.WithAlpha(0.35f));
        p.Fill(bounds, Segment(271f, 40f, 271f, 260f, 3f), HudPalette.Brass.WithAlpha(0.35f));
        p.Text("HUNT", new Rect(20f, 40f, 502f, 150f), 128f, HudPalette.Sand, TextAnchor.MiddleCenter, 3f);
        p.Text("SNIPER OF THE WILD VALLEY", new Rect(20f, 196f, 502f, 50f), 28f, HudPalette.Brass, TextAnchor.MiddleCenter, 1.5f);
        return p.Finish();
    }

    /// <summary>A framed board with an optional headline and line of text near its top.</summary>
    static Texture Frame(float width, float height, string name, string headline, string line)
    {
        var p = new HudPainter(width, height, Sharp, name);
        var bounds = new Rect(0f, 0f, width, height);
        var board = RoundedBox(new Rect(6f, 8f, width - 12f, height - 16f), 24f);
        p.Shadow(bounds, board, 8f, 3f, 5f, Color.Black.WithAlpha(0.55f));
        p.Fill(bounds, board, HudPalette.PlateEdge);
        p.Fill(bounds, RoundedBox(new Rect(10f, 12f, width - 20f, height - 24f), 20f), Canvas(HudPalette.Plate, HudPalette.Plate with { A = 0.95f }, height, 7));
        if (headline.Length > 0) p.Text(headline, new Rect(20f, 24f, width - 40f, 50f), 34f, HudPalette.Brass, TextAnchor.MiddleCenter, 1.5f);
        if (line.Length > 0) p.Text(line, new Rect(30f, 84f, width - 60f, 80f), 19f, HudPalette.Sand, TextAnchor.UpperCenter);
        return p.Finish();
    }

    /// <summary>A rounded band across the picture; <paramref name="band"/>, when given, is its height from the top.</summary>
    static Texture Ribbon(float width, float height, string caption, Color fill, string name, float band = 0f)
    {
        var p = new HudPainter(width, height, Sharp, name);
        var bounds = new Rect(0f, 0f, width, height);
        var tall = band > 0f ? band : height;
        p.Fill(bounds, RoundedBox(new Rect(2f, 2f, width - 4f, tall - 4f), tall / 3f), HudPalette.PlateEdge);
        p.Fill(bounds, RoundedBox(new Rect(5f, 5f, width - 10f, tall - 10f), tall / 3f - 2f), fill);
        if (caption.Length > 0) p.Text(caption, bounds, height * 0.55f, HudPalette.Sand, TextAnchor.MiddleCenter, 1f);
        return p.Finish();
    }

    /// <summary>The mission card over the whole canvas: a board in the middle, and the captions of the figures down its right.</summary>
    static Texture PaintMissionCard()
    {
        var p = new HudPainter(1024f, 768f, 1f, "mission card");
        var bounds = new Rect(0f, 0f, 1024f, 768f);
        p.Fill(bounds, RoundedBox(bounds, 0f), Color.Black.WithAlpha(0.55f));
        var board = RoundedBox(new Rect(14f, 110f, 1000f, 530f), 30f);
        p.Shadow(bounds, board, 12f, 4f, 8f, Color.Black.WithAlpha(0.6f));
        p.Fill(bounds, board, HudPalette.PlateEdge);
        p.Fill(bounds, RoundedBox(new Rect(19f, 115f, 990f, 520f), 26f), Canvas(HudPalette.Plate with { A = 0.97f }, HudPalette.OliveDark with { A = 0.97f }, 768f, 3));
        p.Fill(bounds, RoundedBox(new Rect(740f, 204f, 262f, 106f), 12f), Color.Black.WithAlpha(0.35f));
        p.Text("TARGET", new Rect(752f, 214f, 130f, 20f), 18f, HudPalette.Khaki, TextAnchor.MiddleLeft);
        p.Text("REWARD", new Rect(752f, 247f, 130f, 20f), 18f, HudPalette.Khaki, TextAnchor.MiddleLeft);
        p.Text("TIME", new Rect(752f, 282f, 130f, 20f), 18f, HudPalette.Khaki, TextAnchor.MiddleLeft);
        return p.Finish();
    }

    static Texture PaintCashCorner() => PaintCoinPlate("cash corner", 255f, 100f, 8f, 14f, 20f, 3f, 40f, 20f);

    static Texture PaintCashPlate() => PaintCoinPlate("cash plate", 158f, 36f, 1f, 1f, 12f, 2f, 19f, 12f);

    /// <summary>A rounded plate with a brass coin stamped "$" at its left, the figure's place beside it.</summary>
    static Texture PaintCoinPlate(string name, float width, float height, float marginX, float marginY, float radius, float edge,
        float coinX, float coinRadius)
    {
        var p = new HudPainter(width, height, Sharp, name);
        var bounds = new Rect(0f, 0f, width, height);
        var outer = new Rect(marginX, marginY, width - 2f * marginX, height - 2f * marginY);
        p.Fill(bounds, RoundedBox(outer, radius), HudPalette.PlateEdge);
        p.Fill(bounds, RoundedBox(outer.Inset(edge, edge, edge, edge), radius - 2f), HudPalette.Plate);
        HudIcons.Coin(p, coinX, height / 2f, coinRadius);
        return p.Finish();
    }

    static Texture PaintStatPanel()
    {
        var p = new HudPainter(240f, 380f, Sharp, "rifle stats");
        var bounds = new Rect(0f, 0f, 240f, 380f);
        p.Fill(bounds, RoundedBox(new Rect(4f, 4f, 232f, 372f), 20f), HudPalette.PlateEdge);
        p.Fill(bounds, RoundedBox(new Rect(7f, 7f, 226f, 366f), 18f), Canvas(HudPalette.Plate, HudPalette.Plate with { A = 0.95f }, 380f, 9));
        p.Text("RIFLE", new Rect(0f, 16f, 240f, 40f), 26f, HudPalette.Brass, TextAnchor.MiddleCenter, 1f);
        // Each caption sits on the row where the shop writes its figure.
        ReadOnlySpan<(string Caption, float Top)> rows = [("ZOOM", 90f), ("POWER", 155f), ("SHOTS", 210f), ("RANGE", 265f)];
        foreach (var (caption, top) in rows)
            p.Text(caption, new Rect(16f, top, 150f, 50f), 17f, HudPalette.Khaki, TextAnchor.MiddleLeft);
        p.Text("PRICE", new Rect(16f, 324f, 150f, 40f), 17f, HudPalette.Khaki, TextAnchor.MiddleLeft);
        return p.Finish();
    }

    static GuiStyle PaintPin(int hunt)
    {
        var name = "map pin " + hunt.ToString(CultureInfo.InvariantCulture);
        var p = new HudPainter(72f, 98f, Sharp, name);
        var bounds = new Rect(0f, 0f, 72f, 98f);
        var pin = Union(Circle(36f, 34f, 30f), Convex((14f, 50f), (58f, 50f), (36f, 94f)));
        p.Shadow(bounds, pin, 3f, 2f, 3f, Color.Black.WithAlpha(0.5f));
        p.Fill(bounds, pin, HudPalette.Ink);
        p.Fill(bounds, Union(Circle(36f, 34f, 27f), Convex((17f, 50f), (55f, 50f), (36f, 89f))), HudPalette.Blaze);
        p.Fill(bounds, Circle(36f, 34f, 21f), HudPalette.Sand);
        p.Text(hunt.ToString(CultureInfo.InvariantCulture), new Rect(10f, 14f, 52f, 40f), 26f, HudPalette.Ink, TextAnchor.MiddleCenter);
        var normal = p.Finish();
        return new GuiStyle
        {
            Name = "map pin",
            Normal = { Background = normal },
            Hover = { Background = HouseButton.Shaded(normal, 1.25f, 0) },
            Active = { Background = HouseButton.Shaded(normal, 0.7f, 0) },
        };
    }

    static GuiStyle PaintUnlockButton()
    {
        Texture Paint(Color fill)
        {
            var p = new HudPainter(220f, 70f, Sharp, "unlock button");
            var bounds = new Rect(0f, 0f, 220f, 70f);
            p.Fill(bounds, RoundedBox(new Rect(2f, 2f, 216f, 66f), 18f), GuiArt.Shade(fill, 0.5f));
            p.Fill(bounds, RoundedBox(new Rect(5f, 5f, 210f, 60f), 16f), fill);
            p.Text("UNLOCK $", new Rect(14f, 0f, 110f, 70f), 22f, HudPalette.Sand, TextAnchor.MiddleLeft, 1f);
            return p.Finish();
        }
        return new GuiStyle
        {
            Name = "unlock button",
            FontSize = HouseType.Large,
            Font = GuiFont.Bold,
            Alignment = TextAnchor.MiddleLeft,
            Padding = new GuiEdges(112f, 8f, 0f, 0f),
            Normal = { Background = Paint(HudPalette.Blaze), TextColor = HudPalette.Sand },
            Hover = { Background = Paint(GuiArt.Shade(HudPalette.Blaze, 1.2f)), TextColor = HudPalette.Sand },
            Active = { Background = Paint(GuiArt.Shade(HudPalette.Blaze, 0.7f)), TextColor = HudPalette.Sand },
        };
    }

    /// <summary>
    /// The valley as a painted map: meadows and forest, a river with a lake, hills to the north-east and snowy peaks
    /// down the south-west; later seasons turn it golden, then dusky, then white.
    /// </summary>
    static Texture PaintMap(int season)
    {
        var texture = new Texture(MapPixelsWide, MapPixelsHigh, "map " + season.ToString(CultureInfo.InvariantCulture));
        ReadOnlySpan<Color> meadows = [Color.FromBytes(128, 160, 82), Color.FromBytes(176, 150, 72), Color.FromBytes(96, 110, 108), Color.FromBytes(226, 232, 236)];
        ReadOnlySpan<Color> forests = [Color.FromBytes(52, 88, 44), Color.FromBytes(128, 78, 34), Color.FromBytes(40, 56, 62), Color.FromBytes(120, 140, 132)];
        var meadow = meadows[season];
        var forest = forests[season];
        var water = season == 3 ? Color.FromBytes(170, 200, 220) : Color.FromBytes(64, 112, 150);
        var rock = Color.FromBytes(132, 120, 104);
        var snow = Color.FromBytes(246, 248, 250);
        // Rows side by side: the level map waits for its four seasons.
        Parallel.For(0, MapPixelsHigh, y =>
        {
            var v = y / (float)MapPixelsHigh;
            for (var x = 0; x < MapPixelsWide; x++)
            {
                var u = x / (float)MapPixelsWide;
                var height = Fbm(u * 5f, v * 5f, 17) + 0.5f * SmoothStep(0.45f, 1f, u) * SmoothStep(0.6f, 0f, v) + 0.6f * SmoothStep(0.55f, 1f, v) * SmoothStep(0.6f, 0.1f, u);
                var c = Color.Lerp(meadow, GuiArt.Shade(meadow, 1.12f), Noise(u * 30f, v * 30f, 3));
                if (Fbm(u * 9f, v * 9f, 5) > 0.56f) c = Color.Lerp(c, forest, 0.85f);
                if (height > 0.95f) c = Color.Lerp(c, rock, Math.Clamp((height - 0.95f) * 6f, 0f, 1f));
                if (height > 1.15f) c = Color.Lerp(c, snow, Math.Clamp((height - 1.15f) * 8f, 0f, 1f));
                var river = MathF.Abs(v - (0.42f + 0.08f * MathF.Sin(u * 9f) + 0.03f * MathF.Sin(u * 23f)));
                var lakeU = (u - 0.36f) * 1.4f;
                var lakeV = v - 0.47f;
                if (river < 0.012f + 0.004f * u || lakeU * lakeU + lakeV * lakeV < 0.004f) c = water;
                // Contour lines every tenth of a height, and the paper's dark edge.
                var contour = MathF.Abs(height * 10f - MathF.Round(height * 10f));
                if (contour < 0.05f) c = GuiArt.Shade(c, 0.85f);
                var ex = MathF.Min(u, 1f - u);
                var ey = MathF.Min(v, 1f - v);
                c = GuiArt.Shade(c, 0.7f + 0.3f * SmoothStep(0f, 0.06f, MathF.Min(ex, ey)));
                texture.SetPixel(x, y, c with { A = 1f });
            }
        });
        texture.MarkChanged();
        return texture;
    }
}
