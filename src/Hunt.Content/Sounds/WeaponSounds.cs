using Hunt.Engine.Audio.Synthesis;

namespace Hunt.Content.Sounds;

/// <summary>Recipes of the rifle's mechanism: the bolt and the spent shell, and the clacks and scrapes they are made of.</summary>
internal static class WeaponSounds
{
    const int Rate = 44100;

    /// <summary>Lift, pull back, push forward, lock down.</summary>
    public static Signal BoltAction() => Mechanism(0xB017, 0.8f, 0.05f, 0.85f, (bolt, random) =>
    {
        Clack(bolt, random, 0.00f, 1.00f, 0.9f);
        Scrape(bolt, random, 0.05f, 0.24f, 2500f);
        Clack(bolt, random, 0.30f, 0.90f, 1.0f);
        Scrape(bolt, random, 0.36f, 0.14f, 2900f);
        Clack(bolt, random, 0.52f, 1.10f, 1.0f);
        Clack(bolt, random, 0.62f, 0.80f, 0.7f);
    });

    /// <summary>A brass case dropping on the boards of the stand and bouncing a few times more.</summary>
    public static Signal ShellClink() => Mechanism(0x5E11, 0.65f, 0.05f, 0.55f, (shell, random) =>
    {
        float[] bounces = [0f, 0.14f, 0.24f, 0.30f];
        float[] gains = [1f, 0.55f, 0.3f, 0.15f];
        (float Hz, float Decay, float Gain)[] modes = [(3150f, 0.07f, 0.5f), (5020f, 0.05f, 0.35f), (7480f, 0.035f, 0.25f), (9800f, 0.025f, 0.15f)];
        for (var b = 0; b < bounces.Length; b++)
        {
            var gain = gains[b];
            var detune = 1f + random.Range(-0.01f, 0.01f);
            foreach (var (hz, decay, level) in modes)
            {
                var envelope = Envelope.Decay(decay, 0.0003f);
                shell.AddTone(Waveform.Sine, hz * detune, t => envelope(t) * level * gain, bounces[b]);
            }
            var tick = Envelope.Decay(0.002f, 0.0002f);
            var hit = new Signal(0.02f, Rate)
                .AddNoise(random, NoiseColor.White, t => tick(t) * gain)
                .Filter(FilterKind.HighPass, 4000f);
            shell.Mix(hit, bounces[b], 0.6f);
            // The board it lands on answers with a short hollow knock.
            var knock = Envelope.Decay(0.014f, 0.0005f);
            shell.AddTone(Waveform.Sine, 610f * detune, t => knock(t) * 1.1f * gain, bounces[b], 0.1f);
            var thud = Envelope.Decay(0.008f, 0.0004f);
            var board = new Signal(0.05f, Rate)
                .AddNoise(random, NoiseColor.Pink, t => thud(t) * gain)
                .Filter(FilterKind.BandPass, 950f, 2f);
            shell.Mix(board, bounces[b], 3f);
        }
    });

    /// <summary>
    /// A short sound of metal parts: <paramref name="parts"/> lays its clacks and scrapes on a silence of
    /// <paramref name="seconds"/>, which then fades out over <paramref name="fadeOut"/> seconds and is brought to
    /// <paramref name="peak"/>.
    /// </summary>
    internal static Signal Mechanism(uint seed, float seconds, float fadeOut, float peak, Action<Signal, SynthRandom> parts)
    {
        var random = new SynthRandom(seed);
        var sound = new Signal(seconds, Rate);
        parts(sound, random);
        return sound.Fade(0f, fadeOut).Normalize(peak);
    }

    internal static void Clack(Signal into, SynthRandom random, float at, float tone, float gain)
    {
        var snap = Envelope.Decay(0.004f, 0.0003f);
        var transient = new Signal(0.05f, Rate)
            .AddNoise(random, NoiseColor.White, t => snap(t) * gain)
            .Filter(FilterKind.BandPass, 3200f * tone, 1.2f);
        into.Mix(transient, at, 1.4f);
        (float Hz, float Decay, float Level)[] ring = [(1870f, 0.035f, 0.5f), (2960f, 0.025f, 0.35f), (4410f, 0.018f, 0.25f)];
        foreach (var (hz, decay, level) in ring)
        {
            var envelope = Envelope.Decay(decay, 0.0005f);
            into.AddTone(Waveform.Sine, hz * tone, t => envelope(t) * level * gain, at, 0.2f);
        }
        var thunk = Envelope.Decay(0.02f, 0.001f);
        into.AddTone(Waveform.Sine, 180f * tone, t => thunk(t) * 0.4f * gain, at, 0.15f);
    }

    internal static void Scrape(Signal into, SynthRandom random, float at, float length, float band)
    {
        var level = Envelope.Points((0f, 0f), (0.03f, 0.12f), (length - 0.04f, 0.08f), (length, 0f));
        var slide = new Signal(length, Rate)
            .AddNoise(random, NoiseColor.White, level)
            .Filter(FilterKind.BandPass, band, 2f);
        into.Mix(slide, at);
    }
}
