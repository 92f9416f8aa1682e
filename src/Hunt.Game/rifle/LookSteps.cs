using System.Numerics;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>
/// The steps that both look behaviours take alike (the scope sway, the yaw wrap, the body orientation), and the walking
/// bob that the view and the rifle share.
/// </summary>
internal static class LookSteps
{
    /// <summary>Eases the sway offsets a hundredth of the way towards a jittered slow wave; off, they are zero.</summary>
    public static void Sway(bool on, float noiseX, float noiseY, ref float deltaX, ref float deltaY)
    {
        if (!on)
        {
            deltaX = 0f;
            deltaY = 0f;
            return;
        }
        var t = Time.GameTime;
        var r1 = GameRandom.Range(-10, 10);
        var r2 = GameRandom.Range(-10, 10);
        deltaX += (noiseX * MathF.Cos(t) * r1 / 5f - deltaX) / 100f;
        deltaY += (noiseY * MathF.Sin(t) * r2 / 5f - deltaY) / 100f;
    }

    /// <summary>A full turn is the same view as none, so the yaw starts over instead of running into its limit.</summary>
    public static float WrapYaw(float yaw) => yaw < 360f && yaw > -360f ? yaw : 0f;

    /// <summary>The bob's offset now: a sideways swing at half the rate of the up-and-down one.</summary>
    public static Vector3 Bob(float amplitude, float frequency)
    {
        var t = Time.GameTime;
        return new Vector3(amplitude * MathF.Sin(frequency * 5f * t) * 0.2f, amplitude * MathF.Cos(frequency * 10f * t) * 0.3f, 0f);
    }

    /// <summary>Yaw about up, then pitch about left, so a positive pitch looks up.</summary>
    public static Quaternion Orientation(Quaternion original, float yaw, float pitch) =>
        original * Rotation.AngleAxis(yaw, Vector3.UnitY) * Rotation.AngleAxis(pitch, -Vector3.UnitX);
}
