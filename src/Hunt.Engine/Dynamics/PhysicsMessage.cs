namespace Hunt.Engine.Dynamics;

/// <summary>Which of a behaviour's physics notifications <see cref="PhysicsMessages"/> hands out.</summary>
internal enum PhysicsMessage
{
    CollisionEnter,
    CollisionExit,
    TriggerEnter,
    TriggerExit,
}
