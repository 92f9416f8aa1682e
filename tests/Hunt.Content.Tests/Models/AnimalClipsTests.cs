using Hunt.Content.Models.Animals;
using Hunt.Engine.Animations;
using Hunt.Engine.Scenes;
using Hunt.Game;
using static Hunt.Game.AnimalClips;

namespace Hunt.Content.Tests.Models;

public sealed class AnimalClipsTests
{
    /// <summary>Each controller with the clips it plays and the model that the content gives it (the menu duck flies as the hunt's duck does).</summary>
    public static TheoryData<string, IReadOnlyList<string>, Func<string, GameObject>> Casts => new()
    {
        { nameof(Wolf_Idle), IdleHabits.Wolf.Clips, WolfModel.Create },
        { nameof(BoarController_Idle), IdleHabits.Boar.Clips, BoarModel.Create },
        { nameof(Rabbit_Idle), IdleHabits.Rabbit.Clips, RabbitModel.Create },
        { "LionController", [TricStand1A, TricWalk, TricRun, TricRunAttackA, TricDie1], Model(AnimalSpecies.Lion) },
        { "Tric_ControllerL", [TricWalk, TricStand1A, TricRun, TricStand2Attack, TricDie1], Model(AnimalSpecies.Tric) },
        { "Dilo_Controller", [DiloStandA, DiloStandB, DiloStandC, DiloWalk, DiloRun, DiloRunAttackA, DiloDie], Model(AnimalSpecies.Dilo) },
        { "anky_Controllermy", [AnkyEatA, AnkyEatB, AnkyWalkGrowl, AnkyRun, AnkyStand1ToAttackA, AnkyDie2], Model(AnimalSpecies.Anky) },
        { "Comp_Controllermy", [CompEatA, CompEatB, CompWalk, CompRun, CompAttackA, CompDie], Model(AnimalSpecies.Comp) },
        { "DimeController", [DimeWalk, DimeWalkGrowl, DimeEatA, DimeEatB, DimeStepAttack1, DimeDie2], Model(AnimalSpecies.Dime) },
        { "Paraa_Controller", [ParaRise1, ParaRise2, ParaStand1C, ParaWalk, ParaRun, ParaDie1], Model(AnimalSpecies.Para) },
        { "Wolf_Controller", [IdleLookAround, Walk, IdleNormal, Howl, Run, StandBite, Death], Model(AnimalSpecies.Wolf) },
        { "Wolf_Controller_New", [Walk, IdleNormal, Howl, Death], Model(AnimalSpecies.Wolf) },
        { "Bear_Controller_Snow", [Idle4Legs, Walk, Run, TwoLegsBiteAttack, FourLegsDeath], Model(AnimalSpecies.Bear) },
        { "BearEnemy", [Walk, BearEnemyRun, TwoLegsBiteAttack, Die], Model(AnimalSpecies.Bear) },
        { "BearEnemy1", [Walk, Run, TwoLegsBiteAttack, FourLegsDeath], Model(AnimalSpecies.Bear) },
        { "Stag_Controller", [Walk, Run, Idle1, Idle2, Death], Model(AnimalSpecies.Stag) },
        { "Rabbit_ControllerNew", [Run, Idle1, Idle2, Death], Model(AnimalSpecies.Rabbit) },
        { "Rabbit_Controller", [Run, Death], Model(AnimalSpecies.Rabbit) },
        { "BoarController_Walk", [Walk, Idle1, Idle2, Death], Model(AnimalSpecies.Boar) },
        { "Duck_ControllerNew", [Fly, Falling, FallingToHitTheFloor], Model(AnimalSpecies.Duck) },
        { "Eagle_controllerNew", [FlyNormal, Falling, HitTheGround], Model(AnimalSpecies.Eagle) },
        { "anky_Controllermy as cast", anky_Controllermy.Clips, Model(AnimalSpecies.Anky) },
        { "Comp_Controllermy as cast", Comp_Controllermy.Clips, Model(AnimalSpecies.Comp) },
        { "DimeController as cast", DimeController.Clips, Model(AnimalSpecies.Dime) },
        { "Dilo_Controller as cast", Dilo_Controller.Clips, Model(AnimalSpecies.Dilo) },
        { "Paraa_Controller as cast", Paraa_Controller.Clips, Model(AnimalSpecies.Para) },
        { "Tric_ControllerL as cast", Tric_ControllerL.Clips, Model(AnimalSpecies.Tric) },
        { "Wolf_Controller as cast", Wolf_Controller.Clips, Model(AnimalSpecies.Wolf) },
        { "Bear_Controller_Snow as cast", Bear_Controller_Snow.Clips, Model(AnimalSpecies.Bear) },
        { "LionController as cast", LionController.Clips, Model(AnimalSpecies.Lion) },
        { "Stag_Controller as cast", Stag_Controller.PlayedClips, Model(AnimalSpecies.Stag) },
        { "Stag_Controller_Snow as cast", Stag_Controller_Snow.PlayedClips, Model(AnimalSpecies.Stag) },
        { "Rabbit_ControllerNew as cast", Rabbit_ControllerNew.PlayedClips, Model(AnimalSpecies.Rabbit) },
        { "BoarController_Walk as cast", BoarController_Walk.PlayedClips, Model(AnimalSpecies.Boar) },
        { "Eagle_controllerNew as cast", Eagle_controllerNew.PlayedClips, Model(AnimalSpecies.Eagle) },
        { "Duck_ControllerNew as cast", Duck_ControllerNew.PlayedClips, Model(AnimalSpecies.Duck) },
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
