namespace Hunt.Game;

/// <summary>
/// The snow bear: it hears the shot only with the player within 50 units of it, then charges straight at the
/// player, with no attack points.
/// </summary>
public sealed class Bear_Controller_Snow : StalkingPredator
{
    /// <summary>The clips this predator plays, which its model must carry.</summary>
    public static IReadOnlyList<string> PlayedClips { get; } = PredatorHabits.SnowBear.Clips;

    /// <summary>The bear's name for charging.</summary>
    public bool runmode { get => attackmode; set => attackmode = value; }

    protected override PredatorHabits Habits => PredatorHabits.SnowBear;
}
