namespace Hunt.Content.Sounds;

/// <summary>The animals that have a voice of their own: the six dinosaurs and the eight real animals.</summary>
public enum VoiceSpecies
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
