/*
 * Keeps one static earning total, which ResetStatics returns to zero.
 */
namespace Hunt.Game;

public partial class Coins
{
    public static int earning;

    internal static void ResetStatics() => earning = 0;
}
