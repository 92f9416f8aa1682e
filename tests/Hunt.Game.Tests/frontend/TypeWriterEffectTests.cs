/*
 * Checks that the story text is typed out one character at a time, with a key sound, according to
 * the scene's position in the registry. At registers twenty scenes, puts the panel only into the
 * one under test and starts there. The tests then run a computed number of frames and compare the
 * text, the log and the recorded sounds with the paragraph that TypeWriterStories gives for that
 * position.
 */
using Hunt.Engine.Audio;
using Hunt.Engine.Hosting;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Engine.Ui;

namespace Hunt.Game.Tests;

public sealed class TypeWriterEffectTests
{
    TypeWriterEffect? writer;

    /// <summary>Twenty scenes in a row; the story panel sits in the one at <paramref name="position"/>.</summary>
    GameHost At(int position)
    {
        var scenes = new SceneRegistry();
        for (var i = 0; i < 20; i++)
        {
            // Worked out now, not in the callback: the callbacks share the loop variable, which is
            // 20 by the time a scene is built.
            var here = i == position;
            scenes.Add("Scene" + i, _ =>
            {
                if (!here) return;
                var go = new GameObject("Story");
                go.AddComponent<UiCanvas>();
                go.AddComponent<UiText>();
                var key = go.AddComponent<AudioSource>();
                key.Clip = AudioClip.Create("key", new float[441], 22050);
                // Without this the source would play once on its own and upset the count of key
                // sounds.
                key.PlayOnAwake = false;
                writer = go.AddComponent<TypeWriterEffect>();
            });
        }
        return GameWorld.Host(scenes, "Scene" + position);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(19)]
    public void Outside_positions_2_to_18_nothing_is_typed_or_played(int position)
    {
        using var host = At(position);
        host.Run(20);

        Assert.Equal(("", ""), (writer!.fullTxt, writer.GetComponent<UiText>()!.Text));
        Assert.Empty(host.World.GetSystem<AudioSystem>().SilentBackend!.Played);
    }

    [Theory]
    [InlineData(2, "stage2")]
    [InlineData(11, "stage11")]
    [InlineData(18, "stage11")]
    public void The_scene_paragraph_is_typed_a_character_every_delay_with_a_key_sound_each(int position, string label)
    {
        using var host = At(position);
        var paragraph = TypeWriterStories.At(position)!.Paragraph;
        host.Run(GameWorld.Frames(1f));
        // Position 18 logs the same label as position 11, so the label does not identify the
        // position.
        Assert.Contains(label, Log.Recent);
        var shown = writer!.GetComponent<UiText>()!.Text;
        // One second types about ten characters; the range allows one either way for frame
        // rounding.
        Assert.InRange(shown.Length, 9, 11);
        Assert.StartsWith(shown, paragraph, StringComparison.Ordinal);

        // Adds the time of the whole paragraph to the second already run, which leaves a margin
        // for the last character.
        host.Run(GameWorld.Frames(paragraph.Length * writer.delay));
        Assert.Equal(paragraph, writer.GetComponent<UiText>()!.Text);
        // One sound more than there are characters is expected when the typing is done.
        Assert.Equal(paragraph.Length + 1, host.World.GetSystem<AudioSystem>().SilentBackend!.Played.Count);
    }

    [Fact]
    public void Sixteen_paragraphs_tell_positions_2_to_18_and_17_and_18_share_theirs()
    {
        // Positions 2 to 18 are 17 positions, and with the last two sharing one entry 16
        // paragraphs remain.
        Assert.Equal(16, TypeWriterStories.All.Select(s => s.Paragraph).Distinct().Count());
        Assert.Same(TypeWriterStories.At(17), TypeWriterStories.At(18));
        Assert.All(Enumerable.Range(2, 17), p => Assert.False(string.IsNullOrWhiteSpace(TypeWriterStories.At(p)!.Paragraph)));
    }
}
