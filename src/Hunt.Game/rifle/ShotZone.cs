namespace Hunt.Game;

/// <summary>What a bullet struck: nothing alive, an animal's body or its head.</summary>
public enum ShotZone
{
    Miss,
    Body,
    Head,
}
