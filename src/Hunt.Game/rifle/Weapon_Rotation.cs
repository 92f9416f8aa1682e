/*
 * Spins its object about the world's vertical axis, scaled by frame time, so a turn takes 3.6
 * seconds.
 */
using System.Numerics;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>A turntable for a displayed rifle.</summary>
public class Weapon_Rotation : Behaviour
{
    const float DegreesPerSecond = 100f;

    protected override void Update() => Transform.Rotate(Vector3.UnitY, DegreesPerSecond * Time.DeltaTime, Space.World);
}
