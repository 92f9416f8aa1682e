using System.Numerics;
using Hunt.Content.Art;
using Hunt.Content.Models.Effects;
using Hunt.Content.Sounds;
using Hunt.Engine.Animations;
using Hunt.Engine.Audio;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Models.Rifles;

/// <summary>
/// The player's eight rifles as a hunt scene authors them: one object per rifle in shop order under the gun camera,
/// each with its <see cref="Gun"/>, model, clips, sounds and scope, and the <see cref="GunHanddle"/> that holds them.
/// Rifle 1 is current and shown, the others are put away; the holder swaps in the equipped one when the hunt starts.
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

    static readonly RifleBlueprint[] blueprints = [M24.Blueprint, Dragunov.Blueprint, Magnum.Blueprint, Scar.Blueprint, Scout.Blueprint, Badger.Blueprint, AR25.Blueprint, Grizzly.Blueprint];

    /// <summary>
    /// Adds the holder to <paramref name="player"/> (the object with the <see cref="FPSController"/>) and the eight
    /// rifles under <paramref name="gunCamera"/>, which must lie under the player. <paramref name="viewCamera"/> is
    /// the object of the main view camera: its field of view is the one the scopes ease.
    /// </summary>
    public static GunHanddle Build(GameObject player, GameObject gunCamera, GameObject viewCamera)
    {
        var bullet = BulletTemplate.Create();
        var shell = SpentCase.Create(GunLayer);
        var flash = MuzzleFlash.Create(GunLayer);
        var guns = new Gun[blueprints.Length];
        for (var i = 0; i < blueprints.Length; i++)
        {
            var gun = CreateRifle(blueprints[i], gunCamera.Transform, viewCamera, bullet, shell, flash);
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

    static Gun CreateRifle(RifleBlueprint blueprint, Transform gunCamera, GameObject viewCamera, GameObject bullet, GameObject shell, GameObject flash)
    {
        var root = new GameObject("Gun" + blueprint.Number) { Layer = GunLayer };
        root.Transform.SetParent(gunCamera, false);
        root.Transform.LocalPosition = RestPosition;
        root.Transform.LocalRotation = RestRotation;

        var model = new RifleModel(root, GunLayer);
        var action = blueprint.Action;
        model.AddPart(RifleModel.Bolt, RifleModel.Body, action.BoltPivot);
        model.AddPart(RifleModel.Magazine, RifleModel.Body, action.MagazineGrip);
        model.AddPart(RifleModel.HandRight, RifleModel.Body, action.Grip);
        model.AddPart(RifleModel.HandLeft, RifleModel.Body, action.Support);
        blueprint.Build(model, action);
        RifleKit.Hands(model, action);
        // The case is pushed along the marker's right: out of the port, up over the rifle and to the right, lying along the bore.
        var ejection = model.AddMarker("ShellSpawn", RifleModel.Body, blueprint.Ejection, Rotation.Euler(0f, 0f, 65f));
        var muzzle = model.AddMarker("Muzzle", RifleModel.Body, blueprint.Muzzle, Quaternion.Identity);
        model.Finish();

        var animation = root.AddComponent<Animation>();
        foreach (var clip in RifleClips.For(action)) animation.AddClip(clip);
        animation.Clip = animation.GetState(RifleClips.Idle)?.Clip;

        var audio = root.AddComponent<AudioSource>();
        audio.PlayOnAwake = false;

        var gun = root.AddComponent<Gun>();
        gun.Bullets = bullet;
        gun.Shell = shell;
        gun.ShellSpawn = ejection;
        gun.NormalCamera = viewCamera;
        gun.ZoomFOVLists = [.. blueprint.ZoomFov];
        gun.FireRate = blueprint.FireRate;
        gun.CooldownTime = blueprint.CooldownTime;
        gun.KickPower = blueprint.KickPower;
        gun.CrosshairImg = ScopeArt.Crosshair;
        gun.SoundGunFire = blueprint.Shot();
        gun.SoundBoltStart = action.TurnBolt ? RifleSounds.BoltOpen : RifleSounds.ChargingPull;
        gun.SoundBoltEnd = action.TurnBolt ? RifleSounds.BoltClose : RifleSounds.ChargingRelease;
        gun.SoundReloadStart = RifleSounds.MagazineOut;
        gun.SoundReloadEnd = RifleSounds.MagazineIn;
        gun.Button_Audio = SoundBank.ButtonClick;

        root.AddComponent<ScopeFit>().Reticle = blueprint.Reticle;

        var muzzleFlash = root.AddComponent<RifleMuzzle>();
        muzzleFlash.Flash = flash;
        muzzleFlash.Muzzle = muzzle;
        return gun;
    }
}
