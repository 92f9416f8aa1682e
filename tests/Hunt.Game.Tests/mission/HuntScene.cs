using Hunt.Engine.Audio;
using Hunt.Engine.Hosting;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Inputs;
using Hunt.Engine.Platform.Ads;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;

namespace Hunt.Game.Tests.mission;

/// <summary>
/// A hunt scene with the mission controller, kill tally, health and cash mirror, the desktop keys and the action
/// camera, among the scenes its buttons lead to. Every picture and button style carries the name of the controller field it is set in, and every text style
/// its own font size, so a test can tell the drawn elements apart.
/// </summary>
internal sealed class HuntScene : IDisposable
{
    public const string Click = "click";
    public const string Complete = "complete";
    public const string Failed = "failed";

    public static readonly GuiStyle Text = TextStyle(19);
    public static readonly GuiStyle Timer = TextStyle(21);
    public static readonly GuiStyle Count = TextStyle(23);
    public static readonly GuiStyle Reward = TextStyle(25);

    /// <summary>Scenes around the hunt; the hunt sits at build index 1.</summary>
    static readonly string[] others = [SceneNames.Newmenu, SceneNames.Main, SceneNames.MyLevelSelection, SceneNames.MyGunSelection];

    public HuntScene(string name = SceneNames.Level1, int timeLimit = 30, int target = 5, int cash = 1000, bool fx = true, bool ads = false,
        bool options = false)
    {
        Name = name;
        Settings.SetInt(SettingsKeys.Earnings, cash);
        Settings.SetInt(SettingsKeys.Fx, fx ? 1 : 0);
        if (ads)
        {
            AdPlatform.Network = Network;
            AdPlatform.VideoService = Video;
        }
        var scenes = new SceneRegistry().Add(others[0], _ => { }).Add(name, _ => Build(ads, options));
        foreach (var other in others.Skip(1)) scenes.Add(other, _ => { });
        Host = GameWorld.Host(scenes, name, Input, Settings);
        GUI_Controller.time_Limit = timeLimit;
        GUI_Controller.hint = "Bring down 5 wolves.";
        DragonCounter.totalanimals = target;
        Host.FrameDrawn += _ => BusyShown |= BusyIndicator.IsShowing;
        Host.RunFrame();
    }

    public string Name { get; }

    public ScriptedInput Input { get; } = new();

    public SettingsStore Settings { get; } = SettingsStore.InMemory();

    public FakeAdNetwork Network { get; } = new();

    public FakeVideoAdService Video { get; } = new();

    public GameHost Host { get; }

    public GUI_Controller Controller => EngineObject.FindObjectOfType<GUI_Controller>()!;

    public GameObject Ticking => Controller.timeraudio!;

    /// <summary>The busy indicator was up at the end of some GUI pass.</summary>
    public bool BusyShown { get; private set; }

    public int Saved => Settings.GetInt(SettingsKeys.Earnings);

    NullGuiRenderer Renderer => (NullGuiRenderer)Host.World.GetSystem<GuiSystem>().Renderer;

    /// <summary>The pictures drawn in the last frame, by name, in drawing order.</summary>
    public IReadOnlyList<string> Pictures => [.. Renderer.Textures.Select(c => c.Texture!.Name)];

    public Rect PictureRect(string name) => Renderer.Textures.Last(c => c.Texture!.Name == name).Rect;

    /// <summary>The lines of text drawn in a style in the last frame, in drawing order.</summary>
    public IReadOnlyList<string> Texts(GuiStyle style) =>
        [.. Renderer.Texts.Where(t => t.FontSize == style.FontSize).Select(t => t.Text!)];

    public int Played(string clip) => Host.World.GetSystem<AudioSystem>().SilentBackend!.Played.Count(p => p.Clip == clip);

    /// <summary>Clicks the button drawn with that picture and runs the frames up to its release.</summary>
    public void Press(string button)
    {
        var rect = PictureRect(button);
        Input.Click(rect.Center.X, rect.Center.Y);
        Host.Run(2);
    }

    /// <summary>Presses start and runs until the countdown has taken its first reading.</summary>
    public void Begin()
    {
        Press("startstyle");
        for (var i = 0; i < 100 && Controller.start; i++) Host.RunFrame();
        Assert.False(Controller.start);
        Host.RunFrame();
    }

    public void Run(float seconds) => Host.Run(GameWorld.Frames(seconds));

    public void Dispose()
    {
        Host.Dispose();
        AdPlatform.Reset();
    }

    static void Build(bool ads, bool options)
    {
        var hud = new GameObject("GUI_Controller");
        hud.AddComponent<AudioSource>().PlayOnAwake = false;
        var c = hud.AddComponent<GUI_Controller>();
        c.btnaudio = Sound(Click);
        c.completesound = Sound(Complete);
        c.failedsound = Sound(Failed);
        c.timeraudio = new GameObject("timeraudio");
        c.timeraudio.Transform.SetParent(hud.Transform);
        c.timeraudio.SetActive(false);

        c.startstyle = Button(nameof(c.startstyle));
        c.pausebtn = Button(nameof(c.pausebtn));
        c.resumestyle = Button(nameof(c.resumestyle));
        c.retrystyle = Button(nameof(c.retrystyle));
        c.homestyle = Button(nameof(c.homestyle));
        c.nextstyle = Button(nameof(c.nextstyle));
        c.upgradebtn = Button(nameof(c.upgradebtn));
        c.textstyle = Text;
        c.Timerstyle = Timer;
        c.countstyle = Count;
        c.rewardstyle = Reward;

        c.Startbg = Picture(nameof(c.Startbg));
        c.counterbg = Picture(nameof(c.counterbg));
        c.healthbg = Picture(nameof(c.healthbg));
        c.upgradeweapongtexture = Picture(nameof(c.upgradeweapongtexture));
        c.pausedTexture = Picture(nameof(c.pausedTexture));
        c.tessel = Picture(nameof(c.tessel));
        c.gameoverTexture = Picture(nameof(c.gameoverTexture));
        c.completedtext = Picture(nameof(c.completedtext));
        c.failedtext = Picture(nameof(c.failedtext));

        // The desktop keys, and the action camera that eases the time scale, as every hunt has them.
        new GameObject("Player").AddComponent<DesktopControls>();
        new GameObject("ActionCamera").AddComponent<AS_ActionCamera>();
        new GameObject("DragonCounter").AddComponent<DragonCounter>();
        new GameObject("PlayerHealth").AddComponent<PlayerHealth>();
        new GameObject("Coins").AddComponent<Coins>();
        if (ads) AdsObject.Add();
        if (options) AddOptions(c);
    }

    /// <summary>The pause panel's options button and the options it opens.</summary>
    static void AddOptions(GUI_Controller c)
    {
        c.optionsstyle = Button(nameof(c.optionsstyle));
        var go = new GameObject("Options panel");
        go.AddComponent<AudioSource>().PlayOnAwake = false;
        c.optionsPanel = go.AddComponent<OptionsPanel>();
        c.optionsPanel.BoardPicture = Picture(nameof(OptionsPanel.BoardPicture));
        c.optionsPanel.BackStyle = Button(nameof(OptionsPanel.BackStyle));
        c.optionsPanel.ClickSound = Sound(Click);
    }

    static AudioClip Sound(string name) => AudioClip.Create(name, new float[64], 22050);

    static Texture Picture(string name) => new(2, 2, name);

    static GuiStyle Button(string name) => new() { Name = name, Normal = { Background = Picture(name) } };

    static GuiStyle TextStyle(int size) => new() { Name = "text " + size, FontSize = size };
}
