namespace Hunt.Engine.Storage;

/// <summary>Where a game keeps its per-user data, such as the settings file.</summary>
public static class DataDirectory
{
    /// <summary>
    /// <c>$XDG_DATA_HOME/<paramref name="appFolder"/></c> or <c>~/.local/share/<paramref name="appFolder"/></c> on Linux,
    /// in the roaming application-data folder elsewhere.
    /// </summary>
    public static string Default(string appFolder) => Resolve(
        appFolder,
        OperatingSystem.IsLinux(),
        Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData));

    internal static string Resolve(string appFolder, bool isLinux, string? xdgDataHome, string home, string appData)
    {
        ArgumentException.ThrowIfNullOrEmpty(appFolder);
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
        return Path.Combine(string.IsNullOrEmpty(root) ? AppContext.BaseDirectory : root, appFolder);
    }
}
