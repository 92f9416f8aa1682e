namespace Hunt.Engine.Rendering;

public enum LightType
{
    /// <summary>Parallel rays along the light's forward axis, like the sun.</summary>
    Directional,

    /// <summary>Light from a point that fades out at its range.</summary>
    Point,
}
