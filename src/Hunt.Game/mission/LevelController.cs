namespace Hunt.Game;

/// <summary>Sets up the night valley of wolves and boars ("Level1", "My_Level 1").</summary>
public sealed class LevelController : LevelSetup
{
    public override LevelSetupTable Table => LevelSetupTables.LevelController;
}
