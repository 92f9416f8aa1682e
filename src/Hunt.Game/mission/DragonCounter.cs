using System.Collections;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>The kill tally of a hunt: clears the counters at scene start and declares the hunt won when the target is met.</summary>
public partial class DragonCounter : Behaviour
{
    /// <summary>Head and body kills of the current frame.</summary>
    public int totalkilled;

    [CloneIgnore] CompletionWait? completion;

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
            waitcomplete();
        }
    }

    /// <summary>Starts one more run of the routine that waits 2 seconds, then declares the hunt won.</summary>
    void waitcomplete() => (completion ??= new()).StartOn(this);

    /// <summary>
    /// The body of every run of <see cref="waitcomplete"/>, one object for all: a tick with the target met starts a
    /// run and all runs wait alike, so none needs a body of its own. The engine takes a routine up to its first wait
    /// as it starts it; a step during a start is that wait, any other step is a run waking to declare the win.
    /// </summary>
    sealed class CompletionWait : IEnumerator
    {
        static readonly WaitForSeconds delay = new(2f);

        bool starting;

        public object? Current => starting ? delay : null;

        public void StartOn(Behaviour owner)
        {
            starting = true;
            try
            {
                owner.RunRoutine(this);
            }
            finally
            {
                starting = false;
            }
        }

        public bool MoveNext()
        {
            if (starting) return true;
            GUI_Controller.missionsuccess = true;
            GUI_Controller.missionfailed = false;
            return false;
        }

        public void Reset() => throw new NotSupportedException();
    }
}
