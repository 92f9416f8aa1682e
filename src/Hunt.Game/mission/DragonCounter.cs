using System.Collections;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>The kill tally of a hunt: clears the counters at scene start and declares the hunt won when the target is met.</summary>
public partial class DragonCounter : Behaviour
{
    /// <summary>Head and body kills of the current frame.</summary>
    public int totalkilled;

    protected override void Start()
    {
        headshoots = 0;
        bodyshoots = 0;
        killedanimals = 0;
        totalkilled = 0;
    }

    protected override void Update()
    {
        totalkilled = bodyshoots + headshoots;
        // Stag kills and other kills are tested apart; plain kills must hit the target exactly.
        if (totalkilled >= totalanimals || killedanimals == totalanimals)
        {
            GUI_Controller.timerstop = true;
            StartRoutine(waitcomplete());
        }
    }

    IEnumerator waitcomplete()
    {
        yield return new WaitForSeconds(2f);
        GUI_Controller.missionsuccess = true;
        GUI_Controller.missionfailed = false;
    }
}
