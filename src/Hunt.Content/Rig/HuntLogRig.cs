/*
 * Makes one object that carries both the hunting log and the sound captions, and hands each the
 * mission controller and the part of the player it reads. The player must already have its rifles
 * and input controls, because they are looked up once, here.
 */
using Hunt.Content.Art;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Rig;

/// <summary>Gives a hunt its hunting log and the captions of its sounds, both reading the HUD and the player's rifles.</summary>
public static class HuntLogRig
{
    public const string Name = "HuntJournal";

    /// <summary>
    /// Built when the first hunt asks for it and then shared by later ones, so a change made to it
    /// through one hunt's captions shows in the others.
    /// </summary>
    static readonly Lazy<GuiStyle> captionStyle = new(() => new GuiStyle
    {
        Name = "caption",
        Font = GuiFont.Bold,
        Alignment = TextAnchor.MiddleCenter,
        Border = GuiEdges.All(10f),
        Normal =
        {
            Background = GuiArt.RoundedPanel(64, 32, 10, HudPalette.Plate with { A = 0.78f }, HudPalette.Plate with { A = 0.78f },
                HudPalette.PlateEdge with { A = 0.5f }, 1, "caption plate"),
            TextColor = HudPalette.Sand,
        },
    });

    public static void Add(GUI_Controller controller, GameObject player)
    {
        var go = new GameObject(Name);
        var journal = go.AddComponent<HuntJournal>();
        journal.Controller = controller;
        // The rifles are searched for down through the player's children, while the input controls
        // below must sit on the player object itself.
        journal.Rifles = player.GetComponentInChildren<GunHanddle>();
        var captions = go.AddComponent<SoundCaptions>();
        captions.Controller = controller;
        captions.Controls = player.GetComponent<FPSInputController>();
        captions.Style = captionStyle.Value;
    }
}
