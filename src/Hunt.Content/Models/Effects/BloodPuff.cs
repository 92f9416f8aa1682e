using System.Numerics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Content.Models.Effects;

/// <summary>
/// Where a bullet strikes an animal: a faint red mist and a few drops thrown back toward the shooter that fall
/// within a second, and a stain left on the hide. Seen through the scope it is a small spray at the wound, never a
/// cloud over the animal.
/// </summary>
public static class BloodPuff
{
    public static GameObject Create()
    {
        var root = GameObject.CreateTemplate("BloodPuff");
        root.RecycleCopies = true;
        root.AddComponent<BloodSplat>();

        var mist = EffectKit.Burst(root, "Mist", 0.04f, 0.2f,
            emission: (150f, 200f), energy: (0.3f, 0.6f), size: (0.04f, 0.08f));
        mist.EndSizeScale = 2f;
        mist.Texture = EffectTextures.PuffSprite;
        mist.LocalVelocity = new Vector3(0f, 0f, -0.5f);
        mist.RandomVelocity = new Vector3(0.4f, 0.4f, 0.4f);
        mist.Damping = 3f;
        mist.ColorOverLife =
        [
            new Color(0.55f, 0.04f, 0.03f, 0.8f),
            new Color(0.42f, 0.03f, 0.02f, 0.45f),
            new Color(0.35f, 0.02f, 0.02f, 0f),
        ];

        var drops = EffectKit.Burst(root, "Drops", 0.03f, 0f,
            emission: (350f, 450f), energy: (0.8f, 1.1f), size: (0.02f, 0.04f));
        drops.LocalVelocity = new Vector3(0f, 0f, -1.2f);
        drops.WorldVelocity = new Vector3(0f, 1.2f, 0f);
        drops.RandomVelocity = new Vector3(0.9f, 0.8f, 0.9f);
        drops.Gravity = 1f;
        drops.MaxParticles = 16;
        drops.ColorOverLife = [new Color(0.45f, 0.02f, 0.02f), new Color(0.32f, 0.01f, 0.01f, 0.9f)];
        return root;
    }
}
