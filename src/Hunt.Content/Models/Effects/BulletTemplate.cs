using System.Numerics;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Models.Effects;

/// <summary>
/// The rifles' bullet. Each shot copies the template with <c>Instantiate(template, position, rotation)</c>; the copy
/// starts its flight at once, so its forward direction must be the shot's direction when it is created.
/// </summary>
public static class BulletTemplate
{
    /// <summary>On the layer bullets ignore, so one bullet never stops another.</summary>
    public const int Layer = 2;

    // Light enough that the weakest rifle's push still gives a fast bullet, heavy enough that the strongest one
    // covers less than one frame's ray (20 units) per frame: 120 units a second for rifle 1, 800 for rifle 7.
    const float Mass = 0.05f;

    static readonly Lazy<Mesh> slug = new(BuildSlug);
    // A glowing streak that tapers away behind the bullet, so the camera riding behind it sees where it goes.
    static readonly Lazy<Mesh> tracer = new(() => MeshFactory.Merge(
        [new MeshPiece(MeshFactory.Cone(0.02f, 1.6f, 8), Matrix4x4.CreateRotationX(-MathF.PI / 2f))], "Tracer"));

    static readonly Material copper = new(new Color(0.74f, 0.5f, 0.3f)) { Name = "bullet", Specular = 0.9f, Shininess = 48f };

    static readonly Material glow = new(new Color(1f, 0.8f, 0.45f, 0.5f)) { Name = "tracer", Unlit = true, Additive = true, Fog = false };

    /// <summary>An inactive template: it lives outside the scene and is never ticked; only its copies fly.</summary>
    public static GameObject Create()
    {
        var bullet = GameObject.CreateTemplate("Bullet");
        bullet.RecycleCopies = true;
        bullet.Tag = Tags.Bullet;
        bullet.Layer = Layer;
        var body = bullet.AddComponent<Rigidbody>();
        body.Mass = Mass;
        body.UseGravity = false;
        body.Drag = 0f;
        body.AngularDrag = 0f;
        body.FreezeRotation = true;
        bullet.AddComponent<AS_Bullet>().ParticleHit = ImpactDust.Create();
        Part(bullet, "Slug", slug.Value, copper, Vector3.Zero);
        Part(bullet, "Tracer", tracer.Value, glow, new Vector3(0f, 0f, -0.85f));
        return bullet;
    }

    static void Part(GameObject bullet, string name, Mesh mesh, Material material, Vector3 at)
    {
        var part = GameObject.CreateTemplate(name);
        part.Layer = Layer;
        part.Transform.SetParent(bullet.Transform, worldPositionStays: false);
        part.Transform.LocalPosition = at;
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
    }

    // A little larger than life (3 cm across): the action camera closes up to a hand's breadth above it near the
    // animal, where a larger one would fill the picture; further back the tracer shows where it is.
    static Mesh BuildSlug()
    {
        var alongZ = Matrix4x4.CreateRotationX(MathF.PI / 2f);
        return MeshFactory.Merge(
        [
            new MeshPiece(MeshFactory.Cylinder(0.015f, 0.07f, 14), alongZ * Matrix4x4.CreateTranslation(0f, 0f, -0.02f)),
            new MeshPiece(MeshFactory.Cone(0.015f, 0.05f, 14), alongZ * Matrix4x4.CreateTranslation(0f, 0f, 0.04f)),
        ], "Bullet");
    }
}
