namespace Hunt.Game;

/// <summary>The object tags that the game's behaviours set and look for.</summary>
public static class Tags
{
    /// <summary>The player's body, rifles and cameras: bullets pass through them.</summary>
    public const string Player = "Player";

    /// <summary>A flying bullet.</summary>
    public const string Bullet = "Bullet";

    /// <summary>An animal that has been killed.</summary>
    public const string DeadBody = "deadbody";
}
