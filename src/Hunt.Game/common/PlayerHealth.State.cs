/*
 * Shares the player's health as a static that starts at 100.
 */
namespace Hunt.Game;

public partial class PlayerHealth
{
    public static float playerhealth = 100f;

    internal static void ResetStatics() => playerhealth = 100f;
}
