using Hunt.Content.Models.Animals;
using Hunt.Engine.Animations;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Tests.Models;

public sealed class AnimalClipsTests
{
    /// <summary>Each controller with the clips it plays and the model that the content gives it.</summary>
    public static TheoryData<string, IReadOnlyList<string>, Func<string, GameObject>> Casts => new()
    {
        { nameof(Wolf_Idle), IdleHabits.Wolf.Clips, WolfModel.Create },
        { nameof(BoarController_Idle), IdleHabits.Boar.Clips, BoarModel.Create },
        { nameof(Rabbit_Idle), IdleHabits.Rabbit.Clips, RabbitModel.Create },
    };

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
