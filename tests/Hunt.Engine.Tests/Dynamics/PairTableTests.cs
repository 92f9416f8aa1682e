/*
 * Watches the size of the physics tree's pair table while a crowd of balls arrives, separates and
 * is destroyed. HashSetInfo gives both the pairs held and the slots reserved: the first shows that
 * the crowd filled the table, the second that it returned to its smallest size. Frames run after
 * each change, before the table is read again.
 */
using System.Numerics;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Scenes;
using static Hunt.Engine.Tests.Dynamics.PhysicsFixture;

namespace Hunt.Engine.Tests.Dynamics;

public class PairTableTests
{
    [Fact]
    public void The_pair_table_stays_small_grows_for_a_crowd_that_still_collides_and_shrinks_when_it_leaves()
    {
        var crowd = new List<Rigidbody>();
        using var host = TestWorld.Host(_ =>
        {
            Slope(0f);
            // 30 balls in one heap overlap pairwise: 435 pairs, more than a small table holds.
            for (var i = 0; i < 30; i++)
            {
                var ball = Shape<SphereCollider>($"ball {i}", new Vector3(i % 3 * 0.1f, 21f + i * 0.05f, i / 3 % 3 * 0.1f));
                var body = ball.GameObject.AddComponent<Rigidbody>();
                // Without gravity the balls do not fall, so collisions alone move them apart.
                body.UseGravity = false;
                crowd.Add(body);
            }
        });
        var tree = host.World.GetSystem<PhysicsWorld>().Tree;

        host.Run(1);
        Assert.True(tree.HashSetInfo.Count > 128, $"pairs {tree.HashSetInfo}");
        host.Run(120);
        var closest = float.MaxValue;
        for (var i = 0; i < crowd.Count; i++)
            for (var j = i + 1; j < crowd.Count; j++)
                closest = MathF.Min(closest, Vector3.Distance(crowd[i].Transform.Position, crowd[j].Transform.Position));
        // Neighbours start about 0.11 m apart, so a gap above 0.5 m shows that contacts still
        // worked while the table was growing.
        Assert.True(closest > 0.5f, $"the heap should have pushed itself apart; two balls are {closest} m apart");

        foreach (var body in crowd) EngineObject.Destroy(body.GameObject);
        host.Run(3);
        Assert.Equal(PairTableFit.SmallestSlots, tree.HashSetInfo.TotalSize);
    }

    [Fact]
    public void A_new_world_starts_with_a_small_pair_table()
    {
        using var host = TestWorld.Host(_ => Slope(0f));
        Assert.Equal(PairTableFit.SmallestSlots, host.World.GetSystem<PhysicsWorld>().Tree.HashSetInfo.TotalSize);
    }
}
