using System.Numerics;
using Hunt.Content.Art;
using Hunt.Game;

namespace Hunt.Content.Models.Rifles;

/// <summary>What one rifle model is: its pieces, how it is worked, where its markers sit, and its scope.</summary>
internal sealed record RifleBlueprint
{
    /// <summary>The key by which the rifle table names this model.</summary>
    public required RifleModelId Model { get; init; }

    public required RifleAction Action { get; init; }

    /// <summary>Adds the rifle's pieces to its model; the shooter's hands are added after them.</summary>
    public required Action<RifleModel, RifleAction> Build { get; init; }

    /// <summary>Where the spent case leaves the receiver, in the rifle's frame.</summary>
    public Vector3 Ejection { get; init; } = new(0.02f, 0.05f, -0.03f);

    /// <summary>The end of the barrel or muzzle device, in the rifle's frame.</summary>
    public required Vector3 Muzzle { get; init; }

    public ReticleStyle Reticle { get; init; } = ReticleStyle.Duplex;
}
