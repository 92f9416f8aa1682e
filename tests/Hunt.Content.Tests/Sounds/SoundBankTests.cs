/*
 * Checks the sound bank by measuring the samples it generates. Generate is used where content is
 * compared between two runs, Find where the shared clip is wanted. The remaining tests cover loop
 * seams, the contrast between hit sounds, and unknown names.
 */
using Hunt.Content.Sounds;

namespace Hunt.Content.Tests.Sounds;

public sealed class SoundBankTests
{
    public static TheoryData<string> Sounds => new(SoundBank.Names);

    [Theory]
    [MemberData(nameof(Sounds))]
    public void EverySoundIsAudibleUnclippedAndTheSameEachTime(string name)
    {
        var clip = SoundBank.Generate(name)!;
        var again = SoundBank.Generate(name)!;
        var samples = clip.Samples.ToArray();
        var peak = samples.Max(Math.Abs);
        var rms = Math.Sqrt(samples.Average(s => (double)s * s));

        Assert.Equal(name, clip.Name);
        Assert.InRange(clip.Length, 0.05f, 15f);
        // The extra 0.0001 leaves room for rounding at a peak of 0.9.
        Assert.True(peak > 0.1f && peak <= 0.9001f, $"peak {peak}");
        Assert.DoesNotContain(samples, s => Math.Abs(s) >= 1f);
        Assert.True(rms > 0.01, $"rms {rms}");
        // Two separate generations must match sample for sample, while Find must return one and
        // the same object.
        Assert.True(clip.Samples.SequenceEqual(again.Samples));
        Assert.Same(SoundBank.Find(name), SoundBank.Find(name));
    }

    [Theory]
    [InlineData("ClockTick", 1f)]
    [InlineData("Wind", 8f)]
    [InlineData("Water", 6f)]
    [InlineData("MenuTune", 9.6f)]
    public void LoopsHaveTheirLengthAndJoinWithoutAClick(string name, float seconds)
    {
        var clip = SoundBank.Find(name)!;

        Assert.Equal(seconds, clip.Length, 3);
        // When a loop repeats, the last sample is followed by the first, so a large jump between
        // them would be heard as a click.
        Assert.InRange(Math.Abs(clip.Samples[^1] - clip.Samples[0]), 0f, 0.05f);
    }

    [Fact]
    public void HitsOnBoneAndSteelSoundApartFromTheThumpOnABody()
    {
        var body = SoundBank.BodyHit;
        var head = SoundBank.HeadHit;
        var steel = SoundBank.SteelPing;

        // Brightness is a rate per second, so windows of different lengths, such as 0.3 and 0.02
        // seconds below, can be compared.
        Assert.True(SoundMeasure.Brightness(head, 0.02f) > 2f * SoundMeasure.Brightness(body, 0.02f));
        Assert.True(SoundMeasure.Brightness(steel, 0.3f) > 2f * SoundMeasure.Brightness(body, 0.02f));
        // The plate rings on long after flesh and bone have gone quiet.
        Assert.Equal(0f, body.PeakWithin(0.5, 1, loop: false));
        Assert.Equal(0f, head.PeakWithin(0.5, 1, loop: false));
        Assert.True(steel.PeakWithin(0.5, 1, loop: false) > 0.05f);
    }

    [Fact]
    public void UnknownNamesGiveNothing()
    {
        Assert.Null(SoundBank.Find("Trumpet"));
        Assert.Null(SoundBank.Generate("Trumpet"));
        // The property and the lookup by name must share one clip.
        Assert.Same(SoundBank.ButtonClick, SoundBank.Find("ButtonClick"));
    }
}
