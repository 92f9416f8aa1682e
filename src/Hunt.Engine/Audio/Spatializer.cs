using System.Numerics;
using Hunt.Engine.Scenes;

namespace Hunt.Engine.Audio;

/// <summary>How loud and from which side a positioned sound reaches the listener.</summary>
internal static class Spatializer
{
    /// <summary>
    /// Inverse-distance loudness: full within <paramref name="minDistance"/>, falling as min / distance, and no
    /// quieter beyond <paramref name="maxDistance"/>. Pan is the sideways share of the direction to the sound.
    /// </summary>
    public static (float Gain, float Pan) Mix(Vector3 source, Transform listener, float minDistance, float maxDistance)
    {
        var offset = source - listener.Position;
        var distance = offset.Length();
        var min = Math.Max(minDistance, 0.01f);
        var max = Math.Max(maxDistance, min);
        var gain = min / Math.Clamp(distance, min, max);
        if (distance < 1e-4f || !float.IsFinite(distance)) return (float.IsFinite(distance) ? gain : 0f, 0f);
        var local = listener.InverseTransformDirection(offset / distance);
        return (gain, Math.Clamp(local.X, -1f, 1f));
    }
}
