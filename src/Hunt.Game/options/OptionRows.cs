/*
 * Builds the one shared list of rows that the options panel draws and works by index. Each row
 * pairs a reader and a writer over GameOptions, and OptionRow.Set calls the writer only when the
 * stepped value differs from what the reader returns. Sound and fullscreen writers then call
 * OptionsSystem to act on the stored value.
 */
using Hunt.Engine.Platform;

namespace Hunt.Game;

/// <summary>
/// The rows of the options panel in their two columns: sound and screen on the left, aiming on the right. Each
/// write takes effect at once.
/// </summary>
public static class OptionRows
{
    /// <summary>
    /// The panel divides a row's index by this for its column and takes the remainder as its line,
    /// so index 7 is the third row on the right.
    /// </summary>
    public const int RowsPerColumn = 5;

    public const int VolumeStep = 5;
    public const int LookStep = 10;

    /// <summary>
    /// Order is layout: moving or inserting a row shifts the later ones, possibly across columns.
    /// </summary>
    public static IReadOnlyList<OptionRow> All { get; } =
    [
        Toggle("MUSIC", () => GameOptions.MusicOn, on => GameOptions.MusicOn = on),
        Toggle("SOUND EFFECTS", () => GameOptions.EffectsOn, on =>
        {
            // Stored first, because ApplyEffects reads the option back.
            GameOptions.EffectsOn = on;
            OptionsSystem.ApplyEffects();
        }),
        new("MASTER VOLUME", OptionKind.Slider, () => GameOptions.MasterVolume, v =>
        {
            GameOptions.MasterVolume = v;
            OptionsSystem.ApplyVolume();
        }, 0, 100, VolumeStep),
        Toggle("FULLSCREEN", () => GameOptions.Fullscreen || Application.Fullscreen, on =>
        {
            GameOptions.Fullscreen = on;
            OptionsSystem.ApplyFullscreen();
        }),
        Toggle("CAPTIONS", () => GameOptions.Captions, on => GameOptions.Captions = on),
        new("LOOK SPEED", OptionKind.Slider, () => GameOptions.LookSpeed, v => GameOptions.LookSpeed = v,
            GameOptions.MinPercent, GameOptions.MaxLookPercent, LookStep),
        new("LOOK SPEED IN THE SCOPE", OptionKind.Slider, () => GameOptions.LookSpeedZoomed, v => GameOptions.LookSpeedZoomed = v,
            GameOptions.MinPercent, GameOptions.MaxLookPercent, LookStep),
        Toggle("INVERT VERTICAL LOOK", () => GameOptions.InvertLook, on => GameOptions.InvertLook = on),
        new("KILL CAMERA", OptionKind.Cycle, () => (int)GameOptions.KillCam, v => GameOptions.KillCam = (KillCamMode)v,
            (int)KillCamMode.EveryHit, (int)KillCamMode.Never),
        Toggle("AIM ASSIST", () => GameOptions.AimAssist, on => GameOptions.AimAssist = on),
    ];

    static OptionRow Toggle(string caption, Func<bool> read, Action<bool> write) =>
        new(caption, OptionKind.Toggle, () => read() ? 1 : 0, v => write(v == 1));
}
