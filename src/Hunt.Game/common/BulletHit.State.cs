/*
 * Shares one static hit flag, which ResetStatics sets to false.
 */
namespace Hunt.Game;

public partial class BulletHit
{
    public static bool hitbullet;

    internal static void ResetStatics() => hitbullet = false;
}
