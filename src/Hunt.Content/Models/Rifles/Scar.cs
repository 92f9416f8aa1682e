/*
 * Describes one rifle as a set of values plus a callback that adds its pieces. RifleModels.Build
 * finds the blueprint by Model, creates the bolt and magazine parts from Action, calls Build with
 * that same Action, and bakes the pieces afterwards. Pieces, pivots and markers share the rifle's
 * frame, so moving one usually means moving its neighbours too.
 */
using System.Numerics;
using Hunt.Content.Art;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Models.Rifles;

/// <summary>Rifle 4: a tan modular battle rifle with a boxy upper, folding skeleton stock and a straight magazine.</summary>
internal static class Scar
{
    static readonly Color Tan = new(0.7f, 0.6f, 0.43f);
    static readonly Color Black = new(0.12f, 0.12f, 0.12f);

    /// <summary>
    /// TurnBolt = false makes RifleSet choose the charging sounds, so it has to agree with the
    /// ChargingHandle call in Build.
    /// </summary>
    public static RifleBlueprint Blueprint { get; } = new()
    {
        Model = RifleModelId.Scar,
        Action = new RifleAction
        {
            TurnBolt = false,
            Grip = new Vector3(0f, -0.07f, -0.07f),
            Support = new Vector3(0f, 0.012f, 0.2f),
            BoltPivot = new Vector3(0f, 0.055f, 0.12f),
            Knob = new Vector3(0.045f, 0.055f, 0.12f),
            Travel = 0.12f,
            MagazineGrip = new Vector3(0f, -0.03f, 0.045f),
            Recoil = 4f,
        },
        Build = Build,
        Ejection = new Vector3(0.03f, 0.05f, -0.02f),
        Muzzle = new Vector3(0f, 0.05f, 0.62f),
        Reticle = ReticleStyle.Tactical,
    };

    /// <summary>
    /// Name only the body, bolt or magazine here: a rifle built for display has no hand parts, and
    /// RifleModel.Add throws on an unknown part.
    /// </summary>
    static void Build(RifleModel m, RifleAction a)
    {
        const string body = RifleModel.Body;
        var metal = RifleSurface.Metal;
        var poly = RifleSurface.Furniture;
        m.Box(body, metal, Tan, new Vector3(0f, 0.048f, 0.06f), new Vector3(0.05f, 0.055f, 0.4f));
        // The top lies at 0.08 + 0.01 / 2 = 0.085, which is the Base the scope's rings stand on
        // below.
        m.Box(body, metal, Black, new Vector3(0f, 0.08f, 0.06f), new Vector3(0.026f, 0.01f, 0.4f));
        foreach (var side in new[] { -1f, 1f })
            m.Box(body, metal, Black, new Vector3(0.026f * side, 0.035f, 0.2f), new Vector3(0.006f, 0.012f, 0.1f));
        m.Box(body, poly, Tan, new Vector3(0f, 0f, -0.03f), new Vector3(0.042f, 0.05f, 0.17f));
        m.Box(body, poly, Tan, new Vector3(0f, -0.01f, 0.045f), new Vector3(0.04f, 0.03f, 0.05f));
        m.Profile(body, poly, Black, 0f, 0.034f, (-0.03f, -0.02f), (-0.075f, -0.02f), (-0.1f, -0.12f), (-0.06f, -0.125f));
        RifleKit.Trigger(m, Black, -0.058f);
        m.Box(body, poly, Black, new Vector3(0f, 0.03f, -0.17f), new Vector3(0.03f, 0.04f, 0.06f));
        m.Box(body, poly, Tan, new Vector3(0f, 0.055f, -0.3f), new Vector3(0.032f, 0.018f, 0.24f));
        m.Box(body, poly, Tan, new Vector3(0f, -0.01f, -0.31f), new Vector3(0.028f, 0.016f, 0.22f), Rotation.Euler(-10f, 0f, 0f));
        m.Box(body, poly, Tan, new Vector3(0f, 0.07f, -0.33f), new Vector3(0.036f, 0.02f, 0.12f));
        m.Box(body, poly, Black, new Vector3(0f, 0.01f, -0.43f), new Vector3(0.04f, 0.13f, 0.03f));
        RifleKit.Barrel(m, Black, 0.05f, 0.26f, 0.56f, 0.011f, 0.01f);
        // 0.56 + 0.06 = 0.62, the z of the Muzzle marker where the flash appears; change them
        // together.
        RifleKit.FlashHider(m, Black, 0.05f, 0.56f, 0.06f, 0.013f);
        // The whole number 6 selects the single-radius overload and means segments; written 6f it
        // would become the end radius.
        m.Tube(body, metal, Black, new Vector3(0f, 0.07f, 0.26f), new Vector3(0f, 0.07f, 0.3f), 0.009f, 6);
        RifleKit.Scope(m, new ScopeLook { Height = 0.118f, Base = 0.085f, Eye = -0.17f, Front = 0.25f, Turrets = 0.04f, Rings = [-0.03f, 0.1f], Color = Black });
        RifleKit.ChargingHandle(m, a, Black);
        RifleKit.BoxMagazine(m, Black, new Vector3(0f, -0.02f, 0.045f), new Vector3(0.028f, 0.13f, 0.07f), 6f);
    }
}
