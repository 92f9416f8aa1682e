using System.Numerics;

namespace Hunt.Content.Models.Rifles;

/// <summary>
/// How one rifle is worked, in its own frame: where the hands hold it, where the right hand takes the bolt and how
/// the bolt moves, where the left hand takes the magazine. Its clips are made from this and the rifle's clip lengths.
/// </summary>
internal sealed record RifleAction
{
    /// <summary>A handle lifted, pulled, pushed and locked down; otherwise a charging handle pulled straight back and let go.</summary>
    public bool TurnBolt { get; init; } = true;

    /// <summary>Where the right hand holds the grip.</summary>
    public Vector3 Grip { get; init; }

    /// <summary>Where the left hand holds the fore-end.</summary>
    public Vector3 Support { get; init; }

    /// <summary>The point on the bore line that the bolt turns about.</summary>
    public Vector3 BoltPivot { get; init; }

    /// <summary>Where the right hand takes the bolt or charging handle.</summary>
    public Vector3 Knob { get; init; }

    /// <summary>How far the bolt goes back.</summary>
    public float Travel { get; init; } = 0.09f;

    /// <summary>Degrees the handle turns up before it can be pulled.</summary>
    public float Lift { get; init; } = 60f;

    /// <summary>Where the magazine hangs from the rifle; the left hand takes it there.</summary>
    public Vector3 MagazineGrip { get; init; }

    /// <summary>How far down the empty magazine goes before the new one comes up.</summary>
    public float MagazineDrop { get; init; } = 0.35f;

    /// <summary>Degrees the muzzle rises at the shot.</summary>
    public float Recoil { get; init; } = 6f;

    /// <summary>How far the rifle comes back into the shoulder at the shot.</summary>
    public float Jolt { get; init; } = 0.05f;
}
