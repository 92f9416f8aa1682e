using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Scenes;

namespace Hunt.Game;

/// <summary>The animal picker of the 1024 × 768 layout: a frame over the whole screen, the camera's target found by tag.</summary>
public class AnimalSecletion1 : AnimalPickerGui
{
    public AnimalSecletion1()
        : base(1024f, 768f)
    {
    }

    public override Rect HuntButton => new(originalWidth - 280f, originalHeight - 80f, 200f, 62f);

    public override Rect BackButton => new(30f, originalHeight - 80f, 196f, 62f);

    protected override void DrawBackground(ReferenceCanvas canvas) => Gui.DrawTexture(canvas.Full, bg);

    protected override GameObject? CameraTarget(int index) => GameObject.FindWithTag(AnimalLineup.Tag(index));
}
