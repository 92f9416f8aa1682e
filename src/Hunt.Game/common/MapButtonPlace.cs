using Hunt.Engine.ImmediateGui;

namespace Hunt.Game;

/// <summary>
/// Where a hunt's button sits on the map canvas: left edge from the canvas's left or from its centre,
/// top edge from the canvas's middle.
/// </summary>
public readonly record struct MapButtonPlace(bool FromCentre, float Left, float TopFromMiddle, float Width, float Height)
{
    public Rect On(float canvasWidth, float canvasHeight) =>
        new((FromCentre ? canvasWidth / 2f : 0f) + Left, canvasHeight / 2f + TopFromMiddle, Width, Height);
}
