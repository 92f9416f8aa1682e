/*
 * Checks that PlayerHealth starts at 100 and that a frame with health at or below zero turns a win
 * into a loss.
 */
using Hunt.Engine.Scenes;

namespace Hunt.Game.Tests.mission;

public class PlayerHealthTests
{
    [Theory]
    [InlineData(0.25f, false)]
    [InlineData(0f, true)]
    [InlineData(-0.75f, true)]
    public void Health_at_or_below_zero_loses_the_hunt_and_overrides_a_win(float health, bool lost)
    {
        // A leftover value, so reading 100 after one frame proves the reset.
        PlayerHealth.playerhealth = 3f;
        using var host = GameWorld.Host(_ => new GameObject("Player").AddComponent<PlayerHealth>());
        host.RunFrame();
        Assert.Equal(100f, PlayerHealth.playerhealth);

        GUI_Controller.missionsuccess = true;
        PlayerHealth.playerhealth = health;
        host.RunFrame();
        Assert.Equal(lost, GUI_Controller.missionfailed);
        Assert.Equal(!lost, GUI_Controller.missionsuccess);
    }
}
