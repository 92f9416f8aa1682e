using Hunt.Content.Art;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Scenes.Campaign;

/// <summary>
/// "QuickHunts": the paged picker of the eight valley scenes, each opened as it is, with no hunt chosen; the
/// valleys open one by one with the map's progress.
/// </summary>
public static class QuickHuntsScene
{
    public static void Build(Scene scene)
    {
        var picker = new GameObject("levelselect").AddComponent<levelselect>();
        picker.bg = CampaignArt.Valley;
        picker.locked = CampaignArt.Padlock;
        for (var i = 0; i < picker.level.Length; i++) picker.level[i] = CampaignArt.Level(i + 1).Normal.Background;
        picker.SelectLevelStyle = CampaignArt.HeadingPlate;
        picker.homestyle = CampaignArt.HomeBadge;
        picker.NextButton = CampaignArt.RightArrow;
    }
}
