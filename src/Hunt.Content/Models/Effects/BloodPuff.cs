using System.Numerics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Content.Models.Effects;

/// <summary>Where a bullet strikes an animal: a dark red mist blown back toward the shooter and drops that fall.</summary>
public static class BloodPuff
{
    public static GameObject Create()
    {
        var root = GameObject.CreateTemplate("BloodPuff");

        var mist = EffectParts.Burst(root, "Mist", 0.04f, 0.3f);
        mist.MinEmission = 400f;
        mist.MaxEmission = 500f;
        mist.MinEnergy = 0.4f;
        mist.MaxEnergy = 0.9f;
        mist.MinSize = 0.3f;
        mist.MaxSize = 0.55f;
        mist.EndSizeScale = 3.5f;
        mist.Texture = EffectTextures.PuffSprite;
        mist.LocalVelocity = new Vector3(0f, 0f, -0.6f);
        mist.RandomVelocity = new Vector3(1.2f, 1.2f, 1.2f);
        mist.Damping = 3f;
        mist.ColorOverLife =
        [
            new Color(0.62f, 0.04f, 0.03f, 0.95f),
            new Color(0.45f, 0.03f, 0.02f, 0.6f),
            new Color(0.35f, 0.02f, 0.02f, 0f),
        ];

        var drops = EffectParts.Burst(root, "Drops", 0.03f, 0f);
        drops.MinEmission = 800f;
        drops.MaxEmission = 1000f;
        drops.MinEnergy = 0.5f;
        drops.MaxEnergy = 1f;
        drops.MinSize = 0.03f;
        drops.MaxSize = 0.07f;
        drops.LocalVelocity = new Vector3(0f, 0f, -1f);
        drops.WorldVelocity = new Vector3(0f, 1.5f, 0f);
        drops.RandomVelocity = new Vector3(2.5f, 2f, 2.5f);
        drops.Gravity = 1f;
        drops.ColorOverLife = [new Color(0.5f, 0.02f, 0.02f), new Color(0.38f, 0.01f, 0.01f, 0.9f)];
        return root;
    }
}
