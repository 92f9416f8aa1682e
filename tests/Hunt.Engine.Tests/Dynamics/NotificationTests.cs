/*
 * Runs small physics scenes with a ContactLog on the objects of interest and compares the logged
 * entries after the frames have run. The scenes cover a box on terrain, a listener that throws, a
 * collider on a child object, and a trigger zone. The logs are attached in the scene callback,
 * before the frames run, because an entry is expected once at the start of a touch and not again
 * while it lasts.
 */
using System.Numerics;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Scenes;
using static Hunt.Engine.Tests.Dynamics.PhysicsFixture;

namespace Hunt.Engine.Tests.Dynamics;

public class NotificationTests
{
    [Fact]
    public void A_box_landing_on_terrain_is_one_collision_for_both_sides_however_many_contact_points()
    {
        ContactLog ground = null!, crate = null!, lid = null!;
        Rigidbody body = null!;
        using var host = TestWorld.Host(_ =>
        {
            ground = Slope(0f).GameObject.AddComponent<ContactLog>();
            var box = Shape<BoxCollider>("crate", new Vector3(0.3f, 22f, 0.2f));
            box.Size = new Vector3(3f, 1f, 3f);
            body = box.GameObject.AddComponent<Rigidbody>();
            crate = box.GameObject.AddComponent<ContactLog>();
            var top = Shape<BoxCollider>("lid", Vector3.Zero);
            // Joined to the crate's body, the lid spans 0.5 to 1 m above the crate's centre and so
            // stays off the terrain; its log must remain empty although its body lands.
            top.Transform.SetParent(box.Transform, false);
            top.Transform.LocalPosition = new Vector3(0f, 0.75f, 0f);
            top.Size = new Vector3(1f, 0.5f, 1f);
            lid = top.GameObject.AddComponent<ContactLog>();
        });
        host.Run(150);

        // Terrain samples are 2 m apart, so a 3 m box spans several triangles; without more than
        // one contact the single-entry checks below would prove little.
        Assert.True(body.Body!.Body.Contacts.Count > 1, "the crate should rest on several terrain triangles");
        Assert.Equal(["enter crate"], ground.Entries);
        Assert.Equal(["enter Terrain"], crate.Entries);
        Assert.Empty(lid.Entries);
        var landing = crate.Collisions[0];
        Assert.IsType<TerrainCollider>(landing.Collider);
        Near(Vector3.UnitY, landing.Normal, 0.01f);
        Assert.InRange(landing.Point.Y, 19.9f, 20.1f);
        // Seen from the crate the terrain comes up towards it, so the falling crate reports a
        // positive Y.
        Assert.True(landing.RelativeVelocity.Y > 2f, $"impact {landing.RelativeVelocity}");

        body.AddForce(new Vector3(0f, 10f, 0f), ForceMode.VelocityChange);
        host.Run(10);
        Assert.Equal(["enter crate", "exit crate"], ground.Entries);
        Assert.Equal(["enter Terrain", "exit Terrain"], crate.Entries);
    }

    /// <summary>Adds a listener to its own object when it lands, then fails.</summary>
    sealed class Recruiter : Behaviour
    {
        public ContactLog? Recruit;

        protected internal override void OnCollisionEnter(Collision collision)
        {
            Recruit ??= GameObject.AddComponent<ContactLog>();
            throw new InvalidOperationException("recruiter failed");
        }
    }

    [Fact]
    public void A_listener_added_or_failing_while_a_collision_is_told_changes_nothing_for_the_others_nor_for_later_steps()
    {
        ContactLog before = null!, after = null!;
        Recruiter recruiter = null!;
        using var host = TestWorld.Host(_ =>
        {
            Slope(0f);
            var ball = Shape<SphereCollider>("ball", new Vector3(0f, 21f, 0f));
            ball.GameObject.AddComponent<Rigidbody>();
            // The logs sit on either side of the recruiter, so one of them is told after it has
            // thrown, whichever way the order runs.
            before = ball.GameObject.AddComponent<ContactLog>();
            recruiter = ball.GameObject.AddComponent<Recruiter>();
            after = ball.GameObject.AddComponent<ContactLog>();
        });
        host.Run(120);

        Assert.Equal(["enter Terrain"], before.Entries);
        Assert.Equal(["enter Terrain"], after.Entries);
        Assert.NotNull(recruiter.Recruit);
        // The recruit joined after the touch began, so it must not hear of the landing, neither at
        // once nor in later steps.
        Assert.Empty(recruiter.Recruit!.Entries);
    }

    [Fact]
    public void Colliders_on_children_of_a_body_hear_their_own_collisions_too()
    {
        ContactLog root = null!, hoof = null!, ground = null!;
        using var host = TestWorld.Host(_ =>
        {
            ground = Slope(0f).GameObject.AddComponent<ContactLog>();
            var carcass = new GameObject("carcass");
            carcass.Transform.Position = new Vector3(0f, 21f, 0f);
            carcass.AddComponent<Rigidbody>();
            root = carcass.AddComponent<ContactLog>();
            var leg = Shape<BoxCollider>("hoof", Vector3.Zero);
            leg.Transform.SetParent(carcass.Transform, false);
            hoof = leg.GameObject.AddComponent<ContactLog>();
        });
        host.Run(100);
        // The carcass has no collider of its own; its body carries the hoof, so the landing is
        // reported to both, and the ground names the hoof.
        Assert.Equal(["enter Terrain"], root.Entries);
        Assert.Equal(["enter Terrain"], hoof.Entries);
        Assert.Equal(["enter hoof"], ground.Entries);
    }

    [Fact]
    public void Triggers_report_movers_entering_and_leaving_and_let_them_through()
    {
        ContactLog zone = null!, walker = null!, post = null!, stone = null!;
        Rigidbody falling = null!;
        using var host = TestWorld.Host(_ =>
        {
            Slope(0f);
            var trigger = Shape<BoxCollider>("zone", new Vector3(0f, 22f, 0f));
            trigger.Size = new Vector3(4f, 4f, 4f);
            trigger.IsTrigger = true;
            zone = trigger.GameObject.AddComponent<ContactLog>();
            walker = Shape<SphereCollider>("walker", new Vector3(-5f, 21f, 0f)).GameObject.AddComponent<ContactLog>();
            // The post is inside the zone from the start and never moves, so it must cause no
            // entry.
            post = Shape<BoxCollider>("post", new Vector3(1f, 21f, 1.5f)).GameObject.AddComponent<ContactLog>();
            var rock = Shape<SphereCollider>("stone", new Vector3(1f, 30f, -1.5f));
            falling = rock.GameObject.AddComponent<Rigidbody>();
            stone = rock.GameObject.AddComponent<ContactLog>();
        });
        var walkerTransform = walker.Transform;
        for (var i = 0; i < 100; i++)
        {
            // In 100 frames the walker goes from x = -5 to 5, through the zone between -2 and 2.
            walkerTransform.Position += new Vector3(0.1f, 0f, 0f);
            host.RunFrame();
        }
        host.Run(100);

        // Sorted, because the order in which stone and walker arrive is not under test. The stone
        // comes to rest inside the zone, so it has no exit.
        Assert.Equal(["trigger enter stone", "trigger enter walker", "trigger exit walker"], zone.Entries.Order());
        Assert.Equal(["trigger enter zone", "trigger exit zone"], walker.Entries);
        Assert.Empty(post.Entries);
        Assert.Equal(["enter Terrain", "trigger enter zone"], stone.Entries.Order());
        Assert.InRange(falling.Transform.Position.Y, 20.4f, 20.6f);
    }
}
