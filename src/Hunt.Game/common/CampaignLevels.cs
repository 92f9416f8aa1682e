/*
 * Holds two fixed tables of 48 campaign levels, each with eight rows for each of six animals,
 * giving the kills, seconds, hint, scene and flags of a launch. The small flag lists at the top
 * name other animals' levels that a launch must switch off, and the rows share them.
 * CampaignLaunch writes a chosen row into the settings and the hunt's static fields.
 * CompletedLevels groups the LevelScreens table by scene to decide which animals a win advances,
 * so changing a scene there also changes where that level's win is recorded.
 */
namespace Hunt.Game;

/// <summary>
/// The levels of the six animal campaigns, one table per way of choosing them: the drawn level screens
/// (the dinosaur valley) and the lock records (the real animals, apart from the stag's, which share the valley).
/// </summary>
public sealed class CampaignLevels
{
    /// <summary>
    /// Rows with this list write only their own animal's eight flags: one set to 1 and seven to 0.
    /// Static initialisers run in textual order, so this list and the five below must stay above
    /// the two tables; moved below them, the rows would capture null and FlagWrites would throw.
    /// </summary>
    static readonly IReadOnlyList<string> None = [];
    /// <summary>
    /// These are the five rabbit levels that the tables place in Level5 or MyLevel5. Stag 1, 2 and
    /// 7 clear them. For example, if RabbitLevel4 were still 1 when stag 7 was won in Level5,
    /// CompletedLevels would also raise the rabbit's progress to 5. LevelFlag throws for a number
    /// outside 1 to 8, so a wrong number here fails as soon as the class is initialised.
    /// </summary>
    static readonly IReadOnlyList<string> RabbitFive = [.. new[] { 1, 2, 4, 6, 7 }.Select(Animal.Rabbit.LevelFlag)];
    /// <summary>
    /// The counterpart of RabbitFive, cleared by rabbit 1, 2, 4, 6 and 7. Stag 7 shares Level5 with
    /// them in LevelScreens: with Staglevel7 left at 1, winning rabbit 1 there would also raise the
    /// stag's progress to 8. A launch of rabbit 1 makes 11 writes: RabbitLevel1 to 1, the other
    /// seven rabbit flags to 0, then these three to 0.
    /// </summary>
    static readonly IReadOnlyList<string> StagOneTwoSeven = [.. new[] { 1, 2, 7 }.Select(Animal.Stag.LevelFlag)];
    /// <summary>
    /// Cleared by wolf 5 and 7, which LevelScreens plays in Level6, the scene of stag 6. With
    /// Staglevel6 left at 1, winning wolf 5 there would also raise the stag's progress to 7.
    /// </summary>
    static readonly IReadOnlyList<string> StagThreeSix = [.. new[] { 3, 6 }.Select(Animal.Stag.LevelFlag)];
    /// <summary>
    /// Wolf 1 and 2 share Level4 with boar 1, 2, 4 and 8 in LevelScreens, and those boar launches
    /// clear them. With Wolflevel2 left at 1, winning boar 1 would also raise the wolf's progress
    /// to 3.
    /// </summary>
    static readonly IReadOnlyList<string> WolfOneTwo = [.. new[] { 1, 2 }.Select(Animal.Wolf.LevelFlag)];
    /// <summary>
    /// Wolf 3, 4, 6 and 8 share Level1 with boar 3, 5, 6 and 7 in LevelScreens, and those boar
    /// launches clear them. Together with WolfOneTwo this covers the wolf levels except 5 and 7,
    /// whose scene has no boar level. If a wolf or boar row moves to another scene, check which of
    /// the two lists the boar rows need.
    /// </summary>
    static readonly IReadOnlyList<string> WolfOthers = [.. new[] { 3, 4, 6, 8 }.Select(Animal.Wolf.LevelFlag)];

    /// <summary>The drawn level screens, StagLevelSelection to DuckLevelSelection.</summary>
    public static CampaignLevels LevelScreens { get; } = new(
        [
            Row(Animal.Stag, 1, 2, 30, "Hunt Two Anky's by sniper gun.", SceneNames.Level6, RabbitFive),
            Row(Animal.Stag, 2, 2, 30, "Hunt Two Anky's by sniper gun.", SceneNames.Level3, RabbitFive),
            Row(Animal.Stag, 3, 2, 25, "Hunt Two Anky's by sniper gun.", SceneNames.Level5, None),
            Row(Animal.Stag, 4, 3, 33, "Hunt Three Anky's by sniper gun.", SceneNames.Level5, None),
            Row(Animal.Stag, 5, 4, 35, "Hunt Four Anky's by sniper gun.", SceneNames.Level3, None),
            Row(Animal.Stag, 6, 4, 40, "Hunt Four Anky's by sniper gun.", SceneNames.Level6, None),
            Row(Animal.Stag, 7, 7, 50, "Hunt Seven Anky's by sniper gun.", SceneNames.Level5, RabbitFive),
            Row(Animal.Stag, 8, 7, 50, "Hunt Seven Anky's by sniper gun.", SceneNames.Level3, None),
            Row(Animal.Rabbit, 1, 1, 25, "Hunt One Dime by sniper gun.", SceneNames.Level5, StagOneTwoSeven),
            Row(Animal.Rabbit, 2, 3, 30, "Hunt Three Dime by sniper gun.", SceneNames.Level5, StagOneTwoSeven),
            Row(Animal.Rabbit, 3, 2, 28, "Hunt Two Dime by sniper gun.", SceneNames.Level2, None),
            Row(Animal.Rabbit, 4, 4, 35, "Hunt Four Dime by sniper gun.", SceneNames.Level5, StagOneTwoSeven),
            Row(Animal.Rabbit, 5, 5, 40, "Hunt Five Dime by sniper gun.", SceneNames.Level2, None),
            Row(Animal.Rabbit, 6, 6, 40, "Hunt Six Dime by sniper gun.", SceneNames.Level5, StagOneTwoSeven),
            Row(Animal.Rabbit, 7, 7, 50, "Hunt Seven Dime by sniper gun.", SceneNames.Level5, StagOneTwoSeven),
            Row(Animal.Rabbit, 8, 8, 60, "Hunt Eight Dime by sniper gun.", SceneNames.Level2, None),
            Row(Animal.Wolf, 1, 2, 23, "Hunt Two Para  by sniper gun.", SceneNames.Level4, None),
            Row(Animal.Wolf, 2, 3, 30, "Hunt Three Para  by sniper gun.", SceneNames.Level4, None),
            Row(Animal.Wolf, 3, 2, 30, "Hunt Two Para  by sniper gun.", SceneNames.Level1, None),
            Row(Animal.Wolf, 4, 3, 40, "Hunt Three Para  by sniper gun.", SceneNames.Level1, None),
            Row(Animal.Wolf, 5, 5, 40, "Hunt Five Para  by sniper gun.", SceneNames.Level6, StagThreeSix),
            Row(Animal.Wolf, 6, 5, 40, "Hunt Five Para  by sniper gun.", SceneNames.Level1, None),
            Row(Animal.Wolf, 7, 6, 50, "Hunt Six Para  by sniper gun.", SceneNames.Level6, StagThreeSix),
            Row(Animal.Wolf, 8, 7, 50, "Hunt Seven Para  by sniper gun.", SceneNames.Level1, None),
            Row(Animal.Boar, 1, 1, 23, "Hunt One Boar by sniper gun.", SceneNames.Level4, WolfOneTwo),
            Row(Animal.Boar, 2, 2, 25, "Hunt Two Comb's by sniper gun.", SceneNames.Level4, WolfOneTwo),
            Row(Animal.Boar, 3, 2, 25, "Hunt Two Comb's by sniper gun.", SceneNames.Level1, WolfOthers),
            Row(Animal.Boar, 4, 4, 30, "Hunt Four Comb's by sniper gun.", SceneNames.Level4, WolfOneTwo),
            Row(Animal.Boar, 5, 4, 30, "Hunt Four Boar by sniper gun.", SceneNames.Level1, WolfOthers),
            Row(Animal.Boar, 6, 5, 35, "Hunt Five Boar by sniper gun.", SceneNames.Level1, WolfOthers),
            Row(Animal.Boar, 7, 6, 40, "Hunt Six Boar by sniper gun.", SceneNames.Level1, WolfOthers),
            Row(Animal.Boar, 8, 7, 50, "Hunt Seven Boar by sniper gun.", SceneNames.Level4, WolfOneTwo),
            Row(Animal.Eagle, 1, 1, 23, "Hunt One Tric by sniper gun.", SceneNames.Level4, None),
            Row(Animal.Eagle, 2, 2, 25, "Hunt Two Tric by sniper gun.", SceneNames.Level4, None),
            Row(Animal.Eagle, 3, 4, 35, "Hunt Four Tric by sniper gun.", SceneNames.Level4, None),
            Row(Animal.Eagle, 4, 6, 50, "Hunt Six Tric by sniper gun.", SceneNames.Level4, None),
            Row(Animal.Eagle, 5, 4, 40, "Hunt Four Tric by sniper gun.", SceneNames.Level2, None),
            Row(Animal.Eagle, 6, 6, 50, "Hunt Six Tric by sniper gun.", SceneNames.Level2, None),
            Row(Animal.Eagle, 7, 8, 50, "Hunt Eight Tric by sniper gun.", SceneNames.Level4, None),
            Row(Animal.Eagle, 8, 8, 50, "Hunt Eight Tric by sniper gun.", SceneNames.Level2, None),
            Row(Animal.Duck, 1, 2, 24, "Hunt Two Dilo's  by sniper gun.", SceneNames.Level3, None),
            Row(Animal.Duck, 2, 3, 25, "Hunt Three Dilo's  by sniper gun.", SceneNames.Level3, None),
            Row(Animal.Duck, 3, 4, 30, "Hunt Four Dilo's  by sniper gun.", SceneNames.Level3, None),
            Row(Animal.Duck, 4, 4, 35, "Hunt Four Dilo's  by sniper gun.", SceneNames.Level3, None),
            Row(Animal.Duck, 5, 5, 40, "Hunt Five Dilo's  by sniper gun.", SceneNames.Level3, None),
            Row(Animal.Duck, 6, 8, 50, "Hunt Eight Dilo's  by sniper gun.", SceneNames.Level3, None),
            Row(Animal.Duck, 7, 6, 60, "Hunt Six Dilo's  by sniper gun.", SceneNames.Level3, None),
            Row(Animal.Duck, 8, 10, 60, "Hunt Ten Dilo's  by sniper gun.", SceneNames.Level3, None),
        ]);

    /// <summary>The lock records, Stag_Level_Selection to Duck_Level_Selection.</summary>
    public static CampaignLevels LockRecords { get; } = new(
        [
            Row(Animal.Stag, 1, 2, 23, "Hunt Two Stag's by sniper gun.", SceneNames.Level6, RabbitFive),
            Row(Animal.Stag, 2, 2, 25, "Hunt Two Stag's by sniper gun.", SceneNames.Level3, RabbitFive),
            Row(Animal.Stag, 3, 2, 50, "Hunt Two Stag's by sniper gun.", SceneNames.Level5, None),
            Row(Animal.Stag, 4, 3, 20, "Hunt Three Stag's by sniper gun.", SceneNames.Level5, None),
            Row(Animal.Stag, 5, 4, 25, "Hunt Four Stag's by sniper gun.", SceneNames.Level3, None),
            Row(Animal.Stag, 6, 4, 30, "Hunt Four Stag's by sniper gun.", SceneNames.Level6, None),
            Row(Animal.Stag, 7, 7, 35, "Hunt Seven Stag's by sniper gun.", SceneNames.Level5, RabbitFive),
            Row(Animal.Stag, 8, 7, 40, "Hunt Seven Stag's by sniper gun.", SceneNames.Level3, None),
            Row(Animal.Rabbit, 1, 1, 25, "Hunt One Rabbit by sniper gun.", SceneNames.MyLevel5, StagOneTwoSeven),
            Row(Animal.Rabbit, 2, 3, 30, "Hunt Three Rabbit by sniper gun.", SceneNames.MyLevel5, StagOneTwoSeven),
            Row(Animal.Rabbit, 3, 2, 28, "Hunt Two Rabbit by sniper gun.", SceneNames.MyLevel2, None),
            Row(Animal.Rabbit, 4, 4, 35, "Hunt Four Rabbit by sniper gun.", SceneNames.MyLevel5, StagOneTwoSeven),
            Row(Animal.Rabbit, 5, 5, 40, "Hunt Five Rabbit by sniper gun.", SceneNames.MyLevel2, None),
            Row(Animal.Rabbit, 6, 6, 40, "Hunt Six Rabbit by sniper gun.", SceneNames.MyLevel5, StagOneTwoSeven),
            Row(Animal.Rabbit, 7, 7, 50, "Hunt Seven Rabbit by sniper gun.", SceneNames.MyLevel5, StagOneTwoSeven),
            Row(Animal.Rabbit, 8, 8, 60, "Hunt Eight Rabbit by sniper gun.", SceneNames.MyLevel2, None),
            Row(Animal.Wolf, 1, 2, 23, "Hunt Two Wolf's by sniper gun.", SceneNames.MyLevel4, None),
            Row(Animal.Wolf, 2, 3, 30, "Hunt Three Wolf's by sniper gun.", SceneNames.MyLevel4, None),
            Row(Animal.Wolf, 3, 2, 30, "Hunt Two Wolf's by sniper gun.", SceneNames.MyLevel1, None),
            Row(Animal.Wolf, 4, 3, 40, "Hunt Three Wolf's by sniper gun.", SceneNames.MyLevel1, None),
            Row(Animal.Wolf, 5, 5, 40, "Hunt Five Wolf's by sniper gun.", SceneNames.MyLevel6, StagThreeSix),
            Row(Animal.Wolf, 6, 5, 40, "Hunt Five Wolf's by sniper gun.", SceneNames.MyLevel1, None),
            Row(Animal.Wolf, 7, 6, 50, "Hunt Six Wolf's by sniper gun.", SceneNames.MyLevel6, StagThreeSix),
            Row(Animal.Wolf, 8, 7, 50, "Hunt Seven Wolf's by sniper gun.", SceneNames.MyLevel1, None),
            Row(Animal.Boar, 1, 1, 23, "Hunt One Boar by sniper gun.", SceneNames.MyLevel4, WolfOneTwo),
            Row(Animal.Boar, 2, 2, 25, "Hunt Two Boar's by sniper gun.", SceneNames.MyLevel4, WolfOneTwo),
            Row(Animal.Boar, 3, 2, 25, "Hunt Two Boar's by sniper gun.", SceneNames.MyLevel1, WolfOthers),
            Row(Animal.Boar, 4, 4, 30, "Hunt Four Boar's by sniper gun.", SceneNames.MyLevel4, WolfOneTwo),
            Row(Animal.Boar, 5, 4, 30, "Hunt Four Boar by sniper gun.", SceneNames.MyLevel1, WolfOthers),
            Row(Animal.Boar, 6, 5, 35, "Hunt Five Boar by sniper gun.", SceneNames.MyLevel1, WolfOthers),
            Row(Animal.Boar, 7, 6, 40, "Hunt Six Boar by sniper gun.", SceneNames.MyLevel1, WolfOthers),
            Row(Animal.Boar, 8, 7, 50, "Hunt Seven Boar by sniper gun.", SceneNames.MyLevel4, WolfOneTwo),
            Row(Animal.Eagle, 1, 1, 23, "Hunt One Eagle by sniper gun.", SceneNames.MyLevel4, None),
            Row(Animal.Eagle, 2, 2, 25, "Hunt Two Eagle by sniper gun.", SceneNames.MyLevel4, None),
            Row(Animal.Eagle, 3, 4, 35, "Hunt Four Eagle by sniper gun.", SceneNames.MyLevel4, None),
            Row(Animal.Eagle, 4, 6, 50, "Hunt Six Eagle by sniper gun.", SceneNames.MyLevel4, None),
            Row(Animal.Eagle, 5, 4, 40, "Hunt Four Eagle by sniper gun.", SceneNames.MyLevel2, None),
            Row(Animal.Eagle, 6, 6, 50, "Hunt Six Eagle by sniper gun.", SceneNames.MyLevel2, None),
            Row(Animal.Eagle, 7, 8, 50, "Hunt Eight Eagle by sniper gun.", SceneNames.MyLevel4, None),
            Row(Animal.Eagle, 8, 8, 50, "Hunt Eight Eagle by sniper gun.", SceneNames.MyLevel2, None),
            Row(Animal.Duck, 1, 2, 24, "Hunt Two Duck's by sniper gun.", SceneNames.MyLevel3, None),
            Row(Animal.Duck, 2, 3, 25, "Hunt Three Duck's by sniper gun.", SceneNames.MyLevel3, None),
            Row(Animal.Duck, 3, 4, 30, "Hunt Four Duck's by sniper gun.", SceneNames.MyLevel3, None),
            Row(Animal.Duck, 4, 4, 35, "Hunt Four Duck's by sniper gun.", SceneNames.MyLevel3, None),
            Row(Animal.Duck, 5, 5, 40, "Hunt Five Duck's by sniper gun.", SceneNames.MyLevel3, None),
            Row(Animal.Duck, 6, 8, 50, "Hunt Eight Duck's by sniper gun.", SceneNames.MyLevel3, None),
            Row(Animal.Duck, 7, 6, 60, "Hunt Six Duck's by sniper gun.", SceneNames.MyLevel3, None),
            Row(Animal.Duck, 8, 10, 60, "Hunt Ten Duck's by sniper gun.", SceneNames.MyLevel3, None),
        ]);

    /// <summary>
    /// Kept in the order written: animals by Index, then levels 1 to 8. Nothing sorts the rows
    /// later, so Of and the scene groups in CompletedLevels take their order from here. Find
    /// returns the first match, so a second row for the same animal and level would never be found
    /// by it, though Of and All would still list it.
    /// </summary>
    readonly CampaignLevel[] rows;

    /// <summary>
    /// Private, so the two static tables are the only instances. The array is kept without a copy
    /// or a check, which leaves the order and completeness of the rows to the tables themselves.
    /// </summary>
    CampaignLevels(CampaignLevel[] rows) => this.rows = rows;

    /// <summary>By animal, then level.</summary>
    public IReadOnlyList<CampaignLevel> All => rows;

    /// <summary>The eight levels of one animal, level 1 first.</summary>
    public IReadOnlyList<CampaignLevel> Of(Animal animal) => [.. rows.Where(r => r.Animal == animal)];

    /// <summary>One level, or null for a level outside 1 to 8.</summary>
    public CampaignLevel? Find(Animal animal, int level) => rows.FirstOrDefault(r => r.Animal == animal && r.Level == level);

    /// <summary>
    /// Keeps a table row to one line. Level, target and time are neighbouring ints, so the compiler
    /// accepts them swapped: the last duck row reads as level 8, 10 kills, 60 seconds. The hint is
    /// plain text and is not compared with the target, so change the number word in it whenever the
    /// target changes. The level is not checked here either; one outside 1 to 8 throws only when
    /// Flag is read.
    /// </summary>
    static CampaignLevel Row(Animal animal, int level, int target, int time, string hint, string scene, IReadOnlyList<string> alsoCleared) =>
        new() { Animal = animal, Level = level, Target = target, Time = time, Hint = hint, Scene = scene, AlsoCleared = alsoCleared };
}
