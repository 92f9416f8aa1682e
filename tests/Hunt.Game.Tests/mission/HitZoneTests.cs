/*
 * Checks what a raycast hit does to the body, head and plain hit zones. Zone builds a named sphere
 * collider carrying one zone component, and Shoot casts a ray from the origin and passes the hit
 * to the zone it struck. The tests then read three places: the static Hit_Body registry, the
 * zone's own fields and the sound object left in the scene.
 */
using System.Numerics;
using Hunt.Engine.Audio;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Scenes;

namespace Hunt.Game.Tests.mission;

public class HitZoneTests
{
    static GameObject Zone<T>(string name, Vector3 at) where T : AS_BulletHiter, new()
    {
        var go = new GameObject(name);
        go.Transform.Position = at;
        go.AddComponent<SphereCollider>().Radius = 0.5f;
        var zone = go.AddComponent<T>();
        // 2205 samples at a rate of 22050 last a tenth of a second, far less than the three
        // seconds the sound object stays.
        zone.Sounds = [AudioClip.Create("thud", new float[2205], 22050)];
        return go;
    }

    /// <summary>
    /// The target position doubles as the ray direction, which works only because the ray starts at
    /// the origin.
    /// </summary>
    static AS_BulletHiter Shoot(Vector3 at, out RaycastHit hit)
    {
        Assert.True(Physics.Raycast(Vector3.Zero, at, out hit, 100f));
        var zone = hit.Collider.GameObject.GetComponent<AS_BulletHiter>()!;
        zone.OnHit(hit, null);
        return zone;
    }

    [Fact]
    public void Body_and_head_zones_write_the_registry_with_the_struck_objects_name()
    {
        // A value planted before hosting, so the empty name after the first frame proves that the
        // registry was cleared.
        Hit_Body.name = "stale";
        using var host = GameWorld.Host(_ =>
        {
            Zone<Hit_Body>("Wolf", new Vector3(0, 0, 10));
            Zone<Hit_Head>("StagHead", new Vector3(5, 0, 10));
        });
        host.RunFrame();
        Assert.Equal("", Hit_Body.name);

        var body = (Hit_Body)Shoot(new Vector3(0, 0, 10), out _);
        Assert.Equal("Wolf", Hit_Body.name);
        Assert.Equal("Wolf", body.bodyname);
        Assert.True(body.bodyshoot);
        Assert.True(Hit_Body.hitbody);

        var head = (Hit_Head)Shoot(new Vector3(5, 0, 10), out _);
        Assert.True(head.headshoot);
        Assert.Equal("StagHead", head.headname);
        // A head hit keeps its name in headname and leaves the registry on the last body struck.
        Assert.Equal("Wolf", Hit_Body.name);
        Assert.Same(head.GameObject, head.RootObject);
    }

    [Fact]
    public void A_plain_zone_only_makes_the_hit_sound_which_plays_once_and_goes_after_three_seconds()
    {
        using var host = GameWorld.Host(_ => Zone<Hit_Normal>("Rock", new Vector3(0, 0, 10)));
        host.RunFrame();
        Shoot(new Vector3(0, 0, 10), out var hit);
        Assert.Equal("", Hit_Body.name);
        Assert.False(Hit_Body.hitbody);

        var sound = GameObject.Find("SoundHit");
        Assert.NotNull(sound);
        Assert.True(Vector3.DistanceSquared(hit.Point, sound!.Transform.Position) < 1e-8f);
        host.RunFrame();
        var played = Assert.Single(host.World.GetSystem<AudioSystem>().SilentBackend!.Played, p => p.Clip == "thud");
        Assert.Equal(1f, played.Pitch);
        host.Run(GameWorld.Frames(3f));
        Assert.Null(GameObject.Find("SoundHit"));
    }
}
