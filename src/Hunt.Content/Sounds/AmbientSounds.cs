using Hunt.Engine.Audio.Synthesis;

namespace Hunt.Content.Sounds;

/// <summary>Recipes of the hunt's background.</summary>
internal static class AmbientSounds
{
    const float WindLoop = 8f;
    const float WindCrossfade = 1.5f;

    /// <summary>Gusting wind with a faint whistle, eight seconds that loop without a seam.</summary>
    public static Signal Wind()
    {
        const int rate = 22050;
        const float length = WindLoop + WindCrossfade;
        var random = new SynthRandom(0x3143);
        var gust = Envelope.Wander(random, 0.6f, length);
        var swirl = Envelope.Wander(random, 0.8f, length);
        Func<float, float> strength = t => 0.5f + 0.5f * gust(t);
        var air = new Signal(length, rate)
            .AddNoise(random, NoiseColor.Pink, t => 0.1f + 0.9f * strength(t) * strength(t));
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
}
