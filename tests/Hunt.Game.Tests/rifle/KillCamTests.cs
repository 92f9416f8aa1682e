/*
 * Checks which bullets get the action camera under each kill camera option. BulletRange sets up
 * targets in front of the eye and fires; a bullet that gets the camera carries an actionPreset.
 * The option and the DragonCounter tallies are static and must be set before Fire, because the
 * choice is already made when it returns.
 */
using System.Numerics;

namespace Hunt.Game.Tests.rifle;

public class KillCamTests
{
    static readonly Vector3 Ahead = Vector3.UnitZ;

    static Vector3 At(float distance) => BulletRange.Eye + Ahead * distance;

    /// <summary>
    /// LastKill asks whether this hit would complete the tally. With 1 of 3 killed it would make 2,
    /// so no camera; with 1 of 2 it makes 2 and the camera rides.
    /// </summary>
    [Theory]
    [InlineData(KillCamMode.EveryHit, 3, 0, true)]
    [InlineData(KillCamMode.Never, 1, 0, false)]
    [InlineData(KillCamMode.LastKill, 3, 1, false)]
    [InlineData(KillCamMode.LastKill, 2, 1, true)]
    [InlineData(KillCamMode.LastKill, 1, 0, true)]
    public void The_kill_camera_rides_with_the_bullets_the_option_allows(KillCamMode mode, int needed, int killed, bool rides)
    {
        var range = new BulletRange();
        using var host = range.Host(r => r.Zone("Deer", At(100f)), actionCamera: true);
        GameOptions.KillCam = mode;
        DragonCounter.totalanimals = needed;
        DragonCounter.killedanimals = killed;

        var bullet = range.Fire(Ahead);

        Assert.Equal(rides, bullet.actionPreset is not null);
        Assert.Equal(rides, range.Events.Contains("shoot"));
    }

    [Fact]
    public void Only_the_last_kill_counts_stag_hits_apart_from_plain_kills()
    {
        var range = new BulletRange();
        using var host = range.Host(r => r.Zone("Stag", At(100f)), actionCamera: true);
        GameOptions.KillCam = KillCamMode.LastKill;
        DragonCounter.totalanimals = 3;
        // One plain kill out of three gives no camera in the deer case above. Here the body and
        // head hits are on the counters as well and the target is a stag, and the bullet gets its
        // preset.
        DragonCounter.killedanimals = 1;
        DragonCounter.bodyshoots = 1;
        DragonCounter.headshoots = 1;

        Assert.NotNull(range.Fire(Ahead).actionPreset);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void On_the_last_kill_a_bullet_into_a_bush_or_into_nothing_gets_no_kill_camera(bool bush)
    {
        var range = new BulletRange();
        using var host = range.Host(r =>
        {
            r.Zone("Deer", At(100f));
            if (bush) r.Obstacle("Bush", At(50f), Vector3.One);
        }, actionCamera: true);
        GameOptions.KillCam = KillCamMode.LastKill;
        // One animal is needed and none is killed, so a hit on the deer would qualify; only the
        // bush in the way or the miss can withhold the camera.
        DragonCounter.totalanimals = 1;

        var bullet = range.Fire(bush ? Ahead : Vector3.UnitX);

        Assert.Null(bullet.actionPreset);
    }

    [Fact]
    public void Never_leaves_the_action_camera_no_preset_to_give()
    {
        var range = new BulletRange();
        using var host = range.Host(_ => { }, actionCamera: true);
        var camera = Hunt.Engine.Scenes.EngineObject.FindObjectOfType<AS_ActionCamera>()!;
        // Shows that the camera has presets to give, so the null below comes from the option
        // alone.
        Assert.NotNull(camera.GetPresets());

        GameOptions.KillCam = KillCamMode.Never;

        Assert.Null(camera.GetPresets());
    }
}
