namespace Hunt.Game;

/// <summary>Sets up the snow hunts of stags and wolves ("Level6", "My_Level 6").</summary>
public sealed class Level_Controller_Snow : LevelSetup
{
    public override LevelSetupTable Table => LevelSetupTables.Level_Controller_Snow;
}
