using System.Numerics;
using Hunt.Content.Models.Animals;
using Hunt.Content.Scenery;
using Hunt.Engine.Audio;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Scenes;

/// <summary>
/// "Zoo": every animal model side by side on a flat meadow, broadside to the viewer, each playing its clips in turn
/// with its name and current clip shown under it. The camera tours the row; arrows or A and D step along it, Home
/// shows the whole row, Escape goes back to the menu.
/// </summary>
public static class ZooScene
{
    public const float Gap = 1.2f;
    const float Size = 160f;

    public static void Build(Scene scene)
    {
        Lighting.Apply(LightingOptions.Day with { FogStart = 120f, FogEnd = 400f });
        HillTerrain.Create(new TerrainOptions { HeightAt = (_, _) => 0f, Size = Size, Samples = 17 });
        var keeper = new GameObject("Zoo keeper");
        var exhibits = Row();
        keeper.AddComponent<ZooKeeper>().Exhibits = exhibits;
        keeper.AddComponent<EscapeBack>().BackScene = SceneNames.Newmenu;

        var eye = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        var camera = eye.AddComponent<Camera>();
        camera.FieldOfView = 45f;
        camera.NearClipPlane = 0.2f;
        camera.FarClipPlane = 500f;
        eye.AddComponent<AudioListener>();
        eye.AddComponent<ZooCamera>().Exhibits = exhibits;
    }

    /// <summary>
    /// The animals in catalogue order along +X, spaced by their own widths: the beasts broadside, facing along the
    /// row, the birds turned almost towards the viewer so their wings show.
    /// </summary>
    static ZooExhibit[] Row()
    {
        var exhibits = new ZooExhibit[AnimalModels.All.Count];
        var x = Size / 2f - 40f;
        for (var i = 0; i < exhibits.Length; i++)
        {
            var species = AnimalModels.All[i];
            var animal = AnimalModels.Create(species, species.ToString());
            animal.Transform.Rotation = Rotation.Euler(0f, species is AnimalSpecies.Eagle or AnimalSpecies.Duck ? 200f : 90f, 0f);
            var reach = Reach(animal);
            x += reach.Length / 2f;
            animal.Transform.Position = new Vector3(x - reach.Middle, 0f, Size / 2f);
            exhibits[i] = new ZooExhibit(animal, species, new Vector3(x, reach.Height / 2f, Size / 2f), reach.Length, reach.Height);
            x += reach.Length / 2f + Gap;
        }
        return exhibits;
    }

    /// <summary>How wide a model at rest is along the row, where its middle lies from its root, and how tall it is.</summary>
    static (float Length, float Middle, float Height) Reach(GameObject animal)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var r in animal.GetComponentsInChildren<MeshRenderer>())
        {
            var m = r.Transform.LocalToWorldMatrix;
            foreach (var v in r.Mesh!.Vertices)
            {
                var p = Vector3.Transform(v, m);
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
        }
        return (max.X - min.X, (max.X + min.X) / 2f, max.Y);
    }
}
