/*
 * Fires bullets in a small range and checks what they strike, in which frame, and what they report
 * to the action camera. BulletRange builds the host, zones and obstacles, fires from a fixed eye
 * point and collects events as text in the order they happen. Near targets are struck while Fire
 * runs; far ones are first reported by a long look-ahead ray and struck in a later frame. The
 * static FPSInputController.firecount serves as the count of misses, so a kill must leave it at 0.
 */
using System.Numerics;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Hosting;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Game.Tests.rifle;

public class AS_BulletTests
{
    static readonly Vector3 Ahead = Vector3.UnitZ;

    /// <summary>
    /// A point on the line of fire at the given distance from the eye, so that a zone placed there
    /// is hit by a shot along Ahead.
    /// </summary>
    static Vector3 At(float distance) => BulletRange.Eye + Ahead * distance;

    /// <summary>
    /// Runs frames until the bullet is destroyed, at which point it converts to false. The limit of
    /// 100 frames turns a bullet that never stops into a failed test, not an endless loop.
    /// </summary>
    static void FlyOut(GameHost host, AS_Bullet bullet)
    {
        for (var i = 0; i < 100 && bullet; i++) host.RunFrame();
        Assert.False(bullet, "the bullet should have stopped");
    }

    [Fact]
    public void A_near_animal_is_struck_in_the_firing_frame_without_a_look_ahead()
    {
        var range = new BulletRange();
        RecordingZone deer = null!;
        using var host = range.Host(r => deer = r.Zone("Deer", At(10f)), actionCamera: true);

        var bullet = range.Fire(Ahead);

        // No frame has run since Fire, so the frame number in the event proves that the hit
        // happened inside the call. The list has no "first" entry, which means the look-ahead was
        // not used.
        Assert.Equal(["shoot", $"hit Deer@{Time.FrameCount}", "end"], range.Events);
        Assert.Same(bullet, deer.LastBullet);
        Assert.True(bullet.hited);
        Assert.True(bullet.cameraLook);
        Assert.Equal(0, bullet.targetcount);
        Assert.Equal(0, FPSInputController.firecount);
        host.RunFrame();
        // The bullet object is still there for the checks above and disappears only with the next
        // frame.
        Assert.False(bullet);
    }

    [Fact]
    public void A_far_shot_reports_every_zone_on_the_line_then_strikes_them_in_a_later_frame()
    {
        var range = new BulletRange();
        using var host = range.Host(r =>
        {
            r.Zone("Head", At(100f), 0.3f);
            r.Zone("Body", At(100.9f), 0.5f);
        }, actionCamera: true);
        var fired = Time.FrameCount;

        var bullet = range.Fire(Ahead);

        Assert.Equal(2, bullet.targetcount);
        Assert.Equal(500f, bullet.FirstRaylength);
        Assert.Equal(15f, bullet.BulletRaylength);
        Assert.Equal("shoot", range.Events[0]);
        // The entries are sorted before comparing because the order in which the look-ahead
        // reports its zones is not part of the contract.
        Assert.Equal(["first Body", "first Head"], range.Events.Skip(1).Order());
        Assert.NotNull(bullet.targetLookat);

        range.Events.Clear();
        FlyOut(host, bullet);

        // Head stands nearer, at 100 against 100.9, so it is the zone detected first.
        Assert.Equal("detected Head", range.Events[0]);
        Assert.Equal("end", range.Events[^1]);
        foreach (var zone in new[] { "Head", "Body" })
        {
            var struck = range.Events.IndexOf($"struck {zone}");
            var hit = range.Events.FindIndex(e => e.StartsWith($"hit {zone}@", StringComparison.Ordinal));
            // Each zone's "struck" event must come directly before its "hit", and not at index 0,
            // where the detection belongs. The frame number after the @ must be later than the
            // firing frame.
            Assert.True(struck > 0 && hit == struck + 1, $"{zone}: {string.Join(", ", range.Events)}");
            Assert.True(int.Parse(range.Events[hit].Split('@')[1]) > fired);
        }
        Assert.Equal(0, FPSInputController.firecount);
    }

    [Theory]
    [InlineData(7, false, 2000f, 650, 2500f)]
    [InlineData(7, true, 2000f, 650, 500f)]
    [InlineData(8, false, 1500f, 3000, 2000f)]
    [InlineData(0, false, 1500f, 3000, 2000f)]
    public void The_equipped_rifle_sets_the_push_and_the_look_ahead_and_an_action_preset_overrides_the_look_ahead(
        int gun, bool actionCamera, float force, int hitForce, float lookAhead)
    {
        var range = new BulletRange();
        using var host = range.Host(_ => { }, actionCamera, gun);

        var bullet = range.Fire(Ahead);
        host.RunFrame();

        // Gun 7 alone looks 2500 ahead, but 500 once an action camera is present; force and hit
        // force stay the same.
        Assert.Equal((force, hitForce, lookAhead), (bullet.ForceShoot, bullet.HitForce, bullet.FirstRaylength));
        // A force for one physics step, not an impulse.
        Assert.Equal(force * Time.FixedDeltaTime / BulletRange.BulletMass, bullet.GetComponent<Rigidbody>()!.Velocity.Z, 1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shot_into_the_ground_leaves_one_impact_along_the_ground_normal_and_counts_a_miss(bool destroyWhenHit)
    {
        var range = new BulletRange();
        using var host = range.Host(_ => { }, gun: 1);

        // Aims 45 degrees downwards. DestroyWhenHit makes no difference here: with either value
        // the bullet is gone after one frame.
        var bullet = range.Fire(Vector3.Normalize(new Vector3(0f, -1f, 1f)), destroyWhenHit);

        Assert.Equal(300f, bullet.ForceShoot);
        Assert.Equal(200, bullet.HitForce);
        Assert.Equal(1, FPSInputController.firecount);
        Assert.Contains("first called", Log.Recent);
        host.RunFrame();
        Assert.False(bullet);
        var impact = Assert.Single(GameObject.FindGameObjectsWithTag(GameObject.Untagged), go => go.Name == "Impact(Clone)");
        // The impact must face straight up, along the normal of flat ground, and lie at height 0.
        Assert.True(Vector3.Dot(impact.Transform.Forward, Vector3.UnitY) > 0.999f);
        Assert.True(MathF.Abs(impact.Transform.Position.Y) < 1e-3f);
    }

    [Theory]
    [InlineData(10, new[] { "Bush", "Deer" })]
    [InlineData(0, new[] { "Bush" })]
    public void With_DestroyWhenHit_off_a_bush_counts_a_miss_and_the_bullet_still_kills_the_animal_behind(int hitCountMax, string[] struck)
    {
        var range = new BulletRange();
        using var host = range.Host(r =>
        {
            r.Obstacle("Bush", new Vector3(0f, 1f, 30f), new Vector3(2f, 2f, 1f));
            r.Zone("Deer", At(60f));
        });
        // Set on the template before firing, so that the fired bullet carries the value. With a
        // limit of 10 the bullet goes through the bush to the deer; with 0 it stops counting after
        // the bush.
        range.Template.GetComponent<AS_Bullet>()!.HitCountMax = hitCountMax;

        var bullet = range.Fire(Ahead, destroyWhenHit: false);
        FlyOut(host, bullet);

        Assert.Equal(1, FPSInputController.firecount);
        // The expected list includes the bush, so its length less one is the number of deer hits:
        // 1 in the first case, 0 in the second.
        Assert.Equal(struck.Length - 1, range.Events.Count(e => e.StartsWith("hit Deer@", StringComparison.Ordinal)));
        Assert.Equal(struck, bullet.objectHittedList.Select(go => go.Name));
        Assert.Equal(1, range.Impacts());
    }

    [Fact]
    public void The_players_own_colliders_never_stop_a_bullet()
    {
        var range = new BulletRange();
        using var host = range.Host(r =>
        {
            r.Obstacle("Rifle", At(1f), new Vector3(0.3f, 0.3f, 1f), tag: "Player");
            r.Zone("Deer", At(12f));
        });

        var bullet = range.Fire(Ahead);

        // Without an action camera the log holds just the zone's own hit. The rifle at 1 unit lies
        // before the deer at 12, yet it neither stops the bullet nor counts as a miss.
        Assert.Equal([$"hit Deer@{Time.FrameCount}"], range.Events);
        Assert.Equal(0, FPSInputController.firecount);
        Assert.DoesNotContain(bullet.objectHittedList, go => go.CompareTag("Player"));
    }

    [Fact]
    public void A_body_pushed_ahead_of_the_bullet_is_struck_and_pushed_only_once()
    {
        var range = new BulletRange();
        Rigidbody crate = null!;
        using var host = range.Host(r =>
        {
            var go = r.Obstacle("Crate", At(8f), new Vector3(1f, 1f, 1f));
            crate = go.AddComponent<Rigidbody>();
            crate.Mass = 0.1f;
            crate.UseGravity = false;
        });

        // The bullet has to survive the first strike, otherwise later frames could not show
        // whether the crate is struck again.
        var bullet = range.Fire(Ahead, destroyWhenHit: false);
        host.Run(10);

        // 3000 for one 0.02 s step on 0.1 kg: 600 units a second, twice the bullet's speed, so it stays in the ray.
        Assert.Equal(600f, crate.Velocity.Z, 1f);
        Assert.Equal(1, FPSInputController.firecount);
        // The crate stays in reach of the ray for ten frames, so the list of objects already
        // struck must keep it from being counted or pushed twice.
        Assert.Single(bullet.objectHittedList);
        Assert.True(bullet);
    }

    [Fact]
    public void A_bullet_that_flies_further_in_a_frame_than_its_ray_reaches_still_strikes_what_it_passed()
    {
        var range = new BulletRange();
        using var host = range.Host(r => r.Zone("Deer", At(45f)));
        // A light bullet is a fast one: a force of 1500 for 0.02 s on a mass of 0.01 gives 3000
        // units a second.
        range.Template.GetComponent<Rigidbody>()!.Mass = 0.01f;

        var bullet = range.Fire(Ahead);
        host.RunFrame();

        // 3000 units a second: 60 units in the frame, three times the ray's 20.
        Assert.Single(range.Events, e => e.StartsWith("hit Deer@", StringComparison.Ordinal));
        Assert.True(bullet.hited);
    }
}
