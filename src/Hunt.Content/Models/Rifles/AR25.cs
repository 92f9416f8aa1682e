/*
 * Describes one rifle as data plus a build callback: Blueprint holds its handling points and
 * amounts, and Build adds the shapes, some directly and some through RifleKit. Both use the same
 * axes, X across, Y up and Z toward the muzzle, so moving a shape in Build can mean moving its
 * point in Blueprint. The magazine is added to its own part, apart from the body.
 */
using System.Numerics;
using Hunt.Content.Art;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Models.Rifles;

/// <summary>Rifle 7: a black semi-automatic precision rifle with a free-float handguard, long rail, brake and curved magazine.</summary>
internal static class AR25
{
    static readonly Color Black = new(0.11f, 0.11f, 0.12f);
    static readonly Color Grey = new(0.25f, 0.25f, 0.27f);

    /// <summary>
    /// Muzzle shares the height 0.055 with the handguard, barrel and brake in Build, and lies ahead
    /// of the barrel's end at 0.78.
    /// </summary>
    public static RifleBlueprint Blueprint { get; } = new()
    {
        Model = RifleModelId.AR25,
        Action = new RifleAction
        {
            TurnBolt = false,
            Grip = new Vector3(0f, -0.068f, -0.065f),
            Support = new Vector3(0f, 0.022f, 0.3f),
            BoltPivot = new Vector3(0f, 0.07f, -0.12f),
            Knob = new Vector3(0.03f, 0.072f, -0.125f),
            Travel = 0.07f,
            MagazineGrip = new Vector3(0f, -0.02f, 0.04f),
            Recoil = 4f,
            Jolt = 0.04f,
        },
        Build = Build,
        Ejection = new Vector3(0.03f, 0.055f, -0.03f),
        Muzzle = new Vector3(0f, 0.055f, 0.86f),
        Reticle = ReticleStyle.Tactical,
    };

    static void Build(RifleModel m, RifleAction a)
    {
        const string body = RifleModel.Body;
        var metal = RifleSurface.Metal;
        var poly = RifleSurface.Furniture;
        m.Box(body, metal, Black, new Vector3(0f, 0.052f, -0.02f), new Vector3(0.046f, 0.045f, 0.2f));
        // The rail runs from Z -0.13 to 0.45, level with the handguard's front end, and its top at
        // 0.085 is the Base given to the scope.
        m.Box(body, metal, Grey, new Vector3(0f, 0.08f, 0.16f), new Vector3(0.026f, 0.01f, 0.58f));
        m.Tube(body, metal, Grey, new Vector3(0f, 0.055f, 0.08f), new Vector3(0f, 0.055f, 0.45f), 0.023f, 12);
        m.Box(body, metal, Black, new Vector3(0f, 0.01f, -0.02f), new Vector3(0.042f, 0.04f, 0.17f));
        m.Box(body, metal, Black, new Vector3(0f, -0.012f, 0.04f), new Vector3(0.036f, 0.03f, 0.05f));
        // Profile points are (Z, Y) pairs; the action's Grip, at Z -0.065 and Y -0.068, falls
        // inside this outline.
        m.Profile(body, poly, Black, 0f, 0.034f, (-0.03f, -0.008f), (-0.07f, -0.008f), (-0.095f, -0.12f), (-0.058f, -0.125f));
        RifleKit.Trigger(m, Black, -0.05f);
        // Starts at the receiver's rear face, Z -0.12, and ends 0.06 inside the stock, so no gap
        // shows.
        m.Tube(body, metal, Black, new Vector3(0f, 0.05f, -0.12f), new Vector3(0f, 0.05f, -0.34f), 0.016f, 12);
        m.Box(body, poly, Black, new Vector3(0f, 0.03f, -0.36f), new Vector3(0.04f, 0.075f, 0.16f));
        m.Box(body, poly, Black, new Vector3(0f, 0.078f, -0.35f), new Vector3(0.036f, 0.02f, 0.13f));
        m.Box(body, poly, Black, new Vector3(0f, -0.035f, -0.4f), new Vector3(0.03f, 0.06f, 0.06f), Rotation.Euler(15f, 0f, 0f));
        m.Box(body, poly, Grey, new Vector3(0f, 0.005f, -0.445f), new Vector3(0.045f, 0.14f, 0.014f));
        RifleKit.Barrel(m, Black, 0.055f, 0.45f, 0.78f, 0.0115f, 0.0105f);
        RifleKit.MuzzleBrake(m, Grey, 0.055f, 0.78f, 0.07f, 0.028f);
        RifleKit.Scope(m, new ScopeLook { Height = 0.122f, Base = 0.085f, Eye = -0.16f, Front = 0.34f, Objective = 0.029f, Tube = 0.017f, Rings = [-0.04f, 0.12f], Color = Black });
        RifleKit.ChargingHandle(m, a, Grey);
        // The lower points shift forward, which gives the curve; the top edge at -0.002 is sunk
        // into the box above it, whose underside is at -0.027.
        m.Profile(RifleModel.Magazine, metal, Black, 0f, 0.03f,
            (0.07f, -0.002f), (0.005f, -0.002f), (0.012f, -0.08f), (0.04f, -0.16f), (0.105f, -0.15f), (0.085f, -0.075f));
    }
}
