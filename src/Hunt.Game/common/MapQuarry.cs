namespace Hunt.Game;

/// <summary>The animal a level-map hunt asks for, as its mission card names it.</summary>
public enum MapQuarry
{
    Bear,
    Rabbit,
    Duck,
    Eagle,
    Wolf,
    Stag,
    Lion,
}
