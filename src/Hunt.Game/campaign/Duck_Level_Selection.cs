namespace Hunt.Game;

/// <summary>The lock record of the duck campaign's level panel.</summary>
public class Duck_Level_Selection : AnimalLevelLocks
{
    public override Animal Animal => Animal.Duck;
}
