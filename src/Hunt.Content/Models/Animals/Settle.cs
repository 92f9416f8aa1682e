using System.Numerics;
using Hunt.Engine.Animations;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Content.Models.Animals;

/// <summary>Measures a model in the pose a clip gives it, so that lying poses can be brought down onto the ground.</summary>
internal static class Settle
{
    /// <summary>
    /// The height above the model's root of its lowest vertex at <paramref name="phase"/> of the clip. The model is
    /// put back in its rest pose afterwards.
    /// </summary>
    public static float Lowest(GameObject root, AnimationClip clip, float phase)
    {
        var pose = new Pose();
        clip.Sample(phase, pose);
        var parts = new Dictionary<string, Transform>(StringComparer.Ordinal);
        Collect(root.Transform, parts);
        var rests = new List<(Transform Part, Vector3 Position, Quaternion Rotation, Vector3 Scale)>();
        foreach (var (name, part) in parts)
        {
            if (!pose.TryGet(name, out var offset)) continue;
            rests.Add((part, part.LocalPosition, part.LocalRotation, part.LocalScale));
            part.LocalPosition += offset.Position;
            part.LocalRotation *= offset.Rotation;
            part.LocalScale *= offset.Scale;
        }
        Matrix4x4.Invert(root.Transform.LocalToWorldMatrix, out var toRoot);
        var lowest = float.MaxValue;
        foreach (var r in root.GetComponentsInChildren<MeshRenderer>())
        {
            var m = r.Transform.LocalToWorldMatrix * toRoot;
            foreach (var v in r.Mesh!.Vertices) lowest = MathF.Min(lowest, Vector3.Transform(v, m).Y);
        }
        foreach (var (part, position, rotation, scale) in rests)
        {
            part.LocalPosition = position;
            part.LocalRotation = rotation;
            part.LocalScale = scale;
        }
        return lowest;
    }

    /// <summary>The parts by name, the first of a name winning, as the animation finds them.</summary>
    static void Collect(Transform t, Dictionary<string, Transform> parts)
    {
        foreach (var child in t.Children)
        {
            parts.TryAdd(child.GameObject.Name, child);
            Collect(child, parts);
        }
    }
}
