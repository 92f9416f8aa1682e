/*
 * Defines a rifle worked by a straight-pull charging handle, as a blueprint and the method that
 * builds its geometry. TurnBolt = false makes the bolt clip skip the lift and use its shorter
 * return stroke, and Build matches it by adding RifleKit.ChargingHandle instead of a turning bolt.
 * The wooden parts are separate outlines in the rifle's side plane, and the magazine goes on its
 * own part so the reload clip can move it.
 */
using System.Numerics;
using Hunt.Content.Art;
using Hunt.Engine.Rendering;
using Hunt.Game;

namespace Hunt.Content.Models.Rifles;

/// <summary>Rifle 2: a long, slim marksman rifle with a wooden skeleton stock, vented handguard and curved magazine.</summary>
internal static class Dragunov
{
    static readonly Color Wood = new(0.55f, 0.3f, 0.15f);

    /// <summary>
    /// The handle starts at Knob z 0.03 and Travel takes it back to -0.07. Muzzle z 0.86 is the
    /// barrel's end at 0.78 plus the 0.08 flash hider. Ejection lies 0.008 outside the receiver's
    /// right side, which is at x 0.017.
    /// </summary>
    public static RifleBlueprint Blueprint { get; } = new()
    {
        Model = RifleModelId.Dragunov,
        Action = new RifleAction
        {
            TurnBolt = false,
            Grip = new Vector3(0f, -0.064f, -0.085f),
            Support = new Vector3(0f, 0.004f, 0.25f),
            BoltPivot = new Vector3(0f, 0.045f, 0.02f),
            Knob = new Vector3(0.035f, 0.042f, 0.03f),
            Travel = 0.1f,
            MagazineGrip = new Vector3(0f, -0.07f, 0.05f),
            Recoil = 5f,
        },
        Build = Build,
        Ejection = new Vector3(0.025f, 0.055f, -0.02f),
        Muzzle = new Vector3(0f, 0.045f, 0.86f),
        Reticle = ReticleStyle.Tactical,
    };

    static void Build(RifleModel m, RifleAction a)
    {
        const string body = RifleModel.Body;
        var f = RifleSurface.Furniture;
        // The stock's opening is the space left between three outlines: this upper bar, the
        // upright butt and the lower bar with its grip link. They overlap at the butt, and their
        // widths differ (0.04, 0.044, 0.042) so the overlapping sides don't share a plane.
        m.Profile(body, f, Wood, 0f, 0.04f, (-0.12f, 0.05f), (-0.44f, 0.05f), (-0.445f, 0.025f), (-0.36f, 0.02f), (-0.13f, 0.03f));
        m.Profile(body, f, Wood, 0f, 0.044f, (-0.435f, 0.05f), (-0.455f, 0.05f), (-0.455f, -0.125f), (-0.435f, -0.125f));
        m.Profile(body, f, Wood, 0f, 0.042f, (-0.44f, -0.11f), (-0.44f, -0.125f), (-0.3f, -0.1f), (-0.14f, -0.1f), (-0.07f, -0.03f),
            (-0.1f, -0.02f), (-0.16f, -0.075f), (-0.3f, -0.085f));
        m.Box(body, f, new Color(0.5f, 0.27f, 0.13f), new Vector3(0f, 0.064f, -0.3f), new Vector3(0.036f, 0.024f, 0.12f));
        m.Box(body, RifleSurface.Metal, RifleKit.Blued, new Vector3(0f, 0.038f, -0.01f), new Vector3(0.034f, 0.05f, 0.24f));
        m.Box(body, RifleSurface.Metal, RifleKit.Blued, new Vector3(0f, 0.066f, -0.04f), new Vector3(0.03f, 0.01f, 0.17f));
        m.Profile(body, f, Wood, 0f, 0.042f, (0.11f, 0.075f), (0.35f, 0.072f), (0.36f, 0.05f), (0.35f, 0.01f), (0.11f, 0f));
        // Dark plates stand in for vents: at 0.044 wide they show 0.001 beyond each side of the
        // 0.042 handguard. Centres at z 0.17, 0.23 and 0.29 leave 0.025 of wood between plates
        // 0.035 long.
        for (var i = 0; i < 3; i++)
            m.Box(body, RifleSurface.Metal, RifleKit.Blued, new Vector3(0f, 0.045f, 0.17f + 0.06f * i), new Vector3(0.044f, 0.012f, 0.035f));
        m.Tube(body, RifleSurface.Metal, RifleKit.Blued, new Vector3(0f, 0.068f, 0.35f), new Vector3(0f, 0.068f, 0.46f), 0.008f, 6);
        RifleKit.Barrel(m, RifleKit.Blued, 0.045f, 0.1f, 0.78f, 0.0095f, 0.008f);
        RifleKit.FlashHider(m, RifleKit.Blued, 0.045f, 0.78f, 0.08f, 0.011f);
        m.Profile(body, f, Wood, 0f, 0.034f, (-0.03f, 0.01f), (-0.07f, 0.01f), (-0.1f, -0.11f), (-0.06f, -0.115f));
        RifleKit.Trigger(m, RifleKit.Blued, -0.055f);
        RifleKit.Scope(m, new ScopeLook { Eye = -0.17f, Front = 0.17f, Objective = 0.021f, Ocular = 0.021f, Turrets = -0.01f, Rings = [-0.06f, 0.06f] });
        // The block runs from z -0.2 to -0.17, so its front face meets the scope's Eye end; move
        // the two together.
        m.Box(body, RifleSurface.Cloth, new Color(0.08f, 0.08f, 0.08f), new Vector3(0.008f, 0.096f, -0.185f), new Vector3(0.05f, 0.046f, 0.03f));
        RifleKit.ChargingHandle(m, a, RifleKit.Blued);
        // The lower points lie further forward than the upper ones, which gives the curve.
        // MagazineGrip falls inside this outline, so the left hand closes on the magazine.
        m.Profile(RifleModel.Magazine, RifleSurface.Metal, RifleKit.Blued, 0f, 0.028f,
            (0.085f, 0.01f), (0.02f, 0.01f), (0.035f, -0.06f), (0.06f, -0.11f), (0.12f, -0.1f), (0.1f, -0.05f));
    }
}
