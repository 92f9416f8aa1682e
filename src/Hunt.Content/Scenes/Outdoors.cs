using System.Numerics;
using Hunt.Content.Sounds;
using Hunt.Engine.Audio;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Content.Scenes;

/// <summary>What the outdoor scenes share in laying out their ground, sky, sun and wind.</summary>
internal static class Outdoors
{
    /// <summary>A square field's heights at samples × samples grid points, rows along +Z, as a terrain takes them.</summary>
    public static float[,] Sample(float size, int samples, Func<float, float, float> heightAt)
    {
        var heights = new float[samples, samples];
        var cell = size / (samples - 1);
        for (var z = 0; z < samples; z++)
            for (var x = 0; x < samples; x++)
                heights[z, x] = heightAt(x * cell, z * cell);
        return heights;
    }

    /// <summary>The "Terrain" object with its heightfield and the collider that walks and bullets meet.</summary>
    public static Terrain Ground(float size, float[,] heights)
    {
        var go = new GameObject("Terrain");
        var terrain = go.AddComponent<Terrain>();
        terrain.SetHeights(size, size, heights);
        go.AddComponent<TerrainCollider>().Terrain = terrain;
        return terrain;
    }

    /// <summary>A day sky with fog toward the horizon and the sun, its light falling along the given rotation.</summary>
    public static void Daylight(float fogStart, float fogEnd, Color ambient, Quaternion sunRotation, Color sunColor)
    {
        RenderSettings.Sky = Sky.Day;
        RenderSettings.FogEnabled = true;
        RenderSettings.FogColor = Sky.Day.SuggestedFog;
        RenderSettings.FogStart = fogStart;
        RenderSettings.FogEnd = fogEnd;
        RenderSettings.AmbientLight = ambient;
        var sun = new GameObject("Sun");
        sun.Transform.Rotation = sunRotation;
        sun.AddComponent<Light>().Color = sunColor;
    }

    /// <summary>The wind of the open country, looping on <paramref name="on"/>.</summary>
    public static void Wind(GameObject on, float volume)
    {
        var wind = on.AddComponent<AudioSource>();
        wind.Clip = SoundBank.Wind;
        wind.Loop = true;
        wind.Volume = volume;
    }

    /// <summary>0 at <paramref name="from"/>, 1 at <paramref name="to"/>, eased between; <paramref name="to"/> may lie below <paramref name="from"/>.</summary>
    public static float SmoothStep(float from, float to, float v)
    {
        var t = Math.Clamp((v - from) / (to - from), 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
