using System.Numerics;

namespace Hunt.Engine.Rendering;

public static partial class MeshFactory
{
    /// <summary>
    /// A terrain surface over a grid of heights in world units, indexed <c>heights[z, x]</c> like the physics
    /// terrain: sample (x, z) sits at (x / (columns − 1) · sizeX, height, z / (rows − 1) · sizeZ), so the mesh starts
    /// at the origin, and each cell is split along its diagonal from (x, z) to (x + 1, z + 1), so the picture matches
    /// the collision surface. Normals come from the neighbouring heights; texture coordinates repeat
    /// <paramref name="uvTiling"/> times across the whole grid; <paramref name="colorize"/> may tint each vertex from
    /// its position and normal.
    /// </summary>
    public static Mesh Heightfield(float[,] heights, float sizeX, float sizeZ, float uvTiling = 1f,
        Func<Vector3, Vector3, Color>? colorize = null)
    {
        ArgumentNullException.ThrowIfNull(heights);
        return HeightfieldPatch(heights, sizeX, sizeZ, 0, 0, heights.GetLength(1) - 1, heights.GetLength(0) - 1, uvTiling, colorize);
    }

    /// <summary>
    /// The part of <see cref="Heightfield"/> over cells [fromX, fromX + cellsX) × [fromZ, fromZ + cellsZ), placed as in
    /// the whole field and shaded with the whole field's normals, so patches meet without seams. Big terrains are
    /// built as patches so that the camera can cull the ones it does not see.
    /// </summary>
    public static Mesh HeightfieldPatch(float[,] heights, float sizeX, float sizeZ, int fromX, int fromZ, int cellsX, int cellsZ,
        float uvTiling = 1f, Func<Vector3, Vector3, Color>? colorize = null)
    {
        ArgumentNullException.ThrowIfNull(heights);
        var nz = heights.GetLength(0);
        var nx = heights.GetLength(1);
        if (nx < 2 || nz < 2) throw new ArgumentException("a heightfield needs at least 2 × 2 heights", nameof(heights));
        fromX = Math.Clamp(fromX, 0, nx - 2);
        fromZ = Math.Clamp(fromZ, 0, nz - 2);
        cellsX = Math.Clamp(cellsX, 1, nx - 1 - fromX);
        cellsZ = Math.Clamp(cellsZ, 1, nz - 1 - fromZ);
        var dx = sizeX / (nx - 1);
        var dz = sizeZ / (nz - 1);
        var b = new MeshBuilder();
        for (var z = fromZ; z <= fromZ + cellsZ; z++)
        {
            for (var x = fromX; x <= fromX + cellsX; x++)
            {
                var p = new Vector3(x * dx, Sample(heights, x, z), z * dz);
                var n = HeightNormal(heights, x, z, dx, dz);
                var uv = new Vector2((float)x / (nx - 1) * uvTiling, (float)z / (nz - 1) * uvTiling);
                b.Add(p, n, uv, colorize?.Invoke(p, n) ?? Color.White);
            }
        }
        var row = cellsX + 1;
        for (var z = 0; z < cellsZ; z++)
        {
            for (var x = 0; x < cellsX; x++)
            {
                var a = z * row + x;
                b.Triangle(a, a + row, a + row + 1);
                b.Triangle(a, a + row + 1, a + 1);
            }
        }
        return b.Build("Heightfield");
    }

    static Vector3 HeightNormal(float[,] heights, int x, int z, float dx, float dz)
    {
        var nz = heights.GetLength(0);
        var nx = heights.GetLength(1);
        var x0 = Math.Max(0, x - 1);
        var x1 = Math.Min(nx - 1, x + 1);
        var z0 = Math.Max(0, z - 1);
        var z1 = Math.Min(nz - 1, z + 1);
        var slopeX = (Sample(heights, x1, z) - Sample(heights, x0, z)) / MathF.Max(1e-6f, (x1 - x0) * dx);
        var slopeZ = (Sample(heights, x, z1) - Sample(heights, x, z0)) / MathF.Max(1e-6f, (z1 - z0) * dz);
        return Vector3.Normalize(new Vector3(-slopeX, 1f, -slopeZ));
    }

    static float Sample(float[,] heights, int x, int z)
    {
        var h = heights[z, x];
        return float.IsFinite(h) ? h : 0f;
    }
}
