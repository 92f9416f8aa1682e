/*
 * Defines the level-map hunts as fixed rows, each tied to a flag group that supplies its scene.
 * HuntLaunch takes a row, writes the group's flags and the mission values, and returns the scene
 * name; the lookups here go the other way, from a number or scene to the hunt or group. The groups
 * must be initialised before Groups and All, which copy their references, so their place above
 * both matters. Find indexes All by number, so rows can't be reordered or removed without
 * renumbering.
 */
namespace Hunt.Game;

/// <summary>
/// The 25 hunts of the level map and the five flag groups of the scenes that host them. The map draws its cards
/// from these rows, a launch writes them, and the hunt scenes stage them.
/// </summary>
public static class MapHunts
{
    /// <summary>
    /// Serves hunts 1, 7, 16 and 17. Launching hunt 16 writes 0, 0, 1, 0 in this order, which
    /// clears any flag left by an earlier hunt of the group. LevelController in LevelSetupTables
    /// also stages this scene, from its own wolf and boar flags.
    /// </summary>
    public static readonly MapFlagGroup A = new('A', SceneNames.Level1,
        [SettingsKeys.WolflevelNight, SettingsKeys.BearLevel1, SettingsKeys.Bear_NightLevel1, SettingsKeys.Lion_NightLevel1]);

    /// <summary>
    /// Take(4) depends on the order of Animal.Stag.LevelFlags: its first four entries must be the
    /// flags that hunts 8, 9, 10 and 19 name. The lion flags serve hunts 11 and 12, and the rabbit
    /// flag serves hunt 2; StagInstantiate reads that same rabbit flag for a campaign level.
    /// </summary>
    public static readonly MapFlagGroup B = new('B', SceneNames.Level8,
        [.. Animal.Stag.LevelFlags.Take(4), SettingsKeys.Lionlevel1, SettingsKeys.Lionlevel2, Animal.Rabbit.LevelFlag(1)]);

    /// <summary>
    /// Serves hunts 3, 15 and 18. Flag names mix "Level" and "level", and MapHunt.FlagWrites
    /// compares them case-sensitively, so a row must copy the spelling exactly.
    /// </summary>
    public static readonly MapFlagGroup C = new('C', SceneNames.Level3,
        [SettingsKeys.DuckLevel1, SettingsKeys.Staglevel1Night, SettingsKeys.Ducklevel1Night]);

    /// <summary>
    /// Serves hunts 6, 13, 5, 4 and 14, in flag order. The wolf and eagle flags are also read by
    /// WolfInstantiate for campaign levels, so the same setting can select a hunt in either scene;
    /// the scene that is loaded decides which.
    /// </summary>
    public static readonly MapFlagGroup D = new('D', SceneNames.Level6,
        [Animal.Wolf.LevelFlag(1), Animal.Wolf.LevelFlag(2), SettingsKeys.Bearlevel2, Animal.Eagle.LevelFlag(2), Animal.Eagle.LevelFlag(4)]);

    /// <summary>
    /// Serves hunts 20 to 25, two for each of stag, bear and lion. Flags are ordered by animal
    /// while the map goes by difficulty, so the first two flags belong to hunts 20 and 23.
    /// </summary>
    public static readonly MapFlagGroup E = new('E', SceneNames.Level9,
        [SettingsKeys.Stag_Snow_Level1, SettingsKeys.Stag_Snow_Level2, SettingsKeys.Bear_Snow_Level1,
         SettingsKeys.Bear_Snow_Level2, SettingsKeys.Lion_Snow_Level1, SettingsKeys.Lion_Snow_Level2]);

    /// <summary>
    /// GroupOf returns the first group with a matching scene, so each scene may appear in only one
    /// group; a second group for the same scene would never be found.
    /// </summary>
    public static IReadOnlyList<MapFlagGroup> Groups { get; } = [A, B, C, D, E];

    /// <summary>
    /// Hunt N at index N − 1. The day hunts of "Level1" and "Level3" name their light because a campaign set-up of
    /// those scenes may have turned it to night.
    /// </summary>
    public static IReadOnlyList<MapHunt> All { get; } =
    [
        Row(1, new(false, 20f, -200f, 72f, 98f), "Hunt One Bear by Sniper Gun.", "Hunt One Bear by sniper gun.", 1, 300, null, A, "BearLevel1", 40, MapQuarry.Bear, 2, SetupLighting.Day),
        Row(2, new(false, 100f, -120f, 72f, 98f), "Hunt One Rabbit by Sniper Gun.", "Hunt One Rabbit by sniper gun.", 1, 400, 1000, B, "RabbitLevel1", 40, MapQuarry.Rabbit, 2),
        Row(3, new(false, 80f, -20f, 72f, 98f), "Hunt One Flyying Duck by Sniper Gun.", "Hunt One Flying Duck by sniper gun.", 1, 600, 1200, C, "DuckLevel1", 35, MapQuarry.Duck, 2, SetupLighting.Day),
        Row(4, new(true, -350f, -200f, 72f, 98f), "Hunt One Golden Eagle by Sniper Gun.", "Hunt One Eagle by sniper gun.", 1, 800, 1400, D, "Eaglelevel2", 40, MapQuarry.Eagle, 2),
        Row(5, new(false, 180f, -20f, 72f, 98f), "Hunt Two Bear by Sniper Gun.", "Hunt Two Bear by sniper gun.", 2, 900, 1600, D, "Bearlevel2", 50, MapQuarry.Bear, 3),
        Row(6, new(true, -240f, -110f, 72f, 98f), "Hunt One Wolf by Sniper Gun.", "Hunt One Wolf by sniper gun.", 1, 1000, 1900, D, "Wolflevel1", 40, MapQuarry.Wolf, 2),
        Row(7, new(true, 50f, -195f, 72f, 98f), "Hunt Two Wolf's by Sniper Gun.", "Hunt Two Wolf's by sniper gun.", 2, 1200, 2200, A, "WolflevelNight", 50, MapQuarry.Wolf, 3, SetupLighting.Night),
        Row(8, new(true, 70f, -70f, 72f, 98f), "Hunt One Stag by Sniper Gun.", "Hunt One Stag by sniper gun.", 1, 1100, 2200, B, "Staglevel1", 40, MapQuarry.Stag, 2),
        Row(9, new(true, 140f, -130f, 72f, 98f), "Hunt Two Stag by Sniper Gun.", "Hunt Two Stag's by sniper gun.", 2, 1300, 2500, B, "Staglevel2", 50, MapQuarry.Stag, 3),
        Row(10, new(true, 175f, -230f, 72f, 98f), "Hunt Two Stag by Sniper Gun.", "Hunt Two Stag's by sniper gun.", 2, 1400, 2800, B, "Staglevel3", 50, MapQuarry.Stag, 3),
        Row(11, new(true, 250f, -120f, 72f, 98f), "Hunt One Lion by Sniper Gun.", null, 1, 1500, 3200, B, "Lionlevel1", 45, MapQuarry.Lion, 2),
        Row(12, new(true, 300f, -250f, 72f, 98f), "Hunt Two Lion by Sniper Gun.", null, 2, 2000, 4000, B, "Lionlevel2", 60, MapQuarry.Lion, 3),
        Row(13, new(true, 340f, -100f, 72f, 98f), "Hunt Two Wolf's by Sniper Gun.", null, 2, 2200, 4500, D, "Wolflevel2", 55, MapQuarry.Wolf, 3),
        Row(14, new(true, 410f, -210f, 72f, 98f), "Hunt Four Eagle's by Sniper Gun.", null, 4, 2500, 5500, D, "Eaglelevel4", 70, MapQuarry.Eagle, 5),
        Row(15, new(true, 435f, -90f, 72f, 98f), "Hunt Three Stag's by Sniper Gun.", null, 3, 2800, 6500, C, "Staglevel1Night", 60, MapQuarry.Stag, 4, SetupLighting.Night),
        Row(16, new(true, -275f, -280f, 72f, 98f), "Hunt One Bear by Sniper Gun.", null, 1, 2500, 6500, A, "Bear_NightLevel1", 45, MapQuarry.Bear, 2, SetupLighting.Night),
        Row(17, new(true, -180f, -320f, 72f, 98f), "Hunt One Lion by Sniper Gun.", null, 1, 2800, 7500, A, "Lion_NightLevel1", 45, MapQuarry.Lion, 2, SetupLighting.Night),
        Row(18, new(true, -100f, -300f, 72f, 98f), "Hunt Four Duck's by Sniper Gun.", null, 4, 3200, 6500, C, "Ducklevel1Night", 70, MapQuarry.Duck, 5, SetupLighting.Night),
        Row(19, new(true, -200f, -200f, 72f, 98f), "Hunt Four Stag's by Sniper Gun.", null, 4, 4000, 7500, B, "Staglevel4", 70, MapQuarry.Stag, 5),
        Row(20, new(true, -130f, -200f, 72f, 98f), "Hunt Two Stag by Sniper Gun.", null, 2, 1500, 8000, E, "Stag_Snow_Level1", 50, MapQuarry.Stag, 3),
        Row(21, new(true, -270f, 45f, 67f, 93f), "Hunt Two Bear's by Sniper Gun.", null, 2, 2000, 8500, E, "Bear_Snow_Level1", 55, MapQuarry.Bear, 3),
        Row(22, new(true, -300f, 140f, 67f, 93f), "Hunt Two Lion's by Sniper Gun.", null, 2, 2500, 9500, E, "Lion_Snow_Level1", 60, MapQuarry.Lion, 3),
        Row(23, new(true, -220f, 110f, 67f, 93f), "Hunt Four Stag's by Sniper Gun.", null, 4, 4000, 11000, E, "Stag_Snow_Level2", 75, MapQuarry.Stag, 5),
        Row(24, new(true, -150f, 140f, 67f, 93f), "Hunt Four Bear's by Sniper Gun.", null, 4, 5000, 13000, E, "Bear_Snow_Level2", 80, MapQuarry.Bear, 5),
        Row(25, new(true, -190f, 230f, 67f, 93f), "Hunt Four Lion's by Sniper Gun.", null, 4, 6000, 15000, E, "Lion_Snow_Level2", 90, MapQuarry.Lion, 5),
    ];

    /// <summary>The hunt with that number, or null outside 1 to 25.</summary>
    public static MapHunt? Find(int number) => number >= 1 && number <= All.Count ? All[number - 1] : null;

    /// <summary>The flag group read in a scene, or null for a scene that hosts no map hunt.</summary>
    public static MapFlagGroup? GroupOf(string? scene) => Groups.FirstOrDefault(g => g.Scene == scene);

    /// <summary>The hunts staged in a scene, in map order.</summary>
    public static IEnumerable<MapHunt> In(string? scene) => All.Where(h => h.Scene == scene);

    /// <summary>
    /// Fills one hunt from positional values and checks none of them. A null hint falls back to the
    /// title, as for hunt 11, and a null price marks the hunt that needs no unlocking. The flag
    /// must equal one of the group's strings, or FlagWrites yields only zeros and the launch
    /// selects no hunt. Each row passes an animalCount one above its target, such as 5 animals for
    /// 4 kills, but nothing here enforces that. Leaving out lighting gives SetupLighting.Authored.
    /// </summary>
    static MapHunt Row(int number, MapButtonPlace button, string title, string? hint, int target, int reward, int? price,
        MapFlagGroup group, string flag, int levelTime, MapQuarry species, int animalCount, SetupLighting lighting = SetupLighting.Authored) => new()
    {
        Number = number, Button = button, Title = title, Hint = hint ?? title, Target = target, Reward = reward,
        Price = price, Group = group, Flag = flag, LevelTime = levelTime, Species = species, AnimalCount = animalCount,
        Lighting = lighting,
    };
}
