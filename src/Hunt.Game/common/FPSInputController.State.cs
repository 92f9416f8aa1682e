/*
 * Shares firing and movement state through statics; PlayerActions.Fire raises firestatus after
 * each unblocked shot request.
 */
namespace Hunt.Game;

public partial class FPSInputController
{
    public static bool firestatus;
    public static int firecount;
    public static float movingTime;

    internal static void ResetStatics()
    {
        firestatus = false;
        firecount = 0;
        movingTime = 0f;
    }
}
