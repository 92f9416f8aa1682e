using System.Numerics;
using Hunt.Content.Models.Rifles;
using Hunt.Engine.Audio;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Rig;

/// <summary>
/// The action camera of a hunt scene: its own camera and ears, both off until a shot takes the view over, the
/// four shot choreographies a bullet can be given, and F to step through them.
/// </summary>
public static class ActionCameraRig
{
    public const string Name = "ActionCamera";

    public static GameObject Create()
    {
        var rig = new GameObject(Name);

        var camera = rig.AddComponent<Camera>();
        // Narrow, as a long lens, so the bullet and the animal ahead fill the picture; wide enough that the bullet
        // stays in it when the camera closes up on it and turns to the animal.
        camera.FieldOfView = 40f;
        camera.NearClipPlane = 0.05f;
        camera.FarClipPlane = 800f;
        // The rifles and the cases they throw out belong to the player's gun camera; seen from out here they would
        // float in the air beside the player.
        camera.CullingMask = ~(1 << RifleSet.GunLayer);
        // Above the player's view and gun cameras, so a cut never shows the scope under it.
        camera.Depth = 10f;
        camera.Enabled = false;
        rig.AddComponent<AudioListener>().Enabled = false;

        var action = rig.AddComponent<AS_ActionCamera>();
        // No extra height: once the follow has closed up to half a metre behind the bullet, the follow's own tenth of
        // a unit above it already shows the bullet whole in the lower part of the picture; more pushes it out.
        action.PositionFollowOffset = Vector3.Zero;
        action.ActionPresets =
        [
            Preset<AP_BulletFollowPreset>(rig, running: 45f, first: 2500f),
            Preset<AP_FastHit>(rig, running: 30f, first: 1500f),
            Preset<AP_HitSlowPreset>(rig, running: 40f, first: 2000f),
            // Detects early, since its slow motion is the long one and wants the whole approach in view.
            Preset<AP_SlowHitPreset>(rig, running: 60f, first: 2000f),
        ];
        rig.AddComponent<HowTo>();
        return rig;
    }

    static AS_ActionPreset Preset<T>(GameObject rig, float running, float first) where T : AS_ActionPreset, new()
    {
        var preset = rig.AddComponent<T>();
        preset.CameraRaylength = 40f;
        preset.BulletRaylength = 20f;
        preset.RunningRaylength = running;
        preset.FirstRaylength = first;
        return preset;
    }
}
