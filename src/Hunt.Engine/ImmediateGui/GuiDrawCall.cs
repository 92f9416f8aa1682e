using Hunt.Engine.Rendering;

namespace Hunt.Engine.ImmediateGui;

/// <summary>One drawing call as the recording renderer saw it; rectangles are screen pixels.</summary>
public readonly record struct GuiDrawCall(GuiDrawKind Kind, Rect Rect, Color Color, Texture? Texture = null, Rect Source = default, string? Text = null, float FontSize = 0f);
