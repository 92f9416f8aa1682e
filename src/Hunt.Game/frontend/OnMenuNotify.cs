using Hunt.Engine.Inputs;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>Operations of a small menu for its controls: on to the play menu or the second menu, or out of the game; the back key quits.</summary>
public class OnMenuNotify : Behaviour
{
    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Back)) Application.Quit();
    }

    public void PlayGame()
    {
        Time.TimeScale = 1f;
        Log.Info("PlayGame");
        SceneManager.LoadSceneAsync(SceneNames.Levels);
    }

    public void dispMenu()
    {
        Log.Info("dispMenu");
        SceneManager.LoadSceneAsync(SceneNames.Mainmenu);
    }

    public void ExitGame() => Application.Quit();
}
