/*
 * Checks how the kill counter decides that a hunt is won. The tests write the static kill counts
 * directly, run frames and watch two static flags: timerstop goes up once the target is met, and
 * missionsuccess two seconds of game time later. Kills have to be written after the component's
 * first frame, because its start sets the count back to zero.
 */
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Game.Tests.mission;

public class DragonCounterTests
{
    /// <summary>
    /// Hands back a host that has already run one frame with the target in place, so a test can
    /// write its kills at once.
    /// </summary>
    static Hunt.Engine.Hosting.GameHost Hunt(int target)
    {
        var host = GameWorld.Host(_ => new GameObject("DragonCounter").AddComponent<DragonCounter>());
        DragonCounter.totalanimals = target;
        host.RunFrame();
        return host;
    }

    [Theory]
    [InlineData(2, 2, 0, 0, true)]   // two wolves
    [InlineData(2, 1, 1, 0, false)]  // one stag and one wolf: 2 / 2 on the HUD, neither rule holds
    [InlineData(2, 3, 0, 0, false)]  // plain kills must meet the target exactly
    [InlineData(2, 0, 1, 1, true)]   // stag kills count head and body together, at least the target
    [InlineData(1, 0, 3, 0, true)]
    public void The_target_is_reached_by_exact_plain_kills_or_at_least_head_and_body_kills(
        int target, int plain, int head, int body, bool won)
    {
        using var host = Hunt(target);
        DragonCounter.killedanimals = plain;
        DragonCounter.headshoots = head;
        DragonCounter.bodyshoots = body;
        host.RunFrame();
        Assert.Equal(won, GUI_Controller.timerstop);
        host.Run(GameWorld.Frames(2.1f));
        Assert.Equal(won, GUI_Controller.missionsuccess);
    }

    [Fact]
    public void The_win_comes_two_seconds_of_game_time_after_the_target_and_clears_a_failure()
    {
        using var host = Hunt(2);
        DragonCounter.killedanimals = 2;
        GUI_Controller.missionfailed = true;
        host.Run(GameWorld.Frames(1.9f));
        Assert.True(GUI_Controller.timerstop);
        Assert.False(GUI_Controller.missionsuccess);

        // About 0.1 s of the wait is left; with time stopped, 200 frames must not use it up.
        Time.TimeScale = 0f;
        host.Run(200);
        Assert.False(GUI_Controller.missionsuccess);

        Time.TimeScale = 1f;
        host.Run(GameWorld.Frames(0.2f));
        Assert.True(GUI_Controller.missionsuccess);
        Assert.False(GUI_Controller.missionfailed);
    }

    [Fact]
    public void A_kill_past_the_target_during_the_wait_still_lets_the_hunt_be_won()
    {
        using var host = Hunt(2);
        DragonCounter.killedanimals = 2;
        host.Run(GameWorld.Frames(1f));
        // Three no longer equals two, so the exact rule fails from here on; the wait already begun
        // still ends in the win.
        DragonCounter.killedanimals = 3;
        host.Run(GameWorld.Frames(1.1f));
        Assert.True(GUI_Controller.missionsuccess);
    }

    [Fact]
    public void A_hunt_without_a_launch_is_won_two_seconds_after_it_starts_and_counters_start_at_zero()
    {
        // This leftover must be wiped at the start; with no target set, zero kills then count as
        // reaching it.
        DragonCounter.killedanimals = 5;
        using var host = GameWorld.Host(_ => new GameObject("DragonCounter").AddComponent<DragonCounter>());
        host.RunFrame();
        Assert.Equal(0, DragonCounter.killedanimals);
        host.Run(GameWorld.Frames(1.9f));
        Assert.False(GUI_Controller.missionsuccess);
        host.Run(GameWorld.Frames(0.2f));
        Assert.True(GUI_Controller.missionsuccess);
    }

    [Fact]
    public void Each_tick_with_the_target_met_starts_a_wait_of_its_own_that_ends_two_seconds_after_it()
    {
        using var host = Hunt(2);
        const int ticksMet = 5;
        DragonCounter.killedanimals = 2;
        host.Run(ticksMet);
        DragonCounter.killedanimals = 0;
        // Together with the ticks above this makes two seconds of frames, one short of the frame
        // in which the first wait ends.
        host.Run(GameWorld.Frames(2f) - ticksMet);
        Assert.False(GUI_Controller.missionsuccess);

        // Each wait that ends declares the win again, one a frame, as many as the ticks that started them.
        var declared = new List<int>();
        for (var frame = 0; frame < ticksMet + 3; frame++)
        {
            host.RunFrame();
            if (GUI_Controller.missionsuccess) declared.Add(frame);
            // Clearing the flag makes each declaration visible by itself; the three extra frames
            // show that none follows the fifth.
            GUI_Controller.missionsuccess = false;
        }
        Assert.Equal(Enumerable.Range(0, ticksMet), declared);
    }
}
