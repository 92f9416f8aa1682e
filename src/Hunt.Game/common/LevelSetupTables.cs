/*
 * Builds, once at type initialisation, the data that says which animals, light, props and camera
 * point each campaign flag brings to its scene. The small helpers at the bottom expand prefixes
 * and numbers into object names and wrap them in rows; the tables combine those rows into groups.
 * All collects the tables, and For searches it by scene name. Static initialisers run in textual
 * order, so the prop lists must stay above the tables that use them, and All must stay below the
 * tables.
 */
using System.Globalization;

namespace Hunt.Game;

/// <summary>The set-up tables of the six campaign hunt scenes, one per set-up behaviour.</summary>
public static class LevelSetupTables
{
    /// <summary>
    /// Must be initialised before LevelController, whose rows take this list through Night;
    /// declared lower down, it would still be null when they are built.
    /// </summary>
    static readonly IReadOnlyList<(string, bool)> rocksOff = [("rocks", false)];
    /// <summary>
    /// Each tree list names both trees, one on and one off, so applying either undoes the other.
    /// </summary>
    static readonly IReadOnlyList<(string, bool)> duckTree = [("DuckTree", true), ("StagTree", false)];
    static readonly IReadOnlyList<(string, bool)> stagTree = [("DuckTree", false), ("StagTree", true)];

    /// <summary>
    /// The flag's level number is not the animal count: wolf level 3 turns on wolfnight1 and
    /// wolfnight2, and level 8 turns on seven wolves. Wolf and boar sit in separate groups, so with
    /// one flag of each at 1 the boar row is applied last.
    /// </summary>
    public static LevelSetupTable LevelController { get; } = new()
    {
        Behaviour = nameof(LevelController),
        Scenes = [SceneNames.Level1, SceneNames.MyLevel1],
        Animals = [.. Range("wolfnight", 1, 7), .. Range("boar", 1, 6)],
        Groups =
        [
            [
                Night(Animal.Wolf, 3, Range("wolfnight", 1, 2)),
                Night(Animal.Wolf, 4, Range("wolfnight", 1, 4)),
                Night(Animal.Wolf, 6, Range("wolfnight", 1, 6)),
                Night(Animal.Wolf, 8, Range("wolfnight", 1, 7)),
            ],
            [
                Night(Animal.Boar, 3, Range("boar", 1, 3)),
                Night(Animal.Boar, 5, Range("boar", 1, 4)),
                Night(Animal.Boar, 6, Range("boar", 1, 5)),
                Night(Animal.Boar, 7, Range("boar", 1, 6)),
            ],
        ],
    };

    /// <summary>
    /// Rows are built directly rather than through Night, because Night would also attach the rocks
    /// prop. The picked numbers skip objects on purpose: Rabbit level 5 uses Rabbit1, 2, 3, 6 and
    /// 8, so Rabbit4, 5 and 7 stay out of that hunt.
    /// </summary>
    public static LevelSetupTable Level_2_Controller { get; } = new()
    {
        Behaviour = nameof(Level_2_Controller),
        Scenes = [SceneNames.Level2, SceneNames.MyLevel2],
        Animals = [.. Range("Rabbit", 1, 8), .. Range("Eagle", 1, 10)],
        Groups =
        [
            [
                new(Animal.Rabbit.LevelFlag(3), Range("Rabbit", 1, 3), SetupLighting.Night),
                new(Animal.Rabbit.LevelFlag(5), Pick("Rabbit", 1, 2, 3, 6, 8), SetupLighting.Night),
                new(Animal.Rabbit.LevelFlag(8), Range("Rabbit", 1, 8), SetupLighting.Night),
            ],
            [
                new(Animal.Eagle.LevelFlag(5), Pick("Eagle", 1, 2, 5, 7, 9), SetupLighting.Night),
                new(Animal.Eagle.LevelFlag(6), Pick("Eagle", 2, 3, 5, 6, 7, 9, 10), SetupLighting.Night),
                new(Animal.Eagle.LevelFlag(8), Range("Eagle", 1, 10), SetupLighting.Night),
            ],
        ],
    };

    /// <summary>
    /// Duck rows get their props from the Duck helper, while stag rows name stagTree themselves.
    /// Duck level 6 joins two ranges, 1 to 6 and 9 to 12, giving ten ducks without Duck7 and Duck8;
    /// level 7 takes Duck3 to Duck10, which is eight.
    /// </summary>
    public static LevelSetupTable DuckLevelController { get; } = new()
    {
        Behaviour = nameof(DuckLevelController),
        Scenes = [SceneNames.Level3, SceneNames.MyLevel3],
        Animals = [.. Range("Duck", 1, 12), .. Range("Stag", 1, 7)],
        NightClearsFog = true,
        Groups =
        [
            [
                Duck(1, SetupLighting.Day, Range("Duck", 1, 3)),
                Duck(2, SetupLighting.Day, Range("Duck", 1, 4)),
                Duck(3, SetupLighting.Day, Range("Duck", 1, 6)),
                Duck(4, SetupLighting.Night, Range("Duck", 1, 4)),
                Duck(5, SetupLighting.Night, Pick("Duck", 1, 2, 3, 10, 11, 12)),
                Duck(6, SetupLighting.Day, [.. Range("Duck", 1, 6), .. Range("Duck", 9, 12)]),
                Duck(7, SetupLighting.Night, Range("Duck", 3, 10)),
                Duck(8, SetupLighting.Night, Range("Duck", 1, 12)),
            ],
            [
                new(Animal.Stag.LevelFlag(2), Range("Stag", 1, 4), SetupLighting.Night, Props: stagTree),
                new(Animal.Stag.LevelFlag(5), Range("Stag", 1, 5), SetupLighting.Night, Props: stagTree),
                new(Animal.Stag.LevelFlag(8), Range("Stag", 1, 7), SetupLighting.Night, Props: stagTree),
            ],
        ],
    };

    /// <summary>
    /// Rows here pass no lighting and give a camera point instead. The point can change within one
    /// animal: eagle levels 1 and 2 use eagle1campoint, and levels 3, 4 and 7 use eagle1campoint2.
    /// Prefixes are lower case here but "Eagle" in Level_2_Controller, so names can't be copied
    /// between tables unchanged.
    /// </summary>
    public static LevelSetupTable WolfInstantiate { get; } = new()
    {
        Behaviour = nameof(WolfInstantiate),
        Scenes = [SceneNames.Level4, SceneNames.MyLevel4],
        Animals = [.. Range("wolf", 1, 3), .. Range("boar", 1, 8), .. Range("eagle", 1, 12)],
        Groups =
        [
            [
                new(Animal.Wolf.LevelFlag(1), Range("wolf", 1, 2), CamPoint: "wolfcampoint"),
                new(Animal.Wolf.LevelFlag(2), Range("wolf", 1, 3), CamPoint: "wolfcampoint"),
            ],
            [
                new(Animal.Boar.LevelFlag(1), Range("boar", 1, 2), CamPoint: "BoarCamPoint1"),
                new(Animal.Boar.LevelFlag(2), Range("boar", 1, 3), CamPoint: "BoarCamPoint1"),
                new(Animal.Boar.LevelFlag(4), Range("boar", 1, 5), CamPoint: "BoarCamPoint1"),
                new(Animal.Boar.LevelFlag(8), Range("boar", 1, 8), CamPoint: "BoarCamPoint1"),
            ],
            [
                new(Animal.Eagle.LevelFlag(1), Pick("eagle", 1, 2, 11, 12), CamPoint: "eagle1campoint"),
                new(Animal.Eagle.LevelFlag(2), Range("eagle", 1, 4), CamPoint: "eagle1campoint"),
                new(Animal.Eagle.LevelFlag(3), Range("eagle", 6, 11), CamPoint: "eagle1campoint2"),
                new(Animal.Eagle.LevelFlag(4), [.. Range("eagle", 1, 3), .. Range("eagle", 8, 12)], CamPoint: "eagle1campoint2"),
                new(Animal.Eagle.LevelFlag(7), Range("eagle", 1, 12), CamPoint: "eagle1campoint2"),
            ],
        ],
    };

    /// <summary>
    /// Each puts every row in a group of its own, so all eight flags are tested and the last match
    /// wins. Rabbits count from 0, so Range("Rabbit", 0, 10) gives eleven names. Stag level 4 has
    /// eight stags: 1 to 6, then 8 and 10.
    /// </summary>
    public static LevelSetupTable StagInstantiate { get; } = new()
    {
        Behaviour = nameof(StagInstantiate),
        Scenes = [SceneNames.Level5, SceneNames.MyLevel5],
        Animals = [.. Range("Stag", 1, 10), .. Range("Rabbit", 0, 10)],
        ResetsTimeScale = true,
        Groups = Each(
            new(Animal.Stag.LevelFlag(3), Range("Stag", 1, 2), CamPoint: "campoint1"),
            new(Animal.Stag.LevelFlag(4), [.. Range("Stag", 1, 6), "Stag8", "Stag10"], CamPoint: "campoint1"),
            new(Animal.Stag.LevelFlag(7), Range("Stag", 1, 8), CamPoint: "campoint2"),
            new(Animal.Rabbit.LevelFlag(1), Range("Rabbit", 0, 1), CamPoint: "Rabbitcampoint"),
            new(Animal.Rabbit.LevelFlag(2), ["Rabbit0", .. Range("Rabbit", 4, 7)], CamPoint: "Rabbitcampoint2"),
            new(Animal.Rabbit.LevelFlag(4), Range("Rabbit", 0, 4), CamPoint: "Rabbitcampoint"),
            new(Animal.Rabbit.LevelFlag(6), Range("Rabbit", 2, 10), CamPoint: "Rabbitcampoint2"),
            new(Animal.Rabbit.LevelFlag(7), Range("Rabbit", 0, 10), CamPoint: "Rabbitcampoint2")),
    };

    /// <summary>
    /// One row per group, as in StagInstantiate, so a wolf flag at 1 wins over a stag flag at 1.
    /// Wolf level 5 leaves out Wolf5 and takes Wolf6 to make five.
    /// </summary>
    public static LevelSetupTable Level_Controller_Snow { get; } = new()
    {
        Behaviour = nameof(Level_Controller_Snow),
        Scenes = [SceneNames.Level6, SceneNames.MyLevel6],
        Animals = [.. Range("Stag", 1, 4), .. Range("Wolf", 1, 6)],
        Groups = Each(
            new(Animal.Stag.LevelFlag(1), Range("Stag", 1, 2), CamPoint: "stagcampoint"),
            new(Animal.Stag.LevelFlag(6), Range("Stag", 1, 4), CamPoint: "stagcampoint"),
            new(Animal.Wolf.LevelFlag(5), [.. Range("Wolf", 1, 4), "Wolf6"], CamPoint: "WolfCamPoint"),
            new(Animal.Wolf.LevelFlag(7), Range("Wolf", 1, 6), CamPoint: "WolfCamPoint")),
    };

    /// <summary>
    /// Has to follow the six tables, since it copies their references while initialising. A new
    /// table is invisible to For until it is added here, and For returns the first table that lists
    /// the scene.
    /// </summary>
    public static IReadOnlyList<LevelSetupTable> All { get; } =
        [LevelController, Level_2_Controller, DuckLevelController, WolfInstantiate, StagInstantiate, Level_Controller_Snow];

    /// <summary>The set-up of a scene, or null for a scene without campaign hunts.</summary>
    public static LevelSetupTable? For(string? scene) => All.FirstOrDefault(t => t.Scenes.Contains(scene ?? ""));

    /// <summary>
    /// Covers the night rows that also switch the rocks off; the level number only selects the
    /// flag, and the animals come from the caller.
    /// </summary>
    static SetupRow Night(Animal animal, int level, IReadOnlyList<string> on) =>
        new(animal.LevelFlag(level), on, SetupLighting.Night, Props: rocksOff);

    /// <summary>
    /// Props follow the light, not the animal: a day row shows DuckTree and hides StagTree, and any
    /// other lighting does the reverse, so duck level 4 at night is played with StagTree.
    /// </summary>
    static SetupRow Duck(int level, SetupLighting lighting, IReadOnlyList<string> on) =>
        new(Animal.Duck.LevelFlag(level), on, lighting, Props: lighting == SetupLighting.Day ? duckTree : stagTree);

    /// <summary>
    /// Wraps each row in a one-element group, keeping the order, which turns "first match in the
    /// group" into "test every flag".
    /// </summary>
    static IReadOnlyList<IReadOnlyList<SetupRow>> Each(params SetupRow[] rows) => [.. rows.Select(r => (IReadOnlyList<SetupRow>)[r])];

    /// <summary>
    /// Both ends are included, hence the + 1: ("Duck", 9, 12) gives Duck9 to Duck12, four names. A
    /// last one below first gives an empty list, and anything lower makes Enumerable.Range throw.
    /// </summary>
    static IReadOnlyList<string> Range(string prefix, int first, int last) =>
        [.. Enumerable.Range(first, last - first + 1).Select(i => Name(prefix, i))];

    /// <summary>
    /// For sets with gaps; names come out in the order given, and duplicates are not removed.
    /// </summary>
    static IReadOnlyList<string> Pick(string prefix, params int[] numbers) => [.. numbers.Select(i => Name(prefix, i))];

    /// <summary>
    /// Numbers are not zero-padded, so 8 gives "Stag8", never "Stag08".
    /// </summary>
    static string Name(string prefix, int i) => prefix + i.ToString(CultureInfo.InvariantCulture);
}
