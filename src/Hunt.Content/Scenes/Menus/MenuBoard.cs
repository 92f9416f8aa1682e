using Hunt.Content.Art;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Scenes;

namespace Hunt.Content.Scenes.Menus;

/// <summary>A column of captioned menu buttons on the 1024 × 768 menu frame, each calling the operation it is bound to.</summary>
public sealed class MenuBoard : Behaviour
{
    public IReadOnlyList<MenuEntry> Entries { get; set; } = [];

    /// <summary>The first button's top-left corner on the frame.</summary>
    public float Left { get; set; } = 362f;

    public float Top { get; set; } = 200f;

    public int ButtonWidth { get; set; } = 300;

    public const int DefaultButtonHeight = 64;

    public int ButtonHeight { get; set; } = DefaultButtonHeight;

    public float Gap { get; set; } = 16f;

    /// <summary>While this says so the board is neither drawn nor pressed (a dialogue of the screen is open).</summary>
    public Func<bool>? Hidden { get; set; }

    protected override void OnGUI()
    {
        if (Hidden?.Invoke() == true) return;
        var canvas = MenuCanvas.For(this);
        using var scope = canvas.Begin();
        var y = canvas.Frame.Y + Top;
        for (var i = 0; i < Entries.Count; i++)
        {
            var entry = Entries[i];
            var rect = new Rect(canvas.Frame.X + Left, y, ButtonWidth, ButtonHeight);
            if (Gui.Button(rect, GuiContent.None, FrontendArt.Button(entry.Caption, ButtonWidth, ButtonHeight, entry.Primary))) entry.Act();
            y += ButtonHeight + Gap;
        }
    }
}
