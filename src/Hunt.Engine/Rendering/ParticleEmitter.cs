using System.Collections.Immutable;
using System.Numerics;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Engine.Rendering;

/// <summary>
/// Sprays camera-facing particles (dust, blood, muzzle flash). While <see cref="Emit"/> is on it emits between
/// <see cref="MinEmission"/> and <see cref="MaxEmission"/> a second; <see cref="EmitBurst"/> emits at once.
/// Particles age with scaled game time, so they freeze while the game is paused. Its particle store is rented
/// from a shared pool at the first emission and given back once the emitter is gone, so that a copied effect
/// costs no memory until it sprays.
/// </summary>
public sealed class ParticleEmitter : Behaviour
{
    static readonly Vector3 WorldGravity = new(0f, -9.81f, 0f);
    static readonly ImmutableArray<Color> WhiteFading = [Color.White, Color.White.WithAlpha(0f)];

    [CloneIgnore] RenderSystem? system;
    [CloneIgnore] Particle[] particles = [];
    [CloneIgnore] int count;
    [CloneIgnore] float emitDebt;
    [CloneIgnore] bool hadParticles;
    [CloneIgnore] Bounds bounds;

    public bool Emit { get; set; } = true;

    /// <summary>Fewest particles emitted per second while emitting.</summary>
    public float MinEmission { get; set; } = 10f;

    public float MaxEmission { get; set; } = 10f;

    /// <summary>Shortest life of a particle, in seconds.</summary>
    public float MinEnergy { get; set; } = 1f;

    public float MaxEnergy { get; set; } = 1f;

    /// <summary>Smallest width of a particle when born, in world units.</summary>
    public float MinSize { get; set; } = 0.1f;

    public float MaxSize { get; set; } = 0.1f;

    /// <summary>Size at the end of life as a multiple of the size at birth.</summary>
    public float EndSizeScale { get; set; } = 1f;

    /// <summary>
    /// Colours over a particle's life, evenly spaced from birth to death; empty means white. Immutable, so that
    /// every copy of an effect shares its template's colours.
    /// </summary>
    public ImmutableArray<Color> ColorOverLife { get; set; } = WhiteFading;

    /// <summary>Starting velocity along the emitter's own axes.</summary>
    public Vector3 LocalVelocity { get; set; }

    /// <summary>Starting velocity in world axes.</summary>
    public Vector3 WorldVelocity { get; set; }

    /// <summary>Random extra starting velocity, up to this much either way on each axis.</summary>
    public Vector3 RandomVelocity { get; set; }

    /// <summary>Particles start anywhere in a box of this size around the emitter, in its own axes.</summary>
    public Vector3 EmitterSize { get; set; }

    /// <summary>Share of the world's gravity that pulls on the particles (1 for blood drops, 0 for smoke).</summary>
    public float Gravity { get; set; }

    /// <summary>Share of their speed the particles lose each second (air drag), 0 to 1.</summary>
    public float Damping { get; set; }

    /// <summary>World: particles stay where they were born. Self: they move with the emitter.</summary>
    public Space SimulationSpace { get; set; } = Space.World;

    /// <summary>The sprite; null draws a soft round dot.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Adds light instead of covering (flashes, sparks).</summary>
    public bool Additive { get; set; }

    public int MaxParticles { get; set; } = 500;

    /// <summary>
    /// Where the emitter's chances come from; null for the game's shared <see cref="GameRandom"/>. Weather keeps its
    /// own, so that how it falls never changes what the game's seed deals out to the animals.
    /// </summary>
    public Random? Random { get; set; }

    /// <summary>Destroys the object once emission is off and the last particle has died.</summary>
    public bool AutoDestruct { get; set; }

    public int ParticleCount => count;

    internal ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Where the particles are, in world space, as of the last simulation step.</summary>
    public Bounds Bounds => bounds;

    /// <summary>Emits this many particles now, whether or not <see cref="Emit"/> is on.</summary>
    public void EmitBurst(int amount)
    {
        for (var i = 0; i < amount && count < Math.Max(0, MaxParticles); i++) Spawn();
        RefreshBounds();
    }

    public void ClearParticles()
    {
        count = 0;
        emitDebt = 0f;
        RefreshBounds();
    }

    internal void Simulate(float dt)
    {
        if (dt <= 0f) return;
        var drag = Math.Clamp(1f - Damping * dt, 0f, 1f);
        var pull = WorldGravity * Gravity * dt;
        if (SimulationSpace == Space.Self) pull = Transform.InverseTransformDirection(pull);
        for (var i = 0; i < count; i++)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                particles[i--] = particles[--count];
                continue;
            }
            p.Velocity = p.Velocity * drag + pull;
            p.Position += p.Velocity * dt;
        }
        if (Emit)
        {
            emitDebt += Roll(MathF.Max(0f, MinEmission), MathF.Max(0f, MaxEmission)) * dt;
            while (emitDebt >= 1f && count < Math.Max(0, MaxParticles))
            {
                emitDebt -= 1f;
                Spawn();
            }
            if (count >= MaxParticles) emitDebt = 0f;
        }
        RefreshBounds();
        if (count > 0) hadParticles = true;
        else if (AutoDestruct && hadParticles && !Emit) Destroy(GameObject);
    }

    void Spawn()
    {
        if (count == particles.Length) Grow();
        var half = EmitterSize * 0.5f;
        var offset = new Vector3(Roll(-half.X, half.X), Roll(-half.Y, half.Y), Roll(-half.Z, half.Z));
        var r = RandomVelocity;
        var random = new Vector3(Roll(-r.X, r.X), Roll(-r.Y, r.Y), Roll(-r.Z, r.Z));
        Vector3 position, velocity;
        if (SimulationSpace == Space.Self)
        {
            position = offset;
            velocity = LocalVelocity + Transform.InverseTransformDirection(WorldVelocity + random);
        }
        else
        {
            position = Transform.TransformPoint(offset);
            velocity = Transform.TransformDirection(LocalVelocity) + WorldVelocity + random;
        }
        particles[count++] = new Particle
        {
            Position = position,
            Velocity = velocity,
            Lifetime = MathF.Max(1e-3f, Roll(MinEnergy, MathF.Max(MinEnergy, MaxEnergy))),
            Size = MathF.Max(0f, Roll(MinSize, MathF.Max(MinSize, MaxSize))),
        };
    }

    void Grow()
    {
        var larger = ParticleStores.Rent(count * 2);
        particles.AsSpan(0, count).CopyTo(larger);
        GiveBack();
        particles = larger;
    }

    void GiveBack()
    {
        if (particles.Length > 0) ParticleStores.Return(particles);
        particles = [];
    }

    float Roll(float min, float max) => Random is { } own ? min + (float)own.NextDouble() * (max - min) : GameRandom.Range(min, max);

    void RefreshBounds()
    {
        if (count == 0)
        {
            bounds = new Bounds(Transform.Position, Vector3.Zero);
            return;
        }
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        var grow = MathF.Max(1f, EndSizeScale);
        for (var i = 0; i < count; i++)
        {
            var reach = new Vector3(particles[i].Size * grow * 0.5f);
            min = Vector3.Min(min, particles[i].Position - reach);
            max = Vector3.Max(max, particles[i].Position + reach);
        }
        var box = Bounds.FromMinMax(min, max);
        bounds = SimulationSpace == Space.Self ? box.Transformed(Transform.LocalToWorldMatrix) : box;
    }

    /// <summary>Size and colour of a particle at its age.</summary>
    internal (float Size, Color Color) Look(in Particle p)
    {
        var t = Math.Clamp(p.Age / p.Lifetime, 0f, 1f);
        var size = p.Size * (1f + (EndSizeScale - 1f) * t);
        var keys = ColorOverLife;
        if (keys.IsDefaultOrEmpty) return (size, Color.White);
        if (keys.Length == 1) return (size, keys[0]);
        var x = t * (keys.Length - 1);
        var i = Math.Min((int)x, keys.Length - 2);
        return (size, Color.Lerp(keys[i], keys[i + 1], x - i));
    }

    protected internal override void OnEnable()
    {
        system = GameObject.World?.GetSystem<RenderSystem>();
        system?.Add(this);
    }

    /// <summary>Particles left alive are kept, so that the emitter carries on with them when it is enabled again.</summary>
    protected internal override void OnDisable()
    {
        system?.Remove(this);
        if (count == 0) GiveBack();
    }

    protected internal override void OnDestroy()
    {
        count = 0;
        GiveBack();
    }
}
