using System.Text;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;

namespace Hunt.Game;

/// <summary>
/// Opens the store pages of the menus. Their addresses are the player's settings, kept in a small text file next to
/// the saved progress, one "name = address" a line ("game", "maker", "promo"; "#" starts a comment). The game knows
/// no address of its own: a page without one is not opened, and the scene's <see cref="StoreNotice"/> says so.
/// </summary>
public static class StorePages
{
    public const string FileName = "store-pages.txt";
    const int MaxFileBytes = 16 * 1024;

    /// <summary>The name of a page in the file.</summary>
    public static string KeyOf(StorePage page) => page switch
    {
        StorePage.Game => "game",
        StorePage.Maker => "maker",
        _ => "promo",
    };

    /// <summary>
    /// Hands the page's address to the desktop's opener, when one is set and it is an http or https address;
    /// otherwise tells the player on the scene's notice. False when nothing was handed on.
    /// </summary>
    public static bool Open(StorePage page)
    {
        var address = AddressOf(page);
        if (address.Length == 0)
        {
            Tell($"No store page is set for \"{KeyOf(page)}\" (see {FileName} in the game's data folder).");
            return false;
        }
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Tell($"The store page set for \"{KeyOf(page)}\" is not an http or https address.");
            return false;
        }
        Application.OpenUrl(uri.AbsoluteUri);
        return true;
    }

    /// <summary>The page's address as set in the file of the current settings' folder; empty when none is set.</summary>
    public static string AddressOf(StorePage page)
    {
        var folder = Path.GetDirectoryName(Settings.Store.FilePath);
        if (string.IsNullOrEmpty(folder)) return "";
        var path = Path.Combine(folder, FileName);
        var read = FileProbe.TryRead(path, MaxFileBytes, out var bytes, out var problem);
        if (read == FileRead.Missing) return "";
        if (read != FileRead.Read)
        {
            Log.Warning($"store pages: {path} not read: {problem}");
            return "";
        }
        return Find(Encoding.UTF8.GetString(bytes), KeyOf(page));
    }

    /// <summary>The address after "<paramref name="key"/> =" in the text; the last such line counts.</summary>
    public static string Find(string text, string key)
    {
        var found = "";
        foreach (var raw in text.Split('\n'))
        {
            var line = raw.Trim();
            if (line.Length == 0 || line[0] == '#') continue;
            var equals = line.IndexOf('=');
            if (equals < 0) continue;
            if (line[..equals].Trim().Equals(key, StringComparison.OrdinalIgnoreCase)) found = line[(equals + 1)..].Trim();
        }
        return found;
    }

    static void Tell(string message)
    {
        Log.Info("store pages: " + message);
        EngineObject.FindObjectOfType<StoreNotice>()?.Show(message);
    }
}
