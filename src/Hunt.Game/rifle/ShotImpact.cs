using System.Numerics;
using Hunt.Engine.Scenes;

namespace Hunt.Game;

/// <summary>Where one bullet struck and what: the zone, the point, its range from the shooter in metres and its flight in game seconds.</summary>
public readonly record struct ShotImpact(ShotZone Zone, Vector3 Point, float Distance, float FlightSeconds)
{
    /// <summary>
    /// What the struck object stands for: its hit zone's, the head or else the body; a practice target; anything
    /// else is a miss.
    /// </summary>
    public static ShotZone ZoneOf(GameObject struck) => struck.GetComponent<AS_BulletHiter>() switch
    {
        Hit_Head => ShotZone.Head,
        { } => ShotZone.Body,
        null => struck.GetComponent<DummyTarget>() is null ? ShotZone.Miss : ShotZone.Target,
    };
}
