/*
 * Animates and draws the menu in two halves that share the slide fields: Update moves the logo and
 * buttons on by elapsed time, and OnGUI places them from those values and handles the clicks.
 * Start puts the slide values and flags back to their opening state, so a menu shown again plays
 * its entrance from the beginning. A click opens a store page, quits, hides the free-coins button
 * for a while, or goes through Play to the level selection.
 */
using System.Collections;
using System.Numerics;
using Hunt.Engine.Audio;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Inputs;
using Hunt.Engine.Platform;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>
/// The main menu, drawn whole on every GUI pass: the logo drops in, play, rate and more games slide in from the
/// right one after another, a free-coins button, and the exit dialogue that the back key opens. Laid out on a
/// 1024 × 768 frame kept in proportion; the sliding buttons and the free-coins button keep to the window's edges.
/// </summary>
public partial class MenuScript : Behaviour
{
    public const float LogoRest = 10f;
    public const float PlayWidth = 342f;
    public const float SideWidth = 278f;
    public const float FreeCoinsSeconds = 30f;
    const float LogoSpeed = 300f;
    const float SlideSpeed = 400f;

    public float originalWidth = 1024f;
    public float originalHeight = 768f;
    public Vector3 scale;
    public AudioClip? btnaudio;
    public GuiStyle? playstyle;
    public GuiStyle? morestyle;
    public GuiStyle? ratestyle;
    public Texture? logo;
    public Texture? exitbg;
    public GuiStyle? yesstyle;
    public GuiStyle? nostyle;
    public GuiStyle? freecoins;
    public bool exitdialogue;
    /// <summary>
    /// How far the button has slid in from the window's right edge, in layout units; 0 leaves it
    /// just outside.
    /// </summary>
    public float Buttonplay;
    public float Buttonrate;
    public float Buttonmore;
    /// <summary>
    /// Logo top relative to the frame's top; at -300, the logo's own height, it sits wholly above
    /// the frame.
    /// </summary>
    public float logoanimation = -300f;
    public bool btnratestate;
    public bool btnmorestate;
    public bool showcoinfree = true;

    protected override void Start()
    {
        Time.TimeScale = 1f;
        exitdialogue = false;
        btnratestate = false;
        btnmorestate = false;
        Buttonplay = 0f;
        Buttonrate = 0f;
        Buttonmore = 0f;
        logoanimation = -300f;
        showcoinfree = true;
        if (Settings.GetInt(SettingsKeys.Music) == 0) Settings.SetInt(SettingsKeys.Music, 1);
        // An effects value of 0 is raised only while the player has made no choice, so a
        // deliberate mute survives reopening the menu.
        if (Settings.GetInt(SettingsKeys.Fx) == 0 && !GameOptions.EffectsChosen) Settings.SetInt(SettingsKeys.Fx, 1);
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Back)) exitdialogue = true;
        var dt = Time.DeltaTime;
        // A step can pass the rest position for one frame; the next update snaps it back. From
        // -300 to 10 at 300 a second takes about 1.03 seconds.
        if (logoanimation < LogoRest) logoanimation += LogoSpeed * dt;
        else logoanimation = LogoRest;

        if (Buttonplay < PlayWidth) Buttonplay += SlideSpeed * dt;
        else
        {
            Buttonplay = PlayWidth;
            // Releases the rate button once play has arrived, after about 342 / 400 = 0.86
            // seconds; rate in turn releases more after another 278 / 400 = 0.70.
            btnratestate = true;
        }
        if (btnratestate)
        {
            if (Buttonrate < SideWidth) Buttonrate += SlideSpeed * dt;
            else
            {
                Buttonrate = SideWidth;
                btnmorestate = true;
            }
        }
        if (btnmorestate)
        {
            if (Buttonmore < SideWidth) Buttonmore += SlideSpeed * dt;
            else Buttonmore = SideWidth;
        }
    }

    /// <summary>This screen's canvas on the window it is shown in.</summary>
    public ReferenceCanvas Canvas => ReferenceCanvas.Fit(GameObject.World, originalWidth, originalHeight);

    protected override void OnGUI()
    {
        var canvas = Canvas;
        scale = canvas.Scale;
        // The layout coordinates below count on this scope being open; using closes it on the
        // early return too.
        using var scope = canvas.Begin();
        var frame = canvas.Frame;
        var full = canvas.Full;
        var w = originalWidth;
        var h = originalHeight;

        Gui.DrawTexture(new Rect(frame.X + w / 2f - 271f, frame.Y + logoanimation, 542f, 300f), logo);
        if (showcoinfree && Gui.Button(new Rect(full.X, frame.Y + h - 140f, 232f, 129f), GuiContent.None, freecoins))
        {
            showcoinfree = false;
            StartRoutine(showfreecoinsbutton());
        }
        if (exitdialogue)
        {
            Gui.DrawTexture(new Rect(frame.X + w / 2f - 281f, frame.Y + h / 2f - 77f, 562f, 350f), exitbg);
            if (Gui.Button(new Rect(frame.X + w / 2f - 235f, frame.Y + h / 2f + 150f, 230f, 70f), GuiContent.None, yesstyle))
                StorePages.Open(StorePage.Game);
            if (Gui.Button(new Rect(frame.X + w / 2f + 5f, frame.Y + h / 2f + 150f, 230f, 70f), GuiContent.None, nostyle))
                Application.Quit();
            // Leaving here keeps the sliding buttons undrawn and unclickable while the dialogue is
            // open.
            return;
        }
        if (Gui.Button(new Rect(full.XMax - Buttonplay, frame.Y + h / 2f + 40f, PlayWidth, 119f), GuiContent.None, playstyle))
            Play();
        if (Gui.Button(new Rect(full.XMax - Buttonrate, frame.Y + h / 2f + 160f, SideWidth, 102f), GuiContent.None, ratestyle))
        {
            Click();
            StorePages.Open(StorePage.Game);
        }
        if (Gui.Button(new Rect(full.XMax - Buttonmore, frame.Y + h / 2f + 260f, SideWidth, 102f), GuiContent.None, morestyle))
        {
            Click();
            StorePages.Open(StorePage.Maker);
        }
    }

    void Play()
    {
        gamestart = false;
        if (FxOn)
        {
            Log.Info("audio playstyle");
            // The routine does the loading so the click can be heard first; without the return the
            // scene would load at once.
            StartRoutine(waitforlevelsound());
            return;
        }
        BusyIndicator.Show(BusyStyle.Large);
        SceneManager.LoadScene(SceneNames.LevelSelection);
    }

    IEnumerator waitforlevelsound()
    {
        if (btnaudio is not null) GetComponent<AudioSource>()?.PlayOneShot(btnaudio, 1f);
        yield return new WaitForSeconds(1f);
        BusyIndicator.Show(BusyStyle.Large);
        SceneManager.LoadScene(SceneNames.LevelSelection);
    }

    /// <summary>
    /// Brings the free-coins button back 30 seconds after the click that hid it.
    /// </summary>
    IEnumerator showfreecoinsbutton()
    {
        yield return new WaitForSeconds(FreeCoinsSeconds);
        showcoinfree = true;
    }

    void Click()
    {
        if (FxOn && btnaudio is not null) GetComponent<AudioSource>()?.PlayOneShot(btnaudio);
    }

    /// <summary>
    /// Read from the settings on each use, so a change counts from the next click; only exactly 1
    /// means on.
    /// </summary>
    static bool FxOn => Settings.GetInt(SettingsKeys.Fx) == 1;
}
