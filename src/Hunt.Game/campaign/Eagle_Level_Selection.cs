namespace Hunt.Game;

/// <summary>The lock record of the eagle campaign's level panel.</summary>
public class Eagle_Level_Selection : AnimalLevelLocks
{
    public override Animal Animal => Animal.Eagle;
}
