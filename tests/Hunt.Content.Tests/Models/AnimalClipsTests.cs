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
        { nameof(LionController), LionController.PlayedClips, Model(AnimalSpecies.Lion) },
        { nameof(Tric_ControllerL), Tric_ControllerL.PlayedClips, Model(AnimalSpecies.Tric) },
        { nameof(Dilo_Controller), Dilo_Controller.PlayedClips, Model(AnimalSpecies.Dilo) },
        { nameof(anky_Controllermy), anky_Controllermy.PlayedClips, Model(AnimalSpecies.Anky) },
        { nameof(Comp_Controllermy), Comp_Controllermy.PlayedClips, Model(AnimalSpecies.Comp) },
        { nameof(DimeController), DimeController.PlayedClips, Model(AnimalSpecies.Dime) },
        { nameof(Paraa_Controller), Paraa_Controller.PlayedClips, Model(AnimalSpecies.Para) },
        { nameof(Wolf_Controller), Wolf_Controller.PlayedClips, Model(AnimalSpecies.Wolf) },
        { nameof(Wolf_Controller_New), Wolf_Controller_New.PlayedClips, Model(AnimalSpecies.Wolf) },
        { nameof(Bear_Controller_Snow), Bear_Controller_Snow.PlayedClips, Model(AnimalSpecies.Bear) },
        { nameof(BearEnemy), BearEnemy.PlayedClips, Model(AnimalSpecies.Bear) },
        { nameof(BearEnemy1), BearEnemy1.PlayedClips, Model(AnimalSpecies.Bear) },
        { nameof(Stag_Controller), Stag_Controller.PlayedClips, Model(AnimalSpecies.Stag) },
        { nameof(Rabbit_ControllerNew), Rabbit_ControllerNew.PlayedClips, Model(AnimalSpecies.Rabbit) },
        { nameof(Rabbit_Controller), Rabbit_Controller.PlayedClips, Model(AnimalSpecies.Rabbit) },
        { nameof(BoarController_Walk), BoarController_Walk.PlayedClips, Model(AnimalSpecies.Boar) },
        { nameof(Duck_ControllerNew), Duck_ControllerNew.PlayedClips, Model(AnimalSpecies.Duck) },
        { nameof(Duck_Controller), Duck_Controller.PlayedClips, Model(AnimalSpecies.Duck) },
        { nameof(Eagle_Controller), Eagle_Controller.PlayedClips, Model(AnimalSpecies.Eagle) },
        { nameof(MenuDuck), [AnimalClips.Fly], Model(AnimalSpecies.Duck) },
        { nameof(Paraa_Controller_Old), Paraa_Controller_Old.PlayedClips, Model(AnimalSpecies.Para) },
        { nameof(Stag_Controller_Snow), Stag_Controller_Snow.PlayedClips, Model(AnimalSpecies.Stag) },
        { nameof(StagController_Walking), StagController_Walking.PlayedClips, Model(AnimalSpecies.Stag) },
        { nameof(StagHeadShoot_Controller), StagHeadShoot_Controller.PlayedClips, Model(AnimalSpecies.Stag) },
        { nameof(Eagle_controllerNew), Eagle_controllerNew.PlayedClips, Model(AnimalSpecies.Eagle) },
    };

    static Func<string, GameObject> Model(AnimalSpecies species) => name => AnimalModels.Create(species, name);

    [Theory]
    [MemberData(nameof(Casts))]
    public void EveryClipAControllerPlaysIsOnItsModel(string controller, IReadOnlyList<string> clips, Func<string, GameObject> model)
    {
        var animation = model(controller).GetComponentInChildren<Animation>();

        Assert.NotNull(animation);
        Assert.NotEmpty(clips);
        var missing = clips.Where(c => animation.GetState(c) is null).ToList();
        Assert.True(missing.Count == 0, $"{controller} plays {string.Join(", ", missing)}, which its model lacks");
    }
}
