/*
 * Turns each emitter's particles into textured quads that lie parallel to the camera's picture
 * plane, and counts them for the pass's statistics. Draw computes the camera's right and up axes
 * once, then sends four corners per particle to raylib's batch in world space. It relies on the
 * caller having set the view and projection matrices and the depth test, and it leaves culling and
 * depth writes switched on.
 */
using System.Numerics;
using Hunt.Engine.Scenes;
using Raylib_cs;

namespace Hunt.Engine.Rendering;

/// <summary>Draws emitters as camera-facing quads through raylib's batch, one texture switch per emitter.</summary>
internal sealed class RaylibParticleDrawer
{
    const int DotSize = 32;

    /// <summary>The soft round sprite of emitters without a texture of their own.</summary>
    public static Texture Sprite { get; } = MakeDot();

    /// <summary>Draws the pass's emitters; returns the particles drawn.</summary>
    public int Draw(CameraPass pass, RaylibTextureCache textures)
    {
        if (pass.EmitterList.Count == 0) return 0;
        var rotation = pass.Camera.Transform.Rotation;
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var drawn = 0;
        // Batched geometry is drawn with the state in force at the flush, so what is pending has
        // to go out before culling and depth writes change.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        foreach (var emitter in pass.EmitterList)
        {
            var blend = emitter.Additive ? BlendMode.Additive : BlendMode.Alpha;
            Raylib.BeginBlendMode(blend);
            var texture = textures.Get(emitter.Texture ?? Sprite);
            var local = emitter.SimulationSpace == Space.Self;
            var toWorld = emitter.Transform.LocalToWorldMatrix;
            Rlgl.SetTexture(texture.Id);
            Rlgl.Begin((int)DrawMode.Quads);
            foreach (ref readonly var p in emitter.Particles)
            {
                var (size, color) = emitter.Look(p);
                // Only the centre goes through the emitter's matrix; the quad's size is not scaled
                // by it.
                var center = local ? Vector3.Transform(p.Position, toWorld) : p.Position;
                var r = right * (size * 0.5f);
                var u = up * (size * 0.5f);
                Rlgl.Color4ub(color.RByte, color.GByte, color.BByte, color.AByte);
                Corner(center - r - u, 0f, 1f);
                Corner(center + r - u, 1f, 1f);
                Corner(center + r + u, 1f, 0f);
                Corner(center - r + u, 0f, 0f);
                drawn++;
            }
            Rlgl.End();
            Rlgl.SetTexture(0);
            Raylib.EndBlendMode();
        }
        // The last quads must be flushed while depth writes and culling are still off.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        return drawn;
    }

    static void Corner(Vector3 p, float u, float v)
    {
        // The texture coordinate comes first, because Vertex3f emits the vertex with whatever
        // coordinate is current.
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    /// <summary>
    /// Paints white pixels whose alpha falls smoothly from the centre to the rim. With c = 15.5,
    /// pixel (15, 15) has d of about 0.05 and alpha of about 0.99; halfway out a = 0.5 gives 0.5;
    /// the corners, at d of about 1.41, clamp to 0.
    /// </summary>
    static Texture MakeDot()
    {
        var t = new Texture(DotSize, DotSize, "particle dot");
        var c = (DotSize - 1) * 0.5f;
        for (var y = 0; y < DotSize; y++)
        {
            for (var x = 0; x < DotSize; x++)
            {
                var d = MathF.Sqrt((x - c) * (x - c) + (y - c) * (y - c)) / c;
                var a = Math.Clamp(1f - d, 0f, 1f);
                t.SetPixel(x, y, new Color(1f, 1f, 1f, a * a * (3f - 2f * a)));
            }
        }
        return t;
    }
}
