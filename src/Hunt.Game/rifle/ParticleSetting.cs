using System.Numerics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>An impact or muzzle effect: placed and turned when it starts, its light fading, gone after its life time.</summary>
public class ParticleSetting : Behaviour
{
    /// <summary>Change of the light's intensity per second; negative fades it.</summary>
    public float LightIntensityMult = -0.5f;
    public float LifeTime = 1f;
    public bool RandomRotation;
    public Vector3 PositionOffset;

    /// <summary>Created where the effect ends (smoke after a flash, for instance).</summary>
    public GameObject? SpawnEnd;
    public float timetemp;

    [CloneIgnore] Light? glow;

    protected override void Start()
    {
        timetemp = Time.GameTime;
        Transform.Position += PositionOffset;
        if (RandomRotation) Transform.Rotation = UniformRotation.Next();
        glow = GetComponent<Light>();
    }

    protected override void Update()
    {
        if (Time.GameTime > timetemp + LifeTime)
        {
            if (SpawnEnd) Instantiate(SpawnEnd!, Transform.Position, Transform.Rotation);
            Destroy(GameObject);
        }
        if (glow) glow!.Intensity = MathF.Max(0f, glow.Intensity + LightIntensityMult * Time.DeltaTime);
    }
}
