/*
 * Pins how a saved animal number leads to that animal's settings keys, and what happens to numbers
 * out of range. The expected spellings are irregular, RabbitLevel1 beside Wolflevel1, and evening
 * them out would cut players off from progress saved under the old keys.
 */
using Hunt.Game;

namespace Hunt.Game.Tests;

public sealed class AnimalTests
{
    [Theory]
    [InlineData(0, "Staglevel1", "Staglevel8", "StagLevelCompleted")]
    [InlineData(1, "RabbitLevel1", "RabbitLevel8", "RabbitLevelCompleted")]
    [InlineData(2, "Wolflevel1", "Wolflevel8", "WolfLevelCompleted")]
    [InlineData(3, "Boarlevel1", "Boarlevel8", "BoarLevelCompleted")]
    [InlineData(4, "Eaglelevel1", "Eaglelevel8", "EagleLevelCompleted")]
    [InlineData(5, "Ducklevel1", "Ducklevel8", "DuckLevelCompleted")]
    public void Saved_index_leads_to_the_animals_own_key_spellings(int index, string first, string last, string completed)
    {
        var animal = Animal.Find(index);

        Assert.NotNull(animal);
        Assert.Equal(index, animal.Index);
        Assert.Equal(first, animal.LevelFlag(1));
        Assert.Equal(last, animal.LevelFlag(Animal.LevelCount));
        Assert.Equal(completed, animal.CompletedKey);
    }

    /// <summary>
    /// The valid indexes are 0 to 5, so -1 and 6 lie just outside. Find answers with null and does
    /// not throw, which leaves the check to its caller.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(6)]
    [InlineData(int.MaxValue)]
    public void A_damaged_saved_index_finds_no_animal(int index) => Assert.Null(Animal.Find(index));

    /// <summary>
    /// Levels count from 1, so 0 is refused just like 9.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void Levels_outside_one_to_eight_have_no_flag(int level) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Animal.Rabbit.LevelFlag(level));
}
