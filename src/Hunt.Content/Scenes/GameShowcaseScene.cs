/*
 * Assembles an outdoor demonstration scene in code, from light and terrain to props, water,
 * animals, falling bodies and smoke. Build sets the order: the terrain comes early because the
 * eye, the bodies and the smoke take their heights from it. The eye then fixes the spot for the
 * bodies, and the animals and the fire are placed relative to those two points.
 */
using System.Numerics;
using Hunt.Engine.Audio;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Content.Scenes;

/// <summary>
/// The "Game" scene for now: a wooded valley with a lake under a day sky and fog, crates and balls that keep
/// dropping onto the slope, deer walking their rounds, smoke from a camp fire and the wind.
/// </summary>
public static class GameShowcaseScene
{
    /// <summary>
    /// Only X and Z count here; Build replaces Y with the ground height plus 7.
    /// </summary>
    public static readonly Vector3 CameraPosition = new(112f, 0f, 104f);
    public static readonly Vector3 CameraTarget = new(200f, 0f, 232f);

    public static void Build(Scene scene)
    {
        Outdoors.Daylight(fogStart: 90f, fogEnd: 700f, ambient: new Color(0.4f, 0.44f, 0.52f), Rotation.Euler(35f, -55f, 0f), new Color(1f, 0.93f, 0.8f));

        var terrain = ShowcaseTerrain.Create();
        var eye = CameraPosition with { Y = terrain.SampleHeight(CameraPosition) + 7f };
        // Normalizing the direction makes 24 a true distance along the view line, so the bodies
        // land in front of the camera wherever the two camera constants are moved.
        var bodies = eye + Vector3.Normalize(CameraTarget - eye) * 24f;
        // The eye and the drop spot are passed as clearings, so both must be known before the
        // props are created.
        ShowcaseProps.Create(terrain, trees: 260, rocks: 45, clearings: [eye, bodies]);
        Water();

        var camera = MainCamera(eye);
        Bodies(terrain, bodies);
        ShowcaseAnimal.Create("Deer", eye + new Vector3(6f, 0f, 26f), 7f, 1.5f);
        ShowcaseAnimal.Create("Doe", eye + new Vector3(-4f, 0f, 40f), 5f, -1.1f);
        CampFire(terrain, bodies + new Vector3(-7f, 0f, 14f));
        Outdoors.Wind(camera.GameObject, 0.5f);
    }

    static Camera MainCamera(Vector3 eye)
    {
        var go = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        go.Transform.Position = eye;
        // LookAt works from the current position, so the position has to be set first.
        go.Transform.LookAt(CameraTarget);
        var camera = go.AddComponent<Camera>();
        camera.FieldOfView = 55f;
        camera.NearClipPlane = 0.3f;
        // Lies beyond the fog end of 700 given in Build, so the far plane cuts in only past the
        // fog's full depth.
        camera.FarClipPlane = 900f;
        go.AddComponent<AudioListener>();
        return camera;
    }

    static void Water()
    {
        var go = new GameObject("Lake");
        var lake = ShowcaseTerrain.LakeCenter;
        // Centre and level come from ShowcaseTerrain, so the surface follows the terrain's own
        // figures for the lake.
        go.Transform.Position = new Vector3(lake.X, ShowcaseTerrain.WaterLevel, lake.Z);
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = MeshFactory.Plane(150f, 150f, 12, 12, 6f);
        r.Material = new Material(new Color(0.22f, 0.42f, 0.55f, 0.78f))
        {
            Name = "water",
            Transparent = true,
            Specular = 0.9f,
            Shininess = 90f,
        };
    }

    static void Bodies(Terrain terrain, Vector3 spot)
    {
        var dropper = new GameObject("Falling bodies").AddComponent<FallingBodies>();
        // Both materials are made once and shared by the bodies of their kind; changing one
        // changes three objects.
        var crate = new Material(Color.White, ProceduralTextures.Bark(64, 9)) { Name = "crate" };
        var ball = new Material(new Color(0.85f, 0.2f, 0.15f)) { Name = "ball", Specular = 0.5f, Shininess = 30f };
        for (var i = 0; i < 6; i++)
        {
            // Lays the six bodies out in two rows of three: i = 4 gives column 0 and row 1, an
            // offset of (0, 0, 3).
            var p = spot + new Vector3((i % 3 - 1) * 2.5f, 0f, (i / 3) * 3f);
            // The height is taken from the ground under each body, not from the spot's Y. Each
            // starts 2.5 higher than the one before, from 6 for the first to 18.5 for the last,
            // which staggers their landings.
            p.Y = terrain.SampleHeight(p) + 6f + i * 2.5f;
            var go = new GameObject(i % 2 == 0 ? "Crate" : "Ball");
            go.Transform.Position = p;
            go.Transform.Rotation = Rotation.Euler(i * 17f, i * 41f, i * 7f);
            var r = go.AddComponent<MeshRenderer>();
            if (i % 2 == 0)
            {
                r.Mesh = MeshFactory.Box(1f);
                r.Material = crate;
                go.AddComponent<BoxCollider>();
            }
            else
            {
                r.Mesh = MeshFactory.Sphere(0.5f, 14, 10);
                r.Material = ball;
                // Must equal the mesh radius above, or the ball would sink into the ground or
                // hover over it.
                go.AddComponent<SphereCollider>().Radius = 0.5f;
            }
            var body = go.AddComponent<Rigidbody>();
            body.Mass = i % 2 == 0 ? 4f : 1f;
            dropper.Add(body);
        }
    }

    static void CampFire(Terrain terrain, Vector3 spot)
    {
        // The incoming Y belongs to a point on the view line, so it is replaced by the ground
        // height, with 0.3 to lift the emitter clear.
        spot.Y = terrain.SampleHeight(spot) + 0.3f;
        var go = new GameObject("Camp fire smoke");
        go.Transform.Position = spot;
        var smoke = go.AddComponent<ParticleEmitter>();
        smoke.MinEmission = 10f;
        smoke.MaxEmission = 16f;
        smoke.MinEnergy = 5f;
        smoke.MaxEnergy = 8f;
        smoke.MinSize = 1.2f;
        smoke.MaxSize = 2f;
        smoke.EndSizeScale = 4f;
        smoke.WorldVelocity = new Vector3(0.6f, 1.8f, 0.2f);
        smoke.RandomVelocity = new Vector3(0.4f, 0.3f, 0.4f);
        smoke.EmitterSize = new Vector3(0.8f, 0.2f, 0.8f);
        smoke.Damping = 0.1f;
        // Alpha runs from 0 to 0.7 and back to 0, so a puff fades in and out instead of popping.
        smoke.ColorOverLife = [new Color(0.35f, 0.35f, 0.35f, 0f), new Color(0.5f, 0.5f, 0.52f, 0.7f), new Color(0.7f, 0.7f, 0.74f, 0f)];
    }
}
