namespace Hunt.Game;

/// <summary>
/// What one hunt-selector flag stages in its scene: the animals switched on (every other animal of the scene goes
/// off), the light, the camera point the player moves to (none keeps the player where the scene put them) and the
/// props switched on or off.
/// </summary>
public sealed record SetupRow(
    string Flag,
    IReadOnlyList<string> AnimalsOn,
    SetupLighting Lighting = SetupLighting.Authored,
    string? CamPoint = null,
    IReadOnlyList<(string Name, bool On)>? Props = null)
{
    public IReadOnlyList<(string Name, bool On)> Switches => Props ?? [];
}
