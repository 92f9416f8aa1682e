namespace Hunt.Content.Models.Animals;

/// <summary>Every kind of animal the hunts show, each with its own model.</summary>
public enum AnimalKind
{
    Anky,
    Comp,
    Dime,
    Dilo,
    Para,
    Tric,
    Wolf,
    Bear,
    Lion,
    Stag,
    Rabbit,
    Boar,
    Eagle,
    Duck,
}
