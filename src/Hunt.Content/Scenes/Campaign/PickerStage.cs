using System.Numerics;
using Hunt.Content.Models.Animals;
using Hunt.Content.Scenery;
using Hunt.Engine.Audio;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;
using static Hunt.Content.Scenery.Relief;

namespace Hunt.Content.Scenes.Campaign;

/// <summary>
/// The glade the animal pickers show their animals in: a clearing ringed by woods in the evening light, six animals
/// in a row across it, by each a camera mark tagged with its number, a duck circling overhead, and the menu camera
/// orbiting the animal on show.
/// </summary>
public static class PickerStage
{
    const float Size = 80f;
    const float Spacing = 5f;
    const float Row = Size / 2f;
    const float DuckHeight = 7f;

    /// <summary>The camera circles a point at the animals' chests rather than their feet.</summary>
    static readonly Vector3 MarkHeight = new(0f, 0.7f, 0f);

    /// <summary>The animals by their picker number, 0 stag to 5 duck.</summary>
    static readonly AnimalKind[] Species =
        [AnimalKind.Stag, AnimalKind.Rabbit, AnimalKind.Wolf, AnimalKind.Boar, AnimalKind.Eagle, AnimalKind.Duck];

    /// <summary>Builds the glade; the animals and their camera marks come back by number, 0 stag to 5 duck.</summary>
    public static PickerAnimals Build()
    {
        var terrain = HillTerrain.Create(new TerrainOptions { HeightAt = HeightAt, Size = Size, Samples = 33, PatchCells = 8, UvTiling = 20f, Tint = Tint, Seed = 3 });
        Forest.Plant(terrain, new ForestOptions
        {
            Trees = 70,
            Area = ScatterArea.Square(Size, 2f),
            Density = (x, z) => SmoothStep(24f, 32f, Vector2.Distance(new Vector2(x, z), new Vector2(Row, Row))),
            Seed = 12,
        });
        Lighting.Apply(LightingOptions.Day with { SunYaw = -40f, SunPitch = 22f, FogStart = 40f, FogEnd = 160f });

        var animals = new GameObject[Animal.All.Count];
        var marks = new GameObject[Animal.All.Count];
        for (var i = 0; i < animals.Length; i++)
        {
            var name = Animal.All[i].Name;
            var model = AnimalModels.Create(Species[i], name);
            var x = Row + (i - (animals.Length - 1) / 2f) * Spacing;
            model.Transform.Position = new Vector3(x, terrain.SampleHeight(new Vector3(x, 0f, Row)), Row);
            model.Transform.Rotation = Rotation.Euler(0f, 115f, 0f);
            animals[i] = model;
            // The camera's mark stays active while its animal is hidden, so a picker can turn to it before showing it.
            var mark = new GameObject(name + " mark") { Tag = AnimalLineup.Tag(i) };
            mark.Transform.Position = model.Transform.Position + MarkHeight;
            marks[i] = mark;
        }

        var eye = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        var camera = eye.AddComponent<Camera>();
        camera.FieldOfView = 45f;
        camera.NearClipPlane = 0.2f;
        camera.FarClipPlane = 300f;
        eye.AddComponent<AudioListener>();
        eye.AddComponent<Cameramove_New>().animals = marks;
        CirclingDuck();
        return new PickerAnimals(animals, marks, eye);
    }

    /// <summary>A duck flying a wide triangle over the glade, high enough to cross the orbiting view now and then.</summary>
    static void CirclingDuck()
    {
        var duck = AnimalModels.Create(AnimalKind.Duck, "MenuDuck");
        duck.Transform.Position = new Vector3(Row - 14f, DuckHeight, Row - 10f);
        var flight = duck.AddComponent<MenuDuck>();
        flight.point1 = Corner("point1", Row + 16f, Row - 6f);
        flight.point2 = Corner("point2", Row, Row + 16f);
        flight.point3 = Corner("point3", Row - 14f, Row - 10f);
        flight.Speed = 4f;
    }

    static Transform Corner(string name, float x, float z)
    {
        var corner = new GameObject(name);
        corner.Transform.Position = new Vector3(x, DuckHeight, z);
        return corner.Transform;
    }

    /// <summary>A shallow bowl: flat where the animals stand, rising to the woods.</summary>
    static float HeightAt(float x, float z)
    {
        var d = Vector2.Distance(new Vector2(x, z), new Vector2(Row, Row));
        return 6f * SmoothStep(20f, 40f, d) + 0.6f * Fbm(x / 12f, z / 12f, 9);
    }

    static Color Tint(Vector3 p, Vector3 n)
    {
        var c = Color.Lerp(new Color(0.86f, 0.9f, 0.7f), new Color(1f, 0.96f, 0.78f), Noise(p.X / 10f, p.Z / 10f, 4));
        var shade = 0.9f + 0.1f * Noise(p.X / 3f, p.Z / 3f, 6);
        return new Color(c.R * shade, c.G * shade, c.B * shade);
    }
}
