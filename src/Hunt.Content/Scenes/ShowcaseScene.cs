/*
 * Assembles the showcase from a height function, scattered scenery and a few moving objects. Build
 * creates the terrain first because camera height, planting, falling bodies and camp fire all
 * sample it. The eye and the drop spot are then worked out before the forest and rocks, which must
 * leave both clear. HeightAt and Tint are handed to the terrain as callbacks, and they share
 * WaterLevel with the lake and the forest, so shore colour, tree line and water move together when
 * it changes.
 */
using System.Numerics;
using Hunt.Content.Scenery;
using Hunt.Engine.Audio;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using static Hunt.Content.Scenery.Relief;

namespace Hunt.Content.Scenes;

/// <summary>
/// The graphics showcase of the render benchmark, outside the game's build order: a wooded valley with a lake
/// under a day sky and fog, crates and balls that keep dropping onto the slope, deer walking their rounds, smoke
/// from a camp fire and the wind.
/// </summary>
public static class ShowcaseScene
{
    public const string Name = "Showcase";
    public const float Size = 400f;
    public const float WaterLevel = 1f;
    const uint Seed = 7;

    static readonly Vector3 CameraPosition = new(112f, 0f, 104f);
    static readonly Vector3 CameraTarget = new(200f, 0f, 232f);

    /// <summary>
    /// Lies on the valley's centre line at z 230, where x comes to about 200 - 17.4 = 182.6.
    /// HeightAt digs its basin here and Build centres the water on the same point, so the two stay
    /// together.
    /// </summary>
    static Vector3 LakeCenter => new(ValleyX(230f), 0f, 230f);

    public static void Build(Scene scene)
    {
        Lighting.Apply(LightingOptions.Day with { SunPitch = 35f, SunYaw = -55f, Ambient = new Color(0.4f, 0.44f, 0.52f), FogStart = 90f, FogEnd = 700f });

        var terrain = HillTerrain.Create(new TerrainOptions { HeightAt = HeightAt, Size = Size, Samples = 81, PatchCells = 20, UvTiling = 60f, Tint = Tint, Seed = 11 });
        var eye = CameraPosition with { Y = terrain.SampleHeight(CameraPosition) + 7f };
        // The spot lies 24 m from the eye along the line of sight, which keeps the drop in view.
        // Its Y is of no account: Bodies and CampFire both replace it with a height sampled from
        // the terrain.
        var bodies = eye + Vector3.Normalize(CameraTarget - eye) * 24f;
        Vector2[] clearings = [new(eye.X, eye.Z), new(bodies.X, bodies.Z)];
        // The lowest ground for trees is 3.5, just above the 3.2 where Tint lets the sand fade
        // out, so the trees stay off the beach.
        Forest.Plant(terrain, new ForestOptions
        {
            Trees = 260,
            Area = ScatterArea.Square(Size, 10f) with { Clearings = clearings },
            LowestGround = WaterLevel + 2.5f,
            ChunkSize = 100f,
        });
        Rocks.Scatter(terrain, new RockOptions { Rocks = 45, Area = ScatterArea.Square(Size, 20f) with { Clearings = clearings }, ChunkSize = 100f });
        Water.Create(new WaterOptions { Center = new Vector2(LakeCenter.X, LakeCenter.Z), Level = WaterLevel });

        var camera = MainCamera(eye);
        Bodies(terrain, bodies);
        ShowcaseAnimal.Create("Deer", eye + new Vector3(6f, 0f, 26f), 7f, 1.5f);
        ShowcaseAnimal.Create("Doe", eye + new Vector3(-4f, 0f, 40f), 5f, -1.1f);
        CampFire(terrain, bodies + new Vector3(-7f, 0f, 14f));
        Wind.Blow(camera.GameObject, 0.5f);
    }

    /// <summary>A meandering floor with a lake, rising to wooded hills and a rim that hides the edge of the world.</summary>
    static float HeightAt(float x, float z)
    {
        // Distance from the valley's centre line, measured along x. The hills, the strength of the
        // rolling and the ridges all grow with it, which keeps the floor nearly flat.
        var d = MathF.Abs(x - ValleyX(z));
        var hills = 40f * SmoothStep(12f, 185f, d);
        var rolling = (1f + 8f * SmoothStep(10f, 80f, d)) * (Fbm(x / 55f, z / 55f, Seed) - 0.5f) * 2f;
        var ridges = 9f * MathF.Max(0f, MathF.Sin(z / 42f + x / 110f)) * SmoothStep(30f, 100f, d);
        var edge = MathF.Sqrt((x - Size * 0.5f) * (x - Size * 0.5f) + (z - Size * 0.5f) * (z - Size * 0.5f));
        var rim = 35f * SmoothStep(160f, 240f, edge);
        var lake = LakeCenter;
        // At the lake's centre the floor is 2.2 - 7.5 = -5.3 before rolling, 6.3 below the water.
        // The basin fades smoothly with distance, and the shore falls about 57 m out, where it has
        // shrunk to 1.2.
        var basin = 7.5f * MathF.Exp(-((x - lake.X) * (x - lake.X) + (z - lake.Z) * (z - lake.Z)) / (42f * 42f));
        return 2.2f + hills + rolling + ridges + rim - basin;
    }

    static float ValleyX(float z) => Size * 0.5f + 45f * MathF.Sin(z / 65f);

    /// <summary>Sand at the shore, bare earth and stone on steep slopes, grass elsewhere.</summary>
    static Color Tint(Vector3 p, Vector3 n)
    {
        var shore = 1f - SmoothStep(WaterLevel + 0.3f, WaterLevel + 2.2f, p.Y);
        // The edges are given high to low because a steeper slope has a smaller normal Y: the
        // stone begins at 0.82, about 35 degrees, and is full at 0.62, about 52 degrees.
        var steep = SmoothStep(0.82f, 0.62f, n.Y);
        var meadow = Noise(p.X / 45f, p.Z / 45f, Seed + 4);
        var c = Color.Lerp(new Color(0.78f, 0.9f, 0.72f), new Color(1f, 1f, 0.82f), meadow);
        c = Color.Lerp(c, new Color(1f, 0.93f, 0.62f), shore);
        // Blended after the sand, so a steep bank at the shore shows stone.
        c = Color.Lerp(c, new Color(0.78f, 0.7f, 0.6f), steep);
        var shade = 0.9f + 0.1f * Noise(p.X / 9f, p.Z / 9f, Seed + 1);
        return new Color(c.R * shade, c.G * shade, c.B * shade);
    }

    static Camera MainCamera(Vector3 eye)
    {
        var go = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        go.Transform.Position = eye;
        // Must follow the position, since the direction is taken from where the camera stands.
        go.Transform.LookAt(CameraTarget);
        var camera = go.AddComponent<Camera>();
        camera.FieldOfView = 55f;
        camera.NearClipPlane = 0.3f;
        camera.FarClipPlane = 900f;
        go.AddComponent<AudioListener>();
        return camera;
    }

    static void Bodies(Terrain terrain, Vector3 spot)
    {
        var dropper = new GameObject("Falling bodies").AddComponent<FallingBodies>();
        var crate = new Material(Color.White, ProceduralTextures.Bark(64, 9)) { Name = "crate" };
        var ball = new Material(new Color(0.85f, 0.2f, 0.15f)) { Name = "ball", Specular = 0.5f, Shininess = 30f };
        for (var i = 0; i < 6; i++)
        {
            // Lays out two rows of three. Body 4, for example, gets x offset 0 and z offset 3, and
            // starts 6 + 4 * 2.5 = 16 above the ground; the rising start heights make the bodies
            // land one after another.
            var p = spot + new Vector3((i % 3 - 1) * 2.5f, 0f, (i / 3) * 3f);
            p.Y = terrain.SampleHeight(p) + 6f + i * 2.5f;
            var go = new GameObject(i % 2 == 0 ? "Crate" : "Ball");
            go.Transform.Position = p;
            go.Transform.Rotation = Rotation.Euler(i * 17f, i * 41f, i * 7f);
            var r = go.AddComponent<MeshRenderer>();
            if (i % 2 == 0)
            {
                r.Mesh = MeshFactory.Box(1f);
                r.Material = crate;
                go.AddComponent<BoxCollider>();
            }
            else
            {
                r.Mesh = MeshFactory.Sphere(0.5f, 14, 10);
                r.Material = ball;
                // Matches the radius of the drawn sphere, so the ball neither sinks into the slope
                // nor floats above it.
                go.AddComponent<SphereCollider>().Radius = 0.5f;
            }
            var body = go.AddComponent<Rigidbody>();
            body.Mass = i % 2 == 0 ? 4f : 1f;
            dropper.Add(body);
        }
    }

    static void CampFire(Terrain terrain, Vector3 spot)
    {
        spot.Y = terrain.SampleHeight(spot) + 0.3f;
        var go = new GameObject("Camp fire smoke");
        go.Transform.Position = spot;
        var smoke = go.AddComponent<ParticleEmitter>();
        smoke.MinEmission = 10f;
        smoke.MaxEmission = 16f;
        smoke.MinEnergy = 5f;
        smoke.MaxEnergy = 8f;
        smoke.MinSize = 1.2f;
        smoke.MaxSize = 2f;
        smoke.EndSizeScale = 4f;
        smoke.WorldVelocity = new Vector3(0.6f, 1.8f, 0.2f);
        smoke.RandomVelocity = new Vector3(0.4f, 0.3f, 0.4f);
        smoke.EmitterSize = new Vector3(0.8f, 0.2f, 0.8f);
        smoke.Damping = 0.1f;
        // Alpha runs from 0 to 0.7 and back to 0, so puffs fade in and out instead of popping.
        smoke.ColorOverLife = [new Color(0.35f, 0.35f, 0.35f, 0f), new Color(0.5f, 0.5f, 0.52f, 0.7f), new Color(0.7f, 0.7f, 0.74f, 0f)];
    }
}
