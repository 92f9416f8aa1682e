using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Game;

/// <summary>The rifle's unzoomed crosshair on its own, for scenes that have no rifle.</summary>
public class Crosshair : Behaviour
{
    public Texture? CrosshairImg;

    protected override void OnGUI()
    {
        if (CrosshairImg is not null) RifleGui.DrawCrosshair(CrosshairImg, GameObject.World);
    }
}
