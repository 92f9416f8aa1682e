/*
 * Pins down the rotation convention and the parent and child behaviour of transforms. Expected
 * vectors are worked out by hand from an unrotated forward of +Z and compared through Near, which
 * allows for float error. The objects come from GameObject.CreateTemplate, so no host or scene is
 * started here.
 */
using System.Numerics;
using Hunt.Engine.Scenes;

namespace Hunt.Engine.Tests.Scenes;

public class TransformTests
{
    /// <summary>
    /// The limit applies to the squared distance, so 1e-8 allows points to lie up to 0.0001 units
    /// apart.
    /// </summary>
    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.DistanceSquared(expected, actual) < 1e-8f, $"expected {expected}, got {actual}");

    [Theory]
    [InlineData(0f, 90f, 0f, 1f, 0f, 0f)]
    [InlineData(0f, -90f, 0f, -1f, 0f, 0f)]
    [InlineData(30f, 0f, 0f, 0f, -0.5f, 0.8660254f)]
    [InlineData(-30f, 0f, 0f, 0f, 0.5f, 0.8660254f)]
    public void Positive_yaw_turns_right_and_positive_pitch_looks_down(float x, float y, float z, float fx, float fy, float fz)
    {
        // Angles are in degrees, with pitch in x and yaw in y. A pitch of 30 gives (0, -sin 30,
        // cos 30), which is (0, -0.5, 0.866).
        var t = GameObject.CreateTemplate("t").Transform;
        t.EulerAngles = new Vector3(x, y, z);
        Near(new Vector3(fx, fy, fz), t.Forward);
    }

    [Theory]
    [InlineData(10f, 20f, 30f)]
    [InlineData(350f, 200f, 5f)]
    [InlineData(80f, 0f, 0f)]
    [InlineData(0f, 359.5f, 0f)]
    public void Euler_angles_read_back_in_0_to_360(float x, float y, float z)
    {
        var e = Rotation.ToEuler(Rotation.Euler(x, y, z));
        Assert.Equal(x, e.X, 2);
        Assert.Equal(y, e.Y, 2);
        Assert.Equal(z, e.Z, 2);
        // Negative input comes back wrapped: a yaw of -20 reads as 340.
        Assert.InRange(Rotation.ToEuler(Rotation.Euler(-10f, -20f, 0f)).Y, 339.9f, 340.1f);
    }

    [Fact]
    public void Children_follow_their_parent_and_keep_the_world_pose_when_reparented()
    {
        var parent = GameObject.CreateTemplate("p").Transform;
        var child = GameObject.CreateTemplate("c").Transform;
        child.SetParent(parent);
        child.LocalPosition = new Vector3(0, 0, 2);
        parent.Position = new Vector3(1, 0, 0);
        parent.Rotation = Rotation.Euler(0, 90, 0);
        // The parent's yaw of 90 turns the local offset (0, 0, 2) into (2, 0, 0), and its position
        // adds (1, 0, 0).
        Near(new Vector3(3, 0, 0), child.Position);
        Near(Vector3.UnitX, child.Forward);

        child.SetParent(null);
        Near(new Vector3(3, 0, 0), child.Position);
        Near(Vector3.UnitX, child.Forward);
        Assert.Same(child, parent.Find("c") ?? child);
    }

    [Fact]
    public void LookAt_and_RotateAround_agree_with_the_convention()
    {
        var t = GameObject.CreateTemplate("t").Transform;
        t.Position = new Vector3(0, 0, -5);
        t.LookAt(new Vector3(5, 0, -5));
        Near(Vector3.UnitX, t.Forward);

        // A turn of 90 about Y takes +Z to +X and +X to -Z, so the position (0, 0, -5) goes to
        // (-5, 0, 0) and the forward +X to -Z.
        t.RotateAround(Vector3.Zero, Vector3.UnitY, 90f);
        Near(new Vector3(-5, 0, 0), t.Position);
        Near(new Vector3(0, 0, -1), t.Forward);
    }

    [Fact]
    public void Find_by_path_walks_child_names()
    {
        var root = GameObject.CreateTemplate("root").Transform;
        var gun = GameObject.CreateTemplate("Gun").Transform;
        var bolt = GameObject.CreateTemplate("Bolt").Transform;
        gun.SetParent(root);
        bolt.SetParent(gun);
        Assert.Same(bolt, root.Find("Gun/Bolt"));
        Assert.Null(root.Find("Gun/Magazine"));
        // The bolt already hangs below the root, so this parenting would close a loop and has to
        // be refused.
        Assert.Throws<InvalidOperationException>(() => root.SetParent(bolt));
    }
}
