using System.Numerics;
using Hunt.Content.Models.Rifles;
using Hunt.Content.Sounds;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Scenery;

/// <summary>The furniture of a shooting range: knock-down targets, a backstop that swallows bullets, a rifle on a turntable.</summary>
public static class PracticeProps
{
    public const string RifleStandName = "Rifle Stand";

    static readonly Material steel = new(new Color(0.9f, 0.9f, 0.86f)) { Name = "target plate", Specular = 0.4f, Shininess = 24f };
    static readonly Material bull = new(new Color(0.85f, 0.16f, 0.1f)) { Name = "target bull" };
    static readonly Material ring = new(new Color(0.12f, 0.12f, 0.12f)) { Name = "target ring" };
    static readonly Material felt = new(new Color(0.2f, 0.3f, 0.22f)) { Name = "felt" };
    static readonly Material timber = new(Color.White, ProceduralTextures.Bark(64, 6)) { Name = "timber" };

    static readonly Mesh post = MeshFactory.Box(new Vector3(0.08f, 1f, 0.08f));
    static readonly Mesh foot = MeshFactory.Box(new Vector3(0.7f, 0.08f, 0.5f));
    static readonly Mesh plate = MeshFactory.Cylinder(0.5f, 0.03f, 20);
    static readonly Mesh plank = MeshFactory.Box(1f);

    /// <summary>
    /// A round steel plate on a post and a foot, facing -Z, standing at <paramref name="ground"/>: a loose body that a
    /// hit knocks over, and that stands itself up again where it stood a few seconds later.
    /// </summary>
    public static GameObject Target(string name, Vector3 ground)
    {
        var target = new GameObject(name);
        target.Transform.Position = ground + new Vector3(0f, 0.02f, 0f);
        Piece(target, "Foot", foot, timber, new Vector3(0f, 0.04f, 0f));
        Piece(target, "Post", post, timber, new Vector3(0f, 0.6f, 0f));
        var face = Piece(target, "Plate", plate, steel, new Vector3(0f, 1.3f, -0.06f));
        face.Transform.LocalRotation = Rotation.Euler(90f, 0f, 0f);
        // Thicker than the plate, so they show on both of its faces.
        Piece(face, "Ring", MeshFactory.Cylinder(0.3f, 0.036f, 20), ring, Vector3.Zero);
        Piece(face, "Bull", MeshFactory.Cylinder(0.16f, 0.042f, 16), bull, Vector3.Zero);
        var box = target.AddComponent<BoxCollider>();
        box.Center = new Vector3(0f, 0.9f, 0f);
        box.Size = new Vector3(1f, 1.8f, 0.5f);
        target.AddComponent<Rigidbody>().Mass = 12f;
        var dummy = target.AddComponent<DummyTarget>();
        dummy.Target = target;
        PlateRing.On(target, dummy);
        return target;
    }

    /// <summary>A timber wall that catches the bullets that miss, across <paramref name="width"/> metres, facing -Z.</summary>
    public static GameObject Backstop(string name, Vector3 ground, float width, float height)
    {
        var wall = new GameObject(name);
        wall.Transform.Position = ground;
        for (var y = 0f; y < height; y += 0.5f)
        {
            var board = Piece(wall, "Board", plank, timber, new Vector3(0f, y + 0.25f, 0f));
            board.Transform.LocalScale = new Vector3(width, 0.46f, 0.2f);
        }
        foreach (var x in new[] { -width / 2f, 0f, width / 2f })
            Piece(wall, "Upright", plank, timber, new Vector3(x, height / 2f, -0.15f)).Transform.LocalScale = new Vector3(0.2f, height + 0.3f, 0.12f);
        var box = wall.AddComponent<BoxCollider>();
        box.Center = new Vector3(0f, height / 2f, 0f);
        box.Size = new Vector3(width, height, 0.3f);
        wall.AddComponent<BulletHit>();
        return wall;
    }

    /// <summary>A small table at <paramref name="ground"/> with the first rifle turning slowly on it, for the shooter to admire.</summary>
    public static GameObject RifleStand(Vector3 ground)
    {
        var stand = new GameObject(RifleStandName);
        stand.Transform.Position = ground;
        Piece(stand, "Top", plank, timber, new Vector3(0f, 0.9f, 0f)).Transform.LocalScale = new Vector3(1.1f, 0.06f, 0.6f);
        foreach (var (x, z) in new[] { (-0.5f, -0.25f), (0.5f, -0.25f), (-0.5f, 0.25f), (0.5f, 0.25f) })
            Piece(stand, "Leg", plank, timber, new Vector3(x, 0.45f, z)).Transform.LocalScale = new Vector3(0.06f, 0.9f, 0.06f);
        var turntable = Piece(stand, "Turntable", MeshFactory.Cylinder(0.28f, 0.05f, 20), felt, new Vector3(0f, 0.955f, 0f));
        turntable.AddComponent<Weapon_Rotation>();
        // The first rifle, turning about its middle a hand's breadth above the disc.
        var rifle = RifleModels.BuildOnDisplay(RifleTable.All[0], turntable.Transform, turntable.Layer);
        rifle.Name = "Display Rifle";
        rifle.Transform.LocalPosition = new Vector3(0f, 0.12f, -0.15f);
        return stand;
    }

    /// <summary>A drawn piece of a prop, placed in its parent's frame.</summary>
    internal static GameObject Piece(GameObject parent, string name, Mesh mesh, Material material, Vector3 localPosition)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, false);
        go.Transform.LocalPosition = localPosition;
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = material;
        return go;
    }
}
