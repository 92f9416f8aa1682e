using Hunt.App.Bot;
using Hunt.Engine.Hosting;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Inputs;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Tests.Scenes.Campaign;

/// <summary>
/// A new player going through the game by its pictures: clicks on what is drawn, and in a hunt hands the mouse to the
/// bot, which taps the start panel, aims and fires until the hunt is won; then the player skips the house video and
/// presses next.
/// </summary>
internal sealed class CampaignPlayer(GameHost host, ScriptedInput input)
{
    const int Patience = 600;
    const string SkipButton = "button Skip";

    NullGuiRenderer Renderer => (NullGuiRenderer)host.World.GetSystem<GuiSystem>().Renderer;

    public bool Shows(string picture) => Renderer.Textures.Any(c => c.Texture?.Name == picture);

    /// <summary>Lets the bot play the hunt on show until it is won or lost, or the frames run out; true when won.</summary>
    public bool HuntWithBot(int frames)
    {
        var bot = new BotPlayer();
        for (var i = 0; i < frames && !GUI_Controller.missionsuccess && !GUI_Controller.missionfailed; i++)
        {
            bot.Think(input);
            host.RunFrame();
        }
        // Once the hunt is decided the bot takes its hands off the screen and the breath key.
        bot.Think(input);
        host.RunFrame();
        return GUI_Controller.missionsuccess;
    }

    public void PressNext()
    {
        // The success panel brings up the house video, which a player skips before pressing next.
        host.Run(2);
        if (Shows(SkipButton)) Click(SkipButton);
        Click("button NEXT");
    }

    /// <summary>Waits for the picture to be drawn, clicks its middle and runs to the release.</summary>
    public void Click(string picture)
    {
        RunUntil(() => Shows(picture), picture);
        var rect = Renderer.Textures.Last(c => c.Texture?.Name == picture).Rect;
        input.Click(rect.Center.X, rect.Center.Y);
        host.Run(2);
    }

    /// <summary>Runs until the scene is on and has drawn itself.</summary>
    public void InScene(string scene)
    {
        RunUntil(() => SceneManager.ActiveScene.Name == scene, scene);
        host.Run(2);
    }

    void RunUntil(Func<bool> done, string what)
    {
        for (var i = 0; i < Patience && !done(); i++) host.RunFrame();
        Assert.True(done(), $"gave up waiting for {what} in {SceneManager.ActiveScene.Name}");
    }
}
