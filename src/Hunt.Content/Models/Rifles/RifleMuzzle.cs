using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Models.Rifles;

/// <summary>Shows the muzzle flash at the end of the barrel whenever the rifle on the same object fires.</summary>
public sealed class RifleMuzzle : Behaviour
{
    public GameObject? Flash;
    public GameObject? Muzzle;

    Gun? gun;
    float lastShot;

    protected override void Start()
    {
        gun = GetComponent<Gun>();
        lastShot = gun?.timefire ?? 0f;
    }

    protected override void LateUpdate()
    {
        if (gun is null || gun.timefire == lastShot) return;
        lastShot = gun.timefire;
        if (Flash is null || Muzzle is null) return;
        Instantiate(Flash, Muzzle.Transform.Position, Muzzle.Transform.Rotation).Transform.SetParent(Muzzle.Transform, true);
    }
}
