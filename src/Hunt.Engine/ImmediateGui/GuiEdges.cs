namespace Hunt.Engine.ImmediateGui;

/// <summary>Four edge widths: the padding inside a style, or the fixed border of a stretched picture.</summary>
public readonly record struct GuiEdges(float Left, float Right, float Top, float Bottom)
{
    public static GuiEdges None { get; } = new(0f, 0f, 0f, 0f);

    public static GuiEdges All(float width) => new(width, width, width, width);

    public bool IsNone => Left == 0f && Right == 0f && Top == 0f && Bottom == 0f;
}
