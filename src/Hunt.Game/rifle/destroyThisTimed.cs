using Hunt.Engine.Scenes;

namespace Hunt.Game;

/// <summary>Removes its object a while after it starts.</summary>
public class destroyThisTimed : Behaviour
{
    public float destroyTime = 5f;

    protected override void Start() => Destroy(GameObject, destroyTime);
}
