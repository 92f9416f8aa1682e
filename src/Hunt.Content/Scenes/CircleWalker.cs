using System.Numerics;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Content.Scenes;

/// <summary>Walks its object round a circle on the ground, facing the way it goes.</summary>
internal sealed class CircleWalker : Behaviour
{
    public Vector3 Center;
    public float Radius = 8f;

    /// <summary>Metres a second along the circle; negative walks the other way round.</summary>
    public float Speed = 1.4f;

    float angle;

    protected override void Update()
    {
        if (Radius <= 0f) return;
        angle += Speed / Radius * Time.DeltaTime;
        var (sin, cos) = MathF.SinCos(angle);
        var position = Center + new Vector3(cos * Radius, 0f, sin * Radius);
        position.Y = Terrain.ActiveTerrain?.SampleHeight(position) ?? Center.Y;
        var heading = new Vector3(-sin, 0f, cos) * MathF.Sign(Speed);
        Transform.SetPositionAndRotation(position, Rotation.LookRotation(heading));
    }
}
