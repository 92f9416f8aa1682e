namespace Hunt.Game;

/// <summary>The lock record of the rabbit campaign's level panel.</summary>
public class Rabbit_Level_Selection : AnimalLevelLocks
{
    public override Animal Animal => Animal.Rabbit;
}
