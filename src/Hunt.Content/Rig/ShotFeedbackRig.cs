using Hunt.Content.Art;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Rig;

/// <summary>
/// The shot feedback of a hunt: the rounds readout on the player beside the fire button, the hit markers and kill
/// card, and the name of the action camera's preset.
/// </summary>
public static class ShotFeedbackRig
{
    public const string Name = "ShotFeedback";

    /// <summary>Adds the feedback to the scene being built; <paramref name="player"/> carries the rifle holder and the touch controls.</summary>
    public static ShotFeedback Add(GameObject player)
    {
        var rounds = player.AddComponent<RoundsReadout>();
        rounds.Plate = FeedbackArt.RoundsPlate;
        rounds.Loaded = FeedbackArt.Loaded;
        rounds.Spent = FeedbackArt.Spent;
        rounds.CountStyle = HudArt.CountStyle;
        rounds.StateStyle = FeedbackArt.StateStyle;

        var go = new GameObject(Name);
        var feedback = go.AddComponent<ShotFeedback>();
        feedback.BodyMarker = FeedbackArt.BodyMarker;
        feedback.HeadMarker = FeedbackArt.HeadMarker;
        feedback.KillMarker = FeedbackArt.KillMarker;
        feedback.CardPlate = FeedbackArt.CardPlate;
        feedback.CardTitleStyle = FeedbackArt.CardTitleStyle;
        feedback.CardLineStyle = FeedbackArt.CardLineStyle;

        var banner = go.AddComponent<PresetBanner>();
        banner.Plate = FeedbackArt.BannerPlate;
        banner.TextStyle = FeedbackArt.BannerStyle;
        return feedback;
    }
}
