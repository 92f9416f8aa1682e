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
/// Laid out on a 1024 × 728 canvas stretched over the screen; its pictures keep their own aspect on it.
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
        if (FxOn && timeraudio is { } ticking && ticking) ticking.SetActive(ClockTicking);
        if (ClockTicking) CaptionFeed.Post(CaptionFeed.Clock, Time.UnscaledTime);
    }

    /// <summary>The last seconds of a running hunt, when the clock is heard ticking.</summary>
    public bool ClockTicking => !pause && !gameover && timeCount >= 0 && timeCount <= TickingSeconds;

    protected override void OnGUI()
    {
        var canvas = Canvas;
        scale = canvas.Scale;
        using var scope = canvas.Begin();
        DrawStartPanel(canvas);
        if (start) return;
        DrawHud(canvas);
        if (resume && !missionfailed && !missionsuccess) DrawPlayControls(canvas);
        if (pause && !OptionsOpen) DrawPausePanel(canvas);
        if (missionsuccess) DrawSuccessPanel(canvas);
        if (missionfailed) DrawFailurePanel(canvas);
    }

    /// <summary>This screen's canvas on the window it is shown in.</summary>
    public ReferenceCanvas Canvas => ReferenceCanvas.Stretch(GameObject.World, originalWidth, originalHeight);

    /// <summary>The canvas on a window of that size, for a player who reads the screen from outside.</summary>
    public ReferenceCanvas CanvasFor(float screenWidth, float screenHeight) =>
        ReferenceCanvas.Stretch(originalWidth, originalHeight, screenWidth, screenHeight);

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

    /// <summary>The start panel's board; what is written on it and its button go with it when it keeps its aspect.</summary>
    Rect StartPanel => new(0f, originalHeight / 2f - 275f, 500f, 550f);

    /// <summary>Where the start button is drawn and pressed on this canvas.</summary>
    public Rect StartButton(ReferenceCanvas canvas) => canvas.Even(new Rect(100f, originalHeight - 180f, 242f, 64f), StartPanel);

    /// <summary>Where the pause button is drawn and pressed on this canvas.</summary>
    public Rect PauseButton(ReferenceCanvas canvas) => canvas.Even(new Rect(originalWidth - 120f, 100f, 86f, 96f));

    /// <summary>The health and time plate, before it is drawn at its own aspect.</summary>
    public static Rect CounterFrame => new(10f, 100f, 236f, 170f);

    /// <summary>The kill tally's plate, before it is drawn at its own aspect.</summary>
    public Rect KillsFrame => new(originalWidth / 2f + 170f, 110f, 216f, 76f);

    /// <summary>Where the health and the seconds left are drawn on this canvas.</summary>
    public Rect CounterPanel(ReferenceCanvas canvas) => canvas.Even(CounterFrame);

    /// <summary>Where the kill counter is drawn on this canvas.</summary>
    public Rect KillsPanel(ReferenceCanvas canvas) => canvas.Even(KillsFrame);

    /// <summary>The figure of an outcome panel's row, top down from H/2 − 45, 55 apart; its caption sits to the left.</summary>
    public Rect OutcomeRow(int row) => new(originalWidth / 2f + 60f, originalHeight / 2f + (55f * row - 45f), 130f, 20f);

    /// <summary>
    /// Halts play and opens the pause panel, for the HUD's button and for every other control that pauses: the
    /// advertisements, the click, then the flags and the stopped clock.
    /// </summary>
    public void Pause()
    {
        if (!resume || PlayerActions.Blocked) return;
        AdsManager.Instance?.ShowVideoADS();
        AdsManager.Instance?.showBigBanner();
        Click();
        gameover = true;
        Time.TimeScale = 0f;
        resume = false;
        pause = true;
    }

    /// <summary>Closes the pause panel and lets play and the clock run again, for its button and for the keys.</summary>
    public void Resume()
    {
        if (!pause) return;
        Log.Info("resumehorha h ");
        // The pause's big banner sits in the top-right corner, over the pause button of the running hunt.
        AdsManager.Instance?.hideBigBanner();
        Click();
        gameover = false;
        Time.TimeScale = 1f;
        resume = true;
        pause = false;
    }

    void DrawStartPanel(ReferenceCanvas canvas)
    {
        if (!start || hidestart) return;
        var h = originalHeight;
        var panel = StartPanel;
        Gui.DrawTexture(canvas.Even(panel), Startbg);
        Gui.Label(canvas.Even(new Rect(15f, h / 2f - 120f, 600f, 80f), panel), hint, textstyle);
        Gui.Label(canvas.Even(new Rect(15f, h / 2f - 30f, 600f, 80f), panel), Advice, textstyle);
        if (Gui.Button(StartButton(canvas), GuiContent.None, startstyle))
        {
            Invoke(nameof(overmethod), 0.5f);
            hidestart = true;
        }
    }

    void DrawHud(ReferenceCanvas canvas)
    {
        var w = originalWidth;
        var counter = CounterFrame;
        var kills = KillsFrame;
        Gui.DrawTexture(CounterPanel(canvas), counterbg);
        Gui.DrawTexture(KillsPanel(canvas), healthbg);
        Gui.Label(canvas.Even(new Rect(130f, 115f, 60f, 240f), counter), timeText.For(timeCount), Timerstyle);
        Gui.Label(canvas.Even(new Rect(90f, 195f, 60f, -120f), counter), healthText.For(PlayerHealth.playerhealth), Timerstyle);
        var killed = DragonCounter.killedanimals + DragonCounter.bodyshoots + DragonCounter.headshoots;
        Gui.Label(canvas.Even(new Rect(w / 2f + 280f, 120f, 50f, 60f), kills), killsText.For(killed), countstyle);
        Gui.Label(canvas.Even(new Rect(w / 2f + 310f, 120f, 20f, 60f), kills), "/", countstyle);
        Gui.Label(canvas.Even(new Rect(w / 2f + 340f, 120f, 50f, 60f), kills), targetText.For(DragonCounter.totalanimals), countstyle);
    }

    void DrawPlayControls(ReferenceCanvas canvas)
    {
        if (Gui.Button(PauseButton(canvas), GuiContent.None, pausebtn)) Pause();
        if (FPSInputController.firecount > 1 && upgradeshow)
        {
            Gui.DrawTexture(canvas.Even(new Rect(10f, originalHeight / 2f - 70f, 280f, 140f)), upgradeweapongtexture);
            // Scheduled again on every pass that draws the tip; a kept delegate spares the lookup by name each time.
            Invoke(hideTip ??= waittoshow, 2f);
        }
    }

    void DrawPausePanel(ReferenceCanvas canvas)
    {
        var w = originalWidth;
        var h = originalHeight;
        Gui.DrawTexture(new Rect(0f, 0f, w, h), pausedTexture);
        Gui.DrawTexture(canvas.Even(new Rect(w / 2f - 239f, 200f, 478f, 50f)), tessel);
        if (Gui.Button(canvas.Even(new Rect(40f, h - 270f, 200f, 64f)), GuiContent.None, resumestyle)) Resume();
        if (Gui.Button(canvas.Even(new Rect(w / 2f - 100f, h - 270f, 200f, 64f)), GuiContent.None, retrystyle)) Retry(countsRetry: false);
        if (Gui.Button(canvas.Even(new Rect(w - 240f, h - 270f, 200f, 64f)), GuiContent.None, homestyle)) Home();
        DrawOptionsButton(canvas);
    }

    void DrawSuccessPanel(ReferenceCanvas canvas)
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
            CompletedLevels.Record(SceneManager.ActiveScene.Name);
            adstatus = false;
        }

        var w = originalWidth;
        var h = originalHeight;
        Gui.DrawTexture(new Rect(0f, 0f, w, h), gameoverTexture);
        DrawOutcomeFigures(headbonus, otherbonus, bonus, total, earn);
        Gui.DrawTexture(canvas.Even(new Rect(w / 2f - 235.5f, h / 2f - 130f, 471f, 65f)), completedtext);
        if (Gui.Button(canvas.Even(new Rect(40f, h - 75f, 200f, 70f)), GuiContent.None, nextstyle))
        {
            AdsManager.Instance?.hideBigBanner();
            Click();
            Load(SceneNames.MyLevelSelection);
        }
        if (Gui.Button(canvas.Even(new Rect(w - 240f, h - 75f, 200f, 70f)), GuiContent.None, retrystyle)) Retry(countsRetry: false);
        if (Gui.Button(canvas.Even(new Rect(w - 240f, h - 250f, 225f, 64f)), GuiContent.None, homestyle)) Home();
    }

    void DrawFailurePanel(ReferenceCanvas canvas)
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
        Gui.DrawTexture(canvas.Even(new Rect(w / 2f - 185f, h / 2f - 130f, 370f, 60f)), failedtext);
        if (Gui.Button(canvas.Even(new Rect(w / 2f + 190f, h / 2f - 20f, 300f, 150f)), GuiContent.None, upgradebtn))
        {
            Click();
            adcount++;
            Load(SceneNames.MyGunSelection);
        }
        if (Gui.Button(canvas.Even(new Rect(40f, h - 80f, 200f, 64f)), GuiContent.None, retrystyle)) Retry(countsRetry: true);
        if (Gui.Button(canvas.Even(new Rect(w - 240f, h - 75f, 200f, 70f)), GuiContent.None, homestyle)) Home();
    }

    /// <summary>The outcome panel's column of figures, top down.</summary>
    void DrawOutcomeFigures(params ReadOnlySpan<int> figures)
    {
        for (var i = 0; i < figures.Length; i++) Gui.Label(OutcomeRow(i), outcomeTexts[i].For(figures[i]), rewardstyle);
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
