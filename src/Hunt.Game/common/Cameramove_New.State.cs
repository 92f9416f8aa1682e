/*
 * Shares one static target object, which ResetStatics sets to null.
 */
using Hunt.Engine.Scenes;

namespace Hunt.Game;

public partial class Cameramove_New
{
    public static GameObject? target;

    internal static void ResetStatics() => target = null;
}
