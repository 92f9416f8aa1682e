/*
 * Knocks a practice target over by moving its transform and measures in game time how long
 * DummyTarget takes to restore its position and rotation. The first frame runs with the target
 * upright, before it is disturbed.
 */
using System.Numerics;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Game.Tests.rifle;

public class DummyTargetTests
{
    [Theory]
    [InlineData(1f, 5f)]
    [InlineData(0.5f, 2.5f)]
    public void A_knocked_over_target_stands_up_after_five_seconds_times_the_time_scale(float timeScale, float seconds)
    {
        GameObject target = null!;
        DummyTarget dummy = null!;
        var stand = new Vector3(3f, 0f, 20f);
        using var host = GameWorld.Host(_ =>
        {
            target = new GameObject("Straw");
            target.Transform.Position = stand;
            dummy = new GameObject("Practice").AddComponent<DummyTarget>();
            dummy.Target = target;
        });
        host.RunFrame();

        Time.TimeScale = timeScale;
        target.Transform.SetPositionAndRotation(stand + new Vector3(0f, -0.5f, 1f), Rotation.Euler(85f, 0f, 0f));
        host.RunFrame();
        Assert.True(dummy.hited);
        var knocked = Time.GameTime;

        while (dummy.hited && Time.GameTime - knocked < 10f) host.RunFrame();

        // One frame advances game time by FrameTime times the scale, so the slack is one and a
        // half frames. At scale 0.5 the wait is 2.5 game seconds.
        Assert.InRange(Time.GameTime - knocked, seconds, seconds + GameWorld.FrameTime * timeScale * 1.5f);
        Assert.Equal(stand, target.Transform.Position);
        Assert.Equal(Quaternion.Identity, target.Transform.Rotation);
    }
}
