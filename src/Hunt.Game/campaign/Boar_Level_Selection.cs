namespace Hunt.Game;

/// <summary>The lock record of the boar campaign's level panel.</summary>
public class Boar_Level_Selection : AnimalLevelLocks
{
    public override Animal Animal => Animal.Boar;
}
