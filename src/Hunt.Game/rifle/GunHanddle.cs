using System.Globalization;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;

namespace Hunt.Game;

/// <summary>
/// The player's rifles: shows the one the shop equipped, hides the others, and is the one way in for the controls
/// (shoot, zoom, zoom step, reload, switch rifle, hold breath). Every request does nothing while no rifle is current.
/// </summary>
public class GunHanddle : Behaviour
{
    /// <summary>The rifles in shop order: entry k − 1 is rifle number k.</summary>
    public Gun[] Guns = [];
    public int GunIndex;
    public Gun? CurrentGun;

    protected override void Start()
    {
        var gun = Settings.GetInt(SettingsKeys.Gun);
        Log.Info(gun.ToString(CultureInfo.InvariantCulture));
        if (RifleTable.Find(gun) is not null) SwitchGun(gun - 1);
    }

    public void Shoot() => CurrentGun?.Shoot();

    public void Zoom() => CurrentGun?.Zoom();

    public void ZoomAdjust(int delta) => CurrentGun?.ZoomDelta(delta);

    public void Reload() => CurrentGun?.Reload();

    /// <summary>Puts every rifle away, then takes out the one at <paramref name="index"/> if there is one.</summary>
    public void SwitchGun(int index)
    {
        foreach (var gun in Guns) gun?.SetActive(false);
        if (index < 0 || index >= Guns.Length || Guns[index] is not { } next) return;
        GunIndex = index;
        CurrentGun = next;
        next.SetActive(true);
    }

    /// <summary>The next rifle, back to the first after the last.</summary>
    public void SwitchGun() => SwitchGun(GunIndex + 1 >= Guns.Length ? 0 : GunIndex + 1);

    /// <summary>1 breathes normally, 0 holds the breath and steadies the scope.</summary>
    public void HoldBreath(int value)
    {
        if (CurrentGun?.FPSmotor is { } view) view.breathHolderValtarget = value;
    }
}
