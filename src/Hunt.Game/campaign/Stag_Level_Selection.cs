namespace Hunt.Game;

/// <summary>The lock record of the stag campaign's level panel.</summary>
public class Stag_Level_Selection : AnimalLevelLocks
{
    public override Animal Animal => Animal.Stag;
}
