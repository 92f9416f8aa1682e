using System.Numerics;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Hosting;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;

namespace Hunt.Game.Tests.rifle;

/// <summary>
/// A shooting lane along +Z from the player's eye: flat terrain at height 0, the player's capsule around the eye,
/// and whatever targets a test adds. Bullets are copied from a template as the rifle does.
/// </summary>
internal sealed class BulletRange
{
    public static readonly Vector3 Eye = new(0f, 1.6f, 0f);

    /// <summary>Template speed: force 1500 for one 0.02 s step on 0.1 kg, 300 units a second.</summary>
    public const float BulletMass = 0.1f;

    public readonly List<string> Events = [];
    public GameObject Template = null!;
    public GameObject ImpactTemplate = null!;

    public GameHost Host(Action<BulletRange> targets, bool actionCamera = false, int gun = 0)
    {
        var settings = SettingsStore.InMemory();
        settings.SetInt(SettingsKeys.Gun, gun);
        var host = GameWorld.Host(_ => Build(targets, actionCamera), settings: settings);
        host.RunFrame();
        return host;
    }

    void Build(Action<BulletRange> targets, bool actionCamera)
    {
        var ground = new GameObject("Terrain");
        ground.Transform.Position = new Vector3(-500f, 0f, -500f);
        ground.AddComponent<Terrain>().SetHeights(1000f, 1000f, new float[2, 2]);
        ground.AddComponent<TerrainCollider>();

        var player = new GameObject("Player") { Tag = "Player" };
        player.Transform.Position = new Vector3(0f, 1f, 0f);
        var capsule = player.AddComponent<CapsuleCollider>();
        capsule.Radius = 0.5f;
        capsule.Height = 2f;
        var eye = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        eye.Transform.Position = Eye;
        eye.AddComponent<Camera>();

        if (actionCamera)
        {
            var rig = new GameObject("ActionCamera");
            var camera = rig.AddComponent<AS_ActionCamera>();
            var preset = rig.AddComponent<RecordingPreset>();
            preset.Events = Events;
            preset.BulletRaylength = 15f;
            preset.RunningRaylength = 30f;
            preset.FirstRaylength = 500f;
            camera.ActionPresets = [preset];
        }

        ImpactTemplate = GameObject.CreateTemplate("Impact");
        Template = GameObject.CreateTemplate("Bullet");
        Template.Tag = "Bullet";
        var body = Template.AddComponent<Rigidbody>();
        body.Mass = BulletMass;
        body.UseGravity = false;
        Template.AddComponent<AS_Bullet>().ParticleHit = ImpactTemplate;
        targets(this);
    }

    /// <summary>A target with a hit zone that records what reaches it.</summary>
    public RecordingZone Zone(string name, Vector3 at, float radius = 0.5f)
    {
        var go = new GameObject(name);
        go.Transform.Position = at;
        go.AddComponent<SphereCollider>().Radius = radius;
        var zone = go.AddComponent<RecordingZone>();
        zone.Events = Events;
        return zone;
    }

    /// <summary>A collider without a hit zone (a bush, a rock, a crate).</summary>
    public GameObject Obstacle(string name, Vector3 at, Vector3 size, string tag = GameObject.Untagged)
    {
        var go = new GameObject(name) { Tag = tag };
        go.Transform.Position = at;
        go.AddComponent<BoxCollider>().Size = size;
        return go;
    }

    /// <summary>Fires one bullet from the eye, the way the rifle does: a copy created facing the shot.</summary>
    public AS_Bullet Fire(Vector3 direction, bool destroyWhenHit = true)
    {
        Template.GetComponent<AS_Bullet>()!.DestroyWhenHit = destroyWhenHit;
        var bullet = EngineObject.Instantiate(Template, Eye, Rotation.LookRotation(direction));
        return bullet.GetComponent<AS_Bullet>()!;
    }

    public int Impacts() => GameObject.FindGameObjectsWithTag(GameObject.Untagged).Count(go => go.Name == "Impact(Clone)");
}
