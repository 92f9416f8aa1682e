/*
 * Pins down the rifle table: the texts derived from a row, the lookup by number, and the rules its
 * rows keep. Numbers run from 1 to 8, and a number outside that range finds no row but still
 * chambers one shot.
 */
namespace Hunt.Game.Tests.rifle;

public class RifleTableTests
{
    /// <summary>
    /// A free rifle reads "Free" in both places; a priced one has a leading space and dollar sign
    /// in the shop and bare digits in the showroom.
    /// </summary>
    [Theory]
    [InlineData(1, "1 Bullet", "Free", "Free")]
    [InlineData(2, "2 Bullet", " $4000", "4000")]
    [InlineData(5, "8 Bullet", " $10000", "10000")]
    [InlineData(7, "10 Bullet", " $15000", "15000")]
    [InlineData(8, "5 Bullet", " $18000", "18000")]
    public void The_shop_texts_follow_the_chamber_and_the_price(int number, string bullets, string priceText, string showroomPriceText)
    {
        var rifle = RifleTable.Find(number)!;

        Assert.Equal(number, rifle.Number);
        Assert.Equal((bullets, priceText, showroomPriceText), (rifle.Bullets, rifle.PriceText, rifle.ShowroomPriceText));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 8)]
    [InlineData(9, 1)]
    [InlineData(-1, 1)]
    public void A_bolt_chambers_the_rifle_s_shots_or_one_for_a_number_that_names_no_rifle(int number, int shots)
    {
        Assert.Equal(shots, RifleTable.ShotsPerBolt(number));
    }

    /// <summary>
    /// The smallest integer is included because subtracting one from it to form an index would wrap
    /// round to a large positive number.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    public void A_number_that_names_no_rifle_finds_none(int number)
    {
        Assert.Null(RifleTable.Find(number));
    }

    [Fact]
    public void Each_row_sits_at_its_number_and_lists_at_least_three_fields_of_view_widest_first()
    {
        for (var i = 0; i < RifleTable.All.Count; i++)
        {
            var rifle = RifleTable.All[i];
            Assert.Equal(i + 1, rifle.Number);
            Assert.True(rifle.ZoomFov.Count >= 3, $"rifle {rifle.Number} has {rifle.ZoomFov.Count} fields of view");
            Assert.Equal(rifle.ZoomFov.OrderDescending(), rifle.ZoomFov);
        }
    }
}
