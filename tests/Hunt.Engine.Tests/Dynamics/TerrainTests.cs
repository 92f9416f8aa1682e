/*
 * Tests terrain height and normal sampling, ray casts against terrain, the choice of active
 * terrain across scene loads, and the handling of bad height data. Most cases use Slope, whose
 * height is 20 plus the slope times x, between edges at x = -20 and 20, so results can be worked
 * out by hand. The rough-ground test builds its own terrain and compares ray hits with a fine
 * march along the ray. Terrain.ActiveTerrain is shared static state that follows the loaded scene,
 * so tests read it only after the host has been created.
 */
using System.Numerics;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using static Hunt.Engine.Tests.Dynamics.PhysicsFixture;

namespace Hunt.Engine.Tests.Dynamics;

public class TerrainTests
{
    /// <summary>
    /// The height is 20 + 0.5 * x, so x = -13.3 gives 13.35 and z has no influence. Beyond the
    /// edges x is clamped: 35 counts as 20 and gives 30, and -50 counts as -20 and gives 10.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 20f)]
    [InlineData(10f, -7f, 25f)]
    [InlineData(-13.3f, 4.1f, 13.35f)]
    [InlineData(35f, 0f, 30f)]
    [InlineData(-50f, 90f, 10f)]
    public void Sample_height_and_normal_follow_the_slope_and_clamp_at_the_edges(float x, float z, float height)
    {
        using var host = TestWorld.Host(_ => Slope(0.5f));
        var terrain = Terrain.ActiveTerrain!;
        // The Y of 123 must be ignored, since only X and Z choose the sample.
        Assert.Equal(height, terrain.SampleHeight(new Vector3(x, 123f, z)), 3);
        Near(Vector3.Normalize(new Vector3(-0.5f, 1f, 0f)), terrain.SampleNormal(new Vector3(x, 0f, z)));
    }

    [Fact]
    public void Rays_hit_the_slope_with_its_normal_and_merge_with_colliders()
    {
        using var host = TestWorld.Host(_ =>
        {
            // A layer of its own lets the mask check further down leave the terrain out.
            Slope(0.5f).GameObject.Layer = 4;
            Shape<SphereCollider>("rock", new Vector3(4f, 22.5f, 0f));
        });
        var slopeNormal = Vector3.Normalize(new Vector3(-0.5f, 1f, 0f));

        Assert.True(Physics.Raycast(new Vector3(-6f, 40f, 3f), -Vector3.UnitY, out var hit));
        Assert.IsType<TerrainCollider>(hit.Collider);
        Assert.Equal("Terrain", hit.Transform.Name);
        Near(new Vector3(-6f, 17f, 3f), hit.Point);
        // The ground at x = -6 is 20 - 3 = 17, so a ray from 40 travels 23.
        Assert.Equal(23f, hit.Distance, 3);
        Near(slopeNormal, hit.Normal);

        var slanted = Vector3.Normalize(new Vector3(1f, -1f, 0.3f));
        Assert.True(Physics.Raycast(new Vector3(-15f, 30f, -2f), slanted, out hit));
        Assert.Equal(hit.Point.Y, Terrain.ActiveTerrain!.SampleHeight(hit.Point), 3);

        // The rock's top is at 23 and the ground below it at 22, so the nearest hit must be the
        // rock.
        Assert.True(Physics.Raycast(new Vector3(4f, 40f, 0f), -Vector3.UnitY, out hit));
        Assert.Equal("rock", hit.GameObject.Name);
        // The names are sorted before comparison, so the order in which the hits come back is not
        // part of this check.
        Assert.Equal(["Terrain", "rock"], Physics.RaycastAll(new Vector3(4f, 40f, 0f), -Vector3.UnitY).Select(h => h.GameObject.Name).Order());
        Assert.False(Physics.Raycast(new Vector3(-6f, 40f, 3f), -Vector3.UnitY, out _, layerMask: ~(1 << 4)));
        // The limit of 22 is one short of the 23 needed to reach the ground.
        Assert.False(Physics.Raycast(new Vector3(-6f, 40f, 3f), -Vector3.UnitY, out _, maxDistance: 22f));
        // Height sampling clamps outside the terrain, but a ray that passes beyond the edge must
        // miss.
        Assert.False(Physics.Raycast(new Vector3(60f, 40f, 0f), -Vector3.UnitY, out _));
    }

    [Fact]
    public void Rays_over_rough_ground_stop_exactly_on_its_first_crossing()
    {
        // The fixed seed gives the same ground and the same rays on each run, so a failure can be
        // repeated.
        var random = new Random(7);
        using var host = TestWorld.Host(_ =>
        {
            var go = new GameObject("Terrain");
            go.Transform.Position = new Vector3(100f, -3f, 50f);
            var terrain = go.AddComponent<Terrain>();
            // Rows run along z and columns along x. 33 by 17 samples over 64 by 32 units make
            // cells of 2 by 2.
            var heights = new float[17, 33];
            for (var z = 0; z < 17; z++)
                for (var x = 0; x < 33; x++)
                    heights[z, x] = (float)random.NextDouble() * 6f;
            terrain.SetHeights(64f, 32f, heights);
            go.AddComponent<TerrainCollider>();
        });
        var terrain = Terrain.ActiveTerrain!;
        for (var i = 0; i < 200; i++)
        {
            // Heights of 0 to 6 on a base of -3 reach at most 3, so a start at 5 is above the
            // ground everywhere.
            var origin = new Vector3(100f + (float)random.NextDouble() * 64f, 5f, 50f + (float)random.NextDouble() * 32f);
            var direction = Vector3.Normalize(new Vector3((float)random.NextDouble() * 2f - 1f, -(float)random.NextDouble(), (float)random.NextDouble() * 2f - 1f));
            var found = Physics.Raycast(origin, direction, out var hit, 200f);
            var firstBelow = float.NaN;
            // This slow march is the reference answer: the first point below the surface, or NaN
            // if the ray leaves the terrain or reaches 200 first.
            for (var d = 0f; d < 200f; d += 0.01f)
            {
                var p = origin + direction * d;
                if (p.X < 100f || p.Z < 50f || p.X > 164f || p.Z > 82f) break;
                // SampleHeight is relative to the terrain object, so its base of -3 is taken off
                // the world height before comparing.
                if (p.Y - -3f < terrain.SampleHeight(p)) { firstBelow = d; break; }
            }
            Assert.Equal(!float.IsNaN(firstBelow), found);
            if (!found) continue;
            // The true crossing lies within the last 0.01 step before firstBelow. The slightly
            // wider limits allow for rounding.
            Assert.InRange(hit.Distance, firstBelow - 0.011f, firstBelow + 1e-3f);
            Assert.Equal(terrain.SampleHeight(hit.Point) - 3f, hit.Point.Y, 2);
            Assert.True(hit.Normal.Y > 0f);
        }
    }

    [Fact]
    public void The_active_terrain_is_the_one_of_the_current_scene()
    {
        var scenes = new SceneRegistry()
            .Add("Valley", _ => Slope(0f))
            .Add("Menu", _ => new GameObject("camera"))
            .Add("Hills", _ => Slope(0.25f));
        using var host = TestWorld.Host(scenes, "Valley");
        Assert.Equal(20f, Terrain.ActiveTerrain!.SampleHeight(new Vector3(8f, 0f, 0f)), 3);

        SceneManager.LoadScene("Menu");
        // LoadScene only asks for the scene; the frame that follows carries out the change.
        host.RunFrame();
        Assert.Null(Terrain.ActiveTerrain);
        // The collider has to go with its scene too, not just the active terrain reference.
        Assert.False(Physics.Raycast(new Vector3(0f, 50f, 0f), -Vector3.UnitY));

        SceneManager.LoadScene("Hills");
        host.RunFrame();
        // The slope of 0.25 gives 20 + 0.25 * 8 = 22, where the terrain of the first scene gave
        // 20, so a stale reference would be caught.
        Assert.Equal(22f, Terrain.ActiveTerrain!.SampleHeight(new Vector3(8f, 0f, 0f)), 3);
        Assert.True(Physics.Raycast(new Vector3(8f, 50f, 0f), -Vector3.UnitY, out var hit));
        Assert.Equal(22f, hit.Point.Y, 3);
    }

    [Fact]
    public void Bad_heights_are_reported_and_leave_the_terrain_as_it_was()
    {
        using var host = TestWorld.Host(_ => Slope(0f));
        var terrain = Terrain.ActiveTerrain!;
        var version = terrain.DataVersion;

        // Three refusals follow: a grid with a single row, a size that is not a number, and no
        // grid at all. Each must log one line and leave the version and the 21 samples alone.
        terrain.SetHeights(10f, 10f, new float[1, 5]);
        terrain.SetHeights(float.NaN, 10f, new float[3, 3]);
        terrain.SetHeights(10f, 10f, null);
        Assert.Equal(version, terrain.DataVersion);
        Assert.Equal(21, terrain.SamplesX);
        Assert.Equal(3, Log.Recent.Count(line => line.Contains("terrain 'Terrain'")));

        terrain.SetHeights(10f, 10f, new[,] { { 1f, float.PositiveInfinity }, { 1f, 1f } });
        Assert.Equal(version + 1, terrain.DataVersion);
        // The infinite sample is at row z = 0, column x = 1. The grid is accepted and that one
        // sample becomes 0.
        Assert.Equal(0f, terrain.GetHeight(1, 0));
        // Indices past the end are clamped to the last sample, here (1, 1).
        Assert.Equal(1f, terrain.GetHeight(7, 7));
    }
}
