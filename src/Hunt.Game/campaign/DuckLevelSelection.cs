namespace Hunt.Game;

/// <summary>The level screen of the duck campaign.</summary>
public class DuckLevelSelection : AnimalLevelScreen
{
    public override Animal Animal => Animal.Duck;
}
