/*
 * Checks when HudHandover passes lazily painted pictures to the HUD. A picture that is ready goes
 * over while the scene is built, and one being painted on another thread is left alone until it is
 * finished. One that nobody has begun waits until the countdown starts, when it must arrive before
 * the GUI pass draws. StartHud builds the scene for all three cases, and the fields keep its parts
 * for the tests to inspect.
 */
using Hunt.Content.Rig;
using Hunt.Content.Tests.Scenes;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Tests.Rig;

public sealed class HudHandoverTests : SceneHostTest
{
    GUI_Controller controller = null!;
    HudHandover handover = null!;
    DrawProbe probe = null!;

    static Texture Painted(string name)
    {
        var picture = new Texture(4, 4, name);
        picture.Fill(Color.White);
        return picture;
    }

    /// <summary>
    /// The controller is set before the first Give, because a finished picture may be handed over
    /// during that very call. Each pair holds a picture and the action that stores it on the
    /// controller.
    /// </summary>
    void StartHud(params (Lazy<Texture> Picture, Action<GUI_Controller, Texture> Give)[] pictures) =>
        Start("Hud", scenes: new SceneRegistry().Add("Hud", _ =>
        {
            var hud = new GameObject(HuntHud.ControllerName);
            controller = hud.AddComponent<GUI_Controller>();
            handover = hud.AddComponent<HudHandover>();
            handover.Controller = controller;
            foreach (var (picture, give) in pictures) handover.Give(picture, t => give(controller, t));
            probe = hud.AddComponent<DrawProbe>();
            probe.Controller = controller;
        }));

    [Fact]
    public void APictureAlreadyMadeIsGivenWhileTheSceneBuilds()
    {
        var made = new Lazy<Texture>(() => Painted("made"));
        // Reading Value paints the picture now, so it counts as already made when the scene is
        // built.
        _ = made.Value;

        StartHud((made, (c, t) => c.counterbg = t));

        Assert.Same(made.Value, controller.counterbg);
        Assert.True(handover.IsDone);
    }

    [Fact]
    public void APictureStillBeingPaintedIsTakenOnlyOnceItsPaintingHasEnded()
    {
        // The first event tells the test that painting has begun, and the second holds the painter
        // there until the test lets it go on.
        using var painting = new ManualResetEventSlim();
        using var gate = new ManualResetEventSlim();
        var slow = new Lazy<Texture>(() =>
        {
            // The texture exists but is still unfilled while the painter waits, which is the state
            // the HUD must not be given.
            var picture = new Texture(4, 4, "slow");
            painting.Set();
            // A guard, so that a hand-over that took the picture too early fails instead of hanging.
            gate.Wait(TimeSpan.FromSeconds(10));
            picture.Fill(Color.White);
            return picture;
        });
        var worker = new Thread(() => _ = slow.Value);
        worker.Start();
        try
        {
            // Without this wait the scene could start before the worker had entered the factory,
            // and the picture would count as not begun instead of in progress.
            painting.Wait();
            StartHud((slow, (c, t) => c.pausedTexture = t));
            Host!.Run(3);
            Assert.Null(controller.pausedTexture);
        }
        finally
        {
            // Released in a finally block so that the worker is let go even when an assertion
            // above fails.
            gate.Set();
        }
        // Joining makes sure the value is complete before the next frame, which is the one
        // expected to hand it over.
        worker.Join();

        Host.RunFrame();

        Assert.Same(slow.Value, controller.pausedTexture);
        // Every byte must be 255, which holds only once the white fill has finished.
        Assert.All(controller.pausedTexture!.Pixels, b => Assert.Equal(255, b));
    }

    [Fact]
    public void WhileTheStartPanelShowsNothingIsPaintedOnTheMainThreadButWhenTheCountdownBeginsEveryPictureIsThereBeforeItIsDrawn()
    {
        var outcome = new Lazy<Texture>(() => Painted("outcome"));
        var title = new Lazy<Texture>(() => Painted("title"));
        StartHud((outcome, (c, t) => c.gameoverTexture = t), (title, (c, t) => c.failedtext = t));
        Host!.Run(3);
        // Asking IsValueCreated does not start the painting, whereas reading Value here would
        // spoil the test.
        Assert.False(outcome.IsValueCreated);
        Assert.False(handover.IsDone);

        // Ends the start panel. Only one frame follows, so the pictures have to be painted, given
        // and seen by the probe within it.
        controller.start = false;
        Host.RunFrame();

        Assert.True(probe.SawEveryPicture);
        Assert.Same(outcome.Value, controller.gameoverTexture);
        Assert.Same(title.Value, controller.failedtext);
    }

    /// <summary>Looks, in the GUI pass, at what the controller would draw once the countdown has begun.</summary>
    sealed class DrawProbe : Behaviour
    {
        public GUI_Controller? Controller;

        public bool SawEveryPicture { get; private set; }

        protected override void OnGUI()
        {
            // Records nothing while the start panel shows, so the flag stays false until the first
            // GUI pass of the countdown.
            if (Controller is { start: false } c) SawEveryPicture = c.gameoverTexture is not null && c.failedtext is not null;
        }
    }
}
