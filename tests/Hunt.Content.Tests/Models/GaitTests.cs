/*
 * Checks that a planted foot does not slide, by turning the leg's swing angle into a distance and
 * comparing its speed with the animal's.
 */
using Hunt.Content.Models.Animals;

namespace Hunt.Content.Tests.Models;

public sealed class GaitTests
{
    /// <summary>Leg length, speed, share of the cycle on the ground and reach in leg lengths.</summary>
    public static TheoryData<float, float, float, float> Gaits => new()
    {
        { 0.9f, 3f, 0.6f, 0.9f },
        { 0.34f, 1.5f, 0.4f, 1.1f },
        { 1.9f, 2f, 0.45f, 0.7f },
    };

    [Theory]
    [MemberData(nameof(Gaits))]
    public void APlantedFootMovesBackUnderTheHipAsFastAsTheAnimalMovesForward(float leg, float speed, float duty, float reach)
    {
        var gait = Gait.Reaching(speed, leg, duty, reach, Footfall.Walk);
        var swing = gait.Swing(leg);
        // Distance of the foot ahead of the hip; the minus sign makes a negative swing angle reach
        // forwards.
        float Ahead(float p) => -leg * MathF.Sin(swing(p) * MathF.PI / 180f);

        // Measures only the middle of the ground phase, clear of its ends: a share of 0.6 is
        // sampled at 0.06 and 0.54.
        var from = 0.1f * duty;
        var to = 0.9f * duty;
        var footSpeed = (Ahead(from) - Ahead(to)) / ((to - from) * gait.Cycle);

        Assert.Equal(speed, footSpeed, 3);
        Assert.Equal(reach * leg, gait.Stride, 3);
        Assert.Equal(Ahead(0f), Ahead(1f), 3);
    }
}
