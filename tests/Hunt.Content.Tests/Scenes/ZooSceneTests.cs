/*
 * Loads the zoo scene in a headless host and checks it from outside, through the keeper's
 * exhibits, the main camera and the active scene. One test looks at the layout and lets time pass
 * to see clips change; the other sends key presses and runs frames so the scene can react to them.
 */
using Hunt.Content.Models.Animals;
using Hunt.Content.Scenes;
using Hunt.Engine.Animations;
using Hunt.Engine.Inputs;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Tests.Scenes;

public sealed class ZooSceneTests : SceneHostTest
{
    [Fact]
    public void EverySpeciesStandsInItsRowOnceInViewAndPlaysItsClipsInTurn()
    {
        var host = Start(SceneNames.Zoo, 1280, 720);
        host.Run(1);
        var keeper = EngineObject.FindObjectOfType<ZooKeeper>()!;
        var exhibits = keeper.Exhibits;
        var camera = Camera.Main!;

        Assert.Equal(AnimalModels.All, exhibits.Select(e => e.Species));
        // Pairs each exhibit with its right-hand neighbour in the same row: X must strictly rise
        // while Z stays exactly equal.
        foreach (var row in exhibits.GroupBy(e => e.Behind))
            Assert.All(row.Zip(row.Skip(1)), pair => Assert.True(pair.First.Center.X < pair.Second.Center.X && pair.First.Center.Z == pair.Second.Center.Z));
        Assert.All(exhibits, e =>
        {
            var p = camera.WorldToScreenPoint(e.Center);
            Assert.True(p.Z > 0f && p.X > 0f && p.X < camera.PixelWidth, $"{e.Species} is out of the opening view");
        });
        var before = Enumerable.Range(0, exhibits.Count).Select(keeper.ClipOf).ToList();
        Assert.All(exhibits.Select((e, i) => (e, i)), x => Assert.True(x.e.Animal.GetComponent<Animation>()!.IsPlaying(before[x.i])));

        // 480 frames, eight seconds at sixty frames a second, give the keeper time to move on to
        // other clips.
        host.Run(60 * 8);

        var after = Enumerable.Range(0, exhibits.Count).Select(keeper.ClipOf).ToList();
        // One changed exhibit is enough, because the others may be on the same clip at both
        // moments.
        Assert.Contains(exhibits.Select((_, i) => i), i => before[i] != after[i]);
        Assert.All(Enumerable.Range(0, exhibits.Count), i => Assert.Contains(after[i], AnimalModels.ClipsOf(exhibits[i].Species)));
    }

    [Fact]
    public void TheCameraStepsAlongTheRowAndEscapeLeadsBackToTheMenu()
    {
        var host = Start(SceneNames.Zoo, 1024, 768);
        var tour = EngineObject.FindObjectOfType<ZooCamera>()!;
        // With -1 no exhibit is in focus; Right then leads to index 0, and Left from 0 wraps round
        // to the last.
        Assert.Equal(-1, tour.Focus);

        Input.PressKey(Key.Right);
        host.Run(2);
        Assert.Equal(0, tour.Focus);
        Input.PressKey(Key.Left);
        host.Run(2);
        Assert.Equal(tour.Exhibits.Count - 1, tour.Focus);
        // Two seconds let the camera travel before the exhibit must lie in the middle of the
        // 1024-pixel screen, 200 pixels clear of either side.
        host.Run(120);
        var framed = tour.Exhibits[^1].Center;
        Assert.True(Camera.Main!.WorldToScreenPoint(framed).X is > 200f and < 824f);

        Input.PressKey(Key.Escape);
        host.Run(3);
        Assert.Equal(SceneNames.Newmenu, SceneManager.ActiveScene.Name);
    }
}
