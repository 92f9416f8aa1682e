/*
 * Tells apart GUI draws that are fills, textures or text.
 */
namespace Hunt.Engine.Gui;

public enum GuiDrawKind
{
    Fill,
    Texture,
    Text,
}
