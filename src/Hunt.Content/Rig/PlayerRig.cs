using System.Numerics;
using Hunt.Content.Art;
using Hunt.Content.Models.Rifles;
using Hunt.Engine.Audio;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Ui;
using Hunt.Game;

namespace Hunt.Content.Rig;

/// <summary>
/// The player of a hunt as a scene authors it: a standing capsule on the character motor that turns with the view,
/// the view camera with the player's ears, the gun camera that draws the rifles over the world, the holder with
/// the eight rifles, and the touch and desktop controls with their on-screen buttons.
/// </summary>
public static class PlayerRig
{
    public const string Name = "Player";
    public const string Tag = Tags.Player;
    public const string ViewCameraName = "Main Camera";
    public const string GunCameraName = "Gun Camera";
    public const string FireButtonName = "Fire Button";

    /// <summary>Height of the eye above the ground the player stands on.</summary>
    public const float EyeHeight = 1.7f;

    /// <summary>The standing view camera rests this far above its authored point (the bob's resting offset).</summary>
    const float BobRest = 0.3f;

    const float CapsuleHeight = 1.9f;

    /// <summary>The player object stands this far above the ground: its position is the middle of its capsule.</summary>
    public const float BodyCentre = CapsuleHeight / 2f;
    const float CapsuleRadius = 0.35f;
    const float ViewFieldOfView = 55f;
    const float GunFieldOfView = 60f;

    /// <summary>
    /// Builds the player standing on <paramref name="ground"/> and facing <paramref name="yaw"/> degrees to the right
    /// of +Z. The view turns from there; a level set-up may still move the returned object before the scene starts.
    /// </summary>
    public static GameObject Create(Vector3 ground, float yaw = 0f)
    {
        // Built inactive and switched on at the end, so every part wakes up with the whole rig in place even when
        // the rig is made while a scene is already running.
        var player = new GameObject(Name) { Tag = Tag };
        player.SetActive(false);
        // The body pitches with the view, so it turns about the middle of its capsule: looking down must not
        // swing the capsule's foot into the ground.
        player.Transform.Position = ground + new Vector3(0f, BodyCentre, 0f);
        player.Transform.Rotation = Rotation.Euler(0f, yaw, 0f);
        var motor = player.AddComponent<CharacterMotor>();
        motor.Height = CapsuleHeight;
        motor.Radius = CapsuleRadius;

        var view = ViewCamera(player);
        var gun = GunCamera(view);

        // The touch controls write the look input before the view reads it in the same frame.
        var touch = player.AddComponent<FPSInputController>();
        touch.btn_GUITexture = FireButton(player, touch);
        touch.btn_Textures = [TouchArt.FireReleased, TouchArt.FirePressed];
        touch.shootstyle = TouchArt.FireLabel;
        touch.zoomButton = TouchArt.ZoomButton;
        player.AddComponent<DesktopControls>();
        player.AddComponent<GamepadControls>();

        var controller = player.AddComponent<FPSController>();
        controller.FPSCamera = view;
        controller.GunView = gun;
        RifleSet.Build(player, gun.GameObject, view.GameObject);
        player.SetActive(true);
        return player;
    }

    static Camera ViewCamera(GameObject player)
    {
        var eye = new GameObject(ViewCameraName) { Tag = Camera.MainCameraTag };
        eye.Transform.SetParent(player.Transform, false);
        eye.Transform.LocalPosition = new Vector3(0f, EyeHeight - CapsuleHeight / 2f - BobRest, 0f);
        var camera = eye.AddComponent<Camera>();
        camera.FieldOfView = ViewFieldOfView;
        camera.NearClipPlane = 0.2f;
        camera.FarClipPlane = 1000f;
        camera.CullingMask = ~(1 << RifleSet.GunLayer);
        eye.AddComponent<AudioListener>();
        return camera;
    }

    /// <summary>Rides with the view camera and draws only the rifles, over the world, after clearing depth.</summary>
    static Camera GunCamera(Camera view)
    {
        var go = new GameObject(GunCameraName);
        go.Transform.SetParent(view.Transform, false);
        var camera = go.AddComponent<Camera>();
        camera.FieldOfView = GunFieldOfView;
        camera.NearClipPlane = 0.01f;
        camera.FarClipPlane = 10f;
        camera.Depth = view.Depth + 1f;
        camera.ClearFlags = CameraClearFlags.DepthOnly;
        camera.CullingMask = 1 << RifleSet.GunLayer;
        return camera;
    }

    static ScreenElement FireButton(GameObject player, FPSInputController touch)
    {
        var go = new GameObject(FireButtonName);
        go.Transform.SetParent(player.Transform, false);
        var element = go.AddComponent<ScreenElement>();
        element.Texture = TouchArt.FireReleased;
        // The touch controls draw the body in the GUI pass, over the scope picture; the retained UI, drawn before that
        // pass, would put it under the scope. The element stays the hit area and holds the lit or unlit picture.
        element.Color = Color.Clear;
        go.AddComponent<FireButtonPlacement>().Controls = touch;
        return element;
    }
}
