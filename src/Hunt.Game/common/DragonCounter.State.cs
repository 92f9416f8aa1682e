/*
 * Keeps the hunt's kill and shot tallies in statics; HuntLaunch sets totalanimals from the hunt's
 * Target.
 */
namespace Hunt.Game;

public partial class DragonCounter
{
    public static int killedanimals;
    public static int totalanimals;
    public static int headshoots;
    public static int bodyshoots;

    internal static void ResetStatics()
    {
        killedanimals = 0;
        totalanimals = 0;
        headshoots = 0;
        bodyshoots = 0;
    }
}
