using Hunt.Content.Art;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Models.Rifles;

/// <summary>
/// Gives the rifle on the same object the scope picture painted for the current screen, and a new one whenever the
/// window changes shape, since the rifle stretches the picture over the whole screen.
/// </summary>
public sealed class ScopeFit : Behaviour
{
    public ReticleStyle Reticle;

    Gun? gun;
    (int Width, int Height) fitted;

    protected override void Start()
    {
        gun = GetComponent<Gun>();
        Fit();
    }

    protected override void LateUpdate() => Fit();

    void Fit()
    {
        if (gun is null) return;
        var screen = GuiScreen.Size(GameObject.World);
        if (screen == fitted && gun.CrosshairZoom is not null) return;
        fitted = screen;
        gun.CrosshairZoom = ScopeArt.Scope(Reticle, screen.Item1, screen.Item2);
    }
}
