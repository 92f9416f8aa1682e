/*
 * Synthesises the two looping background sounds, wind and water, from filtered noise and short
 * tones. Each recipe renders its loop length plus the crossfade length, then gives CrossfadeLoop
 * the loop length so that the surplus can hide the seam, and normalises last so that the final
 * level holds whatever the mix came to. A fixed seed starts one generator per recipe, and its
 * steps share it in order, so adding, removing or moving a random step changes the sound of what
 * follows.
 */
using Hunt.Engine.Audio.Synthesis;

namespace Hunt.Content.Sounds;

/// <summary>Recipes of the hunt's background.</summary>
internal static class AmbientSounds
{
    const float WindLoop = 8f;
    const float WindCrossfade = 1.5f;
    const float WaterLoop = 6f;
    const float WaterCrossfade = 1f;

    /// <summary>Gusting wind with a faint whistle, eight seconds that loop without a seam.</summary>
    public static Signal Wind()
    {
        const int rate = 22050;
        const float length = WindLoop + WindCrossfade;
        var random = new SynthRandom(0x3143);
        var gust = Envelope.Wander(random, 0.6f, length);
        var swirl = Envelope.Wander(random, 0.8f, length);
        // Maps a gust of -1 to 1 onto a strength of 0 to 1; the one curve drives loudness and
        // filter pitch, so louder wind also sounds higher.
        Func<float, float> strength = t => 0.5f + 0.5f * gust(t);
        // Squaring makes gusts stand out: strength 0.5 gives a level of 0.325, strength 1 gives 1.
        var air = new Signal(length, rate)
            .AddNoise(random, NoiseColor.Pink, t => 0.1f + 0.9f * strength(t) * strength(t));
        // Copied before the air gets its own band-pass below, so the whistle is cut from the
        // unfiltered noise.
        var whistle = air.Copy()
            .Filter(FilterKind.BandPass, t => 700f + 600f * strength(t) + 80f * swirl(t), 12f);
        var rumble = new Signal(length, rate)
            .AddNoise(random, NoiseColor.Brown, t => 0.2f + 0.8f * strength(t))
            .Filter(FilterKind.LowPass, 150f);
        return air
            .Filter(FilterKind.BandPass, t => 350f + 500f * strength(t), 0.9f)
            .Mix(whistle, 0f, 0.8f)
            .Mix(rumble, 0f, 0.2f)
            .CrossfadeLoop(WindLoop)
            .Normalize(0.6f);
    }

    /// <summary>Small waves lapping at a shore over a low wash, with now and then a bubble; six seconds that loop without a seam.</summary>
    public static Signal Water()
    {
        const int rate = 22050;
        const float length = WaterLoop + WaterCrossfade;
        var random = new SynthRandom(0x3A7E);
        var swell = Envelope.Wander(random, 0.4f, length);
        var wash = new Signal(length, rate)
            .AddNoise(random, NoiseColor.Brown, t => 0.5f + 0.3f * swell(t))
            .Filter(FilterKind.LowPass, 450f);
        var water = new Signal(length, rate).Mix(wash, 0f, 0.2f);
        // The last lap starts before 6.6 s and lasts at most 0.35 s, so it ends inside the 7 s
        // signal.
        for (var at = 0.1f; at < length - 0.4f; at += random.Range(0.35f, 0.9f))
        {
            var reach = random.Range(0.15f, 0.3f);
            // The release starts just as the decay ends: a reach of 0.2 s rises until 0.06, decays
            // until 0.12 and is silent at 0.2.
            var lap = Envelope.Adsr(reach * 0.3f, reach * 0.3f, 0.5f, reach * 0.4f, reach * 0.6f);
            var slap = new Signal(reach + 0.05f, rate)
                .AddNoise(random, NoiseColor.Pink, lap)
                .Filter(FilterKind.BandPass, random.Range(600f, 1400f), 1.2f);
            water.Mix(slap, at, random.Range(0.8f, 1.6f));
        }
        // Bubbles last 0.06 s and start before 6.9 s, so none is cut off by the end.
        for (var at = 0.3f; at < length - 0.1f; at += random.Range(0.7f, 1.8f))
        {
            var pop = Envelope.Decay(0.012f, 0.001f);
            var from = random.Range(450f, 800f);
            water.AddTone(Waveform.Sine, Envelope.Glide(from, from * 2.2f, 0.03f), t => 0.25f * pop(t), at, 0.06f);
        }
        return water.CrossfadeLoop(WaterLoop).Normalize(0.5f);
    }
}
