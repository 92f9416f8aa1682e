/*
 * Checks three animal pickers: two that draw their own buttons and one driven by buttons in the
 * scene. Build creates six animals and six camera marks and wires up the chosen picker, and Open
 * puts it into a CampaignScreen. The drawn pickers are operated by pressing pictures, the third by
 * calling its methods; the tests then compare the visible animal, the camera target, the settings
 * and the scene. Animals and marks are static and refilled by Build, so they belong to the screen
 * opened last.
 */
using Hunt.Engine.Audio;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;

namespace Hunt.Game.Tests.campaign;

public class AnimalPickerTests
{
    public enum Picker { Narrow, Wide, Buttons }

    static GameObject[] animals = [];
    static GameObject[] marks = [];

    static void Build(Picker kind)
    {
        // Both arrays run stag, rabbit, wolf, boar, eagle, duck. That position is also the number
        // saved under SelectedAnimal, so the order of the assignments below matters.
        animals = CampaignScreen.Animals();
        marks = CampaignScreen.Marks();
        var go = new GameObject("Picker");
        go.AddComponent<AudioSource>().PlayOnAwake = false;
        // This picker is no AnimalPickerGui and has no styles to fill, so the setup ends early for
        // it.
        if (kind == Picker.Buttons)
        {
            var selection = go.AddComponent<AnimalSelection>();
            (selection.Stag, selection.Rabbit, selection.Wolf, selection.Boar, selection.Eagle, selection.Duck) = (animals[0], animals[1], animals[2], animals[3], animals[4], animals[5]);
            return;
        }
        AnimalPickerGui picker = kind == Picker.Narrow ? go.AddComponent<AnimalSecletion>() : go.AddComponent<AnimalSecletion1>();
        // The narrow picker gets its camera marks through a Cameramove_New. The other two are
        // handed none, yet the tests expect the same targets of them; the marks carry tags with
        // the animals' numbers.
        if (picker is AnimalSecletion) go.AddComponent<Cameramove_New>().animals = marks;
        (picker.stag, picker.rabbit, picker.wolf, picker.boar, picker.eagle, picker.duck) = (animals[0], animals[1], animals[2], animals[3], animals[4], animals[5]);
        picker.huntbtn = CampaignScreen.Button(nameof(picker.huntbtn));
        picker.backbutton = CampaignScreen.Button(nameof(picker.backbutton));
        picker.RightArrowStyle = CampaignScreen.Button(nameof(picker.RightArrowStyle));
        picker.LeftArrowStyle = CampaignScreen.Button(nameof(picker.LeftArrowStyle));
        picker.bg = CampaignScreen.Picture(nameof(picker.bg));
        picker.btnClick = CampaignScreen.Sound(CampaignScreen.Click);
    }

    static CampaignScreen Open(Picker kind, Action<SettingsStore>? saved = null, int width = 1024, int height = 768) =>
        new(_ => Build(kind), saved, width, height);

    /// <summary>
    /// Gives the lowest index that is active, or -1 if the animals are all hidden.
    /// </summary>
    static int Shown => Array.FindIndex(animals, a => a.ActiveSelf);

    [Theory]
    [InlineData(Picker.Narrow, 0, 1)]
    [InlineData(Picker.Wide, 0, 1)]
    [InlineData(Picker.Buttons, 0, 1)]
    [InlineData(Picker.Wide, 6, 6)]
    public void A_new_player_gets_the_first_rifle_and_a_chosen_one_stays(Picker kind, int saved, int equipped)
    {
        // Opening the picker is enough, nothing is pressed: a saved 0 becomes 1, while a saved 6
        // is kept.
        using var screen = Open(kind, s => s.SetInt(SettingsKeys.Gun, saved));
        Assert.Equal(equipped, screen.Settings.GetInt(SettingsKeys.Gun));
    }

    [Theory]
    [InlineData(Picker.Narrow)]
    [InlineData(Picker.Wide)]
    public void The_arrows_step_through_the_six_animals_and_are_absent_at_the_ends(Picker kind)
    {
        using var screen = Open(kind);
        // Header is filtered out so that one expected list serves both kinds. At the first animal
        // the list has a right arrow and no left one.
        Assert.Equal(["bg", "huntbtn", "RightArrowStyle", "backbutton"], screen.Pictures.Where(p => p != "Header"));
        Assert.Equal((0, marks[0]), (Shown, Cameramove_New.target));

        // Five presses lead from the stag at 0 to the duck at 5, where the right arrow must
        // vanish. Each press also adds one click sound, hence the count of 5 below.
        for (var i = 1; i <= 5; i++)
        {
            screen.Press("RightArrowStyle");
            // The camera turns at the press, the birds included; the model changes on the next pass.
            Assert.Equal(marks[i], Cameramove_New.target);
            screen.Host.RunFrame();
            Assert.Equal(i, Shown);
        }
        Assert.DoesNotContain("RightArrowStyle", screen.Pictures);
        Assert.Contains("LeftArrowStyle", screen.Pictures);
        Assert.Equal(5, screen.Played(CampaignScreen.Click));

        screen.Press("LeftArrowStyle");
        screen.Host.RunFrame();
        Assert.Equal((4, marks[4]), (Shown, Cameramove_New.target));
        screen.Press("backbutton");
        Assert.Equal(SceneNames.Newmenu, screen.Scene);
    }

    [Theory]
    [InlineData(Picker.Narrow, 0, false)]
    [InlineData(Picker.Narrow, 1, true)]
    [InlineData(Picker.Wide, 1, true)]
    [InlineData(Picker.Wide, 5, false)]
    public void The_rabbit_opens_the_level_map_at_once_the_others_after_half_a_second(Picker kind, int animal, bool atOnce)
    {
        using var screen = Open(kind);
        for (var i = 0; i < animal; i++) screen.Press("RightArrowStyle");

        screen.Press("huntbtn");

        Assert.Equal(animal, screen.Settings.GetInt(SettingsKeys.SelectedAnimal));
        Assert.Equal(atOnce ? SceneNames.LevelSelection : CampaignScreen.Name, screen.Scene);
        // Together with the next run this brackets the half second: after 0.4 seconds the slower
        // animals are still on the picker, and after 0.6 the level map is open. For the rabbit the
        // map is already there after the press.
        screen.Run(0.4f);
        Assert.Equal(atOnce ? SceneNames.LevelSelection : CampaignScreen.Name, screen.Scene);
        screen.Run(0.2f);
        Assert.Equal(SceneNames.LevelSelection, screen.Scene);
    }

    [Theory]
    [InlineData(Picker.Narrow, 1024, 768, 700f / 800f, 455f / 480f)]
    [InlineData(Picker.Narrow, 1920, 1080, 700f / 800f, 455f / 480f)]
    [InlineData(Picker.Wide, 1920, 1080, 844f / 1024f, 719f / 768f)]
    [InlineData(Picker.Wide, 800, 1000, 844f / 1024f, 719f / 768f)]
    public void The_canvas_scales_to_the_window_and_the_buttons_keep_their_shape(Picker kind, int width, int height, float x, float y)
    {
        using var screen = Open(kind, width: width, height: height);
        // The expected centre is a fraction of a design canvas, 800 by 480 for the narrow kind and
        // 1024 by 768 for the wide one. In a 1920 by 1080 window the narrow button lies at 700 /
        // 800 * 1920 = 1680 across and 455 / 480 * 1080 = 1023.75 down.
        var hunt = screen.PictureRect("huntbtn");
        Assert.Equal(x * width, hunt.Center.X, 1f);
        Assert.Equal(y * height, hunt.Center.Y, 1f);
        var arrow = screen.PictureRect("RightArrowStyle");
        // Positions stretch with the window but shapes must not. At 800 by 1000 the wide canvas
        // scales by about 0.78 across and 1.30 down, and the arrow still has to measure 71 to 53.
        Assert.Equal(71f / 53f, arrow.Height / arrow.Width, 0.01f);
    }

    [Fact]
    public void The_picker_of_scene_buttons_stays_within_the_six_looks_at_the_tagged_animal_and_hunts_it()
    {
        using var screen = Open(Picker.Buttons);
        var picker = EngineObject.FindObjectOfType<AnimalSelection>()!;
        // A step back from the first animal must leave the counter at 0; likewise the seven steps
        // forward below must stop at 5.
        picker.Previous();
        screen.Host.RunFrame();
        Assert.Equal((0, "0", marks[0]), (picker.Counter, picker.TargetString, Cameramove_New.target));

        for (var i = 0; i < 7; i++) picker.Next();
        screen.Host.RunFrame();
        Assert.Equal((5, "5", 5, marks[5]), (picker.Counter, picker.TargetString, Shown, Cameramove_New.target));

        // One step back from 5 selects 4, which is the number the hunt saves. This picker leads to
        // MyLevelSelection within one frame, without the half-second wait of the drawn ones.
        picker.Previous();
        picker.HuntButton();
        screen.Host.RunFrame();
        Assert.Equal(4, screen.Settings.GetInt(SettingsKeys.SelectedAnimal));
        Assert.Equal(SceneNames.MyLevelSelection, screen.Scene);
    }

    [Fact]
    public void Back_from_the_picker_of_scene_buttons_leads_to_the_main_menu()
    {
        using var screen = Open(Picker.Buttons);
        // Leads to Main, whereas the back button of the drawn pickers leads to Newmenu.
        EngineObject.FindObjectOfType<AnimalSelection>()!.BackButton();
        screen.Host.RunFrame();
        Assert.Equal(SceneNames.Main, screen.Scene);
    }
}
