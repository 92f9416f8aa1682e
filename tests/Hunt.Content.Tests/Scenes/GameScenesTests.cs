using Hunt.Content.Scenes;
using Hunt.Engine.Inputs;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Tests.Scenes;

public sealed class GameScenesTests : SceneHostTest
{
    public static TheoryData<string> RegisteredScenes => [.. GameScenes.Build().Names];

    [Fact]
    public void TheRegistryFollowsTheBuildOrderWithTheShowcaseAfterIt() =>
        Assert.Equal([.. SceneNames.BuildOrder, ShowcaseScene.Name], GameScenes.Build().Names);

    [Theory]
    [MemberData(nameof(RegisteredScenes))]
    public void EverySceneLoadsAndRunsWithoutAnException(string name)
    {
        Start(name);

        Host!.Run(5);

        Assert.Equal(name, Host.World.ActiveScene.Name);
        Assert.Equal(GameScenes.Build().IndexOf(name), Host.World.ActiveScene.BuildIndex);
        Assert.Equal(0, Log.ExceptionCount);
    }

    [Fact]
    public void PlayLeadsFromTheMenuToTheGame()
    {
        Start(SceneNames.Newmenu);
        Host!.Run(2);

        Click("button PLAY");
        Host.Run(3);

        Assert.Equal(SceneNames.Game, Host.World.ActiveScene.Name);
    }

    [Fact]
    public void APlaceholderShowsItsNameAndLeadsBackToTheMenu()
    {
        var scenes = new SceneRegistry().Add(SceneNames.Newmenu, NewmenuScene.Build).Add("Unbuilt", PlaceholderScene.Build);
        Start("Unbuilt", scenes: scenes);
        Host!.Run(2);
        Assert.Contains(Renderer.Texts, t => t.Text == "Unbuilt");

        Click("button BACK");
        Host.Run(3);

        Assert.Equal(SceneNames.Newmenu, Host.World.ActiveScene.Name);
    }

    [Fact]
    public void EscapeLeadsBackFromAPlaceholderButLeavesTheMainMenuAlone()
    {
        Start(SceneNames.Menu).Run(2);
        Input.PressKey(Key.Escape);
        Host!.Run(3);
        Assert.Equal(SceneNames.Newmenu, Host.World.ActiveScene.Name);

        Input.PressKey(Key.Escape);
        Host.Run(3);
        Assert.Equal(SceneNames.Newmenu, Host.World.ActiveScene.Name);
        Assert.False(Host.QuitRequested);
    }

    [Fact]
    public void QuitEndsTheRun()
    {
        Start(SceneNames.Newmenu);
        Host!.Run(2);

        Click("button QUIT");
        var frames = Host.Run(100);

        Assert.True(Host.QuitRequested);
        Assert.True(frames < 100);
    }

    [Fact]
    public void TheMenuShowsTheTitleCentredInAnyWindowShape()
    {
        Start(SceneNames.Newmenu, 1600, 600);
        Host!.Run(2);

        var title = Assert.Single(Renderer.Texts, t => t.Text == "HUNT" && t.Color.A > 0.9f);
        Assert.Equal(800f, title.Rect.Center.X, 0.5f);
        Assert.All(Renderer.Textures.Where(c => c.Texture?.Name.StartsWith("button", StringComparison.Ordinal) == true),
            b => Assert.True(b.Rect.YMax <= 600f && b.Rect.XMin >= 0f, $"button at {b.Rect} is off the screen"));
    }

    void Click(string button)
    {
        var drawn = Assert.Single(Renderer.Textures, c => c.Texture?.Name == button);
        Input.Click(drawn.Rect.Center.X, drawn.Rect.Center.Y);
    }
}
