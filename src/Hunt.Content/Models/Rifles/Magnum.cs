/*
 * Defines a bolt-action rifle with an internal magazine, as a blueprint and the method that builds
 * its geometry. Build draws the stock as one outline and sets trim blocks on it, then takes
 * barrel, trigger, scope and bolt from RifleKit. It makes its own Magazine part rather than
 * calling BoxMagazine, because just a floor plate shows under the stock.
 */
using System.Numerics;
using Hunt.Engine.Rendering;
using Hunt.Game;

namespace Hunt.Content.Models.Rifles;

/// <summary>Rifle 3: a hunter's magnum with a walnut Monte Carlo stock, ebony fore-end tip and a heavy tapered barrel.</summary>
internal static class Magnum
{
    static readonly Color Walnut = new(0.47f, 0.25f, 0.12f);
    static readonly Color Ebony = new(0.09f, 0.06f, 0.05f);
    static readonly Color Polished = new(0.2f, 0.2f, 0.24f);

    /// <summary>
    /// MagazineGrip y -0.04 is the floor plate's underside, where the left hand meets it, and
    /// MagazineDrop is a little shorter than the default 0.35. Muzzle z 0.7 is the bare barrel's
    /// end.
    /// </summary>
    public static RifleBlueprint Blueprint { get; } = new()
    {
        Model = RifleModelId.Magnum,
        Action = new RifleAction
        {
            Grip = new Vector3(0f, -0.062f, -0.075f),
            Support = new Vector3(0f, -0.026f, 0.27f),
            BoltPivot = new Vector3(0f, 0.045f, -0.075f),
            Knob = new Vector3(0.064f, 0.026f, -0.085f),
            MagazineGrip = new Vector3(0f, -0.04f, 0.06f),
            MagazineDrop = 0.3f,
            Recoil = 9f,
            Jolt = 0.07f,
        },
        Build = Build,
        Muzzle = new Vector3(0f, 0.045f, 0.7f),
    };

    static void Build(RifleModel m, RifleAction a)
    {
        const string body = RifleModel.Body;
        m.Profile(body, RifleSurface.Furniture, Walnut, 0f, 0.044f,
            (0.34f, 0.03f), (0.02f, 0.032f), (-0.1f, 0.034f), (-0.16f, 0.05f), (-0.24f, 0.062f), (-0.3f, 0.05f), (-0.43f, 0.04f),
            (-0.44f, 0.03f), (-0.44f, -0.09f), (-0.3f, -0.055f), (-0.17f, -0.03f), (-0.12f, -0.03f), (-0.1f, -0.1f),
            (-0.065f, -0.108f), (-0.045f, -0.03f), (0.05f, -0.034f), (0.16f, -0.03f), (0.34f, -0.012f));
        // Spans x 0.014 to 0.026 against a stock side at 0.022, so it is sunk in and stands 0.004
        // out, on the right side alone.
        m.Box(body, RifleSurface.Furniture, new Color(0.45f, 0.24f, 0.13f), new Vector3(0.02f, 0.05f, -0.28f), new Vector3(0.012f, 0.03f, 0.11f));
        // Begins at z 0.34, exactly where the stock outline ends; shorten or lengthen the stock
        // and this has to move with it.
        m.Box(body, RifleSurface.Furniture, Ebony, new Vector3(0f, 0.01f, 0.355f), new Vector3(0.04f, 0.038f, 0.03f));
        m.Box(body, RifleSurface.Furniture, Ebony, new Vector3(0f, -0.105f, -0.082f), new Vector3(0.034f, 0.008f, 0.04f));
        m.Box(body, RifleSurface.Furniture, new Color(0.12f, 0.1f, 0.08f), new Vector3(0f, -0.02f, -0.447f), new Vector3(0.046f, 0.14f, 0.014f));
        m.Tube(body, RifleSurface.Metal, Polished, new Vector3(0f, 0.045f, -0.125f), new Vector3(0f, 0.045f, 0.12f), 0.018f, 12);
        RifleKit.Barrel(m, Polished, 0.045f, 0.12f, 0.7f, 0.0145f, 0.009f);
        RifleKit.Trigger(m, new Color(0.75f, 0.6f, 0.25f));
        RifleKit.Scope(m, new ScopeLook { Front = 0.32f, Objective = 0.03f, Height = 0.1f, Color = new Color(0.16f, 0.16f, 0.18f) });
        RifleKit.TurnBolt(m, a, Polished);
        // The plate spans y -0.04 to -0.032 and so lies along the stock's underside, which is near
        // -0.034 here.
        m.Box(RifleModel.Magazine, RifleSurface.Metal, Polished, new Vector3(0f, -0.036f, 0.06f), new Vector3(0.034f, 0.008f, 0.085f));
        // Sits wholly inside the stock at rest (y -0.031 to -0.009) and comes into view when the
        // reload clip lowers the Magazine part.
        m.Box(RifleModel.Magazine, RifleSurface.Metal, new Color(0.7f, 0.55f, 0.25f), new Vector3(0f, -0.02f, 0.06f), new Vector3(0.02f, 0.022f, 0.07f));
        m.Box(body, RifleSurface.Metal, Polished, new Vector3(0f, -0.028f, 0.3f), new Vector3(0.012f, 0.01f, 0.02f));
    }
}
