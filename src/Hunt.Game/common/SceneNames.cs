namespace Hunt.Game;

/// <summary>
/// Names of the scenes and their build order. Several screens load by position (retry, the next
/// scene after an ad, the level picker's positions 1 to 8), so the order is part of the game's rules.
/// </summary>
public static class SceneNames
{
    public const string Newmenu = "Newmenu";
    public const string Main = "Main";
    public const string AnimalSelection = "AnimalSelection";
    public const string LevelSelection = "LevelSelection";
    public const string MyLevelSelection = "My_Level Selection";
    public const string MyGunSelection = "My_Gun Selection";
    public const string GunSelection = "GunSelection";
    public const string Level1 = "Level1";
    public const string Level2 = "Level2";
    public const string Level3 = "Level3";
    public const string Level4 = "Level4";
    public const string Level5 = "Level5";
    public const string Level6 = "Level6";
    public const string Level8 = "Level8";
    public const string Level9 = "Level9";
    public const string MyLevel1 = "My_Level 1";
    public const string MyLevel2 = "My_Level 2";
    public const string MyLevel3 = "My_Level 3";
    public const string MyLevel4 = "My_Level 4";
    public const string MyLevel5 = "My_Level 5";
    public const string MyLevel6 = "My_Level 6";
    public const string Menu = "Menu";
    public const string Levels = "Levels";
    public const string Mainmenu = "mainmenu";
    public const string Game = "Game";

    /// <summary>A small hunt fixture for tests and tuning.</summary>
    public const string Range = "Range";

    /// <summary>Every animal model playing its clips.</summary>
    public const string Zoo = "Zoo";

    /// <summary>The animal picker drawn on an 800 × 480 canvas.</summary>
    public const string AnimalPicker = "AnimalPicker";

    /// <summary>The animal picker drawn on a 1024 × 768 canvas.</summary>
    public const string AnimalPickerWide = "AnimalPickerWide";

    /// <summary>The level screens of the six animal campaigns in the dinosaur valley.</summary>
    public const string StagLevels = "StagLevels";
    public const string RabbitLevels = "RabbitLevels";
    public const string WolfLevels = "WolfLevels";
    public const string BoarLevels = "BoarLevels";
    public const string EagleLevels = "EagleLevels";
    public const string DuckLevels = "DuckLevels";

    /// <summary>The hunt scenes opened straight by their place in the build order, without a set hunt.</summary>
    public const string QuickHunts = "QuickHunts";

    /// <summary>The options screen of the menus.</summary>
    public const string Options = "Options";

    /// <summary>The player's shots, kills and best times.</summary>
    public const string HuntingLog = "HuntingLog";

    /// <summary>Scene names by build index.</summary>
    public static IReadOnlyList<string> BuildOrder { get; } =
    [
        Newmenu,
        Level1, Level2, Level3, Level4, Level5, Level6, Level8, Level9,
        MyLevel1, MyLevel2, MyLevel3, MyLevel4, MyLevel5, MyLevel6,
        LevelSelection, AnimalSelection, MyLevelSelection, MyGunSelection, GunSelection,
        Main, Menu, Levels, Mainmenu, Game,
        Range, Zoo,
        AnimalPicker, AnimalPickerWide, StagLevels, RabbitLevels, WolfLevels, BoarLevels, EagleLevels, DuckLevels,
        QuickHunts,
        Options,
        HuntingLog,
    ];
}
