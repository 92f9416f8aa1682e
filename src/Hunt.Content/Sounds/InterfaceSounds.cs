/*
 * Builds the interface clips from tones and noise: a button click, a one-second clock loop and the
 * two calls that end a hunt. Each public recipe fills a new signal, then fades or filters it as
 * needed and normalizes last, which sets its final peak. Bugle and Beat return nothing; they add
 * into the signal they are handed, so they must run before that final shaping.
 */
using Hunt.Engine.Audio.Synthesis;

namespace Hunt.Content.Sounds;

/// <summary>Recipes of the menus, the hunt's clock and the hunt's outcome calls.</summary>
internal static class InterfaceSounds
{
    const int Rate = 44100;

    public static Signal ButtonClick()
    {
        var random = new SynthRandom(0xC11C);
        var snap = Envelope.Decay(0.003f, 0.0002f);
        // Filtered in its own buffer, so the band-pass leaves the 260 Hz tone added later
        // untouched.
        var transient = new Signal(0.03f, Rate)
            .AddNoise(random, NoiseColor.White, snap)
            .Filter(FilterKind.BandPass, 2000f, 0.8f);
        var blip = Envelope.Decay(0.015f, 0.001f);
        var thock = Envelope.Decay(0.012f, 0.001f);
        return new Signal(0.09f, Rate)
            .Mix(transient)
            .AddTone(Waveform.Sine, Envelope.Glide(1400f, 900f, 0.03f), t => blip(t) * 0.6f)
            .AddTone(Waveform.Sine, 260f, t => thock(t) * 0.4f)
            .Fade(0f, 0.01f)
            .Normalize(0.55f);
    }

    /// <summary>One second of a clock, tick and tock, made to loop.</summary>
    public static Signal ClockTick()
    {
        var random = new SynthRandom(0x71C4);
        // Beats at 0 and 0.5 s in a buffer of exactly 1 s stay evenly spaced across the loop
        // point.
        var clock = new Signal(1f, Rate);
        Beat(clock, random, 0f, 4200f, 2600f, 1f);
        // Continues the tick's random sequence, so swapping the two beats changes the noise of
        // both.
        Beat(clock, random, 0.5f, 3400f, 1900f, 0.85f);
        // A cue under the hunt, not over it: well below the shots.
        return clock.Normalize(0.45f);
    }

    /// <summary>A bugle call rising to a held top note: the hunt is won.</summary>
    public static Signal MissionComplete()
    {
        var call = new Signal(2f, Rate);
        (int Note, float At, float Length)[] notes = [(67, 0f, 0.14f), (72, 0.16f, 0.14f), (76, 0.32f, 0.14f), (79, 0.48f, 0.9f)];
        // Notes overlap: the first sounds until 0.34 s, the second enters at 0.16 s. The last ends
        // at 1.58 s, leaving room for the echo.
        foreach (var (note, at, length) in notes) Bugle(call, Notes.Frequency(note), at, length);
        return call.Filter(FilterKind.LowPass, 3200f).Echo(0.22f, 0.2f, darken: 1800f).Fade(0f, 0.3f).Normalize(0.75f);
    }

    /// <summary>Three falling notes, the last one sagging: the hunt is lost.</summary>
    public static Signal MissionFailed()
    {
        var call = new Signal(2.2f, Rate);
        Bugle(call, Notes.Frequency(67), 0f, 0.3f);
        Bugle(call, Notes.Frequency(66), 0.34f, 0.3f);
        var last = Notes.Frequency(65);
        // A ratio of 0.84 is a drop of about three semitones.
        var sag = Envelope.Glide(last, last * 0.84f, 0.9f);
        var envelope = Envelope.Adsr(0.04f, 0.2f, 0.7f, 0.4f, 0.9f);
        call.AddTone(Waveform.Saw, t => sag(t), envelope, 0.68f, 1.4f);
        call.AddTone(Waveform.Triangle, t => sag(t) * 0.5f, t => envelope(t) * 0.6f, 0.68f, 1.4f);
        return call.Filter(FilterKind.LowPass, 1600f).Echo(0.25f, 0.2f, darken: 1200f).Fade(0f, 0.3f).Normalize(0.7f);
    }

    static void Bugle(Signal into, float frequency, float at, float length)
    {
        var envelope = Envelope.Adsr(0.02f, 0.08f, 0.7f, 0.12f, length);
        // The extra 0.2 s leaves room for the 0.12 s release.
        into.AddTone(Waveform.Saw, frequency, envelope, at, length + 0.2f);
        into.AddTone(Waveform.Square, frequency * 2f, t => envelope(t) * 0.15f, at, length + 0.2f);
    }

    /// <summary>
    /// Gain scales click and ring alike, so the balance within a beat holds.
    /// </summary>
    static void Beat(Signal into, SynthRandom random, float at, float click, float ring, float gain)
    {
        var snap = Envelope.Decay(0.004f, 0.0002f);
        var escapement = new Signal(0.04f, Rate)
            .AddNoise(random, NoiseColor.White, t => snap(t) * gain)
            .Filter(FilterKind.BandPass, click, 4f);
        into.Mix(escapement, at, 2f);
        var body = Envelope.Decay(0.01f, 0.0005f);
        into.AddTone(Waveform.Sine, ring, t => body(t) * 0.3f * gain, at, 0.08f);
    }
}
