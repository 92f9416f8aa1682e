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

        var mist = EffectKit.Burst(root, "Mist", 0.04f, 0.3f,
            emission: (400f, 500f), energy: (0.4f, 0.9f), size: (0.3f, 0.55f));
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

        var drops = EffectKit.Burst(root, "Drops", 0.03f, 0f,
            emission: (800f, 1000f), energy: (0.5f, 1f), size: (0.03f, 0.07f));
        drops.LocalVelocity = new Vector3(0f, 0f, -1f);
        drops.WorldVelocity = new Vector3(0f, 1.5f, 0f);
        drops.RandomVelocity = new Vector3(2.5f, 2f, 2.5f);
        drops.Gravity = 1f;
        drops.ColorOverLife = [new Color(0.5f, 0.02f, 0.02f), new Color(0.38f, 0.01f, 0.01f, 0.9f)];
        return root;
    }
}
