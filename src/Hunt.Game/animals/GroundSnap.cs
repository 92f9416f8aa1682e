using Hunt.Engine.Dynamics;
using Hunt.Engine.Scenes;

namespace Hunt.Game;

/// <summary>Keeps a walking animal on the ground: the controllers move their models on the level and let this set the height.</summary>
public static class GroundSnap
{
    /// <summary>
    /// Puts the model at the active terrain's surface height under its x and z, which stay as they are; a scene
    /// without terrain leaves it where it is.
    /// </summary>
    public static void Apply(Transform model)
    {
        if (Terrain.ActiveTerrain is not { } terrain) return;
        var p = model.Position;
        model.Position = p with { Y = terrain.SurfaceHeight(p) };
    }
}
