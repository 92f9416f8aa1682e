using System.Globalization;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Engine.Ui;

namespace Hunt.Game;

/// <summary>The cash label and the back button of a menu canvas.</summary>
public class UI_Manager : Behaviour
{
    public UiText? TotalEarnings;

    protected override void Start()
    {
        if (TotalEarnings is not null)
            TotalEarnings.Text = Settings.GetInt(SettingsKeys.Earnings).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Bound to the canvas's back button.</summary>
    public void BackButton() => SceneManager.LoadScene(SceneNames.AnimalSelection);
}
