namespace Hunt.Game;

/// <summary>The level screen of the rabbit campaign.</summary>
public class RabbitLevelSelection : AnimalLevelScreen
{
    public override Animal Animal => Animal.Rabbit;
}
