namespace Hunt.Game;

/// <summary>What a bullet struck: nothing to aim at, an animal's body or its head, or a practice target.</summary>
public enum ShotZone
{
    Miss,
    Body,
    Head,
    Target,
}
