/*
 * Follows a single rifle through its cycle: shot, recovery, reload if the magazine is empty, bolt,
 * ready again. It also covers the scope, the crosshair and the sounds. RifleRig supplies the
 * world, counts bullets, shots and shells, and records the sounds played. Its author callback sets
 * the rifle's fields before the rig is settled. State changes happen as frames run, so tests
 * either run for a time or run until a state is reached.
 */
using System.Numerics;
using Hunt.Engine.Animations;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Game.Tests.rifle;

public class GunTests
{
    [Fact]
    public void A_shot_kicks_the_view_sounds_and_sends_a_bullet_from_the_view_corner_along_the_view()
    {
        using var rig = new RifleRig();
        rig.Settle();
        // The bullet is expected at the screen's (0, 0) corner on the near clip plane, not at the
        // middle of the view. No frame runs between here and the checks, so neither the kick nor
        // the flight has moved anything yet.
        var corner = rig.Eye.ScreenToWorldPoint(new Vector3(0f, 0f, rig.Eye.NearClipPlane));

        rig.Rifle.Shoot();

        Assert.Equal(10f, rig.View.stunY);
        Assert.Equal((Gun.Recovering, 0), (rig.Rifle.gunState, rig.Rifle.AmmoIn));
        Assert.Single(rig.Played, p => p.Clip == nameof(Gun.SoundGunFire));
        var bullet = Assert.Single(EngineObject.FindObjectsOfType<Transform>(), t => t.Name == "Bullet(Clone)");
        Assert.True(Vector3.Distance(corner, bullet.Position) < 1e-4f);
        Assert.True(Vector3.Distance(rig.Eye.Transform.Forward, bullet.Forward) < 1e-4f);
    }

    /// <summary>
    /// After 0.1 seconds the fire rate refuses both kinds of rifle. After 0.25 seconds it allows a
    /// second shot, but only the semi-automatic one takes it, as the other is still in its bolt
    /// cycle.
    /// </summary>
    [Theory]
    [InlineData(false, 0.1f, 1)]
    [InlineData(false, 0.25f, 1)]
    [InlineData(true, 0.1f, 1)]
    [InlineData(true, 0.25f, 2)]
    public void A_second_request_is_dropped_until_the_fire_rate_and_the_cycle_allow_it(bool semiAuto, float gap, int shots)
    {
        using var rig = new RifleRig(author: g => g.SemiAuto = semiAuto);
        rig.Settle();

        rig.Rifle.Shoot();
        rig.Run(gap);
        rig.Rifle.Shoot();

        Assert.Equal(shots, rig.Bullets);
        Assert.Equal(shots, rig.Shots);
        // Only a semi-automatic rifle is ready again straight after a shot: it chambers the next
        // round from the magazine and throws the case at once, so two shots leave 28 of 30 and two
        // shells.
        if (!semiAuto) return;
        Assert.Equal((Gun.Ready, 1, 30 - shots, shots), (rig.Rifle.gunState, rig.Rifle.AmmoIn, rig.Rifle.Clip, rig.Shells));
    }

    [Fact]
    public void A_shot_is_silent_when_the_sound_switch_is_off()
    {
        using var rig = new RifleRig(fx: false);
        rig.Settle();

        rig.Rifle.Shoot();
        // Runs past the whole bolt cycle, so the later sounds of the cycle are covered as well as
        // the shot itself.
        rig.Run(RifleRig.BoltSeconds + 1f);

        Assert.Equal(1, rig.Bullets);
        Assert.Empty(rig.Played);
    }

    /// <summary>
    /// The second number is how many shots one working of the bolt puts into the chamber. With no
    /// stored rifle it is 1, as for rifle 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 8)]
    [InlineData(6, 6)]
    [InlineData(7, 10)]
    [InlineData(8, 5)]
    [InlineData(0, 1)]
    public void The_bolt_is_worked_after_the_recovery_and_chambers_the_equipped_rifles_shots(int gun, int shots)
    {
        using var rig = new RifleRig(gun);
        rig.Settle();
        var rifle = rig.Rifle;

        rifle.Shoot();
        var fired = Time.GameTime;
        rig.RunUntil(() => rifle.gunState == Gun.WorkingBolt);

        // The state changes only on a frame, so the bolt can start up to about a frame after the
        // cooldown has ended.
        Assert.InRange(Time.GameTime - fired, rifle.CooldownTime, rifle.CooldownTime + GameWorld.FrameTime * 1.5f);
        // The magazine gives up its round as the bolt begins, while the chamber stays empty until
        // the bolt is done.
        Assert.Equal((29, 0), (rifle.Clip, rifle.AmmoIn));
        rig.RunUntil(() => rifle.gunState == Gun.Ready);
        Assert.Equal(shots, rifle.AmmoIn);
        Assert.Equal(1, rig.Shells);

        // Fires everything chambered. For rifle 5 that is eight shots, nine with the first, yet
        // the magazine loses one round per bolt cycle and not one per shot, so it goes from 29 to
        // 28.
        rig.HoldTriggerUntil(() => rifle.gunState == Gun.WorkingBolt);

        Assert.Equal(1 + shots, rig.Shots);
        Assert.Equal(28, rifle.Clip);
    }

    /// <summary>
    /// The reload takes what the reserve can give, up to 30, and an infinite reserve is not
    /// reduced. The bolt then takes one round: with 12 in reserve the magazine gets 12, shows 11
    /// and leaves 0.
    /// </summary>
    [Theory]
    [InlineData(true, 90, 30, 90)]
    [InlineData(false, 90, 30, 60)]
    [InlineData(false, 12, 12, 0)]
    public void A_shot_that_empties_the_magazine_reloads_then_works_the_bolt(bool infinite, int pack, int clip, int packAfter)
    {
        using var rig = new RifleRig(author: g =>
        {
            g.Clip = 0;
            g.InfinityAmmo = infinite;
            g.AmmoPack = pack;
        });
        rig.Settle();
        var rifle = rig.Rifle;
        // The scope is raised first so that the reload can be seen to lower it.
        rifle.Zooming = true;

        rifle.Shoot();
        rig.RunUntil(() => rifle.gunState == Gun.Reloading);
        Assert.False(rifle.Zooming);
        Assert.Single(rig.Played, p => p.Clip == nameof(Gun.SoundReloadStart));

        rig.RunUntil(() => rifle.gunState == Gun.WorkingBolt);

        Assert.Equal((clip - 1, packAfter), (rifle.Clip, rifle.AmmoPack));
        Assert.Single(rig.Played, p => p.Clip == nameof(Gun.SoundReloadEnd));
    }

    /// <summary>
    /// Either lack is enough to stop the reload: the first case has ammunition but no reload clip,
    /// the second has the clip but an empty reserve.
    /// </summary>
    [Theory]
    [InlineData(false, true, 90)]
    [InlineData(true, false, 0)]
    public void Without_a_reload_clip_or_a_reserve_the_rifle_waits_for_a_reload_and_cannot_fire(bool reloadClip, bool infinite, int pack)
    {
        using var rig = new RifleRig(reloadClip: reloadClip, author: g =>
        {
            g.Clip = 0;
            g.InfinityAmmo = infinite;
            g.AmmoPack = pack;
        });
        rig.Settle();

        rig.Rifle.Shoot();
        // Waits longer than a reload would take, to show that the rifle stays in ReloadWanted and
        // is not merely slow. The one bullet counted below is the round that was in the chamber at
        // the start.
        rig.Run(RifleRig.ReloadSeconds + 1f);
        rig.Holder.Shoot();

        Assert.Equal((Gun.ReloadWanted, 0), (rig.Rifle.gunState, rig.Rifle.Clip));
        Assert.Equal(1, rig.Bullets);
    }

    [Fact]
    public void Working_the_bolt_with_the_scope_up_rolls_the_view_and_throws_the_case_at_the_bolt_time()
    {
        using var rig = new RifleRig();
        rig.Settle();
        var rifle = rig.Rifle;
        rifle.Zooming = true;
        rifle.Shoot();

        rig.RunUntil(() => rifle.gunState == Gun.WorkingBolt);
        Assert.Equal(new Vector3(0f, 0f, 20f), rig.View.localCameraRotationOffset);
        Assert.Equal(0, rig.Shells);

        rig.RunUntil(() => rig.Shells == 1);

        Assert.Equal(new Vector3(0f, 0f, -5f), rig.View.localCameraRotationOffset);
        // The case is thrown on the first frame at or after BoltTime, so the animation may be
        // slightly past it.
        Assert.InRange(rifle.GetComponent<Animation>()!["Bolt"].NormalizedTime, rifle.BoltTime, rifle.BoltTime + 0.05f);
        Assert.True(rifle.boltout);
    }

    /// <summary>
    /// Only the sign of a delta counts, and zero counts as a step down. From entry 2, five ones go
    /// 3, 4, 5, 5, 5; a single 5 gives 3; three zeros go 1, 0, 0; and -4 followed by 1 goes 1, 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 1, 1, 1 }, 5)]
    [InlineData(new[] { 5 }, 3)]
    [InlineData(new[] { 0, 0, 0 }, 0)]
    [InlineData(new[] { -4, 1 }, 2)]
    public void ZoomDelta_moves_one_entry_per_call_and_never_leaves_the_list(int[] deltas, int index)
    {
        using var rig = new RifleRig();
        rig.Settle();
        Assert.Equal(2, rig.Rifle.IndexZoom);

        foreach (var delta in deltas) rig.Holder.ZoomAdjust(delta);

        Assert.Equal(index, rig.Rifle.IndexZoom);
    }

    [Fact]
    public void Three_taps_of_the_zoom_button_go_on_at_entry_3_off_at_4_and_on_at_5()
    {
        using var rig = new RifleRig();
        rig.Settle();
        var seen = new List<(bool, int)>();

        for (var tap = 0; tap < 3; tap++)
        {
            // Zoom toggles the scope whatever the magnification, and ZoomAdjust steps the
            // magnification whether the scope is up or not, so three taps end with the scope up at
            // entry 5.
            rig.Holder.Zoom();
            rig.Holder.ZoomAdjust(1);
            seen.Add((rig.Rifle.Zooming, rig.Rifle.IndexZoom));
        }

        Assert.Equal([(true, 3), (false, 4), (true, 5)], seen);
    }

    [Fact]
    public void The_scope_eases_the_view_lowers_the_sensitivity_a_frame_later_and_hides_the_rifle()
    {
        using var rig = new RifleRig();
        rig.Settle();
        var rifle = rig.Rifle;
        rifle.Zooming = true;
        rifle.IndexZoom = 3;

        rig.Host.RunFrame();
        // Each frame covers a tenth of the way to the entry's field of view, here 10: a view of 60
        // would come to 55 after one frame.
        Assert.Equal(RifleRig.ViewFov + (10f - RifleRig.ViewFov) / 10f, rig.Eye.FieldOfView, 3);
        Assert.Equal(0.16f, rifle.MouseSensitiveZoom, 5);
        // The rifle has already worked out 0.16, but the view still holds 0.5 and takes the new
        // value on the next frame.
        Assert.Equal(0.5f, rig.View.sensitivityXMult);
        rig.Host.RunFrame();
        Assert.Equal((0.16f, 0.16f, true), (rig.View.sensitivityXMult, rig.View.sensitivityYMult, rig.View.Noise));
        Assert.False(rig.GunView.Enabled);

        rifle.Zoom();
        rig.Run(2f);

        Assert.Equal(RifleRig.ViewFov, rig.Eye.FieldOfView, 1);
        Assert.Equal((1f, false, true), (rig.View.sensitivityXMult, rig.View.Noise, rig.GunView.Enabled));
    }

    [Fact]
    public void The_gui_shows_the_crosshair_in_the_middle_unzoomed_and_the_scope_over_the_screen_zoomed()
    {
        using var rig = new RifleRig();
        rig.Settle();

        rig.Host.RunFrame();
        var crosshair = Assert.Single(rig.Gui.Textures);
        Assert.Same(RifleRig.CrosshairImg, crosshair.Texture);
        // Centred on a 1024 by 768 screen: 496 + 16 is 512 and 376 + 8 is 384.
        Assert.Equal(new Rect(496f, 376f, 32f, 16f), crosshair.Rect);
        Assert.Equal(0.8f, crosshair.Color.A, 3);

        rig.Rifle.Zooming = true;
        rig.Host.RunFrame();
        var scope = Assert.Single(rig.Gui.Textures);
        Assert.Same(RifleRig.CrosshairZoom, scope.Texture);
        Assert.Equal(new Rect(0f, 0f, 1024f, 768f), scope.Rect);
    }

    /// <summary>
    /// The pitch equals the time scale but stops at 0.5, so 0.3 gives 0.5 while 0.7 stays 0.7.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.5f)]
    [InlineData(0.7f, 0.7f)]
    [InlineData(1f, 1f)]
    public void The_rifles_sounds_follow_slow_motion_but_not_below_half_pitch(float timeScale, float pitch)
    {
        using var rig = new RifleRig();
        rig.Settle();

        Time.TimeScale = timeScale;
        rig.Host.RunFrame();

        Assert.Equal(pitch, rig.Rifle.audiosource!.Pitch, 5);
    }
}
