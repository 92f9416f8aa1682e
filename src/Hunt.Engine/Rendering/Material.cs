namespace Hunt.Engine.Rendering;

/// <summary>
/// How a surface looks: texture × vertex colour × <see cref="Color"/>, lit by the ambient light and the sun
/// unless <see cref="Unlit"/>. Materials are shared by reference; <see cref="Clone"/> makes one to tint alone.
/// </summary>
public sealed class Material
{
    public Material()
    {
    }

    public Material(Color color, Texture? texture = null)
    {
        Color = color;
        Texture = texture;
    }

    public string Name { get; set; } = "";

    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>Strength of the sun's highlight, 0 for matte surfaces.</summary>
    public float Specular { get; set; }

    /// <summary>Sharpness of the highlight: higher is a smaller, glossier spot.</summary>
    public float Shininess { get; set; } = 16f;

    /// <summary>Ignores lights; fog still applies.</summary>
    public bool Unlit { get; set; }

    /// <summary>Blended over what is behind it, drawn after the opaque surfaces from far to near.</summary>
    public bool Transparent { get; set; }

    /// <summary>Drawn from both sides (leaves, flags, water seen from below).</summary>
    public bool TwoSided { get; set; }

    /// <summary>Adds its colour to what is behind it instead of covering it (flashes, glows); implies <see cref="Transparent"/>.</summary>
    public bool Additive { get; set; }

    /// <summary>Takes the scene's fog; off for things that must stay clear (sights, markers).</summary>
    public bool Fog { get; set; } = true;

    public Material Clone() => (Material)MemberwiseClone();

    public override string ToString() => $"Material '{Name}' ({Color})";
}
