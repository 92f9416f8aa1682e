using System.Numerics;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using static Hunt.Content.Scenes.Outdoors;

namespace Hunt.Content.Scenes;

/// <summary>
/// The valley of the showcase: a meandering floor with a lake, rising to wooded hills and a rim that hides the
/// edge of the world. Drawn as patches so the camera culls what it does not face.
/// </summary>
internal static class ShowcaseTerrain
{
    public const float Size = 400f;
    public const int Samples = 81;
    public const float WaterLevel = 1f;
    const int PatchCells = 20;
    const uint Seed = 7;

    public static Vector3 LakeCenter => new(ValleyX(230f), 0f, 230f);

    public static float ValleyX(float z) => Size * 0.5f + 45f * MathF.Sin(z / 65f);

    public static float HeightAt(float x, float z)
    {
        var d = MathF.Abs(x - ValleyX(z));
        var hills = 40f * SmoothStep(12f, 185f, d);
        var rolling = (1f + 8f * SmoothStep(10f, 80f, d)) * (Fbm(x / 55f, z / 55f) - 0.5f) * 2f;
        var ridges = 9f * MathF.Max(0f, MathF.Sin(z / 42f + x / 110f)) * SmoothStep(30f, 100f, d);
        var edge = MathF.Sqrt((x - Size * 0.5f) * (x - Size * 0.5f) + (z - Size * 0.5f) * (z - Size * 0.5f));
        var rim = 35f * SmoothStep(160f, 240f, edge);
        var lake = LakeCenter;
        var basin = 7.5f * MathF.Exp(-((x - lake.X) * (x - lake.X) + (z - lake.Z) * (z - lake.Z)) / (42f * 42f));
        return 2.2f + hills + rolling + ridges + rim - basin;
    }

    /// <summary>The terrain object: physics heightfield and collider on the root, one drawn patch per child.</summary>
    public static Terrain Create()
    {
        var heights = Outdoors.Sample(Size, Samples, HeightAt);
        var terrain = Outdoors.Ground(Size, heights);
        var root = terrain.GameObject;

        var material = new Material(Color.White, ProceduralTextures.Grass(128, 11)) { Name = "grass" };
        var cells = Samples - 1;
        for (var pz = 0; pz < cells; pz += PatchCells)
        {
            for (var px = 0; px < cells; px += PatchCells)
            {
                var patch = new GameObject($"Terrain patch {px / PatchCells},{pz / PatchCells}");
                patch.Transform.SetParent(root.Transform, false);
                var r = patch.AddComponent<MeshRenderer>();
                r.Mesh = MeshFactory.HeightfieldPatch(heights, Size, Size, px, pz, PatchCells, PatchCells, uvTiling: 60f, colorize: Tint);
                r.Material = material;
            }
        }
        return terrain;
    }

    /// <summary>Sand at the shore, bare earth and stone on steep slopes, grass elsewhere.</summary>
    static Color Tint(Vector3 p, Vector3 n)
    {
        var shore = 1f - SmoothStep(WaterLevel + 0.3f, WaterLevel + 2.2f, p.Y);
        var steep = SmoothStep(0.82f, 0.62f, n.Y);
        var meadow = ScatterRandom.Noise(p.X / 45f, p.Z / 45f, Seed + 4);
        var c = Color.Lerp(new Color(0.78f, 0.9f, 0.72f), new Color(1f, 1f, 0.82f), meadow);
        c = Color.Lerp(c, new Color(1f, 0.93f, 0.62f), shore);
        c = Color.Lerp(c, new Color(0.78f, 0.7f, 0.6f), steep);
        var shade = 0.9f + 0.1f * ScatterRandom.Noise(p.X / 9f, p.Z / 9f, Seed + 1);
        return new Color(c.R * shade, c.G * shade, c.B * shade);
    }

    static float Fbm(float x, float z) =>
        (ScatterRandom.Noise(x, z, Seed) * 4f + ScatterRandom.Noise(x * 2f, z * 2f, Seed + 2) * 2f
         + ScatterRandom.Noise(x * 4f, z * 4f, Seed + 3)) / 7f;
}
