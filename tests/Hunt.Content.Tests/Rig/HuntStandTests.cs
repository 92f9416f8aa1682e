/*
 * Checks what HuntStand.Furnish puts into a scene: the player on the ground, the rifles, the
 * action camera, the HUD, the wind and the hunt's target count. Each test furnishes the same
 * sloping terrain with different options inside a scene builder. The target count is held in
 * static counters, which is how a hunt launched beforehand can reach the stand.
 */
using System.Numerics;
using Hunt.Content.Rig;
using Hunt.Content.Scenery;
using Hunt.Content.Tests.Scenes;
using Hunt.Engine.Audio;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Tests.Rig;

public sealed class HuntStandTests : SceneHostTest
{
    static Stand Furnish(StandOptions options)
    {
        // The ground rises by 0.1 for each unit of X and is level along Z, so expected heights are
        // easy to work out: 4 at X = 40 and 1 at X = 10.
        var terrain = HillTerrain.Create(new TerrainOptions { HeightAt = (x, _) => 0.1f * x, Size = 100f, Samples = 11 });
        return HuntStand.Furnish(terrain, options);
    }

    [Fact]
    public void TheStandHoldsThePlayerOnTheGroundWithEveryPieceAHuntNeeds()
    {
        Stand stand = null!;
        Start("Stand", scenes: new SceneRegistry().Add("Stand", _ => stand = Furnish(new StandOptions { Spot = new Vector2(40f, 20f), Yaw = 30f, Targets = 2 })));

        // The player's position is the middle of its body, so half the motor's height is taken off
        // to reach the feet.
        var foot = stand.Player.Transform.Position - new Vector3(0f, stand.Player.GetComponent<CharacterMotor>()!.Height / 2f, 0f);
        Assert.Equal(new Vector3(40f, 4f, 20f), foot, new Vector3EqualityWithin(0.01f));
        Assert.Equal(8, stand.Player.GetComponent<GunHanddle>()!.Guns.Length);
        Assert.Equal(4, EngineObject.FindObjectOfType<AS_ActionCamera>()!.ActionPresets.Length);
        Assert.NotNull(EngineObject.FindObjectOfType<GUI_Controller>());
        Assert.NotNull(EngineObject.FindObjectOfType<DragonCounter>());
        Assert.NotNull(EngineObject.FindObjectOfType<AdsManager>());
        Assert.True(GameObject.Find(Wind.Name)!.GetComponent<AudioSource>()!.Loop);
        Assert.Equal(2, DragonCounter.totalanimals);
        Assert.Equal(new Vector3(10f, 1f, 70f), stand.Ground(10f, 70f), new Vector3EqualityWithin(0.01f));
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 2)]
    public void ALaunchedHuntStandsOnlyWhereTheSceneKeepsLaunches(bool keepsLaunch, int targets)
    {
        // Set before the scene starts, as a launch would leave them. With KeepsLaunch the 5
        // animals stay; without it the stand's own 2 replace them.
        DragonCounter.totalanimals = 5;
        GUI_Controller.time_Limit = 30;
        Start("Stand", scenes: new SceneRegistry().Add("Stand", _ => Furnish(new StandOptions { Spot = new Vector2(40f, 20f), Targets = 2, KeepsLaunch = keepsLaunch })));

        Assert.Equal(targets, DragonCounter.totalanimals);
    }

    [Fact]
    public void StillAirAndNoHuntOfItsOwnLeaveOutTheWindAndTheLaunchAlone()
    {
        // No Targets are given, so the stand sets up no hunt of its own and the count stays at 0.
        Start("Stand", scenes: new SceneRegistry().Add("Stand", _ => Furnish(new StandOptions { Spot = new Vector2(40f, 20f), Wind = 0f })));

        Assert.Null(GameObject.Find(Wind.Name));
        Assert.Null(EngineObject.FindObjectOfType<StandHunt>());
        Assert.Equal(0, DragonCounter.totalanimals);
    }

    sealed class Vector3EqualityWithin(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Values within the tolerance can differ in every bit, yet equal values must share a hash
        /// code, so all get the same one.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
