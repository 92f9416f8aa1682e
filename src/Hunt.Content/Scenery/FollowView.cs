using System.Numerics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Content.Scenery;

/// <summary>Keeps its object at a fixed offset from the main camera, without turning, before the cameras draw.</summary>
public sealed class FollowView : Behaviour
{
    public Vector3 Offset { get; set; }

    protected override void LateUpdate()
    {
        if (Camera.Main is { } view) Transform.Position = view.Transform.Position + Offset;
    }
}
