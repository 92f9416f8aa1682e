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

        var fire = EffectParts.Burst(root, "Fire", 0.04f, 0f);
        fire.SimulationSpace = Space.Self;
        fire.Additive = true;
        fire.Texture = EffectTextures.FlashSprite;
        // Few and small: seen from behind the rifle a flash is a bright star at the muzzle, not a wall of light.
        fire.MinEmission = 250f;
        fire.MaxEmission = 300f;
        fire.MinEnergy = 0.05f;
        fire.MaxEnergy = 0.08f;
        fire.MinSize = 0.08f;
        fire.MaxSize = 0.18f;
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
        root.Layer = layer;
        root.AddComponent<destroyThisTimed>().destroyTime = 3f;
        var smoke = EffectParts.Burst(root, "Smoke", 0.05f, 0.3f);
        smoke.MinEmission = 120f;
        smoke.MaxEmission = 160f;
        smoke.MinEnergy = 0.8f;
        smoke.MaxEnergy = 1.6f;
        smoke.Texture = EffectTextures.PuffSprite;
        smoke.MinSize = 0.06f;
        smoke.MaxSize = 0.12f;
        smoke.EndSizeScale = 6f;
        smoke.LocalVelocity = new Vector3(0f, 0f, 0.8f);
        smoke.WorldVelocity = new Vector3(0f, 0.25f, 0f);
        smoke.RandomVelocity = new Vector3(0.2f, 0.2f, 0.2f);
        smoke.Damping = 1.5f;
        smoke.ColorOverLife = [new Color(0.8f, 0.8f, 0.78f, 0.45f), new Color(0.75f, 0.75f, 0.74f, 0f)];
        return root;
    }
}
