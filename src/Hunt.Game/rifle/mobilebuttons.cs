using Hunt.Engine.Inputs;
using Hunt.Engine.Scenes;

namespace Hunt.Game;

// Scenes know the behaviour by this all lower-case name.
#pragma warning disable CS8981

/// <summary>Lets a scene's on-screen buttons be pressed while another finger is down.</summary>
public class mobilebuttons : Behaviour
#pragma warning restore CS8981
{
    protected override void Start() => Input.MultiTouchEnabled = true;
}
