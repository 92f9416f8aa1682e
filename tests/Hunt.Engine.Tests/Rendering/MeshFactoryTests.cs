/*
 * Checks the generated meshes: that faces point outward, normals agree with them, and bounds,
 * colours and vertex order come out as expected. The tests work on the raw arrays, where three
 * indices in Triangles make a face and the cross product of two of its edges gives the side it
 * faces. Heightfields store vertices row by row along x, which the index sums below depend on.
 */
using System.Numerics;
using Hunt.Engine.Rendering;

namespace Hunt.Engine.Tests.Rendering;

public class MeshFactoryTests
{
    public static TheoryData<string> Solids => new() { "box", "sphere", "capsule", "cylinder", "cone", "merged" };

    /// <summary>
    /// A name without an arm of its own falls through to the merged mesh, so a new entry in Solids
    /// needs an arm here too.
    /// </summary>
    static Mesh Solid(string name) => name switch
    {
        "box" => MeshFactory.Box(new Vector3(1, 2, 3)),
        "sphere" => MeshFactory.Sphere(0.7f, 12, 8),
        "capsule" => MeshFactory.Capsule(0.4f, 2f, 10, 6),
        "cylinder" => MeshFactory.Cylinder(0.5f, 1.5f, 9),
        "cone" => MeshFactory.Cone(0.6f, 1.2f, 7),
        _ => MeshFactory.Merge(new[]
        {
            new MeshPiece(MeshFactory.Box(), Matrix4x4.CreateScale(-1f, 1f, 1f) * Matrix4x4.CreateTranslation(0.3f, 0, 0)),
            new MeshPiece(MeshFactory.Sphere(0.5f), Matrix4x4.CreateRotationY(1f) * Matrix4x4.CreateTranslation(-0.3f, 0, 0)),
        }),
    };

    [Theory]
    [MemberData(nameof(Solids))]
    public void Solid_primitives_wind_every_face_outward_with_normals_that_agree(string name)
    {
        var mesh = Solid(name);
        Assert.Null(mesh.Problem());
        Assert.True(mesh.TriangleCount > 0);
        var center = mesh.Bounds.Center;
        var v = mesh.Vertices;
        var t = mesh.Triangles;
        for (var i = 0; i < t.Length; i += 3)
        {
            var face = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            var centroid = (v[t[i]] + v[t[i + 1]] + v[t[i + 2]]) / 3f;
            // A face points outward when its normal leans away from the middle of the solid. The
            // merged mesh is two overlapping solids off the common centre, where that need not
            // hold, so only its normals are checked.
            if (name != "merged") Assert.True(Vector3.Dot(face, centroid - center) > 0f, $"{name} triangle {i / 3} faces inward");
            for (var k = 0; k < 3; k++)
                Assert.True(Vector3.Dot(face, mesh.Normals[t[i + k]]) > 0f, $"{name} triangle {i / 3} disagrees with its normals");
        }
        foreach (var p in v) Assert.True(mesh.Bounds.Contains(p));
    }

    [Fact]
    public void Merging_bakes_placement_and_tint_and_keeps_mirrored_parts_facing_out()
    {
        var box = MeshFactory.Box();
        var merged = MeshFactory.Merge(new[]
        {
            new MeshPiece(box, Matrix4x4.CreateTranslation(10, 0, 0), Color.Red),
            new MeshPiece(box, Matrix4x4.CreateScale(-2f, 1f, 1f), Color.White),
        });
        Assert.Equal(box.VertexCount * 2, merged.VertexCount);
        Assert.Equal(box.TriangleCount * 2, merged.TriangleCount);
        // The box moved to x = 10 reaches 10.5, while the other is stretched to 2 wide around the
        // origin and stays inside that.
        Assert.Equal(new Vector3(10.5f, 0.5f, 0.5f), merged.Bounds.Max);
        Assert.Equal(Color.Red, merged.Colors![0]);
        Assert.Equal(Color.White, merged.Colors[^1]);
        var v = merged.Vertices;
        var t = merged.Triangles;
        // Starts at the second piece, the mirrored one. A negative scale reverses the winding, so
        // Merge must turn these faces back. The piece is centred on the origin, so a centroid is
        // itself the outward direction.
        for (var i = box.Triangles.Length; i < t.Length; i += 3)
        {
            var face = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            Assert.True(Vector3.Dot(face, (v[t[i]] + v[t[i + 1]] + v[t[i + 2]]) / 3f) > 0f);
        }
    }

    [Fact]
    public void Heightfield_faces_up_matches_the_physics_diagonal_and_its_normals_lean_away_from_the_slope()
    {
        var heights = new float[4, 5];
        for (var z = 0; z < 4; z++)
            for (var x = 0; x < 5; x++)
                heights[z, x] = x * 2f;
        // The grid has 5 by 4 points and so 4 by 3 cells of 10 units, with two triangles per cell.
        var mesh = MeshFactory.Heightfield(heights, 40f, 30f, uvTiling: 4f);

        Assert.Equal(20, mesh.VertexCount);
        Assert.Equal(2 * 4 * 3, mesh.TriangleCount);
        Assert.Equal(new Vector3(40f, 8f, 30f), mesh.Bounds.Max);
        Assert.Equal(new Vector2(4f, 4f), mesh.Uvs[^1]);
        var v = mesh.Vertices;
        var t = mesh.Triangles;
        for (var i = 0; i < t.Length; i += 3)
            Assert.True(Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]).Y > 0f);
        // With five points to a row, 5 is the point one row on from 0 and 6 its neighbour, so the
        // cell is split along the diagonal from 0 to 6.
        Assert.Equal(new[] { 0, 5, 6 }, t[..3]);
        // Height rises 2 per cell of 10 along x, a slope of 0.2, so the normal leans by -0.2
        // against it.
        var expected = Vector3.Normalize(new Vector3(-0.2f, 1f, 0f));
        foreach (var n in mesh.Normals)
        {
            Assert.Equal(expected.X, n.X, 1e-4f);
            Assert.Equal(expected.Y, n.Y, 1e-4f);
        }
    }

    [Fact]
    public void Heightfield_patches_cover_the_field_in_place_with_its_normals()
    {
        var heights = new float[9, 9];
        for (var z = 0; z < 9; z++)
            for (var x = 0; x < 9; x++)
                heights[z, x] = MathF.Sin(x * 0.7f) * MathF.Cos(z * 0.4f) * 3f;
        var whole = MeshFactory.Heightfield(heights, 80f, 80f);
        // The patch starts at cell (4, 4) and is 4 by 4 cells, hence 5 by 5 points. Its first
        // point is number 4 * 9 + 4 of the whole field, and its last is the field's far corner.
        var patch = MeshFactory.HeightfieldPatch(heights, 80f, 80f, 4, 4, 4, 4);

        Assert.Equal(25, patch.VertexCount);
        Assert.Equal(whole.Vertices[4 * 9 + 4], patch.Vertices[0]);
        Assert.Equal(whole.Normals[8 * 9 + 8], patch.Normals[^1]);
        // Ten cells are asked for from cell 6, but the field has only 8 a side, so the patch is
        // cut to 2 by 2 cells.
        Assert.Equal(2 * 2 * 2, MeshFactory.HeightfieldPatch(heights, 80f, 80f, 6, 6, 10, 10).TriangleCount);
    }

    [Fact]
    public void Plane_is_centred_and_faces_up()
    {
        var plane = MeshFactory.Plane(10f, 6f, 2, 3);
        Assert.Equal(Vector3.Zero, plane.Bounds.Center);
        Assert.All(plane.Normals, n => Assert.Equal(Vector3.UnitY, n));
    }

    /// <summary>
    /// With three vertices, two indices do not make a triangle, and index 9 points past the array.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1 }, "multiple of three")]
    [InlineData(new[] { 0, 1, 9 }, "outside")]
    public void Broken_meshes_report_why_they_cannot_be_drawn(int[] triangles, string problem)
    {
        var mesh = new Mesh { Vertices = new Vector3[3], Triangles = triangles };
        Assert.Contains(problem, mesh.Problem());
        // Merge leaves a broken piece out instead of throwing, so here nothing remains.
        Assert.Empty(MeshFactory.Merge(new[] { new MeshPiece(mesh, Matrix4x4.Identity) }).Vertices);
    }
}
