using Hunt.Engine.Audio;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Inputs;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;

namespace Hunt.Game;

/// <summary>
/// A picture that is a button: it shows its hover picture while the pointer is over it, plays its click when
/// "FX" is 1 and then does its job. The five menu buttons differ only in that job.
/// </summary>
public abstract class PictureButton : Behaviour
{
    public Texture? normalTexture;
    public Texture? hoverTexture;
    public AudioClip? btnClick;

    /// <summary>Where it sits on the 1024 × 768 frame of the menu.</summary>
    public Rect position;
    public float originalWidth = 1024f;
    public float originalHeight = 768f;

    [CloneIgnore] public Texture? shown;
    bool over;

    protected override void Start() => shown = normalTexture;

    protected override void OnGUI()
    {
        var canvas = ReferenceCanvas.Fit(GameObject.World, originalWidth, originalHeight);
        using var scope = canvas.Begin();
        var rect = position with { X = canvas.Frame.X + position.X, Y = canvas.Frame.Y + position.Y };
        var now = canvas.ToScreen(rect).Contains(Input.MousePosition);
        if (now != over)
        {
            over = now;
            shown = over ? hoverTexture : normalTexture;
        }
        if (Gui.Button(rect, shown, GuiStyle.None)) OnClick();
    }

    /// <summary>What a click does, after the click sound.</summary>
    protected abstract void Act();

    public void OnClick()
    {
        if (Settings.GetInt(SettingsKeys.Fx) == 1 && btnClick is not null) GetComponent<AudioSource>()?.PlayOneShot(btnClick);
        Act();
    }
}
