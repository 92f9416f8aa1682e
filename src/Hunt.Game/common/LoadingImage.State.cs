/*
 * Shares one loading flag through a static that GameState.ResetAll clears.
 */
namespace Hunt.Game;

public partial class LoadingImage
{
    public static bool loadingstart;

    internal static void ResetStatics() => loadingstart = false;
}
