using Hunt.Content.Scenes;
using Hunt.Content.Scenery;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;
using static Hunt.Content.Art.HudPainter;

namespace Hunt.Content.Art;

/// <summary>
/// The pictures of the animal pickers and the campaign level screens, painted in code the first time they are asked
/// for: the frames around the animal on show, the arrows, the painted map with its level badges and padlocks, the
/// cash plates. Each is made for the rectangle its screen draws it in, at 1.5 times that size so it stays sharp;
/// every button carries its caption or an icon that says what it does.
/// </summary>
public static class CampaignArt
{
    const float Sharp = 1.5f;
    const float LevelWidth = 112f;
    const float LevelHeight = 125f;

    static readonly Lazy<Texture> pickerFrame = new(() => PaintFrame(400f, 360f, 22f, "picker frame"));
    static readonly Lazy<Texture> pickerScreenFrame = new(() => PaintFrame(1024f, 768f, 40f, "picker screen frame"));
    static readonly Lazy<Texture> pickerStrip = new(() => PaintWoodStrip(800f, 50f, "picker strip"));
    static readonly Lazy<GuiStyle> rightArrow = new(() => HouseButton.Pressable("arrow right", 1.2f, (light, sink) => PaintArrow(true, light, sink)));
    static readonly Lazy<GuiStyle> homeBadge = new(() => HouseButton.Pressable("button home", 1.15f, PaintHomeBadge));
    static readonly Lazy<GuiStyle> leftArrow = new(() => HouseButton.Pressable("arrow left", 1.2f, (light, sink) => PaintArrow(false, light, sink)));
    static readonly Lazy<Texture> map = new(() => PaintMap(trail: true, "level map"));
    static readonly Lazy<Texture> valley = new(() => PaintMap(trail: false, "valley map"));
    static readonly Lazy<Texture> trail = new(PaintTrail);
    static readonly Lazy<Texture> strip = new(() => PaintWoodStrip(1025f, 90f, "map strip"));
    static readonly Lazy<Texture> tip = new(() => PaintPlate(282f, 70f, "WIN A LEVEL\nTO OPEN THE NEXT", 17f, "level tip"));
    static readonly Lazy<Texture> cashPlate = new(PaintCashPlate);
    static readonly Lazy<GuiStyle>[] levels = [.. Enumerable.Range(1, 8).Select(n => new Lazy<GuiStyle>(() => LevelStyle(n)))];
    static readonly Lazy<Texture> padlock = new(() => PaintBadge("", open: false, 1f, 0f));
    static readonly Lazy<GuiStyle> lockedLevel = new(() => HouseButton.Pressable("level locked", 1f, (_, _) => padlock.Value));
    static readonly Lazy<Texture> loading = new(() => PaintPlate(420f, 120f, "LOADING THE HUNT...", 30f, "loading"));
    static readonly Dictionary<string, Texture> titles = new();
    static readonly Lazy<GuiStyle> headingPlate = new(() => new GuiStyle
    {
        Name = "heading plate",
        FontSize = HouseType.Heading,
        Font = GuiFont.Bold,
        Alignment = TextAnchor.MiddleCenter,
        Normal = { Background = PaintHeadingPlate(300f, 100f, 64f), TextColor = HudPalette.Sand },
    });

    /// <summary>Cash figures written on <see cref="CashPlate"/>.</summary>
    public static GuiStyle CoinStyle { get; } = new()
    {
        Name = "cash",
        FontSize = HouseType.Heading,
        Font = GuiFont.Bold,
        Alignment = TextAnchor.MiddleRight,
        Normal = { TextColor = HudPalette.Brass },
    };

    /// <summary>A dark rim with brass corners around the animal on show, 400 × 360; the middle is clear.</summary>
    public static Texture PickerFrame => pickerFrame.Value;

    /// <summary>The same rim over a whole 1024 × 768 screen.</summary>
    public static Texture PickerScreenFrame => pickerScreenFrame.Value;

    /// <summary>The wooden strip along the bottom of the 800 × 480 picker.</summary>
    public static Texture PickerStrip => pickerStrip.Value;

    /// <summary>The arrow to the next animal, 53 × 71.</summary>
    public static GuiStyle RightArrow => rightArrow.Value;

    public static GuiStyle LeftArrow => leftArrow.Value;

    /// <summary>A square button with a house on it, for screens whose way back is a small square.</summary>
    public static GuiStyle HomeBadge => homeBadge.Value;

    /// <summary>The valley of a campaign, painted as a map under its eight levels, 4:3.</summary>
    public static Texture Map => map.Value;

    /// <summary>The same valley without the trail, for screens wider than 4:3 that stretch it behind badges that keep their places.</summary>
    public static Texture Valley => valley.Value;

    /// <summary>The dotted trail alone on a clear 4:3 picture, to lie unstretched over <see cref="Valley"/> between the badges.</summary>
    public static Texture Trail => trail.Value;

    /// <summary>The wooden strip along the bottom of a level screen, 1025 × 90.</summary>
    public static Texture MapStrip => strip.Value;

    /// <summary>The upper plate by the cash, 282 × 70: how levels open.</summary>
    public static Texture LevelTip => tip.Value;

    /// <summary>The plate the cash is written on, 242 × 80, a coin at its right.</summary>
    public static Texture CashPlate => cashPlate.Value;

    /// <summary>The badge of an open level, 112 × 125, with its number.</summary>
    public static GuiStyle Level(int number) => levels[Math.Clamp(number, 1, levels.Length) - 1].Value;

    /// <summary>The badge of a level not yet open: greyed, with a padlock.</summary>
    public static GuiStyle LockedLevel => lockedLevel.Value;

    /// <summary>The closed badge alone, to lie over a level's button while the level is closed.</summary>
    public static Texture Padlock => padlock.Value;

    /// <summary>A screen's heading written on a plate across the middle of a 300 × 100 label.</summary>
    public static GuiStyle HeadingPlate => headingPlate.Value;

    /// <summary>Shown over a level panel once a hunt is launched.</summary>
    public static Texture Loading => loading.Value;

    /// <summary>The title plate of an animal's screen, 400 × 67, with its caption and a smaller line under it; made once per caption.</summary>
    public static Texture Title(string caption, string subtitle)
    {
        var name = "title " + caption;
        lock (titles)
        {
            if (!titles.TryGetValue(name, out var title))
            {
                title = PaintTitle(400f, 67f, caption, subtitle, name);
                titles[name] = title;
            }
            return title;
        }
    }

    static Texture PaintFrame(float width, float height, float rim, string name)
    {
        var p = new HudPainter(width, height, Sharp, name);
        var all = new Rect(0f, 0f, width, height);
        var inside = new Rect(rim, rim, width - 2f * rim, height - 2f * rim);
        p.Fill(all, Subtract(RoundedBox(all, rim), RoundedBox(inside, rim * 0.6f)), HudPalette.Plate with { A = 0.55f });
        p.Fill(all, Ring(RoundedBox(inside, rim * 0.6f), 2.5f), HudPalette.PlateEdge.WithAlpha(0.8f));
        var arm = MathF.Min(width, height) * 0.16f;
        var thick = rim * 0.35f;
        foreach (var (x, y, sx, sy) in new[] { (inside.X, inside.Y, 1f, 1f), (inside.XMax, inside.Y, -1f, 1f), (inside.X, inside.YMax, 1f, -1f), (inside.XMax, inside.YMax, -1f, -1f) })
        {
            var corner = Union(Segment(x, y, x + sx * arm, y, thick), Segment(x, y, x, y + sy * arm, thick));
            p.Fill(all, corner, HudPalette.Brass);
        }
        return p.Finish();
    }

    static Texture PaintWoodStrip(float width, float height, string name)
    {
        var p = new HudPainter(width, height, 1f, name);
        var all = new Rect(0f, 0f, width, height);
        p.Fill(all, RoundedBox(all, 0f), Wood(HudPalette.Wood, HudPalette.WoodDark, height / 2.5f, 3));
        p.Fill(all, RoundedBox(new Rect(0f, 0f, width, 4f), 0f), HudPalette.Blaze);
        return p.Finish();
    }

    static Texture PaintArrow(bool right, float light, float sink)
    {
        const float width = 53f;
        const float height = 71f;
        var p = new HudPainter(width, height, Sharp * 1.5f, right ? "arrow right" : "arrow left");
        var all = new Rect(0f, 0f, width, height);
        var face = new Rect(3f, 3f + sink, width - 6f, height - 8f);
        if (sink == 0f) p.Shadow(all, RoundedBox(face, 12f), 3f, 0f, 3f, Color.Black.WithAlpha(0.5f));
        p.Fill(all, RoundedBox(face, 12f), HudPalette.PlateEdge);
        p.Fill(all, RoundedBox(face.Inset(2.5f, 2.5f, 2.5f, 2.5f), 9.5f), GuiArt.Shade(HudPalette.Olive, light));
        var cx = face.X + face.Width / 2f;
        var cy = face.Y + face.Height / 2f;
        var dx = right ? 1f : -1f;
        var chevron = Union(
            Segment(cx - dx * 8f, cy - 17f, cx + dx * 9f, cy, 8f),
            Segment(cx + dx * 9f, cy, cx - dx * 8f, cy + 17f, 8f));
        p.Fill(all, chevron, HudPalette.Sand);
        return p.Finish();
    }

    static Texture PaintHomeBadge(float light, float sink)
    {
        const float size = 90f;
        var p = new HudPainter(size, size, Sharp * 1.5f, "button home");
        var all = new Rect(0f, 0f, size, size);
        var face = new Rect(4f, 4f + sink, size - 8f, size - 10f);
        if (sink == 0f) p.Shadow(all, RoundedBox(face, 16f), 3f, 0f, 3f, Color.Black.WithAlpha(0.5f));
        p.Fill(all, RoundedBox(face, 16f), HudPalette.PlateEdge);
        p.Fill(all, RoundedBox(face.Inset(3f, 3f, 3f, 3f), 13f), GuiArt.Shade(HudPalette.Wood, light));
        HudIcons.Home(p, face.X + face.Width * 0.2f, face.Y + face.Height * 0.18f, face.Width * 0.6f, HudPalette.Sand);
        return p.Finish();
    }

    const int MapWidth = 512;
    const int MapHeight = 384;

    /// <summary>Meadows and woods on rolling ground, a river across, and maybe a dotted trail through the eight level places.</summary>
    static Texture PaintMap(bool trail, string name)
    {
        const int width = MapWidth;
        const int height = MapHeight;
        var p = new HudPainter(width, height, 1f, name);
        var texture = p.Texture;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var u = x / 64f;
                var v = y / 64f;
                var ground = Relief.Fbm(u, v, 17);
                var wood = Relief.Fbm(u * 1.7f + 3f, v * 1.7f, 29);
                var river = MathF.Abs(y - (height * 0.55f + 40f * MathF.Sin(x / 70f) + 12f * MathF.Sin(x / 23f)));
                var c = Color.Lerp(Color.FromBytes(150, 160, 92), Color.FromBytes(196, 182, 120), ground);
                c = Color.Lerp(c, Color.FromBytes(70, 100, 52), Relief.SmoothStep(0.55f, 0.62f, wood));
                // Contour lines every tenth of the ground's height.
                var band = ground * 10f - MathF.Floor(ground * 10f);
                if (band < 0.06f) c = GuiArt.Shade(c, 0.85f);
                if (river < 9f) c = Color.Lerp(Color.FromBytes(96, 140, 170), c, Relief.SmoothStep(6f, 9f, river));
                var cx = (x - width / 2f) / width;
                var cy = (y - height / 2f) / height;
                c = GuiArt.Shade(c, 1f - 0.7f * (cx * cx + cy * cy));
                texture.SetPixel(x, y, c with { A = 1f });
            }
        }
        if (trail) PaintTrail(p);
        return p.Finish();
    }

    static Texture PaintTrail()
    {
        var p = new HudPainter(MapWidth, MapHeight, 1f, "level trail");
        PaintTrail(p);
        return p.Finish();
    }

    static void PaintTrail(HudPainter p)
    {
        const int width = MapWidth;
        const int height = MapHeight;
        // The trail between the level badges' places, in the order they open (two rows of four on a 1024 × 768 layout).
        (float X, float Y)[] stops = [(136, 297), (136, 497), (388, 297), (388, 497), (648, 297), (648, 497), (888, 297), (888, 497)];
        var scale = width / 1024f;
        var all = new Rect(0f, 0f, width, height);
        for (var i = 1; i < stops.Length; i++)
        {
            var (ax, ay) = (stops[i - 1].X * scale, stops[i - 1].Y * scale);
            var (bx, by) = (stops[i].X * scale, stops[i].Y * scale);
            var length = MathF.Sqrt((bx - ax) * (bx - ax) + (by - ay) * (by - ay));
            for (var d = 0f; d < length; d += 9f)
            {
                var t = d / length;
                p.Fill(all, Circle(ax + (bx - ax) * t, ay + (by - ay) * t, 1.8f), Color.FromBytes(120, 70, 40, 220));
            }
        }
    }

    static Texture PaintPlate(float width, float height, string caption, float fontSize, string name)
    {
        var p = new HudPainter(width, height, Sharp, name);
        var all = new Rect(0f, 0f, width, height);
        var plate = RoundedBox(all.Inset(3f, 3f, 3f, 3f), 12f);
        p.Shadow(all, plate, 3f, 0f, 2f, Color.Black.WithAlpha(0.45f));
        p.Fill(all, plate, HudPalette.PlateEdge);
        p.Fill(all, RoundedBox(all.Inset(5.5f, 5.5f, 5.5f, 5.5f), 9.5f), Canvas(HudPalette.Plate, HudPalette.Plate with { A = 0.92f }, height, 7));
        var lines = caption.Split('\n');
        var lineHeight = (height - 12f) / lines.Length;
        for (var i = 0; i < lines.Length; i++)
            p.Text(lines[i], new Rect(10f, 6f + i * lineHeight, width - 20f, lineHeight), fontSize, HudPalette.Sand, TextAnchor.MiddleCenter, 1.4f);
        return p.Finish();
    }

    /// <summary>The plate of <see cref="PaintTitle"/> without its captions, <paramref name="plateHeight"/> high in the middle of the picture.</summary>
    static Texture PaintHeadingPlate(float width, float height, float plateHeight)
    {
        var p = new HudPainter(width, height, Sharp, "heading plate");
        var all = new Rect(0f, 0f, width, height);
        var rect = new Rect(3f, (height - plateHeight) / 2f, width - 6f, plateHeight);
        var plate = RoundedBox(rect, 12f);
        p.Shadow(all, plate, 3f, 0f, 2f, Color.Black.WithAlpha(0.45f));
        p.Fill(all, plate, HudPalette.PlateEdge);
        p.Fill(all, RoundedBox(rect.Inset(2.5f, 2.5f, 2.5f, 2.5f), 9.5f), Canvas(HudPalette.Plate, HudPalette.Plate with { A = 0.92f }, height, 7));
        return p.Finish();
    }

    static Texture PaintTitle(float width, float height, string caption, string subtitle, string name)
    {
        var p = new HudPainter(width, height, Sharp, name);
        var all = new Rect(0f, 0f, width, height);
        var plate = RoundedBox(all.Inset(3f, 3f, 3f, 3f), 12f);
        p.Shadow(all, plate, 3f, 0f, 2f, Color.Black.WithAlpha(0.45f));
        p.Fill(all, plate, HudPalette.PlateEdge);
        p.Fill(all, RoundedBox(all.Inset(5.5f, 5.5f, 5.5f, 5.5f), 9.5f), Canvas(HudPalette.Plate, HudPalette.Plate with { A = 0.92f }, height, 7));
        p.Text(caption, new Rect(10f, 5f, width - 20f, 36f), 25f, HudPalette.Sand, TextAnchor.MiddleCenter, 1.4f);
        p.Text(subtitle, new Rect(10f, 39f, width - 20f, 22f), 14f, HudPalette.Brass, TextAnchor.MiddleCenter, 1.2f);
        return p.Finish();
    }

    static Texture PaintCashPlate()
    {
        const float width = 242f;
        const float height = 80f;
        var p = new HudPainter(width, height, Sharp, "cash plate");
        var all = new Rect(0f, 0f, width, height);
        var plate = RoundedBox(all.Inset(3f, 6f, 3f, 6f), 14f);
        p.Fill(all, plate, HudPalette.PlateEdge);
        p.Fill(all, RoundedBox(all.Inset(5.5f, 8.5f, 5.5f, 8.5f), 11.5f), HudPalette.Plate);
        HudIcons.Coin(p, width - 40f, height / 2f, 22f);
        return p.Finish();
    }

    static GuiStyle LevelStyle(int number) =>
        HouseButton.Pressable("level " + number, 1.15f, (light, sink) => PaintBadge(number.ToString(System.Globalization.CultureInfo.InvariantCulture), open: true, light, sink));

    /// <summary>A shield-shaped badge: "LEVEL" and the number on an open one, a padlock on a closed one.</summary>
    static Texture PaintBadge(string number, bool open, float light, float sink)
    {
        var p = new HudPainter(LevelWidth, LevelHeight, Sharp, open ? "level " + number : "level locked");
        var all = new Rect(0f, 0f, LevelWidth, LevelHeight);
        var face = new Rect(6f, 4f + sink, LevelWidth - 12f, LevelHeight - 12f);
        var shield = Union(
            RoundedBox(new Rect(face.X, face.Y, face.Width, face.Height * 0.62f), 14f),
            Convex((face.X, face.Y + face.Height * 0.5f), (face.XMax, face.Y + face.Height * 0.5f), (face.X + face.Width / 2f, face.YMax)));
        if (sink == 0f) p.Shadow(all, shield, 4f, 0f, 4f, Color.Black.WithAlpha(0.55f));
        p.Fill(all, shield, open ? HudPalette.Brass : HudPalette.KhakiDark);
        var fill = open ? GuiArt.Shade(HudPalette.Olive, light) : Color.FromBytes(70, 70, 66);
        var inner = Subtract(shield, Ring(shield, 6f));
        p.Fill(all, inner, fill);
        p.Fill(all, Intersect(inner, RoundedBox(new Rect(0f, face.Y, LevelWidth, face.Height * 0.35f), 0f)), Color.White.WithAlpha(0.1f));
        if (open)
        {
            p.Text("LEVEL", new Rect(face.X, face.Y + 10f, face.Width, 20f), 15f, HudPalette.Khaki, TextAnchor.MiddleCenter, 1f);
            p.Text(number, new Rect(face.X, face.Y + 30f, face.Width, 56f), 50f, HudPalette.Sand, TextAnchor.MiddleCenter, 2f);
        }
        else
        {
            Lock(p, face.X + face.Width / 2f, face.Y + 46f, 26f, Color.FromBytes(170, 166, 150));
            p.Text("LOCKED", new Rect(face.X, face.Y + 74f, face.Width, 20f), 14f, Color.FromBytes(190, 186, 170), TextAnchor.MiddleCenter, 1f);
        }
        return p.Finish();
    }

    /// <summary>A padlock of width <paramref name="s"/> centred on (cx, cy).</summary>
    static void Lock(HudPainter p, float cx, float cy, float s, Color color)
    {
        var all = new Rect(0f, 0f, p.Width, p.Height);
        var body = RoundedBox(new Rect(cx - s / 2f, cy - s * 0.15f, s, s * 0.75f), s * 0.12f);
        var shackle = Intersect(Ring(Circle(cx, cy - s * 0.2f, s * 0.3f), s * 0.13f), RoundedBox(new Rect(cx - s, cy - s, 2f * s, s * 0.85f), 0f));
        var keyhole = Union(Circle(cx, cy + s * 0.12f, s * 0.09f), RoundedBox(new Rect(cx - s * 0.04f, cy + s * 0.12f, s * 0.08f, s * 0.22f), 0f));
        p.Fill(all, Union(Subtract(body, keyhole), shackle), color);
    }
}
