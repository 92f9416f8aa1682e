using System.Numerics;
using Hunt.Engine.Scenes;

namespace Hunt.Game;

/// <summary>
/// The animal selection camera: it circles the animal on show, looking down at it. The angle grows by a fixed
/// step per tick, so the orbit is as fast as the frame rate.
/// </summary>
public partial class Cameramove_New : Behaviour
{
    const float StepDegrees = 0.3f;
    const float PitchDegrees = 42f;

    public GameObject?[] animals = [];
    public float distance = 6f;
    public float x;

    protected override void Awake()
    {
        if (animals.Length > 0) target = animals[0];
    }

    protected override void Update()
    {
        x += StepDegrees;
        if (target is null || target.IsDestroyed) return;
        var rotation = Rotation.Euler(PitchDegrees, x, 0f);
        Transform.SetPositionAndRotation(target.Transform.Position + Vector3.Transform(new Vector3(0f, 0f, -distance), rotation), rotation);
    }
}
