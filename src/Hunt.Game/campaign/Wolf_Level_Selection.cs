namespace Hunt.Game;

/// <summary>The lock record of the wolf campaign's level panel.</summary>
public class Wolf_Level_Selection : AnimalLevelLocks
{
    public override Animal Animal => Animal.Wolf;
}
