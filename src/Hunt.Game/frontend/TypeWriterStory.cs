namespace Hunt.Game;

/// <summary>The story told on a scene's panel, by the scene's place in the build order, with the label the log gets.</summary>
public sealed record TypeWriterStory(string Label, string Paragraph);
