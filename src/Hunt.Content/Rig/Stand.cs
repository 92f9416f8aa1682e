using System.Numerics;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Scenes;

namespace Hunt.Content.Rig;

/// <summary>
/// A furnished stand: the player, the ground the scene stands on, the blood its animals' hit zones show, and the
/// floating score its stags copy at a scored kill.
/// </summary>
public sealed record Stand(GameObject Player, Terrain Terrain, GameObject Blood, GameObject ScoreLabel)
{
    /// <summary>The point on the ground at (x, z).</summary>
    public Vector3 Ground(float x, float z)
    {
        var p = new Vector3(x, 0f, z);
        return p with { Y = Terrain.SampleHeight(p) };
    }

    /// <summary>Puts each animal on the ground at its spot, its hit zones showing this stand's blood.</summary>
    public void Place(ReadOnlySpan<AnimalPlacement> animals)
    {
        foreach (var (create, name, spot, yaw) in animals) create(name, Ground(spot.X, spot.Y), yaw, Blood);
    }
}
