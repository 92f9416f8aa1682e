using System.Numerics;
using Hunt.Engine.Inputs;
using Hunt.Engine.Scenes;

namespace Hunt.Game.Tests.rifle;

public class MouseLookingTests
{
    [Fact]
    public void A_drag_on_the_right_half_turns_by_the_first_sample_and_pitches_by_the_twice_smoothed_second()
    {
        var input = new ScriptedInput();
        MouseLooking look = null!;
        using var host = GameWorld.Host(_ => look = new GameObject("Look").AddComponent<MouseLooking>(), input);

        input.Drag(new Vector2(100f, 300f), new Vector2(160f, 360f), 1);
        host.Run(4);
        Assert.Equal(0f, look.rotationX);
        Assert.Equal(0f, look.rotationY);

        // 20 pixels right and up in one frame at 50 frames a second: 20 × 15 × 0.02 = 6 degrees of yaw; the
        // pitch reads the same finger again after the first read moved the smoothed point halfway.
        input.Drag(new Vector2(600f, 300f), new Vector2(620f, 320f), 1);
        host.Run(2);
        Assert.Equal(6f, look.rotationX, 3);
        Assert.Equal(3f, look.rotationY, 3);
        Assert.True(look.Transform.Forward.X > 0f && look.Transform.Forward.Y > 0f);
    }
}
