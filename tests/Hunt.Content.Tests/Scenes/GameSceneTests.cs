/*
 * Runs the game scene through the shared scene host and checks three things: a shot plate rises
 * again, the hunt sets its own animal count and time limit, and Escape and the home button lead
 * through pause and home to the menu. Input takes effect as frames run, so each key press or click
 * is followed by a run before the next step.
 */
using System.Numerics;
using Hunt.Content.Scenes;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Inputs;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Tests.Scenes;

public sealed class GameSceneTests : SceneHostTest
{
    [Fact]
    public void APlateKnockedOverByAShotStandsUpAgainWhereItStood()
    {
        Start(SceneNames.Game).Run(30);
        GUI_Controller.gameover = false;
        var plate = GameObject.Find(GameScene.TargetName + "1")!;
        // Taken before the shot, as the plate must come back to this very pose.
        var (position, rotation) = (plate.Transform.Position, plate.Transform.Rotation);
        var controller = EngineObject.FindObjectOfType<FPSController>()!;
        var view = controller.FPSCamera!.Transform;
        var aim = position + new Vector3(0f, 1.3f, 0f);
        // The eye may move as the view turns, so the aim is taken again from its new position on
        // each pass.
        for (var i = 0; i < 3; i++)
        {
            var to = aim - view.Position;
            controller.rotationXtemp = MathF.Atan2(to.X, to.Z) * Rotation.Rad2Deg;
            controller.rotationYtemp = MathF.Atan2(to.Y, new Vector2(to.X, to.Z).Length()) * Rotation.Rad2Deg;
            Host!.Run(1);
        }

        EngineObject.FindObjectOfType<GunHanddle>()!.Shoot();
        var target = plate.GetComponent<DummyTarget>()!;
        for (var frames = 0; frames < 120 && !target.hited; frames++) Host!.Run(1);
        Assert.True(target.hited, "the shot did not knock the plate over");

        // 360 frames leave time for the plate to fall, lie and stand up again.
        Host!.Run(60 * 6);
        Assert.False(target.hited);
        Assert.True(Vector3.Distance(position, plate.Transform.Position) < 0.05f, $"the plate stands at {plate.Transform.Position}");
        // A quaternion and its negative are the same turn, so the sign of the dot product is
        // dropped.
        Assert.True(MathF.Abs(Quaternion.Dot(rotation, plate.Transform.Rotation)) > 0.999f);
        // A plate is no animal, so knocking it over must not add to the kill tally.
        Assert.Equal(0, DragonCounter.killedanimals);
        Assert.Equal(0, Log.ExceptionCount);
    }

    [Fact]
    public void ItsHuntIsItsOwnWhateverTheLastHuntLeft()
    {
        // Values as another hunt could leave them in the statics, which the scene must replace
        // while it loads.
        DragonCounter.totalanimals = 7;
        GUI_Controller.time_Limit = 40;
        Start(SceneNames.Game);

        Assert.Equal(GameScene.AnimalCount, DragonCounter.totalanimals);
        Assert.True(GUI_Controller.time_Limit > 40);
    }

    [Fact]
    public void EscapePausesTheHuntAndHomeLeavesItForTheHomeSceneWhichEscapeLeavesForTheMenu()
    {
        Start(SceneNames.Game).Run(2);
        Click("button START");
        Host!.Run(40);

        Input.PressKey(Key.Escape);
        Host.Run(3);
        // The pause plays a house video over its panel first; Escape does not resume play behind it.
        Input.PressKey(Key.Escape);
        Host.Run(3);
        Assert.True(GUI_Controller.pause);
        Click("button Skip");
        Host.Run(3);
        Click("button HOME");
        Host.Run(5);
        Assert.Equal(SceneNames.Main, Host.World.ActiveScene.Name);

        Input.PressKey(Key.Escape);
        Host.Run(3);
        Assert.Equal(SceneNames.Newmenu, Host.World.ActiveScene.Name);
    }

    /// <summary>
    /// Needs the picture to be drawn exactly once in the recorded frame, and does not run any
    /// frames itself, so the caller must do so for the click to act.
    /// </summary>
    void Click(string button)
    {
        var drawn = Assert.Single(Renderer.Textures, c => c.Texture?.Name == button);
        Input.Click(drawn.Rect.Center.X, drawn.Rect.Center.Y);
    }
}
