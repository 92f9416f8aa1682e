/*
 * Stores terrain heights and answers two kinds of query in local space: height or normal at a
 * point, and the first hit of a ray. Point queries go through Locate, which picks a cell and the
 * fractions inside it, then use the plane of one of the cell's two triangles. Raycast clips the
 * ray to the box around the field, steps from cell to cell, skips cells whose height range the ray
 * misses and tests the triangles of the rest. All state is set in the constructor, so queries only
 * read it and can come in any order.
 */
using System.Numerics;

namespace Hunt.Engine.Dynamics;

/// <summary>
/// Height samples on a regular grid over [0, Width] × [0, Length] of the local XZ plane. Every cell is split along
/// its diagonal from (x, z) to (x + 1, z + 1) into two flat triangles, and heights between samples lie on them, so
/// sampling, ray casts and the collision triangles all agree with a mesh drawn the same way.
/// </summary>
internal sealed class HeightField
{
    /// <summary>
    /// Row after row along X: sample (x, z) sits at z * SamplesX + x.
    /// </summary>
    readonly float[] heights;

    /// <summary>Samples are indexed [z, x]; non-finite ones count as 0.</summary>
    public HeightField(float width, float length, float[,] samples)
    {
        SamplesZ = samples.GetLength(0);
        SamplesX = samples.GetLength(1);
        Width = width;
        Length = length;
        // Needs at least two samples on each axis, since n samples bound n - 1 cells: 5 samples
        // over a width of 100 give 4 cells of 25.
        CellX = width / (SamplesX - 1);
        CellZ = length / (SamplesZ - 1);
        heights = new float[SamplesX * SamplesZ];
        MinHeight = float.MaxValue;
        MaxHeight = float.MinValue;
        for (var z = 0; z < SamplesZ; z++)
        {
            for (var x = 0; x < SamplesX; x++)
            {
                var h = samples[z, x];
                if (!float.IsFinite(h))
                {
                    // Replaced before the minimum and maximum are taken, because a single NaN
                    // would carry through both and spoil the vertical clip in Raycast.
                    h = 0f;
                    InvalidSamples++;
                }
                heights[z * SamplesX + x] = h;
                MinHeight = MathF.Min(MinHeight, h);
                MaxHeight = MathF.Max(MaxHeight, h);
            }
        }
    }

    public int SamplesX { get; }

    public int SamplesZ { get; }

    public int CellsX => SamplesX - 1;

    public int CellsZ => SamplesZ - 1;

    public float Width { get; }

    public float Length { get; }

    public float CellX { get; }

    public float CellZ { get; }

    public float MinHeight { get; }

    public float MaxHeight { get; }

    public int InvalidSamples { get; }

    /// <summary>
    /// Callers keep x inside the row; an x one past its end would read the first sample of the next
    /// row.
    /// </summary>
    public float this[int x, int z] => heights[z * SamplesX + x];

    /// <summary>Corner of the grid as a local point.</summary>
    public Vector3 Vertex(int x, int z) => new(x * CellX, this[x, z], z * CellZ);

    /// <summary>Surface height under a local point; points off the grid take the height at its nearest edge.</summary>
    public float HeightAt(float x, float z)
    {
        Locate(x, z, out var cx, out var cz, out var fx, out var fz);
        var h00 = this[cx, cz];
        var h10 = this[cx + 1, cz];
        var h01 = this[cx, cz + 1];
        var h11 = this[cx + 1, cz + 1];
        // Follows one Z edge and one X edge of the chosen triangle. With h00 = 0, h01 = 4, h11 =
        // 8, fx = 0.25 and fz = 0.5 the height is 0 + 0.5 * 4 + 0.25 * 4 = 3. On the diagonal both
        // branches agree, so the surface has no step there.
        return fz >= fx
            ? h00 + fz * (h01 - h00) + fx * (h11 - h01)
            : h00 + fx * (h10 - h00) + fz * (h11 - h10);
    }

    /// <summary>Upward unit normal of the triangle under a local point.</summary>
    public Vector3 NormalAt(float x, float z)
    {
        Locate(x, z, out var cx, out var cz, out var fx, out var fz);
        var h00 = this[cx, cz];
        var h10 = this[cx + 1, cz];
        var h01 = this[cx, cz + 1];
        var h11 = this[cx + 1, cz + 1];
        // Each triangle is flat, so its slopes come from the same two edges HeightAt follows, and
        // the same fz >= fx choice keeps normal and height on one triangle.
        var (slopeX, slopeZ) = fz >= fx
            ? ((h11 - h01) / CellX, (h01 - h00) / CellZ)
            : ((h10 - h00) / CellX, (h11 - h10) / CellZ);
        return Vector3.Normalize(new Vector3(-slopeX, 1f, -slopeZ));
    }

    void Locate(float x, float z, out int cx, out int cz, out float fx, out float fz)
    {
        // Any non-finite coordinate, infinity included, is read as 0 rather than as the nearest
        // edge.
        var u = Math.Clamp(float.IsFinite(x) ? x : 0f, 0f, Width) / CellX;
        var v = Math.Clamp(float.IsFinite(z) ? z : 0f, 0f, Length) / CellZ;
        // The far edge belongs to the last cell: with 4 cells, u = 4 gives cell 3 and fraction 1,
        // so the cx + 1 lookups stay on the grid.
        cx = Math.Min((int)u, CellsX - 1);
        cz = Math.Min((int)v, CellsZ - 1);
        fx = u - cx;
        fz = v - cz;
    }

    /// <summary>
    /// First crossing of the surface by a local ray with a unit direction, walking the cells the ray passes over
    /// in order and testing their two triangles (from above or below).
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.UnitY;
        var tMin = 0f;
        var tMax = maxDistance;
        // The small margin in height gives a perfectly flat field some thickness, so rounding does
        // not clip away a ray that meets it.
        if (!Clip(origin.X, direction.X, 0f, Width, ref tMin, ref tMax) ||
            !Clip(origin.Y, direction.Y, MinHeight - 1e-3f, MaxHeight + 1e-3f, ref tMin, ref tMax) ||
            !Clip(origin.Z, direction.Z, 0f, Length, ref tMin, ref tMax))
            return false;

        var entry = origin + direction * tMin;
        // An entry point on the far edge, or rounded just outside, would otherwise name a cell off
        // the grid.
        var cx = Math.Clamp((int)MathF.Floor(entry.X / CellX), 0, CellsX - 1);
        var cz = Math.Clamp((int)MathF.Floor(entry.Z / CellZ), 0, CellsZ - 1);
        var stepX = Math.Sign(direction.X);
        var stepZ = Math.Sign(direction.Z);
        // Ray distance to the next grid line on each axis, infinite when the ray never crosses
        // one. From x = 30 in cell 1 of width 25, with direction.X = 0.5, the line at 50 is 40
        // away and later ones follow every 50.
        var nextX = stepX == 0 ? float.PositiveInfinity : ((cx + (stepX > 0 ? 1 : 0)) * CellX - origin.X) / direction.X;
        var nextZ = stepZ == 0 ? float.PositiveInfinity : ((cz + (stepZ > 0 ? 1 : 0)) * CellZ - origin.Z) / direction.Z;
        var deltaX = stepX == 0 ? float.PositiveInfinity : CellX / MathF.Abs(direction.X);
        var deltaZ = stepZ == 0 ? float.PositiveInfinity : CellZ / MathF.Abs(direction.Z);
        var t = tMin;
        while (true)
        {
            var cellEnd = MathF.Min(MathF.Min(nextX, nextZ), tMax);
            // Cells come in order along the ray, so the first accepted hit is the nearest.
            if (MayCross(cx, cz, origin.Y + direction.Y * t, origin.Y + direction.Y * cellEnd) &&
                CellRaycast(cx, cz, origin, direction, out distance, out normal) && distance <= maxDistance)
                return true;
            if (cellEnd >= tMax) return false;
            if (nextX < nextZ)
            {
                cx += stepX;
                t = nextX;
                nextX += deltaX;
            }
            else
            {
                cz += stepZ;
                t = nextZ;
                nextZ += deltaZ;
            }
            if (cx < 0 || cx >= CellsX || cz < 0 || cz >= CellsZ) return false;
        }
    }

    static bool Clip(float origin, float direction, float low, float high, ref float tMin, ref float tMax)
    {
        // A ray parallel to the slab is inside it for its whole length or not at all, and dividing
        // would be meaningless.
        if (MathF.Abs(direction) < 1e-12f) return origin >= low && origin <= high;
        var t1 = (low - origin) / direction;
        var t2 = (high - origin) / direction;
        if (t1 > t2) (t1, t2) = (t2, t1);
        tMin = MathF.Max(tMin, t1);
        tMax = MathF.Min(tMax, t2);
        return tMin <= tMax;
    }

    bool MayCross(int cx, int cz, float y0, float y1)
    {
        var h00 = this[cx, cz];
        var h10 = this[cx + 1, cz];
        var h01 = this[cx, cz + 1];
        var h11 = this[cx + 1, cz + 1];
        var low = MathF.Min(MathF.Min(h00, h10), MathF.Min(h01, h11));
        var high = MathF.Max(MathF.Max(h00, h10), MathF.Max(h01, h11));
        // Compares the ray's height span over this cell with the span of its corners, which bound
        // both triangles; the slack keeps grazing rays for the exact test.
        return MathF.Min(y0, y1) <= high + 1e-4f && MathF.Max(y0, y1) >= low - 1e-4f;
    }

    bool CellRaycast(int cx, int cz, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var p00 = Vertex(cx, cz);
        var p10 = Vertex(cx + 1, cz);
        var p01 = Vertex(cx, cz + 1);
        var p11 = Vertex(cx + 1, cz + 1);
        var hitUpper = Triangle(p00, p01, p11, origin, direction, out var tUpper);
        var hitLower = Triangle(p00, p11, p10, origin, direction, out var tLower);
        // A ray can pass through both triangles of a folded cell, so the nearer hit wins.
        if (hitUpper && (!hitLower || tUpper <= tLower))
        {
            distance = tUpper;
            // The order of the edges makes the normal point up, whichever side the ray came from.
            normal = Vector3.Normalize(Vector3.Cross(p01 - p00, p11 - p00));
            return true;
        }
        if (hitLower)
        {
            distance = tLower;
            normal = Vector3.Normalize(Vector3.Cross(p11 - p00, p10 - p00));
            return true;
        }
        distance = 0f;
        normal = Vector3.UnitY;
        return false;
    }

    /// <summary>Two-sided ray–triangle test with a small tolerance so rays cannot slip through shared edges.</summary>
    static bool Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 origin, Vector3 direction, out float t)
    {
        const float edge = 1e-5f;
        t = 0f;
        var e1 = b - a;
        var e2 = c - a;
        var p = Vector3.Cross(direction, e2);
        var det = Vector3.Dot(e1, p);
        // Near zero means the ray runs along the triangle's plane.
        if (MathF.Abs(det) < 1e-12f) return false;
        var inverse = 1f / det;
        var s = origin - a;
        // u and v weigh the edges e1 and e2; the point is inside when neither is negative and
        // their sum is at most 1.
        var u = Vector3.Dot(s, p) * inverse;
        if (u < -edge || u > 1f + edge) return false;
        var q = Vector3.Cross(s, e1);
        var v = Vector3.Dot(direction, q) * inverse;
        if (v < -edge || u + v > 1f + edge) return false;
        t = Vector3.Dot(e2, q) * inverse;
        // A negative t lies behind the origin.
        return t >= 0f;
    }
}
