using System.Numerics;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>A practice target that stands itself up again a few seconds after it was knocked over.</summary>
public class DummyTarget : Behaviour
{
    const float StandUpDelay = 5f;

    public GameObject? Target;
    public Vector3 positionTemp;
    public Quaternion rotationTemp = Quaternion.Identity;
    public float timeTemp;
    public bool hited;

    protected override void Start()
    {
        if (Target)
        {
            positionTemp = Target!.Transform.Position;
            rotationTemp = Target.Transform.Rotation;
        }
        timeTemp = Time.GameTime;
    }

    protected override void Update()
    {
        if (!Target) return;
        var target = Target!.Transform;
        if (!hited && !SameRotation(target.Rotation, rotationTemp))
        {
            hited = true;
            timeTemp = Time.GameTime;
        }
        // The wait shrinks with the time scale: a slow-motion knock-down stands up sooner in game time.
        if (hited && Time.GameTime > timeTemp + StandUpDelay * Time.TimeScale)
        {
            target.SetPositionAndRotation(positionTemp, rotationTemp);
            hited = false;
        }
    }

    static bool SameRotation(Quaternion a, Quaternion b) => MathF.Abs(Quaternion.Dot(a, b)) > 0.999999f;
}
