/*
 * Exercises the building blocks of generated sound: seeded noise, tones added to a signal, loop
 * joining and clips made from samples. Signal calls chain, so a test builds a sound in one
 * expression and reads its samples, length or peak afterwards. Tones add to what the signal
 * already holds, which the curve comparison relies on.
 */
using Hunt.Engine.Audio;
using Hunt.Engine.Audio.Synthesis;

namespace Hunt.Engine.Tests.Audio;

public sealed class SynthesisTests
{
    [Fact]
    public void SeededNoiseRepeatsAndStaysInRange()
    {
        var a = new SynthRandom(42);
        var b = new SynthRandom(42);
        var zero = new SynthRandom(0);
        for (var i = 0; i < 10000; i++)
        {
            var x = a.NextSigned();
            Assert.Equal(x, b.NextSigned());
            Assert.InRange(x, -1f, 1f);
            Assert.NotEqual(0u, zero.NextUInt());
        }
        Assert.NotEqual(new SynthRandom(1).NextUInt(), new SynthRandom(2).NextUInt());
    }

    [Fact]
    public void SignalHasTheRequestedLengthAndLevel()
    {
        var signal = new Signal(0.5f, 22050).AddTone(Waveform.Saw, 220f, Envelope.Decay(0.1f)).Normalize(0.7f);
        var clip = signal.ToClip("saw");

        Assert.Equal(11025, clip.SampleCount);
        Assert.Equal(0.5f, clip.Length, 4);
        Assert.Equal(0.7f, signal.Peak, 4);
        // A silent signal has no peak to scale by, and normalising must leave it at 0.
        Assert.Equal(0f, new Signal(0.1f).Normalize().Peak);
    }

    [Theory]
    [InlineData(Waveform.Sine, 440f, 0f, float.PositiveInfinity)]
    [InlineData(Waveform.Saw, 97.3f, 0.13f, 0.4f)]
    [InlineData(Waveform.Triangle, 1234.5f, 0.05f, 2f)]
    [InlineData(Waveform.Square, -20f, 0f, 0.3f)]
    public void ASteadyToneAddsTheSameSamplesAsAConstantFrequencyCurve(Waveform waveform, float frequency, float start, float length)
    {
        var swell = Envelope.Adsr(0.02f, 0.1f, 0.6f, 0.1f, 0.3f);
        // The 3 Hz sine goes in first so that the tone is compared as added to existing sound; the
        // samples must match exactly, without tolerance.
        var steady = new Signal(0.6f, 22050).AddTone(Waveform.Sine, 3f, Envelope.Constant(0.2f)).AddTone(waveform, frequency, swell, start, length);
        var curve = new Signal(0.6f, 22050).AddTone(Waveform.Sine, 3f, Envelope.Constant(0.2f)).AddTone(waveform, Envelope.Constant(frequency), swell, start, length);

        Assert.Equal(curve.Samples.ToArray(), steady.Samples.ToArray());
    }

    [Fact]
    public void LoopsCutToLengthAndJoinWithoutAJump()
    {
        var rate = 8000;
        var folded = new Signal(1.5f, rate).AddTone(Waveform.Square, 0f, Envelope.Constant(0.1f)).FoldLoop(1f);
        Assert.Equal(rate, folded.Length);
        // The half second past the cut is added onto the start, so the first sample is 0.1 + 0.1
        // and the last keeps 0.1.
        Assert.Equal(0.2f, folded.Samples[0], 4);
        Assert.Equal(0.1f, folded.Samples[^1], 4);

        var faded = new Signal(1.2f, rate).AddTone(Waveform.Sine, 7.3f, Envelope.Constant(1f)).CrossfadeLoop(1f);
        Assert.Equal(rate, faded.Length);
        // One second holds 7.3 cycles, so a plain cut would end near sin(0.3 · 2π) ≈ 0.95 against
        // a start at 0.
        Assert.InRange(Math.Abs(faded.Samples[0] - faded.Samples[^1]), 0f, 0.01f);
    }

    [Fact]
    public void ClipsRepairBadInput()
    {
        var clip = AudioClip.Create(null, [float.NaN, 2f, -3f, 0.5f], sampleRate: 0);

        Assert.Equal("clip", clip.Name);
        Assert.Equal(AudioClip.DefaultSampleRate, clip.SampleRate);
        Assert.Equal([0f, 1f, -1f, 0.5f], clip.Samples.ToArray());
        Assert.Equal(0, AudioClip.Create("empty", null).SampleCount);
    }
}
