using Hunt.Engine.Rendering;

namespace Hunt.Engine.ImmediateGui;

/// <summary>What a control shows: a caption, a picture, or both (the caption is drawn over the picture).</summary>
public sealed class GuiContent(string? text = null, Texture? image = null)
{
    /// <summary>Nothing: for buttons and boxes whose style's picture is all they show.</summary>
    public static GuiContent None { get; } = new();

    public string Text { get; } = text ?? "";

    public Texture? Image { get; } = image;

    public static implicit operator GuiContent(string? text) => new(text);

    public static implicit operator GuiContent(Texture? image) => new(null, image);
}
