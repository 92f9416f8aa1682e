/*
 * Checks how the range becomes a hunt: it fills in its own parameters when none were set, keeps
 * those already there, and moves from the start panel to the HUD on a click. The parameters are
 * static, so a launch is imitated by assigning them before the scene is loaded.
 */
using System.Globalization;
using Hunt.Content.Rig;
using Hunt.Content.Scenes;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Tests.Scenes;

public sealed class RangeHuntTests : SceneHostTest
{
    [Fact]
    public void WithoutALaunchTheRangeSetsItsOwnHuntBeforeItsFirstFrame()
    {
        Start();
        var setup = EngineObject.FindObjectOfType<StandHunt>()!;
        Assert.True(setup.Seconds > 0);
        // Compared before any frame has run, so the parameters must already be set by the time
        // loading returns.
        Assert.Equal((RangeScene.AnimalCount, setup.Seconds, setup.Hint), (DragonCounter.totalanimals, GUI_Controller.time_Limit, GUI_Controller.hint));

        Host!.RunFrame();
        Assert.Contains(Renderer.Textures, c => c.Texture?.Name == "start panel");
        Assert.Contains(Renderer.Texts, t => t.Text == "performance.");
    }

    [Fact]
    public void ALaunchedHuntKeepsItsParameters()
    {
        // These must be assigned before Start, as the scene decides while loading whether to set
        // its own values.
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
        Host!.RunFrame();
        var start = Assert.Single(Renderer.Textures, c => c.Texture?.Name == "button START").Rect;
        Input.Click(start.Center.X, start.Center.Y);
        Host.Run(40);

        Assert.DoesNotContain(Renderer.Textures, c => c.Texture?.Name == "start panel");
        Assert.Contains(Renderer.Textures, c => c.Texture?.Name == "counter background");
        // Texts are compared in drawing order and only the first five count, so drawing another
        // text ahead of them breaks this check.
        Assert.Equal([Number(GUI_Controller.time_Limit), "100 / 100", "0", "/", Number(RangeScene.AnimalCount)], Renderer.Texts.Select(t => t.Text).Take(5));
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Runs no frames, so a test must run one before it reads anything from Renderer.
    /// </summary>
    void Start() => Start(SceneNames.Range);
}
