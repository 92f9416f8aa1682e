using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>A line along the bottom of a menu that says for a few seconds why a store page did not open.</summary>
public class StoreNotice : Behaviour
{
    public const float ShownSeconds = 4f;

    public GuiStyle? textstyle;
    public Texture? background;
    public float originalWidth = 1024f;
    public float originalHeight = 768f;
    public string message = "";
    public float hideAt;

    /// <summary>Shows the line; unscaled time, so a paused screen still clears it.</summary>
    public void Show(string text)
    {
        message = text;
        hideAt = Time.UnscaledTime + ShownSeconds;
    }

    public bool Showing => message.Length > 0 && Time.UnscaledTime < hideAt;

    protected override void OnGUI()
    {
        if (!Showing) return;
        var canvas = ReferenceCanvas.Fit(GameObject.World, originalWidth, originalHeight);
        using var scope = canvas.Begin();
        var frame = canvas.Frame;
        var rect = new Rect(frame.X + 112f, frame.YMax - 70f, frame.Width - 224f, 52f);
        Gui.DrawTexture(rect, background);
        Gui.Label(rect, message, textstyle);
    }
}
