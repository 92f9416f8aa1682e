using Hunt.Engine.Scenes;

namespace Hunt.Game;

/// <summary>Clears the dead-body swap count when its scene starts.</summary>
public partial class GUI_Score : Behaviour
{
    protected override void Start() => score = 0;
}
