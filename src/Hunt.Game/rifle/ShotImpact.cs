using System.Numerics;

namespace Hunt.Game;

/// <summary>Where one bullet struck and what: the zone, the point, its range from the shooter in metres and its flight in game seconds.</summary>
public readonly record struct ShotImpact(ShotZone Zone, Vector3 Point, float Distance, float FlightSeconds)
{
    /// <summary>The zone a hit-zone behaviour stands for; a plain collider is a miss, any zone but the head a body hit.</summary>
    public static ShotZone ZoneOf(AS_BulletHiter? zone) => zone switch
    {
        null => ShotZone.Miss,
        Hit_Head => ShotZone.Head,
        _ => ShotZone.Body,
    };
}
