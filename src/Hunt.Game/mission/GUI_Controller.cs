using System.Globalization;
using System.Numerics;
using Hunt.Engine.Audio;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Platform;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>
/// Runs a hunt from the player's side: the start panel, the countdown, the HUD, the pause panel and the two
/// outcome panels with their payout, campaign progress, advertisements and the buttons that leave the scene.
/// Laid out on a 1024 × 728 canvas stretched over the screen.
/// </summary>
public partial class GUI_Controller : Behaviour
{
    const string Advice = "Upgrade your weapon for better\nperformance.";
    const int HeadShotPay = 50;
    const int KillPay = 25;
    const int FailedKillPay = 50;
    const int PayPerSecond = 10;
    const int TickingSeconds = 4;

    public AudioClip? btnaudio;
    public GameObject? timeraudio;
    public AudioClip? completesound;
    public AudioClip? failedsound;

    public GuiStyle? startstyle;
    public GuiStyle? textstyle;
    public GuiStyle? Timerstyle;
    public GuiStyle? countstyle;
    public GuiStyle? pausebtn;
    public GuiStyle? resumestyle;
    public GuiStyle? retrystyle;
    public GuiStyle? homestyle;
    public GuiStyle? nextstyle;
    public GuiStyle? upgradebtn;
    public GuiStyle? rewardstyle;

    public Texture? Startbg;
    public Texture? counterbg;
    public Texture? healthbg;
    public Texture? upgradeweapongtexture;
    public Texture? pausedTexture;
    public Texture? tessel;
    public Texture? gameoverTexture;
    public Texture? completedtext;
    public Texture? failedtext;

    public float originalWidth = 1024f;
    public float originalHeight = 728f;
    public Vector3 scale;
    public bool start = true;
    public bool hidestart;
    public bool upgradeshow = true;
    public int a;
    public int timeCount;
    public int headbonus;
    public int otherbonus;
    public int bonus;
    public int total;
    public int earn;

    // Each number on screen keeps its last text: the GUI is redrawn on every pass, its numbers change seldom.
    readonly ShownText<int> timeText = new(Number);
    readonly ShownText<float> healthText = new(static h => h.ToString("G7", CultureInfo.InvariantCulture) + " / 100");
    readonly ShownText<int> killsText = new(Number);
    readonly ShownText<int> targetText = new(Number);
    readonly ShownText<int>[] outcomeTexts = [new(Number), new(Number), new(Number), new(Number), new(Number)];
    Action? hideTip;

    protected override void Start()
    {
        headbonus = 0;
        otherbonus = 0;
        bonus = 0;
        total = 0;
        earn = 0;
        hidestart = false;
        upgradeshow = true;
        start = true;
        Time.TimeScale = 1f;
        timerstop = false;
        gameover = true;
        adstatus = true;
        pause = false;
        resume = true;
        missionfailed = false;
        missionsuccess = false;
    }

    protected override void Update()
    {
        if (start)
        {
            a = (int)Time.GameTime;
            return;
        }
        // Game time stands still while paused, so a pause does not eat the countdown.
        if (!gameover && !timerstop) timeCount = time_Limit - ((int)Time.GameTime - a);
        if (timeCount <= 0) missionfailed = true;
        if (FxOn && timeraudio is { } ticking && ticking)
            ticking.SetActive(!pause && !gameover && timeCount >= 0 && timeCount <= TickingSeconds);
    }

    protected override void OnGUI()
    {
        var previous = Gui.Matrix;
        var (width, height) = RifleGui.ScreenSize(GameObject.World);
        scale = new Vector3(width / originalWidth, height / originalHeight, 1f);
        Gui.Matrix = GuiMatrix.Scale(scale.X, scale.Y);
        try
        {
            DrawStartPanel();
            if (start) return;
            DrawHud();
            if (resume && !missionfailed && !missionsuccess) DrawPlayControls();
            if (pause) DrawPausePanel();
            if (missionsuccess) DrawSuccessPanel();
            if (missionfailed) DrawFailurePanel();
        }
        finally
        {
            Gui.Matrix = previous;
        }
    }

    /// <summary>The countdown begins.</summary>
    void overmethod()
    {
        start = false;
        gameover = false;
    }

    /// <summary>Clears the miss count, which hides the upgrade tip.</summary>
    void waittoshow() => FPSInputController.firecount = 0;

    /// <summary>Saves the new cash, but never lowers what the player has.</summary>
    public void earnings(int money)
    {
        if (money > Coins.earning) Settings.SetInt(SettingsKeys.Earnings, money);
    }

    /// <summary>Where the start button sits on a canvas of this height.</summary>
    public static Rect StartButton(float canvasHeight) => new(100f, canvasHeight - 180f, 242f, 64f);

    void DrawStartPanel()
    {
        if (!start || hidestart) return;
        var h = originalHeight;
        Gui.DrawTexture(new Rect(0f, h / 2f - 275f, 500f, 550f), Startbg);
        Gui.Label(new Rect(15f, h / 2f - 120f, 600f, 80f), hint, textstyle);
        Gui.Label(new Rect(15f, h / 2f - 30f, 600f, 80f), Advice, textstyle);
        if (Gui.Button(StartButton(h), GuiContent.None, startstyle))
        {
            Invoke(nameof(overmethod), 0.5f);
            hidestart = true;
        }
    }

    void DrawHud()
    {
        var w = originalWidth;
        Gui.DrawTexture(new Rect(10f, 100f, 236f, 170f), counterbg);
        Gui.DrawTexture(new Rect(w / 2f + 170f, 110f, 216f, 76f), healthbg);
        Gui.Label(new Rect(130f, 115f, 60f, 240f), timeText.For(timeCount), Timerstyle);
        Gui.Label(new Rect(90f, 195f, 60f, -120f), healthText.For(PlayerHealth.playerhealth), Timerstyle);
        var kills = DragonCounter.killedanimals + DragonCounter.bodyshoots + DragonCounter.headshoots;
        Gui.Label(new Rect(w / 2f + 280f, 120f, 50f, 60f), killsText.For(kills), countstyle);
        Gui.Label(new Rect(w / 2f + 310f, 120f, 20f, 60f), "/", countstyle);
        Gui.Label(new Rect(w / 2f + 340f, 120f, 50f, 60f), targetText.For(DragonCounter.totalanimals), countstyle);
    }

    void DrawPlayControls()
    {
        var w = originalWidth;
        var h = originalHeight;
        if (Gui.Button(new Rect(w - 120f, 100f, 86f, 96f), GuiContent.None, pausebtn))
        {
            AdsManager.Instance?.ShowVideoADS();
            AdsManager.Instance?.showBigBanner();
            Click();
            gameover = true;
            Time.TimeScale = 0f;
            resume = false;
            pause = true;
        }
        if (FPSInputController.firecount > 1 && upgradeshow)
        {
            Gui.DrawTexture(new Rect(10f, h / 2f - 70f, 280f, 140f), upgradeweapongtexture);
            // Scheduled again on every pass that draws the tip; a kept delegate spares the lookup by name each time.
            Invoke(hideTip ??= waittoshow, 2f);
        }
    }

    void DrawPausePanel()
    {
        var w = originalWidth;
        var h = originalHeight;
        Gui.DrawTexture(new Rect(0f, 0f, w, h), pausedTexture);
        Gui.DrawTexture(new Rect(w / 2f - 239f, 200f, 478f, 50f), tessel);
        if (Gui.Button(new Rect(40f, h - 270f, 200f, 64f), GuiContent.None, resumestyle))
        {
            Log.Info("resumehorha h ");
            Click();
            gameover = false;
            Time.TimeScale = 1f;
            resume = true;
            pause = false;
        }
        if (Gui.Button(new Rect(w / 2f - 100f, h - 270f, 200f, 64f), GuiContent.None, retrystyle)) Retry(countsRetry: false);
        if (Gui.Button(new Rect(w - 240f, h - 270f, 200f, 64f), GuiContent.None, homestyle)) Home();
    }

    void DrawSuccessPanel()
    {
        gameover = true;
        missionfailed = false;
        if (adstatus)
        {
            if (FxOn) PlayOnce(completesound);
            AdsManager.Instance?.showVideoOrInterstitial();
            AdsManager.Instance?.showBigBanner();
            headbonus = DragonCounter.headshoots * HeadShotPay;
            bonus = timeCount * PayPerSecond;
            otherbonus = (DragonCounter.killedanimals + DragonCounter.bodyshoots) * KillPay;
            total = Saturating.Add(Saturating.Add(headbonus, otherbonus), bonus);
            earn = Saturating.Add(Coins.earning, total);
            earnings(earn);
            CompleteCampaignLevels();
            adstatus = false;
        }

        var w = originalWidth;
        var h = originalHeight;
        Gui.DrawTexture(new Rect(0f, 0f, w, h), gameoverTexture);
        DrawOutcomeFigures(headbonus, otherbonus, bonus, total, earn);
        Gui.DrawTexture(new Rect(w / 2f - 235.5f, h / 2f - 130f, 471f, 65f), completedtext);
        if (Gui.Button(new Rect(40f, h - 75f, 200f, 70f), GuiContent.None, nextstyle))
        {
            AdsManager.Instance?.hideBigBanner();
            Click();
            Load(SceneNames.MyLevelSelection);
        }
        if (Gui.Button(new Rect(w - 240f, h - 75f, 200f, 70f), GuiContent.None, retrystyle)) Retry(countsRetry: false);
        if (Gui.Button(new Rect(w - 240f, h - 250f, 225f, 64f), GuiContent.None, homestyle)) Home();
    }

    void DrawFailurePanel()
    {
        gameover = true;
        if (adstatus)
        {
            bonus = timeCount * PayPerSecond;
            total = Saturating.Add(bonus, DragonCounter.killedanimals * FailedKillPay);
            earn = Saturating.Add(Coins.earning, total);
            earnings(earn);
            AdsManager.Instance?.showVideoOrInterstitial();
            AdsManager.Instance?.showBigBanner();
            if (FxOn) PlayOnce(failedsound);
            adstatus = false;
        }

        var w = originalWidth;
        var h = originalHeight;
        Gui.DrawTexture(new Rect(0f, 0f, w, h), gameoverTexture);
        DrawOutcomeFigures(DragonCounter.killedanimals, bonus, total, earn);
        Gui.DrawTexture(new Rect(w / 2f - 185f, h / 2f - 130f, 370f, 60f), failedtext);
        if (Gui.Button(new Rect(w / 2f + 190f, h / 2f - 20f, 300f, 150f), GuiContent.None, upgradebtn))
        {
            Click();
            adcount++;
            Load(SceneNames.MyGunSelection);
        }
        if (Gui.Button(new Rect(40f, h - 80f, 200f, 64f), GuiContent.None, retrystyle)) Retry(countsRetry: true);
        if (Gui.Button(new Rect(w - 240f, h - 75f, 200f, 70f), GuiContent.None, homestyle)) Home();
    }

    /// <summary>The outcome panel's column of figures, top down, 55 apart from H/2 − 45.</summary>
    void DrawOutcomeFigures(params ReadOnlySpan<int> figures)
    {
        var x = originalWidth / 2f + 60f;
        var middle = originalHeight / 2f;
        for (var i = 0; i < figures.Length; i++)
            Gui.Label(new Rect(x, middle + (55f * i - 45f), 130f, 20f), outcomeTexts[i].For(figures[i]), rewardstyle);
    }

    /// <summary>Advances every campaign whose hunt in this scene was just won.</summary>
    void CompleteCampaignLevels()
    {
        foreach (var (animal, level) in CompletedLevels.For(SceneManager.ActiveScene.Name))
        {
            if (Settings.GetInt(animal.LevelFlag(level)) == 1 && Settings.GetInt(animal.CompletedKey) < level + 1)
                Settings.SetInt(animal.CompletedKey, level + 1);
        }
    }

    void Retry(bool countsRetry)
    {
        AdsManager.Instance?.hideBigBanner();
        Click();
        if (countsRetry) adcount++;
        BusyIndicator.Show(BusyStyle.Small);
        SceneManager.LoadScene(SceneManager.ActiveScene.BuildIndex);
    }

    void Home()
    {
        AdsManager.Instance?.hideBigBanner();
        Click();
        MenuScript.gamestart = false;
        Load(SceneNames.Main);
    }

    static void Load(string scene)
    {
        BusyIndicator.Show(BusyStyle.Small);
        SceneManager.LoadScene(scene);
    }

    void Click()
    {
        if (FxOn) PlayOnce(btnaudio);
    }

    void PlayOnce(AudioClip? clip)
    {
        if (clip is null) return;
        var source = GetComponent<AudioSource>();
        if (source is not null) source.PlayOneShot(clip);
    }

    static bool FxOn => Settings.GetInt(SettingsKeys.Fx) == 1;

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
