namespace Hunt.Game;

/// <summary>Names a rifle's model; the content builds the model that a key stands for.</summary>
public enum RifleModelId
{
    M24,
    Dragunov,
    Magnum,
    Scar,
    Scout,
    Badger,
    AR25,
    Grizzly,
}
