using Hunt.Engine.Rendering;

namespace Hunt.Content.Models.Rifles;

/// <summary>The shape of a riflescope along the rifle's top: tube, eyepiece behind, objective bell ahead.</summary>
internal sealed record ScopeLook
{
    /// <summary>Height of the scope's axis above the trigger.</summary>
    public float Height { get; init; } = 0.096f;

    /// <summary>Rear end of the eyepiece.</summary>
    public float Eye { get; init; } = -0.19f;

    /// <summary>Front end of the objective bell.</summary>
    public float Front { get; init; } = 0.3f;

    public float Tube { get; init; } = 0.015f;

    public float Objective { get; init; } = 0.026f;

    public float Ocular { get; init; } = 0.02f;

    /// <summary>Where the turrets sit along the tube.</summary>
    public float Turrets { get; init; } = 0.03f;

    /// <summary>Where the two rings hold the tube.</summary>
    public float[] Rings { get; init; } = [-0.05f, 0.1f];

    /// <summary>Top of the receiver or rail that the rings stand on.</summary>
    public float Base { get; init; } = 0.062f;

    public Color Color { get; init; } = new(0.2f, 0.2f, 0.22f);
}
