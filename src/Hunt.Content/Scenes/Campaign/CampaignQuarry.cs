using Hunt.Content.Models.Animals;
using Hunt.Game;

namespace Hunt.Content.Scenes.Campaign;

/// <summary>
/// What an animal's campaign hunts: in the dinosaur valley the dinosaur its hints name, on the wild levels the animal
/// itself, with the names its screens give them.
/// </summary>
public sealed record CampaignQuarry(Animal Campaign, AnimalKind Dinosaur, string DinosaurName, string WildName)
{
    public static IReadOnlyList<CampaignQuarry> All { get; } =
    [
        new(Animal.Stag, AnimalKind.Anky, "Ankylosaurus", "stags"),
        new(Animal.Rabbit, AnimalKind.Dime, "Dimetrodon", "rabbits"),
        new(Animal.Wolf, AnimalKind.Para, "Parasaurolophus", "wolves"),
        new(Animal.Boar, AnimalKind.Comp, "Compsognathus", "boars"),
        new(Animal.Eagle, AnimalKind.Tric, "Triceratops", "eagles"),
        new(Animal.Duck, AnimalKind.Dilo, "Dilophosaurus", "ducks"),
    ];

    public static CampaignQuarry Of(Animal animal) => All[animal.Index];
}
