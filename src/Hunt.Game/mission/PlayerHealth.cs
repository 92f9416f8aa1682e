using Hunt.Engine.Scenes;

namespace Hunt.Game;

/// <summary>Restores full health when a hunt starts and loses the hunt while health is at or below 0.</summary>
public partial class PlayerHealth : Behaviour
{
    protected override void Start() => playerhealth = 100f;

    protected override void Update()
    {
        if (playerhealth > 0f) return;
        GUI_Controller.missionsuccess = false;
        GUI_Controller.missionfailed = true;
    }
}
