/*
 * Puts a static flag back to its starting value, true.
 */
namespace Hunt.Game;

public partial class adInitialize
{
    public static bool initializeOnce = true;

    internal static void ResetStatics() => initializeOnce = true;
}
