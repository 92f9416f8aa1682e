using Hunt.Engine.Inputs;

namespace Hunt.App.Bot;

/// <summary>
/// The bot's hands: before each frame's input is read, the bot looks at the scene as the last frame left it and
/// schedules touches and keys, which are then played as that frame's input, exactly as a player's would be.
/// </summary>
public sealed class BotInput(BotPlayer player, Func<(int Width, int Height)> screenSize) : IInputSource
{
    readonly ScriptedInput hands = new();

    public void Poll(InputState state)
    {
        var (width, height) = screenSize();
        hands.ScreenWidth = width;
        hands.ScreenHeight = height;
        player.Think(hands);
        hands.Poll(state);
    }
}
