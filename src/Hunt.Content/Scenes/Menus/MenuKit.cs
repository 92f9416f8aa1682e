using Hunt.Content.Art;
using Hunt.Content.Rig;
using Hunt.Content.Sounds;
using Hunt.Engine.Audio;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Scenes.Menus;

/// <summary>What every menu scene is furnished with: its backdrop, the click, the tune, the ads object, the store notice, captioned picture buttons.</summary>
public static class MenuKit
{
    /// <summary>The valley behind the menu, with the menu's title and a line of help.</summary>
    public static MenuBackdrop Backdrop(string title, string subtitle = "", string footer = "")
    {
        var backdrop = new GameObject("Backdrop").AddComponent<MenuBackdrop>();
        backdrop.Title = title;
        backdrop.Subtitle = subtitle;
        backdrop.Footer = footer;
        return backdrop;
    }

    /// <summary>An object with an audio source for the clicks of the behaviours put on it.</summary>
    public static GameObject Sounding(string name)
    {
        var go = new GameObject(name);
        go.AddComponent<AudioSource>().PlayOnAwake = false;
        return go;
    }

    /// <summary>The menu tune and the valley's wind, each following its own setting.</summary>
    /// <summary>The sounds that <see cref="Sounds"/> gives a screen, for the asset workers to make ahead.</summary>
    public static IEnumerable<Func<object>> SoundsMadeAhead => [() => SoundBank.MenuTune, () => SoundBank.Wind];

    public static void Sounds()
    {
        var music = new GameObject("Music");
        var tune = music.AddComponent<AudioSource>();
        tune.Clip = SoundBank.MenuTune;
        tune.Loop = true;
        tune.PlayOnAwake = false;
        tune.IsMusic = true;
        music.AddComponent<bgmusic>();

        var ambience = new GameObject("Ambience");
        var wind = ambience.AddComponent<AudioSource>();
        wind.Clip = SoundBank.Wind;
        wind.Loop = true;
        wind.Volume = 0.35f;
        ambience.AddComponent<waterSound>().source = wind;
    }

    /// <summary>The ads of the run and the line that tells why a store page did not open.</summary>
    public static void Services()
    {
        AdsObjects.Add();
        var notice = new GameObject("Store notice").AddComponent<StoreNotice>();
        notice.textstyle = FrontendArt.Text(HouseType.Small, FrontendArt.Sand, TextAnchor.MiddleCenter, wrap: true);
        notice.background = FrontendArt.NoticeStrip;
    }

    /// <summary>A picture button of the menus: its caption in both pictures, lighter under the pointer, at a place of the 1024 × 768 frame.</summary>
    public static T Picture<T>(string caption, Rect position, bool primary = true) where T : PictureButton, new()
    {
        var go = Sounding(caption);
        var button = go.AddComponent<T>();
        var style = FrontendArt.Button(caption, (int)position.Width, (int)position.Height, primary);
        button.normalTexture = style.Normal.Background;
        button.hoverTexture = style.Hover.Background;
        button.btnClick = SoundBank.ButtonClick;
        button.position = position;
        return button;
    }

    /// <summary>A column of captioned buttons.</summary>
    public static MenuBoard Board(float left, float top, int width, params MenuEntry[] entries)
    {
        var board = new GameObject("Board").AddComponent<MenuBoard>();
        board.Left = left;
        board.Top = top;
        board.ButtonWidth = width;
        board.Entries = entries;
        return board;
    }

    /// <summary>Escape (the back key) leads to <paramref name="scene"/>.</summary>
    public static void BackTo(string scene) => new GameObject("Back key").AddComponent<EscapeBack>().BackScene = scene;

    public static Action Load(string scene) => () => SceneManager.LoadScene(scene);
}
