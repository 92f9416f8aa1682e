/*
 * Runs a showroom in which Counter picks the rifle and Update sets models, price and buttons from
 * it on each call, while the button methods only change state. Update switches the unlock and
 * equip buttons off but never on, so ShowBoth has to bring them back after each move. Unlocking
 * and equipping go by whichever model is active, which is what the last Update put on show. Cash
 * is read once, in Start, and then kept in TotalCash, which a purchase writes back to "Earnings".
 */
using System.Globalization;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Engine.Timing;
using Hunt.Engine.Ui;

namespace Hunt.Game;

/// <summary>
/// The weapon showroom: the eight rifles of <see cref="RifleTable"/> in a ring, one model on show, unlocked with
/// cash under keys of its own and equipped as "Gun". Built of scene objects and text widgets whose buttons call the
/// operations here; each rifle costs the price it shows.
/// </summary>
public class GunSelection : Behaviour
{
    public UiText? GunPrice;
    public GameObject? Gun1;
    public GameObject? Gun2;
    public GameObject? Gun3;
    public GameObject? Gun4;
    public GameObject? Gun5;
    public GameObject? Gun6;
    public GameObject? Gun7;
    public GameObject? Gun8;
    /// <summary>
    /// Zero-based index into RifleTable.All, so rifle 3 is Counter 2; a button press may push it
    /// past either end until the next Update wraps it.
    /// </summary>
    public int Counter;
    public UiText? CashText;
    public int TotalCash;
    public GameObject? UnlockWeaponButton;
    public GameObject? EquipWeaponButton;
    public GameObject? nextb;
    public GameObject? previousb;
    public GameObject? playb;
    public GameObject? InsufficientCash;

    static int Rifles => RifleTable.All.Count;

    readonly ShownText<int> cashText = new(static c => c.ToString(CultureInfo.InvariantCulture));

    protected override void Start()
    {
        Counter = 0;
        TotalCash = Settings.GetInt(SettingsKeys.Earnings);
        if (CashText is not null) CashText.Text = cashText.For(TotalCash);
        Time.TimeScale = 1f;
        // UnlockButton looks from rifle 2 on and so cannot unlock rifle 1; this key is what lets
        // EquipButton accept it.
        Settings.SetInt(SettingsKeys.RifleUnlocked(1), 1);
    }

    protected override void Update()
    {
        if (CashText is not null) CashText.Text = cashText.For(TotalCash);
        if (Counter >= 0 && Counter < Rifles)
        {
            var rifle = RifleTable.All[Counter];
            for (var n = 1; n <= Rifles; n++)
                Model(n)?.SetActive(n == rifle.Number);
            if (GunPrice is not null) GunPrice.Text = rifle.ShowroomPriceText;
            if (Counter == 0 || (Model(rifle.Number) is { ActiveSelf: true } && Owned(rifle.Number))) UnlockWeaponButton?.SetActive(false);
            if (Settings.GetInt(SettingsKeys.Gun) == rifle.Number) EquipWeaponButton?.SetActive(false);
        }
        // The wrap comes after the drawing: Next on rifle 8 makes Counter 8, so this Update skips
        // the block above and sets 0, and the following one shows rifle 1.
        if (Counter > Rifles - 1) Counter = 0;
        if (Counter < 0) Counter = Rifles - 1;
    }

    public void NextButton()
    {
        Counter++;
        ShowBoth();
    }

    public void PreviousButton()
    {
        Counter--;
        ShowBoth();
    }

    public void UnlockButton()
    {
        // The search starts at 2, so a press with rifle 1 on show finds nothing and changes
        // nothing.
        var rifle = OnShow(2);
        if (rifle is null) return;
        if (TotalCash >= rifle.Price)
        {
            Settings.SetInt(SettingsKeys.RifleUnlocked(rifle.Number), 1);
            TotalCash -= rifle.Price;
            Settings.SetInt(SettingsKeys.Earnings, TotalCash);
            UnlockWeaponButton?.SetActive(false);
            EquipWeaponButton?.SetActive(true);
            return;
        }
        // Too little cash: nothing is written, and the other buttons stay hidden under the message
        // until OkButton restores them.
        InsufficientCash?.SetActive(true);
        UnlockWeaponButton?.SetActive(false);
        nextb?.SetActive(false);
        previousb?.SetActive(false);
        playb?.SetActive(false);
    }

    public void OkButton()
    {
        InsufficientCash?.SetActive(false);
        UnlockWeaponButton?.SetActive(true);
        nextb?.SetActive(true);
        previousb?.SetActive(true);
        playb?.SetActive(true);
    }

    public void EquipButton()
    {
        var rifle = OnShow(1);
        // The equip button also appears for rifles not yet unlocked, so ownership has to be
        // checked here.
        if (rifle is null || !Owned(rifle.Number)) return;
        Settings.SetInt(SettingsKeys.Gun, rifle.Number);
        EquipWeaponButton?.SetActive(false);
    }

    public void BackButton() => SceneManager.LoadSceneAsync(SceneNames.Main);

    void ShowBoth()
    {
        UnlockWeaponButton?.SetActive(true);
        EquipWeaponButton?.SetActive(true);
    }

    /// <summary>The rifle whose model is active, from rifle <paramref name="first"/> on; null when none is.</summary>
    RifleInfo? OnShow(int first)
    {
        for (var n = first; n <= Rifles; n++)
            if (Model(n) is { ActiveSelf: true }) return RifleTable.All[n - 1];
        return null;
    }

    static bool Owned(int rifle) => Settings.GetInt(SettingsKeys.RifleUnlocked(rifle)) == 1;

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
}
