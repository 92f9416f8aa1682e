/*
 * Follows the rounds readout next to a rifle holder through a shot, the bolt, a reload, an empty
 * rifle and no rifle at all. Each test builds a rig, adds the readout to the holder's object,
 * settles, and then compares chamber, clip and state.
 */
namespace Hunt.Game.Tests.rifle;

public class RoundsReadoutTests
{
    [Fact]
    public void The_readout_follows_a_shot_the_bolt_and_a_reload()
    {
        using var rig = new RifleRig();
        var rounds = rig.Holder.GameObject.AddComponent<RoundsReadout>();
        rig.Settle();
        Assert.Equal((1, 30, ""), (rounds.Chamber, rounds.Clip, rounds.State));

        rig.Holder.Shoot();
        // The shot has emptied the chamber and taken the clip from 30 to 29; the bolt then refills
        // the chamber without lowering the clip again.
        rig.RunUntil(() => rounds.State == "BOLT");
        Assert.Equal((0, 29), (rounds.Chamber, rounds.Clip));
        rig.RunUntil(() => rounds.State == "");
        Assert.Equal((1, 29), (rounds.Chamber, rounds.Clip));

        rig.Holder.Reload();
        // Waiting for the reload to begin matters: the state is still blank here, so waiting for
        // blank alone would succeed at once.
        rig.RunUntil(() => rounds.State == "RELOADING");
        rig.RunUntil(() => rounds.State == "");
        Assert.Equal((1, 30), (rounds.Chamber, rounds.Clip));
    }

    [Fact]
    public void A_rifle_with_nothing_left_to_load_reads_empty()
    {
        using var rig = new RifleRig(author: gun =>
        {
            gun.InfinityAmmo = false;
            gun.AmmoPack = 0;
            gun.Clip = 0;
        });
        var rounds = rig.Holder.GameObject.AddComponent<RoundsReadout>();
        rig.Settle();

        rig.Holder.Shoot();
        rig.RunUntil(() => rounds.State == "EMPTY");
        Assert.Equal((0, 0), (rounds.Chamber, rounds.Clip));
    }

    [Fact]
    public void Without_a_rifle_the_readout_is_blank()
    {
        using var rig = new RifleRig(rifles: 0);
        var rounds = rig.Holder.GameObject.AddComponent<RoundsReadout>();
        rig.Settle();

        Assert.Equal((0, 0, ""), (rounds.Chamber, rounds.Clip, rounds.State));
    }
}
