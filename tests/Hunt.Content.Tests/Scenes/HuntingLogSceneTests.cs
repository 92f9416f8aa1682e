/*
 * Writes counts and best times into the save, opens the hunting log and compares the texts it
 * draws, then checks its pages and the ways back out. Open starts the menu first, because the
 * settings are reached through the running host, and loads the log only after the save has been
 * written. Texts reads the strings in the order they were drawn, so a label can be checked
 * together with the value that follows it.
 */
using Hunt.Content.Scenes.Menus;
using Hunt.Engine.Inputs;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Tests.Scenes;

public sealed class HuntingLogSceneTests : SceneHostTest
{
    string[] Texts => [.. Renderer.Texts.Select(t => t.Text!)];

    void Click(string picture)
    {
        // The last match is taken, so a picture drawn more than once is clicked where it was drawn
        // last.
        var drawn = Renderer.Textures.Last(c => c.Texture?.Name == picture);
        Input.Click(drawn.Rect.Center.X, drawn.Rect.Center.Y);
        // The 70 frames leave time for a scene change, so callers can check the new scene straight
        // after the click.
        Host!.Run(70);
    }

    /// <summary>Opens the log with what a few hunts wrote into the save.</summary>
    void Open(Action<Engine.Storage.SettingsStore> write, int width = 1024, int height = 768)
    {
        Start(SceneNames.Newmenu, width, height).Run(2);
        write(Host!.Settings);
        SceneManager.LoadScene(SceneNames.HuntingLog);
        Host.Run(3);
        Assert.Equal(SceneNames.HuntingLog, Host.World.ActiveScene.Name);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    public void The_log_shows_the_totals_the_kills_of_each_species_and_the_best_times(int width, int height)
    {
        Open(save =>
        {
            // The expected rows follow from these values: 5 body hits and 4 head shots make 9
            // hits, 9 of 12 shots is 75 %, and 3 wolves and 2 triceratops make 5 animals brought
            // down.
            save.SetInt(HuntLog.ShotsKey, 12);
            save.SetInt(HuntLog.BodyHitsKey, 5);
            save.SetInt(HuntLog.HeadShotsKey, 4);
            save.SetInt(HuntLog.CashKey, 12345);
            save.SetInt(HuntLog.KillsPrefix + "Wolf", 3);
            save.SetInt(HuntLog.KillsPrefix + "Tric", 2);
            save.SetInt(HuntLog.BestPrefix + "map.7", 47);
            // A best time of 0 is still a win with no seconds left, so it must be listed and not
            // taken for a missing entry.
            save.SetInt(HuntLog.BestPrefix + "valley.stag.2", 0);
        }, width, height);

        var texts = Texts;
        string[] rows = ["Shots fired", "12", "Hits", "9", "Accuracy", "75 %", "Head shots", "4", "Animals brought down", "5", "Cash earned", "12,345"];
        // Skipping to the first label and taking as many texts as expected pins the order and
        // pairing of the rows, whatever is drawn around them.
        Assert.Equal(rows, texts.SkipWhile(t => t != "Shots fired").Take(rows.Length));
        // The triceratops come first although the wolves have more kills and were saved first, so
        // the list follows neither the counts nor the order of writing.
        Assert.Equal(["Triceratops", "2", "Wolves", "3"], texts.SkipWhile(t => t != "KILLS").Skip(1).Take(4));
        Assert.Equal(["Map hunt 7: 2 wolves", "47 s left", "Stag valley level 2", "0 s left"], texts.SkipWhile(t => t != "BEST TIME LEFT").Skip(1).Take(4));
        // One value from the totals and one from the best times stand for their columns, which
        // must stay inside the window at both sizes.
        var frame = Renderer.Texts.Where(t => t.Text is "12,345" or "47 s left").Select(t => t.Rect).ToList();
        Assert.All(frame, r => Assert.True(r.X >= 0f && r.XMax <= width && r.Y >= 0f && r.YMax <= height));
    }

    [Fact]
    public void An_empty_or_damaged_log_says_how_it_fills()
    {
        // A negative count must be treated as nothing recorded, so the log shows its hint and no
        // totals.
        Open(save => save.SetInt(HuntLog.ShotsKey, -40));

        Assert.Contains(Texts, t => t.StartsWith("Your hunting log is empty.", StringComparison.Ordinal));
        Assert.DoesNotContain("TOTALS", Texts);
        Assert.Equal(0, Log.ExceptionCount);
    }

    [Fact]
    public void Many_wins_are_shown_a_page_at_a_time()
    {
        Open(save =>
        {
            // Twenty wins are more than one page holds: hunt 20 falls on the second page, and hunt
            // 1 must be gone once that page is shown.
            for (var hunt = 1; hunt <= 20; hunt++) save.SetInt(HuntLog.BestPrefix + "map." + hunt, hunt);
        });
        Assert.Contains("Page 1 of 2", Texts);
        Assert.DoesNotContain("Map hunt 20: 2 stags", Texts);

        Click("button NEXT");

        Assert.Contains("Page 2 of 2", Texts);
        Assert.Contains("Map hunt 20: 2 stags", Texts);
        Assert.DoesNotContain("Map hunt 1: 1 bear", Texts);
    }

    /// <summary>
    /// Each row names the menu to return to, then the buttons that lead from the new menu to the
    /// log. The second row passes through two other menus on its way.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Newmenu, "button HUNTING LOG")]
    [InlineData(SceneNames.Menu, "button HOME MENU", "button MORE MENUS", "button HUNTING LOG")]
    public void Each_menu_that_opens_the_log_is_where_back_and_escape_lead(string menu, params string[] clicks)
    {
        Start(SceneNames.Newmenu).Run(120);
        foreach (var button in clicks) Click(button);
        Assert.Equal(SceneNames.HuntingLog, Host!.World.ActiveScene.Name);

        Click("button BACK");
        Assert.Equal(menu, Host.World.ActiveScene.Name);

        // From returns an action that opens the log with this menu as its way back. Calling it
        // directly tests Escape without repeating the clicks.
        HuntingLogScene.From(menu)();
        Host.Run(5);
        Input.PressKey(Key.Escape);
        Host.Run(10);
        Assert.Equal(menu, Host.World.ActiveScene.Name);
    }
}
