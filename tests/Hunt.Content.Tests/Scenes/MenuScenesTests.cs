/*
 * Drives the menu scenes with simulated clicks and key presses, then checks which scene is active,
 * what was drawn and what the settings hold. A test calls the inherited Start, runs frames until
 * the screen has been drawn, sends its input and runs more frames before it asserts. Click finds a
 * picture by its texture name in what Renderer last drew, so input and frames have to alternate.
 */
using Hunt.Engine.Audio;
using Hunt.Engine.Inputs;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Tests.Scenes;

public sealed class MenuScenesTests : SceneHostTest
{
    /// <summary>
    /// The clicks of a case run in order, and each has to find its picture on the screen the
    /// previous one opened. A renamed texture therefore breaks a case as surely as a wrong scene
    /// does.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.AnimalSelection, "button HOME MENU", "button ANIMAL CAMPAIGNS")]
    [InlineData(SceneNames.MyGunSelection, "button HOME MENU", "button WEAPON SHOP")]
    [InlineData(SceneNames.GunSelection, "button HOME MENU", "button RIFLE SHOWROOM")]
    [InlineData(SceneNames.Game, "button HOME MENU", "button MORE MENUS", "button PLAY MODES", "button PRACTICE RANGE")]
    [InlineData(SceneNames.AnimalSelection, "button HOME MENU", "button MORE MENUS", "button PLAY MODES", "button ANIMAL CAMPAIGNS")]
    [InlineData(SceneNames.LevelSelection, "button HOME MENU", "button MORE MENUS", "button PLAY MODES", "button MAP HUNTS")]
    [InlineData(SceneNames.GunSelection, "button HOME MENU", "button MORE MENUS", "button SHOP AND STORE", "button RIFLE SHOWROOM")]
    [InlineData(SceneNames.Level1, "button PLAY", "map pin 1", "button PLAY")]
    public void A_new_player_clicks_from_the_main_menu_to_every_screen(string reached, params string[] clicks)
    {
        Start(SceneNames.Newmenu).Run(120);

        foreach (var button in clicks)
        {
            Click(button);
            // Click only hands over the input. These frames let the press play out and the next
            // screen draw, or the next lookup would search the old pictures.
            Host!.Run(70);
        }

        Assert.Equal(reached, Host!.World.ActiveScene.Name);
        Assert.Equal(0, Log.ExceptionCount);
    }

    [Theory]
    [InlineData(SceneNames.AnimalSelection, "button HOME MENU", "button ANIMAL CAMPAIGNS")]
    [InlineData(SceneNames.MyGunSelection, "button HOME MENU", "button WEAPON SHOP")]
    [InlineData(SceneNames.AnimalPickerWide, "button HOME MENU", "button MORE MENUS", "button PLAY MODES", "button MAP HUNTS BY ANIMAL")]
    public void A_first_start_turns_music_and_effects_on_and_the_first_screen_that_reads_the_rifle_gives_the_first(string reader, params string[] clicks)
    {
        Start(SceneNames.Newmenu).Run(120);
        var settings = Host!.Settings;
        // The rifle setting is still 0 on the main menu, which makes the 1 at the end of the test
        // the work of the clicks.
        Assert.Equal((1, 1, 0), (settings.GetInt(SettingsKeys.Music), settings.GetInt(SettingsKeys.Fx), settings.GetInt(SettingsKeys.Gun)));
        // Single throws unless exactly one source is named Music, so a second music player fails
        // here too.
        Assert.True(EngineObject.FindObjectsOfType<AudioSource>().Single(s => s.GameObject.Name == "Music").IsPlaying);

        foreach (var button in clicks)
        {
            Click(button);
            Host.Run(70);
        }

        Assert.Equal(reader, Host.World.ActiveScene.Name);
        Assert.Equal(1, settings.GetInt(SettingsKeys.Gun));
    }

    [Fact]
    public void The_home_menu_s_ways_out_close_both_columns_level_with_each_other()
    {
        Start(SceneNames.Main).Run(2);

        var buttons = Renderer.Textures.Where(c => c.Texture?.Name?.StartsWith("button ", StringComparison.Ordinal) == true).ToList();
        var back = Assert.Single(buttons, c => c.Texture!.Name == "button BACK").Rect;
        var quit = Assert.Single(buttons, c => c.Texture!.Name == "button QUIT GAME").Rect;
        // Y grows downwards. With BACK at 600, a button at 600.4 passes below and one at 601
        // counts as lying under the ways out.
        Assert.Equal(back.Y, quit.Y, 0.5f);
        Assert.All(buttons, c => Assert.True(c.Rect.Y <= back.Y + 0.5f, $"{c.Texture!.Name} lies below the ways out"));
    }

    /// <summary>
    /// Each case pairs a screen with the one that Escape must open from it. The target is fixed and
    /// does not depend on how the player arrived, since the test loads the screen directly.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Main, SceneNames.Newmenu)]
    [InlineData(SceneNames.Levels, SceneNames.Menu)]
    [InlineData(SceneNames.Mainmenu, SceneNames.Menu)]
    [InlineData(SceneNames.LevelSelection, SceneNames.Newmenu)]
    [InlineData(SceneNames.MyGunSelection, SceneNames.Newmenu)]
    [InlineData(SceneNames.GunSelection, SceneNames.Main)]
    public void Escape_leads_back_from_every_screen(string screen, string back)
    {
        Start(screen).Run(2);

        Input.PressKey(Key.Escape);
        Host!.Run(3);

        Assert.Equal(back, Host.World.ActiveScene.Name);
    }

    [Fact]
    public void Escape_on_the_small_menu_quits_as_its_exit_does()
    {
        Start(SceneNames.Menu).Run(2);

        Input.PressKey(Key.Escape);
        Host!.Run(3);

        Assert.True(Host.QuitRequested);
    }

    [Theory]
    [InlineData(SceneNames.Newmenu, "button RATE US")]
    [InlineData(SceneNames.Main, "button MORE GAMES")]
    [InlineData(SceneNames.Mainmenu, "button RATE US")]
    public void A_store_button_without_an_address_says_so_on_the_screen(string screen, string button)
    {
        Start(screen).Run(120);

        Click(button);
        Host!.Run(2);

        // Both halves matter: the player sees a message, and no attempt to open an address is
        // logged.
        Assert.Contains(Renderer.Texts, t => t.Text!.StartsWith("No store page is set", StringComparison.Ordinal));
        Assert.DoesNotContain(Log.Recent, l => l.StartsWith("open url", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(700, 1000)]
    public void The_map_pins_stay_round_and_on_the_window_at_any_size(int width, int height)
    {
        Start(SceneNames.LevelSelection, width, height).Run(2);

        var pin = Assert.Single(Renderer.Textures, c => c.Texture!.Name == "map pin 1");
        // Width to height must be 72 to 98, or 0.735 to three decimals. A 1024 by 768 layout
        // stretched to 700 by 1000 would scale the axes by 0.684 and 1.302 and give about 0.386.
        Assert.Equal(72f / 98f, pin.Rect.Width / pin.Rect.Height, 3);
        // Checks all the pictures drawn, not just the pins, with half a pixel of slack for
        // rounding at the edges.
        Assert.All(Renderer.Textures, c => Assert.True(c.Rect.XMin >= -0.5f && c.Rect.YMin >= -0.5f && c.Rect.XMax <= width + 0.5f && c.Rect.YMax <= height + 0.5f,
            $"{c.Texture!.Name} at {c.Rect} is off the window"));
    }

    /// <summary>
    /// Fails when the picture is missing or drawn more than once, so a click cannot land on the
    /// wrong one of two. It runs no frame itself; the caller must do that before looking at the
    /// result.
    /// </summary>
    void Click(string picture)
    {
        var drawn = Assert.Single(Renderer.Textures, c => c.Texture?.Name == picture);
        Input.Click(drawn.Rect.Center.X, drawn.Rect.Center.Y);
    }
}
