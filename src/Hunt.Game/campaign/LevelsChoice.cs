using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;

namespace Hunt.Game;

/// <summary>
/// Opens the level panel of the animal picked before and clears every campaign hunt flag, so that the launch that
/// follows leaves exactly one set.
/// </summary>
public class LevelsChoice : Behaviour
{
    public GameObject? staglevel;
    public GameObject? rabbitlevel;
    public GameObject? wolflevel;
    public GameObject? boarlevel;
    public GameObject? eaglelevel;
    public GameObject? ducklevel;

    protected override void Start()
    {
        Settings.SetInt(SettingsKeys.GameOverAd, 1);
        ReadOnlySpan<GameObject?> panels = [staglevel, rabbitlevel, wolflevel, boarlevel, eaglelevel, ducklevel];
        var chosen = Settings.GetInt(SettingsKeys.SelectedAnimal);
        // A saved value that names no animal leaves the panels as they were laid out.
        if (Animal.Find(chosen) is not null)
        {
            for (var i = 0; i < panels.Length; i++) panels[i]?.SetActive(i == chosen);
        }
        HuntLaunch.ClearCampaignFlags();
    }
}
