using Hunt.Engine.Audio.Synthesis;

namespace Hunt.Content.Sounds;

/// <summary>Recipe of the menu's music.</summary>
internal static class MusicSounds
{
    const int Rate = 44100;
    const float Beat = 0.6f;
    const int TuneBeats = 16;
    const float TuneTail = 1.5f;

    /// <summary>The horn's notes and their lengths in beats.</summary>
    static readonly (int Note, float Beats)[] horn =
    [
        (57, 0.5f), (62, 0.5f), (65, 1f), (69, 2f),
        (67, 1.5f), (65, 0.5f), (64, 1f), (60, 1f),
        (62, 0.5f), (65, 0.5f), (69, 1f), (74, 1f), (72, 0.5f), (69, 0.5f),
        (70, 1f), (69, 1f), (64, 1f), (62, 1f),
    ];

    /// <summary>The bass walks the roots; a soft chord over each root, kept below the horn, carries the harmony.</summary>
    static readonly (int Root, float Beats, int[] Chord)[] harmony =
    [
        (38, 4f, [50, 53, 57]), (36, 2f, [48, 52, 55]), (33, 2f, [48, 52, 57]), (41, 2f, [48, 53, 57]),
        (38, 2f, [50, 53, 57]), (34, 2f, [50, 53, 58]), (33, 2f, [49, 52, 57]),
    ];

    /// <summary>
    /// A horn call over chords, a bass and a drum in D minor, four bars that loop. The four parts are made side by
    /// side, each on its own buffer, and mixed in a fixed order: the main menu waits for this tune.
    /// </summary>
    public static Signal MenuTune()
    {
        var loop = TuneBeats * Beat;
        Signal melody = null!, bass = null!, pad = null!, drum = null!;
        Parallel.Invoke(() => melody = Melody(loop), () => bass = Bass(loop), () => pad = Pad(loop), () => drum = Drums(loop));
        return melody
            .Multiply(_ => 0.55f)
            .Mix(bass, 0f, 0.45f)
            .Mix(pad, 0f, 0.18f)
            .Mix(drum, 0f, 0.5f)
            .Echo(0.3f, 0.25f, darken: 2000f)
            .FoldLoop(loop)
            .Normalize(0.7f);
    }

    static Signal Melody(float loop)
    {
        var melody = new Signal(loop + TuneTail, Rate);
        var beat = 0f;
        foreach (var (note, beats) in horn)
        {
            Horn(melody, Notes.Frequency(note), beat * Beat, beats * Beat);
            beat += beats;
        }
        return melody.Filter(FilterKind.LowPass, 1800f);
    }

    static Signal Bass(float loop)
    {
        var bass = new Signal(loop + TuneTail, Rate);
        var beat = 0f;
        foreach (var (root, beats, _) in harmony)
        {
            var length = beats * Beat;
            var frequency = Notes.Frequency(root);
            var envelope = Envelope.Adsr(0.03f, 0.3f, 0.6f, 0.3f, length * 0.95f);
            bass.AddTone(Waveform.Triangle, frequency, envelope, beat * Beat, length + 0.3f);
            bass.AddTone(Waveform.Sine, frequency * 1.5f, t => envelope(t) * 0.25f, beat * Beat, length + 0.3f);
            beat += beats;
        }
        return bass;
    }

    static Signal Pad(float loop)
    {
        // The chords are soft and dull: half the rate carries them, at half the work.
        var pad = new Signal(loop + TuneTail, Rate / 2);
        var beat = 0f;
        foreach (var (_, beats, chord) in harmony)
        {
            var length = beats * Beat;
            var swell = Envelope.Adsr(0.25f, 0.4f, 0.7f, 0.5f, length);
            foreach (var note in chord)
            {
                pad.AddTone(Waveform.Triangle, Notes.Frequency(note), swell, beat * Beat, length + 0.5f);
                pad.AddTone(Waveform.Sine, Notes.Frequency(note) * 1.003f, t => swell(t) * 0.5f, beat * Beat, length + 0.5f);
            }
            beat += beats;
        }
        return pad.Filter(FilterKind.LowPass, 1200f);
    }

    static Signal Drums(float loop)
    {
        var random = new SynthRandom(0x7E4E);
        var drum = new Signal(loop + TuneTail, Rate);
        for (var b = 0; b < TuneBeats; b += 2)
            Drum(drum, random, b * Beat, b % 4 == 0 ? 1f : 0.6f);
        return drum;
    }

    static void Horn(Signal into, float frequency, float at, float length)
    {
        var envelope = Envelope.Adsr(0.05f, 0.12f, 0.75f, 0.15f, length * 0.9f);
        var depth = Envelope.Ramp(0f, 0.004f, 0.3f);
        Func<float, float> pitch = t => frequency * (1f + depth(t) * MathF.Sin(MathF.Tau * 5f * t));
        into.AddTone(Waveform.Saw, pitch, envelope, at, length + 0.2f);
        into.AddTone(Waveform.Triangle, pitch, t => envelope(t) * 0.5f, at, length + 0.2f);
    }

    static void Drum(Signal into, SynthRandom random, float at, float gain)
    {
        var body = Envelope.Decay(0.18f, 0.002f);
        into.AddTone(Waveform.Sine, Envelope.Glide(110f, 55f, 0.15f), t => body(t) * gain, at, 0.8f);
        var skin = Envelope.Decay(0.01f, 0.0005f);
        into.AddNoise(random, NoiseColor.White, t => skin(t) * 0.3f * gain, at, 0.05f);
    }
}
