using Hunt.Engine.Rendering;

namespace Hunt.Engine.ImmediateGui;

/// <summary>
/// The immediate-mode GUI, called from <c>OnGUI</c>: each call draws at once, so what is drawn later lies on top.
/// Rectangles are canvas units with the origin at the top left, mapped to the screen by <see cref="Matrix"/>.
/// </summary>
public static class Gui
{
    static GuiSkin? skin;

    internal static GuiContext Context { get; set; } = new(new NullGuiRenderer());

    /// <summary>A pure scale from canvas units to pixels; identity at the start of each pass.</summary>
    public static GuiMatrix Matrix
    {
        get => Context.Matrix;
        set => Context.Matrix = value;
    }

    /// <summary>Tints everything drawn after it (pictures and captions); white at the start of each pass.</summary>
    public static Color Color
    {
        get => Context.Color;
        set => Context.Color = value;
    }

    /// <summary>The styles used when a call names none.</summary>
    public static GuiSkin Skin
    {
        get => skin ??= GuiSkin.CreateDefault();
        set => skin = value;
    }

    public static void Box(Rect position, string? text, GuiStyle? style = null) =>
        Context.Draw(position, text ?? "", null, style ?? Skin.Box);

    public static void Box(Rect position, Texture? image, GuiStyle? style = null) =>
        Context.Draw(position, "", image, style ?? Skin.Box);

    public static void Box(Rect position, GuiContent content, GuiStyle? style = null) =>
        Context.Draw(position, content.Text, content.Image, style ?? Skin.Box);

    public static void Label(Rect position, string? text, GuiStyle? style = null) =>
        Context.Draw(position, text ?? "", null, style ?? Skin.Label);

    public static void Label(Rect position, Texture? image, GuiStyle? style = null) =>
        Context.Draw(position, "", image, style ?? Skin.Label);

    /// <summary>True once, in the frame the pointer or finger that went down on this button is released over it.</summary>
    public static bool Button(Rect position, string? text, GuiStyle? style = null) =>
        Context.Button(position, text ?? "", null, style ?? Skin.Button);

    public static bool Button(Rect position, Texture? image, GuiStyle? style = null) =>
        Context.Button(position, "", image, style ?? Skin.Button);

    public static bool Button(Rect position, GuiContent content, GuiStyle? style = null) =>
        Context.Button(position, content.Text, content.Image, style ?? Skin.Button);

    /// <summary>
    /// Takes the pointer over the rectangle as a button on top would, but draws nothing and never reports a press:
    /// buttons drawn before it, beneath, are neither pressed nor hovered there (a modal panel over a screen).
    /// </summary>
    public static void BlockPointer(Rect position) => Context.BlockPointer(position);

    /// <summary>Draws a picture in a rectangle; nothing for no picture.</summary>
    public static void DrawTexture(Rect position, Texture? texture, ScaleMode scaleMode = ScaleMode.StretchToFill)
    {
        if (texture is not null) Context.DrawTexture(position, texture, scaleMode);
    }
}
