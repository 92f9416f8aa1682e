using Hunt.Engine.Scenes;

namespace Hunt.Engine.Rendering;

/// <summary>
/// A light. The first enabled directional light is the sun (it shines along its object's forward axis);
/// point lights near the camera add light around them. Colour and intensity may change at any time.
/// </summary>
public sealed class Light : Behaviour
{
    [CloneIgnore] RenderSystem? system;

    public LightType Type { get; set; } = LightType.Directional;

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    /// <summary>Distance at which a point light has faded to nothing.</summary>
    public float Range { get; set; } = 10f;

    protected internal override void OnEnable()
    {
        system = GameObject.World?.GetSystem<RenderSystem>();
        system?.Add(this);
    }

    protected internal override void OnDisable() => system?.Remove(this);
}
