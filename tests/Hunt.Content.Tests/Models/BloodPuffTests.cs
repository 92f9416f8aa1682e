/*
 * Follows a rifle hit from the trigger to the marks it leaves. The first test loads the range, and
 * Shoot aims the player's own controller, fires and waits for the kill to be counted; the test
 * then measures the stain, the drops and the mist. The second test needs no scene and places
 * stains directly to check their upper limit.
 */
using System.Numerics;
using Hunt.Content.Models.Effects;
using Hunt.Content.Tests.Scenes;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Platform;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;
using Hunt.Game;

namespace Hunt.Content.Tests.Models;

public sealed class BloodPuffTests : SceneHostTest
{
    [Theory]
    [InlineData("Rabbit1")]
    [InlineData("Wolf1")]
    public void A_rifle_shot_leaves_a_small_stain_on_the_hide_that_goes_with_the_animal_and_a_few_drops_that_fall_within_a_second(string name)
    {
        Start(SceneNames.Range).Run(60);
        GUI_Controller.gameover = false;
        var animal = GameObject.Find(name)!;
        var body = animal.GetComponent<Collider>()!.Bounds;
        Shoot(body.Center);
        Host!.Run(2);

        Assert.NotNull(animal.GetComponent<BloodStains>());
        var stain = animal.GetComponentsInChildren<MeshRenderer>().Single(r => r.Name == "BloodStain");
        Assert.True(stain.Transform.IsChildOf(animal.Transform));
        // The stain must hang from a part below the root and not from the root itself, so that it
        // moves with that part when the animal is animated.
        Assert.NotSame(animal.Transform, stain.Transform.Parent);
        // On the hide, which the body's collider boxes in.
        var p = stain.Transform.Position;
        // Clamping gives the point of the box nearest to the stain, so the distance is 0 inside
        // the box and may reach 0.05 outside it.
        Assert.InRange(Vector3.Distance(p, Vector3.Clamp(p, body.Min, body.Max)), 0f, 0.05f);
        var size = stain.Bounds.Size;
        Assert.InRange(MathF.Max(size.X, MathF.Max(size.Y, size.Z)), 0.02f, 0.15f);

        var drops = EngineObject.FindObjectsOfType<ParticleEmitter>().Single(e => e.Name == "Drops" && e.ParticleCount > 0);
        Assert.InRange(drops.ParticleCount, 3, 16);
        var mist = EngineObject.FindObjectsOfType<ParticleEmitter>().Single(e => e.Name == "Mist");
        Assert.InRange(mist.Bounds.Size.Length(), 0f, 0.6f);
        // Waits by game time instead of counting frames, so the wait stays right however much game
        // time a frame covers.
        var until = Time.GameTime + 1.3f;
        while (Time.GameTime < until) Host.Run(1);
        Assert.Equal(0, drops.ParticleCount);

        var before = stain.Transform.Position;
        // Moves only the animal and runs no frame, so the stain can follow only through its place
        // in the hierarchy.
        animal.Transform.Position += new Vector3(2f, 0f, 0f);
        Assert.Equal(before.X + 2f, stain.Transform.Position.X, 3);
        Assert.Equal(0, Log.ExceptionCount);
    }

    [Fact]
    public void A_carcass_shot_again_and_again_keeps_a_handful_of_stains()
    {
        var animal = new GameObject("Boar9");
        var stains = animal.AddComponent<BloodStains>();

        // Places three more than the limit, each 0.01 further along, so the count can be right
        // only if the surplus does not add up.
        for (var i = 0; i < BloodStains.Max + 3; i++)
            stains.Place(animal.Transform, new Vector3(0f, 0.5f, i * 0.01f), Vector3.UnitX);

        Assert.Equal(BloodStains.Max, animal.GetComponentsInChildren<MeshRenderer>().Count(r => r.Name == "BloodStain"));
    }

    /// <summary>Turns the view onto the point, fires the rifle and runs until the animal has been counted.</summary>
    void Shoot(Vector3 target)
    {
        var controller = EngineObject.FindObjectOfType<FPSController>()!;
        var view = controller.FPSCamera!.Transform;
        // Turning the view can shift the camera, so the aim is worked out again from its new
        // position, with a frame in between to apply it.
        for (var i = 0; i < 3; i++)
        {
            var to = target - view.Position;
            // Yaw is measured from the Z axis towards X: a target equally far along both gives 45
            // degrees. Pitch below is the rise over the horizontal distance, positive upwards.
            controller.rotationXtemp = MathF.Atan2(to.X, to.Z) * Rotation.Rad2Deg;
            controller.rotationYtemp = MathF.Atan2(to.Y, new Vector2(to.X, to.Z).Length()) * Rotation.Rad2Deg;
            Host!.Run(1);
        }
        EngineObject.FindObjectOfType<GunHanddle>()!.Shoot();
        // Stops at the first counted kill and gives up after 600 frames, so a miss fails the
        // assertion below instead of looping for ever.
        for (var frames = 0; frames < 600 && DragonCounter.killedanimals == 0; frames++) Host!.Run(1);
        Assert.Equal(1, DragonCounter.killedanimals);
    }
}
