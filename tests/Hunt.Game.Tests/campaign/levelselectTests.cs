/*
 * Checks the level picker that spreads eight levels over two pages of four. Open saves the last
 * level reached and names the pictures, NextPage turns the page, and Slots reads which level or
 * lock pictures the last frame drew. Tests that load a scene run one more frame after the press
 * before reading its name.
 */
using Hunt.Engine.Inputs;
using Hunt.Engine.Scenes;

namespace Hunt.Game.Tests.campaign;

public class levelselectTests
{
    static CampaignScreen Open(int lastLevel) => new(_ =>
    {
        var picker = new GameObject("levelselect").AddComponent<levelselect>();
        picker.locked = CampaignScreen.Picture(nameof(picker.locked));
        picker.level = [.. Enumerable.Range(1, 8).Select(n => CampaignScreen.Picture("level " + n))];
        picker.NextButton = CampaignScreen.Button(nameof(picker.NextButton));
        picker.homestyle = CampaignScreen.Button(nameof(picker.homestyle));
    }, s => s.SetInt(SettingsKeys.LastLevel, lastLevel));

    static void NextPage(CampaignScreen screen)
    {
        screen.Press("NextButton");
        // One frame more than Press runs, so that the pictures read next come from the new page.
        screen.Host.RunFrame();
    }

    static string[] Slots(CampaignScreen screen) => [.. screen.Pictures.Where(p => p.StartsWith("level", StringComparison.Ordinal) || p == "locked")];

    /// <summary>
    /// Progress 0 still opens level 1. Progress 6 fills the first page and opens two slots of the
    /// second.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { "level 1", "locked", "locked", "locked" }, new[] { "locked", "locked", "locked", "locked" })]
    [InlineData(6, new[] { "level 1", "level 2", "level 3", "level 4" }, new[] { "level 5", "level 6", "locked", "locked" })]
    public void Two_pages_of_four_open_up_to_the_map_s_progress(int lastLevel, string[] first, string[] second)
    {
        using var screen = Open(lastLevel);
        Assert.Equal(first, Slots(screen));
        NextPage(screen);
        Assert.Equal(second, Slots(screen));
        // Turning past the second page leaves no level slots at all, not even locked ones.
        NextPage(screen);
        Assert.Empty(Slots(screen));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void An_open_level_loads_the_scene_at_its_build_position(int level)
    {
        using var screen = Open(8);
        // Press looks up the drawn picture and throws if it is absent, so levels 5 to 8 need their
        // page turned first.
        if (level > 4) NextPage(screen);
        screen.Press("level " + level);
        screen.Host.RunFrame();
        // The level number is itself the index in the build order: level 1 loads position 1, not
        // 0.
        Assert.Equal(SceneNames.BuildOrder[level], screen.Scene);
    }

    [Fact]
    public void Home_loads_the_menu_and_escape_quits()
    {
        using (var screen = Open(1))
        {
            screen.Press("homestyle");
            screen.Host.RunFrame();
            Assert.Equal(SceneNames.Menu, screen.Scene);
        }
        using var quitting = Open(1);
        quitting.Input.PressKey(Key.Escape);
        quitting.Host.Run(2);
        // Escape raises a request on the host, which the test reads while the host still exists.
        Assert.True(quitting.Host.QuitRequested);
    }
}
