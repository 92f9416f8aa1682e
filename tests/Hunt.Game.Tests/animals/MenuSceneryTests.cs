/*
 * Checks the two moving parts of the menu: a duck that flies round three corner points, and a
 * camera that circles an animal. Each test builds its own small world, steps it frame by frame and
 * compares public state such as path and x with the positions that result. The camera's target is
 * a static field, so a test can switch it from outside between two frames.
 */
using System.Numerics;
using Hunt.Engine.Animations;
using Hunt.Engine.Scenes;

namespace Hunt.Game.Tests.animals;

public sealed class MenuSceneryTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_menu_duck_circles_point3_point1_point2_at_its_own_height(bool twoCornersTogether)
    {
        MenuDuck duck = null!;
        using var host = GameWorld.Host(_ =>
        {
            var model = PreyScene.Model("MenuDuck", new Vector3(0f, 8f, 0f), ["fly"]);
            duck = model.AddComponent<MenuDuck>();
            duck.point3 = PreyScene.Point("C3", new Vector3(6f, 8f, 0f));
            // The corners stand at heights 8, 1 and 3, while the duck must stay at 8. In the
            // second case this corner falls on the place of point3.
            duck.point1 = PreyScene.Point("C1", twoCornersTogether ? new Vector3(6f, 8f, 0f) : new Vector3(6f, 1f, 6f));
            duck.point2 = PreyScene.Point("C2", new Vector3(0f, 3f, 6f));
        });

        var order = new List<int>();
        for (var i = 0; i < GameWorld.Frames(20f); i++)
        {
            host.RunFrame();
            // Only changes of path are kept, so the list holds the order of the legs however many
            // frames each one takes.
            if (order.Count == 0 || order[^1] != duck.path) order.Add(duck.path);
            Assert.Equal(8f, duck.Transform.Position.Y, 4);
        }

        Assert.Equal(duck.GameObject, duck.Myself);
        Assert.True(duck.GetComponent<Animation>()!.IsPlaying("fly"));
        // Corners at one place are both passed in the tick that reaches them.
        Assert.Equal(twoCornersTogether ? [0, 2, 0, 2, 0] : [0, 1, 2, 0, 1, 2], order.Take(twoCornersTogether ? 5 : 6));
    }

    [Fact]
    public void The_menu_camera_orbits_its_target_looking_down_and_follows_a_new_target_at_once()
    {
        Cameramove_New orbit = null!;
        GameObject first = null!;
        GameObject second = null!;
        using var host = GameWorld.Host(_ =>
        {
            first = PreyScene.Point("Stag", new Vector3(5f, 0f, 5f)).GameObject;
            second = PreyScene.Point("Wolf", new Vector3(-20f, 2f, 0f)).GameObject;
            var camera = new GameObject("MenuCamera");
            orbit = camera.AddComponent<Cameramove_New>();
            orbit.animals = [first, second];
        });
        // No frame has run yet, so the first entry of animals is already the target when the world
        // has been built.
        Assert.Same(first, Cameramove_New.target);

        host.Run(10);
        AssertOrbit(first, 3f);

        Cameramove_New.target = second;
        host.Run(1);
        // Ten frames gave an angle of 3, or 0.3 per frame. One more makes 3.3, so a new target
        // moves the centre but does not restart the angle.
        AssertOrbit(second, 3.3f);

        // The camera must be 6 units from the animal, face it exactly and look down by 42 degrees.
        void AssertOrbit(GameObject animal, float angle)
        {
            Assert.Equal(angle, orbit.x, 3);
            var camera = orbit.Transform;
            var offset = camera.Position - animal.Transform.Position;
            Assert.Equal(6f, offset.Length(), 3);
            Assert.Equal(1f, Vector3.Dot(camera.Forward, Vector3.Normalize(-offset)), 4);
            Assert.Equal(-MathF.Sin(42f * MathF.PI / 180f), camera.Forward.Y, 4);
        }
    }
}
