/*
 * Groups the styles for boxes, labels and buttons, and builds a default set whose pictures are
 * generated through GuiArt. Each default picture is a small 32 by 32 panel that its style's Border
 * lets stretch to any control size. The properties start as plain styles without a background, so
 * a look comes only from CreateDefault or from assigning styles.
 */
using Hunt.Engine.Rendering;

namespace Hunt.Engine.ImmediateGui;

/// <summary>The styles a GUI call uses when it names none.</summary>
public sealed class GuiSkin
{
    public GuiStyle Box { get; set; } = new();

    public GuiStyle Label { get; set; } = new();

    public GuiStyle Button { get; set; } = new();

    /// <summary>Dark translucent panels, white captions, green-grey buttons; all pictures made in code.</summary>
    public static GuiSkin CreateDefault()
    {
        var edge = Color.FromBytes(150, 160, 135, 230);
        var panel = GuiArt.RoundedPanel(32, 32, 8, Color.FromBytes(30, 36, 32, 215), Color.FromBytes(14, 18, 16, 215), edge, 2, "skin box");
        var buttonFill = Color.FromBytes(70, 86, 64);
        // The shade factor brightens or darkens the gradient for each state, 1.2 giving 1.56 at
        // the top and 0.96 at the bottom, while the edge stays at 0.5 in all three.
        Texture ButtonPanel(float shade, string name) => GuiArt.RoundedPanel(32, 32, 8,
            GuiArt.Shade(buttonFill, 1.3f * shade), GuiArt.Shade(buttonFill, 0.8f * shade), GuiArt.Shade(buttonFill, 0.5f), 2, name);

        // Borders of 10 pixels enclose the corner radius of 8, leaving a 12 pixel middle to
        // stretch.
        return new GuiSkin
        {
            Box = new GuiStyle
            {
                Name = "box",
                Normal = { Background = panel },
                Border = GuiEdges.All(10f),
                Padding = GuiEdges.All(6f),
                Alignment = TextAnchor.UpperCenter,
            },
            Label = new GuiStyle
            {
                Name = "label",
                Padding = GuiEdges.All(2f),
                WordWrap = true,
            },
            Button = new GuiStyle
            {
                Name = "button",
                Normal = { Background = ButtonPanel(1f, "skin button") },
                Hover = { Background = ButtonPanel(1.2f, "skin button hover") },
                Active = { Background = ButtonPanel(0.7f, "skin button active"), TextColor = Color.FromBytes(220, 220, 200) },
                Border = GuiEdges.All(10f),
                Padding = GuiEdges.All(4f),
                Alignment = TextAnchor.MiddleCenter,
                Font = GuiFont.Bold,
            },
        };
    }
}
