using System.Numerics;

namespace Hunt.Content.Rig;

/// <summary>Where the player's stand is and the hunt it gives when the scene is loaded without a launch.</summary>
public sealed record StandOptions
{
    /// <summary>The stand's spot on the ground (x, z); its height comes from the terrain.</summary>
    public required Vector2 Spot { get; init; }

    /// <summary>Degrees to the right of +Z the player first faces.</summary>
    public float Yaw { get; init; }

    /// <summary>Animals to bring down; 0 leaves the hunt to the launch.</summary>
    public int Targets { get; init; }

    public int Seconds { get; init; } = 90;

    public string Hint { get; init; } = "";

    /// <summary>False for a scene no selection screen launches: its own hunt then holds whatever the last hunt left.</summary>
    public bool KeepsLaunch { get; init; } = true;

    /// <summary>Loudness of the wind, heard the same everywhere; 0 for still air.</summary>
    public float Wind { get; init; } = 0.4f;
}
