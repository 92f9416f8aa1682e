/*
 * Tells which drawing operation a recorded GuiDrawCall stands for.
 */
namespace Hunt.Engine.ImmediateGui;

public enum GuiDrawKind
{
    Fill,
    Texture,
    Text,
}
