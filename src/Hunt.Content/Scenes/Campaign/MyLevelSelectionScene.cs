using System.Numerics;
using Hunt.Content.Art;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Ui;
using Hunt.Game;
using static Hunt.Content.Scenes.Campaign.CampaignUi;

namespace Hunt.Content.Scenes.Campaign;

/// <summary>
/// "My_Level Selection": the panel of the animal picked before, with its eight level badges and their padlocks on the
/// map, the cash, the way back to the picker and the way to the animal's dinosaur-valley levels, each saying what it hunts.
/// </summary>
public static class MyLevelSelectionScene
{
    /// <summary>Centres of the eight badges from the middle of the canvas, where the map's trail passes.</summary>
    static readonly Vector2[] badges = [new(-376f, -87f), new(-376f, 113f), new(-124f, -87f), new(-124f, 113f), new(136f, -87f), new(136f, 113f), new(376f, -87f), new(376f, 113f)];

    static readonly Vector2 badgeSize = new(112f, 125f);

    /// <summary>The pictures the screen's build takes, for the asset workers to make ahead.</summary>
    public static IEnumerable<Func<object>> MadeAhead =>
    [
        () => CampaignArt.Valley, () => CampaignArt.Trail, () => CampaignArt.CashPlate, () => CampaignArt.Padlock, () => CampaignArt.Loading,
        .. Enumerable.Range(1, Animal.LevelCount).Select(level => (Func<object>)(() => CampaignArt.Level(level))),
        .. Animal.All.Select(animal => (Func<object>)(() => TitleOf(animal))),
        () => Back, () => DinoValley,
    ];

    static GuiStyle Back => MenuArt.Button("BACK", 250, 80, primary: false);

    static GuiStyle DinoValley => MenuArt.Button("DINO VALLEY", 300, 80);

    static Texture TitleOf(Animal animal) =>
        CampaignArt.Title(animal.Name.ToUpperInvariant() + " HUNTS", "REAL " + CampaignQuarry.Of(animal).WildName.ToUpperInvariant() + " IN THE WILD");

    public static void Build(Scene scene)
    {
        var canvas = Canvas("Canvas");
        // The valley stretches to the window; the trail keeps to the badges, which keep their places from the middle.
        Fill(canvas, "Map", CampaignArt.Valley);
        Image(canvas, "Trail", CampaignArt.Trail, Middle, Vector2.Zero, new Vector2(1024f, Height));

        var choice = new GameObject("LevelsChoice").AddComponent<LevelsChoice>();
        var panels = new GameObject[Animal.All.Count];
        foreach (var animal in Animal.All) panels[animal.Index] = Panel(canvas, animal);
        (choice.staglevel, choice.rabbitlevel, choice.wolflevel, choice.boarlevel, choice.eaglelevel, choice.ducklevel) = (panels[0], panels[1], panels[2], panels[3], panels[4], panels[5]);

        var manager = new GameObject("UI_Manager").AddComponent<UI_Manager>();
        Image(canvas, "Cash", CampaignArt.CashPlate, TopRight, new Vector2(-20f, 20f), new Vector2(242f, 80f));
        var cash = Text(canvas, "TotalEarnings", "", 30f, HudPalette.Brass, TopRight, new Vector2(-92f, 42f), new Vector2(150f, 36f));
        cash.Alignment = Engine.ImmediateGui.TextAnchor.MiddleRight;
        manager.TotalEarnings = cash;
        Button(canvas, "Back", Back, BottomLeft, new Vector2(20f, -20f), new Vector2(250f, 80f), manager.BackButton);
        new GameObject("Escape").AddComponent<EscapeBack>().BackScene = SceneNames.AnimalSelection;
    }

    /// <summary>One animal's panel with its lock record; only the stag's is shown until the choice opens one.</summary>
    static GameObject Panel(GameObject canvas, Animal animal)
    {
        var panel = Group(canvas, animal.Name + "Level");
        var record = Record(panel, animal);
        var quarry = CampaignQuarry.Of(animal);
        Image(panel, "Title", TitleOf(animal), Top, new Vector2(0f, 24f), new Vector2(400f, 67f));
        Text(panel, "Advice", "WIN A LEVEL TO OPEN THE NEXT", 20f, MenuArt.TitleColor, Top, new Vector2(0f, 100f), new Vector2(600f, 30f));

        Action[] launches = [record.Level1, record.Level2, record.Level3, record.Level4, record.Level5, record.Level6, record.Level7, record.Level8];
        var locks = new GameObject[Animal.LevelCount + 1];
        for (var level = 1; level <= Animal.LevelCount; level++)
        {
            var at = badges[level - 1];
            Button(panel, "Level" + level, CampaignArt.Level(level), Middle, at, badgeSize, launches[level - 1]);
            // Level 1 is always open and has no padlock; the others' cover their badge until opened.
            if (level > 1) locks[level] = Image(panel, "Locked" + level, CampaignArt.Padlock, Middle, at, badgeSize).GameObject;
        }
        (record.Locked2, record.Locked3, record.Locked4, record.Locked5, record.Locked6, record.Locked7, record.Locked8) = (locks[2], locks[3], locks[4], locks[5], locks[6], locks[7], locks[8]);

        var valley = LevelScreenScene.NameOf(animal);
        var dinosaurs = Text(panel, "DinoQuarry", "DINOSAUR HUNTS: " + quarry.DinosaurName.ToUpperInvariant(), 18f, MenuArt.TitleColor, BottomRight, new Vector2(-20f, -106f), new Vector2(420f, 26f));
        dinosaurs.Alignment = Engine.ImmediateGui.TextAnchor.MiddleRight;
        Button(panel, "DinoValley", DinoValley, BottomRight, new Vector2(-20f, -20f), new Vector2(300f, 80f), () => SceneManager.LoadScene(valley));
        record.loading = Image(panel, "loading", CampaignArt.Loading, Middle, Vector2.Zero, new Vector2(420f, 120f)).GameObject;
        record.loading.SetActive(false);
        panel.SetActive(animal == Animal.Stag);
        return panel;
    }

    static AnimalLevelLocks Record(GameObject panel, Animal animal) => animal.Index switch
    {
        0 => panel.AddComponent<Stag_Level_Selection>(),
        1 => panel.AddComponent<Rabbit_Level_Selection>(),
        2 => panel.AddComponent<Wolf_Level_Selection>(),
        3 => panel.AddComponent<Boar_Level_Selection>(),
        4 => panel.AddComponent<Eagle_Level_Selection>(),
        _ => panel.AddComponent<Duck_Level_Selection>(),
    };
}
