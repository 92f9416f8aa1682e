using System.Numerics;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;

namespace Hunt.Engine.Dynamics;

/// <summary>
/// A heightfield lying on the XZ plane from the object's position to position + (Width, 0, Length); the object's
/// rotation and scale do not apply. Sample (x, z) sits at position + (x · Width / (SamplesX − 1), height,
/// z · Length / (SamplesZ − 1)); each grid cell is split along its diagonal from sample (x, z) to (x + 1, z + 1),
/// so draw it the same way for the picture to match <see cref="SampleHeight"/> and the collisions. Add a
/// <see cref="TerrainCollider"/> for ray casts and bodies to meet it.
/// </summary>
public sealed class Terrain : Behaviour
{
    static readonly List<Terrain> live = new();

    HeightField heightField = new(100f, 100f, new float[2, 2]);

    /// <summary>The terrain of the current scene (the latest one enabled), or null when it has none.</summary>
    public static Terrain? ActiveTerrain
    {
        get
        {
            var world = World.Current;
            Terrain? fallback = null;
            for (var i = live.Count - 1; i >= 0; i--)
            {
                var terrain = live[i];
                if (terrain.GameObject.World != world) continue;
                if (terrain.GameObject.Scene == world?.ActiveScene) return terrain;
                fallback ??= terrain;
            }
            return fallback;
        }
    }

    public int SamplesX => heightField.SamplesX;

    public int SamplesZ => heightField.SamplesZ;

    /// <summary>Extent along X, in metres.</summary>
    public float Width => heightField.Width;

    /// <summary>Extent along Z, in metres.</summary>
    public float Length => heightField.Length;

    /// <summary>Lowest and highest sample, relative to the object's height.</summary>
    public float MinHeight => heightField.MinHeight;

    public float MaxHeight => heightField.MaxHeight;

    /// <summary>Bumped whenever the heights or extents change, so meshes built from them know to rebuild.</summary>
    public int DataVersion { get; private set; }

    internal HeightField Field => heightField;

    /// <summary>
    /// Replaces the heightfield. <paramref name="heights"/> is indexed [z, x], in metres above the object's position,
    /// with at least two samples each way. Bad input is reported and leaves the terrain as it was.
    /// </summary>
    public void SetHeights(float width, float length, float[,]? heights)
    {
        if (heights is null || heights.GetLength(0) < 2 || heights.GetLength(1) < 2)
        {
            Log.Warning($"terrain '{GameObject.Name}': heights need at least 2 × 2 samples; kept the old ones");
            return;
        }
        if (!float.IsFinite(width) || !float.IsFinite(length) || width <= 0f || length <= 0f)
        {
            Log.Warning($"terrain '{GameObject.Name}': size {width} × {length} is not positive; kept the old heights");
            return;
        }
        var next = new HeightField(width, length, heights);
        if (next.InvalidSamples > 0)
            Log.Warning($"terrain '{GameObject.Name}': {next.InvalidSamples} height samples were not finite and count as 0");
        heightField = next;
        DataVersion++;
    }

    /// <summary>The sample at grid column x and row z, clamped to the grid.</summary>
    public float GetHeight(int x, int z) => heightField[Math.Clamp(x, 0, heightField.CellsX), Math.Clamp(z, 0, heightField.CellsZ)];

    /// <summary>
    /// Surface height under a world point, relative to the terrain object's own height (add
    /// <c>Transform.Position.Y</c> for a world height); points off the terrain take the height at its nearest edge.
    /// </summary>
    public float SampleHeight(Vector3 worldPosition)
    {
        var local = worldPosition - Transform.Position;
        return heightField.HeightAt(local.X, local.Z);
    }

    /// <summary>World height of the surface under a world point.</summary>
    public float SurfaceHeight(Vector3 worldPosition) => SampleHeight(worldPosition) + Transform.Position.Y;

    /// <summary>Upward unit normal of the surface under a world point.</summary>
    public Vector3 SampleNormal(Vector3 worldPosition)
    {
        var local = worldPosition - Transform.Position;
        return heightField.NormalAt(local.X, local.Z);
    }

    protected internal override void OnEnable() => live.Add(this);

    protected internal override void OnDisable() => live.Remove(this);
}
