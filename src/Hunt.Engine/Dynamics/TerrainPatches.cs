/*
 * Keeps a small, moving set of terrain triangles on the terrain's physics body. Prepare starts
 * mesh builds on worker tasks; Update then drops patches of unregistered colliders, refreshes
 * stale ones, lets dynamic bodies mark and add the cells they can reach, and removes the cells
 * left unmarked. State lives in one Patch per TerrainCollider. A cell is known by the number z *
 * CellsX + x, which also fixes where its two triangles sit in the mesh.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Hunt.Engine.Dynamics;

/// <summary>
/// Gives dynamic bodies terrain to land on. A whole terrain's triangles in Jitter's tree would slow every ray cast,
/// so only the grid cells under (and just around) a dynamic body get their two collision triangles, and cells that
/// no body needs any more lose them again. Sleeping bodies keep the cells they rest on.
/// </summary>
internal sealed class TerrainPatches(PhysicsWorld physics)
{
    /// <summary>
    /// Added to the distance a body covers in one step, so a body at rest still has cells around
    /// it.
    /// </summary>
    const float Margin = 0.5f;

    sealed class Patch
    {
        public TriangleMesh? Mesh;
        public Task<TriangleMesh>? Building;
        /// <summary>
        /// Terrain.DataVersion starts at 0, so -1 makes Refresh stamp a new patch before its first
        /// use.
        /// </summary>
        public int DataVersion = -1;
        public int ShapeGeneration = -1;
        public readonly Dictionary<int, (TriangleShape Upper, TriangleShape Lower)> Cells = new();
        /// <summary>
        /// Cells marked during the current Update; whatever is in Cells but not here is removed at
        /// its end.
        /// </summary>
        public readonly HashSet<int> Used = new();
        public readonly List<int> Unused = new();
    }

    readonly Dictionary<TerrainCollider, Patch> patches = new();
    readonly List<TerrainCollider> gone = new();

    /// <summary>
    /// Starts building each terrain's collision mesh on a worker as the scene loads, so neither the load nor the first
    /// body to land mid-hunt waits for the whole of it.
    /// </summary>
    public void Prepare()
    {
        foreach (var collider in physics.Terrains)
        {
            if (collider.Terrain is not { } terrain || collider.Body is not { } body) continue;
            if (!patches.TryGetValue(collider, out var patch)) patches[collider] = patch = new Patch();
            Refresh(patch, terrain, body);
            if (patch.Mesh is null && patch.Building is null)
            {
                // SetHeights swaps in a new HeightField instead of editing the old one, so the
                // worker keeps a consistent grid even if the heights change while it runs.
                var field = terrain.Field;
                patch.Building = Task.Run(() => BuildMesh(field));
            }
        }
    }

    public void Update(float step)
    {
        gone.Clear();
        foreach (var collider in patches.Keys)
            if (!collider.Registered) gone.Add(collider);
        foreach (var collider in gone) patches.Remove(collider);
        foreach (var collider in physics.Terrains)
        {
            if (collider.Terrain is not { } terrain || collider.Body is not { } body) continue;
            if (!patches.TryGetValue(collider, out var patch)) patches[collider] = patch = new Patch();
            Refresh(patch, terrain, body);
            patch.Used.Clear();
            foreach (var mover in physics.Bodies)
                if (mover.IsDynamic && mover.Body.Shapes.Count > 0) Cover(patch, collider, terrain, body, mover, step);
            patch.Unused.Clear();
            foreach (var cell in patch.Cells.Keys)
                if (!patch.Used.Contains(cell)) patch.Unused.Add(cell);
            foreach (var cell in patch.Unused) RemoveCell(patch, body, cell);
        }
    }

    /// <summary>Drops the cells and the mesh of a patch whose heights or terrain body changed.</summary>
    void Refresh(Patch patch, Terrain terrain, PhysicsBody body)
    {
        if (patch.DataVersion == terrain.DataVersion && patch.ShapeGeneration == body.ShapeGeneration) return;
        // Must run before the new generation is stored: shapes are taken off the body only if its
        // generation is unchanged, otherwise just the records are dropped.
        Clear(patch, body, removeShapes: patch.ShapeGeneration == body.ShapeGeneration);
        patch.Mesh = null;
        // A running build is not cancelled; its result is simply ignored.
        patch.Building = null;
        patch.DataVersion = terrain.DataVersion;
        patch.ShapeGeneration = body.ShapeGeneration;
    }

    void Cover(Patch patch, TerrainCollider collider, Terrain terrain, PhysicsBody terrainBody, PhysicsBody mover, float step)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var shape in mover.Body.Shapes)
        {
            var box = shape.WorldBoundingBox;
            min = Vector3.Min(min, box.Min);
            max = Vector3.Max(max, box.Max);
        }
        // At 30 m/s and a step of 1/60 s this is 0.5 + 0.5 = 1.
        var reach = ((Vector3)mover.Body.Velocity).Length() * step + Margin;
        var origin = terrain.Transform.Position;
        var field = terrain.Field;
        // Only a body wholly above the highest sample is skipped; one below the surface still gets
        // cells.
        if (min.Y - reach - origin.Y > field.MaxHeight) return;
        // Floor, not a plain cast: -0.3 must become -1, since a cast would give 0 and pull in an
        // edge cell.
        var x0 = (int)MathF.Floor((min.X - reach - origin.X) / field.CellX);
        var x1 = (int)MathF.Floor((max.X + reach - origin.X) / field.CellX);
        var z0 = (int)MathF.Floor((min.Z - reach - origin.Z) / field.CellZ);
        var z1 = (int)MathF.Floor((max.Z + reach - origin.Z) / field.CellZ);
        // Tested before clamping, which would otherwise turn a body beside the terrain into one
        // over its border cells.
        if (x1 < 0 || z1 < 0 || x0 >= field.CellsX || z0 >= field.CellsZ) return;
        x0 = Math.Max(x0, 0);
        z0 = Math.Max(z0, 0);
        x1 = Math.Min(x1, field.CellsX - 1);
        z1 = Math.Min(z1, field.CellsZ - 1);
        for (var z = z0; z <= z1; z++)
        {
            for (var x = x0; x <= x1; x++)
            {
                var cell = z * field.CellsX + x;
                // Add comes first so that a cell already present is still marked and survives the
                // sweep; it returns false when another body marked the cell in this Update.
                if (!patch.Used.Add(cell) || patch.Cells.ContainsKey(cell)) continue;
                // Result blocks until the worker is done; with no task pending the mesh is built
                // here.
                patch.Mesh ??= patch.Building?.Result ?? BuildMesh(field);
                patch.Building = null;
                // With CellsX = 4, the cell at x = 1, z = 2 is number 9 and owns triangles 18 and
                // 19.
                var upper = new TriangleShape(patch.Mesh, 2 * cell);
                var lower = new TriangleShape(patch.Mesh, 2 * cell + 1);
                terrainBody.Body.AddShape(upper, MassInertiaUpdateMode.Preserve);
                terrainBody.Body.AddShape(lower, MassInertiaUpdateMode.Preserve);
                physics.RememberShape(upper, collider);
                physics.RememberShape(lower, collider);
                patch.Cells[cell] = (upper, lower);
            }
        }
    }

    void RemoveCell(Patch patch, PhysicsBody terrainBody, int cell)
    {
        // The cell must be present, or the lookup throws.
        var (upper, lower) = patch.Cells[cell];
        patch.Cells.Remove(cell);
        physics.ForgetShape(upper);
        physics.ForgetShape(lower);
        terrainBody.Body.RemoveShape(upper, MassInertiaUpdateMode.Preserve);
        terrainBody.Body.RemoveShape(lower, MassInertiaUpdateMode.Preserve);
    }

    void Clear(Patch patch, PhysicsBody terrainBody, bool removeShapes)
    {
        // Iterates over a copy of the keys because RemoveCell takes entries out of Cells.
        if (removeShapes)
            foreach (var cell in patch.Cells.Keys.ToArray()) RemoveCell(patch, terrainBody, cell);
        patch.Cells.Clear();
    }

    /// <summary>Triangles 2c and 2c + 1 are cell c's halves, wound so that Jitter sees their faces pointing up.</summary>
    static TriangleMesh BuildMesh(HeightField field)
    {
        var vertices = new JVector[field.SamplesX * field.SamplesZ];
        for (var z = 0; z < field.SamplesZ; z++)
            for (var x = 0; x < field.SamplesX; x++)
                vertices[z * field.SamplesX + x] = field.Vertex(x, z);
        // Two triangles of three indices per cell, written in cell-number order, which Cover's
        // triangle indices rely on.
        var indices = new int[field.CellsX * field.CellsZ * 6];
        var i = 0;
        for (var z = 0; z < field.CellsZ; z++)
        {
            for (var x = 0; x < field.CellsX; x++)
            {
                var p00 = z * field.SamplesX + x;
                var p10 = p00 + 1;
                var p01 = p00 + field.SamplesX;
                var p11 = p01 + 1;
                // With SamplesX = 3, cell 0 gives 0, 3, 4 and 0, 4, 1: both share the diagonal
                // 0–4, the split Terrain describes.
                indices[i++] = p00;
                indices[i++] = p01;
                indices[i++] = p11;
                indices[i++] = p00;
                indices[i++] = p11;
                indices[i++] = p10;
            }
        }
        return new TriangleMesh(vertices, indices, false);
    }
}
