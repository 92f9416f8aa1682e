using Hunt.Engine.Scenes;

namespace Hunt.Game;

/// <summary>Keeps its object across scene loads from the moment it is created.</summary>
public class DontDestroyOnload : Behaviour
{
    protected override void Awake() => DontDestroyOnLoad(GameObject);
}
