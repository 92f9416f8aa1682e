namespace Hunt.Game;

/// <summary>Sets up the night hunts of rabbits and eagles ("Level2", "My_Level 2").</summary>
public sealed class Level_2_Controller : LevelSetup
{
    public override LevelSetupTable Table => LevelSetupTables.Level_2_Controller;
}
