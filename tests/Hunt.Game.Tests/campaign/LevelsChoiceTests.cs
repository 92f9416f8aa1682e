/*
 * Checks two components that act by themselves as frames run: LevelsChoice, which opens the chosen
 * animal's panel and clears the level flags, and MyAnimalSelection, which follows a target. The
 * CampaignScreen constructor already runs the first frame, so the panel test can assert right
 * after it. The camera test moves its target afterwards and needs one more frame.
 */
using Hunt.Engine.Scenes;

namespace Hunt.Game.Tests.campaign;

public class LevelsChoiceTests
{
    static GameObject[] panels = [];

    /// <summary>
    /// Index 4 turns on the fifth panel and turns off the two that were on. For 7 and -1 there is
    /// no animal, so the expected row is simply the layout the panels started with.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { false, false, false, false, true, false })]
    [InlineData(0, new[] { true, false, false, false, false, false })]
    [InlineData(7, new[] { true, true, false, false, false, false })]
    [InlineData(-1, new[] { true, true, false, false, false, false })]
    public void The_chosen_animal_s_panel_opens_and_every_campaign_flag_is_cleared(int selected, bool[] shown)
    {
        using var screen = new CampaignScreen(_ =>
        {
            panels = [.. Animal.All.Select(a => new GameObject(a.Name + "Level"))];
            // As laid out: the first two panels on, the others off.
            for (var i = 2; i < panels.Length; i++) panels[i].SetActive(false);
            var choice = new GameObject("LevelsChoice").AddComponent<LevelsChoice>();
            (choice.staglevel, choice.rabbitlevel, choice.wolflevel, choice.boarlevel, choice.eaglelevel, choice.ducklevel) = (panels[0], panels[1], panels[2], panels[3], panels[4], panels[5]);
        }, s =>
        {
            s.SetInt(SettingsKeys.SelectedAnimal, selected);
            s.SetInt(Animal.Eagle.LevelFlag(2), 1);
            s.SetInt(Animal.Rabbit.LevelFlag(8), 1);
        });

        Assert.Equal(shown, panels.Select(p => p.ActiveSelf));
        Assert.All(SettingsKeys.AnimalLevelFlags, f => Assert.Equal(0, screen.Settings.GetInt(f)));
        // Six animals with eight levels make 48 keys. Asking for the keys shows that the zeros
        // were really stored and are not just what a missing key reads as.
        Assert.Equal(48, SettingsKeys.AnimalLevelFlags.Count(screen.Settings.HasKey));
        Assert.Equal(1, screen.Settings.GetInt(SettingsKeys.GameOverAd));
    }

    [Fact]
    public void The_follow_camera_keeps_five_units_on_the_near_side_of_its_target()
    {
        GameObject? target = null;
        using var screen = new CampaignScreen(_ =>
        {
            target = new GameObject("Stag");
            new GameObject("Camera").AddComponent<MyAnimalSelection>().target = target;
        });
        // Moved after the first frame, so a camera placed once would be caught. It keeps x and y
        // and stands at z = 2 - 5 = -3.
        target!.Transform.Position = new System.Numerics.Vector3(3f, 1f, 2f);
        screen.Host.RunFrame();
        Assert.Equal(new System.Numerics.Vector3(3f, 1f, -3f), EngineObject.FindObjectOfType<MyAnimalSelection>()!.Transform.Position);
    }
}
