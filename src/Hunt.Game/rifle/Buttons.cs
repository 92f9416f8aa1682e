using Hunt.Engine.Inputs;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Ui;

namespace Hunt.Game;

/// <summary>
/// A bare on-screen button for scenes that place one beside the rifle holder: a finger on it keeps asking the holder
/// to shoot or to toggle the scope, whatever state the hunt is in.
/// </summary>
public class Buttons : Behaviour
{
    public const string FireName = "Fire";
    public const string ZoomName = "Zoom";

    /// <summary>Entry 0 the released look, entry 1 the pressed one.</summary>
    public Texture[] btn_Textures = [];
    public ScreenElement? btn_GUITexture;

    /// <summary>"Fire" or "Zoom"; any other name only lights the button.</summary>
    public string btn_Name = "";
    public GunHanddle? action;

    protected override void Start() => action = GetComponent<GunHanddle>();

    protected override void Update()
    {
        for (var i = 0; i < Input.TouchCount; i++)
        {
            var touch = Input.GetTouch(i);
            var onButton = btn_GUITexture is not null && btn_GUITexture.HitTest(touch.Position);
            if (touch.Phase == TouchPhase.Began && onButton) Look(1);
            if (touch.Phase == TouchPhase.Ended) Look(0);
            if (!onButton) continue;
            if (btn_Name == FireName) action?.Shoot();
            else if (btn_Name == ZoomName) action?.Zoom();
        }
    }

    void Look(int index)
    {
        if (btn_GUITexture is not null && index < btn_Textures.Length) btn_GUITexture.Texture = btn_Textures[index];
    }
}
