using System.Numerics;
using Hunt.Content.Sounds;
using Hunt.Engine.Audio;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Models.Effects;

/// <summary>The brass case the bolt throws out: it tumbles, bounces with a clack and kicks up a little dust.</summary>
public static class SpentCase
{
    /// <summary>On the layer bullets ignore, so a case in the air never stops a shot.</summary>
    public const int Layer = 2;

    const float Radius = 0.012f;
    const float Length = 0.07f;

    static readonly Lazy<Mesh> mesh = new(Build);

    static readonly Material brass = new(new Color(0.86f, 0.66f, 0.3f)) { Name = "brass", Specular = 0.8f, Shininess = 40f };

    /// <summary>
    /// The template. The case is drawn on <paramref name="drawLayer"/>: thrown out from a rifle that the gun camera
    /// draws over the world, it must be drawn by that camera too, or the rifle would hide it as it flies off.
    /// </summary>
    public static GameObject Create(int drawLayer = Layer)
    {
        var shell = GameObject.CreateTemplate("Shell");
        shell.RecycleCopies = true;
        shell.Layer = Layer;
        var look = GameObject.CreateTemplate("Case");
        look.Layer = drawLayer;
        look.Transform.SetParent(shell.Transform, worldPositionStays: false);
        var renderer = look.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh.Value;
        renderer.Material = brass;
        renderer.CullDistance = 40f;
        shell.AddComponent<BoxCollider>().Size = new Vector3(Radius * 3f, Radius * 3f, Length);
        var body = shell.AddComponent<Rigidbody>();
        body.Mass = 0.02f;
        // The bolt's spin is far more than a body this small can take without a cap on its turning speed: it
        // would spin up to millions of turns a second and bounce off at thousands of units a second.
        body.FreezeRotation = true;
        var audio = shell.AddComponent<AudioSource>();
        audio.PlayOnAwake = false;
        audio.Volume = 0.7f;
        var drop = shell.AddComponent<ShellDrop>();
        drop.Sounds = [SoundBank.ShellClink];
        drop.ParticleHit = Dust();
        return shell;
    }

    // A case lying along its forward axis: a neck and shoulder ahead of the straight body, the rim behind.
    static Mesh Build()
    {
        var alongZ = Matrix4x4.CreateRotationX(MathF.PI / 2f);
        var body = Length * 0.7f;
        return MeshFactory.Merge(
        [
            new MeshPiece(MeshFactory.Cylinder(Radius, body, 10), alongZ * Matrix4x4.CreateTranslation(0f, 0f, -Length * 0.15f)),
            new MeshPiece(MeshFactory.Cylinder(Radius * 0.55f, Length * 0.3f, 10), alongZ * Matrix4x4.CreateTranslation(0f, 0f, Length * 0.35f)),
            new MeshPiece(MeshFactory.Cylinder(Radius * 1.1f, Length * 0.05f, 10), alongZ * Matrix4x4.CreateTranslation(0f, 0f, -Length * 0.5f),
                new Color(0.7f, 0.52f, 0.24f)),
        ], "SpentCase");
    }

    static GameObject Dust()
    {
        var root = GameObject.CreateTemplate("ShellDust");
        root.RecycleCopies = true;
        root.Layer = Layer;
        var dust = EffectKit.Burst(root, "Dust", 0.03f, 0.2f,
            emission: (250f, 300f), energy: (0.4f, 0.8f), size: (0.02f, 0.05f));
        dust.Texture = EffectTextures.PuffSprite;
        dust.EndSizeScale = 3f;
        dust.WorldVelocity = new Vector3(0f, 0.3f, 0f);
        dust.RandomVelocity = new Vector3(0.4f, 0.2f, 0.4f);
        dust.Damping = 2.5f;
        dust.ColorOverLife = [new Color(0.6f, 0.53f, 0.42f, 0.7f), new Color(0.58f, 0.52f, 0.44f, 0f)];
        return root;
    }
}
