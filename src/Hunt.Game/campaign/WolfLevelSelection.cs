namespace Hunt.Game;

/// <summary>The level screen of the wolf campaign.</summary>
public class WolfLevelSelection : AnimalLevelScreen
{
    public override Animal Animal => Animal.Wolf;
}
