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
    const float BackRow = 9f;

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
    /// The animals in two rows along +X, each spaced by its own width: the big dinosaurs behind, the real animals in
    /// front and spread to the same width, so the small ones stand nearer the viewer and are not lost in the
    /// overview. Beasts stand broadside, facing along the row; the birds turn almost towards the viewer so their
    /// wings show.
    /// </summary>
    static ZooExhibit[] Row()
    {
        var exhibits = new ZooExhibit[AnimalModels.All.Count];
        var back = new List<int>();
        var front = new List<int>();
        var animals = new GameObject[exhibits.Length];
        var reaches = new (float Length, float Middle, float Height)[exhibits.Length];
        for (var i = 0; i < exhibits.Length; i++)
        {
            var species = AnimalModels.All[i];
            animals[i] = AnimalModels.Create(species, species.ToString());
            animals[i].Transform.Rotation = Rotation.Euler(0f, species is AnimalKind.Eagle or AnimalKind.Duck ? 200f : 90f, 0f);
            reaches[i] = Reach(animals[i]);
            (IsDinosaur(species) ? back : front).Add(i);
        }
        var width = Width(back, reaches, Gap);
        Place(back, Gap, Size / 2f + BackRow, behind: true);
        Place(front, front.Count > 1 ? Math.Max(Gap, (width - Width(front, reaches, 0f)) / (front.Count - 1)) : Gap, Size / 2f, behind: false);
        return exhibits;

        void Place(List<int> row, float gap, float z, bool behind)
        {
            var x = Size / 2f - Width(row, reaches, gap) / 2f;
            foreach (var i in row)
            {
                var reach = reaches[i];
                x += reach.Length / 2f;
                animals[i].Transform.Position = new Vector3(x - reach.Middle, 0f, z);
                exhibits[i] = new ZooExhibit(animals[i], AnimalModels.All[i], new Vector3(x, reach.Height / 2f, z), reach.Length, reach.Height, behind);
                x += reach.Length / 2f + gap;
            }
        }
    }

    static bool IsDinosaur(AnimalKind species) =>
        species is AnimalKind.Anky or AnimalKind.Comp or AnimalKind.Dime or AnimalKind.Dilo or AnimalKind.Para or AnimalKind.Tric;

    static float Width(List<int> row, (float Length, float Middle, float Height)[] reaches, float gap)
    {
        var width = 0f;
        foreach (var i in row) width += reaches[i].Length;
        return width + gap * Math.Max(0, row.Count - 1);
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
