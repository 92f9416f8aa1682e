using System.Numerics;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>
/// A rotation drawn evenly over all orientations from the game's random source (three random Euler angles would
/// crowd the turns at the poles).
/// </summary>
internal static class UniformRotation
{
    public static Quaternion Next()
    {
        var u = GameRandom.Value;
        var a = MathF.Tau * GameRandom.Value;
        var b = MathF.Tau * GameRandom.Value;
        var s = MathF.Sqrt(1f - u);
        var t = MathF.Sqrt(u);
        return new Quaternion(s * MathF.Sin(a), s * MathF.Cos(a), t * MathF.Sin(b), t * MathF.Cos(b));
    }
}
