/*
 * Checks which cameras draw what and in which order, which one counts as the main camera, and how
 * points convert between screen and world. The scene callback given to TestWorld.Host fills the
 * captured variables before Host returns, so conversions can be tested at once, while render
 * passes exist only after RunFrame. Screen points count pixels from the bottom left of a 1024 by
 * 768 window, with z as the depth along the camera's forward axis.
 */
using System.Numerics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Engine.Tests.Rendering;

public class CameraTests
{
    const float Tolerance = 1e-3f;

    [Fact]
    public void Each_camera_draws_only_the_layers_in_its_mask_in_order_of_depth()
    {
        MeshRenderer world = null!, gun = null!;
        Camera main = null!, gunCamera = null!;
        using var host = TestWorld.Host(s =>
        {
            // The gun camera is created first but has the greater depth, so creation order would
            // fail the pass check below. The two masks are complements: layer 8 belongs to one
            // camera and the other layers to the second.
            gunCamera = RenderScene.Camera(Vector3.Zero, Vector3.UnitZ, mask: 1 << 8, depth: 1f);
            main = RenderScene.Camera(Vector3.Zero, Vector3.UnitZ, mask: ~(1 << 8), depth: 0f);
            world = RenderScene.Box("tree", new Vector3(0, 0, 10));
            gun = RenderScene.Box("rifle", new Vector3(0, 0, 1), layer: 8, size: 0.2f);
        });
        host.RunFrame();

        var passes = host.Renderer().Passes;
        Assert.Equal(new[] { main, gunCamera }, passes.Select(p => p.Camera));
        Assert.True(passes[0].Draws(world));
        Assert.False(passes[0].Draws(gun));
        Assert.Equal(1, passes[0].CulledByLayer);
        Assert.True(passes[1].Draws(gun));
        Assert.False(passes[1].Draws(world));

        gunCamera.Enabled = false;
        host.RunFrame();
        Assert.Equal(new[] { main }, host.Renderer().Passes.Select(p => p.Camera));
    }

    [Fact]
    public void Main_camera_is_the_enabled_one_tagged_main_else_the_first()
    {
        Camera first = null!, tagged = null!;
        using var host = TestWorld.Host(s =>
        {
            first = RenderScene.Camera(Vector3.Zero, Vector3.UnitZ);
            tagged = RenderScene.Camera(Vector3.Zero, Vector3.UnitZ, tag: Camera.MainCameraTag);
        });
        Assert.Same(tagged, Camera.Main);
        // The tagged camera wins although it was created second. Once its object is inactive it no
        // longer counts, and the untagged one takes over.
        tagged.GameObject.SetActive(false);
        Assert.Same(first, Camera.Main);
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0f, 90f, 0f)]
    [InlineData(30f, -45f, 0f)]
    [InlineData(-20f, 200f, 10f)]
    public void Screen_corner_at_near_depth_lies_on_the_near_plane_at_the_bottom_left(float pitch, float yaw, float roll)
    {
        Camera camera = null!;
        using var host = TestWorld.Host(s =>
        {
            var go = new GameObject("camera");
            go.Transform.Position = new Vector3(3, 2, -5);
            go.Transform.Rotation = Rotation.Euler(pitch, yaw, roll);
            camera = go.AddComponent<Camera>();
            camera.FieldOfView = 60f;
            camera.NearClipPlane = 0.5f;
        });
        var t = camera.Transform;
        var corner = camera.ScreenToWorldPoint(new Vector3(0, 0, camera.NearClipPlane));
        // Projecting this offset on the camera's own axes takes the rotation out, so the same
        // expected numbers hold for the four poses.
        var local = corner - t.Position;

        Assert.Equal(camera.NearClipPlane, Vector3.Dot(local, t.Forward), Tolerance);
        // The field of view is vertical, so half of 60 degrees gives tan(30) * 0.5 = 0.289 for the
        // half height, and the 4:3 window widens that to 0.385.
        var halfHeight = MathF.Tan(30f * Rotation.Deg2Rad) * camera.NearClipPlane;
        Assert.Equal(-halfHeight, Vector3.Dot(local, t.Up), Tolerance);
        Assert.Equal(-halfHeight * 1024f / 768f, Vector3.Dot(local, t.Right), Tolerance);

        var back = camera.WorldToScreenPoint(corner);
        Assert.Equal(0f, back.X, 0.01f);
        Assert.Equal(0f, back.Y, 0.01f);
        Assert.Equal(camera.NearClipPlane, back.Z, Tolerance);

        // The opposite corner of the window must land to the right and above, which catches a
        // flipped axis that a round trip alone would let through.
        var top = camera.ScreenToWorldPoint(new Vector3(1024, 768, 10));
        Assert.True(Vector3.Dot(top - t.Position, t.Right) > 0 && Vector3.Dot(top - t.Position, t.Up) > 0);
    }

    [Fact]
    public void Screen_point_ray_starts_on_the_near_plane_and_passes_through_the_pixel()
    {
        Camera camera = null!;
        using var host = TestWorld.Host(s => camera = RenderScene.Camera(new Vector3(0, 1, 0), new Vector3(10, 1, 10)));
        var pixel = new Vector3(700, 200, 0);
        var ray = camera.ScreenPointToRay(pixel);
        var t = camera.Transform;

        Assert.Equal(camera.NearClipPlane, Vector3.Dot(ray.Origin - t.Position, t.Forward), Tolerance);
        // Any point along the ray must project back to the pixel it was cast from. The tolerance
        // is looser here because it is in pixels.
        var far = ray.GetPoint(50f);
        var seen = camera.WorldToScreenPoint(far);
        Assert.Equal(pixel.X, seen.X, 0.05f);
        Assert.Equal(pixel.Y, seen.Y, 0.05f);
    }

    [Fact]
    public void A_viewport_rectangle_moves_the_screen_origin_to_its_corner()
    {
        Camera camera = null!;
        using var host = TestWorld.Host(s =>
        {
            camera = RenderScene.Camera(Vector3.Zero, Vector3.UnitZ);
            camera.Rect = new ViewportRect(0.5f, 0.5f, 0.5f, 0.5f);
        });
        // The viewport covers the upper right quarter, so its corner is at (512, 384) and its
        // centre at (768, 576). The centre looks straight down the axis, so x and y come out as
        // zero at depth 5.
        var center = camera.ScreenToWorldPoint(new Vector3(512 + 256, 384 + 192, 5));
        Assert.Equal(0f, center.X, Tolerance);
        Assert.Equal(0f, center.Y, Tolerance);
        Assert.Equal(5f, center.Z, Tolerance);
    }
}
