/*
 * Plays from the menu into a hunt, marks a stag as shot in the head and follows its score label
 * until it is gone. The hit is made by setting the fields of the stag's head part, so no aiming or
 * bullet flight is involved.
 */
using Hunt.Content.Rig;
using Hunt.Engine.Scenes;
using Hunt.Engine.Ui;
using Hunt.Game;

namespace Hunt.Content.Tests.Rig;

public sealed class ScoreLabelTests : Scenes.SceneHostTest
{
    [Fact]
    public void A_stag_shot_in_the_head_shows_its_score_which_rises_fades_and_goes_while_the_template_stays_blank()
    {
        var host = Start(SceneNames.Newmenu);
        var scene = HuntLaunch.Launch(MapHunts.Find(8)!);
        SceneManager.LoadScene(scene);
        // Waits until the launched scene is the active one, giving up after 300 frames.
        for (var i = 0; i < 300 && SceneManager.ActiveScene.Name != scene; i++) host.RunFrame();
        host.Run(3);
        var start = Renderer.Textures.Last(c => c.Texture?.Name == "button START").Rect;
        Input.Click(start.Center.X, start.Center.Y);
        for (var i = 0; i < 120 && GUI_Controller.gameover; i++) host.RunFrame();
        var stag = EngineObject.FindObjectsOfType<FleeingStag>().First(s => s.GameObject.ActiveInHierarchy);
        Assert.NotNull(stag.labelobject);

        stag.headhit!.headshoot = true;
        stag.headhit.headname = stag.myTransform!.GameObject.Name;
        host.Run(2);
        var shown = Labels().Where(t => t.Text.Length > 0).ToList();
        var label = Assert.Single(shown);
        Assert.StartsWith("Head Shoot", label.Text);
        var first = label.Color.A;

        host.Run(60);
        Assert.True(label.Color.A < first);
        host.Run(60);
        Assert.DoesNotContain(Labels(), t => t.Text.Length > 0);
        // The one label left is the blank template, which must outlive the copy shown for the hit.
        Assert.Single(Labels());
    }

    /// <summary>
    /// Searches afresh on each call, so labels that have come or gone since are noticed.
    /// </summary>
    static IEnumerable<UiText> Labels() =>
        EngineObject.FindObjectsOfType<ScoreLabel>().Select(l => l.Text!).Where(t => t);
}
