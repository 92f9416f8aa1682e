namespace Hunt.Game;

/// <summary>The level screen of the boar campaign.</summary>
public class BoarLevelSelection : AnimalLevelScreen
{
    public override Animal Animal => Animal.Boar;
}
