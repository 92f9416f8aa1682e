/*
 * Defines a bolt-action rifle as a blueprint plus the method that builds its geometry. The
 * blueprint holds the hand, bolt and magazine points that RifleClips animates, and hands Build
 * over as a delegate. Build lays the stock, receiver and barrel along a bore line at y 0.045, then
 * adds shared pieces from RifleKit. The same numbers recur in both halves, so moving a piece
 * usually means changing the blueprint too.
 */
using System.Numerics;
using Hunt.Content.Art;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Models.Rifles;

/// <summary>Rifle 6: a long-range hunting rifle with a laminate thumbhole stock, fluted barrel, brake, bipod and a big scope.</summary>
internal static class Badger
{
    static readonly Color Laminate = new(0.52f, 0.43f, 0.3f);
    static readonly Color Dark = new(0.1f, 0.09f, 0.08f);
    static readonly Color Olive = new(0.24f, 0.26f, 0.2f);

    /// <summary>
    /// Muzzle z 0.86 is the barrel's end at 0.78 plus the 0.08 brake; change either in Build and
    /// this marker must follow. Travel, Lift, MagazineDrop and Ejection keep their defaults.
    /// </summary>
    public static RifleBlueprint Blueprint { get; } = new()
    {
        Model = RifleModelId.Badger,
        Action = new RifleAction
        {
            Grip = new Vector3(0f, -0.07f, -0.08f),
            Support = new Vector3(0f, -0.04f, 0.26f),
            BoltPivot = new Vector3(0f, 0.045f, -0.075f),
            Knob = new Vector3(0.066f, 0.026f, -0.085f),
            MagazineGrip = new Vector3(0f, -0.07f, 0.06f),
            Recoil = 8f,
            Jolt = 0.06f,
        },
        Build = Build,
        Muzzle = new Vector3(0f, 0.045f, 0.86f),
        Reticle = ReticleStyle.MilDot,
    };

    static void Build(RifleModel m, RifleAction a)
    {
        const string body = RifleModel.Body;
        m.Profile(body, RifleSurface.Furniture, Laminate, 0f, 0.05f,
            (0.42f, 0.03f), (0.02f, 0.032f), (-0.1f, 0.036f), (-0.2f, 0.052f), (-0.43f, 0.056f), (-0.445f, 0.04f),
            (-0.445f, -0.095f), (-0.3f, -0.12f), (-0.12f, -0.125f), (-0.06f, -0.12f), (-0.035f, -0.035f), (0.05f, -0.04f),
            (0.14f, -0.05f), (0.42f, -0.04f));
        // Each panel spans x 0.021 to 0.027, so it stands 0.002 out of a stock whose side lies at
        // 0.025.
        foreach (var side in new[] { -1f, 1f })
            m.Box(body, RifleSurface.Furniture, Dark, new Vector3(0.024f * side, -0.065f, -0.125f), new Vector3(0.006f, 0.045f, 0.08f));
        m.Box(body, RifleSurface.Furniture, Dark, new Vector3(0f, -0.02f, -0.45f), new Vector3(0.054f, 0.155f, 0.014f));
        m.Tube(body, RifleSurface.Metal, Olive, new Vector3(0f, 0.045f, -0.125f), new Vector3(0f, 0.045f, 0.13f), 0.018f, 12);
        RifleKit.Barrel(m, Olive, 0.045f, 0.13f, 0.78f, 0.015f, 0.012f);
        for (var i = 0; i < 4; i++)
        {
            // Strips stand at 45, 135, 225 and 315 degrees, turned so their thin side points
            // outward. Their outer face lies 0.0145 from the bore, just above the barrel's
            // tapering surface (about 0.0144 at the strip's rear end), so they stay visible.
            var turn = Rotation.Euler(0f, 0f, 45f + 90f * i);
            var at = Vector3.Transform(new Vector3(0.0125f, 0f, 0f), turn) + new Vector3(0f, 0.045f, 0.47f);
            m.Box(body, RifleSurface.Metal, Dark, at, new Vector3(0.004f, 0.006f, 0.4f), turn);
        }
        RifleKit.MuzzleBrake(m, Dark, 0.045f, 0.78f, 0.08f, 0.034f);
        RifleKit.Bipod(m, Dark, 0.36f, -0.04f);
        RifleKit.Trigger(m, Dark);
        RifleKit.Scope(m, new ScopeLook { Front = 0.36f, Objective = 0.032f, Height = 0.104f, Tube = 0.017f, Color = Olive });
        // Carries the scope on from its Front at 0.36, at the same height and 0.001 wider than the
        // objective. It is left uncapped so the front glass can be seen through it.
        m.Tube(body, RifleSurface.Metal, Olive, new Vector3(0f, 0.104f, 0.36f), new Vector3(0f, 0.104f, 0.42f), 0.033f, 12, caps: false);
        RifleKit.TurnBolt(m, a, Dark);
        RifleKit.BoxMagazine(m, Dark, new Vector3(0f, -0.035f, 0.06f), new Vector3(0.032f, 0.05f, 0.08f), 0f);
    }
}
