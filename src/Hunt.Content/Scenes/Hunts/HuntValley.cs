using System.Numerics;
using Hunt.Content.Rig;
using Hunt.Content.Scenery;
using Hunt.Content.Sounds;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;
using static Hunt.Content.Scenery.Relief;

namespace Hunt.Content.Scenes.Hunts;

/// <summary>
/// Builds a hunt scene from its site: the ground with every hunting ground levelled into it and the land between a
/// point and its ground kept under the sight line, the woods, stones, grass and water kept off the sight lines and
/// the grounds, the light, the furnished stand, and an object on the ground for every camera point.
/// </summary>
public static class HuntValley
{
    /// <summary>Sight lines are kept clear this far either side: trees frame the view without standing in it.</summary>
    public const float SightHalfWidth = 9f;

    /// <summary>A tree crown reaches this far from its trunk, so grounds are cleared this much wider.</summary>
    public const float CrownReach = 4f;

    /// <summary>No tree or stone stands closer than this to a point the player stands on.</summary>
    const float StandClearing = 7f;

    /// <summary>Every point stands on a knoll this high, looking out over the land in front of it.</summary>
    const float Knoll = 2f;

    /// <summary>The land between a point and its ground stays this far under the line from foot to foot.</summary>
    const float SightMargin = 0.6f;

    public static Stand Build(HuntSite site)
    {
        var height = Height(site);
        var terrain = HillTerrain.Create(new TerrainOptions
        {
            HeightAt = height,
            Size = site.Size,
            Samples = site.Samples,
            Tint = site.Tint,
            Snow = site.Snow,
            Seed = site.Seed,
        });
        var lanes = Lanes(site);
        var shore = float.NegativeInfinity;
        if (site.Lake is { } lake)
        {
            var level = height(lake.Centre.X, lake.Centre.Y) + lake.Depth;
            WaterAmbience.Lap(Water.Create(new WaterOptions { Center = lake.Centre, Level = level, Radius = lake.Radius, Color = lake.Color }), lake.Radius);
            shore = level + 0.4f;
        }
        foreach (var woods in site.Groves.Prepend(site.Forest))
            Forest.Plant(terrain, woods with { Area = Cleared(woods.Area, lanes), LowestGround = MathF.Max(woods.LowestGround, shore) });
        foreach (var stones in site.Rocks)
            Rocks.Scatter(terrain, stones with { Area = Cleared(stones.Area, lanes) });
        if (site.Grass is { } grass) Grass.Grow(terrain, NearTheStands(grass, site));
        Light(site);

        var stand = HuntStand.Furnish(terrain, new StandOptions
        {
            Spot = site.Stand.Spot,
            Yaw = site.Stand.Yaw,
            Targets = site.Targets,
            Seconds = site.Seconds,
            Hint = site.Hint,
            Wind = site.Wind,
        });
        foreach (var point in site.CameraPoints)
        {
            var go = new GameObject(point.Name);
            // The set-up copies this position onto the player object, which stands on the middle of its body.
            go.Transform.Position = stand.Ground(point.Spot.X, point.Spot.Y) + new Vector3(0f, PlayerRig.BodyCentre, 0f);
            go.Transform.Rotation = Rotation.Euler(0f, point.Yaw, 0f);
        }
        terrain.GameObject.AddComponent<Bulletdestroy>();
        return stand;
    }

    /// <summary>
    /// The ground's height: the site's land with hills rising round the edge, each hunting ground levelled to the
    /// height of its middle with a gentle roll, and between every point and its ground nothing above the line from
    /// the point's foot to the ground's middle.
    /// </summary>
    public static Func<float, float, float> Height(HuntSite site)
    {
        var size = site.Size;
        var grounds = site.Views.Select(v => v.Ground).ToArray();
        var spots = site.Views.Select(v => v.Spot).Distinct().ToArray();
        float Land(float x, float z)
        {
            var h = site.Land(x, z) + site.Rim * SmoothStep(site.RimWidth, 0f, MathF.Min(MathF.Min(x, z), MathF.Min(size - x, size - z)));
            foreach (var spot in spots) h += Knoll * SmoothStep(16f, 5f, Vector2.Distance(new Vector2(x, z), spot));
            return h;
        }

        // A ground never lies above its point's foot, so the player looks out over it rather than up at its edge.
        var levels = Array.ConvertAll(grounds, g => MathF.Min(Land(g.Centre.X, g.Centre.Y), Land(g.Stand.X, g.Stand.Y) - Knoll));
        // Grounds that run into each other lie at one level, with no step between them to hide an animal.
        for (var pass = 0; pass < grounds.Length; pass++)
            for (var i = 0; i < grounds.Length; i++)
                for (var j = 0; j < grounds.Length; j++)
                    if (Vector2.Distance(grounds[i].Centre, grounds[j].Centre) < grounds[i].Radius + grounds[j].Radius)
                        levels[i] = MathF.Min(levels[i], levels[j]);

        float Levelled(float x, float z)
        {
            var h = Land(x, z);
            for (var i = 0; i < grounds.Length; i++)
            {
                var g = grounds[i];
                var w = SmoothStep(g.Radius * 1.45f, g.Radius * 0.9f, Vector2.Distance(new Vector2(x, z), g.Centre));
                if (w > 0f) h += (levels[i] + 0.9f * (Noise(x / 13f, z / 13f, site.Seed + 40) - 0.5f) - h) * w;
            }
            return h;
        }

        var sights = Array.ConvertAll(grounds, g => (From: g.Stand, To: g.Centre, g.Radius, FromHeight: Levelled(g.Stand.X, g.Stand.Y), ToHeight: Levelled(g.Centre.X, g.Centre.Y)));
        return (x, z) =>
        {
            var h = Levelled(x, z);
            var p = new Vector2(x, z);
            foreach (var (from, to, radius, fromHeight, toHeight) in sights)
            {
                var along = to - from;
                var t = Vector2.Dot(p - from, along) / along.LengthSquared();
                if (t > 1f) continue;
                var side = Vector2.Distance(p, from + along * t);
                var near = Math.Clamp(t, 0f, 1f);
                var line = fromHeight + (toHeight - fromHeight) * near - SightMargin * SmoothStep(0f, 0.1f, t);
                // The view widens toward the ground; away from it, and behind the point, the cap rises out of the way of the land.
                var width = SightHalfWidth * 1.2f + near * radius * 0.6f;
                var cap = line + 60f * SmoothStep(width, width * 2.5f, side) + 60f * SmoothStep(0f, -0.15f, t);
                h = MathF.Min(h, cap);
            }
            return h;
        };
    }

    /// <summary>
    /// The strips kept free of trees and stones: a wedge along every sight line, opening onto its ground, every
    /// ground with the reach of a crown, and every stand.
    /// </summary>
    public static ClearLane[] Lanes(HuntSite site) =>
    [
        .. site.Views.SelectMany(v =>
        {
            var side = new Vector2(v.Facing.Y, -v.Facing.X) * v.Radius * 0.6f;
            var centre = v.Ground.Centre;
            return new[]
            {
                new ClearLane(v.Spot, centre, SightHalfWidth),
                new ClearLane(v.Spot, centre + side, SightHalfWidth * 0.7f),
                new ClearLane(v.Spot, centre - side, SightHalfWidth * 0.7f),
                ClearLane.Round(centre, v.Radius + CrownReach),
                ClearLane.Round(v.Spot, StandClearing),
            };
        }),
    ];

    /// <summary>Tufts only show near the eye, and the eye is on a stand: beyond their distance from every stand none is grown.</summary>
    static GrassOptions NearTheStands(GrassOptions grass, HuntSite site)
    {
        var spots = site.Views.Select(v => v.Spot).Distinct().ToArray();
        var reach = grass.CullDistance + 8f;
        var density = grass.Density;
        return grass with
        {
            Density = (x, z) =>
            {
                foreach (var spot in spots)
                    if (Vector2.DistanceSquared(new Vector2(x, z), spot) < reach * reach) return density?.Invoke(x, z) ?? 1f;
                return 0f;
            },
        };
    }

    static ScatterArea Cleared(ScatterArea area, ClearLane[] lanes) => area with { Lanes = [.. area.Lanes, .. lanes] };

    static void Light(HuntSite site)
    {
        if (site.SwitchesTo is not { } other)
        {
            Lighting.Apply(site.Look);
            return;
        }
        var atNight = site.Look.Sky == Sky.Night;
        Lighting.Switchable(atNight ? other : site.Look, atNight ? site.Look : other, atNight);
    }
}
