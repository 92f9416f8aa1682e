using System.Numerics;
using Hunt.Content.Scenery;
using Hunt.Engine.Rendering;

namespace Hunt.Content.Scenes.Hunts;

/// <summary>
/// The facts of one hunt scene's place: the lie of its land, its woods, stones, grass and water, its light, the
/// player's stand and the camera points its hunts put the player on. The ground each point faces is levelled and
/// cleared, and the land between them lowered under the sight line, by <see cref="HuntValley"/>.
/// </summary>
public sealed record HuntSite
{
    /// <summary>Side of the square of ground, metres.</summary>
    public float Size { get; init; } = 280f;

    public int Samples { get; init; } = 57;

    /// <summary>The lie of the land at (x, z) before the hunting grounds are levelled into it.</summary>
    public required Func<float, float, float> Land { get; init; }

    public Func<Vector3, Vector3, Color>? Tint { get; init; }

    /// <summary>Share of snow lying on the flatter ground, 0 to 1.</summary>
    public float Snow { get; init; }

    /// <summary>The hills round the edge rise this high, so the end of the ground never shows against the sky.</summary>
    public float Rim { get; init; } = 30f;

    public float RimWidth { get; init; } = 55f;

    public uint Seed { get; init; } = 5;

    /// <summary>Where the player stands when the scene opens, and the ground in front of it.</summary>
    public required CameraPoint Stand { get; init; }

    /// <summary>The named points a hunt may move the player to.</summary>
    public CameraPoint[] CameraPoints { get; init; } = [];

    /// <summary>The woods of the place; its area is kept clear round every sight line and hunting ground.</summary>
    public required ForestOptions Forest { get; init; }

    /// <summary>Stands of trees under names of their own, which a set-up switches on or off; cleared as the woods are.</summary>
    public ForestOptions[] Groves { get; init; } = [];

    /// <summary>Groups of stones, each under its own name, cleared as the woods are.</summary>
    public RockOptions[] Rocks { get; init; } = [];

    public GrassOptions? Grass { get; init; }

    public Lake? Lake { get; init; }

    /// <summary>The light the place opens in.</summary>
    public required LightingOptions Look { get; init; }

    /// <summary>The other look, day or night, that the scene's set-up may switch to; null for a place lit one way only.</summary>
    public LightingOptions? SwitchesTo { get; init; }

    /// <summary>The hunt when the scene is opened without a launch.</summary>
    public int Targets { get; init; } = 3;

    public int Seconds { get; init; } = 120;

    public string Hint { get; init; } = "Bring down 3 animals\nbefore the time runs out.";

    public float Wind { get; init; } = 0.4f;

    /// <summary>The stand first, then the camera points.</summary>
    public IEnumerable<CameraPoint> Views => CameraPoints.Prepend(Stand);
}
