using System.Collections;
using System.Globalization;
using System.Numerics;
using Hunt.Engine.Audio;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>
/// The level map: the 25 hunts of <see cref="MapHunts"/> as pins on a painted map whose season follows the
/// progress, each hunt's mission card, unlocking with cash, and the launch into the hunt's scene. Laid out on a
/// 1024 × 768 frame kept in proportion, the map inside it; the cash and the menu button keep to the window's corners.
/// </summary>
public class SelectLevelScript : Behaviour
{
    public const float SuccessSeconds = 2f;
    const string Advice = "Complete in time to get more reward.";

    public float originalWidth = 1024f;
    public float originalHeight = 768f;
    public Vector3 scale;
    public AudioClip? btnaudio;
    public GuiStyle? closestyle;
    public GuiStyle? menustyle;
    public GuiStyle? warningstyle;
    public GuiStyle? Labelstyle;
    public GuiStyle? playstyle;
    public GuiStyle? buytyle;
    public GuiStyle? headlinestyle;
    public GuiStyle? coinstyle;
    public GuiStyle? rewardstyle;
    public GuiStyle? coinboxstyle;

    /// <summary>The map pins of hunts 1 to 25; the last five are not drawn.</summary>
    public GuiStyle? levelstyle1;
    public GuiStyle? levelstyle2;
    public GuiStyle? levelstyle3;
    public GuiStyle? levelstyle4;
    public GuiStyle? levelstyle5;
    public GuiStyle? levelstyle6;
    public GuiStyle? levelstyle7;
    public GuiStyle? levelstyle8;
    public GuiStyle? levelstyle9;
    public GuiStyle? levelstyle10;
    public GuiStyle? levelstyle11;
    public GuiStyle? levelstyle12;
    public GuiStyle? levelstyle13;
    public GuiStyle? levelstyle14;
    public GuiStyle? levelstyle15;
    public GuiStyle? levelstyle16;
    public GuiStyle? levelstyle17;
    public GuiStyle? levelstyle18;
    public GuiStyle? levelstyle19;
    public GuiStyle? levelstyle20;
    public GuiStyle? levelstyle21;
    public GuiStyle? levelstyle22;
    public GuiStyle? levelstyle23;
    public GuiStyle? levelstyle24;
    public GuiStyle? levelstyle25;
    public GuiStyle? levelstyle26;
    public GuiStyle? levelstyle27;
    public GuiStyle? levelstyle28;
    public GuiStyle? levelstyle29;
    public GuiStyle? levelstyle30;
    public int completedlevels;
    public int levelchoose;
    public bool leveldes;
    public bool buypopup;
    public int coin;
    public bool coinbox;

    /// <summary>Time limit in seconds of hunt N at index N − 1.</summary>
    public int[] LevelTime = [];
    public Texture? map1;
    public Texture? map2;
    public Texture? map3;
    public Texture? map4;
    public Texture? lvldestex;
    public Texture? warningpopup;
    public Texture? success;
    public Texture? coinboxbg;

    Rect frame;

    // The drawn pins, by hunt number less one, taken from their fields when the screen starts.
    GuiStyle?[] levelstyles = [];
    readonly ShownText<int> cashText = new(Number);
    readonly ShownText<int> headline = new(static n => "Level " + Number(n));
    readonly ShownText<int> targetText = new(Number);
    readonly ShownText<int> rewardValue = new(static r => "$ " + Number(r));
    readonly ShownText<int> rewardLine = new(static r => "Reward : " + Number(r) + ".");
    readonly ShownText<int> timeText = new(static t => "00 : " + Number(t));
    readonly ShownText<int> priceText = new(static p => " " + Number(p));

    protected override void Start()
    {
        levelstyles =
        [
            levelstyle1, levelstyle2, levelstyle3, levelstyle4, levelstyle5, levelstyle6, levelstyle7, levelstyle8, levelstyle9,
            levelstyle10, levelstyle11, levelstyle12, levelstyle13, levelstyle14, levelstyle15, levelstyle16, levelstyle17,
            levelstyle18, levelstyle19, levelstyle20, levelstyle21, levelstyle22, levelstyle23, levelstyle24, levelstyle25,
        ];
        completedlevels = Settings.GetInt(SettingsKeys.LastLevel);
        leveldes = false;
        buypopup = false;
        coinbox = false;
        levelchoose = 0;
        coin = 0;
    }

    /// <summary>This screen's canvas on the window it is shown in.</summary>
    public ReferenceCanvas Canvas => ReferenceCanvas.Fit(GameObject.World, originalWidth, originalHeight);

    /// <summary>The map picture for a progress value: four bands, 0–6, 7–16, 17–21 and 22 on.</summary>
    public Texture? MapFor(int progress) => progress switch
    {
        <= 6 => map1,
        <= 16 => map2,
        <= 21 => map3,
        _ => map4,
    };

    /// <summary>Whether the map draws the button of hunt <paramref name="hunt"/> at this progress; hunt 1 is always there.</summary>
    public static bool Shows(int hunt, int progress) => hunt == 1 || progress > hunt;

    /// <summary>The time limit of a hunt, as authored; the hunt table's own when the authored list is short.</summary>
    public int TimeOf(MapHunt hunt) => hunt.Number <= LevelTime.Length ? LevelTime[hunt.Number - 1] : hunt.LevelTime;

    protected override void OnGUI()
    {
        var canvas = Canvas;
        scale = canvas.Scale;
        using var scope = canvas.Begin();
        frame = canvas.Frame;
        var full = canvas.Full;
        var w = originalWidth;
        var h = originalHeight;

        Gui.DrawTexture(frame, MapFor(completedlevels));
        Gui.Label(new Rect(full.XMax - 210f, full.Y + 25f, 158f, 36f), cashText.For(Settings.GetInt(SettingsKeys.Earnings)), coinstyle);

        if (!leveldes && !buypopup) DrawMap(full, w);
        var hunt = MapHunts.Find(levelchoose);
        if (leveldes && !coinbox && hunt is not null) DrawCard(full, hunt, w, h);
        if (coinbox)
        {
            Gui.DrawTexture(At(w / 2f - 464.5f, h / 2f - 230f, 929f, 460f), coinboxbg);
            Gui.Label(At(145f, h / 2f - 90f, 300f, 100f), "You have insufficent cash.", coinboxstyle);
            Gui.Label(At(145f, h / 2f - 40f, 300f, 100f), "Hunt more animals to earn cash.", coinboxstyle);
            if (Gui.Button(At(w - 110f, h / 2f - 253f, 74f, 78f), GuiContent.None, closestyle))
            {
                coinbox = false;
                leveldes = false;
            }
        }
        if (buypopup)
        {
            leveldes = false;
            Gui.DrawTexture(At(w / 2f - 225f, h / 2f - 150f, 450f, 300f), warningpopup);
            Gui.DrawTexture(At(w / 2f - 160f, h / 2f - 140f, 300f, 40f), success);
            Gui.Label(At(w / 2f - 175f, h / 2f - 70f, 300f, 100f), "Level unlocked successfully.", warningstyle);
            Gui.Label(At(w / 2f - 175f, h / 2f - 30f, 300f, 100f), "Play previous Levels to ", warningstyle);
            Gui.Label(At(w / 2f - 175f, h / 2f - 10f, 300f, 100f), "earn more cash.", warningstyle);
            StartRoutine(waitforsuccess());
        }
    }

    /// <summary>A rectangle of the 1024 × 768 layout on this pass's frame.</summary>
    Rect At(float x, float y, float width, float height) => new(frame.X + x, frame.Y + y, width, height);

    void DrawMap(Rect full, float w)
    {
        coinbox = false;
        Gui.Label(At(w / 2f - 200f, 5f, 300f, 80f), "Select Level", headlinestyle);
        var hunts = MapHunts.All;
        for (var i = 0; i < hunts.Count; i++)
        {
            var hunt = hunts[i];
            if (!Shows(hunt.Number, completedlevels)) continue;
            var place = hunt.Button.On(originalWidth, originalHeight);
            if (Gui.Button(At(place.X, place.Y, place.Width, place.Height), GuiContent.None, PinOf(hunt.Number)))
            {
                levelchoose = hunt.Number;
                leveldes = true;
            }
        }
        if (!Gui.Button(new Rect(full.X + 5f, full.Y + 5f, 91f, 78f), GuiContent.None, menustyle)) return;
        if (Settings.GetInt(SettingsKeys.Fx) == 1)
        {
            StartRoutine(waitformenusound());
            return;
        }
        BusyIndicator.Show(BusyStyle.Large);
        SceneManager.LoadScene(SceneNames.Newmenu);
    }

    GuiStyle? PinOf(int hunt) => hunt <= levelstyles.Length ? levelstyles[hunt - 1] : null;

    void DrawCard(Rect full, MapHunt hunt, float w, float h)
    {
        Gui.DrawTexture(frame, lvldestex);
        Gui.Label(At(w / 2f - 220f, h / 2f - 180f, 300f, 100f), headline.For(hunt.Number), headlinestyle);
        if (Gui.Button(new Rect(full.X + 5f, full.Y + 5f, 91f, 78f), GuiContent.None, menustyle))
        {
            leveldes = false;
            return;
        }
        var wide = hunt.Number <= 2 || hunt.Number >= 19;
        Gui.Label(At(80f, h / 2f - 80f, 600f, 100f), hunt.Title, Labelstyle);
        Gui.Label(At(80f, h / 2f - 40f, wide ? 740f : 600f, 100f), Advice, Labelstyle);
        Gui.Label(At(80f, h / 2f, 600f, 100f), rewardLine.For(hunt.Reward), Labelstyle);
        Gui.Label(At(w - 135f, h / 2f - 170f, 130f, 20f), targetText.For(hunt.Target), rewardstyle);
        Gui.Label(At(w - 135f, h / 2f - 137f, 130f, 20f), rewardValue.For(hunt.Reward), rewardstyle);
        Gui.Label(At(w - 135f, h / 2f - 102f, 130f, 20f), timeText.For(TimeOf(hunt)), rewardstyle);

        var button = At(w - 260f, h - 150f, 220f, 70f);
        if (hunt.Price is not { } price || Settings.GetInt(SettingsKeys.MapHuntUnlocked(hunt.Number)) == 1)
        {
            if (Gui.Button(button, GuiContent.None, playstyle)) Launch(hunt);
        }
        else if (Gui.Button(button, priceText.For(price), buytyle))
        {
            Unlock(hunt, price);
        }
    }

    /// <summary>Buys hunt <paramref name="hunt"/>: the cash must exceed the price, equal is not enough.</summary>
    void Unlock(MapHunt hunt, int price)
    {
        coin = Settings.GetInt(SettingsKeys.Earnings);
        if (coin < price + 1)
        {
            coinbox = true;
            return;
        }
        coin = Settings.GetInt(SettingsKeys.Earnings) - price;
        Settings.SetInt(SettingsKeys.Earnings, coin);
        buypopup = true;
        Settings.SetInt(SettingsKeys.MapHuntUnlocked(hunt.Number), 1);
    }

    /// <summary>Hands the hunt to its scene: the selector flags of its group, the mission's values, then the load.</summary>
    public void Launch(MapHunt hunt)
    {
        BusyIndicator.Show(hunt.Number == 8 ? BusyStyle.Small : BusyStyle.Large);
        var scene = HuntLaunch.Launch(hunt);
        // The countdown is this screen's authored time for the hunt.
        GUI_Controller.time_Limit = TimeOf(hunt);
        SceneManager.LoadScene(scene);
    }

    IEnumerator waitformenusound()
    {
        if (btnaudio is not null) GetComponent<AudioSource>()?.PlayOneShot(btnaudio);
        yield return new WaitForSeconds(1f);
        BusyIndicator.Show(BusyStyle.Large);
        SceneManager.LoadScene(SceneNames.Newmenu);
    }

    IEnumerator waitforsuccess()
    {
        yield return new WaitForSeconds(SuccessSeconds);
        buypopup = false;
        leveldes = true;
    }

    static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
