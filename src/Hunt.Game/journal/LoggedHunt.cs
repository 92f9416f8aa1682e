namespace Hunt.Game;

/// <summary>A hunt as the log keeps its best time: its key in the settings and the name the log's screen gives it.</summary>
public sealed record LoggedHunt(string Key, string Title);
