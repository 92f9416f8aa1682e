using System.Numerics;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Inputs;
using Hunt.Engine.Rendering;

namespace Hunt.Game;

/// <summary>
/// Follows the fingers inside one screen rectangle (touch pixels, origin bottom left). The finger points it keeps
/// are flipped so that y grows downwards, as look input counts it.
/// </summary>
public class TouchScreenVal
{
    const float MarkerSize = 50f;

    public Rect AreaTouch;
    public Vector2 controllerPositionTemp;
    public Vector2 controllerPositionNext;

    public TouchScreenVal(Rect area)
    {
        AreaTouch = area;
    }

    /// <summary>The finger's movement since the smoothed previous point; the last finger in the area wins.</summary>
    public Vector2 OnDragDirection(bool smooth)
    {
        var direction = Vector2.Zero;
        for (var i = 0; i < Input.TouchCount; i++)
        {
            var touch = Input.GetTouch(i);
            if (Inside(touch.Position) && Track(touch, smooth) is { } delta) direction = delta;
        }
        return direction;
    }

    /// <summary>The summed movement of every finger in the area, y pointing up, as a unit vector (zero stays zero).</summary>
    public Vector2 OnTouchDirection(bool smooth)
    {
        var sum = Vector2.Zero;
        for (var i = 0; i < Input.TouchCount; i++)
        {
            var touch = Input.GetTouch(i);
            if (Inside(touch.Position) && Track(touch, smooth) is { } delta) sum += new Vector2(delta.X, -delta.Y);
        }
        return sum == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(sum);
    }

    public bool OnTouchPress()
    {
        for (var i = 0; i < Input.TouchCount; i++)
        {
            var touch = Input.GetTouch(i);
            if (Inside(touch.Position) && touch.Phase is TouchPhase.Began or TouchPhase.Stationary) return true;
        }
        return false;
    }

    /// <summary>GUI pass only: the area (when asked) and a marker on each of the two finger points.</summary>
    public void Draw(Texture? texture, bool showArea)
    {
        if (showArea)
        {
            var area = AreaTouch.Normalized;
            Gui.DrawTexture(new Rect(area.X, ScreenHeight - area.YMax, area.Width, area.Height), texture);
        }
        Gui.DrawTexture(Marker(controllerPositionTemp), texture);
        Gui.DrawTexture(Marker(controllerPositionNext), texture);
    }

    /// <summary>Moves the finger points; a finger that has just gone down gives no movement yet.</summary>
    Vector2? Track(Touch touch, bool smooth)
    {
        var point = new Vector2(touch.Position.X, ScreenHeight - touch.Position.Y);
        if (touch.Phase == TouchPhase.Began)
        {
            controllerPositionTemp = point;
            controllerPositionNext = point;
            return null;
        }
        controllerPositionNext = point;
        var delta = controllerPositionNext - controllerPositionTemp;
        if (smooth) controllerPositionTemp = Vector2.Lerp(controllerPositionTemp, controllerPositionNext, 0.5f);
        return delta;
    }

    /// <summary>Edges count as inside.</summary>
    bool Inside(Vector2 position) =>
        position.X >= AreaTouch.XMin && position.X <= AreaTouch.XMax && position.Y >= AreaTouch.YMin && position.Y <= AreaTouch.YMax;

    static Rect Marker(Vector2 point) => new(point.X - MarkerSize / 2f, point.Y - MarkerSize / 2f, MarkerSize, MarkerSize);

    static float ScreenHeight => InputState.Current.ScreenHeight;
}
