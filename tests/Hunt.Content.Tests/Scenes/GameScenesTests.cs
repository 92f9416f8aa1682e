using Hunt.Content.Scenes;
using Hunt.Engine.Gui;
using Hunt.Engine.Hosting;
using Hunt.Engine.Input;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Game;

namespace Hunt.Content.Tests.Scenes;

public sealed class GameScenesTests : IDisposable
{
    readonly ScriptedInput input = new();
    GameHost? host;

    public GameScenesTests()
    {
        Log.Reset();
        Log.WriteToConsole = false;
        GameState.ResetAll();
    }

    public void Dispose() => host?.Dispose();

    public static TheoryData<string> SceneNamesInBuildOrder => [.. SceneNames.BuildOrder];

    [Fact]
    public void TheRegistryFollowsTheBuildOrder() =>
        Assert.Equal(SceneNames.BuildOrder, GameScenes.Build().Names);

    [Theory]
    [MemberData(nameof(SceneNamesInBuildOrder))]
    public void EverySceneLoadsAndRunsWithoutAnException(string name)
    {
        Start(name);

        host!.Run(5);

        Assert.Equal(name, host.World.ActiveScene.Name);
        Assert.Equal(SceneNames.BuildOrder.ToList().IndexOf(name), host.World.ActiveScene.BuildIndex);
        Assert.Equal(0, Log.ExceptionCount);
    }

    [Fact]
    public void PlayLeadsFromTheMenuToTheGame()
    {
        Start(SceneNames.Newmenu);
        host!.Run(2);

        Click("button PLAY");
        host.Run(3);

        Assert.Equal(SceneNames.Game, host.World.ActiveScene.Name);
    }

    [Fact]
    public void APlaceholderShowsItsNameAndLeadsBackToTheMenu()
    {
        var scenes = new SceneRegistry().Add(SceneNames.Newmenu, NewmenuScene.Build).Add("Unbuilt", PlaceholderScene.Build);
        Start("Unbuilt", scenes: scenes);
        host!.Run(2);
        Assert.Contains(Renderer.Texts, t => t.Text == "Unbuilt");

        Click("button BACK");
        host.Run(3);

        Assert.Equal(SceneNames.Newmenu, host.World.ActiveScene.Name);
    }

    [Fact]
    public void QuitEndsTheRun()
    {
        Start(SceneNames.Newmenu);
        host!.Run(2);

        Click("button QUIT");
        var frames = host.Run(100);

        Assert.True(host.QuitRequested);
        Assert.True(frames < 100);
    }

    [Fact]
    public void TheMenuShowsTheTitleCentredInAnyWindowShape()
    {
        Start(SceneNames.Newmenu, 1600, 600);
        host!.Run(2);

        var title = Assert.Single(Renderer.Texts, t => t.Text == "HUNT" && t.Color.A > 0.9f);
        Assert.Equal(800f, title.Rect.Center.X, 0.5f);
        Assert.All(Renderer.Textures.Where(c => c.Texture?.Name.StartsWith("button", StringComparison.Ordinal) == true),
            b => Assert.True(b.Rect.YMax <= 600f && b.Rect.XMin >= 0f, $"button at {b.Rect} is off the screen"));
    }

    NullGuiRenderer Renderer => (NullGuiRenderer)host!.World.GetSystem<GuiSystem>().Renderer;

    void Start(string scene, int width = 1024, int height = 768, SceneRegistry? scenes = null)
    {
        input.ScreenWidth = width;
        input.ScreenHeight = height;
        host = new GameHost(new HeadlessBackend(input, width, height), scenes ?? GameScenes.Build(), SettingsStore.InMemory());
        Assert.True(host.Start(scene));
    }

    void Click(string button)
    {
        var drawn = Assert.Single(Renderer.Textures, c => c.Texture?.Name == button);
        input.Click(drawn.Rect.Center.X, drawn.Rect.Center.Y);
    }
}
