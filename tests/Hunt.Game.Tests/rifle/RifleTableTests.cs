namespace Hunt.Game.Tests.rifle;

public class RifleTableTests
{
    [Theory]
    [InlineData(1, "1 Bullet", "Free")]
    [InlineData(2, "2 Bullet", " $4000")]
    [InlineData(5, "8 Bullet", " $10000")]
    [InlineData(7, "10 Bullet", " $15000")]
    [InlineData(8, "5 Bullet", " $18000")]
    public void The_shop_texts_follow_the_chamber_and_the_price(int number, string bullets, string priceText)
    {
        var rifle = RifleTable.Find(number)!;

        Assert.Equal(number, rifle.Number);
        Assert.Equal((bullets, priceText), (rifle.Bullets, rifle.PriceText));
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
}
