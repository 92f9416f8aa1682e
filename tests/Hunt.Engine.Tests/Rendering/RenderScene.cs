/*
 * Builds cameras and coloured boxes for rendering tests and fetches the render system from a host.
 * The builders create live game objects, so they are called while a scene is being set up.
 */
using System.Numerics;
using Hunt.Engine.Hosting;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Engine.Tests.Rendering;

/// <summary>Small builders for rendering tests: cameras and boxes placed in the scene being built.</summary>
internal static class RenderScene
{
    /// <summary>
    /// The default mask of -1 has all bits set, so no layer is culled. Position is set before
    /// LookAt because the facing is worked out from where the camera stands.
    /// </summary>
    public static Camera Camera(Vector3 position, Vector3 lookAt, int mask = -1, float depth = 0f, string tag = "Untagged")
    {
        var go = new GameObject("camera") { Tag = tag };
        go.Transform.Position = position;
        go.Transform.LookAt(lookAt);
        var camera = go.AddComponent<Camera>();
        camera.CullingMask = mask;
        camera.Depth = depth;
        return camera;
    }

    public static MeshRenderer Box(string name, Vector3 position, int layer = 0, float size = 1f)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = position;
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = MeshFactory.Box(size);
        r.Material = new Material(Color.White);
        return r;
    }

    public static RenderSystem Renderer(this GameHost host) => host.World.FindSystem<RenderSystem>()!;
}
