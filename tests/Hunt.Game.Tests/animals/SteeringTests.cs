/*
 * Tests the movement helpers on a bare transform, with no host and no frames: each test places an
 * Animal, calls a Steering method with a fixed time step and checks position and heading. Toward
 * moves a walker over the plane, FlyToward also climbs and dives, and Straight turns at once and
 * steps without passing the goal. Goals straight above or exactly underfoot check that a direction
 * of zero length does no harm.
 */
using System.Numerics;
using Hunt.Engine.Scenes;

namespace Hunt.Game.Tests.animals;

public sealed class SteeringTests
{
    const float Speed = 3f;
    const float TurnRate = 3f;
    /// <summary>
    /// One tick at this speed covers 0.06 units, so the 1000-tick limit in the loops allows 60
    /// units of travel; the farthest goal is about 40 away.
    /// </summary>
    const float Tick = 0.02f;

    static Transform Animal(float yaw)
    {
        var animal = GameObject.CreateTemplate("Animal").Transform;
        animal.Position = new Vector3(0f, 1f, 0f);
        animal.Rotation = Rotation.Euler(0f, yaw, 0f);
        return animal;
    }

    /// <summary>
    /// Leaves out height, because a walker stays at its own level while its goal may lie up to 40
    /// units above or below.
    /// </summary>
    static float FlatDistance(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));

    [Theory]
    [InlineData(0f, 0f, 20f, 0f)]
    [InlineData(0f, 0f, -20f, 0f)]
    [InlineData(90f, -15f, 5f, 30f)]
    [InlineData(180f, 12f, 12f, -40f)]
    [InlineData(270f, 4f, -3f, 8f)]
    public void A_walker_curves_into_its_goal_and_stays_upright_whatever_the_goals_height(float yaw, float x, float z, float rise)
    {
        var animal = Animal(yaw);
        var goal = new Vector3(x, 1f + rise, z);

        var closest = float.MaxValue;
        for (var i = 0; i < 1000 && closest >= 1f; i++)
        {
            Steering.Toward(animal, goal, Speed, TurnRate, Tick);
            closest = MathF.Min(closest, FlatDistance(animal.Position, goal));
            // Checked on each tick, so a tilt or a rise in the middle of the curve fails even if
            // the walker ends upright.
            Assert.Equal(1f, animal.Position.Y, 5);
            Assert.Equal(1f, Vector3.Dot(animal.Up, Vector3.UnitY), 5);
        }

        Assert.True(closest < 1f, $"came no closer than {closest}");
    }

    [Theory]
    [InlineData(10f, 25f, 30f)]
    [InlineData(-20f, -15f, -10f)]
    public void A_flyer_climbs_or_dives_to_its_goal(float x, float rise, float z)
    {
        var bird = Animal(0f);
        var goal = new Vector3(x, 1f + rise, z);

        var closest = float.MaxValue;
        for (var i = 0; i < 1000 && closest >= 1f; i++)
        {
            Steering.FlyToward(bird, goal, Speed, TurnRate, Tick);
            // Measured in three dimensions, so the bird must reach the goal's height as well as
            // its place.
            closest = MathF.Min(closest, Vector3.Distance(bird.Position, goal));
        }

        Assert.True(closest < 1f, $"came no closer than {closest}");
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(40f)]
    public void A_turn_of_a_whole_tick_or_more_faces_the_goal_and_goes_no_further(float rotationSpeed)
    {
        var animal = Animal(0f);

        // Dividing by Tick makes rate times time exactly 1 or 40. Both must end the quarter turn
        // precisely, so the product acts as a share of the remaining turn, capped at the whole.
        // The step then follows the new heading to X = 0.06.
        Steering.Toward(animal, new Vector3(10f, 7f, 0f), Speed, rotationSpeed / Tick, Tick);

        Assert.Equal(1f, Vector3.Dot(animal.Forward, Vector3.UnitX), 5);
        Assert.True(Vector3.Distance(new Vector3(Speed * Tick, 1f, 0f), animal.Position) < 1e-5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_goal_straight_above_turns_nothing_into_nan(bool flying)
    {
        var animal = Animal(30f);

        for (var i = 0; i < 50; i++)
        {
            // Worked out anew each tick, so the goal stays exactly overhead and the flat direction
            // has zero length, which would give NaN if it were normalised.
            var above = animal.Position + new Vector3(0f, 10f, 0f);
            if (flying) Steering.FlyToward(animal, above, Speed, TurnRate, Tick);
            else Steering.Toward(animal, above, Speed, TurnRate, Tick);
        }

        var q = animal.Rotation;
        Assert.All([animal.Position.X, animal.Position.Y, animal.Position.Z, q.X, q.Y, q.Z, q.W], v => Assert.True(float.IsFinite(v)));
        // The walker keeps its heading; the flyer turns up toward it, never further than straight up.
        if (!flying) Assert.Equal(30f, animal.EulerAngles.Y, 3);
        else Assert.True(animal.Forward.Y > 0.9f);
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(4.9f, 4.9f)]
    [InlineData(5f, 5f)]
    [InlineData(50f, 5f)]
    public void Going_straight_faces_the_goal_and_stops_on_it(float maxStep, float moved)
    {
        var animal = Animal(90f);
        // Five units off, so a maxStep of 4.9 moves 4.9 while 50 is cut to 5. The heading goes
        // from 90 to 180 degrees in a single call.
        var goal = new Vector3(0f, 1f, -5f);

        Steering.Straight(animal, goal, maxStep);

        Assert.Equal(new Vector3(0f, 1f, -moved), animal.Position);
        Assert.Equal(180f, animal.EulerAngles.Y, 3);
    }

    [Fact]
    public void Going_straight_while_on_the_goal_keeps_the_heading()
    {
        var animal = Animal(90f);

        // The goal equals the position, so there is no direction to face and the yaw of 90 must
        // survive.
        Steering.Straight(animal, animal.Position, 3f);

        Assert.Equal(new Vector3(0f, 1f, 0f), animal.Position);
        Assert.Equal(90f, animal.EulerAngles.Y, 3);
    }
}
