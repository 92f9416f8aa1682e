using System.Numerics;
using Hunt.Content.Art;
using Hunt.Engine.Audio;

namespace Hunt.Content.Models.Rifles;

/// <summary>What one rifle of the set is: its model, how it is worked, and the values authored on its <c>Gun</c>.</summary>
internal sealed record RifleBlueprint
{
    public required int Number { get; init; }

    public required RifleAction Action { get; init; }

    /// <summary>Adds the rifle's pieces to its model; the shooter's hands are added after them.</summary>
    public required Action<RifleModel, RifleAction> Build { get; init; }

    /// <summary>Scope fields of view in degrees, widest first; the zoom steps towards the end of the list.</summary>
    public required float[] ZoomFov { get; init; }

    /// <summary>Where the spent case leaves the receiver, in the rifle's frame.</summary>
    public Vector3 Ejection { get; init; } = new(0.02f, 0.05f, -0.03f);

    /// <summary>The end of the barrel or muzzle device, in the rifle's frame.</summary>
    public required Vector3 Muzzle { get; init; }

    public ReticleStyle Reticle { get; init; } = ReticleStyle.Duplex;

    public required Func<AudioClip> Shot { get; init; }

    public float FireRate { get; init; } = 0.2f;

    public float CooldownTime { get; init; } = 0.8f;

    public float KickPower { get; init; } = 10f;
}
