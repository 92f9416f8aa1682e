using System.Numerics;
using Hunt.Engine.Scenes;

namespace Hunt.Content.Scenes;

/// <summary>
/// Directions as the player's view turns: heading and elevation about the world's up, in degrees, so a rolled view
/// does not mix the two. For the scripted players that aim the rig (the bot, the screenshot tools).
/// </summary>
public static class ViewTurn
{
    /// <summary>Degrees right of +Z.</summary>
    public static float Heading(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Rotation.Rad2Deg;

    /// <summary>Degrees above the horizon.</summary>
    public static float Elevation(Vector3 direction) => MathF.Asin(Math.Clamp(direction.Y, -1f, 1f)) * Rotation.Rad2Deg;

    /// <summary>The same turn within -180 to 180 degrees, for a difference of two headings.</summary>
    public static float Wrap(float degrees) => degrees > 180f ? degrees - 360f : degrees < -180f ? degrees + 360f : degrees;

    /// <summary>Degrees to turn right and up to bring <paramref name="forward"/> onto <paramref name="wanted"/>.</summary>
    public static (float Yaw, float Pitch) Between(Vector3 forward, Vector3 wanted) =>
        (Wrap(Heading(wanted) - Heading(forward)), Elevation(wanted) - Elevation(forward));
}
