/*
 * Raises the loading flag and loads the animal selection on a click, after readying effects and
 * game speed at start.
 */
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>The picture button to the animal campaigns.</summary>
public class PlayButton : PictureButton
{
    protected override void Start()
    {
        // The base sets the picture drawn before any hover change.
        base.Start();
        if (!GameOptions.EffectsChosen) Settings.SetInt(SettingsKeys.Fx, 1);
        Time.TimeScale = 1f;
    }

    protected override void Act()
    {
        LoadingImage.loadingstart = true;
        SceneManager.LoadScene(SceneNames.AnimalSelection);
    }
}
