namespace Hunt.Game;

/// <summary>What a hunt's set-up does to the light of its scene.</summary>
public enum SetupLighting
{
    /// <summary>The scene keeps the light its content gives it.</summary>
    Authored,

    Night,

    Day,
}
