/*
 * Checks which web addresses may be opened, that a run without a window only logs them, and that
 * quitting stops the host's frame loop. The address rows call the parser directly, while the other
 * tests build a host first, because the log and the quit request are read after it has been set
 * up.
 */
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;

namespace Hunt.Engine.Tests.Platform;

public class ApplicationTests
{
    sealed class Quitter : Behaviour
    {
        public int QuitAtFrame = 3;
        public int Updates;

        protected internal override void Update()
        {
            // With the default of 3, the third Update asks to quit, and that frame still counts:
            // Run(100) returns 3.
            if (++Updates == QuitAtFrame) Application.Quit();
        }
    }

    [Theory]
    [InlineData("https://example.com/hunt?id=42", "https://example.com/hunt?id=42")]
    [InlineData("  http://Example.COM ", "http://example.com/")]
    [InlineData("https://example.com/a b;$(rm -rf ~)", "https://example.com/a%20b;$(rm%20-rf%20~)")]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("ftp://example.com/", null)]
    [InlineData("example.com/hunt", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void Only_http_and_https_addresses_are_opened_and_always_escaped(string? url, string? expected)
    {
        Assert.Equal(expected is not null, Application.TryWebAddress(url, out var address));
        // A refused address comes out as an empty string, not null.
        Assert.Equal(expected ?? "", address);
    }

    [Fact]
    public void Without_a_window_an_address_is_logged_but_no_browser_starts()
    {
        using var host = TestWorld.Host(_ => { });

        Assert.False(Application.OpenUrl("https://example.com/store"));
        Assert.False(Application.OpenUrl("file:///etc/passwd"));

        Assert.Contains("open url: https://example.com/store (not opened: no window)", Log.Recent);
        Assert.Contains(Log.Recent, l => l.StartsWith("warning: not opening 'file:///etc/passwd'", StringComparison.Ordinal));
    }

    [Fact]
    public void Quit_ends_the_run_after_the_frame_and_a_new_host_lets_the_screen_sleep_again()
    {
        using var host = TestWorld.Host(_ => new GameObject("q").AddComponent<Quitter>());
        Application.KeepScreenOn = true;

        Assert.Equal(3, host.Run(100));
        Assert.True(host.QuitRequested);

        // KeepScreenOn is static and was set under the first host, so building the next one has to
        // clear it.
        using var next = TestWorld.Host(_ => { });
        Assert.False(Application.KeepScreenOn);
    }
}
