namespace Hunt.Content.Models.Animals;

/// <summary>Where in the gait cycle each leg sets down (0 to 1); two-legged models use only the hind pair.</summary>
internal sealed record Footfall(float ForeLeft, float ForeRight, float HindLeft, float HindRight)
{
    /// <summary>One foot after the other, hind then fore on each side.</summary>
    public static readonly Footfall Walk = new(0.25f, 0.75f, 0f, 0.5f);

    /// <summary>Diagonal pairs together.</summary>
    public static readonly Footfall Trot = new(0.5f, 0f, 0f, 0.5f);

    /// <summary>The hind pair pushes off, then the fore pair lands, each pair a little apart.</summary>
    public static readonly Footfall Gallop = new(0.5f, 0.6f, 0f, 0.1f);

    /// <summary>A hare's bound: both hind feet together, the fore feet one after the other.</summary>
    public static readonly Footfall Bound = new(0.45f, 0.55f, 0f, 0.02f);

    /// <summary>Left, right.</summary>
    public static readonly Footfall Stride = new(0.5f, 0f, 0f, 0.5f);
}
