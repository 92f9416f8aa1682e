/*
 * Builds terrain, forests, rocks, grass and lighting in a scene of their own and checks the
 * meshes, bounds, visibility and render settings that come out. Most tests hand a build action to
 * Place, which runs it as the scene's content, and then read the objects it stored in captured
 * locals. Culling and falling particles need frames to run first, so those tests advance the host
 * before they look. The last test compares lighting presets by arithmetic alone and starts no
 * scene.
 */
using Hunt.Content.Art;
using System.Numerics;
using Hunt.Content.Scenery;
using Hunt.Content.Tests.Scenes;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Content.Tests.Scenery;

public sealed class SceneryTests : SceneHostTest
{
    /// <summary>
    /// The ground runs from 0 to Size on X and Z, so its middle is at (100, 100).
    /// </summary>
    const float Size = 200f;

    /// <summary>
    /// Rises differently along X and Z, so a terrain that swapped the two axes would give wrong
    /// heights.
    /// </summary>
    static float Slope(float x, float z) => 0.05f * x + 2f * MathF.Sin(z / 9f);

    static float Flat(float x, float z) => 0f;

    /// <summary>
    /// A side has samples - 1 cells. 9 samples give 8 cells, so 2 patches of 4 a side and 4 in all;
    /// 10 give 9 cells, which need a third, narrower patch, so 9 in all; 5 give 4 cells, which fit
    /// in a single patch of 16.
    /// </summary>
    [Theory]
    [InlineData(9, 4, 4)]
    [InlineData(10, 4, 9)]
    [InlineData(5, 16, 1)]
    public void TheGroundFollowsItsHeightFunctionAndItsPatchesTogetherDrawItWhole(int samples, int patchCells, int patches)
    {
        Terrain terrain = null!;
        Place(() => terrain = HillTerrain.Create(new TerrainOptions { HeightAt = Slope, Size = Size, Samples = samples, PatchCells = patchCells }));

        // The first and last samples lie on the edges, so 9 samples over 200 are 200 / 8 = 25
        // apart.
        var cell = Size / (samples - 1);
        for (var z = 0; z < samples; z++)
            for (var x = 0; x < samples; x++)
                Assert.Equal(Slope(x * cell, z * cell), terrain.SampleHeight(new Vector3(x * cell, 0f, z * cell)), 3);
        var drawn = terrain.GetComponentsInChildren<MeshRenderer>();
        Assert.Equal(patches, drawn.Count);
        // Two triangles a cell, so 9 samples make 2 * 8 * 8 = 128. A patch left out or drawn twice
        // would change the sum.
        Assert.Equal(2 * (samples - 1) * (samples - 1), drawn.Sum(r => r.Mesh!.TriangleCount));
        Assert.Equal(0f, drawn.Min(r => r.Bounds.Min.X), 3);
        Assert.Equal(Size, drawn.Max(r => r.Bounds.Max.Z), 3);
    }

    [Fact]
    public void SnowLiesWhiteOnFlatGroundAndLeavesSteepBanksBare()
    {
        Terrain terrain = null!;
        // Flat for x below 100, a wall-steep bank beyond.
        Place(() => terrain = HillTerrain.Create(new TerrainOptions
        {
            HeightAt = (x, _) => x < 100f ? 0f : (x - 100f) * 3f,
            Samples = 21,
            Snow = 1f,
            Tint = (_, _) => new Color(0.6f, 0.9f, 0.5f),
        }));

        var mesh = terrain.GetComponentsInChildren<MeshRenderer>().Select(r => r.Mesh!).ToList();
        // Vertices are paired with their colours by index. Those between 80 and 130 are left out,
        // because shading near the foot of the bank at 100 may blend flat and steep.
        var flat = mesh.SelectMany(m => m.Vertices.Zip(m.Colors!)).Where(v => v.First.X < 80f).Select(v => v.Second).ToList();
        var steep = mesh.SelectMany(m => m.Vertices.Zip(m.Colors!)).Where(v => v.First.X > 130f).Select(v => v.Second).ToList();
        // The tint has 0.6 red and 0.5 blue, so more than 0.9 in all three channels shows the snow
        // has covered it.
        Assert.All(flat, c => Assert.True(c.R > 0.9f && c.G > 0.9f && c.B > 0.9f, $"{c} is not snow"));
        Assert.All(steep, c => Assert.True(c.R < 0.5f, $"{c} is snowed over"));
    }

    [Fact]
    public void TreesAreBakedOneMeshAChunkEveryTreeInItsChunkAndNoneInAClearing()
    {
        GameObject forest = null!;
        // The clearing lies in the middle of the ground, where four chunks meet, so all four must
        // keep out of it.
        var clearing = new Vector2(100f, 100f);
        Place(() =>
        {
            var terrain = HillTerrain.Create(new TerrainOptions { HeightAt = Flat, Size = Size, Samples = 9 });
            forest = Forest.Plant(terrain, new ForestOptions
            {
                Trees = 120,
                Area = ScatterArea.Square(Size, 5f) with { Clearings = [clearing], ClearingRadius = 30f },
                Density = (_, _) => 1f,
                Conifers = 1f,
                ChunkSize = 50f,
            });
        });

        var chunks = forest.Transform.Children.Select(c => c.GameObject).ToList();
        // Chunks of 50 on ground 200 wide make at most 4 * 4 = 16, and the range allows for some
        // squares without a tree.
        Assert.InRange(chunks.Count, 10, 16);
        // With conifers alone, all trees have the same count: an open six-sided trunk and three
        // faceted cones. The sizes passed here do not matter, as just the triangles are counted.
        // The exact total for 120 trees shows that none was dropped or baked twice.
        var conifer = MeshFactory.Cylinder(0.2f, 1f, 6, caps: false).TriangleCount + 3 * MeshFactory.Faceted(MeshFactory.Cone(1f, 1f, 7)).TriangleCount;
        Assert.Equal(120 * conifer, chunks.Sum(c => Assert.Single(c.GetComponentsInChildren<MeshRenderer>()).Mesh!.TriangleCount));
        // The widest tier of the largest tree reaches this far from its trunk.
        const float reach = 1.5f * 1.5f;
        foreach (var chunk in chunks)
        {
            var box = chunk.GetComponent<MeshRenderer>()!.Bounds;
            // Trunks stand inside the chunk's square but branches may hang over on both sides, so
            // the limit is 50 + 2 * 2.25 = 54.5.
            Assert.True(box.Max.X - box.Min.X <= 50f + 2f * reach && box.Max.Z - box.Min.Z <= 50f + 2f * reach, $"{chunk.Name} spreads over {box}");
            var vertices = chunk.GetComponent<MeshRenderer>()!.Mesh!.Vertices;
            // The clearing holds for trunks, so branches may reach in as far as 30 - 2.25 = 27.75
            // from its centre.
            Assert.All(vertices, v => Assert.True(Vector2.Distance(new Vector2(v.X, v.Z), clearing) > 30f - reach, $"{chunk.Name} has a tree in the clearing"));
        }
    }

    [Fact]
    public void EveryChunkHasSimplerTreesForAfarStandingWhereTheFullOnesStand()
    {
        GameObject forest = null!;
        Place(() =>
        {
            var terrain = HillTerrain.Create(new TerrainOptions { HeightAt = Flat, Size = Size, Samples = 9 });
            forest = Forest.Plant(terrain, new ForestOptions { Trees = 80, Area = ScatterArea.Square(Size, 5f), Density = (_, _) => 1f, FarDistance = 70f });
        });

        foreach (var r in forest.GetComponentsInChildren<MeshRenderer>())
        {
            Assert.Equal(70f, r.FarDistance);
            // The far mesh must hold something and yet have at most three quarters of the near
            // one's triangles. Multiplying before the integer division keeps the limit from being
            // rounded down to zero.
            Assert.InRange(r.FarMesh!.TriangleCount, 1, r.Mesh!.TriangleCount * 3 / 4);
            // Both corners of the two boxes must agree within 0.5, so that trees do not jump when
            // the meshes change over at 70.
            Assert.True(Vector3.Distance(r.Mesh.Bounds.Min, r.FarMesh.Bounds.Min) < 0.5f && Vector3.Distance(r.Mesh.Bounds.Max, r.FarMesh.Bounds.Max) < 0.5f,
                $"{r.Name}: far trees span {r.FarMesh.Bounds}, near ones {r.Mesh.Bounds}");
        }
    }

    [Fact]
    public void FernsGrowOnlyInTheNearTreesOfANamedStandAndKeepOutOfItsLanes()
    {
        GameObject grove = null!, stones = null!;
        var lane = new ClearLane(new Vector2(20f, 100f), new Vector2(180f, 100f), 12f);
        Place(() =>
        {
            var terrain = HillTerrain.Create(new TerrainOptions { HeightAt = Flat, Size = Size, Samples = 9 });
            var area = ScatterArea.Square(Size, 5f) with { Lanes = [lane] };
            grove = Forest.Plant(terrain, new ForestOptions { Name = "Grove", Trees = 40, Area = area, Density = (_, _) => 1f, Conifers = 0f, Cycads = 1f, Ferns = 300 });
            stones = Rocks.Scatter(terrain, new RockOptions { Name = "Crags", Rocks = 30, Area = area, Outcrops = 1f });
        });

        Assert.Equal("Grove", grove.Name);
        Assert.Equal("Crags", stones.Name);
        var chunks = grove.GetComponentsInChildren<MeshRenderer>();
        // The ferns must add more than 100 * 20 = 2000 triangles to the near meshes over the far
        // ones. A chunk without a far mesh counts as zero there.
        Assert.True(chunks.Sum(r => r.Mesh!.TriangleCount) > chunks.Sum(r => r.FarMesh?.TriangleCount ?? 0) + 100 * 20, "the ferns are not in the near trees alone");
        // The 6 units of slack are for fronds and stone that spread over the lane's edge from a
        // spot outside it.
        foreach (var r in chunks.Concat(stones.GetComponentsInChildren<MeshRenderer>()))
            Assert.All(r.Mesh!.Vertices, v => Assert.True(lane.DistanceTo(new Vector2(v.X, v.Z)) > lane.HalfWidth - 6f, $"{r.Name} reaches into the lane at {v}"));
    }

    [Fact]
    public void TheCameraCullsTheChunksAndPatchesBehindItAndGrassBeyondItsDistance()
    {
        GameObject forest = null!, rocks = null!, grass = null!;
        Terrain terrain = null!;
        Place(() =>
        {
            // 33 samples make 32 cells, so patches of 8 give 4 a side, each 50 wide like the
            // chunks of trees and rocks.
            terrain = HillTerrain.Create(new TerrainOptions { HeightAt = Flat, Size = Size, Samples = 33, PatchCells = 8 });
            var everywhere = ScatterArea.Square(Size, 5f);
            forest = Forest.Plant(terrain, new ForestOptions { Trees = 100, Area = everywhere, Density = (_, _) => 1f, ChunkSize = 50f });
            rocks = Rocks.Scatter(terrain, new RockOptions { Rocks = 60, Area = everywhere, ChunkSize = 50f });
            grass = Grass.Grow(terrain, new GrassOptions { Tufts = 3000, Area = everywhere, ChunkSize = 20f, CullDistance = 40f });
            var eye = new GameObject("Eye");
            // The eye stands in the middle and looks along +Z, so whatever has z below 100 is
            // behind it. The far plane at 1000 lies well past the ground, which leaves the grass
            // to its own cull distance.
            eye.Transform.Position = new Vector3(Size / 2f, 2f, Size / 2f);
            eye.Transform.LookAt(new Vector3(Size / 2f, 2f, Size));
            eye.AddComponent<Camera>().FarClipPlane = 1000f;
        });
        // IsVisible is settled while a frame is drawn, so one must run before it is read.
        Host!.RunFrame();

        foreach (var root in new[] { forest, rocks, terrain.GameObject })
        {
            var parts = root.GetComponentsInChildren<MeshRenderer>();
            // Without this, the check for hidden parts would also pass if nothing at all were
            // drawn.
            Assert.Contains(parts, r => r.IsVisible);
            // A part counts as behind when its farthest point is still 1 unit short of the eye, so
            // parts that straddle the eye are not judged.
            Assert.All(parts.Where(r => r.Bounds.Max.Z < Size / 2f - 1f), r => Assert.False(r.IsVisible, $"{r.Name} behind the eye is drawn"));
        }
        var tufts = grass.GetComponentsInChildren<MeshRenderer>();
        Assert.Contains(tufts, r => r.IsVisible);
        // Tufts are culled beyond 40; the check starts at 45 ahead of the eye to stay clear of the
        // border.
        Assert.All(tufts.Where(r => r.Bounds.Min.Z > Size / 2f + 45f), r => Assert.False(r.IsVisible, $"{r.Name} far off is drawn"));
    }

    public static TheoryData<string> Presets => ["day", "night", "snow"];

    /// <summary>
    /// Any name other than day or night gives the snow preset.
    /// </summary>
    static LightingOptions Preset(string name) => name switch
    {
        "day" => LightingOptions.Day,
        "night" => LightingOptions.Night,
        _ => LightingOptions.Snow,
    };

    [Theory]
    [MemberData(nameof(Presets))]
    public void APresetSetsTheSkyFogAndSunAndSnowOrLeavesFallAroundTheEye(string name)
    {
        var options = Preset(name);
        Light sun = null!;
        Camera eye = null!;
        Place(() =>
        {
            // The lighting is applied before there is a camera, so the snow or leaves cannot take
            // their place from the eye until later frames, hence the three run below.
            sun = Lighting.Apply(options);
            var go = new GameObject("Eye") { Tag = Camera.MainCameraTag };
            go.Transform.Position = new Vector3(30f, 5f, -20f);
            eye = go.AddComponent<Camera>();
        });
        Host!.Run(3);

        Assert.Same(options.Sky, RenderSettings.Sky);
        Assert.True(RenderSettings.FogEnabled);
        Assert.Equal(options.Sky.SuggestedFog, RenderSettings.FogColor);
        Assert.Equal((options.FogStart, options.FogEnd), (RenderSettings.FogStart, RenderSettings.FogEnd));
        Assert.Equal(options.Ambient, RenderSettings.AmbientLight);
        Assert.Equal(options.SunColor, sun.Color);
        // A forward Y below -0.3 means the light comes down at more than about 17 degrees under
        // the horizontal.
        Assert.True(sun.Transform.Forward.Y < -0.3f, "the sun does not shine down");
        var snow = GameObject.Find(Lighting.SnowfallName);
        Assert.Equal(name == "snow", snow is not null);
        if (snow is not null)
        {
            Assert.True(snow.GetComponent<ParticleEmitter>()!.ParticleCount > 0);
            // The eye is away from the origin, so equal X shows that the snowfall has moved to it.
            Assert.Equal(eye.Transform.Position.X, snow.Transform.Position.X, 3);
            Assert.True(snow.Transform.Position.Y > eye.Transform.Position.Y);
        }
        var leaves = GameObject.Find(Lighting.LeaffallName);
        Assert.Equal(name != "snow", leaves is not null);
        if (leaves is not null)
        {
            var emitter = leaves.GetComponent<ParticleEmitter>()!;
            // Leaves come down sparser than snow: give them a second.
            Host.Run(60);
            Assert.True(emitter.ParticleCount > 0);
            Assert.Same(ParticleArt.Leaf, emitter.Texture);
            Assert.Equal(eye.Transform.Position.Z, leaves.Transform.Position.Z, 3);
        }
    }

    /// <summary>Leaves are not lit by the scene, so at night they are drawn darker than by day.</summary>
    [Fact]
    public void NightLeavesAreDimmerThanDayLeaves()
    {
        Place(() =>
        {
            Lighting.Apply(LightingOptions.Day);
            // Renamed because the night preset adds leaves under the same name, and Find could not
            // tell the two apart.
            GameObject.Find(Lighting.LeaffallName)!.Name = "Day leaves";
            Lighting.Apply(LightingOptions.Night);
        });
        // Takes the brightest colour over a leaf's life, as the sum of its channels with alpha
        // left out.
        static float Brightest(string name) => GameObject.Find(name)!.GetComponent<ParticleEmitter>()!.ColorOverLife.Max(c => c.R + c.G + c.B);

        Assert.True(Brightest(Lighting.LeaffallName) < 0.8f * Brightest("Day leaves"));
    }

    [Fact]
    public void NightIsDarkerThanDayButLeavesFlatGroundAQuarterOfItsLight()
    {
        static float Lit(LightingOptions o)
        {
            // Flat ground gets the sine of the sun's pitch as its share of sunlight: all of it
            // from straight overhead, half at 30 degrees.
            var down = MathF.Sin(o.SunPitch * MathF.PI / 180f);
            return Luminance(o.Ambient) + Luminance(o.SunColor) * down;
        }

        var night = Lit(LightingOptions.Night);
        var day = Lit(LightingOptions.Day);
        // Night must be at least a quarter of day, to stay playable, and at most two thirds, to
        // look darker.
        Assert.InRange(night, day / 4f, day / 1.5f);
        Assert.True(Luminance(LightingOptions.Night.Sky.Horizon) < Luminance(LightingOptions.Day.Sky.Horizon) / 2f);
    }

    /// <summary>
    /// The weights add up to 1, so white has a luminance of 1; green counts most and blue least.
    /// </summary>
    static float Luminance(Color c) => 0.3f * c.R + 0.59f * c.G + 0.11f * c.B;

    /// <summary>
    /// The action runs while the scene loads, so locals assigned in it are set once Start returns.
    /// </summary>
    void Place(Action build) => Start("Place", scenes: new SceneRegistry().Add("Place", _ => build()));
}
