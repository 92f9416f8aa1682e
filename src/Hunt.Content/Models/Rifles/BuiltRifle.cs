using Hunt.Engine.Scenes;

namespace Hunt.Content.Models.Rifles;

/// <summary>
/// A rifle model as <see cref="RifleModels.Build"/> leaves it: the root with its parts and clips, and the markers
/// where the spent case leaves the receiver and where the barrel ends.
/// </summary>
public sealed record BuiltRifle(GameObject Root, GameObject Ejection, GameObject Muzzle);
