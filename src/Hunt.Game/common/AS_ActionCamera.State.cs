namespace Hunt.Game;

public partial class AS_ActionCamera
{
    /// <summary>The physics step at time scale 1, read when the action camera's scene starts.</summary>
    public static float initialFixedTimeStep = 1f;

    internal static void ResetStatics() => initialFixedTimeStep = 1f;
}
