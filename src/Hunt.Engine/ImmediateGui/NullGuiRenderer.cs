using System.Numerics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Timing;

namespace Hunt.Engine.ImmediateGui;

/// <summary>
/// Draws nothing and records what would have been drawn in the current frame, so tests can check what went where.
/// Text is measured as if every character were half as wide as the font size.
/// </summary>
public sealed class NullGuiRenderer : IGuiRenderer
{
    public const float CharacterWidth = 0.5f;

    readonly List<GuiDrawCall> calls = new();
    int frame = -1;

    /// <summary>The calls of the current frame, in order.</summary>
    public IReadOnlyList<GuiDrawCall> Calls => ThisFrame();

    public IEnumerable<GuiDrawCall> Texts => ThisFrame().Where(c => c.Kind == GuiDrawKind.Text);

    public IEnumerable<GuiDrawCall> Textures => ThisFrame().Where(c => c.Kind == GuiDrawKind.Texture);

    public void FillRect(Rect screenRect, Color color) => Record(new GuiDrawCall(GuiDrawKind.Fill, screenRect, color));

    public void DrawTexture(Texture texture, Rect screenRect, Rect source, Color tint) =>
        Record(new GuiDrawCall(GuiDrawKind.Texture, screenRect, tint, texture, source));

    public void DrawText(string text, Vector2 topLeft, GuiFont font, float pixelSize, Color color)
    {
        var size = MeasureText(text, font, pixelSize);
        Record(new GuiDrawCall(GuiDrawKind.Text, new Rect(topLeft.X, topLeft.Y, size.X, size.Y), color, Text: text, FontSize: pixelSize));
    }

    public Vector2 MeasureText(string text, GuiFont font, float pixelSize) => new(text.Length * pixelSize * CharacterWidth, pixelSize);

    void Record(GuiDrawCall call) => ThisFrame().Add(call);

    List<GuiDrawCall> ThisFrame()
    {
        if (frame != Time.FrameCount)
        {
            frame = Time.FrameCount;
            calls.Clear();
        }
        return calls;
    }
}
