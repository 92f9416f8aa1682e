namespace Hunt.Game;

/// <summary>The level screen of the eagle campaign.</summary>
public class EagleLevelSelection : AnimalLevelScreen
{
    public override Animal Animal => Animal.Eagle;
}
