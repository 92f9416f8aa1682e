/*
 * Builds seven fixed animal calls, each from scratch as a new Signal on every request. The roar,
 * the growl and the stag's bellow go through Throat, which mixes a resonant buzz into the signal
 * it is given; the howl and the chirp are stacked or repeated sines, and the quack is a filtered
 * saw. Saturation and echo come before the fade, and Normalize comes last so that the peak does
 * not depend on the gains before it. Recipes that need chance use their own fixed seed, so they
 * share no state.
 */
using Hunt.Engine.Audio.Synthesis;

namespace Hunt.Content.Sounds;

/// <summary>
/// Recipes of the animals' calls. The big voices share one throat model: a buzzing source (saw plus a rough
/// under-tone) shaped by a few resonances and a little saturation.
/// </summary>
internal static class AnimalSounds
{
    /// <summary>
    /// Partial signals are made at this same rate as the signal they are mixed into; it is twice
    /// the rate of AnimalCalls.
    /// </summary>
    const int Rate = 44100;

    /// <summary>A big predator's roar: rises, holds and falls away.</summary>
    public static Signal Roar()
    {
        var random = new SynthRandom(0x40A2);
        var pitch = Envelope.Points((0f, 70f), (0.35f, 120f), (1.1f, 105f), (1.8f, 60f));
        // The release starts at 1.35 s and takes 0.55 s, so the voice is silent at 1.9 s, just
        // inside the 2 s signal.
        var loudness = Envelope.Adsr(0.18f, 0.3f, 0.8f, 0.55f, 1.35f);
        var roar = new Signal(2f, Rate);
        Throat(roar, random, pitch, loudness, roughness: 0.35f, breath: 0.35f, 0f, 2f,
            [(550f, 2f, 1f), (1150f, 3f, 0.6f), (2400f, 4f, 0.2f)]);
        return roar.Drive(1.8f).Fade(0f, 0.1f).Normalize(0.9f);
    }

    /// <summary>A low, rattling threat.</summary>
    public static Signal Growl()
    {
        var random = new SynthRandom(0x6E01);
        var wander = Envelope.Wander(random, 6f, 1.4f);
        Func<float, float> pitch = t => 58f * (1f + 0.08f * wander(t));
        var envelope = Envelope.Adsr(0.12f, 0.2f, 0.85f, 0.35f, 1f);
        // The rattle pulses 22 times a second. Max cuts off the sine's negative half, so the
        // factor rests at 0.55 for half of each cycle and swells to 1 in the other half.
        Func<float, float> loudness = t => envelope(t) * (0.55f + 0.45f * Math.Max(0f, MathF.Sin(MathF.Tau * 22f * t)));
        var growl = new Signal(1.4f, Rate);
        Throat(growl, random, pitch, loudness, roughness: 0.5f, breath: 0.35f, 0f, 1.4f,
            [(350f, 1.5f, 1f), (800f, 2.5f, 0.45f)]);
        return growl.Filter(FilterKind.LowPass, 1600f).Drive(2.5f).Fade(0f, 0.08f).Normalize(0.9f);
    }

    /// <summary>A long wolf howl carried back by the valley.</summary>
    public static Signal Howl()
    {
        var random = new SynthRandom(0x4011);
        var contour = Envelope.Points((0f, 380f), (0.35f, 560f), (1.6f, 600f), (2.3f, 470f), (2.7f, 420f));
        var vibratoDepth = Envelope.Ramp(0f, 0.012f, 0.8f);
        // The vibrato grows from nothing to 1.2 percent, about 7 Hz either way at the 600 Hz top,
        // so the howl starts steady.
        Func<float, float> pitch = t => contour(t) * (1f + vibratoDepth(t) * MathF.Sin(MathF.Tau * 5.5f * t));
        var loudness = Envelope.Adsr(0.35f, 0.4f, 0.85f, 0.7f, 2f);
        // The voice dies out at 2.7 s (release from 2 s, lasting 0.7 s); the rest of the 3.6 s is
        // room for the echo.
        var howl = new Signal(3.6f, Rate)
            .AddTone(Waveform.Sine, pitch, loudness)
            .AddTone(Waveform.Sine, t => pitch(t) * 2f, t => loudness(t) * 0.3f)
            .AddTone(Waveform.Sine, t => pitch(t) * 3f, t => loudness(t) * 0.12f);
        var breath = new Signal(2.8f, Rate)
            .AddNoise(random, NoiseColor.Pink, t => loudness(t) * 0.06f)
            .Filter(FilterKind.BandPass, 1500f, 1f);
        return howl.Mix(breath).Echo(0.42f, 0.25f, darken: 1200f).Fade(0f, 0.3f).Normalize(0.85f);
    }

    /// <summary>Three rising chirps and a short trill.</summary>
    public static Signal BirdChirp()
    {
        var chirp = new Signal(0.75f, Rate);
        // The last chirp's slot ends at 0.44 s, just before the trill enters at 0.48 s.
        foreach (var at in (float[])[0f, 0.16f, 0.34f])
        {
            var envelope = Envelope.Adsr(0.008f, 0.03f, 0.6f, 0.04f, 0.05f);
            chirp.AddTone(Waveform.Sine, Envelope.Glide(2600f, 4200f, 0.07f), envelope, at, 0.1f);
        }
        var trill = Envelope.Adsr(0.01f, 0.05f, 0.7f, 0.06f, 0.14f);
        // Swings between 3300 and 4300 Hz 40 times a second, fast enough to be heard as a trill
        // and not as separate notes.
        chirp.AddTone(Waveform.Sine, t => 3800f + 500f * MathF.Sin(MathF.Tau * 40f * t), t => trill(t) * 0.7f, 0.48f, 0.22f);
        return chirp.Fade(0f, 0.02f).Normalize(0.8f);
    }

    /// <summary>Two nasal duck quacks.</summary>
    public static Signal Quack()
    {
        var quack = new Signal(0.75f, Rate);
        foreach (var at in (float[])[0f, 0.33f])
        {
            var pitch = Envelope.Points((0f, 290f), (0.05f, 310f), (0.22f, 230f));
            quack.AddTone(Waveform.Saw, pitch, Envelope.Adsr(0.01f, 0.05f, 0.7f, 0.08f, 0.14f), at, 0.24f);
        }
        // Both resonances are copied before the quack itself is low-passed at 500 Hz; taken
        // afterwards, they would find little left in their bands.
        var nose = quack.Copy().Filter(FilterKind.BandPass, 1000f, 6f);
        var beak = quack.Copy().Filter(FilterKind.BandPass, 2400f, 7f);
        return quack.Filter(FilterKind.LowPass, 500f)
            .Multiply(_ => 0.15f)
            .Mix(nose, 0f, 1.6f)
            .Mix(beak, 0f, 0.9f)
            .Drive(1.5f)
            .Fade(0f, 0.02f)
            .Normalize(0.85f);
    }

    /// <summary>A stag's rutting bellow, ended by two grunts.</summary>
    public static Signal StagBellow()
    {
        var random = new SynthRandom(0x57A6);
        var bellow = new Signal(2.8f, Rate);
        var pitch = Envelope.Points((0f, 95f), (0.3f, 130f), (1.4f, 115f), (1.9f, 80f));
        (float, float, float)[] throat = [(450f, 2.5f, 1f), (900f, 3f, 0.55f), (1900f, 4f, 0.15f)];
        // Silent by 1.9 s, so the grunts at 1.98 and 2.2 s stand apart. The last grunt ends at 2.4
        // s and leaves 0.4 s for the echo.
        Throat(bellow, random, pitch, Envelope.Adsr(0.25f, 0.3f, 0.8f, 0.4f, 1.5f), roughness: 0.4f, breath: 0.3f, 0f, 2f, throat);
        foreach (var at in (float[])[1.98f, 2.2f])
            Throat(bellow, random, Envelope.Constant(85f), Envelope.Adsr(0.02f, 0.05f, 0.6f, 0.06f, 0.08f), roughness: 0.5f, breath: 0.2f, at, 0.2f, throat);
        return bellow.Drive(2.5f).Echo(0.38f, 0.2f, darken: 900f).Fade(0f, 0.15f).Normalize(0.9f);
    }

    /// <summary>
    /// Renders one voice in a signal of its own and mixes it into the target at the given time, so
    /// pitch and loudness count seconds from the voice's start, not the target's. It goes on
    /// drawing from the caller's generator, which makes two grunts with equal settings differ.
    /// </summary>
    static void Throat(Signal into, SynthRandom random, Func<float, float> pitch, Func<float, float> loudness,
        float roughness, float breath, float at, float length, (float Hz, float Q, float Gain)[] formants)
    {
        var jitter = Envelope.Wander(random, 30f, length);
        var flutter = Envelope.Wander(random, 45f, length);
        Func<float, float> voice = t => pitch(t) * (1f + 0.06f * roughness * jitter(t));
        // Roughness only ever lowers the level: for a flutter of -1 to 1 the factor runs from 1
        // down to 1 - roughness / 2, so 0.4 dips to 0.8.
        Func<float, float> level = t => loudness(t) * (1f - roughness * 0.5f * (1f + flutter(t)) * 0.5f);
        var source = new Signal(length, Rate)
            .AddTone(Waveform.Saw, voice, level)
            .AddTone(Waveform.Square, t => voice(t) * 0.5f, t => level(t) * roughness)
            .AddNoise(random, NoiseColor.Pink, t => loudness(t) * breath);
        // A quiet, dull base keeps the low body of the voice. Each resonance then filters a fresh
        // copy of the source, so the bands add up side by side; filtering one signal in turn would
        // leave almost nothing.
        var shaped = source.Copy().Filter(FilterKind.LowPass, 400f).Multiply(_ => 0.5f);
        foreach (var (hz, q, gain) in formants)
            shaped.Mix(source.Copy().Filter(FilterKind.BandPass, hz, q), 0f, gain * 2f);
        into.Mix(shaped.Filter(FilterKind.LowPass, 3200f), at);
    }
}
