using System.Numerics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Content.Models.Effects;

/// <summary>
/// Where a bullet strikes ground, wood or stone: a brown puff that billows up and settles, and a spray of grit.
/// It sprays every way, since it faces along the ground's normal on terrain but along the shot elsewhere.
/// </summary>
public static class ImpactDust
{
    public static GameObject Create()
    {
        var root = GameObject.CreateTemplate("ImpactDust");
        root.RecycleCopies = true;
        root.AddComponent<FarPuff>();

        // The puff is big enough to be seen through the scope at the far end of the range.
        var puff = EffectKit.Burst(root, "Puff", 0.05f, 0.4f,
            emission: (500f, 650f), energy: (0.9f, 1.8f), size: (0.45f, 0.8f));
        puff.Texture = EffectTextures.PuffSprite;
        puff.EndSizeScale = 4f;
        puff.RandomVelocity = new Vector3(2f, 1.2f, 2f);
        puff.WorldVelocity = new Vector3(0f, 1.4f, 0f);
        puff.EmitterSize = new Vector3(0.15f);
        puff.Damping = 2.2f;
        puff.ColorOverLife =
        [
            new Color(0.7f, 0.6f, 0.45f, 1f),
            new Color(0.62f, 0.55f, 0.45f, 0.65f),
            new Color(0.52f, 0.48f, 0.42f, 0f),
        ];

        var grit = EffectKit.Burst(root, "Grit", 0.03f, 0f,
            emission: (700f, 900f), energy: (0.4f, 0.9f), size: (0.04f, 0.09f));
        grit.WorldVelocity = new Vector3(0f, 3.5f, 0f);
        grit.RandomVelocity = new Vector3(3f, 2.5f, 3f);
        grit.Gravity = 1f;
        grit.ColorOverLife = [new Color(0.30f, 0.24f, 0.17f), new Color(0.28f, 0.23f, 0.17f, 0.8f)];
        return root;
    }
}
