/*
 * Plays the briefing of several hunts and checks the story board beside it: typed out in full,
 * hidden once START is clicked, and never shown where there is no story.
 */
using Hunt.Content.Rig;
using Hunt.Content.Tests.Scenes;
using Hunt.Engine.Scenes;
using Hunt.Engine.Ui;
using Hunt.Game;

namespace Hunt.Content.Tests.Rig;

public sealed class HuntStoryTests : SceneHostTest
{
    [Theory]
    [InlineData(SceneNames.Level2)]
    [InlineData(SceneNames.Level9)]
    [InlineData(SceneNames.MyLevel6)]
    public void A_hunt_types_its_own_story_beside_the_briefing_and_puts_it_away_when_the_hunt_begins(string scene)
    {
        var host = Start(scene);
        var story = EngineObject.FindObjectOfType<HuntStory>()!;
        // The story is looked up by the active scene's build index, so this has to come after
        // Start.
        var paragraph = TypeWriterStories.At(SceneManager.ActiveScene.BuildIndex)!.Paragraph;
        // Allows two frames for each character and ten more: 100 characters get 210 frames.
        host.Run(paragraph.Length * 2 + 10);

        Assert.Equal(paragraph, story.Panel!.GetComponentInChildren<UiText>()!.Text);
        Assert.True(story.Panel.ActiveSelf);
        Assert.Contains(Renderer.Textures, c => c.Texture?.Name == "hunt story panel");

        // Takes the button's place from its latest recorded draw, so the click lands wherever the
        // layout put it.
        var start = Renderer.Textures.Last(c => c.Texture?.Name == "button START").Rect;
        Input.Click(start.Center.X, start.Center.Y);
        host.Run(3);
        Assert.False(story.Panel.ActiveSelf);
    }

    [Theory]
    [InlineData(SceneNames.Level1)]
    [InlineData(SceneNames.Range)]
    public void A_hunt_without_a_story_shows_no_empty_board(string scene)
    {
        Start(scene).Run(3);

        // The panel still exists without a story but must be inactive, and the next line makes
        // sure its picture is not drawn either.
        Assert.False(EngineObject.FindObjectOfType<HuntStory>()!.Panel!.ActiveSelf);
        Assert.DoesNotContain(Renderer.Textures, c => c.Texture?.Name == "hunt story panel");
    }
}
