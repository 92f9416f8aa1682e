/*
 * Checks which renderers a camera pass draws, which it skips and why, and in what order the rest
 * are drawn. A test builds a small scene in the host's callback, runs a frame, and reads the lists
 * and counters of the single pass. Passes describe the frame just run, so a change to a camera or
 * renderer shows only after another RunFrame.
 */
using System.Numerics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Engine.Tests.Rendering;

public class CullingTests
{
    /// <summary>
    /// The camera looks along +z from the origin. The rows put the box ahead, behind, past the far
    /// plane, 76 degrees off the axis (40 aside at depth 10), and close to the camera.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 10f, true)]
    [InlineData(0f, 0f, -10f, false)]
    [InlineData(0f, 0f, 1200f, false)]
    [InlineData(40f, 0f, 10f, false)]
    [InlineData(0f, 0f, 0.5f, true)]
    public void Renderers_outside_the_view_volume_are_culled(float x, float y, float z, bool drawn)
    {
        MeshRenderer box = null!;
        using var host = TestWorld.Host(s =>
        {
            RenderScene.Camera(Vector3.Zero, Vector3.UnitZ);
            box = RenderScene.Box("box", new Vector3(x, y, z));
        });
        host.RunFrame();
        var pass = host.Renderer().Passes.Single();
        Assert.Equal(drawn, pass.Draws(box));
        // The frustum counter must account for the skipped box, so one dropped for another reason
        // would fail here.
        Assert.Equal(drawn ? 0 : 1, pass.CulledByFrustum);
        Assert.Equal(drawn, box.IsVisible);
    }

    [Fact]
    public void A_box_straddling_the_camera_is_drawn()
    {
        MeshRenderer ground = null!;
        using var host = TestWorld.Host(s =>
        {
            RenderScene.Camera(new Vector3(0, 2, 0), new Vector3(0, 2, 10));
            // The box reaches far to both sides of the camera, so some corners lie behind it and
            // many outside the view. Culling may drop a box only when it lies wholly outside.
            ground = RenderScene.Box("ground", Vector3.Zero, size: 100f);
        });
        host.RunFrame();
        Assert.True(host.Renderer().Passes.Single().Draws(ground));
    }

    [Fact]
    public void Small_far_props_and_props_past_their_cull_distance_are_skipped_but_zooming_in_brings_them_back()
    {
        MeshRenderer pebble = null!, bush = null!;
        Camera camera = null!;
        using var host = TestWorld.Host(s =>
        {
            camera = RenderScene.Camera(Vector3.Zero, Vector3.UnitZ);
            pebble = RenderScene.Box("pebble", new Vector3(0, 0, 600), size: 0.2f);
            bush = RenderScene.Box("bush", new Vector3(0, 0, 80), size: 2f);
            bush.CullDistance = 50f;
        });
        host.RunFrame();
        var pass = host.Renderer().Passes.Single();
        Assert.False(pass.Draws(pebble));
        Assert.False(pass.Draws(bush));
        // The pebble goes because it looks too small at 600 and the bush because 80 is past its
        // limit of 50. One counter covers both reasons.
        Assert.Equal(2, pass.CulledByDistance);

        // At 2 degrees the view is only about 21 units high at depth 600 (2 * 600 * tan 1), so a
        // pebble of 0.2 covers several pixels and is worth drawing again.
        camera.FieldOfView = 2f;
        host.RunFrame();
        Assert.True(host.Renderer().Passes.Single().Draws(pebble));
    }

    /// <summary>
    /// At 60 degrees the switch comes at the far distance of 60, between the rows at 59 and 80. At
    /// 20 degrees things look larger, so the full mesh is still used at 80 and the far one only by
    /// 300.
    /// </summary>
    [Theory]
    [InlineData(30f, 60f, false)]
    [InlineData(59f, 60f, false)]
    [InlineData(80f, 60f, true)]
    [InlineData(80f, 20f, false)]
    [InlineData(300f, 20f, true)]
    public void Beyond_its_far_distance_a_renderer_draws_its_far_mesh_and_a_zoomed_camera_pushes_that_out(float z, float fieldOfView, bool farDrawn)
    {
        MeshRenderer tree = null!;
        var farMesh = MeshFactory.Box(2f);
        using var host = TestWorld.Host(s =>
        {
            RenderScene.Camera(Vector3.Zero, Vector3.UnitZ).FieldOfView = fieldOfView;
            tree = RenderScene.Box("tree", new Vector3(0, 0, z), size: 2f);
            tree.Mesh = MeshFactory.Sphere(1f);
            tree.FarMesh = farMesh;
            tree.FarDistance = 60f;
        });
        host.RunFrame();
        var pass = host.Renderer().Passes.Single();
        Assert.True(pass.Draws(tree));
        Assert.Same(farDrawn ? farMesh : tree.Mesh, tree.DrawnMesh);
        // The triangle count has to follow the mesh that was really drawn, not the one assigned to
        // Mesh.
        Assert.Equal(tree.DrawnMesh!.TriangleCount, pass.Triangles);
    }

    [Fact]
    public void Without_a_far_mesh_the_full_mesh_is_drawn_at_any_distance()
    {
        MeshRenderer rock = null!;
        using var host = TestWorld.Host(s =>
        {
            RenderScene.Camera(Vector3.Zero, Vector3.UnitZ);
            rock = RenderScene.Box("rock", new Vector3(0, 0, 200), size: 4f);
            // The renderer is far past this distance, but with no FarMesh set there is nothing to
            // switch to.
            rock.FarDistance = 10f;
        });
        host.RunFrame();
        Assert.Same(rock.Mesh, rock.DrawnMesh);
    }

    [Fact]
    public void Opaque_renderers_are_drawn_near_to_far_and_transparent_ones_far_to_near_after_them()
    {
        MeshRenderer near = null!, far = null!, glassNear = null!, glassFar = null!;
        using var host = TestWorld.Host(s =>
        {
            RenderScene.Camera(Vector3.Zero, Vector3.UnitZ);
            // Created far before near, and the glass the other way round, so that creation order
            // cannot pass for sorting. Near to far lets the depth test reject hidden opaque
            // pixels; blending needs far to near.
            far = RenderScene.Box("far", new Vector3(0, 0, 30));
            near = RenderScene.Box("near", new Vector3(0, 0, 5));
            glassNear = RenderScene.Box("glass near", new Vector3(1, 0, 8));
            glassFar = RenderScene.Box("glass far", new Vector3(1, 0, 20));
            glassNear.Material = new Material(Color.White.WithAlpha(0.5f)) { Transparent = true };
            glassFar.Material = glassNear.Material;
        });
        host.RunFrame();
        var pass = host.Renderer().Passes.Single();
        Assert.Equal(new[] { near, far }, pass.OpaqueRenderers);
        Assert.Equal(new[] { glassFar, glassNear }, pass.TransparentRenderers);
        Assert.Equal(4, pass.DrawCalls);
        // Four boxes of 12 triangles each.
        Assert.Equal(48, pass.Triangles);
    }

    [Fact]
    public void Disabled_renderers_and_inactive_objects_are_not_drawn_and_come_back_when_enabled()
    {
        MeshRenderer box = null!;
        using var host = TestWorld.Host(s =>
        {
            RenderScene.Camera(Vector3.Zero, Vector3.UnitZ);
            box = RenderScene.Box("box", new Vector3(0, 0, 5));
        });
        box.Enabled = false;
        host.RunFrame();
        Assert.Empty(host.Renderer().Passes.Single().OpaqueRenderers);
        // Enabled is restored before the object is made inactive, so the second empty pass is due
        // to SetActive alone.
        box.Enabled = true;
        box.GameObject.SetActive(false);
        host.RunFrame();
        Assert.Empty(host.Renderer().Passes.Single().OpaqueRenderers);
        box.GameObject.SetActive(true);
        host.RunFrame();
        Assert.True(host.Renderer().Passes.Single().Draws(box));
    }

    [Fact]
    public void A_view_is_lit_by_the_four_nearest_point_lights_it_sees_nearest_first()
    {
        using var host = TestWorld.Host(s =>
        {
            RenderScene.Camera(Vector3.Zero, Vector3.UnitZ, mask: 1);
            // The mask of 1 sees layer 0 only, which rules out the light on layer 2. The one
            // behind reaches just 5 units from z = -40, and the dark one has no intensity. Five
            // are left, at 5, 10, 20, 60 and 90, and the limit of four drops the last.
            foreach (var (name, z, layer, intensity) in new[]
                     {
                         ("far", 60f, 0, 1f), ("behind", -40f, 0, 1f), ("near", 5f, 0, 1f), ("hidden layer", 3f, 2, 1f),
                         ("middle", 20f, 0, 1f), ("dark", 4f, 0, 0f), ("close", 10f, 0, 1f), ("farthest", 90f, 0, 1f),
                     })
            {
                var go = new GameObject(name) { Layer = layer };
                go.Transform.Position = new Vector3(0f, 0f, z);
                var light = go.AddComponent<Light>();
                light.Type = LightType.Point;
                light.Range = 5f;
                light.Intensity = intensity;
            }
        });
        host.RunFrame();
        var names = host.Renderer().Passes.Single().PointLights.Select(l => l.GameObject.Name);
        Assert.Equal(new[] { "near", "close", "middle", "far" }, names);
    }
}
