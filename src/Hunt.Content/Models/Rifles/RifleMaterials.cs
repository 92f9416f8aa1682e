/*
 * Holds one material per finish in static fields, so RifleModel.Finish gets the same instance for
 * every rifle through For, and a property changed on it shows on all of them.
 */
using Hunt.Engine.Rendering;

namespace Hunt.Content.Models.Rifles;

/// <summary>One shared material per finish; the pieces carry their colours in their vertices.</summary>
internal static class RifleMaterials
{
    static readonly Material furniture = new(Color.White, ProceduralTextures.Noise(new Color(0.8f, 0.8f, 0.8f), Color.White, 64, 11, 6))
    {
        Name = "rifle furniture",
        Specular = 0.15f,
        Shininess = 12f,
        Fog = false,
    };

    static readonly Material metal = new(Color.White, ProceduralTextures.Noise(new Color(0.88f, 0.88f, 0.88f), Color.White, 64, 12, 12))
    {
        Name = "rifle metal",
        Specular = 0.55f,
        Shininess = 40f,
        Fog = false,
    };

    static readonly Material cloth = new(Color.White, ProceduralTextures.Noise(new Color(0.7f, 0.7f, 0.7f), Color.White, 64, 13, 10))
    {
        Name = "rifle cloth",
        Specular = 0.02f,
        Fog = false,
    };

    /// <summary>
    /// The default arm serves Furniture and also any value without an arm of its own, so a finish
    /// added to RifleSurface draws as furniture, without an error, until it is listed here.
    /// </summary>
    public static Material For(RifleSurface surface) => surface switch
    {
        RifleSurface.Metal => metal,
        RifleSurface.Cloth => cloth,
        _ => furniture,
    };
}
