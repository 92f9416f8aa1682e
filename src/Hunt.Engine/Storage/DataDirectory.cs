namespace Hunt.Engine.Storage;

/// <summary>Where the game keeps its per-user data, such as the settings file.</summary>
public static class DataDirectory
{
    private const string AppFolder = "hunt";

    /// <summary>
    /// <c>$XDG_DATA_HOME/hunt</c> or <c>~/.local/share/hunt</c> on Linux, the roaming
    /// application-data folder elsewhere.
    /// </summary>
    public static string Default() => Resolve(
        OperatingSystem.IsLinux(),
        Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData));

    internal static string Resolve(bool isLinux, string? xdgDataHome, string home, string appData)
    {
        string root;
        if (!isLinux)
        {
            root = appData;
        }
        // The XDG base-directory rules say a relative value is invalid and must be ignored.
        else if (!string.IsNullOrEmpty(xdgDataHome) && Path.IsPathRooted(xdgDataHome))
        {
            root = xdgDataHome;
        }
        else
        {
            root = string.IsNullOrEmpty(home) ? "" : Path.Combine(home, ".local", "share");
        }
        // With no home at all there is nowhere per-user; fall back to beside the game.
        return Path.Combine(string.IsNullOrEmpty(root) ? AppContext.BaseDirectory : root, AppFolder);
    }
}
