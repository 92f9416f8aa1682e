/*
 * Builds a small scene in which the presets of an action camera can be driven by hand. Host passes
 * Build to GameWorld.Host and runs one frame; Build fills the public fields, so they are usable
 * once Host has returned. Play then calls a preset's event methods directly with the shared
 * Bullet, Body and Zone. Bullet is a bare object with no component added here, so a test that
 * needs it to travel has to move it and run the frames itself.
 */
using System.Numerics;
using Hunt.Engine.Audio;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Hosting;
using Hunt.Engine.Inputs;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Game.Tests.rifle;

/// <summary>
/// A hunt in miniature: the player's view camera (with ears) and gun camera, a switched-off map camera, the action
/// camera with the four presets, a stag 60 units ahead facing the player with a body zone, and a bullet in flight.
/// </summary>
internal sealed class ActionScene
{
    public static readonly Vector3 BulletStart = new(0f, 1.6f, 0f);
    public static readonly Vector3 FocusOffset = new(0f, 0.2f, 0f);

    public AS_ActionCamera Action = null!;
    public Camera View = null!;
    public AudioListener Ears = null!;
    public Camera Gun = null!;
    public Camera Map = null!;
    public GameObject Stag = null!;
    public GameObject Body = null!;
    public AS_BulletHiter Zone = null!;
    public GameObject Bullet = null!;

    public Camera OwnCamera => Action.GetComponent<Camera>()!;

    public AudioListener OwnEars => Action.GetComponent<AudioListener>()!;

    /// <summary>
    /// Matches on the exact type name, such as "AP_FastHit". Single throws if that preset was cut
    /// off by a smaller count passed to Host.
    /// </summary>
    public AS_ActionPreset Preset(string name) => Action.ActionPresets.Single(p => p.GetType().Name == name);

    /// <param name="terrainHeight">Height of the flat ground, or null for a scene without terrain.</param>
    public GameHost Host(float? terrainHeight = 0f, int presets = 4, ScriptedInput? input = null)
    {
        var host = GameWorld.Host(_ => Build(terrainHeight, presets), input);
        host.RunFrame();
        return host;
    }

    void Build(float? terrainHeight, int presets)
    {
        if (terrainHeight is { } height)
        {
            // The ground is 400 units square and starts at -200 on X and Z, so it is centred on
            // the origin and reaches past the stag at Z 60. The height samples are zero, which
            // leaves the surface at the object's own height.
            var ground = new GameObject("Terrain");
            ground.Transform.Position = new Vector3(-200f, height, -200f);
            ground.AddComponent<Terrain>().SetHeights(400f, 400f, new float[2, 2]);
        }

        var player = new GameObject("Player") { Tag = "Player" };
        var eye = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        eye.Transform.SetParent(player.Transform, false);
        View = eye.AddComponent<Camera>();
        Ears = eye.AddComponent<AudioListener>();
        var gun = new GameObject("GunCamera");
        gun.Transform.SetParent(eye.Transform, false);
        Gun = gun.AddComponent<Camera>();
        Map = new GameObject("MapCamera").AddComponent<Camera>();
        Map.Enabled = false;

        var rig = new GameObject("ActionCamera");
        rig.Transform.Position = new Vector3(30f, 20f, 0f);
        rig.AddComponent<Camera>().Enabled = false;
        rig.AddComponent<AudioListener>().Enabled = false;
        Action = rig.AddComponent<AS_ActionCamera>();
        AS_ActionPreset[] all =
        [
            rig.AddComponent<AP_BulletFollowPreset>(),
            rig.AddComponent<AP_FastHit>(),
            rig.AddComponent<AP_HitSlowPreset>(),
            rig.AddComponent<AP_SlowHitPreset>(),
        ];
        // The range keeps the first entries, so the order above decides what a smaller count
        // leaves: 2 gives AP_BulletFollowPreset and AP_FastHit. The other components still sit on
        // the rig, just unlisted. A count above 4 throws.
        Action.ActionPresets = all[..presets];

        Stag = new GameObject("Stag");
        Stag.Transform.Position = new Vector3(0f, 0f, 60f);
        Stag.Transform.Rotation = Rotation.Euler(0f, 180f, 0f);
        Body = new GameObject("Stag");
        Body.Transform.SetParent(Stag.Transform, false);
        // The stag's half turn is about the vertical axis, so this offset stays straight up and
        // the body ends at (0, 1, 60).
        Body.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        Zone = Body.AddComponent<AS_BulletHiter>();
        Zone.RootObject = Stag;
        Zone.PositionFocusOffset = FocusOffset;

        Bullet = new GameObject("Bullet");
        Bullet.Transform.Position = BulletStart;
    }

    /// <summary>Plays a shot's events on a preset: S shoot, F on the look-ahead line, D close ahead, H struck, X bullet ends.</summary>
    public void Play(AS_ActionPreset preset, string events)
    {
        // Events run in string order with no frame between them, so "SFH" happens within one
        // instant of game time. An unknown letter throws after the earlier events have already
        // reached the preset.
        foreach (var e in events)
        {
            switch (e)
            {
                case 'S': preset.Shoot(Bullet); break;
                case 'F': preset.FirstDetected(Body, Bullet, Zone); break;
                case 'D': preset.TargetDetected(Body, Bullet, Zone); break;
                case 'H': preset.TargetHited(Body, Bullet, Zone); break;
                case 'X': preset.OnBulletDestroy(); break;
                default: throw new ArgumentException($"unknown event '{e}'");
            }
        }
    }
}
