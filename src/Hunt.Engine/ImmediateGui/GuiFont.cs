namespace Hunt.Engine.ImmediateGui;

/// <summary>
/// A typeface for captions: a TrueType file, rasterised by the backend at the exact pixel size it is drawn at so
/// text stays crisp at any window size. A font without a usable file draws with Raylib's built-in font.
/// </summary>
public sealed class GuiFont
{
    static readonly Lazy<GuiFont> regular = new(() => new GuiFont("regular", FontLocator.Find(bold: false)));
    static readonly Lazy<GuiFont> bold = new(() => new GuiFont("bold", FontLocator.Find(bold: true) ?? FontLocator.Find(bold: false)));

    GuiFont(string name, string? file)
    {
        Name = name;
        File = file;
        if (file is null) Platform.Log.Warning($"no TrueType font found for the {name} GUI font; using the built-in one");
    }

    /// <summary>The system's DejaVu Sans (or the closest sans font).</summary>
    public static GuiFont Regular => regular.Value;

    public static GuiFont Bold => bold.Value;

    public string Name { get; }

    /// <summary>The font file, or null for the built-in font.</summary>
    public string? File { get; }

    /// <summary>A font from a file; a missing or unreadable file falls back to the built-in font.</summary>
    public static GuiFont FromFile(string path)
    {
        var usable = FontLocator.IsUsable(path);
        return new GuiFont(Path.GetFileNameWithoutExtension(path), usable ? path : null);
    }

    public override string ToString() => File is null ? $"{Name} (built-in)" : $"{Name} ({Path.GetFileName(File)})";
}
