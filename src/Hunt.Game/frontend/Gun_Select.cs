/*
 * Draws the whole shop anew on each OnGUI pass and handles its clicks in the same pass, so the
 * fields no and coinbox are what carry the screen's state from one pass to the next. OnGUI reads
 * the cash, then shows either the rifle numbered no or, when coinbox is set, the box that Buy
 * opens if the cash falls short. DrawRifle chooses between equipped, equip and buy from the saved
 * settings, so a purchase or a change of rifle needs no further refresh. Ownership is kept under
 * "Gun2" to "Gun7", apart from the showroom's "Gun2 Unlocked" and the like, while "Earnings" and
 * "Gun" are common to both screens.
 */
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
/// The weapon shop: one rifle of the first seven of <see cref="RifleTable"/> at a time with its name, stats, price
/// and turning model; buy it with cash, carry an owned one into the hunts. Laid out on a 1024 × 768 frame kept in
/// proportion; the cash corner and the back button keep to the window's corners.
/// </summary>
public class Gun_Select : Behaviour
{
    public const int ShopRifles = 7;

    public float originalWidth = 1024f;
    public float originalHeight = 768f;
    public Vector3 scalegui;
    public GameObject? Gun1;
    public GameObject? Gun2;
    public GameObject? Gun3;
    public GameObject? Gun4;
    public GameObject? Gun5;
    public GameObject? Gun6;
    public GameObject? Gun7;
    public GameObject? Gun8;
    public GuiStyle? nextbtn;
    public GuiStyle? previousbtn;
    public GuiStyle? backbtn;
    public GuiStyle? cashstyle;
    public Texture? cashbg;
    public GuiStyle? lblstyle;
    public Texture? labelBG;
    public Texture? DescriptionBG;
    public GuiStyle? DescriptionTextstyle;
    public GuiStyle? equipStyle;
    public GuiStyle? equipedStyle;
    public GuiStyle? buyStyle1;
    public GuiStyle? priceStyle;
    public GuiStyle? closestyle;
    public Texture? coinboxbg;
    /// <summary>
    /// Number of the rifle on show, 1 to ShopRifles; one more than its index in RifleTable.All.
    /// </summary>
    public int no = 1;
    public int cash;
    public int money;
    public bool coinbox;
    public AudioClip? weaponEquipSound;
    public AudioClip? buttonSound;

    Rect frame;
    readonly ShownText<int> cashText = new(static c => c.ToString(CultureInfo.InvariantCulture));
    // The rifle's texts are made from its numbers; kept per rifle on show, so a pass makes no new string.
    readonly ShownText<int> bulletsText = new(static n => RifleTable.All[n - 1].Bullets);
    readonly ShownText<int> priceText = new(static n => RifleTable.All[n - 1].PriceText);

    protected override void Start()
    {
        // A new player's "Gun" reads 0, which names no rifle, so the free rifle 1 is put in hand
        // before anything is drawn.
        if (Settings.GetInt(SettingsKeys.Gun) == 0) Settings.SetInt(SettingsKeys.Gun, 1);
        no = 1;
        coinbox = false;
        Settings.SetInt(SettingsKeys.GameOverAd, 1);
    }

    /// <summary>This screen's canvas on the window it is shown in.</summary>
    public ReferenceCanvas Canvas => ReferenceCanvas.Fit(GameObject.World, originalWidth, originalHeight);

    protected override void OnGUI()
    {
        var canvas = Canvas;
        scalegui = canvas.Scale;
        // The scope lasts until the method returns, so it also covers the early return below.
        using var scope = canvas.Begin();
        // At offsets every rectangle by this frame, so it must be set before the first call to At.
        frame = canvas.Frame;
        var full = canvas.Full;
        var w = originalWidth;
        var h = originalHeight;

        // Read on each pass, so the corner shows the new sum on the pass after a purchase, and Buy
        // compares prices with a current value.
        cash = Settings.GetInt(SettingsKeys.Earnings);
        Gui.DrawTexture(new Rect(full.XMax - 255f, full.YMax - 100f, 255f, 100f), cashbg);
        Gui.Label(new Rect(full.XMax - 220f, full.YMax - 68f, 158f, 36f), cashText.For(cash), cashstyle);
        Gui.DrawTexture(At(w / 2f - 250f, h / 2f - 240f, 500f, 90f), labelBG);
        Gui.DrawTexture(At(w / 2f - 500f, h / 2f - 155f, 240f, 380f), DescriptionBG);

        if (!coinbox)
        {
            // This test and the one for the next button keep no between 1 and 7; without them
            // RifleTable.All[no - 1] could run off the table or reach the eighth rifle. A click
            // takes effect at once, as DrawRifle below already uses the new number.
            if (no != 1 && Gui.Button(At(300f, h / 2f, 53f, 71f), GuiContent.None, previousbtn))
            {
                Play(buttonSound);
                no--;
            }
            if (no != ShopRifles && Gui.Button(At(w - 80f, h / 2f, 53f, 71f), GuiContent.None, nextbtn))
            {
                Play(buttonSound);
                no++;
            }
            DrawRifle(w, h);
            if (Gui.Button(new Rect(full.X, full.YMax - 100f, 255f, 100f), GuiContent.None, backbtn)) StartRoutine(waitforMenu());
            return;
        }
        // With the box open, the arrows, the rifle's buttons and the back button are not drawn, so
        // closing the box is the only action left.
        Gui.DrawTexture(At(w / 2f - 275f, h / 2f - 162f, 550f, 324f), coinboxbg);
        if (Gui.Button(At(w / 2f + 230f, h / 2f - 190f, 80f, 80f), GuiContent.None, closestyle))
        {
            Play(buttonSound);
            coinbox = false;
        }
    }

    void DrawRifle(float w, float h)
    {
        var rifle = RifleTable.All[no - 1];
        Gui.Label(At(w / 2f - 75f, h / 2f - 230f, 150f, 100f), rifle.Name, lblstyle);
        Gui.Label(At(w / 2f - 325f, h / 2f - 65f, 100f, 50f), rifle.Magnification, DescriptionTextstyle);
        Gui.Label(At(w / 2f - 325f, h / 2f, 100f, 50f), rifle.Power, DescriptionTextstyle);
        Gui.Label(At(w / 2f - 350f, h / 2f + 55f, 100f, 50f), bulletsText.For(no), DescriptionTextstyle);
        Gui.Label(At(w / 2f - 325f, h / 2f + 110f, 100f, 50f), rifle.Distance, DescriptionTextstyle);
        ShowModel(no);

        var carried = Settings.GetInt(SettingsKeys.Gun);
        // Rifle 1 must return before the ownership test below, because ShopRifleOwned throws for
        // numbers under 2.
        if (no == 1)
        {
            Gui.Label(At(w / 2f - 360f, h / 2f + 155f, 70f, 70f), priceText.For(no), priceStyle);
            // The result is ignored: for a rifle already carried the button only serves as a sign.
            if (carried == 1) Gui.Button(At(w / 2f - 50f, h - 210f, 192f, 68f), GuiContent.None, equipedStyle);
            else if (Gui.Button(At(w / 2f - 100f, h - 150f, 192f, 68f), GuiContent.None, equipStyle)) Equip(1);
            return;
        }
        if (Settings.GetInt(SettingsKeys.ShopRifleOwned(no)) == 1)
        {
            if (carried == no) Gui.Button(At(w / 2f - 100f, h - 150f, 192f, 68f), GuiContent.None, equipedStyle);
            else if (Gui.Button(At(w / 2f - 100f, h - 150f, 192f, 68f), GuiContent.None, equipStyle)) Equip(no);
            return;
        }
        Gui.Label(At(w / 2f - 360f, h / 2f + 155f, 70f, 70f), priceText.For(no), priceStyle);
        if (Gui.Button(At(w - 280f, h - 210f, 192f, 68f), GuiContent.None, buyStyle1)) Buy(rifle);
    }

    /// <summary>A rectangle of the 1024 × 768 layout on this pass's frame.</summary>
    Rect At(float x, float y, float width, float height) => new(frame.X + x, frame.Y + y, width, height);

    /// <summary>
    /// Takes the price from the cash read in this pass. With 5000 in hand the 4000 Dragunov leaves
    /// 1000, and a sum equal to the price is enough; with 3999 nothing is written and the coin box
    /// opens. The bought rifle is not equipped, so the next pass offers the equip button.
    /// </summary>
    void Buy(RifleInfo rifle)
    {
        Play(buttonSound);
        if (cash < rifle.Price)
        {
            coinbox = true;
            return;
        }
        money = cash - rifle.Price;
        Settings.SetInt(SettingsKeys.Earnings, money);
        Settings.SetInt(SettingsKeys.ShopRifleOwned(rifle.Number), 1);
    }

    /// <summary>
    /// Does not test ownership itself; DrawRifle calls it only for rifle 1 or for a rifle whose
    /// owned key is 1.
    /// </summary>
    void Equip(int rifle)
    {
        Settings.SetInt(SettingsKeys.Gun, rifle);
        Play(weaponEquipSound);
    }

    /// <summary>Shows the model of rifle <paramref name="rifle"/> only; the eighth rifle is not sold here and stays hidden.</summary>
    void ShowModel(int rifle)
    {
        for (var n = 1; n <= RifleTable.All.Count; n++)
            Model(n)?.SetActive(n == rifle);
    }

    /// <summary>
    /// Any number outside 1 to 7 gives Gun8, so callers should keep to the table's numbers; the
    /// result is null where no model is assigned.
    /// </summary>
    GameObject? Model(int rifle) => rifle switch
    {
        1 => Gun1,
        2 => Gun2,
        3 => Gun3,
        4 => Gun4,
        5 => Gun5,
        6 => Gun6,
        7 => Gun7,
        _ => Gun8,
    };

    /// <summary>
    /// Lets 0.4 seconds pass between the click sound and the scene change, and puts the busy
    /// indicator up just before the load.
    /// </summary>
    IEnumerator waitforMenu()
    {
        Play(buttonSound);
        yield return new WaitForSeconds(0.4f);
        BusyIndicator.Show(BusyStyle.Small);
        SceneManager.LoadScene(SceneNames.Newmenu);
    }

    /// <summary>
    /// Stays silent when the clip is not assigned or the object has no AudioSource, so sounds are
    /// optional.
    /// </summary>
    void Play(AudioClip? clip)
    {
        if (clip is not null) GetComponent<AudioSource>()?.PlayOneShot(clip);
    }
}
