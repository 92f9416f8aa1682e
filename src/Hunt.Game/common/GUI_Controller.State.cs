/*
 * Holds the hunt's mission parameters and play-state flags as statics, which HuntLaunch writes and
 * PlayerActions reads.
 */
namespace Hunt.Game;

public partial class GUI_Controller
{
    public static bool timerstop;
    public static string? hint;
    public static int Reward;
    public static bool pause;
    public static bool resume;
    public static bool missionfailed;
    public static bool missionsuccess;
    /// <summary>
    /// Starts true, so PlayerActions.Blocked halts play until it is cleared; ResetStatics must
    /// restore true, not the type's default.
    /// </summary>
    public static bool gameover = true;
    public static bool adstatus;
    public static int time_Limit;
    public static int adcount;

    internal static void ResetStatics()
    {
        timerstop = false;
        hint = null;
        Reward = 0;
        pause = false;
        resume = false;
        missionfailed = false;
        missionsuccess = false;
        gameover = true;
        adstatus = false;
        time_Limit = 0;
        adcount = 0;
    }
}
