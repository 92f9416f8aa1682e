/*
 * Checks how Status counts damage and swaps a killed animal for its dead body. Hunt builds a boar,
 * one dead-body template and an action camera, then runs a frame so that the animal is ready. The
 * tests call ApplyDamage and find the result by its clone name, BoarDead(Clone). From there they
 * follow the score, the camera target, the push on the root part and the pose of each part.
 */
using System.Numerics;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Scenes;

namespace Hunt.Game.Tests.mission;

public class StatusTests
{
    /// <summary>
    /// Carries the objects out of the world-building callback; its fields are null until Hunt has
    /// filled them.
    /// </summary>
    sealed class Fixture
    {
        public Status Status = null!;
        public AS_ActionCamera Camera = null!;
        public GameObject Template = null!;
    }

    /// <summary>A boar with a dead-body template whose part "Root" carries a rigid body.</summary>
    static Hunt.Engine.Hosting.GameHost Hunt(Fixture f, string rootName = "Root", Action<GameObject, GameObject>? parts = null)
    {
        var host = GameWorld.Host(_ =>
        {
            f.Camera = new GameObject("ActionCamera").AddComponent<AS_ActionCamera>();
            var boar = new GameObject("Boar");
            boar.Transform.Position = new Vector3(3, 0, 7);
            boar.Transform.Rotation = Rotation.Euler(0, 45, 0);
            new GameObject(rootName).Transform.SetParent(boar.Transform);
            f.Status = boar.AddComponent<Status>();

            f.Template = GameObject.CreateTemplate("BoarDead");
            var root = GameObject.CreateTemplate(rootName);
            root.Transform.SetParent(f.Template.Transform);
            root.AddComponent<Rigidbody>().Mass = 2f;
            root.AddComponent<SphereCollider>();
            f.Status.deadbody.Add(f.Template);
            // Runs before the first frame, so a test can add parts to both the living boar and the
            // template before any damage is done.
            parts?.Invoke(boar, f.Template);
        });
        host.RunFrame();
        return host;
    }

    [Fact]
    public void Damage_below_the_last_point_only_costs_hit_points_then_the_body_is_swapped()
    {
        var f = new Fixture();
        using var host = Hunt(f);
        // The boar starts with 100 points, so 30 leaves it alive at 70 and the next 70 brings it
        // to exactly 0, which already kills.
        f.Status.ApplyDamage(30, Vector3.UnitX);
        host.RunFrame();
        Assert.Equal(70, f.Status.hp);
        Assert.True(f.Status);

        f.Status.ApplyDamage(70, new Vector3(0, 0, 8));
        host.RunFrame();
        // The reference is still set; an engine object converts to false once it has been
        // destroyed.
        Assert.False(f.Status.GameObject);
        var dead = GameObject.Find("BoarDead(Clone)");
        Assert.NotNull(dead);
        Assert.True(Vector3.DistanceSquared(new Vector3(3, 0, 7), dead!.Transform.Position) < 1e-8f);
        Assert.Equal(1, GUI_Score.score);
        Assert.Same(dead, f.Camera.ObjectTarget);
        var body = dead.Transform.Find("Root")!.GetComponent<Rigidbody>()!;
        // An impulse of 8 on a mass of 2 gives about 4 units per second, so the limit of 1 leaves
        // room for damping.
        Assert.True(body.Velocity.Z > 1f, $"the killing impulse should push the root part, velocity {body.Velocity}");

        host.Run(GameWorld.Frames(5.1f));
        Assert.False(dead);
    }

    [Fact]
    public void The_camera_follows_the_root_part_when_it_was_watching_this_animal()
    {
        var f = new Fixture();
        using var host = Hunt(f);
        // Marks this animal as the one being watched. Without it the camera is given the whole
        // dead body, as the test above expects; with it, the part named Root.
        f.Camera.ObjectTargetRoot = f.Status.GameObject;
        f.Status.ApplyDamage(100, Vector3.UnitZ);
        Assert.Equal("Root", f.Camera.ObjectTarget!.Name);
    }

    [Fact]
    public void A_root_part_with_another_name_gets_no_impulse_and_is_not_followed()
    {
        var f = new Fixture();
        // Renames the part in both the boar and the template, so only the lookup by the name Root
        // can fail. The body is still swapped, but the camera falls back to the whole body.
        using var host = Hunt(f, rootName: "Hips");
        f.Camera.ObjectTargetRoot = f.Status.GameObject;
        f.Status.ApplyDamage(100, new Vector3(0, 0, 8));
        var dead = GameObject.Find("BoarDead(Clone)")!;
        Assert.Same(dead, f.Camera.ObjectTarget);
        Assert.Equal(0f, dead.Transform.Find("Hips")!.GetComponent<Rigidbody>()!.Velocity.Z, 3);
    }

    [Fact]
    public void Each_part_of_the_dead_body_takes_the_pose_of_its_living_namesake_and_the_others_keep_the_template_pose()
    {
        var f = new Fixture();
        GameObject head = null!;
        // Head and Jaw exist on both sides, with Jaw nested to show that the copying goes below
        // the first level. Tail exists only in the template and so has no living pose to take.
        using var host = Hunt(f, parts: (boar, template) =>
        {
            head = new GameObject("Head");
            head.Transform.SetParent(boar.Transform, worldPositionStays: false);
            head.Transform.LocalPosition = new Vector3(0, 1, 2);
            head.Transform.LocalRotation = Rotation.Euler(30, 0, 0);
            var jaw = new GameObject("Jaw");
            jaw.Transform.SetParent(head.Transform, worldPositionStays: false);
            jaw.Transform.LocalPosition = new Vector3(0, -0.5f, 0.5f);
            var deadHead = GameObject.CreateTemplate("Head");
            deadHead.Transform.SetParent(template.Transform, worldPositionStays: false);
            var deadJaw = GameObject.CreateTemplate("Jaw");
            deadJaw.Transform.SetParent(deadHead.Transform, worldPositionStays: false);
            var tail = GameObject.CreateTemplate("Tail");
            tail.Transform.SetParent(template.Transform, worldPositionStays: false);
            tail.Transform.LocalPosition = new Vector3(0, 0, -1);
        });
        // Recorded before the kill, because the living parts go away with the animal.
        var living = (Head: head.Transform.Position, HeadTurn: head.Transform.Rotation, Jaw: head.Transform.Find("Jaw")!.Position);

        // No impulse is given and no frame runs before the comparison, so physics cannot move the
        // parts out of the copied pose.
        f.Status.ApplyDamage(100, Vector3.Zero);

        var dead = GameObject.Find("BoarDead(Clone)")!.Transform;
        Assert.True(Vector3.DistanceSquared(living.Head, dead.Find("Head")!.Position) < 1e-8f);
        // A quaternion and its negative are the same rotation, hence the absolute value. The limit
        // allows a difference of about half a degree.
        Assert.True(MathF.Abs(Quaternion.Dot(living.HeadTurn, dead.Find("Head")!.Rotation)) > 0.99999f);
        Assert.True(Vector3.DistanceSquared(living.Jaw, dead.Find("Head/Jaw")!.Position) < 1e-8f);
        Assert.True(Vector3.DistanceSquared(dead.TransformPoint(new Vector3(0, 0, -1)), dead.Find("Tail")!.Position) < 1e-8f);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void A_dead_body_index_outside_the_list_leaves_the_object_in_place(int index)
    {
        var f = new Fixture();
        using var host = Hunt(f);
        // The list holds one body, so -1 and 1 are the nearest indices outside it. The damage
        // still counts, 100 less 150 giving -50, but there is no swap and no score.
        f.Status.ApplyDamage(150, Vector3.Zero, index);
        host.RunFrame();
        Assert.True(f.Status);
        Assert.Equal(-50, f.Status.hp);
        Assert.Equal(0, GUI_Score.score);
    }
}
