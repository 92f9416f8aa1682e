using Hunt.Content.Models.Animals;
using Hunt.Content.Scenes.Hunts;

namespace Hunt.Content.Rig;

/// <summary>
/// One animal of a hunt scene: its species, its object's name (the name its hunts switch and its hit zones carry),
/// the ground it lives on, its place among the animals of that ground (which spreads their routes), and whether
/// the scene lies under snow, where the stags keep to their snow habits, and the scene's water, which the animals
/// on foot keep out of.
/// </summary>
public sealed record CastMember(AnimalKind Species, string Name, HuntingGround Ground, int Index, bool Snow = false, Lake? Water = null);
