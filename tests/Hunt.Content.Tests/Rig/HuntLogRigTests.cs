/*
 * Loads a full hunt level and checks that its journal, captions and animal voices are wired to the
 * objects of that same scene.
 */
using Hunt.Content.Rig;
using Hunt.Content.Tests.Scenes;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Tests.Rig;

public sealed class HuntLogRigTests : SceneHostTest
{
    [Fact]
    public void Every_hunt_gets_its_log_and_captions_wired_to_its_hud_and_rifles_and_every_voice_names_its_species()
    {
        Start(SceneNames.Level8).Run(2);

        var journal = Assert.Single(EngineObject.FindObjectsOfType<HuntJournal>());
        Assert.True(journal.Enabled);
        // Must be the very controller in the scene; the captions below are held to the same one.
        Assert.Same(EngineObject.FindObjectOfType<GUI_Controller>(), journal.Controller);
        Assert.Equal(8, journal.Rifles!.Guns.Length);
        var captions = journal.GetComponent<SoundCaptions>()!;
        Assert.Same(journal.Controller, captions.Controller);
        Assert.NotNull(captions.Controls);
        Assert.NotNull(captions.Style?.Normal.Background);
        var voices = EngineObject.FindObjectsOfType<AnimalVoice>();
        Assert.NotEmpty(voices);
        // A key that HuntedKind cannot find would leave a voice without a species to name.
        Assert.All(voices, v => Assert.NotNull(HuntedKind.Find(v.SpeciesKey)));
    }
}
