/*
 * Runs the registered scenes in a test host and drives the menus with simulated clicks and keys,
 * then reads the active scene, the log and the recorded draw calls. A test calls Start before it
 * touches Host, and runs some frames before a click, because Click finds a button by where it was
 * last drawn. The input takes effect only in the frames run after it, so the result is read after
 * another Run.
 */
using Hunt.Content.Scenes;
using Hunt.Content.Scenes.Menus;
using Hunt.Engine.Inputs;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Tests.Scenes;

public sealed class GameScenesTests : SceneHostTest
{
    /// <summary>
    /// The names come from a freshly built registry, so a scene added there gets its own load test
    /// without a change here.
    /// </summary>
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
        // The build index must equal the scene's position in the registry, so reordering the
        // registrations moves both together.
        Assert.Equal(GameScenes.Build().IndexOf(name), Host.World.ActiveScene.BuildIndex);
        Assert.Equal(0, Log.ExceptionCount);
    }

    [Theory]
    [InlineData("button PLAY", SceneNames.LevelSelection)]
    [InlineData("button HOME MENU", SceneNames.Main)]
    [InlineData("button PRACTICE RANGE", SceneNames.Game)]
    public void TheMenuLeadsOnByItsButtons(string button, string scene)
    {
        Start(SceneNames.Newmenu);
        Host!.Run(120);

        Click(button);
        Host.Run(90);

        Assert.Equal(scene, Host.World.ActiveScene.Name);
    }

    [Fact]
    public void APlaceholderShowsItsNameAndLeadsBackToTheMenu()
    {
        // The menu has to be registered beside the placeholder, because BACK loads it by name.
        var scenes = new SceneRegistry().Add(SceneNames.Newmenu, NewmenuScene.Build).Add("Unbuilt", PlaceholderScene.Build);
        Start("Unbuilt", scenes: scenes);
        Host!.Run(2);
        Assert.Contains(Renderer.Texts, t => t.Text == "Unbuilt");

        Click("button BACK");
        Host.Run(3);

        Assert.Equal(SceneNames.Newmenu, Host.World.ActiveScene.Name);
    }

    [Fact]
    public void EscapeLeadsBackFromAPlaceholderAndOpensTheExitDialogueOnTheMainMenu()
    {
        var scenes = new SceneRegistry().Add(SceneNames.Newmenu, NewmenuScene.Build).Add("Unbuilt", PlaceholderScene.Build);
        Start("Unbuilt", scenes: scenes).Run(2);
        Input.PressKey(Key.Escape);
        Host!.Run(3);
        Assert.Equal(SceneNames.Newmenu, Host.World.ActiveScene.Name);

        Input.PressKey(Key.Escape);
        Host.Run(3);
        Assert.Equal(SceneNames.Newmenu, Host.World.ActiveScene.Name);
        // The first Escape only opens the dialogue; the run must go on until QUIT is chosen there.
        Assert.True(EngineObject.FindObjectOfType<MenuScript>()!.exitdialogue);
        Assert.False(Host.QuitRequested);
    }

    [Fact]
    public void QuitInTheExitDialogueEndsTheRun()
    {
        Start(SceneNames.Newmenu);
        Host!.Run(2);
        Input.PressKey(Key.Escape);
        Host.Run(2);

        Click("button QUIT");
        // Run returns the number of frames it ran, so a result below 100 shows that the quit
        // stopped the loop early.
        var frames = Host.Run(100);

        Assert.True(Host.QuitRequested);
        Assert.True(frames < 100);
    }

    [Fact]
    public void TheMenuShowsTheTitleCentredInAnyWindowShape()
    {
        Start(SceneNames.Newmenu, 1600, 600);
        Host!.Run(2);

        Host.Run(120);

        var logo = Assert.Single(Renderer.Textures, c => c.Texture?.Name == "logo");
        // Half of the 1600 pixel width is 800, with half a pixel allowed for rounding.
        Assert.Equal(800f, logo.Rect.Center.X, 0.5f);
        Assert.All(Renderer.Textures.Where(c => c.Texture?.Name.StartsWith("button", StringComparison.Ordinal) == true),
            b => Assert.True(b.Rect.YMax <= 600f && b.Rect.XMin >= 0f, $"button at {b.Rect} is off the screen"));
    }

    void Click(string button)
    {
        // Exactly one draw must match, so a button that is missing or drawn twice fails here and
        // not later as a click on the wrong place.
        var drawn = Assert.Single(Renderer.Textures, c => c.Texture?.Name == button);
        Input.Click(drawn.Rect.Center.X, drawn.Rect.Center.Y);
    }
}
