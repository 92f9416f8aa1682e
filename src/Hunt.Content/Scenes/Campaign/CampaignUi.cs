using System.Numerics;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Ui;

namespace Hunt.Content.Scenes.Campaign;

/// <summary>
/// Lays out the retained widgets of the campaign screens on a canvas 768 units high, as wide as the window's shape
/// makes it: each widget is placed from an anchor of its parent, so the side columns stay at the sides on any shape.
/// </summary>
public static class CampaignUi
{
    public const float Height = 768f;

    public static readonly Vector2 Top = new(0.5f, 0f);
    public static readonly Vector2 TopRight = new(1f, 0f);
    public static readonly Vector2 Left = new(0f, 0.5f);
    public static readonly Vector2 Middle = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1f, 0.5f);
    public static readonly Vector2 BottomLeft = new(0f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 1f);
    public static readonly Vector2 BottomRight = new(1f, 1f);

    public static GameObject Canvas(string name)
    {
        var go = new GameObject(name);
        var canvas = go.AddComponent<UiCanvas>();
        canvas.ReferenceSize = new Vector2(1024f, Height);
        canvas.MatchWidthOrHeight = 1f;
        return go;
    }

    /// <summary>An empty widget filling its parent, to group others.</summary>
    public static GameObject Group(GameObject parent, string name)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, false);
        go.AddComponent<UiRect>().Stretch();
        return go;
    }

    public static UiImage Image(GameObject parent, string name, Texture? picture, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var image = Widget(parent, name, anchor, offset, size).AddComponent<UiImage>();
        image.Texture = picture;
        return image;
    }

    /// <summary>A picture filling its parent.</summary>
    public static UiImage Fill(GameObject parent, string name, Texture? picture)
    {
        var image = Group(parent, name).AddComponent<UiImage>();
        image.Texture = picture;
        return image;
    }

    /// <summary>A button showing the normal picture of <paramref name="look"/>, which carries its caption.</summary>
    public static UiButton Button(GameObject parent, string name, GuiStyle look, Vector2 anchor, Vector2 offset, Vector2 size, Action pressed)
    {
        var image = Image(parent, name, look.Normal.Background, anchor, offset, size);
        var button = image.GameObject.AddComponent<UiButton>();
        button.OnClick.AddListener(pressed);
        return button;
    }

    public static UiText Text(GameObject parent, string name, string text, float size, Color color, Vector2 anchor, Vector2 offset, Vector2 box)
    {
        var label = Widget(parent, name, anchor, offset, box).AddComponent<UiText>();
        label.Text = text;
        label.FontSize = size;
        label.Font = GuiFont.Bold;
        label.Color = color;
        label.Alignment = TextAnchor.MiddleCenter;
        return label;
    }

    static GameObject Widget(GameObject parent, string name, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, false);
        go.AddComponent<UiRect>().Place(anchor, offset, size);
        return go;
    }
}
