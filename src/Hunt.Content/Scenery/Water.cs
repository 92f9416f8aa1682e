using System.Numerics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Content.Scenery;

/// <summary>A lake or pond: a see-through, glossy sheet at its level, shored by the ground around it.</summary>
public static class Water
{
    public const string Name = "Water";

    public static GameObject Create(WaterOptions options)
    {
        var go = new GameObject(Name);
        go.Transform.Position = new Vector3(options.Center.X, options.Level, options.Center.Y);
        var r = go.AddComponent<MeshRenderer>();
        // A flat disc: a cylinder too thin to show its side; only its top faces the sky.
        r.Mesh = MeshFactory.Cylinder(options.Radius, 0.01f, 32);
        r.Material = new Material(options.Color)
        {
            Name = "water",
            Transparent = options.Color.A < 1f,
            Specular = 0.9f,
            Shininess = 90f,
        };
        return go;
    }
}
