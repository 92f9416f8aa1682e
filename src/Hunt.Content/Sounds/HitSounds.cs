using Hunt.Engine.Audio.Synthesis;

namespace Hunt.Content.Sounds;

/// <summary>
/// Recipes of a bullet striking: flesh, bone and the steel plates of the range. They answer the shot a moment after
/// it, so they sit below it in the mix.
/// </summary>
internal static class HitSounds
{
    const int Rate = 44100;

    /// <summary>A bullet striking flesh: a short low thump with a wet smack on top.</summary>
    public static Signal BodyHit()
    {
        var random = new SynthRandom(0x51AC);
        var thump = new Signal(0.3f, Rate)
            .AddTone(Waveform.Sine, Envelope.Glide(140f, 55f, 0.12f), Envelope.Decay(0.06f, 0.002f))
            .AddNoise(random, NoiseColor.Pink, Envelope.Decay(0.025f, 0.001f));
        return thump.Filter(FilterKind.LowPass, 1800f).Drive(1.5f).Fade(0f, 0.05f).Normalize(0.65f);
    }

    /// <summary>A bullet striking the skull: a hard, bright crack over a shorter thump than the body's.</summary>
    public static Signal HeadHit()
    {
        var random = new SynthRandom(0x4EAD);
        var crack = new Signal(0.05f, Rate)
            .AddNoise(random, NoiseColor.White, Envelope.Decay(0.006f, 0.0002f))
            .Filter(FilterKind.BandPass, 2600f, 1.4f);
        var knock = Envelope.Decay(0.012f, 0.0005f);
        var thump = new Signal(0.22f, Rate)
            .AddTone(Waveform.Sine, Envelope.Glide(210f, 80f, 0.08f), Envelope.Decay(0.035f, 0.001f))
            .AddTone(Waveform.Sine, 1250f, t => 0.6f * knock(t))
            .AddNoise(random, NoiseColor.Pink, Envelope.Decay(0.015f, 0.001f))
            .Filter(FilterKind.LowPass, 2400f);
        return new Signal(0.25f, Rate)
            .Mix(thump, 0f, 0.5f)
            .Mix(crack, 0f, 4f)
            .Drive(1.3f)
            .Fade(0f, 0.04f)
            .Normalize(0.7f);
    }

    /// <summary>A bullet ringing a steel plate: the smack of the strike, then the plate's inharmonic ring dying away.</summary>
    public static Signal SteelPing()
    {
        var random = new SynthRandom(0x5EE1);
        var ping = new Signal(1.4f, Rate);
        // The modes of a thick disc clamped at its middle: far from a harmonic series, which is what sounds like metal.
        (float Hz, float Decay, float Gain)[] modes =
            [(1180f, 0.42f, 1f), (1930f, 0.3f, 0.6f), (2870f, 0.22f, 0.45f), (4020f, 0.14f, 0.3f), (5310f, 0.09f, 0.2f)];
        foreach (var (hz, decay, gain) in modes)
        {
            var envelope = Envelope.Decay(decay, 0.0005f);
            // Two close partials per mode beat slowly, as a real plate's do.
            ping.AddTone(Waveform.Sine, hz, t => envelope(t) * gain * 0.6f);
            ping.AddTone(Waveform.Sine, hz * 1.004f, t => envelope(t) * gain * 0.4f);
        }
        var smack = new Signal(0.04f, Rate)
            .AddNoise(random, NoiseColor.White, Envelope.Decay(0.003f, 0.0002f))
            .Filter(FilterKind.HighPass, 1500f);
        return ping
            .Mix(smack, 0f, 1.5f)
            .Echo(0.3f, 0.15f, darken: 2000f)
            .Fade(0f, 0.2f)
            .Normalize(0.6f);
    }
}
