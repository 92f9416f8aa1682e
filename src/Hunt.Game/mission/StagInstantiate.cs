namespace Hunt.Game;

/// <summary>Sets up the stag and rabbit hunts, each from its own camera point ("Level5", "My_Level 5").</summary>
public sealed class StagInstantiate : LevelSetup
{
    public override LevelSetupTable Table => LevelSetupTables.StagInstantiate;
}
