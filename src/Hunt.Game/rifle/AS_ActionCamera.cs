using Hunt.Engine.Scenes;

namespace Hunt.Game;

/// <summary>The cinematic camera that rides with a bullet; the dead-body swap hands it what to look at.</summary>
public partial class AS_ActionCamera : Behaviour
{
    /// <summary>What the camera follows.</summary>
    public GameObject? ObjectTarget;

    /// <summary>The animal concerned (a hit zone's root object).</summary>
    public GameObject? ObjectTargetRoot;
}
