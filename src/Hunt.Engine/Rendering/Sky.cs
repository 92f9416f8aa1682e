namespace Hunt.Engine.Rendering;

/// <summary>
/// A sky drawn as a gradient dome behind everything: <see cref="Zenith"/> overhead, <see cref="Horizon"/> at eye
/// level, <see cref="Ground"/> below; a sun disc along the sun light and, at night, stars.
/// </summary>
public sealed record Sky(Color Zenith, Color Horizon, Color Ground, float SunDisc = 1f, float Stars = 0f)
{
    public static readonly Sky Day = new(
        Color.FromBytes(58, 112, 190), Color.FromBytes(190, 212, 230), Color.FromBytes(120, 130, 120), SunDisc: 1f);

    public static readonly Sky Night = new(
        Color.FromBytes(4, 6, 18), Color.FromBytes(22, 30, 52), Color.FromBytes(8, 10, 14), SunDisc: 0.6f, Stars: 1f);

    public static readonly Sky Snow = new(
        Color.FromBytes(150, 160, 172), Color.FromBytes(214, 218, 224), Color.FromBytes(200, 204, 210), SunDisc: 0.15f);

    /// <summary>The fog colour that blends far hills into this sky.</summary>
    public Color SuggestedFog => Horizon;
}
