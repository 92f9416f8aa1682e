using Hunt.Engine.Audio.Synthesis;

namespace Hunt.Content.Sounds;

/// <summary>Recipes of the short cries that animals give as they go down, and the dull smack of a bullet in a body.</summary>
internal static class DeathCries
{
    const int Rate = 44100;

    /// <summary>A wolf's yelp breaking into a falling whine.</summary>
    public static Signal WolfYelp()
    {
        var random = new SynthRandom(0x7E1F);
        var pitch = Envelope.Points((0f, 620f), (0.06f, 980f), (0.18f, 760f), (0.9f, 380f));
        var wobble = Envelope.Wander(random, 12f, 1f);
        Func<float, float> voice = t => pitch(t) * (1f + 0.03f * wobble(t));
        var loudness = Envelope.Adsr(0.01f, 0.12f, 0.55f, 0.45f, 0.45f);
        var yelp = new Signal(1f, Rate)
            .AddTone(Waveform.Sine, voice, loudness)
            .AddTone(Waveform.Triangle, t => voice(t) * 2f, t => loudness(t) * 0.35f)
            .AddNoise(random, NoiseColor.Pink, t => loudness(t) * 0.08f);
        return yelp.Filter(FilterKind.LowPass, 3500f).Drive(1.4f).Fade(0.005f, 0.1f).Normalize(0.85f);
    }

    /// <summary>A boar's harsh squeal that ends in a grunt.</summary>
    public static Signal BoarSqueal()
    {
        var random = new SynthRandom(0xB0A5);
        var pitch = Envelope.Points((0f, 420f), (0.08f, 900f), (0.5f, 820f), (0.75f, 300f));
        var rasp = Envelope.Wander(random, 60f, 1.1f);
        Func<float, float> voice = t => pitch(t) * (1f + 0.05f * rasp(t));
        var loudness = Envelope.Adsr(0.02f, 0.1f, 0.8f, 0.2f, 0.6f);
        var squeal = new Signal(1.1f, Rate)
            .AddTone(Waveform.Saw, voice, loudness)
            .AddTone(Waveform.Square, t => voice(t) * 0.5f, t => loudness(t) * 0.3f)
            .AddNoise(random, NoiseColor.White, t => loudness(t) * 0.12f);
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
        var pitch = Envelope.Points((0f, 1700f), (0.05f, 2300f), (0.35f, 2100f), (0.55f, 1500f));
        var tremble = Envelope.Wander(random, 25f, 0.7f);
        Func<float, float> voice = t => pitch(t) * (1f + 0.02f * tremble(t));
        var loudness = Envelope.Adsr(0.01f, 0.06f, 0.7f, 0.2f, 0.4f);
        var scream = new Signal(0.7f, Rate)
            .AddTone(Waveform.Sine, voice, loudness)
            .AddTone(Waveform.Sine, t => voice(t) * 1.5f, t => loudness(t) * 0.25f)
            .AddNoise(random, NoiseColor.White, t => loudness(t) * 0.04f);
        return scream.Filter(FilterKind.BandPass, 2200f, 1.5f).Fade(0.005f, 0.05f).Normalize(0.8f);
    }

    /// <summary>A bullet striking flesh: a short low thump with a wet crack on top.</summary>
    public static Signal BodyHit()
    {
        var random = new SynthRandom(0x51AC);
        var thump = new Signal(0.3f, Rate)
            .AddTone(Waveform.Sine, Envelope.Glide(140f, 55f, 0.12f), Envelope.Decay(0.06f, 0.002f))
            .AddNoise(random, NoiseColor.Pink, Envelope.Decay(0.025f, 0.001f));
        return thump.Filter(FilterKind.LowPass, 1800f).Drive(1.5f).Fade(0f, 0.05f).Normalize(0.9f);
    }
}
