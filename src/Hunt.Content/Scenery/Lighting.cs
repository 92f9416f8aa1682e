using System.Numerics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Content.Scenery;

/// <summary>Lights a place: the scene's sky, ambient light and fog, the "Sun" object, and the snowfall if any.</summary>
public static class Lighting
{
    public const string SunName = "Sun";
    public const string SnowfallName = "Snowfall";
    public const string MainLightName = "mainlight";
    public const string MoonName = "moonlight";
    public const string DaySkyName = "skyboxday";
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
}
