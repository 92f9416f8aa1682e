/*
 * Shares a start flag whose initial value, restored by ResetStatics, is true.
 */
namespace Hunt.Game;

public partial class MenuScript
{
    public static bool gamestart = true;

    internal static void ResetStatics() => gamestart = true;
}
