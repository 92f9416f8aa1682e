namespace Hunt.Game;

/// <summary>The tags of the three route points that the wandering animals pick their routes from.</summary>
public static class RouteTargets
{
    static readonly string[] tags = ["target1", "target2", "target3"];

    /// <summary>The tag of route point 1 to 3, spelled once so that a wander step builds no string.</summary>
    public static string Tag(int way) => tags[Math.Clamp(way, 1, tags.Length) - 1];
}
