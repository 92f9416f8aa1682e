/*
 * Checks that a store page opens only from a web address in the data folder's file, and that
 * otherwise a notice gives the reason for a while. Each row writes its own file into a fresh
 * temporary folder, opens the settings there and asks for the game's page.
 */
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;

namespace Hunt.Game.Tests;

public sealed class StorePagesTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("hunt-store-pages-").FullName;

    /// <summary>
    /// The test disposes its host and settings on leaving, before this runs, so the folder is
    /// deleted after the store is closed.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// A null row leaves the file out. The last row has the key twice, in different case and with
    /// Windows line ends: the later line wins.
    /// </summary>
    [Theory]
    [InlineData(null, false, "No store page is set")]
    [InlineData("maker = https://example.org/maker\n", false, "No store page is set")]
    [InlineData("# the game's page\ngame =   \n", false, "No store page is set")]
    [InlineData("game = file:///etc/passwd\n", false, "not an http or https address")]
    [InlineData("game = javascript:alert(1)\n", false, "not an http or https address")]
    [InlineData("game = https://example.org/old\r\nGame = https://example.org/hunt?id=1\r\n", true, null)]
    public void A_store_page_opens_only_from_a_web_address_set_in_the_data_folder(string? file, bool opened, string? notice)
    {
        if (file is not null) File.WriteAllText(Path.Combine(folder, StorePages.FileName), file);
        using var settings = SettingsStore.Open(folder);
        StoreNotice? shown = null;
        using var host = GameWorld.Host(_ => shown = new GameObject("Notice").AddComponent<StoreNotice>(), settings: settings);
        host.RunFrame();

        Assert.Equal(opened, StorePages.Open(StorePage.Game));

        if (notice is null)
        {
            Assert.False(shown!.Showing);
            // The log shows which address was opened, so this also proves that the later entry was
            // used.
            Assert.Contains(Log.Recent, l => l.Contains("open url: https://example.org/hunt?id=1", StringComparison.Ordinal));
            return;
        }
        Assert.True(shown!.Showing);
        Assert.Contains(notice, shown.message, StringComparison.Ordinal);
        host.Run(GameWorld.Frames(StoreNotice.ShownSeconds) + 1);
        Assert.False(shown.Showing);
    }
}
