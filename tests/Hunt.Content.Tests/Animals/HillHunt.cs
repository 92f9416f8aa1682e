using System.Numerics;
using Hunt.Content.Models.Animals;
using Hunt.Content.Rig;
using Hunt.Content.Scenery;
using Hunt.Content.Tests.Scenes;
using Hunt.Engine.Audio;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Game;

namespace Hunt.Content.Tests.Animals;

/// <summary>
/// A small hunt on real hills: the furnished stand at the foot of a valley looking up it (+Z), the slopes rising
/// and rolling on every side, and whatever animals a test puts there with the real models. Shots go through the
/// player's rifle, aimed by the view, as a player's would.
/// </summary>
public abstract class HillHunt : SceneHostTest
{
    const string SceneName = "Hill hunt";
    const float Size = 200f;

    /// <summary>How near a resting body's lowest point is to the ground it rests on: a few centimetres.</summary>
    protected const float Touching = 0.05f;

    /// <summary>The headless host's fixed frame time.</summary>
    protected const float FrameTime = 1f / 60f;

    public static readonly Vector2 StandSpot = new(100f, 40f);

    protected Stand Stand { get; private set; } = null!;

    protected Terrain Terrain => Stand.Terrain;

    protected Transform Player => Stand.Player.Transform;

    protected GunHanddle Rifles => EngineObject.FindObjectOfType<GunHanddle>()!;

    /// <summary>Valley floor rising away from the stand, hills either side, ripples everywhere so no spot is level.</summary>
    public static float HeightAt(float x, float z) =>
        0.08f * z + 14f * Relief.SmoothStep(15f, 70f, MathF.Abs(x - Size / 2f))
        + 2.5f * MathF.Sin(x / 9f) * MathF.Cos(z / 11f) + 1.5f * Relief.Noise(x / 15f, z / 15f, 9);

    /// <summary>Builds the hunt with <paramref name="animals"/> and starts it with play running, sound effects on.</summary>
    protected void Begin(Action<Stand> animals)
    {
        var scenes = new SceneRegistry().Add(SceneName, _ =>
        {
            var terrain = HillTerrain.Create(new TerrainOptions { HeightAt = HeightAt, Size = Size });
            Stand = HuntStand.Furnish(terrain, new StandOptions { Spot = StandSpot, Targets = 5, Seconds = 300 });
            animals(Stand);
        });
        Start(SceneName, scenes: scenes).Run(2);
        Settings.SetInt(SettingsKeys.Fx, 1);
        GUI_Controller.gameover = false;
    }

    /// <summary>An empty marker on the ground at (x, z), or that far above it, carrying the tag if one is given.</summary>
    protected Transform Point(string name, float x, float z, float above = 0f, string? tag = null)
    {
        var point = new GameObject(name);
        point.Transform.Position = Stand.Ground(x, z) + new Vector3(0f, above, 0f);
        if (tag is not null) point.Tag = tag;
        return point.Transform;
    }

    /// <summary>A real model standing on the ground at (x, z) facing yaw, with its voice and the stand's blood.</summary>
    protected GameObject Animal(AnimalKind species, string name, float x, float z, float yaw = 0f, float above = 0f)
    {
        var model = AnimalModels.Create(species, name);
        model.Transform.Position = Stand.Ground(x, z) + new Vector3(0f, above, 0f);
        model.Transform.Rotation = Rotation.Euler(0f, yaw, 0f);
        var voice = model.AddComponent<AudioSource>();
        voice.PlayOnAwake = false;
        foreach (var zone in model.GetComponentsInChildren<AS_BulletHiter>()) zone.ParticleHit = Stand.Blood;
        return model;
    }

    /// <summary>Steps frames until the condition holds, failing after that many seconds of game time.</summary>
    protected void RunUntil(Func<bool> condition, float seconds, string what)
    {
        for (var frames = Frames(seconds); frames > 0; frames--)
        {
            if (condition()) return;
            Host!.RunFrame();
        }
        Assert.Fail($"{what} did not happen within {seconds} s");
    }

    protected static int Frames(float seconds) => (int)MathF.Ceiling(seconds / FrameTime);

    /// <summary>
    /// Turns the view onto the point, breath held so the scope keeps still, and pulls the trigger on every frame
    /// until the rifle fires; the point is followed while it moves. The bullet then flies on its own.
    /// </summary>
    protected void Shoot(Func<Vector3> target)
    {
        var look = EngineObject.FindObjectOfType<FPSController>()!;
        var gun = Rifles.CurrentGun!;
        var fired = gun.timefire;
        PlayerActions.HoldBreath(Rifles, true);
        for (var frames = Frames(5f); frames > 0 && gun.timefire == fired; frames--)
        {
            var to = target() - look.FPSCamera!.Transform.Position;
            look.rotationXtemp = MathF.Atan2(to.X, to.Z) * Rotation.Rad2Deg;
            look.rotationYtemp = MathF.Atan2(to.Y, new Vector2(to.X, to.Z).Length()) * Rotation.Rad2Deg;
            Host!.RunFrame();
            PlayerActions.Fire(Rifles);
        }
        Assert.NotEqual(fired, gun.timefire);
    }

    /// <summary>Raises the scope and lets it settle in.</summary>
    protected void RaiseScope()
    {
        PlayerActions.ToggleScope(Rifles);
        Host!.Run(Frames(1f));
        Assert.True(Rifles.CurrentGun!.Zooming);
    }

    /// <summary>Steps the raised scope to its closest magnification, as for a small or far target.</summary>
    protected void Magnify()
    {
        for (var i = 0; i < Rifles.CurrentGun!.ZoomFOVLists.Length; i++) PlayerActions.StepMagnification(Rifles, 1);
        Host!.Run(Frames(1f));
    }

    /// <summary>The centre of the collider that carries that zone on the model.</summary>
    protected static Vector3 ZoneCentre<TZone>(GameObject model) where TZone : AS_BulletHiter =>
        model.GetComponentsInChildren<TZone>()[0].GetComponent<Collider>()!.Bounds.Center;

    /// <summary>
    /// How far the model's lowest drawn point is above the ground at its spot, the height its controller keeps it
    /// at; negative when part of it is sunk below that ground.
    /// </summary>
    protected float Clearance(GameObject model)
    {
        var lowest = float.MaxValue;
        foreach (var part in model.GetComponentsInChildren<MeshRenderer>())
        {
            var m = part.Transform.LocalToWorldMatrix;
            foreach (var v in part.Mesh!.Vertices) lowest = MathF.Min(lowest, Vector3.Transform(v, m).Y);
        }
        return lowest - Terrain.SampleHeight(model.Transform.Position);
    }

    protected static float Flat(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));
}
