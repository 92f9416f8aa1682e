using System.Numerics;
using Hunt.Content.Models.Rifles;
using Hunt.Engine.Audio;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Scenes.Menus;

/// <summary>
/// The stage of the rifle screens: every rifle of <see cref="RifleTable"/> built on one turntable under a warm key
/// light and a cool fill against the menus' dusk, seen by a camera a little above, all models hidden until the screen shows one.
/// </summary>
public static class RifleTurntable
{
    public const string TurntableName = "Turntable";

    /// <summary>The models by rifle number less one.</summary>
    public static GameObject[] Build(Vector3 viewOffset)
    {
        RenderSettings.AmbientLight = new Color(0.42f, 0.44f, 0.5f);
        RenderSettings.FogEnabled = false;
        var key = new GameObject("Key light");
        key.Transform.Rotation = Rotation.Euler(35f, 30f, 0f);
        key.AddComponent<Light>().Color = new Color(1f, 0.93f, 0.82f);
        var fill = new GameObject("Fill light");
        fill.Transform.Rotation = Rotation.Euler(20f, 210f, 0f);
        var fillLight = fill.AddComponent<Light>();
        fillLight.Color = new Color(0.55f, 0.62f, 0.8f);
        fillLight.Intensity = 0.5f;

        var eye = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        var target = new Vector3(0f, 1f, 0f);
        eye.Transform.Position = target + new Vector3(0f, 0.5f, -2.5f) + viewOffset;
        eye.Transform.LookAt(target + viewOffset);
        var camera = eye.AddComponent<Camera>();
        camera.FieldOfView = 40f;
        camera.NearClipPlane = 0.1f;
        camera.FarClipPlane = 50f;
        // The menus' dusk behind the rifle, so the showroom reads as one of the menu screens.
        RenderSettings.Sky = MenuArt.Dusk;
        camera.ClearFlags = CameraClearFlags.Skybox;
        eye.AddComponent<AudioListener>();

        var turntable = new GameObject(TurntableName);
        turntable.Transform.Position = target;
        turntable.AddComponent<Weapon_Rotation>();
        var models = new GameObject[RifleTable.All.Count];
        for (var i = 0; i < models.Length; i++)
        {
            var model = RifleModels.BuildOnDisplay(RifleTable.All[i], turntable.Transform, turntable.Layer);
            model.Name = "Gun" + (i + 1);
            // The models' origin is at the grip: set back so they turn about their middle.
            model.Transform.LocalPosition = new Vector3(0f, 0f, -0.15f);
            model.SetActive(false);
            models[i] = model;
        }
        return models;
    }
}
