using System.Numerics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Models.Effects;

/// <summary>
/// The flash at the muzzle: a star of fire and a light that die within a tenth of a second, then a drift of smoke.
/// Create it at the muzzle, facing out of the barrel.
/// </summary>
public static class MuzzleFlash
{
    /// <summary>The template; <paramref name="layer"/> is the layer of the camera that draws the rifle.</summary>
    public static GameObject Create(int layer = 0)
    {
        var root = GameObject.CreateTemplate("MuzzleFlash");
        root.RecycleCopies = true;
        root.Layer = layer;
        var setting = root.AddComponent<ParticleSetting>();
        setting.LifeTime = 0.08f;
        setting.LightIntensityMult = -30f;
        setting.SpawnEnd = Smoke(layer);
        var light = root.AddComponent<Light>();
        light.Type = LightType.Point;
        light.Color = new Color(1f, 0.75f, 0.4f);
        light.Intensity = 3f;
        light.Range = 8f;

        // Few and small: seen from behind the rifle a flash is a bright star at the muzzle, not a wall of light.
        var fire = EffectKit.Burst(root, "Fire", 0.04f, 0f,
            emission: (250f, 300f), energy: (0.05f, 0.08f), size: (0.08f, 0.18f));
        fire.SimulationSpace = Space.Self;
        fire.Additive = true;
        fire.Texture = EffectTextures.FlashSprite;
        fire.EndSizeScale = 1.8f;
        fire.LocalVelocity = new Vector3(0f, 0f, 4f);
        fire.RandomVelocity = new Vector3(0.5f, 0.5f, 2f);
        fire.ColorOverLife =
        [
            new Color(1f, 0.85f, 0.5f, 0.9f),
            new Color(1f, 0.55f, 0.15f, 0.7f),
            new Color(0.8f, 0.25f, 0.05f, 0f),
        ];
        return root;
    }

    static GameObject Smoke(int layer)
    {
        var root = GameObject.CreateTemplate("MuzzleSmoke");
        root.RecycleCopies = true;
        root.Layer = layer;
        root.AddComponent<destroyThisTimed>().destroyTime = 3f;
        var smoke = EffectKit.Burst(root, "Smoke", 0.05f, 0.3f,
            emission: (120f, 160f), energy: (0.8f, 1.6f), size: (0.06f, 0.12f));
        smoke.Texture = EffectTextures.PuffSprite;
        smoke.EndSizeScale = 6f;
        smoke.LocalVelocity = new Vector3(0f, 0f, 0.8f);
        smoke.WorldVelocity = new Vector3(0f, 0.25f, 0f);
        smoke.RandomVelocity = new Vector3(0.2f, 0.2f, 0.2f);
        smoke.Damping = 1.5f;
        smoke.ColorOverLife = [new Color(0.8f, 0.8f, 0.78f, 0.45f), new Color(0.75f, 0.75f, 0.74f, 0f)];
        return root;
    }
}
