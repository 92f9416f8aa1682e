using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;

namespace Hunt.Content.Art;

/// <summary>
/// Paints smooth-edged shapes, wood, icons and lettering into a picture. Shapes are signed distance functions in
/// picture pixels (negative inside); coordinates are given in layout units and multiplied by <see cref="Unit"/>, so
/// a picture can be painted at a higher resolution than the canvas it is shown on.
/// </summary>
internal sealed class HudPainter
{
    /// <summary>Side in pixels of the square tiles that a fill classifies as outside, inside or on the outline.</summary>
    const int Tile = 8;

    /// <summary>Fills of at least this many pixels are painted on several threads.</summary>
    const int ParallelPixels = 250_000;

    public delegate float Shape(float x, float y);

    public HudPainter(float width, float height, float unit, string name)
    {
        Unit = unit;
        Texture = new Texture(Math.Max(1, (int)MathF.Round(width * unit)), Math.Max(1, (int)MathF.Round(height * unit)), name);
    }

    public Texture Texture { get; }

    /// <summary>Picture pixels per layout unit.</summary>
    public float Unit { get; }

    public float Width => Texture.Width / Unit;

    public float Height => Texture.Height / Unit;

    /// <summary>Fills a shape with a colour that may vary over it; <paramref name="bounds"/> limits the pixels visited.</summary>
    public void Fill(Rect bounds, Shape shape, Func<float, float, Color> paint) => Fill(bounds, shape, paint, default, float.NegativeInfinity);

    public void Fill(Rect bounds, Shape shape, Color color) => Fill(bounds, shape, null, color, -0.5f);

    /// <summary>
    /// Fills tile by tile, a big fill on several threads at once, so shapes and paints must keep no state of their
    /// own (<see cref="Wood"/> and <see cref="Canvas"/> keep theirs per thread). A shape's distance changes no faster
    /// than the point moves, so one sample at a tile's centre tells whether the whole tile lies outside (skipped),
    /// inside (not asked again) or deeper than <paramref name="solidBelow"/> pixels, where every pixel is known to take
    /// <paramref name="solid"/> at full strength; only tiles on the outline are sampled pixel by pixel. The result is
    /// the same as sampling every pixel.
    /// </summary>
    void Fill(Rect bounds, Shape shape, Func<float, float, Color>? paint, Color solid, float solidBelow)
    {
        var x0 = Math.Max(0, (int)MathF.Floor(bounds.XMin * Unit) - 1);
        var y0 = Math.Max(0, (int)MathF.Floor(bounds.YMin * Unit) - 1);
        var x1 = Math.Min(Texture.Width - 1, (int)MathF.Ceiling(bounds.XMax * Unit) + 1);
        var y1 = Math.Min(Texture.Height - 1, (int)MathF.Ceiling(bounds.YMax * Unit) + 1);
        if (x1 < x0 || y1 < y0) return;
        var rows = (y1 - y0) / Tile + 1;
        void FillRow(int row)
        {
            var ty = y0 + row * Tile;
            for (var tx = x0; tx <= x1; tx += Tile)
                FillTile(tx, ty, Math.Min(tx + Tile - 1, x1), Math.Min(ty + Tile - 1, y1), shape, paint, solid, solidBelow);
        }
        // A big fill is shared out by rows of tiles; each row writes its own pixels.
        if ((long)(x1 - x0 + 1) * (y1 - y0 + 1) >= ParallelPixels) Parallel.For(0, rows, FillRow);
        else for (var row = 0; row < rows; row++) FillRow(row);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void FillTile(int x0, int y0, int x1, int y1, Shape shape, Func<float, float, Color>? paint, Color solid, float solidBelow)
    {
        var cx = (x0 + x1 + 1) * 0.5f;
        var cy = (y0 + y1 + 1) * 0.5f;
        var reach = MathF.Sqrt((x1 - x0) * (x1 - x0) + (y1 - y0) * (y1 - y0)) * 0.5f + 0.5f;
        var centre = shape(cx / Unit, cy / Unit) * Unit;
        if (centre - reach >= 0.5f) return;
        var pixels = Texture.Pixels.AsSpan();
        if (centre + reach <= solidBelow)
        {
            // One colour over the whole tile: a pixel like the last one blends to the same result.
            var lastUnder = 0u;
            var lastResult = 0u;
            var known = false;
            for (var py = y0; py <= y1; py++)
            {
                for (var px = x0; px <= x1; px++)
                {
                    var pixel = pixels.Slice((py * Texture.Width + px) * 4, 4);
                    var under = BinaryPrimitives.ReadUInt32LittleEndian(pixel);
                    if (!known || under != lastUnder)
                    {
                        PixelBlend.Over(pixel, solid, 1f);
                        lastUnder = under;
                        lastResult = BinaryPrimitives.ReadUInt32LittleEndian(pixel);
                        known = true;
                    }
                    else
                    {
                        BinaryPrimitives.WriteUInt32LittleEndian(pixel, lastResult);
                    }
                }
            }
            return;
        }
        var inside = centre + reach <= -0.5f;
        for (var py = y0; py <= y1; py++)
        {
            var y = (py + 0.5f) / Unit;
            var row = py * Texture.Width;
            for (var px = x0; px <= x1; px++)
            {
                var x = (px + 0.5f) / Unit;
                var coverage = inside ? 1f : Math.Clamp(0.5f - shape(x, y) * Unit, 0f, 1f);
                if (coverage > 0f) PixelBlend.Over(pixels.Slice((row + px) * 4, 4), paint?.Invoke(x, y) ?? solid, coverage);
            }
        }
    }

    /// <summary>Lays a picture of the painter's size over it, faded to <paramref name="opacity"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Overlay(Texture top, float opacity)
    {
        if (top.Width != Texture.Width || top.Height != Texture.Height) throw new ArgumentException("the pictures differ in size", nameof(top));
        var pixels = Texture.Pixels.AsSpan();
        var over = top.Pixels.AsSpan();
        for (var i = 0; i < pixels.Length; i += 4)
        {
            if (over[i + 3] == 0) continue;
            var c = Color.FromBytes(over[i], over[i + 1], over[i + 2], over[i + 3]);
            PixelBlend.Over(pixels.Slice(i, 4), c.WithAlpha(c.A * opacity), 1f);
        }
    }

    /// <summary>A soft shadow under a shape: its outline grown by <paramref name="blur"/> and faded out.</summary>
    public void Shadow(Rect bounds, Shape shape, float blur, float dx, float dy, Color color)
    {
        var grown = new Rect(bounds.X + dx - blur, bounds.Y + dy - blur, bounds.Width + 2f * blur, bounds.Height + 2f * blur);
        // Under the shape itself the shadow is at full strength, and full coverage needs the blur to reach half a pixel.
        var solidBelow = blur * Unit >= 0.5f ? -blur * Unit : float.NegativeInfinity;
        Fill(grown, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (x, y) => shape(x - dx, y - dy) - blur, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (x, y) =>
        {
            var d = shape(x - dx, y - dy);
            var fade = Math.Clamp(1f - d / blur, 0f, 1f);
            return color.WithAlpha(color.A * fade * fade);
        }, color, solidBelow);
    }

    /// <summary>Text written into the picture, with a dark outline of <paramref name="outline"/> units when given.</summary>
    public void Text(string text, Rect area, float size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter,
        float outline = 0f, Color? outlineColor = null, GuiFont? font = null)
    {
        var pixels = new Rect(area.X * Unit, area.Y * Unit, area.Width * Unit, area.Height * Unit);
        var pixelSize = Math.Max(4, (int)MathF.Round(size * Unit));
        var typeface = font ?? GuiFont.Bold;
        if (outline > 0f)
        {
            var ring = outlineColor ?? HudPalette.Ink;
            var r = outline * Unit;
            for (var i = 0; i < 12; i++)
            {
                var angle = i * MathF.Tau / 12f;
                var offset = pixels with { X = pixels.X + MathF.Cos(angle) * r, Y = pixels.Y + MathF.Sin(angle) * r };
                GuiArt.DrawText(Texture, text, offset, pixelSize, ring, alignment, typeface);
            }
        }
        GuiArt.DrawText(Texture, text, pixels, pixelSize, color, alignment, typeface);
    }

    /// <summary>How wide a line of text comes out in the picture, in layout units, found by writing it on a scratch picture.</summary>
    public float MeasureText(string text, float size, GuiFont? font = null)
    {
        if (text.Length == 0) return 0f;
        var pixelSize = Math.Max(4, (int)MathF.Round(size * Unit));
        var scratch = new Texture(text.Length * pixelSize * 2 + 8, pixelSize * 2, "measure");
        GuiArt.DrawText(scratch, text, new Rect(0f, 0f, scratch.Width, scratch.Height), pixelSize, Color.White, TextAnchor.MiddleLeft, font ?? GuiFont.Bold);
        for (var x = scratch.Width - 1; x >= 0; x--)
            for (var y = 0; y < scratch.Height; y++)
                if (scratch.Pixels[(y * scratch.Width + x) * 4 + 3] != 0) return (x + 1) / Unit;
        return 0f;
    }

    public Texture Finish()
    {
        Texture.MarkChanged();
        return Texture;
    }

    // ---- shapes ----

    public static Shape RoundedBox(Rect r, float radius) => [MethodImpl(MethodImplOptions.AggressiveOptimization)] (x, y) =>
    {
        var hw = r.Width / 2f;
        var hh = r.Height / 2f;
        var rad = Math.Min(radius, Math.Min(hw, hh));
        var qx = MathF.Abs(x - (r.X + hw)) - (hw - rad);
        var qy = MathF.Abs(y - (r.Y + hh)) - (hh - rad);
        var outside = MathF.Sqrt(MathF.Max(qx, 0f) * MathF.Max(qx, 0f) + MathF.Max(qy, 0f) * MathF.Max(qy, 0f));
        return outside + MathF.Min(MathF.Max(qx, qy), 0f) - rad;
    };

    public static Shape Circle(float cx, float cy, float radius) => [MethodImpl(MethodImplOptions.AggressiveOptimization)] (x, y) =>
        MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) - radius;

    /// <summary>A line of the given thickness with round ends.</summary>
    public static Shape Segment(float ax, float ay, float bx, float by, float thickness) => [MethodImpl(MethodImplOptions.AggressiveOptimization)] (x, y) =>
    {
        var dx = bx - ax;
        var dy = by - ay;
        var t = Math.Clamp(((x - ax) * dx + (y - ay) * dy) / MathF.Max(dx * dx + dy * dy, 1e-6f), 0f, 1f);
        var ex = x - ax - t * dx;
        var ey = y - ay - t * dy;
        return MathF.Sqrt(ex * ex + ey * ey) - thickness / 2f;
    };

    /// <summary>A convex polygon with its corners in either winding.</summary>
    public static Shape Convex(params (float X, float Y)[] corners) => [MethodImpl(MethodImplOptions.AggressiveOptimization)] (x, y) =>
    {
        var area = 0f;
        for (var i = 0; i < corners.Length; i++)
        {
            var (ax, ay) = corners[i];
            var (bx, by) = corners[(i + 1) % corners.Length];
            area += ax * by - bx * ay;
        }
        var sign = area >= 0f ? 1f : -1f;
        var d = float.NegativeInfinity;
        for (var i = 0; i < corners.Length; i++)
        {
            var (ax, ay) = corners[i];
            var (bx, by) = corners[(i + 1) % corners.Length];
            var ex = bx - ax;
            var ey = by - ay;
            var length = MathF.Max(MathF.Sqrt(ex * ex + ey * ey), 1e-6f);
            d = MathF.Max(d, sign * ((x - ax) * ey - (y - ay) * ex) / length);
        }
        return d;
    };

    public static Shape Ring(Shape shape, float thickness) => [MethodImpl(MethodImplOptions.AggressiveOptimization)] (x, y) => MathF.Abs(shape(x, y)) - thickness / 2f;

    public static Shape Union(params Shape[] shapes) => [MethodImpl(MethodImplOptions.AggressiveOptimization)] (x, y) =>
    {
        var d = float.PositiveInfinity;
        foreach (var s in shapes) d = MathF.Min(d, s(x, y));
        return d;
    };

    public static Shape Subtract(Shape shape, Shape hole) => [MethodImpl(MethodImplOptions.AggressiveOptimization)] (x, y) => MathF.Max(shape(x, y), -hole(x, y));

    public static Shape Intersect(Shape a, Shape b) => [MethodImpl(MethodImplOptions.AggressiveOptimization)] (x, y) => MathF.Max(a(x, y), b(x, y));

    // ---- surfaces ----

    /// <summary>Planks of wood running across: grain lines bent by noise, a darker seam between planks.</summary>
    public static Func<float, float, Color> Wood(Color light, Color dark, float plankHeight, int seed)
    {
        var noises = new ThreadLocal<(ValueNoise Warp, ValueNoise Bend, ValueNoise Tone)>(() => (new(seed), new(seed), new(seed + 7)));
        return [MethodImpl(MethodImplOptions.AggressiveOptimization)] (x, y) =>
        {
            var (warpNoise, bendNoise, toneNoise) = noises.Value;
            var plank = MathF.Floor(y / plankHeight);
            var inPlank = y / plankHeight - plank;
            var shift = Hash(plank, seed) * 400f;
            var warp = warpNoise.At((x + shift) * 0.012f, y * 0.05f) * 9f;
            var grain = 0.5f + 0.5f * MathF.Sin((y + warp) * 0.9f + bendNoise.At((x + shift) * 0.004f, plank) * 6f);
            var tone = 0.55f * grain * grain + 0.25f * toneNoise.At((x + shift) * 0.05f, y * 0.4f) + 0.2f * Hash(plank, seed + 3);
            var seam = Math.Clamp(MathF.Min(inPlank, 1f - inPlank) * plankHeight / 1.2f, 0f, 1f);
            return (Color.Lerp(dark, light, tone) * (0.55f + 0.45f * seam)) with { A = 1f };
        };
    }

    /// <summary>A flat colour with a faint cloth weave and mottling.</summary>
    public static Func<float, float, Color> Canvas(Color top, Color bottom, float height, int seed)
    {
        var states = new ThreadLocal<CanvasRows>(() => new CanvasRows(seed));
        return [MethodImpl(MethodImplOptions.AggressiveOptimization)] (x, y) =>
        {
            var state = states.Value!;
            // A fill visits a row's pixels one after another: what depends on y alone is worked out once a row.
            if (y != state.RowY)
            {
                state.RowY = y;
                state.RowColor = Color.Lerp(top, bottom, Math.Clamp(y / MathF.Max(height, 1f), 0f, 1f));
                state.RowWeave = MathF.Sin(y * 2.2f);
            }
            // The same few columns come round on every row of a tile: their weave is kept by the bits of x.
            var slot = BitConverter.SingleToInt32Bits(x) & (CanvasRows.Columns - 1);
            if (state.ColumnX[slot] != x)
            {
                state.ColumnX[slot] = x;
                state.ColumnWeave[slot] = MathF.Sin(x * 2.2f);
            }
            var weave = 0.03f * state.ColumnWeave[slot] * state.RowWeave;
            var mottle = 0.08f * (state.Noise.At(x * 0.03f, y * 0.03f) - 0.5f);
            var k = 1f + weave + mottle;
            var c = state.RowColor;
            return new Color(Math.Clamp(c.R * k, 0f, 1f), Math.Clamp(c.G * k, 0f, 1f), Math.Clamp(c.B * k, 0f, 1f), c.A);
        };
    }

    /// <summary>What a canvas paint keeps between pixels on one thread.</summary>
    sealed class CanvasRows
    {
        public const int Columns = 64;

        public CanvasRows(int seed)
        {
            Noise = new ValueNoise(seed);
            Array.Fill(ColumnX, float.NaN);
        }

        public ValueNoise Noise { get; }

        public float RowY { get; set; } = float.NaN;

        public Color RowColor { get; set; }

        public float RowWeave { get; set; }

        public float[] ColumnX { get; } = new float[Columns];

        public float[] ColumnWeave { get; } = new float[Columns];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static float Hash(float n, int seed)
    {
        var h = MathF.Sin(n * 127.1f + seed * 311.7f) * 43758.547f;
        return h - MathF.Floor(h);
    }

    static float Hash(float x, float y, int seed) => Hash(x * 12.9898f + y * 78.233f, seed);

    /// <summary>
    /// Smooth value noise in [0, 1]. Neighbouring pixels mostly fall in the same lattice cell, so the cell's four
    /// corner values are kept until a point lands in another one.
    /// </summary>
    sealed class ValueNoise(int seed)
    {
        float cellX = float.NaN;
        float cellY = float.NaN;
        float a, b, c, d;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public float At(float x, float y)
        {
            var x0 = MathF.Floor(x);
            var y0 = MathF.Floor(y);
            if (x0 != cellX || y0 != cellY)
            {
                cellX = x0;
                cellY = y0;
                a = Hash(x0, y0, seed);
                b = Hash(x0 + 1f, y0, seed);
                c = Hash(x0, y0 + 1f, seed);
                d = Hash(x0 + 1f, y0 + 1f, seed);
            }
            var fx = x - x0;
            var fy = y - y0;
            fx = fx * fx * (3f - 2f * fx);
            fy = fy * fy * (3f - 2f * fy);
            return a + (b - a) * fx + (c - a) * fy + (a - b - c + d) * fx * fy;
        }
    }
}
