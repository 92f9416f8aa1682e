/*
 * Checks that RifleSet carries each table row's values over to the Gun the player holds. Every
 * case builds the whole holder afresh on a small hierarchy of player, view and gun camera, then
 * looks at a single rifle.
 */
using Hunt.Content.Models.Rifles;
using Hunt.Engine.Animations;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Tests.Models.Rifles;

public sealed class RifleSetTests
{
    public static TheoryData<int> Rifles => new(RifleTable.All.Select(r => r.Number));

    [Theory]
    [MemberData(nameof(Rifles))]
    public void Each_rifle_the_holder_carries_is_wired_with_its_row_s_values(int number)
    {
        var rifle = RifleTable.Find(number)!;
        var player = new GameObject("Player");
        var view = new GameObject("Main Camera");
        view.Transform.SetParent(player.Transform, false);
        var gunCamera = new GameObject("Gun Camera");
        gunCamera.Transform.SetParent(view.Transform, false);

        var holder = RifleSet.Build(player, gunCamera, view);

        // Rifle numbers start at 1 and the array at 0, so rifle 3 is found at index 2. The holder
        // must therefore keep the rifles in number order.
        var gun = holder.Guns[number - 1];
        Assert.Equal("Gun" + number, gun.GameObject.Name);
        Assert.Equal((rifle.FireRate, rifle.CooldownTime, rifle.KickPower), (gun.FireRate, gun.CooldownTime, gun.KickPower));
        Assert.Equal(rifle.ZoomFov, gun.ZoomFOVLists);
        Assert.Equal(rifle.BoltSeconds, gun.GetComponent<Animation>()!["Bolt"].Length);
        Assert.Same(view, gun.NormalCamera);
        Assert.NotNull(gun.Bullets);
        Assert.NotNull(gun.Shell);
        // Spawn point and muzzle must lie under the gun itself so that they move along with it.
        Assert.True(gun.ShellSpawn!.Transform.IsChildOf(gun.Transform));
        Assert.True(gun.GetComponent<RifleMuzzle>()!.Muzzle!.Transform.IsChildOf(gun.Transform));
        Assert.NotNull(gun.GetComponent<ScopeFit>());
        Assert.NotNull(gun.SoundGunFire);
        Assert.Equal(RifleSet.RestPosition, gun.Transform.LocalPosition);
        // Only rifle 1 starts out active; the others are carried but switched off.
        Assert.Equal(number == 1, gun.Active);
    }
}
