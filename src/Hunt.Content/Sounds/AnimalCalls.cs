using Hunt.Engine.Audio.Synthesis;

namespace Hunt.Content.Sounds;

/// <summary>
/// Recipes that turn the species' call shapes into sound, and the few sounds that are not voices: a bite's snarl
/// and snap, wing beats, a bird striking the ground, a rabbit's warning thumps. Animal voices carry little above
/// 5 kHz, so they are made at half the usual rate, which halves the work.
/// </summary>
internal static class AnimalCalls
{
    public const int Rate = 22050;

    /// <summary>Loudest sample of every animal sound: a little headroom below full scale.</summary>
    public const float Peak = 0.85f;

    public static Signal Render(CallShape shape)
    {
        var random = new SynthRandom(shape.Seed);
        var syllables = Math.Max(1, shape.Syllables);
        var call = new Signal(shape.Spacing * (syllables - 1) + shape.Length + shape.Echo * 1.2f, Rate);
        for (var i = 0; i < syllables; i++)
        {
            // Each syllable a little higher or lower than the last, as a real voice never repeats itself exactly.
            var shift = 1f + 0.05f * random.NextSigned();
            call.Mix(Syllable(shape, random, shift), i * shape.Spacing);
        }
        if (shape.Drive > 0f) call.Drive(shape.Drive);
        if (shape.Echo > 0f) call.Echo(0.36f, shape.Echo, darken: 1000f);
        return call.Fade(0.003f, 0.06f).Normalize(Peak);
    }

    /// <summary>A snarl at <paramref name="pitch"/> with the jaws snapping shut near its end.</summary>
    public static Signal Bite(uint seed, float pitch)
    {
        var snarl = Render(new CallShape(CallSource.Throat, seed, 0.32f, [(0f, pitch), (0.08f, pitch * 1.5f), (0.32f, pitch * 1.1f)],
            [(pitch * 4f, 2f, 1f), (pitch * 9f, 3f, 0.6f)], Roughness: 0.8f, Breath: 0.9f, Open: 1.3f, Drive: 2.5f));
        var random = new SynthRandom(seed ^ 0x5A5A);
        var knock = Envelope.Decay(0.03f, 0.001f);
        var snap = new Signal(0.12f, Rate)
            .AddNoise(random, NoiseColor.White, Envelope.Decay(0.008f, 0.0005f))
            .Filter(FilterKind.HighPass, 1800f)
            .AddTone(Waveform.Sine, Envelope.Glide(260f, 90f, 0.05f), t => 0.6f * knock(t));
        return new Signal(0.45f, Rate)
            .Mix(snarl, 0f, 0.8f)
            .Mix(snap, 0.24f, 1f)
            .Fade(0.002f, 0.05f)
            .Normalize(Peak);
    }

    /// <summary>
    /// <paramref name="beats"/> strokes of the wings, each a rush of air in the band around <paramref name="band"/> Hz;
    /// <paramref name="whistle"/> adds the thin singing that a duck's fast wings make.
    /// </summary>
    public static Signal Wings(uint seed, float beatsPerSecond, int beats, float band, float whistle)
    {
        var random = new SynthRandom(seed);
        var period = 1f / beatsPerSecond;
        var wings = new Signal(period * beats + 0.1f, Rate);
        var stroke = Envelope.Adsr(period * 0.25f, period * 0.3f, 0.3f, period * 0.3f, period * 0.5f);
        for (var i = 0; i < beats; i++)
        {
            var strength = 0.75f + 0.25f * random.NextFloat();
            var rush = new Signal(period * 1.1f, Rate)
                .AddNoise(random, NoiseColor.Pink, t => stroke(t) * strength)
                .Filter(FilterKind.BandPass, t => band * (0.8f + 0.6f * t / period), 0.9f);
            wings.Mix(rush, i * period);
        }
        if (whistle > 0f)
            wings.Mix(wings.Copy().Filter(FilterKind.BandPass, 2600f, 8f), 0f, whistle * 4f);
        return wings.Fade(0.005f, 0.08f).Normalize(Peak * 0.8f);
    }

    /// <summary>A body striking the ground and the rustle of its feathers settling.</summary>
    public static Signal Land(uint seed)
    {
        var random = new SynthRandom(seed);
        var thud = new Signal(0.5f, Rate)
            .AddTone(Waveform.Sine, Envelope.Glide(110f, 45f, 0.1f), Envelope.Decay(0.09f, 0.002f))
            .AddNoise(random, NoiseColor.Brown, Envelope.Decay(0.07f, 0.002f))
            .Filter(FilterKind.LowPass, 700f);
        var settle = Envelope.Decay(0.12f, 0.02f);
        var rustle = new Signal(0.5f, Rate)
            .AddNoise(random, NoiseColor.Pink, t => 0.35f * settle(t))
            .Filter(FilterKind.BandPass, 2800f, 0.8f);
        return thud.Mix(rustle, 0.02f).Drive(1.2f).Fade(0.002f, 0.1f).Normalize(Peak);
    }

    /// <summary>A hind foot drummed on the ground, the rabbit's warning.</summary>
    public static Signal Thumps(uint seed, int count, float spacing)
    {
        var random = new SynthRandom(seed);
        var thumps = new Signal(spacing * count + 0.2f, Rate);
        var dust = Envelope.Decay(0.03f, 0.001f);
        for (var i = 0; i < count; i++)
        {
            var thump = new Signal(0.2f, Rate)
                .AddTone(Waveform.Sine, Envelope.Glide(95f, 40f, 0.06f), Envelope.Decay(0.045f, 0.001f))
                .AddNoise(random, NoiseColor.Brown, t => 0.6f * dust(t))
                .Filter(FilterKind.LowPass, 500f);
            thumps.Mix(thump, i * spacing, 0.8f + 0.2f * random.NextFloat());
        }
        return thumps.Fade(0.002f, 0.05f).Normalize(Peak);
    }

    static Signal Syllable(CallShape shape, SynthRandom random, float shift)
    {
        var length = shape.Length;
        var contour = Envelope.Points(shape.Pitch);
        var jitter = Envelope.Wander(random, 30f, length);
        var flutter = Envelope.Wander(random, 45f, length);
        var roughness = shape.Roughness;
        var vibrato = shape.Vibrato;
        var rate = shape.VibratoRate;
        Func<float, float> voice = t => contour(t) * shift * (1f + 0.06f * roughness * jitter(t) + vibrato * MathF.Sin(MathF.Tau * rate * t));
        var release = Math.Min(length * 0.4f, 0.3f);
        var envelope = Envelope.Adsr(Math.Min(length * 0.2f, 0.12f), length * 0.2f, 0.8f, release, length - release);
        Func<float, float> level = t => envelope(t) * (1f - roughness * 0.25f * (1f + flutter(t)));

        var source = new Signal(length, Rate);
        if (shape.Source == CallSource.Throat)
            source.AddTone(Waveform.Saw, voice, level)
                .AddTone(Waveform.Square, t => voice(t) * 0.5f, t => level(t) * roughness * 0.6f);
        else
            source.AddTone(Waveform.Sine, voice, level)
                .AddTone(Waveform.Sine, t => voice(t) * 2f, t => level(t) * 0.25f)
                .AddTone(Waveform.Sine, t => voice(t) * 3f, t => level(t) * 0.1f);
        source.AddNoise(random, NoiseColor.Pink, t => envelope(t) * shape.Breath);
        if (shape.Formants.Length == 0) return source;

        var open = Envelope.Glide(1f, Math.Max(shape.Open, 0.05f), length);
        var shaped = shape.Source == CallSource.Throat
            ? source.Copy().Filter(FilterKind.LowPass, 400f).Multiply(_ => 0.4f)
            : source.Copy().Multiply(_ => 0.3f);
        foreach (var (hz, q, gain) in shape.Formants)
            shaped.Mix(source.Copy().Filter(FilterKind.BandPass, t => hz * open(t), q), 0f, gain * 2f);
        // A throat's buzz is dull above a few kHz; a whistle's overtones reach higher.
        return shaped.Filter(FilterKind.LowPass, shape.Source == CallSource.Throat ? 4000f : 7000f);
    }
}
