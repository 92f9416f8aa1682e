/*
 * Lays out the weapon shop once, when its scene is built. Build makes the turntable with its
 * hidden rifle models, hands them to one Gun_Select together with the shop's pictures, styles and
 * sounds, and then adds the story panel, the way back and the shared services. After that the
 * components created here carry the screen. The story is made of UI objects on a canvas of its
 * own, apart from the immediate-mode styles given to the shop.
 */
using System.Numerics;
using Hunt.Content.Art;
using Hunt.Content.Sounds;
using Hunt.Engine.Audio;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Scenes;
using Hunt.Engine.Ui;
using Hunt.Game;

namespace Hunt.Content.Scenes.Menus;

/// <summary>"My_Gun Selection", the weapon shop: the rifle on its turntable, the shop's panels around it, and the hunter's story typed out above.</summary>
public static class MyGunSelectionScene
{
    public static void Build(Scene scene)
    {
        // Also makes the scene's lights, camera and audio listener. The offset moves the camera
        // and the point it looks at together, so the rifle stands off centre without being seen at
        // a slant. Models come back by rifle number less one, so models[0] goes to Gun1; the table
        // must hold at least eight rifles, or the indexing below throws.
        var models = RifleTurntable.Build(new Vector3(-0.25f, 0f, 0f));
        var go = MenuKit.Sounding("Weapon shop");
        var shop = go.AddComponent<Gun_Select>();
        (shop.Gun1, shop.Gun2, shop.Gun3, shop.Gun4) = (models[0], models[1], models[2], models[3]);
        (shop.Gun5, shop.Gun6, shop.Gun7, shop.Gun8) = (models[4], models[5], models[6], models[7]);
        shop.buttonSound = SoundBank.ButtonClick;
        shop.weaponEquipSound = SoundBank.BoltAction;
        shop.nextbtn = CampaignArt.RightArrow;
        shop.previousbtn = CampaignArt.LeftArrow;
        shop.backbtn = FrontendArt.Button("BACK", 255, 100, primary: false);
        shop.cashbg = FrontendArt.CashCorner;
        shop.cashstyle = FrontendArt.Text(HouseType.Heading, FrontendArt.Brass, TextAnchor.MiddleRight);
        shop.labelBG = FrontendArt.NameBanner;
        shop.lblstyle = FrontendArt.Text(HouseType.Heading, FrontendArt.Sand, TextAnchor.MiddleCenter);
        // The name's box hangs below the banner; lifted to the banner's middle.
        shop.lblstyle.Padding = new GuiEdges(0f, 0f, 0f, 30f);
        shop.DescriptionBG = FrontendArt.StatPanel;
        shop.DescriptionTextstyle = FrontendArt.Text(HouseType.Body, FrontendArt.Sand, TextAnchor.MiddleLeft);
        shop.equipStyle = FrontendArt.Button("EQUIP", 192, 68);
        shop.equipedStyle = FrontendArt.Button("EQUIPPED", 192, 68, primary: false);
        shop.buyStyle1 = FrontendArt.Button("BUY", 192, 68);
        shop.priceStyle = FrontendArt.Text(HouseType.Large, FrontendArt.Brass, TextAnchor.MiddleLeft);
        shop.closestyle = FrontendArt.Button("X", 80, 80, primary: false);
        shop.coinboxbg = FrontendArt.ShopCashFrame;
        Story();
        MenuKit.BackTo(SceneNames.Newmenu);
        MenuKit.Services();
    }

    /// <summary>The story panel across the top, typed out a letter at a time.</summary>
    static void Story()
    {
        var canvas = new GameObject("Story").AddComponent<UiCanvas>();
        canvas.MatchWidthOrHeight = 1f;
        var panel = new GameObject("Story panel");
        panel.Transform.SetParent(canvas.Transform, false);
        panel.AddComponent<UiRect>().Place(new Vector2(0.5f, 0f), new Vector2(0f, 10f), new Vector2(800f, 124f));
        panel.AddComponent<UiImage>().Texture = FrontendArt.StoryPanel;
        var line = new GameObject("Story text");
        // Parented to the panel so that its rectangle is laid out within the panel's, not the
        // canvas's.
        line.Transform.SetParent(panel.Transform, false);
        line.AddComponent<UiRect>().Stretch(30f, 20f, 30f, 16f);
        var text = line.AddComponent<UiText>();
        text.FontSize = HouseType.Small;
        text.Color = FrontendArt.Sand;
        // The ticking source shares the object with the text and its typing effect; PlayOnAwake is
        // off so that opening the scene does not itself sound a tick.
        var typing = line.AddComponent<AudioSource>();
        typing.Clip = SoundBank.ClockTick;
        typing.Volume = 0.3f;
        typing.PlayOnAwake = false;
        line.AddComponent<TypeWriterEffect>().delay = 0.04f;
    }
}
