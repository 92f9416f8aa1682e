/*
 * Builds a box animal as a tree of named joints and sets it walking. Create hangs the joints with
 * Part, gives them visible boxes with Shape, then adds the Walk clip for the limbs and a
 * CircleWalker for the root's path. The clip addresses joints by name, so the strings in Create
 * and Walk must agree. Size is set on the shape objects and not on the joints, so a joint can turn
 * and carry its children without stretching them.
 */
using System.Numerics;
using Hunt.Engine.Animations;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Content.Scenes;

/// <summary>A deer built from boxes (body, neck, head, four legs, tail) with a looping walk.</summary>
internal static class ShowcaseAnimal
{
    public static GameObject Create(string name, Vector3 center, float radius, float speed)
    {
        var root = new GameObject(name);
        var fur = new Material(Color.White, ProceduralTextures.Fur(new Color(0.55f, 0.38f, 0.24f), 64, 3)) { Name = "fur" };
        var pale = new Material(new Color(0.9f, 0.85f, 0.78f), fur.Texture) { Name = "pale fur" };
        var hoof = new Material(new Color(0.15f, 0.12f, 0.1f)) { Name = "hoof" };

        var body = Part("Body", root.Transform, new Vector3(0f, 1.05f, 0f));
        Shape(body, new Vector3(0.5f, 0.55f, 1.3f), Vector3.Zero, fur);
        var neck = Part("Neck", body, new Vector3(0f, 0.2f, 0.6f));
        Shape(neck, new Vector3(0.22f, 0.6f, 0.25f), new Vector3(0f, 0.25f, 0.05f), fur, Rotation.Euler(-25f, 0f, 0f));
        var head = Part("Head", neck, new Vector3(0f, 0.55f, 0.12f));
        Shape(head, new Vector3(0.22f, 0.22f, 0.42f), new Vector3(0f, 0f, 0.12f), fur);
        Shape(head, new Vector3(0.05f, 0.18f, 0.05f), new Vector3(0.08f, 0.16f, -0.02f), fur);
        Shape(head, new Vector3(0.05f, 0.18f, 0.05f), new Vector3(-0.08f, 0.16f, -0.02f), fur);
        var tail = Part("Tail", body, new Vector3(0f, 0.15f, -0.66f));
        Shape(tail, new Vector3(0.1f, 0.18f, 0.08f), new Vector3(0f, -0.06f, 0f), pale, Rotation.Euler(20f, 0f, 0f));
        foreach (var (leg, x, z) in new[] { ("LegFL", -0.17f, 0.5f), ("LegFR", 0.17f, 0.5f), ("LegBL", -0.17f, -0.5f), ("LegBR", 0.17f, -0.5f) })
        {
            // Heights add up from the root: 1.05 for the body, less 0.2 to the hip, 0.82 to the
            // hoof's centre and 0.05 for half the hoof, gives -0.02. The feet thus just reach the
            // ground at y 0; changing one of these numbers lifts or sinks the animal.
            var hip = Part(leg, body, new Vector3(x, -0.2f, z));
            Shape(hip, new Vector3(0.11f, 0.75f, 0.12f), new Vector3(0f, -0.4f, 0f), fur);
            Shape(hip, new Vector3(0.12f, 0.1f, 0.13f), new Vector3(0f, -0.82f, 0.01f), hoof);
        }

        var animation = root.AddComponent<Animation>();
        animation.Clip = Walk();
        var walker = root.AddComponent<CircleWalker>();
        walker.Center = center;
        walker.Radius = radius;
        walker.Speed = speed;
        return root;
    }

    static AnimationClip Walk()
    {
        // The curve starts and ends at 22 degrees, so the loop closes without a jump. A phase of
        // 0.5 puts the front legs opposite each other: one is at 22 while the other is at -22.
        // Neck and body run two whole sine cycles per loop, one for each step.
        var swing = Curve.Loop((0f, 22f), (0.5f, -22f), (1f, 22f));
        return new ClipBuilder("walk", 0.9f)
            .Rotate("LegFL", Vector3.UnitX, swing)
            .Rotate("LegBR", Vector3.UnitX, swing, phase: 0.1f)
            .Rotate("LegFR", Vector3.UnitX, swing, phase: 0.5f)
            .Rotate("LegBL", Vector3.UnitX, swing, phase: 0.6f)
            .Rotate("Neck", Vector3.UnitX, t => 4f * MathF.Sin(MathF.Tau * 2f * t))
            .Rotate("Tail", Vector3.UnitX, t => 10f * MathF.Sin(MathF.Tau * t))
            .Move("Body", Vector3.UnitY, t => 0.03f * MathF.Sin(MathF.Tau * 2f * t))
            .Build();
    }

    static Transform Part(string name, Transform parent, Vector3 localPosition)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = localPosition;
        return go.Transform;
    }

    static void Shape(Transform part, Vector3 size, Vector3 offset, Material material, Quaternion? rotation = null)
    {
        var go = new GameObject(part.GameObject.Name + " shape");
        go.Transform.SetParent(part, false);
        go.Transform.LocalPosition = offset;
        go.Transform.LocalRotation = rotation ?? Quaternion.Identity;
        go.Transform.LocalScale = size;
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = UnitBox;
        r.Material = material;
    }

    /// <summary>
    /// One cube of side 1 serves all the shapes, so a shape's LocalScale is also its size in
    /// metres.
    /// </summary>
    static readonly Mesh UnitBox = MeshFactory.Box(1f);
}
