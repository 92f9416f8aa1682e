using System.Numerics;

namespace Hunt.Engine.Rendering;

/// <summary>One live particle; its position is in world space or the emitter's, as the emitter simulates.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
}
