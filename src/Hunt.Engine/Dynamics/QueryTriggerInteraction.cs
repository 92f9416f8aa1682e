namespace Hunt.Engine.Dynamics;

/// <summary>Whether a ray cast reports trigger colliders.</summary>
public enum QueryTriggerInteraction
{
    /// <summary>Triggers are hit like any other collider (the default).</summary>
    Collide,

    /// <summary>Rays pass through triggers.</summary>
    Ignore,
}
