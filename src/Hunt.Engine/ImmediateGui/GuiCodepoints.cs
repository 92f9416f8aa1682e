namespace Hunt.Engine.ImmediateGui;

/// <summary>The characters the GUI fonts are rasterised with: Latin-1 and the typographic marks texts often use.</summary>
internal static class GuiCodepoints
{
    const string Typographic = "–—‘’‚“”„•…€™";

    public static readonly int[] All = Enumerable.Range(32, 224).Concat(Typographic.Select(c => (int)c)).ToArray();

    static readonly Dictionary<char, int> extraIndex = Typographic.Select((c, i) => (c, i)).ToDictionary(p => p.c, p => 224 + p.i);

    /// <summary>Where a character sits in <see cref="All"/>; characters outside it map to '?'.</summary>
    public static int IndexOf(char c)
    {
        if (c >= 32 && c < 256) return c - 32;
        return extraIndex.TryGetValue(c, out var index) ? index : '?' - 32;
    }
}
