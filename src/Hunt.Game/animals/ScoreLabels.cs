namespace Hunt.Game;

/// <summary>The floating texts of a stag's head and body kills, with the payout that each brings.</summary>
public readonly record struct ScoreLabels(string Head, string Body)
{
    public static readonly ScoreLabels Plain = new("Head Shoot\n$50", "Body Shoot\n$25");

    /// <summary>The later stags' spelling, with a space before the line break.</summary>
    public static readonly ScoreLabels Spaced = new("Head Shoot \n$50", "Body Shoot \n$25");
}
