namespace Hunt.Engine.ImmediateGui;

/// <summary>
/// Breaks a caption into lines (at newlines, and with wrapping at spaces so each line fits) and places the block in
/// a rectangle. Wrapped results are remembered, so a label drawn every frame does not allocate every frame.
/// </summary>
internal sealed class TextLayout
{
    /// <summary>Distance between the tops of two lines, in font sizes.</summary>
    public const float LineSpacing = 1.15f;

    const int CacheLimit = 256;

    readonly Dictionary<(string Text, int MaxWidth, GuiFont Font, float Size), string[]> cache = new();
    readonly string[] single = new string[1];

    /// <summary>The lines of <paramref name="text"/>; the array returned for a single line is reused by the next call.</summary>
    public IReadOnlyList<string> Lines(string text, bool wrap, float maxWidth, GuiFont font, float pixelSize, Func<string, float> measureWidth)
    {
        if (text.IndexOf('\n') < 0 && (!wrap || measureWidth(text) <= maxWidth))
        {
            single[0] = text;
            return single;
        }
        var key = (text, (int)MathF.Round(maxWidth), font, pixelSize);
        if (cache.TryGetValue(key, out var lines)) return lines;
        if (cache.Count >= CacheLimit) cache.Clear();
        return cache[key] = Break(text, wrap, maxWidth, measureWidth);
    }

    public static float BlockHeight(int lineCount, float pixelSize) =>
        lineCount == 0 ? 0f : pixelSize + (lineCount - 1) * pixelSize * LineSpacing;

    public static float AlignX(Rect area, float width, TextAnchor anchor) => anchor switch
    {
        TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter => area.X + (area.Width - width) / 2f,
        TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => area.X + area.Width - width,
        _ => area.X,
    };

    public static float AlignY(Rect area, float height, TextAnchor anchor) => anchor switch
    {
        TextAnchor.MiddleLeft or TextAnchor.MiddleCenter or TextAnchor.MiddleRight => area.Y + (area.Height - height) / 2f,
        TextAnchor.LowerLeft or TextAnchor.LowerCenter or TextAnchor.LowerRight => area.Y + area.Height - height,
        _ => area.Y,
    };

    static string[] Break(string text, bool wrap, float maxWidth, Func<string, float> measureWidth)
    {
        var lines = new List<string>();
        foreach (var raw in text.Split('\n'))
        {
            var paragraph = raw.TrimEnd('\r');
            if (!wrap)
            {
                lines.Add(paragraph);
                continue;
            }
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = line.Length == 0 ? word : line + " " + word;
                // A word longer than the line gets a line of its own rather than being cut.
                if (line.Length == 0 || measureWidth(candidate) <= maxWidth)
                {
                    line = candidate;
                    continue;
                }
                lines.Add(line);
                line = word;
            }
            lines.Add(line);
        }
        return lines.ToArray();
    }
}
