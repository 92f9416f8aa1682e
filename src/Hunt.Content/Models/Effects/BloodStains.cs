using System.Numerics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Content.Models.Effects;

/// <summary>
/// The wounds on one animal: dark stains on its hide that move with the part they were made on. A carcass that
/// keeps taking shots never carries more than <see cref="Max"/>: the oldest is moved to the newest wound.
/// </summary>
public sealed class BloodStains : Behaviour
{
    public const int Max = 6;

    /// <summary>Across the widest blob; a few centimetres, about what a bullet wound shows on a hide.</summary>
    const float Radius = 0.035f;

    static readonly Lazy<Mesh> mesh = new(Build);

    static readonly Material blood = new(new Color(0.26f, 0.015f, 0.015f)) { Name = "blood stain", Specular = 0.5f, Shininess = 30f };

    [CloneIgnore] readonly GameObject?[] stains = new GameObject?[Max];
    [CloneIgnore] int next;

    /// <summary>Puts a stain on <paramref name="part"/> at a world point of its surface, facing out along <paramref name="normal"/>.</summary>
    public void Place(Transform part, Vector3 point, Vector3 normal)
    {
        var stain = stains[next];
        if (stain is null || stain.IsDestroyed)
        {
            stain = new GameObject("BloodStain");
            var renderer = stain.AddComponent<MeshRenderer>();
            renderer.Mesh = mesh.Value;
            renderer.Material = blood;
            stains[next] = stain;
        }
        next = (next + 1) % Max;
        stain.Layer = part.GameObject.Layer;
        stain.Transform.SetParent(null, worldPositionStays: false);
        var outward = normal.LengthSquared() > 1e-8f ? Vector3.Normalize(normal) : -part.Forward;
        var up = MathF.Abs(outward.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY;
        var spin = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, GameRandom.Range(0f, MathF.Tau));
        stain.Transform.SetPositionAndRotation(point, Rotation.LookRotation(outward, up) * spin);
        stain.Transform.LocalScale = new Vector3(GameRandom.Range(0.8f, 1.25f));
        stain.Transform.SetParent(part, worldPositionStays: true);
    }

    /// <summary>Three overlapping lenses flattened along Z, for a splash with a ragged edge; half sunk, so it hugs a curved hide.</summary>
    static Mesh Build()
    {
        static MeshPiece Blob(float r, float x, float y) =>
            new(MeshFactory.Sphere(1f, 8, 5), Matrix4x4.CreateScale(r, r, r * 0.2f) * Matrix4x4.CreateTranslation(x, y, 0f));
        return MeshFactory.Merge([Blob(Radius, 0f, 0f), Blob(Radius * 0.6f, Radius * 0.8f, Radius * 0.3f), Blob(Radius * 0.45f, -Radius * 0.5f, -Radius * 0.75f)],
            "BloodStain");
    }
}
