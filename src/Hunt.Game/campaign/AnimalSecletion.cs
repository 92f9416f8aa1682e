using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Game;

/// <summary>The animal picker of the 800 × 480 layout: the animal framed in the middle over a strip along the bottom.</summary>
public class AnimalSecletion : AnimalPickerGui
{
    public Texture? Header;

    public AnimalSecletion()
        : base(800f, 480f)
    {
    }

    public override Rect HuntButton => new(originalWidth - 200f, originalHeight - 50f, 200f, 50f);

    public override Rect BackButton => new(originalWidth - 800f, originalHeight - 50f, 200f, 50f);

    protected override void DrawBackground(ReferenceCanvas canvas)
    {
        Gui.DrawTexture(canvas.Even(new Rect(200f, 50f, originalWidth / 2f, 360f)), bg);
        Gui.DrawTexture(new Rect(0f, 430f, 800f, 50f), Header);
    }

    /// <summary>The orbiting camera on the same object lists the animals it can circle, by animal number.</summary>
    protected override GameObject? CameraTarget(int index) =>
        GetComponent<Cameramove_New>()?.animals is { } targets && index >= 0 && index < targets.Length ? targets[index] : null;
}
