using Hunt.Content.Rig;
using Hunt.Engine.Hosting;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Inputs;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Tests.Scenes.Campaign;

/// <summary>
/// Plays a hunt to a win the way the game declares one: the start button, then the kill tally brought to its
/// target, then the mission controller's success panel and its next button. A hunt scene that has no mission
/// controller yet gets the hunt rig's.
/// </summary>
internal sealed class HuntWinner(GameHost host, ScriptedInput input)
{
    const int Patience = 600;
    const string SkipButton = "button Skip";

    NullGuiRenderer Renderer => (NullGuiRenderer)host.World.GetSystem<GuiSystem>().Renderer;

    public void WinAndPressNext()
    {
        if (EngineObject.FindObjectOfType<GUI_Controller>() is null) HuntHud.Add();
        Click("button START");
        RunUntil(() => !GUI_Controller.gameover);
        DragonCounter.killedanimals = DragonCounter.totalanimals;
        RunUntil(() => GUI_Controller.missionsuccess);
        // The success panel brings up the house video, which a player skips before pressing next.
        host.Run(2);
        if (Renderer.Textures.Any(c => c.Texture?.Name == SkipButton)) Click(SkipButton);
        Click("button NEXT");
    }

    /// <summary>Waits for the picture to be drawn, clicks its middle and runs to the release.</summary>
    public void Click(string picture)
    {
        RunUntil(() => Renderer.Textures.Any(c => c.Texture?.Name == picture));
        var rect = Renderer.Textures.Last(c => c.Texture?.Name == picture).Rect;
        input.Click(rect.Center.X, rect.Center.Y);
        host.Run(2);
    }

    public void RunUntil(Func<bool> done)
    {
        for (var i = 0; i < Patience && !done(); i++) host.RunFrame();
        Assert.True(done(), "gave up waiting");
    }
}
