/*
 * Casts rays through a fixed row of colliders and checks which are hit, at what distance and in
 * what order. Row builds the scene for each test, with the ball's face at 4.5, the animal's body
 * at 9, its head at 11.1 and the wall at 19.5 along +Z; the expected distances follow from these.
 * Several tests change colliders or transforms and cast again without running a frame, so the
 * casts must see such changes at once. Names sorts the hits, for checks where their order does not
 * matter.
 */
using System.Numerics;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Scenes;
using static Hunt.Engine.Tests.Dynamics.PhysicsFixture;

namespace Hunt.Engine.Tests.Dynamics;

public class RaycastTests
{
    /// <summary>Along +Z from the origin: a ball at 5, a two-part animal (rigid body, body and head) at 10, a wall at 20.</summary>
    static void Row(Scene _)
    {
        Shape<SphereCollider>("ball", new Vector3(0, 0, 5));
        var animal = new GameObject("animal");
        animal.Transform.Position = new Vector3(0, 0, 10);
        // Kinematic, so that gravity does not move the animal while frames run.
        animal.AddComponent<Rigidbody>().IsKinematic = true;
        var body = new GameObject("body");
        body.Transform.SetParent(animal.Transform, false);
        body.AddComponent<BoxCollider>().Size = new Vector3(1, 1, 2);
        var head = new GameObject("head");
        head.Transform.SetParent(animal.Transform, false);
        head.Transform.LocalPosition = new Vector3(0, 0, 1.5f);
        head.AddComponent<SphereCollider>().Radius = 0.4f;
        // The wall is on layer 8, apart from the rest on layer 0, so a mask can pick it out or
        // leave it out.
        Shape<BoxCollider>("wall", new Vector3(0, 0, 20), layer: 8).Size = new Vector3(4, 4, 1);
    }

    static string[] Names(RaycastHit[] hits) => hits.Select(h => h.GameObject.Name).Order().ToArray();

    [Fact]
    public void Nearest_hit_and_all_hits_each_collider_once()
    {
        using var host = TestWorld.Host(Row);

        // The direction is three units long, yet the distance comes back as 4.5 and not 1.5: it is
        // in world units, not multiples of the direction.
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ * 3f, out var hit));
        Assert.Equal("ball", hit.GameObject.Name);
        Assert.Equal(4.5f, hit.Distance, 3);
        Near(new Vector3(0, 0, 4.5f), hit.Point);
        Near(-Vector3.UnitZ, hit.Normal);
        Assert.Null(hit.Rigidbody);

        var all = Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, 100f);
        Assert.Equal(["ball", "body", "head", "wall"], Names(all));
        var head = all.Single(h => h.GameObject.Name == "head");
        Assert.Equal(11.1f, head.Distance, 3);
        // The hit's game object is the collider's own, while its transform is that of the rigid
        // body above it.
        Assert.Equal("animal", head.Transform.Name);
        Assert.NotNull(head.Rigidbody);

        // 9.5 reaches the body's face at 9 but not the head's at 11.1.
        Assert.Equal(["ball", "body"], Names(Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, 9.5f)));
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 4f));
        Assert.False(Physics.Raycast(Vector3.Zero, -Vector3.UnitZ));
    }

    [Fact]
    public void All_hits_into_the_callers_list_are_those_of_the_array_in_the_same_order()
    {
        using var host = TestWorld.Host(scene =>
        {
            Row(scene);
            Slope(0f);
        });
        // The leftover entry shows that the call clears the list before filling it.
        var hits = new List<RaycastHit> { default };

        foreach (var (origin, direction) in new[] { (Vector3.Zero, Vector3.UnitZ), (new Vector3(0, 40, 5), -Vector3.UnitY) })
        {
            var expected = Physics.RaycastAll(origin, direction, 100f).Select(h => (h.GameObject.Name, h.Distance, h.Point, h.Normal));
            var count = Physics.RaycastAll(origin, direction, hits, 100f);
            Assert.Equal(expected, hits.Select(h => (h.GameObject.Name, h.Distance, h.Point, h.Normal)));
            Assert.Equal(hits.Count, count);
        }
        // Hits are not sorted by distance: the downward ray meets the terrain after 20 m and the
        // ball after 39.5 m, yet the ball is listed first.
        Assert.Equal(["ball", "Terrain"], hits.Select(h => h.GameObject.Name));
    }

    [Theory]
    [InlineData(Physics.AllLayers, "ball")]
    [InlineData(1 << 8, "wall")]
    [InlineData(~1, "wall")]
    [InlineData(1 << 3, null)]
    public void Layer_masks_select_layers_by_bit(int mask, string? expected)
    {
        using var host = TestWorld.Host(Row);
        // AllLayers gives the nearest collider, 1 << 8 and ~1 both leave layer 0 out and so reach
        // the wall, and nothing is on layer 3.
        var found = Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, 100f, mask);
        Assert.Equal(expected is not null, found);
        if (found) Assert.Equal(expected, hit.GameObject.Name);
    }

    [Fact]
    public void Disabled_colliders_and_inactive_objects_are_not_hit_until_they_come_back()
    {
        using var host = TestWorld.Host(Row);
        var ball = GameObject.Find("ball")!.GetComponent<SphereCollider>()!;
        var head = GameObject.Find("head")!;

        ball.Enabled = false;
        head.SetActive(false);
        Assert.Equal(["body", "wall"], Names(Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, 100f)));
        host.Run(2);
        Assert.Equal(["body", "wall"], Names(Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, 100f)));

        ball.Enabled = true;
        head.SetActive(true);
        Assert.Equal(["ball", "body", "head", "wall"], Names(Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, 100f)));
    }

    [Fact]
    public void Triggers_are_hit_unless_the_cast_ignores_them()
    {
        using var host = TestWorld.Host(Row);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, queryTriggers: QueryTriggerInteraction.Ignore));
        Assert.Equal("ball", hit.GameObject.Name);
        GameObject.Find("ball")!.GetComponent<SphereCollider>()!.IsTrigger = true;

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out hit));
        Assert.Equal("ball", hit.GameObject.Name);
        // With the ball now a trigger, an ignoring cast passes through it to the body behind.
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out hit, queryTriggers: QueryTriggerInteraction.Ignore));
        Assert.Equal("body", hit.GameObject.Name);
        Assert.DoesNotContain("ball", Names(Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, 100f, queryTriggers: QueryTriggerInteraction.Ignore)));
    }

    [Fact]
    public void A_ray_from_inside_a_collider_skips_it()
    {
        using var host = TestWorld.Host(Row);
        Assert.True(Physics.Raycast(new Vector3(0, 0, 5), Vector3.UnitZ, out var hit));
        Assert.Equal("body", hit.GameObject.Name);
        Assert.DoesNotContain("ball", Names(Physics.RaycastAll(new Vector3(0, 0, 5), Vector3.UnitZ, 100f)));
    }

    [Fact]
    public void Objects_moved_by_the_game_block_rays_at_once()
    {
        using var host = TestWorld.Host(Row);
        host.Run(3);
        var animal = GameObject.Find("animal")!;
        var wall = GameObject.Find("wall")!;

        animal.Transform.Position = new Vector3(0, 0, 3);
        wall.Transform.Position = new Vector3(0, 0, 1);
        wall.Transform.LocalScale = new Vector3(1, 1, 0.5f);
        // The wall's depth of 1 is halved by the scale, so its face is at 1 - 0.25 = 0.75.
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Equal("wall", hit.GameObject.Name);
        Assert.Equal(0.75f, hit.Distance, 3);
        // Mask 1 keeps layer 0 and so skips the wall; the animal's body, 2 deep around z = 3,
        // starts at 2.
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out hit, layerMask: 1));
        Assert.Equal("body", hit.GameObject.Name);
        Assert.Equal(2f, hit.Distance, 3);

        // Running frames must not put the animal back where its body was before the move.
        host.Run(2);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out hit, layerMask: 1));
        Assert.Equal(2f, hit.Distance, 3);
    }

    [Fact]
    public void Changing_a_collider_changes_what_rays_see()
    {
        using var host = TestWorld.Host(Row);
        var ball = GameObject.Find("ball")!.GetComponent<SphereCollider>()!;
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Equal(4.5f, hit.Distance, 3);

        ball.Radius = 2f;
        ball.Center = new Vector3(0, 0, -1);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out hit));
        // The centre is at 5 - 1 = 4, less the radius of 2.
        Assert.Equal(2f, hit.Distance, 3);

        // The largest scale axis applies to the whole radius: 2 · 2 = 4 around z = 4 puts the face
        // at 0, which is 10 from the new origin.
        ball.Transform.LocalScale = new Vector3(1, 2, 1);
        Assert.True(Physics.Raycast(new Vector3(0, 0, -10), Vector3.UnitZ, out hit));
        Assert.Equal(10f, hit.Distance, 3);
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 100f)]
    [InlineData(float.NaN, 0f, 1f, 100f)]
    [InlineData(0f, 0f, 1f, -1f)]
    [InlineData(0f, 0f, 1f, float.NaN)]
    public void Bad_rays_hit_nothing(float x, float y, float z, float maxDistance)
    {
        using var host = TestWorld.Host(Row);
        Assert.False(Physics.Raycast(Vector3.Zero, new Vector3(x, y, z), out _, maxDistance));
        Assert.Empty(Physics.RaycastAll(Vector3.Zero, new Vector3(x, y, z), maxDistance));
        var hits = new List<RaycastHit> { default };
        // A rejected ray still empties the caller's list, so old hits cannot be taken for new
        // ones.
        Assert.Equal(0, Physics.RaycastAll(Vector3.Zero, new Vector3(x, y, z), hits, maxDistance));
        Assert.Empty(hits);
    }
}
