using System.Numerics;
using Hunt.Content.Models.Animals;
using Hunt.Content.Scenes;
using Hunt.Engine.Animations;
using Hunt.Engine.Platform;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Bench;

/// <summary>
/// Screenshots of the animal models in the "Zoo": the whole row, each animal framed on its own, and the stag, the
/// bear and the duck as a hunter sees them through the scope at 8× from 80 units (the 55° view narrowed eightfold).
/// </summary>
internal static class ZooShots
{
    const string Usage = "usage: Hunt.Bench zooshots DIR [--size WxH]...";
    const float ScopeRange = 80f;
    const float EyeHeight = 1.7f;
    static readonly float ScopeFieldOfView = 2f * MathF.Atan(MathF.Tan(55f / 2f * MathF.PI / 180f) / 8f) * 180f / MathF.PI;
    static readonly AnimalKind[] ThroughTheScope = [AnimalKind.Stag, AnimalKind.Bear, AnimalKind.Duck];

    public static int Run(string[] args) => ShotHarness.Run("zooshots", Usage, args, [], (folder, width, height, _) => Shoot(folder, width, height));

    static int Shoot(string folder, int width, int height)
    {
        using var host = ShotHarness.Open(width, height, out _);
        var shots = new Shots(host, folder, "zoo", $"{width}x{height}");
        if (!host.Start(SceneNames.Zoo)) return 2;
        ShotHarness.Wait(host, 1.0);
        shots.Take("row");

        var tour = EngineObject.FindObjectOfType<ZooCamera>()!;
        for (var i = 0; i < tour.Exhibits.Count; i++)
        {
            tour.Show(i);
            ShotHarness.Wait(host, 2.0);
            shots.Take(tour.Exhibits[i].Species.ToString().ToLowerInvariant());
        }

        // What the hunter sees: no captions, and each animal standing in its first clip.
        tour.Enabled = false;
        EngineObject.FindObjectOfType<ZooKeeper>()!.Enabled = false;
        var camera = tour.GetComponent<Camera>()!;
        camera.FieldOfView = ScopeFieldOfView;
        foreach (var species in ThroughTheScope)
        {
            var exhibit = tour.Exhibits.First(e => e.Species == species);
            exhibit.Animal.GetComponent<Animation>()!.Play(AnimalModels.ClipsOf(species)[0]);
            camera.Transform.Position = exhibit.Center with { Y = EyeHeight, Z = exhibit.Center.Z - ScopeRange };
            camera.Transform.LookAt(exhibit.Center);
            ShotHarness.Wait(host, 0.5);
            shots.Take("scope-" + species.ToString().ToLowerInvariant());
        }

        var expected = 1 + tour.Exhibits.Count + ThroughTheScope.Length;
        Console.WriteLine($"zooshots {width}x{height}: {shots.Saved} pictures in {folder}, {Log.ExceptionCount} exceptions");
        return shots.Saved == expected && Log.ExceptionCount == 0 ? 0 : 1;
    }
}
