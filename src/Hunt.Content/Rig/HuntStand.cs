using System.Numerics;
using Hunt.Content.Models.Effects;
using Hunt.Content.Scenery;
using Hunt.Content.Scenes;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Scenes;

namespace Hunt.Content.Rig;

/// <summary>
/// Furnishes the stand of a hunt scene: the player with the eight rifles, the action camera with its presets, the
/// hunt's HUD with its managers, its log and sound captions, the ads object and the wind; and, for a scene loaded
/// without a launch, its hunt.
/// </summary>
public static class HuntStand
{
    public const string HuntName = "StandHunt";

    public static Stand Furnish(Terrain terrain, StandOptions options)
    {
        if (options.Targets > 0)
        {
            var hunt = new GameObject(HuntName).AddComponent<StandHunt>();
            hunt.Targets = options.Targets;
            hunt.Seconds = options.Seconds;
            hunt.Hint = options.Hint;
            hunt.KeepsLaunch = options.KeepsLaunch;
        }
        var spot = new Vector3(options.Spot.X, 0f, options.Spot.Y);
        var player = PlayerRig.Create(spot with { Y = terrain.SampleHeight(spot) }, options.Yaw);
        ActionCameraRig.Create();
        HuntLogRig.Add(HuntHud.Add(), player);
        ShotFeedbackRig.Add(player);
        AdsObjects.Add();
        if (options.Wind > 0f) Wind.Blow(new GameObject(Wind.Name), options.Wind);
        return new Stand(player, terrain, BloodPuff.Create(), Rig.ScoreLabel.Template());
    }
}
