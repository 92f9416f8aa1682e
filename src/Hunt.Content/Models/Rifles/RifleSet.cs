using System.Numerics;
using Hunt.Content.Art;
using Hunt.Content.Models.Effects;
using Hunt.Content.Sounds;
using Hunt.Engine.Audio;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Models.Rifles;

/// <summary>
/// The player's rifles as a hunt scene authors them: one object per row of <see cref="RifleTable"/>, in its order,
/// under the gun camera, each a model from <see cref="RifleModels"/> wired with its <see cref="Gun"/>, sounds and
/// scope, and the <see cref="GunHanddle"/> that holds them. Rifle 1 is current and shown, the others are put away;
/// the holder swaps in the equipped one when the hunt starts.
/// </summary>
public static class RifleSet
{
    /// <summary>The layer of the rifle models: the gun camera draws only this layer, the view camera everything else.</summary>
    public const int GunLayer = 8;

    /// <summary>
    /// Where a rifle rests in the gun camera's frame: held low on the right, so the muzzle ends short of the middle
    /// and the scope and barrel fill only the lower right corner, clear of what the player aims at.
    /// </summary>
    public static readonly Vector3 RestPosition = new(0.27f, -0.28f, 0.6f);

    /// <summary>The muzzle turned a little towards the middle of the view and raised a little.</summary>
    public static readonly Quaternion RestRotation = Rotation.Euler(-1f, -2f, 0f);

    /// <summary>
    /// Adds the holder to <paramref name="player"/> (the object with the <see cref="FPSController"/>) and the
    /// rifles under <paramref name="gunCamera"/>, which must lie under the player. <paramref name="viewCamera"/> is
    /// the object of the main view camera: its field of view is the one the scopes ease.
    /// </summary>
    public static GunHanddle Build(GameObject player, GameObject gunCamera, GameObject viewCamera)
    {
        var bullet = BulletTemplate.Create();
        var shell = SpentCase.Create(GunLayer);
        var flash = MuzzleFlash.Create(GunLayer);
        var rifles = RifleTable.All;
        var guns = new Gun[rifles.Count];
        for (var i = 0; i < rifles.Count; i++)
        {
            var model = RifleModels.Build(rifles[i], gunCamera.Transform, GunLayer);
            model.Root.Transform.LocalPosition = RestPosition;
            model.Root.Transform.LocalRotation = RestRotation;
            var gun = Wire(rifles[i], model, viewCamera, bullet, shell, flash);
            if (i > 0)
            {
                gun.Active = false;
                gun.GameObject.SetActive(false);
            }
            guns[i] = gun;
        }
        var holder = player.AddComponent<GunHanddle>();
        holder.Guns = guns;
        holder.GunIndex = 0;
        holder.CurrentGun = guns[0];
        return holder;
    }

    /// <summary>Makes a model at its rest pose a rifle that fires: its row's values, the shared templates, its sounds and scope.</summary>
    static Gun Wire(RifleInfo rifle, BuiltRifle model, GameObject viewCamera, GameObject bullet, GameObject shell, GameObject flash)
    {
        var blueprint = RifleModels.Blueprint(rifle.Model);
        var turnBolt = blueprint.Action.TurnBolt;
        var root = model.Root;
        var audio = root.AddComponent<AudioSource>();
        audio.PlayOnAwake = false;

        var gun = root.AddComponent<Gun>();
        gun.Bullets = bullet;
        gun.Shell = shell;
        gun.ShellSpawn = model.Ejection;
        gun.NormalCamera = viewCamera;
        gun.ZoomFOVLists = [.. rifle.ZoomFov];
        gun.FireRate = rifle.FireRate;
        gun.CooldownTime = rifle.CooldownTime;
        gun.KickPower = rifle.KickPower;
        gun.CrosshairImg = ScopeArt.Crosshair;
        gun.SoundGunFire = RifleShots.For(rifle.Model);
        gun.SoundBoltStart = turnBolt ? RifleSounds.BoltOpen : RifleSounds.ChargingPull;
        gun.SoundBoltEnd = turnBolt ? RifleSounds.BoltClose : RifleSounds.ChargingRelease;
        gun.SoundReloadStart = RifleSounds.MagazineOut;
        gun.SoundReloadEnd = RifleSounds.MagazineIn;
        gun.Button_Audio = SoundBank.ButtonClick;

        root.AddComponent<ScopeFit>().Reticle = blueprint.Reticle;

        var muzzleFlash = root.AddComponent<RifleMuzzle>();
        muzzleFlash.Flash = flash;
        muzzleFlash.Muzzle = model.Muzzle;
        return gun;
    }
}
