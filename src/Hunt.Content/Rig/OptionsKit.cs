/*
 * Builds a fresh options panel on its own object, with a sound source beside it, and fills in its
 * pictures, styles and click sound. The hunt HUD calls this for each hunt and keeps the result on
 * its controller.
 */
using Hunt.Content.Art;
using Hunt.Content.Sounds;
using Hunt.Engine.Audio;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Rig;

/// <summary>The options panel with its pictures: for the options screen, and over the pause panel of a hunt.</summary>
public static class OptionsKit
{
    public static OptionsPanel Add()
    {
        var go = new GameObject("Options panel");
        go.AddComponent<AudioSource>().PlayOnAwake = false;
        var panel = go.AddComponent<OptionsPanel>();
        panel.ShadePicture = OptionsArt.Shade;
        panel.BoardPicture = OptionsArt.Board;
        panel.Track = OptionsArt.Track;
        panel.TrackFill = OptionsArt.TrackFill;
        panel.Knob = OptionsArt.Knob;
        panel.TitleStyle = OptionsArt.Caption(40, bright: true, TextAnchor.MiddleCenter);
        panel.HeaderStyle = OptionsArt.Header;
        panel.CaptionStyle = OptionsArt.Caption(20, bright: false);
        // ON and OFF are made at the same 150 by 48, so the two states of a switch match in size;
        // the primary look marks the one that is on.
        panel.OnStyle = FrontendArt.Button("ON", 150, 48);
        panel.OffStyle = FrontendArt.Button("OFF", 150, 48, primary: false);
        panel.MinusStyle = FrontendArt.Button("-", 48, 48, primary: false);
        panel.PlusStyle = FrontendArt.Button("+", 48, 48, primary: false);
        panel.BackStyle = FrontendArt.Button("BACK", 200, 64, primary: false);
        // Three captions of one cycling button, all 240 by 48. NEVER drops the primary look, as
        // OFF does above.
        panel.CycleStyles =
        [
            FrontendArt.Button("EVERY HIT", 240, 48),
            FrontendArt.Button("LAST KILL", 240, 48),
            FrontendArt.Button("NEVER", 240, 48, primary: false),
        ];
        panel.ClickSound = SoundBank.ButtonClick;
        return panel;
    }
}
