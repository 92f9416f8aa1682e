using System.Numerics;
using Hunt.Content.Art;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Content.Scenery;

/// <summary>Lights a place: the scene's sky, ambient light and fog, the "Sun" object, and the snow or leaves falling if any.</summary>
public static class Lighting
{
    public const string SunName = "Sun";
    public const string SnowfallName = "Snowfall";
    public const string LeaffallName = "Leaffall";
    public const string MainLightName = "mainlight";
    public const string MoonName = "moonlight";
    public const string DaySkyName = "skyboxday";

    /// <summary>Which of the game's separate random sources the snow and the leaves draw from.</summary>
    const int SnowStream = 1;

    const int LeavesStream = 2;
    public const string NightSkyName = "skyboxnight";

    public static Light Apply(LightingOptions options)
    {
        Settle(options);
        return Shine(SunName, options);
    }

    /// <summary>
    /// Lights a place that its set-up may turn from day to night or back: the day's sun on "mainlight", the moon
    /// that takes over while it is off, and each look's sky on "skyboxday" and "skyboxnight". It starts in the
    /// look <paramref name="atNight"/> chooses; returns the day's sun.
    /// </summary>
    public static Light Switchable(LightingOptions day, LightingOptions night, bool atNight)
    {
        Settle(atNight ? night : day);
        var sun = Shine(MainLightName, day);
        sun.GameObject.SetActive(!atNight);
        var moon = Shine(MoonName, night);
        var keeper = moon.GameObject.AddComponent<Moonlight>();
        (keeper.Moon, keeper.Sun) = (moon, sun);
        moon.Enabled = atNight;
        new GameObject(DaySkyName).AddComponent<SkyLook>().Sky = day.Sky;
        new GameObject(NightSkyName).AddComponent<SkyLook>().Sky = night.Sky;
        return sun;
    }

    static void Settle(LightingOptions options)
    {
        RenderSettings.Sky = options.Sky;
        RenderSettings.AmbientLight = options.Ambient;
        RenderSettings.FogEnabled = true;
        RenderSettings.FogColor = options.Sky.SuggestedFog;
        RenderSettings.FogStart = options.FogStart;
        RenderSettings.FogEnd = options.FogEnd;
        if (options.Snowflakes > 0f) Snowfall(options.Snowflakes);
        if (options.Leaves > 0f) Leaffall(options);
    }

    static Light Shine(string name, LightingOptions options)
    {
        var sun = new GameObject(name);
        sun.Transform.Rotation = Rotation.Euler(options.SunPitch, options.SunYaw, 0f);
        var light = sun.AddComponent<Light>();
        light.Color = options.SunColor;
        return light;
    }

    /// <summary>Flakes drifting down through a box that rides above the eye, so it snows wherever the view is.</summary>
    static void Snowfall(float perSecond)
    {
        var go = new GameObject(SnowfallName);
        var flakes = go.AddComponent<ParticleEmitter>();
        flakes.Random = GameRandom.Apart(SnowStream);
        flakes.MinEmission = perSecond * 0.8f;
        flakes.MaxEmission = perSecond * 1.2f;
        flakes.MinEnergy = 5f;
        flakes.MaxEnergy = 7f;
        flakes.MinSize = 0.05f;
        flakes.MaxSize = 0.11f;
        flakes.WorldVelocity = new Vector3(0.4f, -1.6f, 0.2f);
        flakes.RandomVelocity = new Vector3(0.5f, 0.3f, 0.5f);
        flakes.EmitterSize = new Vector3(36f, 1f, 36f);
        flakes.ColorOverLife = [Color.White.WithAlpha(0f), Color.White.WithAlpha(0.9f), Color.White.WithAlpha(0.9f), Color.White.WithAlpha(0f)];
        flakes.MaxParticles = (int)(perSecond * 8f);
        go.AddComponent<FollowView>().Offset = new Vector3(0f, 8f, 0f);
    }

    /// <summary>
    /// A few leaves drifting down round the eye, blown along with the wind. The sprites are not lit, so they take the
    /// place's light here: golden by day, dim at night.
    /// </summary>
    static void Leaffall(LightingOptions options)
    {
        var go = new GameObject(LeaffallName);
        var leaves = go.AddComponent<ParticleEmitter>();
        leaves.Texture = ParticleArt.Leaf;
        leaves.Random = GameRandom.Apart(LeavesStream);
        leaves.MinEmission = options.Leaves * 0.7f;
        leaves.MaxEmission = options.Leaves * 1.3f;
        leaves.MinEnergy = 7f;
        leaves.MaxEnergy = 10f;
        leaves.MinSize = 0.16f;
        leaves.MaxSize = 0.26f;
        leaves.WorldVelocity = new Vector3(0.7f, -0.9f, 0.3f);
        leaves.RandomVelocity = new Vector3(0.6f, 0.3f, 0.6f);
        // Born anywhere from below the eye to well above it, so the air is full of them from the start.
        leaves.EmitterSize = new Vector3(36f, 12f, 36f);
        var light = Math.Clamp(Luminance(options.Ambient) + 0.6f * Luminance(options.SunColor), 0.25f, 1f);
        var gold = Color.FromBytes(214, 170, 62) * light;
        var rust = Color.FromBytes(168, 84, 36) * light;
        leaves.ColorOverLife = [gold with { A = 0f }, gold with { A = 1f }, rust with { A = 1f }, rust with { A = 0f }];
        leaves.MaxParticles = (int)(options.Leaves * 12f);
        go.AddComponent<FollowView>().Offset = new Vector3(0f, 3f, 0f);
    }

    static float Luminance(Color c) => 0.2126f * c.R + 0.7152f * c.G + 0.0722f * c.B;
}
