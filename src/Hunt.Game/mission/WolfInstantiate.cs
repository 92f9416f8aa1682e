namespace Hunt.Game;

/// <summary>Sets up the wolf, boar and eagle hunts, each from its own camera point ("Level4", "My_Level 4").</summary>
public sealed class WolfInstantiate : LevelSetup
{
    public override LevelSetupTable Table => LevelSetupTables.WolfInstantiate;
}
