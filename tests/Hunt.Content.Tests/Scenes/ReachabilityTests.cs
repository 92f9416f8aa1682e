using Hunt.Engine.Inputs;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Game;
using Xunit.Abstractions;

namespace Hunt.Content.Tests.Scenes;

public sealed class ReachabilityTests(ITestOutputHelper output) : SceneHostTest
{
    static readonly string[] fixtures = [SceneNames.Range, SceneNames.Zoo];

    /// <summary>Every screen but the home screen, whose back key opens the exit dialogue.</summary>
    public static TheoryData<string> Screens =>
        [.. SceneNames.BuildOrder.Except(fixtures).Where(s => !ReachabilityExplorer.IsHunt(s) && s != SceneNames.Newmenu)];

    [Fact]
    public void EverySceneOfTheBuildIsReachedByClicksFromTheMainMenu()
    {
        var host = Start(SceneNames.Newmenu);
        OpenEverything(host.Settings);
        var explorer = new ReachabilityExplorer(host, Input);

        explorer.ExploreFrom(SceneNames.Newmenu);

        foreach (var (from, clicked, to) in explorer.Edges) output.WriteLine($"{from} --{clicked}--> {to}");
        Assert.Empty(SceneNames.BuildOrder.Except(fixtures).Except(explorer.Reached));
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryScreenHasAWayBack(string scene)
    {
        var host = Start(scene);
        host.Run(150);

        Input.PressKey(Key.Escape);
        for (var i = 0; i < 90 && SceneManager.ActiveScene.Name == scene; i++) host.RunFrame();
        var afterEscape = SceneManager.ActiveScene.Name;
        var quits = host.QuitRequested;
        output.WriteLine($"{scene}: escape -> {afterEscape}{(quits ? " (quit)" : "")}");

        if (afterEscape != scene && !quits)
        {
            Assert.False(ReachabilityExplorer.IsHunt(afterEscape));
            return;
        }
        var ways = new ReachabilityExplorer(host, Input).OneClickFrom(scene);
        Assert.Contains(ways, to => to != scene && !ReachabilityExplorer.IsHunt(to));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(800, 1000)]
    public void TheCampaignMapsTrailKeepsToItsBadgesOnAnyWindowShape(int width, int height)
    {
        Start(SceneNames.MyLevelSelection, width, height);
        Host!.Run(3);

        var trail = Assert.Single(Renderer.Textures, c => c.Texture?.Name == "level trail").Rect;
        var badge = Renderer.Textures.First(c => c.Texture?.Name == "level 1").Rect;
        var scale = trail.Width / 1024f;
        Assert.Equal(768f * scale, trail.Height, 0.5f);
        Assert.Equal(width / 2f, trail.Center.X, 0.5f);
        // The first stop of the trail, where the first badge stands on the 1024 × 768 layout.
        Assert.Equal(trail.X + 136f * scale, badge.Center.X, 0.5f);
        Assert.Equal(trail.Y + 297f * scale, badge.Center.Y, 0.5f);
    }

    /// <summary>
    /// A fresh player has only the first hunts of each kind open; the explorer plays with a save that has won them
    /// all and has the cash for anything, so that no padlock hides a scene.
    /// </summary>
    static void OpenEverything(SettingsStore save)
    {
        save.SetInt(SettingsKeys.Earnings, 1_000_000);
        save.SetInt(SettingsKeys.LastLevel, SettingsKeys.MapHuntCount + 2);
        for (var hunt = 2; hunt <= SettingsKeys.MapHuntCount; hunt++) save.SetInt(SettingsKeys.MapHuntUnlocked(hunt), 1);
        foreach (var animal in Animal.All) save.SetInt(animal.CompletedKey, Animal.LevelCount + 1);
    }
}
