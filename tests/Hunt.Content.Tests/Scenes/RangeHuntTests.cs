using System.Globalization;
using Hunt.Content.Scenes;
using Hunt.Engine.Gui;
using Hunt.Engine.Hosting;
using Hunt.Engine.Input;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Game;

namespace Hunt.Content.Tests.Scenes;

public sealed class RangeHuntTests : IDisposable
{
    readonly ScriptedInput input = new();
    GameHost? host;

    public RangeHuntTests()
    {
        Log.Reset();
        Log.WriteToConsole = false;
        GameState.ResetAll();
    }

    public void Dispose() => host?.Dispose();

    [Fact]
    public void WithoutALaunchTheRangeSetsItsOwnHuntBeforeItsFirstFrame()
    {
        Start();
        var setup = EngineObject.FindObjectOfType<RangeSetup>()!;
        Assert.True(setup.Seconds > 0);
        Assert.Equal((RangeScene.AnimalCount, setup.Seconds, setup.Hint), (DragonCounter.totalanimals, GUI_Controller.time_Limit, GUI_Controller.hint));

        host!.RunFrame();
        Assert.Contains(Renderer.Textures, c => c.Texture?.Name == "start panel");
        Assert.Contains(Renderer.Texts, t => t.Text == "performance.");
    }

    [Fact]
    public void ALaunchedHuntKeepsItsParameters()
    {
        DragonCounter.totalanimals = 1;
        GUI_Controller.time_Limit = 40;
        GUI_Controller.hint = "Launched";
        Start();
        Assert.Equal((1, 40, "Launched"), (DragonCounter.totalanimals, GUI_Controller.time_Limit, GUI_Controller.hint));
    }

    [Fact]
    public void TheStartButtonLeadsToTheHudWithTheFullTimeAndTheTarget()
    {
        Start();
        host!.RunFrame();
        var start = Assert.Single(Renderer.Textures, c => c.Texture?.Name == "button START").Rect;
        input.Click(start.Center.X, start.Center.Y);
        host.Run(40);

        Assert.DoesNotContain(Renderer.Textures, c => c.Texture?.Name == "start panel");
        Assert.Contains(Renderer.Textures, c => c.Texture?.Name == "counter background");
        Assert.Equal([Number(GUI_Controller.time_Limit), "100 / 100", "0", "/", Number(RangeScene.AnimalCount)], Renderer.Texts.Select(t => t.Text).Take(5));
    }

    NullGuiRenderer Renderer => (NullGuiRenderer)host!.World.GetSystem<GuiSystem>().Renderer;

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    void Start()
    {
        host = new GameHost(new HeadlessBackend(input), GameScenes.Build(), SettingsStore.InMemory());
        Assert.True(host.Start(SceneNames.Range));
    }
}
