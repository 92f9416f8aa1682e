using Hunt.Engine.Inputs;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Scenes;

/// <summary>On a screen without a pause panel: Escape (or the back key) returns to the menu it was reached from.</summary>
public sealed class EscapeBack : Behaviour
{
    public string BackScene { get; set; } = SceneNames.Newmenu;

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Back)) SceneManager.LoadScene(BackScene);
    }
}
