using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;

namespace Hunt.Game;

/// <summary>Keeps the cash mirror equal to the saved cash, and gives a new player their starting cash.</summary>
public partial class Coins : Behaviour
{
    public const int StartingCash = 600;

    protected override void Start()
    {
        var saved = Settings.GetInt(SettingsKeys.Earnings);
        // No rule takes cash below zero, so a negative purse is damage and counts as a new player's.
        if (saved < 0) Log.Warning($"settings: \"{SettingsKeys.Earnings}\" held {saved}, below zero; starting again from {StartingCash}");
        if (saved > 0) earning = saved;
        else Settings.SetInt(SettingsKeys.Earnings, StartingCash);
    }

    protected override void Update() => earning = Settings.GetInt(SettingsKeys.Earnings);
}
