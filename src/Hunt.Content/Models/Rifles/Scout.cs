/*
 * Describes a bolt-action rifle as a set of values and a Build callback, which RifleModels runs
 * once the moving parts exist and before the pieces are baked. The stock is a single outline, and
 * the metal parts are laid along a bore line at y = 0.044, which the Muzzle marker shares.
 */
using System.Numerics;
using Hunt.Content.Art;
using Hunt.Engine.Rendering;
using Hunt.Game;

namespace Hunt.Content.Models.Rifles;

/// <summary>Rifle 5: a light scout rifle with a grey-green polymer stock, thread-capped barrel and compact scope.</summary>
internal static class Scout
{
    static readonly Color Polymer = new(0.34f, 0.39f, 0.33f);
    static readonly Color Matte = new(0.17f, 0.17f, 0.17f);

    /// <summary>
    /// TurnBolt, Travel, Recoil and Ejection are not set, so this rifle follows any change to the
    /// defaults of RifleAction and RifleBlueprint.
    /// </summary>
    public static RifleBlueprint Blueprint { get; } = new()
    {
        Model = RifleModelId.Scout,
        Action = new RifleAction
        {
            Grip = new Vector3(0f, -0.066f, -0.072f),
            Support = new Vector3(0f, -0.028f, 0.28f),
            BoltPivot = new Vector3(0f, 0.044f, -0.07f),
            Knob = new Vector3(0.058f, 0.03f, -0.078f),
            MagazineGrip = new Vector3(0f, -0.055f, 0.05f),
        },
        Build = Build,
        Muzzle = new Vector3(0f, 0.044f, 0.66f),
        Reticle = ReticleStyle.MilDot,
    };

    static void Build(RifleModel m, RifleAction a)
    {
        const string body = RifleModel.Body;
        // The points run back along the top and forward along the underside, which gives a
        // positive area, so Extrude reverses them; either direction works, but the edges must not
        // cross.
        m.Profile(body, RifleSurface.Furniture, Polymer, 0f, 0.046f,
            (0.38f, 0.028f), (0.02f, 0.03f), (-0.1f, 0.032f), (-0.16f, 0.05f), (-0.41f, 0.05f), (-0.42f, 0.035f),
            (-0.42f, -0.09f), (-0.33f, -0.085f), (-0.3f, -0.05f), (-0.15f, -0.03f), (-0.11f, -0.03f), (-0.1f, -0.11f),
            (-0.055f, -0.112f), (-0.04f, -0.03f), (0.06f, -0.035f), (0.2f, -0.035f), (0.38f, -0.018f));
        // Spans z from -0.432 to -0.418, overlapping the stock's end at -0.42 by 0.002 so no gap
        // shows.
        m.Box(body, RifleSurface.Furniture, new Color(0.1f, 0.1f, 0.1f), new Vector3(0f, -0.02f, -0.425f), new Vector3(0.05f, 0.145f, 0.014f));
        m.Box(body, RifleSurface.Furniture, new Color(0.25f, 0.29f, 0.24f), new Vector3(0f, -0.035f, 0.25f), new Vector3(0.05f, 0.01f, 0.22f));
        m.Tube(body, RifleSurface.Metal, Matte, new Vector3(0f, 0.044f, -0.12f), new Vector3(0f, 0.044f, 0.11f), 0.0165f, 12);
        RifleKit.Barrel(m, Matte, 0.044f, 0.11f, 0.64f, 0.0115f, 0.0095f);
        // Starts where the barrel ends, at 0.64, and reaches 0.66, the z of Muzzle.
        m.Tube(body, RifleSurface.Metal, RifleKit.Blued, new Vector3(0f, 0.044f, 0.64f), new Vector3(0f, 0.044f, 0.66f), 0.012f, 12);
        RifleKit.Trigger(m, Matte);
        RifleKit.Scope(m, new ScopeLook { Eye = -0.15f, Front = 0.22f, Objective = 0.022f, Turrets = 0.02f, Rings = [-0.04f, 0.08f], Color = Matte });
        RifleKit.TurnBolt(m, a, Matte);
        RifleKit.BoxMagazine(m, new Color(0.12f, 0.12f, 0.12f), new Vector3(0f, -0.02f, 0.05f), new Vector3(0.03f, 0.045f, 0.07f), 4f);
    }
}
