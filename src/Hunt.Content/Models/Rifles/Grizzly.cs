/*
 * Defines a heavy bolt-action rifle as a blueprint and the method that builds its geometry. Build
 * stacks boxes for receiver, rail, fore-end and butt instead of cutting one stock outline, then
 * adds the shared pieces from RifleKit. Its bore line is at y 0.05, which the bolt pivot, barrel,
 * brake and Muzzle all have to share.
 */
using System.Numerics;
using Hunt.Engine.Rendering;
using Hunt.Game;

namespace Hunt.Content.Models.Rifles;

/// <summary>Rifle 8: a heavy big-game rifle: a massive receiver, a thick barrel with a huge brake, bipod and a large box magazine.</summary>
internal static class Grizzly
{
    static readonly Color Earth = new(0.44f, 0.38f, 0.28f);
    static readonly Color Black = new(0.12f, 0.12f, 0.12f);

    /// <summary>
    /// Muzzle z 0.96 is the barrel's end at 0.84 plus the 0.12 brake. Travel 0.12 takes the knob
    /// from z -0.1 back to -0.22. The reticle stays at the default Duplex.
    /// </summary>
    public static RifleBlueprint Blueprint { get; } = new()
    {
        Model = RifleModelId.Grizzly,
        Action = new RifleAction
        {
            Grip = new Vector3(0f, -0.078f, -0.07f),
            Support = new Vector3(0f, -0.02f, 0.25f),
            BoltPivot = new Vector3(0f, 0.05f, -0.08f),
            Knob = new Vector3(0.075f, 0.03f, -0.1f),
            Travel = 0.12f,
            MagazineGrip = new Vector3(0f, -0.06f, 0.06f),
            Recoil = 10f,
            Jolt = 0.08f,
        },
        Build = Build,
        Ejection = new Vector3(0.035f, 0.06f, -0.03f),
        Muzzle = new Vector3(0f, 0.05f, 0.96f),
    };

    static void Build(RifleModel m, RifleAction a)
    {
        const string body = RifleModel.Body;
        var metal = RifleSurface.Metal;
        var poly = RifleSurface.Furniture;
        m.Box(body, metal, Earth, new Vector3(0f, 0.048f, 0.03f), new Vector3(0.062f, 0.07f, 0.38f));
        // The rail's top is 0.089 + 0.006 = 0.095, the value the scope takes as Base so that its
        // ring feet stand on the rail.
        m.Box(body, metal, Black, new Vector3(0f, 0.089f, 0.05f), new Vector3(0.03f, 0.012f, 0.42f));
        m.Box(body, poly, Earth, new Vector3(0f, 0f, 0.28f), new Vector3(0.05f, 0.04f, 0.14f));
        m.Profile(body, poly, Black, 0f, 0.036f, (-0.03f, 0.012f), (-0.08f, 0.012f), (-0.105f, -0.125f), (-0.062f, -0.13f));
        RifleKit.Trigger(m, Black, -0.05f);
        // Starts at the receiver's rear face (z -0.16) and runs 0.02 into the butt block, which
        // begins at -0.36, so no gap shows.
        m.Tube(body, metal, Black, new Vector3(0f, 0.04f, -0.16f), new Vector3(0f, 0.04f, -0.38f), 0.02f, 12);
        m.Box(body, poly, Earth, new Vector3(0f, 0.02f, -0.42f), new Vector3(0.05f, 0.12f, 0.12f));
        m.Box(body, poly, Earth, new Vector3(0f, 0.082f, -0.33f), new Vector3(0.04f, 0.022f, 0.14f));
        m.Box(body, poly, Black, new Vector3(0f, 0.02f, -0.487f), new Vector3(0.055f, 0.15f, 0.016f));
        m.Tube(body, metal, Black, new Vector3(0f, -0.04f, -0.42f), new Vector3(0f, -0.1f, -0.42f), 0.008f, 6);
        RifleKit.Barrel(m, Black, 0.05f, 0.22f, 0.84f, 0.019f, 0.016f);
        RifleKit.MuzzleBrake(m, Earth, 0.05f, 0.84f, 0.12f, 0.06f);
        // At z 0.42 the fore-end has already ended (0.35), so the mount sits just under the
        // barrel, whose underside is there at about y 0.032.
        RifleKit.Bipod(m, Black, 0.42f, 0.03f);
        RifleKit.Scope(m, new ScopeLook { Height = 0.138f, Base = 0.095f, Eye = -0.16f, Front = 0.36f, Objective = 0.034f, Tube = 0.018f, Rings = [-0.04f, 0.13f], Color = Black });
        RifleKit.TurnBolt(m, a, Black);
        // Shares its centre with the 0.022 knob that TurnBolt adds and encloses it. It has to be
        // on the Bolt part to travel with the handle.
        m.Ball(RifleModel.Bolt, metal, Black, a.Knob, 0.032f);
        RifleKit.BoxMagazine(m, Black, new Vector3(0f, 0.0f, 0.06f), new Vector3(0.044f, 0.1f, 0.1f), 3f);
    }
}
