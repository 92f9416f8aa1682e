namespace Hunt.Game;

/// <summary>The marker shown at the aim point after a shot struck an animal.</summary>
public enum HitMarkerKind
{
    None,
    Body,
    Head,
    Kill,
}
