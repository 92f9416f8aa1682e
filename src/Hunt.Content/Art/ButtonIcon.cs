namespace Hunt.Content.Art;

/// <summary>Paints a button's icon into a square of side <paramref name="size"/> with its top left at (x, y).</summary>
internal delegate void ButtonIcon(HudPainter painter, float x, float y, float size, Engine.Rendering.Color color);
