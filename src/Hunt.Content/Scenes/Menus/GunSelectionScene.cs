/*
 * Assembles the weapon showroom from retained UI objects under one canvas and wires them to a
 * GunSelection component. Build fills the fields of that component with the rifle models, texts,
 * buttons and message, and hands its methods to the buttons as click actions; the name and stats
 * texts go to ShowroomCaptions instead. The component is added before the buttons because they
 * take its methods. The private helpers build on each other: Widget places an empty object, and
 * Picture, Text and the Button overloads add what it shows or does.
 */
using System.Numerics;
using Hunt.Content.Art;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Ui;
using Hunt.Game;

namespace Hunt.Content.Scenes.Menus;

/// <summary>
/// "GunSelection", the weapon showroom: the eight rifles in a ring on the turntable, their name and stats, the price,
/// and buttons for paging, unlocking, equipping, hunting and going back; the cash message with its OK.
/// </summary>
public static class GunSelectionScene
{
    public static void Build(Scene scene)
    {
        var models = RifleTurntable.Build(Vector3.Zero);
        var canvas = new GameObject("Showroom").AddComponent<UiCanvas>();
        canvas.MatchWidthOrHeight = 1f;
        // The eight fields take the models by position, so the turntable has to return at least
        // eight; a shorter list would fail here with an index error while the scene is built.
        var room = canvas.GameObject.AddComponent<GunSelection>();
        (room.Gun1, room.Gun2, room.Gun3, room.Gun4) = (models[0], models[1], models[2], models[3]);
        (room.Gun5, room.Gun6, room.Gun7, room.Gun8) = (models[4], models[5], models[6], models[7]);

        // Anchors are fractions of the parent with y running downwards, 0 at the top and 1 at the
        // bottom. Offsets from the bottom or right edge are therefore negative to move a widget
        // inwards, as with the price at -190.
        var top = new Vector2(0.5f, 0f);
        var bottom = new Vector2(0.5f, 1f);
        Picture(canvas, "Title banner", top, new Vector2(0f, 20f), new Vector2(560f, 90f), FrontendArt.NameBanner);
        var name = Text(canvas, "Rifle name", top, new Vector2(0f, 20f), new Vector2(540f, 90f), 30f, FrontendArt.Sand, TextAnchor.MiddleCenter);
        var stats = Text(canvas, "Rifle stats", top, new Vector2(0f, 120f), new Vector2(300f, 110f), 22f, FrontendArt.Sand, TextAnchor.MiddleLeft);
        Picture(canvas, "Cash corner", Vector2.One, new Vector2(-10f, -10f), new Vector2(255f, 100f), FrontendArt.CashCorner);
        room.CashText = Text(canvas, "Cash", Vector2.One, new Vector2(-50f, -42f), new Vector2(160f, 36f), 30f, FrontendArt.Brass, TextAnchor.MiddleRight);
        room.GunPrice = Text(canvas, "Price", bottom, new Vector2(0f, -190f), new Vector2(300f, 40f), 30f, FrontendArt.Brass, TextAnchor.MiddleCenter);

        // The two arrows pass a ready style, and the overload that takes one wants a GameObject as
        // its parent, hence canvas.GameObject here and plain canvas for the buttons below.
        room.previousb = Button(canvas.GameObject, "<", new Vector2(0f, 0.5f), new Vector2(30f, 0f), new Vector2(60f, 80f), room.PreviousButton, CampaignArt.LeftArrow);
        room.nextb = Button(canvas.GameObject, ">", new Vector2(1f, 0.5f), new Vector2(-30f, 0f), new Vector2(60f, 80f), room.NextButton, CampaignArt.RightArrow);
        room.UnlockWeaponButton = Button(canvas, "UNLOCK", bottom, new Vector2(-110f, -110f), new Vector2(200f, 68f), room.UnlockButton);
        room.EquipWeaponButton = Button(canvas, "EQUIP", bottom, new Vector2(110f, -110f), new Vector2(200f, 68f), room.EquipButton);
        room.playb = Button(canvas, "HUNT ON THE MAP", bottom, new Vector2(0f, -20f), new Vector2(300f, 68f), () => SceneManager.LoadScene(SceneNames.LevelSelection));
        Button(canvas, "BACK", Vector2.UnitY, new Vector2(10f, -10f), new Vector2(200f, 80f), room.BackButton, primary: false);

        var message = Picture(canvas, "Insufficient cash", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(550f, 324f), FrontendArt.ShopCashFrame);
        // OK is a child of the message, so it is shown and hidden along with it; the message
        // starts inactive and is reachable afterwards through room.InsufficientCash.
        Button(message, "OK", bottom, new Vector2(0f, -30f), new Vector2(160f, 64f), room.OkButton);
        message.SetActive(false);
        room.InsufficientCash = message;

        canvas.GameObject.AddComponent<ShowroomCaptions>().Bind(room, name, stats);
        MenuKit.BackTo(SceneNames.Main);
        MenuKit.Services();
    }

    static GameObject Widget(Component parent, string name, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, false);
        // SetParent comes first, so the rectangle is placed when the object already hangs under
        // its parent.
        go.AddComponent<UiRect>().Place(anchor, offset, size);
        return go;
    }

    static GameObject Picture(Component parent, string name, Vector2 anchor, Vector2 offset, Vector2 size, Texture picture)
    {
        var go = Widget(parent, name, anchor, offset, size);
        go.AddComponent<UiImage>().Texture = picture;
        return go;
    }

    static UiText Text(Component parent, string name, Vector2 anchor, Vector2 offset, Vector2 size, float fontSize, Color color, TextAnchor alignment)
    {
        var text = Widget(parent, name, anchor, offset, size).AddComponent<UiText>();
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = alignment;
        text.Font = GuiFont.Bold;
        return text;
    }

    static GameObject Button(Component parent, string caption, Vector2 anchor, Vector2 offset, Vector2 size, Action click, bool primary = true) =>
        Button(parent.GameObject, caption, anchor, offset, size, click, primary);

    /// <summary>
    /// Has a face made to the whole-unit size of the widget, e.g. 200 × 68 for UNLOCK, then leaves
    /// the rest to the overload below.
    /// </summary>
    static GameObject Button(GameObject parent, string caption, Vector2 anchor, Vector2 offset, Vector2 size, Action click, bool primary = true) =>
        Button(parent, caption, anchor, offset, size, click, FrontendArt.Button(caption, (int)size.X, (int)size.Y, primary));

    /// <summary>A button showing the face of <paramref name="style"/>; the retained UI tints it while it is under the pointer or held.</summary>
    static GameObject Button(GameObject parent, string caption, Vector2 anchor, Vector2 offset, Vector2 size, Action click, GuiStyle style)
    {
        var go = Widget(parent.Transform, caption, anchor, offset, size);
        // Only the normal background of the style is used, and no UiText is added: the caption
        // given here merely names the object.
        go.AddComponent<UiImage>().Texture = style.Normal.Background;
        go.AddComponent<UiButton>().OnClick.AddListener(click);
        return go;
    }
}
