/*
 * Assembles an animal's dinosaur-valley level screen and maps each animal to the scene that hosts
 * it. Build is generic over the screen component, and everything specific to one campaign follows
 * from that component's Animal, so the same art and styles serve all six. It also adds the object
 * that clears the campaign flags on Start, and an Escape handler that leads back to the animal
 * picker.
 */
using Hunt.Content.Art;
using Hunt.Content.Sounds;
using Hunt.Engine.Audio;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Scenes.Campaign;

/// <summary>The hosts of the six level screens, "StagLevels" to "DuckLevels": the screen with its map, badges and plates, titled with the dinosaur the campaign hunts there.</summary>
public static class LevelScreenScene
{
    /// <summary>
    /// Ordered by Animal.Index, which NameOf uses directly: index 2 gives WolfLevels. A new order
    /// here would send animals to the wrong screens.
    /// </summary>
    static readonly string[] scenes =
    [
        SceneNames.StagLevels, SceneNames.RabbitLevels, SceneNames.WolfLevels,
        SceneNames.BoarLevels, SceneNames.EagleLevels, SceneNames.DuckLevels,
    ];

    /// <summary>The scene that hosts an animal's level screen.</summary>
    public static string NameOf(Animal animal) => scenes[animal.Index];

    public static void Build<T>(Scene scene) where T : AnimalLevelScreen, new()
    {
        new GameObject("Campaign flags").AddComponent<CampaignFlagsReset>();
        var go = new GameObject(typeof(T).Name);
        // Keeps the source silent when the screen opens; the click sound is handed to the screen
        // separately below.
        go.AddComponent<AudioSource>().PlayOnAwake = false;
        var screen = go.AddComponent<T>();
        screen.map1 = CampaignArt.Map;
        screen.tessel = CampaignArt.MapStrip;
        // The animal is read from the component, so this must come after AddComponent. For the
        // stag it yields Ankylosaurus, and the title reads HUNT ANKYLOSAURUS.
        var quarry = CampaignQuarry.Of(screen.Animal);
        screen.labelBG = CampaignArt.Title("HUNT " + quarry.DinosaurName.ToUpperInvariant(), screen.Animal.Name.ToUpperInvariant() + " CAMPAIGN · DINO VALLEY");
        screen.cashbg = CampaignArt.LevelTip;
        screen.cashtexture = CampaignArt.CashPlate;
        screen.coinstyle = CampaignArt.CoinStyle;
        (screen.levelstyle1, screen.levelstyle2, screen.levelstyle3, screen.levelstyle4) = (CampaignArt.Level(1), CampaignArt.Level(2), CampaignArt.Level(3), CampaignArt.Level(4));
        (screen.levelstyle5, screen.levelstyle6, screen.levelstyle7, screen.levelstyle8) = (CampaignArt.Level(5), CampaignArt.Level(6), CampaignArt.Level(7), CampaignArt.Level(8));
        screen.lockedstyle = CampaignArt.LockedLevel;
        screen.menustyle = MenuArt.Button("BACK", 250, 80, primary: false);
        screen.btnaudio = SoundBank.ButtonClick;
        go.AddComponent<EscapeBack>().BackScene = SceneNames.AnimalSelection;
    }
}
