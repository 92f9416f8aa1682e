using Hunt.Engine.Hosting;

namespace Hunt.Engine.Platform;

/// <summary>The program as the game sees it: quit, open a web page in the desktop's browser, keep the screen awake.</summary>
public static class Application
{
    /// <summary>Ends the run after the current frame.</summary>
    public static void Quit() => GameHost.Current?.Quit();

    /// <summary>
    /// Asks that the screen never dims or sleeps while the game runs: the window host then keeps the display's
    /// idle timer from running out. Every new host starts with it off.
    /// </summary>
    public static bool KeepScreenOn { get; set; }

    /// <summary>
    /// The window fills the screen (F11 switches it too). A run without a window only remembers the request.
    /// </summary>
    public static bool Fullscreen
    {
        get => GameHost.Current?.Backend.Graphics.Fullscreen ?? false;
        set
        {
            if (GameHost.Current?.Backend.Graphics is { } graphics) graphics.Fullscreen = value;
        }
    }

    /// <summary>
    /// Opens an http or https address in the desktop's browser; false when it was not opened. The address goes to
    /// the desktop's opener as one argument, never through a shell, and anything else is refused with a warning.
    /// Runs without a window only log the address, so tests and bots never start a browser.
    /// </summary>
    public static bool OpenUrl(string? url)
    {
        if (!TryWebAddress(url, out var address))
        {
            Log.Warning($"not opening '{url}': only http and https addresses are opened");
            return false;
        }
        if (GameHost.Current?.Backend.Graphics.IsWindowed != true)
        {
            Log.Info($"open url: {address} (not opened: no window)");
            return false;
        }
        Log.Info($"open url: {address}");
        return UrlOpener.Open(address);
    }

    /// <summary>The address in its escaped absolute form, when it is an http or https address with a host.</summary>
    internal static bool TryWebAddress(string? url, out string address)
    {
        address = "";
        if (string.IsNullOrWhiteSpace(url) || !Uri.TryCreate(url.Trim(), UriKind.Absolute, out var uri)) return false;
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps) return false;
        if (string.IsNullOrEmpty(uri.Host)) return false;
        address = uri.AbsoluteUri;
        return true;
    }

    internal static void Reset() => KeepScreenOn = false;
}
