using System.Numerics;
using Hunt.Engine.Hosting;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Inputs;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Engine.Ui;

namespace Hunt.Game.Tests.rifle;

/// <summary>
/// A player on a 1024 × 768 screen with touch and desktop controls over one bare rifle (no model, no clips, so a
/// shot leaves it recovering), the fire button at the bottom right, an action camera with two presets, and the hunt
/// running.
/// </summary>
internal sealed class ControlsFixture : IDisposable
{
    /// <summary>The middle of the fire button, in touch pixels.</summary>
    public static readonly Vector2 FireButton = new(1024f - 81f, 101f);

    /// <summary>The middle of the zoom button, in touch pixels.</summary>
    public static readonly Vector2 ZoomButton = new(90f, 768f - 670f);

    public static readonly Texture Released = new(4, 4, "released");
    public static readonly Texture Pressed = new(4, 4, "pressed");

    public ControlsFixture(ScriptedInput? input = null)
    {
        Input = input ?? new ScriptedInput();
        var settings = SettingsStore.InMemory();
        settings.SetInt(SettingsKeys.Gun, 1);
        Host = GameWorld.Host(_ => Build(), Input, settings);
        GUI_Controller.gameover = false;
    }

    public ScriptedInput Input { get; }

    public GameHost Host { get; }

    public FPSController View { get; private set; } = null!;

    public FPSInputController Touch { get; private set; } = null!;

    public Gun Rifle { get; private set; } = null!;

    public ScreenElement FireElement { get; private set; } = null!;

    public AS_ActionCamera Action { get; private set; } = null!;

    public bool Fired => Rifle.gunState == Gun.Recovering;

    /// <summary>Runs the first frames, past the rifle's fire-rate gate at game time zero.</summary>
    public void Settle() => Host.Run(GameWorld.Frames(0.3f));

    public void Dispose() => Host.Dispose();

    void Build()
    {
        var player = new GameObject("Player") { Tag = "Player" };
        var eye = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        eye.Transform.SetParent(player.Transform, false);
        eye.AddComponent<Camera>();

        var rifle = new GameObject("Rifle 1");
        rifle.Transform.SetParent(player.Transform, false);
        Rifle = rifle.AddComponent<Gun>();
        Rifle.ZoomFOVLists = [40f, 30f, 20f, 10f, 5f, 3f];

        var fire = new GameObject("Fire Button");
        fire.Transform.SetParent(player.Transform, false);
        FireElement = fire.AddComponent<ScreenElement>();
        FireElement.Anchor = new Vector2(1f, 0f);
        FireElement.PixelInset = new Rect(-141f, 31f, 120f, 140f);
        FireElement.Texture = Released;

        Touch = player.AddComponent<FPSInputController>();
        Touch.btn_GUITexture = FireElement;
        Touch.btn_Textures = [Released, Pressed];
        Touch.zoomButton = new GuiStyle { Name = "zoom" };
        player.AddComponent<DesktopControls>();
        player.AddComponent<GamepadControls>();
        View = player.AddComponent<FPSController>();
        player.AddComponent<GunHanddle>().Guns = [Rifle];

        var action = new GameObject("ActionCamera");
        Action = action.AddComponent<AS_ActionCamera>();
        Action.ActionPresets = [action.AddComponent<AP_FastHit>(), action.AddComponent<AP_SlowHitPreset>()];
        action.AddComponent<HowTo>();
    }
}
