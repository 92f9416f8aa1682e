/*
 * Holds the score as a static that GameState.ResetAll returns to 0.
 */
namespace Hunt.Game;

public partial class GUI_Score
{
    public static int score;

    internal static void ResetStatics() => score = 0;
}
