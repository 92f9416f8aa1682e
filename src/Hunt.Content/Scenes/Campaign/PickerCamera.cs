using System.Numerics;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Scenes.Campaign;

/// <summary>Keeps the menu camera a little above and in front of the animal the picker has put on show, looking at it.</summary>
public sealed class PickerCamera : Behaviour
{
    static readonly Vector3 lookHeight = new(0f, 0.5f, 0f);

    public Vector3 Offset { get; set; } = new(2f, 1.3f, -5f);

    protected override void LateUpdate()
    {
        if (Cameramove_New.target is not { } target || !target) return;
        var at = target.Transform.Position + lookHeight;
        Transform.Position = at + Offset;
        Transform.LookAt(at);
    }
}
