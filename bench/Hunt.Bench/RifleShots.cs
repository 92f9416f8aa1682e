using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Hunt.Content.Scenes;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Hosting;
using Hunt.Engine.Platform;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Engine.Timing;
using Hunt.Game;

namespace Hunt.Bench;

/// <summary>
/// Screenshots of the rifle on the "Range" in a real window: the unzoomed view, the scope at two magnifications, the
/// muzzle flash, the bolt being worked with the case in the air, the action camera riding a bullet to an animal, the
/// impact, the wound it left through the scope, and each rifle of the table. The hunt is started through its start button; the view is turned by the
/// look controller's own yaw and pitch, and the rifle is worked through the weapon holder, as the controls do.
/// </summary>
internal static class RifleShots
{
    const string Usage = "usage: Hunt.Bench rifleshots DIR [--size WxH]...";
    const string Animal = "Wolf1";
    // Nine of the rifle at work, one of each rifle, one through night vision.
    static readonly int Pictures = 9 + RifleTable.All.Count + 1;

    /// <summary>A patch of the lane well short of the animals and clear of the dummies, for shots that hit nothing alive.</summary>
    static readonly Vector3 bareGround = new(96f, 0f, 62f);

    public static int Run(string[] args) => ShotHarness.Run("rifleshots", Usage, args, [], (folder, width, height, _) => Shoot(folder, width, height));

    static int Shoot(string folder, int width, int height)
    {
        using var host = ShotHarness.Open(width, height, out var input);
        var shots = new Shots(host, folder, "rifle", $"{width}x{height}");
        // What the weapon shop stores for a new player, so the rifle starts as in a launched hunt.
        Settings.SetInt(SettingsKeys.Gun, 1);
        if (!host.Start(SceneNames.Range)) return 2;
        ShotHarness.Wait(host, 1.0);
        ShotHarness.PressStart(host, input);

        var view = EngineObject.FindObjectOfType<FPSController>()!;
        var holder = view.GetComponent<GunHanddle>()!;
        var action = EngineObject.FindObjectOfType<AS_ActionCamera>()!;
        var animal = GameObject.Find(Animal)!.GetComponent<BoxCollider>()!;
        Look(host, view, () => animal.Bounds.Center, 1.5f);
        shots.Take("a-unzoomed");

        holder.Zoom();
        Look(host, view, () => animal.Bounds.Center, 1.2f);
        shots.Take($"b-scope-{FieldOfView(holder)}deg");
        holder.ZoomAdjust(1);
        holder.ZoomAdjust(1);
        holder.ZoomAdjust(1);
        Look(host, view, () => animal.Bounds.Center, 1.2f);
        shots.Take($"c-scope-{FieldOfView(holder)}deg");
        holder.Zoom();

        Aim(host, view, () => Ground(bareGround), 1.2f);
        var gun = holder.CurrentGun!;
        var fired = gun.timefire;
        holder.Shoot();
        ShotHarness.RunUntil(host, () => gun.timefire != fired, "the rifle did not fire");
        shots.Take("e-muzzle-flash");
        ShotHarness.RunUntil(host, () => gun.boltout, "the bolt did not throw out the case");
        WaitGame(host, 0.06f);
        shots.Take("d-bolt");
        ShotHarness.RunUntil(host, () => gun.gunState == Gun.Ready && gun.AmmoIn > 0, "the bolt did not close");

        // The follow preset: the camera rides with the bullet all the way to the animal.
        action.PresetIndex = 0;
        holder.Zoom();
        holder.HoldBreath(0);
        Aim(host, view, () => animal.Bounds.Center, 1.5f);
        holder.Shoot();
        ShotHarness.RunUntil(host, () => action.InAction, "the action camera did not take over");
        WaitGame(host, 0.12f);
        shots.Take("f-action-follow");
        var wolf = animal.GameObject;
        ShotHarness.RunUntil(host, () => action.ObjectTarget == wolf || action.HitTarget, "the bullet did not come near the animal");
        WaitGame(host, 0.05f);
        shots.Take("f-action-near");
        ShotHarness.RunUntil(host, () => action.HitTarget, "the bullet did not reach the animal");
        WaitGame(host, 0.03f);
        shots.Take("g-impact");
        ShotHarness.RunUntil(host, () => !action.InAction && Time.TimeScale > 0.99f, "the action camera did not hand the view back");
        holder.HoldBreath(1);
        // The wound through the scope at its strongest, the drops long fallen: only the stain on the hide is left.
        for (var i = 0; i < 3; i++) holder.ZoomAdjust(1);
        Look(host, view, () => animal.Bounds.Center, 1.2f);
        shots.Take($"g-wound-{FieldOfView(holder)}deg");
        for (var i = 0; i < 3; i++) holder.ZoomAdjust(-1);

        for (var i = 0; i < holder.Guns.Length; i++)
        {
            holder.SwitchGun(i);
            Look(host, view, () => Ground(bareGround) + new Vector3(0f, 1.5f, 0f), 1.5f);
            shots.Take($"h-rifle{i + 1}");
        }

        // The night-vision screen effect on the view camera, as a night hunt would put it there.
        holder.SwitchGun(0);
        holder.Zoom();
        Look(host, view, () => animal.Bounds.Center, 1.2f);
        view.GetComponentInChildren<Camera>()!.GameObject.AddComponent<NightVision>();
        ShotHarness.Wait(host, 0.5);
        shots.Take("i-night-vision");

        Console.WriteLine($"rifleshots {width}x{height}: {shots.Saved} pictures in {folder}, {Log.ExceptionCount} exceptions");
        return shots.Saved == Pictures && Log.ExceptionCount == 0 ? 0 : 1;
    }

    static string FieldOfView(GunHanddle holder)
    {
        var gun = holder.CurrentGun!;
        return gun.ZoomFOVLists[gun.IndexZoom].ToString("0", CultureInfo.InvariantCulture);
    }

    static Vector3 Ground(Vector3 spot) => spot with { Y = Terrain.ActiveTerrain?.SampleHeight(spot) ?? 0f };

    /// <summary>Puts the middle of the view, where crosshair and reticle are, on a point.</summary>
    static void Look(GameHost host, FPSController view, Func<Vector3> point, float seconds) =>
        Turn(host, view, point, seconds, camera => camera.Transform.Position);

    /// <summary>Bullets leave from the corner of the near plane, so the line from there is what must meet the point.</summary>
    static void Aim(GameHost host, FPSController view, Func<Vector3> point, float seconds) =>
        Turn(host, view, point, seconds, camera => camera.ScreenToWorldPoint(new Vector3(0f, 0f, camera.NearClipPlane)));

    /// <summary>
    /// Turns the view for some game seconds: each frame half the heading and elevation still missing are added to
    /// the look controller's yaw and pitch, where a drag would add them.
    /// </summary>
    static void Turn(GameHost host, FPSController view, Func<Vector3> point, float seconds, Func<Camera, Vector3> from)
    {
        var camera = view.FPSCamera!;
        var until = Time.GameTime + seconds;
        var clock = Stopwatch.StartNew();
        while (Time.GameTime < until)
        {
            if (clock.Elapsed.TotalSeconds > 30) throw new TimeoutException("the view did not settle in 30 s");
            var (yaw, pitch) = ViewTurn.Between(camera.Transform.Forward, Vector3.Normalize(point() - from(camera)));
            view.rotationXtemp += yaw * 0.5f;
            view.rotationYtemp += pitch * 0.5f;
            host.RunFrame();
        }
    }

    /// <summary>Game seconds, which slow motion stretches.</summary>
    static void WaitGame(GameHost host, float seconds)
    {
        var until = Time.GameTime + seconds;
        ShotHarness.RunUntil(host, () => Time.GameTime >= until, "game time stood still");
    }
}
