namespace Hunt.Engine.Hosting;

/// <summary>How long building a scene took, from the old scene's end to the new one's creation steps done.</summary>
public readonly record struct SceneLoadTime(string Scene, double Milliseconds);
