namespace Hunt.Game;

/// <summary>The level screen of the stag campaign.</summary>
public class StagLevelSelection : AnimalLevelScreen
{
    public override Animal Animal => Animal.Stag;
}
