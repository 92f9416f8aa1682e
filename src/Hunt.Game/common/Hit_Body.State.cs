/*
 * Shares body-hit flags and a name through statics, which GameState.ResetAll restores together.
 */
namespace Hunt.Game;

public partial class Hit_Body
{
    public static string name = "";
    public static bool hitbody;
    public static bool bodytext;

    internal static void ResetStatics()
    {
        name = "";
        hitbody = false;
        bodytext = false;
    }
}
