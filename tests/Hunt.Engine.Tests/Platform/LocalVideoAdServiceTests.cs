/*
 * Checks the result a local video ad service hands to its callback: finished, skipped or failed. A
 * test initializes the service, calls Show, then runs frames on a headless window, since the video
 * plays and reports only as frames pass.
 */
using Hunt.Engine.Hosting;
using Hunt.Engine.Platform.Ads;
using Hunt.Engine.Tests.ImmediateGui;

namespace Hunt.Engine.Tests.Platform;

public sealed class LocalVideoAdServiceTests : IDisposable
{
    readonly LocalVideoAdService service = new();
    readonly GuiTestHost gui = new(() => { });
    readonly List<ShowResult> results = new();

    public void Dispose() => gui.Dispose();

    void RunFor(float seconds) => gui.Host.Run((int)MathF.Round(seconds / ((HeadlessBackend)gui.Host.Backend).FrameTime));

    [Theory]
    [InlineData(false, ShowResult.Finished)]
    [InlineData(true, ShowResult.Skipped)]
    public void AVideoFinishesWhenWatchedAndIsSkippedWithItsButton(bool skip, ShowResult expected)
    {
        service.Initialize("house-video", testMode: false);
        Assert.True(service.IsReady());

        service.Show("rewardedVideo", results.Add);
        gui.Host.RunFrame();
        // A playing video makes the service busy. It is ready again once the result is in, without
        // another Initialize.
        Assert.False(service.IsReady());
        if (skip)
        {
            var button = gui.Renderer.Textures.Single(c => c.Texture!.Name == "button Skip").Rect;
            gui.Input.Click(button.Center.X, button.Center.Y);
            gui.Play();
        }
        else
        {
            // Nothing may be reported at 4.9 s, and the result must be there at 5.1 s, which pins
            // the length to about five seconds.
            RunFor(4.9f);
            Assert.Empty(results);
            RunFor(0.2f);
        }

        Assert.Equal([expected], results);
        Assert.True(service.IsReady());
    }

    /// <summary>
    /// The first row has a game id but is set to fail; the others have no id, which leaves the
    /// service off. The callback still gets Failed in each case, so a caller waiting for it can go
    /// on.
    /// </summary>
    [Theory]
    [InlineData("house-video", true)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void NothingIsReadyAndAShowFailsWhenTheServiceIsOffOrFailing(string? gameId, bool failing)
    {
        service.Initialize(gameId!, testMode: false);
        service.Failing = failing;

        Assert.False(service.IsReady());
        service.Show(callback: results.Add);
        gui.Host.RunFrame();

        Assert.Equal([ShowResult.Failed], results);
    }
}
