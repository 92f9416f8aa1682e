using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;

namespace Hunt.Game;

/// <summary>
/// The lock record of one animal's level panel, whose buttons and padlocks are widgets of the scene: it lifts the
/// padlocks of the levels the animal's progress has opened and launches a level from <see cref="CampaignLevels.LockRecords"/>
/// for the panel's buttons. The six records share this and differ only in their animal.
/// </summary>
public abstract class AnimalLevelLocks : Behaviour
{
    public int CompletedLevels;
    public GameObject? Locked2;
    public GameObject? Locked3;
    public GameObject? Locked4;
    public GameObject? Locked5;
    public GameObject? Locked6;
    public GameObject? Locked7;
    public GameObject? Locked8;
    public GameObject? loading;

    [CloneIgnore] GameObject?[] icons = [];

    /// <summary>The campaign this record opens the levels of.</summary>
    public abstract Animal Animal { get; }

    protected override void Start()
    {
        CompletedLevels = Settings.GetInt(Animal.CompletedKey);
        icons = [Locked2, Locked3, Locked4, Locked5, Locked6, Locked7, Locked8];
        foreach (var icon in icons) icon?.SetActive(true);
    }

    protected override void Update()
    {
        for (var level = 2; level <= Animal.LevelCount; level++)
        {
            if (CompletedLevels < level) break;
            icons[level - 2]?.SetActive(false);
        }
    }

    public void Level1() => Launch(1);

    public void Level2() => Launch(2);

    public void Level3() => Launch(3);

    public void Level4() => Launch(4);

    public void Level5() => Launch(5);

    public void Level6() => Launch(6);

    public void Level7() => Launch(7);

    public void Level8() => Launch(8);

    void Launch(int level)
    {
        if (level >= 2 && CompletedLevels <= level - 1) return;
        if (CampaignLevels.LockRecords.Find(Animal, level) is not { } row) return;
        loading?.SetActive(true);
        AdsManager.Instance?.hideBigBanner();
        SceneManager.LoadScene(HuntLaunch.Launch(row));
    }
}
