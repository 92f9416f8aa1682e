using System.Numerics;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Scenes;

namespace Hunt.Content.Scenes;

/// <summary>Drops its bodies again from where they started once they have come to rest or rolled away, so the show goes on.</summary>
internal sealed class FallingBodies : Behaviour
{
    public float Interval = 6f;

    readonly List<(Rigidbody Body, Vector3 Start)> bodies = new();
    float clock;

    public void Add(Rigidbody body) => bodies.Add((body, body.Transform.Position));

    protected override void Update()
    {
        clock += Hunt.Engine.Timing.Time.DeltaTime;
        if (clock < Interval) return;
        clock = 0f;
        foreach (var (body, start) in bodies)
        {
            if (!body) continue;
            body.Transform.Position = start;
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
            body.WakeUp();
        }
    }
}
