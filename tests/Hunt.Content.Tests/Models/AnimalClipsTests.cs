/*
 * Guards against a controller asking for an animation clip that its model does not have. Casts
 * pairs each controller's name with the clip names it plays and a function that builds its model.
 * The test builds that model, finds its Animation and looks up each clip by name. Nothing here
 * runs a controller or a scene, so the test is only as good as the clip list the controller
 * publishes: a clip played but left out of that list goes unnoticed. A new controller needs a row
 * here to be covered.
 */
using Hunt.Content.Models.Animals;
using Hunt.Engine.Animations;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Tests.Models;

public sealed class AnimalClipsTests
{
    /// <summary>Each controller with the clips it plays and the model that the content gives it (the menu duck flies as the hunt's duck does).</summary>
    public static TheoryData<string, IReadOnlyList<string>, Func<string, GameObject>> Casts => new()
    {
        { nameof(Wolf_Idle), IdleHabits.Wolf.Clips, WolfModel.Create },
        { nameof(BoarController_Idle), IdleHabits.Boar.Clips, BoarModel.Create },
        { nameof(Rabbit_Idle), IdleHabits.Rabbit.Clips, RabbitModel.Create },
        { nameof(LionController), LionController.PlayedClips, Model(AnimalKind.Lion) },
        { nameof(Tric_ControllerL), Tric_ControllerL.PlayedClips, Model(AnimalKind.Tric) },
        { nameof(Dilo_Controller), Dilo_Controller.PlayedClips, Model(AnimalKind.Dilo) },
        { nameof(anky_Controllermy), anky_Controllermy.PlayedClips, Model(AnimalKind.Anky) },
        { nameof(Comp_Controllermy), Comp_Controllermy.PlayedClips, Model(AnimalKind.Comp) },
        { nameof(DimeController), DimeController.PlayedClips, Model(AnimalKind.Dime) },
        { nameof(Paraa_Controller), Paraa_Controller.PlayedClips, Model(AnimalKind.Para) },
        { nameof(Wolf_Controller), Wolf_Controller.PlayedClips, Model(AnimalKind.Wolf) },
        { nameof(Wolf_Controller_New), Wolf_Controller_New.PlayedClips, Model(AnimalKind.Wolf) },
        { nameof(Bear_Controller_Snow), Bear_Controller_Snow.PlayedClips, Model(AnimalKind.Bear) },
        { nameof(BearEnemy), BearEnemy.PlayedClips, Model(AnimalKind.Bear) },
        { nameof(BearEnemy1), BearEnemy1.PlayedClips, Model(AnimalKind.Bear) },
        { nameof(Stag_Controller), Stag_Controller.PlayedClips, Model(AnimalKind.Stag) },
        { nameof(Rabbit_ControllerNew), Rabbit_ControllerNew.PlayedClips, Model(AnimalKind.Rabbit) },
        { nameof(Rabbit_Controller), Rabbit_Controller.PlayedClips, Model(AnimalKind.Rabbit) },
        { nameof(BoarController_Walk), BoarController_Walk.PlayedClips, Model(AnimalKind.Boar) },
        { nameof(Duck_ControllerNew), Duck_ControllerNew.PlayedClips, Model(AnimalKind.Duck) },
        { nameof(Duck_Controller), Duck_Controller.PlayedClips, Model(AnimalKind.Duck) },
        { nameof(Eagle_Controller), Eagle_Controller.PlayedClips, Model(AnimalKind.Eagle) },
        { nameof(MenuDuck), [AnimalClips.Fly], Model(AnimalKind.Duck) },
        { nameof(Paraa_Controller_Old), Paraa_Controller_Old.PlayedClips, Model(AnimalKind.Para) },
        { nameof(Stag_Controller_Snow), Stag_Controller_Snow.PlayedClips, Model(AnimalKind.Stag) },
        { nameof(StagController_Walking), StagController_Walking.PlayedClips, Model(AnimalKind.Stag) },
        { nameof(StagHeadShoot_Controller), StagHeadShoot_Controller.PlayedClips, Model(AnimalKind.Stag) },
        { nameof(Eagle_controllerNew), Eagle_controllerNew.PlayedClips, Model(AnimalKind.Eagle) },
    };

    /// <summary>
    /// Binds a species now and leaves the model unbuilt until the test calls the returned function
    /// with a name. That gives shared species models the same shape as WolfModel.Create, so both
    /// kinds fit in one column of the table.
    /// </summary>
    static Func<string, GameObject> Model(AnimalKind species) => name => AnimalModels.Create(species, name);

    [Theory]
    [MemberData(nameof(Casts))]
    public void EveryClipAControllerPlaysIsOnItsModel(string controller, IReadOnlyList<string> clips, Func<string, GameObject> model)
    {
        // The controller's name doubles as the name of the model. The search covers children too,
        // so the Animation may sit below the root.
        var animation = model(controller).GetComponentInChildren<Animation>();

        Assert.NotNull(animation);
        // With an empty list the search below would find nothing missing and the test would pass
        // without checking a clip.
        Assert.NotEmpty(clips);
        // Gathers every absent clip before asserting, so one failure names them all rather than
        // just the first.
        var missing = clips.Where(c => animation.GetState(c) is null).ToList();
        Assert.True(missing.Count == 0, $"{controller} plays {string.Join(", ", missing)}, which its model lacks");
    }
}
