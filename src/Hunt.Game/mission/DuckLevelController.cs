namespace Hunt.Game;

/// <summary>Sets up the duck hunts by day or night and the night stag hunts ("Level3", "My_Level 3").</summary>
public sealed class DuckLevelController : LevelSetup
{
    public override LevelSetupTable Table => LevelSetupTables.DuckLevelController;
}
