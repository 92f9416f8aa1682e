using Hunt.Engine.Audio;
using Hunt.Engine.Audio.Synthesis;
using Hunt.Game;

namespace Hunt.Content.Sounds;

/// <summary>
/// Each rifle's own report, one row per model rendered by one recipe, synthesised from a fixed seed the first
/// time the rifle is asked for. The clips are named "Shot.Model".
/// </summary>
public static class RifleShots
{
    const int Rate = 44100;

    /// <summary>Loudest sample of a shot: the loudest sound of the game, still below full scale.</summary>
    public const float Peak = 0.9f;

    static readonly Dictionary<RifleModelId, ShotShape> shapes = new()
    {
        [RifleModelId.AR25] = new(0x5107, Crack: 3800f, Blast: 6000f, BlastDecay: 0.022f, BoomFrom: 180f, BoomTo: 75f, BoomDecay: 0.08f,
            Body: 0.5f, Ring: 0.35f, Seconds: 1.4f, Echo: 0.29f, Drive: 1.4f, Action: true),
        [RifleModelId.Scout] = new(0x5105, Crack: 3600f, Blast: 5500f, BlastDecay: 0.025f, BoomFrom: 170f, BoomTo: 70f, BoomDecay: 0.09f,
            Body: 0.55f, Ring: 0.4f, Seconds: 1.5f, Echo: 0.33f, Drive: 1.5f),
        [RifleModelId.Scar] = new(0x5104, Crack: 3200f, Blast: 5000f, BlastDecay: 0.028f, BoomFrom: 150f, BoomTo: 60f, BoomDecay: 0.11f,
            Body: 0.65f, Ring: 0.45f, Seconds: 1.7f, Echo: 0.3f, Drive: 1.6f, Action: true),
        [RifleModelId.Dragunov] = new(0x5102, Crack: 2800f, Blast: 4500f, BlastDecay: 0.03f, BoomFrom: 140f, BoomTo: 55f, BoomDecay: 0.12f,
            Body: 0.7f, Ring: 0.5f, Seconds: 1.8f, Echo: 0.31f, Drive: 1.8f, Action: true),
        [RifleModelId.M24] = new(0x5101, Crack: 3000f, Blast: 4200f, BlastDecay: 0.035f, BoomFrom: 130f, BoomTo: 48f, BoomDecay: 0.14f,
            Body: 0.8f, Ring: 0.55f, Seconds: 2f, Echo: 0.34f, Drive: 1.8f),
        [RifleModelId.Magnum] = new(0x5103, Crack: 2400f, Blast: 3000f, BlastDecay: 0.05f, BoomFrom: 100f, BoomTo: 38f, BoomDecay: 0.2f,
            Body: 1f, Ring: 0.8f, Seconds: 2.6f, Echo: 0.37f, Drive: 2.2f),
        [RifleModelId.Badger] = new(0x5106, Crack: 2200f, Blast: 2800f, BlastDecay: 0.055f, BoomFrom: 95f, BoomTo: 35f, BoomDecay: 0.22f,
            Body: 1f, Ring: 0.9f, Seconds: 2.8f, Echo: 0.38f, Drive: 2.3f),
        [RifleModelId.Grizzly] = new(0x5108, Crack: 2000f, Blast: 2200f, BlastDecay: 0.07f, BoomFrom: 75f, BoomTo: 28f, BoomDecay: 0.28f,
            Body: 1.2f, Ring: 1.1f, Seconds: 3.2f, Echo: 0.42f, Drive: 2.6f),
    };

    static readonly Dictionary<RifleModelId, Lazy<AudioClip>> clips = shapes.ToDictionary(
        s => s.Key, s => new Lazy<AudioClip>(() => Render(s.Value).ToClip($"Shot.{s.Key}")));

    /// <summary>Every rifle model that has a report, lightest first.</summary>
    public static IReadOnlyList<RifleModelId> Models { get; } = [.. shapes.Keys];

    /// <summary>The report of that rifle model, made on the first call (on whichever thread asks) and the same clip after.</summary>
    public static AudioClip For(RifleModelId model) => clips[model].Value;

    static Signal Render(ShotShape shape)
    {
        var random = new SynthRandom(shape.Seed);
        // The bullet's shock wave: a click of a millisecond or two, all treble.
        var crack = new Signal(0.03f, Rate)
            .AddNoise(random, NoiseColor.White, Envelope.Decay(0.0012f, 0.0002f))
            .Filter(FilterKind.HighPass, shape.Crack)
            .Filter(FilterKind.HighPass, shape.Crack);
        var blastEdge = Envelope.Glide(shape.Blast, shape.Blast * 0.2f, 0.15f);
        var blast = new Signal(0.4f, Rate)
            .AddNoise(random, NoiseColor.White, Envelope.Decay(shape.BlastDecay, 0.0008f))
            .Filter(FilterKind.LowPass, blastEdge);
        // The low parts need no more than half the rate, which halves their work.
        var boom = new Signal(1f, Rate / 2)
            .AddTone(Waveform.Sine, Envelope.Glide(shape.BoomFrom, shape.BoomTo, 0.25f), Envelope.Decay(shape.BoomDecay, 0.002f))
            .AddTone(Waveform.Triangle, Envelope.Glide(shape.BoomFrom * 2f, shape.BoomTo * 2f, 0.2f), Envelope.Decay(shape.BoomDecay * 0.5f, 0.002f));
        // The woods ringing: a wash of noise that swells a moment after the blast and darkens as it fades.
        var swell = Envelope.Adsr(0.03f, 0.01f, 1f, 0f, 0.05f);
        var fall = Envelope.Decay(shape.Ring, 0.05f);
        var ring = new Signal(shape.Seconds, Rate / 2)
            .AddNoise(random, NoiseColor.Pink, t => t < 0.05f ? swell(t) : fall(t))
            .Filter(FilterKind.LowPass, Envelope.Glide(2400f, 250f, shape.Ring * 2.5f));
        // Only the report is pushed into saturation; the ringing after it must fade as it is.
        var shot = new Signal(shape.Seconds, Rate)
            .Mix(crack, 0f, 1.2f)
            .Mix(blast, 0.0005f, 1.6f)
            .Mix(boom, 0.001f, shape.Body * 0.6f)
            .Drive(shape.Drive)
            .Mix(ring, 0.01f, 0.12f + 0.05f * shape.Ring);
        if (shape.Action)
        {
            WeaponSounds.Clack(shot, random, 0.07f, 1.1f, 0.12f);
            WeaponSounds.Clack(shot, random, 0.11f, 0.9f, 0.1f);
        }
        return shot
            .Echo(shape.Echo, 0.3f, darken: 800f)
            .Fade(0f, 0.3f)
            .Normalize(Peak);
    }
}
