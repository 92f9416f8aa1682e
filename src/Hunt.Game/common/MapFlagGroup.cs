namespace Hunt.Game;

/// <summary>
/// The hunt-selector flags that one shared hunt scene reads for its level-map hunts. A launch writes all of
/// them in this order, 1 for the launched hunt's flag and 0 for the others.
/// </summary>
public sealed record MapFlagGroup(char Letter, string Scene, IReadOnlyList<string> Flags);
