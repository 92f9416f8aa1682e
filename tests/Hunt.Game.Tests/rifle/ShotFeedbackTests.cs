/*
 * Fires bullets down a range and checks the feedback shown to the player: the hit marker, the kill
 * card and the impact puff. Range builds the world with an optional animal or rock and stores the
 * feedback behaviour in a static field, which FlyOut and the tests read. A kill is simulated by
 * raising a static kill counter after the hit, since the feedback pairs a newly counted kill with
 * the last hit.
 */
using System.Numerics;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Hosting;
using Hunt.Engine.Scenes;

namespace Hunt.Game.Tests.rifle;

public class ShotFeedbackTests
{
    static readonly Vector3 Ahead = Vector3.UnitZ;

    /// <summary>The range's bullets fly at 300 units a second; the animal's zone, of radius 0.5, is struck 80 units out unless a test moves it.</summary>
    const float Range80 = 80.5f;

    /// <summary>
    /// Replaced by each call to Range, so a test must build its range first; xUnit runs the tests
    /// of one class one after another, which keeps them from sharing it.
    /// </summary>
    static ShotFeedback feedback = null!;

    /// <summary>
    /// The distance given is to the centre of the zone, half a unit behind the surface the bullet
    /// strikes: 80.5 gives a hit at 80. Without a zone there is no animal.
    /// </summary>
    static GameHost Range(BulletRange range, Func<GameObject, Behaviour>? zone = null, bool obstacle = false, float at = Range80)
    {
        var host = range.Host(r =>
        {
            feedback = new GameObject("ShotFeedback").AddComponent<ShotFeedback>();
            if (zone is not null)
            {
                var go = new GameObject("Stag");
                go.Transform.Position = BulletRange.Eye + Ahead * at;
                go.AddComponent<SphereCollider>().Radius = 0.5f;
                zone(go);
            }
            // The rock is two units deep and centred 41 out, so its near face is 40 from the eye.
            if (obstacle) r.Obstacle("Rock", BulletRange.Eye + Ahead * 41f, new Vector3(2f));
        });
        // The flag is static and may be left set from elsewhere, so it is cleared before the first
        // frame.
        GUI_Controller.gameover = false;
        host.RunFrame();
        return host;
    }

    /// <summary>Runs until the bullet's hit shows, for at most a second.</summary>
    static void FlyOut(GameHost host)
    {
        // Ends quietly if no marker appears, leaving it to the caller's assertions to fail.
        for (var i = 0; i < GameWorld.Frames(1f) && feedback.Marker == HitMarkerKind.None; i++) host.RunFrame();
    }

    public static TheoryData<string, HitMarkerKind> Zones => new()
    {
        { nameof(Hit_Body), HitMarkerKind.Body },
        { nameof(Hit_Head), HitMarkerKind.Head },
        { nameof(Hit_Normal), HitMarkerKind.Body },
        { nameof(DummyTarget), HitMarkerKind.Body },
    };

    /// <summary>
    /// Any name not listed gets a body zone, so a new kind needs its own case here as well as a row
    /// in the theory data.
    /// </summary>
    static Behaviour AddZone(GameObject go, string kind) => kind switch
    {
        nameof(Hit_Head) => go.AddComponent<Hit_Head>(),
        nameof(Hit_Normal) => go.AddComponent<Hit_Normal>(),
        nameof(DummyTarget) => go.AddComponent<DummyTarget>(),
        _ => go.AddComponent<Hit_Body>(),
    };

    [Theory]
    [MemberData(nameof(Zones))]
    public void A_hit_shows_its_zones_marker_briefly_and_no_card(string kind, HitMarkerKind marker)
    {
        var range = new BulletRange();
        using var host = Range(range, go => AddZone(go, kind));

        range.Fire(Ahead);
        FlyOut(host);

        Assert.Equal(marker, feedback.Marker);
        Assert.False(feedback.CardShown);
        host.Run(GameWorld.Frames(ShotFeedback.MarkerSeconds + 0.05f));
        Assert.Equal(HitMarkerKind.None, feedback.Marker);
    }

    /// <summary>
    /// The flight time is distance over speed: 80 / 300 = 0.267, shown as 0.27, and 12 / 300 =
    /// 0.04.
    /// </summary>
    [Theory]
    [InlineData(nameof(Hit_Body), 80f, "Body shot", "Range  80 m", "Flight  0.27 s")]
    // Near enough to be struck in the firing frame, before the bullet has its speed.
    [InlineData(nameof(Hit_Head), 12f, "Head shot", "Range  12 m", "Flight  0.04 s")]
    public void A_kill_after_the_hit_shows_the_kill_marker_and_a_card_with_range_zone_and_flight(string kind, float distance, string zone, string rangeLine, string flightLine)
    {
        var range = new BulletRange();
        using var host = Range(range, go => AddZone(go, kind), at: distance + 0.5f);

        range.Fire(Ahead);
        FlyOut(host);
        // The animal falls a few frames after the hit, as the controllers count their kills.
        host.Run(3);
        DragonCounter.killedanimals++;
        host.RunFrame();

        Assert.Equal(HitMarkerKind.Kill, feedback.Marker);
        Assert.True(feedback.CardShown);
        Assert.Equal(distance, feedback.LastKill!.Value.Distance, 0.01f);
        // The tolerance is finer than a frame: counting whole frames of 0.02 seconds would give
        // 0.26 or 0.28 for the 80 unit shot and fail.
        Assert.Equal(distance / 300f, feedback.LastKill.Value.FlightSeconds, 0.005f);
        Assert.Equal([rangeLine, zone, flightLine], feedback.CardLines);

        // No frame runs between setting the flag and reading, so the pause must hide marker and
        // card at the moment they are asked for.
        GUI_Controller.pause = true;
        Assert.False(feedback.CardShown);
        Assert.Equal(HitMarkerKind.None, feedback.Marker);
        GUI_Controller.pause = false;
        host.Run(GameWorld.Frames(ShotFeedback.CardSeconds + 0.1f));
        Assert.False(feedback.CardShown);
    }

    /// <summary>
    /// The first row fails to pair because a second has passed since the hit; the second because a
    /// practice target was struck, even though the count rises at once.
    /// </summary>
    [Theory]
    [InlineData(nameof(Hit_Body), 1f)]
    [InlineData(nameof(DummyTarget), 0f)]
    public void A_kill_long_after_the_last_hit_or_after_a_practice_target_is_not_that_shots_and_shows_no_card(string kind, float seconds)
    {
        var range = new BulletRange();
        using var host = Range(range, go => AddZone(go, kind));

        range.Fire(Ahead);
        FlyOut(host);
        host.Run(GameWorld.Frames(seconds));
        DragonCounter.bodyshoots++;
        host.RunFrame();

        Assert.False(feedback.CardShown);
        Assert.Null(feedback.LastKill);
    }

    [Fact]
    public void A_miss_shows_no_marker_and_leaves_the_puff_where_the_bullet_struck()
    {
        var range = new BulletRange();
        using var host = Range(range, obstacle: true);

        range.Fire(Ahead);
        // Twenty frames are 0.4 seconds, ample for 40 units at 300 a second; FlyOut would wait its
        // full second, as no marker comes.
        for (var i = 0; i < 20; i++) host.RunFrame();

        Assert.Equal(HitMarkerKind.None, feedback.Marker);
        var puff = EngineObject.FindObjectsOfType<Transform>().Single(t => t.Name == "Impact(Clone)");
        Assert.Equal(40f, Vector3.Distance(BulletRange.Eye, puff.Position), 0.01f);
    }
}
