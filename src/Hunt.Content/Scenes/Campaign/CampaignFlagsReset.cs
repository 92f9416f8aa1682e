using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Scenes.Campaign;

/// <summary>
/// Clears every campaign's hunt-selector flags when an animal's dinosaur-valley screen opens, as the real animals'
/// campaign map does for theirs. The screen's launch clears only its own animal's flags and a few listed ones, so a
/// flag that another campaign's hunt left at 1 would otherwise bring that hunt's animals back into the valley.
/// </summary>
public sealed class CampaignFlagsReset : Behaviour
{
    protected override void Start() => HuntLaunch.ClearCampaignFlags();
}
