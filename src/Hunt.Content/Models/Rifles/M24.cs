/*
 * Defines a plain bolt-action rifle as a blueprint and the method that builds its geometry. It
 * relies on the RifleAction defaults for recoil, jolt, bolt travel and lift, so changing those
 * defaults changes this rifle. Build draws the stock as one side outline and takes the barrel,
 * trigger, scope, bolt and magazine from RifleKit.
 */
using System.Numerics;
using Hunt.Engine.Rendering;
using Hunt.Game;

namespace Hunt.Content.Models.Rifles;

/// <summary>Rifle 1: a bolt-action sniper rifle with an olive synthetic stock and a long plain barrel.</summary>
internal static class M24
{
    static readonly Color Stock = new(0.27f, 0.31f, 0.21f);

    /// <summary>
    /// With the default 60 degree Lift, the knob swings about BoltPivot from (0.06, 0.028) to about
    /// (0.045, 0.088) in x and y before it is pulled back 0.09. Muzzle is the bare barrel's end, z
    /// 0.74, as no device follows it.
    /// </summary>
    public static RifleBlueprint Blueprint { get; } = new()
    {
        Model = RifleModelId.M24,
        Action = new RifleAction
        {
            Grip = new Vector3(0f, -0.066f, -0.07f),
            Support = new Vector3(0f, -0.03f, 0.3f),
            BoltPivot = new Vector3(0f, 0.045f, -0.07f),
            Knob = new Vector3(0.06f, 0.028f, -0.08f),
            MagazineGrip = new Vector3(0f, -0.085f, 0.06f),
        },
        Build = Build,
        Muzzle = new Vector3(0f, 0.045f, 0.74f),
    };

    static void Build(RifleModel m, RifleAction a)
    {
        const string body = RifleModel.Body;
        // The (z, y) points go round the outline in order: back along the top, down the butt, then
        // forward underneath and round the grip.
        m.Profile(body, RifleSurface.Furniture, Stock, 0f, 0.046f,
            (0.42f, 0.03f), (0.02f, 0.032f), (-0.1f, 0.034f), (-0.18f, 0.046f), (-0.42f, 0.056f),
            (-0.435f, 0.04f), (-0.435f, -0.085f), (-0.3f, -0.052f), (-0.15f, -0.028f), (-0.105f, -0.032f),
            (-0.095f, -0.115f), (-0.05f, -0.118f), (-0.035f, -0.032f), (0.05f, -0.032f), (0.14f, -0.03f), (0.42f, -0.012f));
        m.Box(body, RifleSurface.Furniture, new Color(0.08f, 0.08f, 0.08f), new Vector3(0f, -0.015f, -0.44f), new Vector3(0.05f, 0.15f, 0.012f));
        m.Tube(body, RifleSurface.Metal, RifleKit.Blued, new Vector3(0f, 0.045f, -0.12f), new Vector3(0f, 0.045f, 0.12f), 0.017f, 12);
        RifleKit.Barrel(m, RifleKit.Blued, 0.045f, 0.12f, 0.74f, 0.0125f, 0.0095f);
        RifleKit.Trigger(m, RifleKit.Blued);
        RifleKit.Scope(m, new ScopeLook());
        RifleKit.TurnBolt(m, a, RifleKit.Blued);
        RifleKit.BoxMagazine(m, RifleKit.Blued, new Vector3(0f, -0.025f, 0.07f), new Vector3(0.03f, 0.035f, 0.075f), 0f);
    }
}
