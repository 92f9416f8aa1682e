/*
 * Checks that a renderer's world box is refreshed after each kind of change that can move or
 * resize it. One theory body builds a box under a parent and a grandparent, runs a frame, applies
 * the change its case names and compares centre and size with what that change should give. The
 * position data is the expected centre; the expected size starts at one and is set inside the
 * switch.
 */
using System.Numerics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Engine.Tests.Rendering;

public class MeshRendererBoundsTests
{
    /// <summary>The world box is kept between frames; each of these changes must show in it at once.</summary>
    [Theory]
    [InlineData("own move", 5f, 0f, 0f)]
    [InlineData("parent move", 3f, 2f, 0f)]
    [InlineData("grandparent move", -4f, 0f, 1f)]
    [InlineData("parent scale", 0f, 0f, 0f)]
    [InlineData("mesh swapped", 0f, 0f, 0f)]
    [InlineData("vertices edited", 0f, 0f, 0f)]
    [InlineData("bounds set", 0f, 0f, 0f)]
    public void The_cached_world_box_follows_every_change(string change, float x, float y, float z)
    {
        MeshRenderer box = null!;
        Transform parent = null!, grandparent = null!;
        using var host = TestWorld.Host(s =>
        {
            grandparent = new GameObject("grandparent").Transform;
            parent = new GameObject("parent").Transform;
            parent.Parent = grandparent;
            box = RenderScene.Box("box", Vector3.Zero);
            box.Transform.Parent = parent;
        });
        // Reading the bounds here fills the cached box before anything changes; without this first
        // read a stale cache could not be told from a correct one.
        host.RunFrame();
        Assert.Equal(Vector3.Zero, box.Bounds.Center);
        var offset = new Vector3(x, y, z);
        var size = Vector3.One;

        switch (change)
        {
            case "own move": box.Transform.LocalPosition = offset; break;
            case "parent move": parent.Position = offset; break;
            case "grandparent move": grandparent.Position = offset; break;
            case "parent scale":
                parent.LocalScale = new Vector3(2f);
                size = new Vector3(2f);
                break;
            case "mesh swapped":
                box.Mesh = MeshFactory.Box(3f);
                size = new Vector3(3f);
                break;
            case "vertices edited":
                var vertices = box.Mesh!.Vertices;
                // The array is edited in place, so the mesh only learns of the new extent through
                // the RecalculateBounds call below; a unit box times 4 gives size 4.
                for (var i = 0; i < vertices.Length; i++) vertices[i] *= 4f;
                box.Mesh.RecalculateBounds();
                size = new Vector3(4f);
                break;
            case "bounds set":
                box.Mesh!.Bounds = new Bounds(Vector3.Zero, new Vector3(6f));
                size = new Vector3(6f);
                break;
        }

        // Read before another frame runs, so the change has to show at once.
        AssertClose(offset, box.Bounds.Center);
        AssertClose(size, box.Bounds.Size);
        host.RunFrame();
        AssertClose(offset, box.Bounds.Center);
    }

    static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
