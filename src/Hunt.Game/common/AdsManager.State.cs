/*
 * Keeps two static fields and lets ResetStatics restore their starting values.
 */
namespace Hunt.Game;

public partial class AdsManager
{
    public static AdsManager? _instance;
    public static bool BannerAtLeft;

    internal static void ResetStatics()
    {
        _instance = null;
        BannerAtLeft = false;
    }
}
