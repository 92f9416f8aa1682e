/*
 * Stores a box as centre and half-sizes, and derives Size, Min and Max on each read. Growing works
 * on corners: Encapsulate takes the outer ones and rebuilds the struct through FromMinMax.
 * Contains and Intersects compare centre distances per axis, and touching counts as a hit.
 */
using System.Numerics;

namespace Hunt.Engine.Rendering;

/// <summary>An axis-aligned box: a centre and half-sizes.</summary>
public struct Bounds(Vector3 center, Vector3 size)
{
    public Vector3 Center = center;

    /// <summary>
    /// Abs drops the sign, so a size of -4 still gives a half-size of 2 and FromMinMax accepts
    /// swapped corners.
    /// </summary>
    public Vector3 Extents = Vector3.Abs(size) * 0.5f;

    public readonly Vector3 Size => Extents * 2f;

    public readonly Vector3 Min => Center - Extents;

    public readonly Vector3 Max => Center + Extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) * 0.5f, max - min);

    /// <summary>The box around a set of points; an empty set gives a zero box at the origin.</summary>
    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty) return default;
        var min = points[0];
        var max = points[0];
        foreach (var p in points)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        return FromMinMax(min, max);
    }

    /// <summary>
    /// A default box already holds the origin: adding (4, 4, 4) to it gives 0 to 4, not a single
    /// point.
    /// </summary>
    public void Encapsulate(Vector3 point) => this = FromMinMax(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public void Encapsulate(Bounds other) => this = FromMinMax(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public readonly bool Contains(Vector3 point)
    {
        var d = Vector3.Abs(point - Center);
        return d.X <= Extents.X && d.Y <= Extents.Y && d.Z <= Extents.Z;
    }

    public readonly bool Intersects(Bounds other)
    {
        var d = Vector3.Abs(other.Center - Center);
        var e = Extents + other.Extents;
        return d.X <= e.X && d.Y <= e.Y && d.Z <= e.Z;
    }

    /// <summary>The box around this box carried through an affine matrix (row-vector convention).</summary>
    public readonly Bounds Transformed(in Matrix4x4 m)
    {
        var center = Vector3.Transform(Center, m);
        var e = Extents;
        // Absolute entries add up the furthest reach of any corner. A 45° turn about Z takes
        // half-sizes (1, 1, 1) to about (1.41, 1.41, 1).
        var extents = new Vector3(
            MathF.Abs(m.M11) * e.X + MathF.Abs(m.M21) * e.Y + MathF.Abs(m.M31) * e.Z,
            MathF.Abs(m.M12) * e.X + MathF.Abs(m.M22) * e.Y + MathF.Abs(m.M32) * e.Z,
            MathF.Abs(m.M13) * e.X + MathF.Abs(m.M23) * e.Y + MathF.Abs(m.M33) * e.Z);
        return new Bounds(center, extents * 2f);
    }

    public override readonly string ToString() => $"Bounds(center {Center}, size {Size})";
}
