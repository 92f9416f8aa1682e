using Hunt.Engine.Audio.Synthesis;

namespace Hunt.Content.Sounds;

/// <summary>Recipes of the short cries that animals give as they go down.</summary>
internal static class DeathCries
{
    const int Rate = 44100;

    /// <summary>A wolf's yelp breaking into a falling whine.</summary>
    public static Signal WolfYelp()
    {
        var random = new SynthRandom(0x7E1F);
        var yelp = Cry(random, 1f, Envelope.Points((0f, 620f), (0.06f, 980f), (0.18f, 760f), (0.9f, 380f)), wander: 12f, depth: 0.03f,
            Envelope.Adsr(0.01f, 0.12f, 0.55f, 0.45f, 0.45f), Waveform.Sine, (Waveform.Triangle, 2f, 0.35f), (NoiseColor.Pink, 0.08f));
        return yelp.Filter(FilterKind.LowPass, 3500f).Drive(1.4f).Fade(0.005f, 0.1f).Normalize(0.85f);
    }

    /// <summary>A boar's harsh squeal that ends in a grunt.</summary>
    public static Signal BoarSqueal()
    {
        var random = new SynthRandom(0xB0A5);
        var squeal = Cry(random, 1.1f, Envelope.Points((0f, 420f), (0.08f, 900f), (0.5f, 820f), (0.75f, 300f)), wander: 60f, depth: 0.05f,
            Envelope.Adsr(0.02f, 0.1f, 0.8f, 0.2f, 0.6f), Waveform.Saw, (Waveform.Square, 0.5f, 0.3f), (NoiseColor.White, 0.12f));
        var grunt = new Signal(0.25f, Rate)
            .AddTone(Waveform.Saw, 90f, Envelope.Adsr(0.01f, 0.05f, 0.6f, 0.1f, 0.12f))
            .AddNoise(random, NoiseColor.Brown, Envelope.Adsr(0.01f, 0.05f, 0.5f, 0.1f, 0.12f))
            .Filter(FilterKind.LowPass, 500f);
        return squeal.Filter(FilterKind.BandPass, 1400f, 1.2f)
            .Mix(grunt, 0.82f, 1.5f)
            .Drive(2f)
            .Fade(0.005f, 0.06f)
            .Normalize(0.85f);
    }

    /// <summary>The thin, high scream of a hare.</summary>
    public static Signal RabbitScream()
    {
        var random = new SynthRandom(0x4AB1);
        var scream = Cry(random, 0.7f, Envelope.Points((0f, 1700f), (0.05f, 2300f), (0.35f, 2100f), (0.55f, 1500f)), wander: 25f, depth: 0.02f,
            Envelope.Adsr(0.01f, 0.06f, 0.7f, 0.2f, 0.4f), Waveform.Sine, (Waveform.Sine, 1.5f, 0.25f), (NoiseColor.White, 0.04f));
        return scream.Filter(FilterKind.BandPass, 2200f, 1.5f).Fade(0.005f, 0.05f).Normalize(0.8f);
    }

    /// <summary>
    /// The voice every cry is made of: a tone following <paramref name="pitch"/>, shaken by <paramref name="depth"/>
    /// at about <paramref name="wander"/> times a second, an overtone at a ratio of it and a breath of noise.
    /// </summary>
    static Signal Cry(SynthRandom random, float length, Func<float, float> pitch, float wander, float depth, Func<float, float> loudness,
        Waveform fundamental, (Waveform Wave, float Ratio, float Gain) overtone, (NoiseColor Color, float Gain) breath)
    {
        var shake = Envelope.Wander(random, wander, length);
        Func<float, float> voice = t => pitch(t) * (1f + depth * shake(t));
        return new Signal(length, Rate)
            .AddTone(fundamental, voice, loudness)
            .AddTone(overtone.Wave, t => voice(t) * overtone.Ratio, t => loudness(t) * overtone.Gain)
            .AddNoise(random, breath.Color, t => loudness(t) * breath.Gain);
    }
}
