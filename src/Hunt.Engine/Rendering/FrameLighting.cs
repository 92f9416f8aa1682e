using System.Numerics;

namespace Hunt.Engine.Rendering;

/// <summary>The lighting one frame is drawn with, gathered from <see cref="RenderSettings"/> and the sun.</summary>
public readonly record struct FrameLighting(
    Color Ambient,
    Vector3 SunDirection,
    Color SunColor,
    bool FogEnabled,
    Color FogColor,
    float FogStart,
    float FogEnd,
    Sky? Sky)
{
    /// <summary>Reads the settings now, with the given sun (null for none).</summary>
    public static FrameLighting Gather(Light? sun)
    {
        var direction = sun is null ? -Vector3.UnitY : sun.Transform.Forward;
        var color = sun is null ? Color.Black : sun.Color * MathF.Max(0f, sun.Intensity);
        var start = RenderSettings.FogStart;
        var end = RenderSettings.FogEnd;
        if (!float.IsFinite(start)) start = 0f;
        if (!float.IsFinite(end) || end <= start) end = start + 1f;
        return new FrameLighting(RenderSettings.AmbientLight, direction, color with { A = 1f },
            RenderSettings.FogEnabled, RenderSettings.FogColor, start, end, RenderSettings.Sky);
    }
}
