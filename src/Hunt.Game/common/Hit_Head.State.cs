/*
 * Shares head-hit flags through statics that GameState.ResetAll clears together.
 */
namespace Hunt.Game;

public partial class Hit_Head
{
    public static bool hithead;
    public static bool headtext;

    internal static void ResetStatics()
    {
        hithead = false;
        headtext = false;
    }
}
