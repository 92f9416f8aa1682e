using System.Numerics;

namespace Hunt.Engine.Rendering;

/// <summary>One piece of a merged model: a mesh placed by a matrix and tinted by a colour.</summary>
public readonly record struct MeshPiece(Mesh Mesh, Matrix4x4 Transform, Color Color)
{
    public MeshPiece(Mesh mesh, Matrix4x4 transform) : this(mesh, transform, Color.White)
    {
    }
}
