/*
 * Checks how the rifle holder picks, shows and switches rifles and passes requests on to the
 * current one. Each test builds a RifleRig with a stored rifle number, settles it and calls the
 * holder directly. Results are read from which rifles are active, the holder's index, the rifles'
 * states and the number of bullets. Stored numbers count from 1 while the holder's index counts
 * from 0.
 */
using System.Numerics;

namespace Hunt.Game.Tests.rifle;

public class GunHanddleTests
{
    /// <summary>
    /// Gives the list positions of all active rifles, so a test can tell one shown rifle from none
    /// or several.
    /// </summary>
    static int[] Shown(RifleRig rig) => [.. rig.Rifles.Select((g, i) => (g, i)).Where(x => x.g.GameObject.ActiveSelf).Select(x => x.i)];

    [Theory]
    [InlineData(3, 2)]
    [InlineData(8, 7)]
    [InlineData(1, 0)]
    public void The_equipped_rifle_is_the_only_one_shown_and_takes_the_shots(int gun, int index)
    {
        using var rig = new RifleRig(gun);
        rig.Settle();

        rig.Holder.Shoot();

        Assert.Equal([index], Shown(rig));
        Assert.Equal(index, rig.Holder.GunIndex);
        Assert.Same(rig.Rifles[index], rig.Holder.CurrentGun);
        // A rifle that has just fired is Recovering, so this proves that the shot reached the
        // equipped rifle and no other.
        Assert.Equal([index], rig.Rifles.Select((g, i) => (g, i)).Where(x => x.g.gunState == Gun.Recovering).Select(x => x.i));
    }

    [Fact]
    public void A_new_player_without_a_stored_rifle_shoots_with_the_authored_rifle_1()
    {
        // Zero stands for no stored rifle; the holder then ends up at index 0, the same as for a
        // stored 1.
        using var rig = new RifleRig(gun: 0);
        rig.Settle();

        rig.Holder.Shoot();

        Assert.Equal([0], Shown(rig));
        Assert.Equal(1, rig.Bullets);
    }

    [Fact]
    public void Switching_on_from_the_last_rifle_wraps_to_the_first_and_raises_it_from_below()
    {
        using var rig = new RifleRig(gun: 8);
        rig.Settle();

        rig.Holder.SwitchGun();

        // Stored rifle 8 is index 7, the last, so the next one is index 0.
        Assert.Equal((0, 0), (rig.Holder.GunIndex, Shown(rig).Single()));
        var rifle = rig.Rifles[0];
        // The rifle starts one unit below its rest position and needs frames to rise, hence the
        // two seconds before the distance is checked.
        Assert.Equal(RifleRig.Rest - Vector3.UnitY, rifle.Transform.LocalPosition);
        Assert.Equal((false, 2), (rifle.Zooming, rifle.IndexZoom));
        rig.Run(2f);
        Assert.True(Vector3.Distance(RifleRig.Rest, rifle.Transform.LocalPosition) < 0.03f);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(-1)]
    public void Switching_to_an_index_outside_the_list_puts_every_rifle_away_until_a_valid_switch(int index)
    {
        using var rig = new RifleRig(gun: 2);
        rig.Settle();

        // An index outside the list hides all rifles but leaves GunIndex and CurrentGun at the
        // former one. CurrentGun being set therefore does not mean that the holder can shoot.
        rig.Holder.SwitchGun(index);
        rig.Holder.Shoot();

        Assert.Empty(Shown(rig));
        Assert.Equal(1, rig.Holder.GunIndex);
        Assert.Same(rig.Rifles[1], rig.Holder.CurrentGun);
        Assert.Equal(0, rig.Bullets);

        rig.Holder.SwitchGun(4);
        rig.Holder.Shoot();
        Assert.Equal(1, rig.Bullets);
    }

    [Fact]
    public void A_stored_rifle_beyond_a_short_list_shows_no_rifle_and_fires_nothing()
    {
        // Stored rifle 8 asks for index 7 in a list of three.
        using var rig = new RifleRig(gun: 8, rifles: 3);
        rig.Settle();

        rig.Holder.Shoot();

        Assert.Empty(Shown(rig));
        Assert.Equal(0, rig.Bullets);
    }

    [Fact]
    public void Requests_without_a_current_rifle_do_nothing()
    {
        // With an empty list CurrentGun is null, and each request below has to return without
        // throwing. The breath target staying at 1 shows that even HoldBreath(0) has no effect
        // then.
        using var rig = new RifleRig(gun: 0, rifles: 0);
        rig.Settle();

        rig.Holder.Shoot();
        rig.Holder.Zoom();
        rig.Holder.ZoomAdjust(1);
        rig.Holder.Reload();
        rig.Holder.HoldBreath(0);
        rig.Holder.SwitchGun();

        Assert.Null(rig.Holder.CurrentGun);
        Assert.Equal(1f, rig.View.breathHolderValtarget);
    }

    [Fact]
    public void Holding_the_breath_fades_the_breath_factor_out_and_letting_go_brings_it_back()
    {
        using var rig = new RifleRig();
        rig.Settle();

        // The argument becomes the view's target, 0 to hold and 1 to let go. breathHolderVal only
        // eases towards it, so it is checked after a second with a tolerance.
        rig.Holder.HoldBreath(0);
        rig.Run(1f);
        Assert.Equal(0f, rig.View.breathHolderValtarget);
        Assert.True(rig.View.breathHolderVal < 0.01f);

        rig.Holder.HoldBreath(1);
        rig.Run(1f);
        Assert.True(rig.View.breathHolderVal > 0.99f);
    }

    [Fact]
    public void Reload_is_asked_only_of_a_ready_rifle()
    {
        using var rig = new RifleRig();
        rig.Settle();

        rig.Holder.Shoot();
        // The rifle is still Recovering from the shot, so this request is dropped and not kept for
        // later.
        rig.Holder.Reload();
        Assert.Equal(Gun.Recovering, rig.Rifle.gunState);

        rig.RunUntil(() => rig.Rifle.gunState == Gun.Ready);
        rig.Holder.Reload();
        Assert.Equal(Gun.ReloadWanted, rig.Rifle.gunState);
    }
}
