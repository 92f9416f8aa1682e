/*
 * Works the options panel as a player would, with scripted clicks, a drag and key presses, then
 * checks the stored settings and the audio they control. The constructor builds a host with the
 * open panel, a looping tune and a looping ambience, and runs two frames so that both are playing
 * before a test begins. Helpers turn a row caption into an index, a canvas rectangle and finally a
 * screen position to click. The rectangles come from OptionsPanel's own static layout functions,
 * so the clicks follow the layout when it changes.
 */
using System.Numerics;
using Hunt.Engine.Audio;
using Hunt.Engine.Hosting;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Inputs;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;

namespace Hunt.Game.Tests;

public sealed class OptionsPanelTests : IDisposable
{
    /// <summary>
    /// 2205 samples at 22050 a second last a tenth of a second, so the sources must loop to be
    /// still playing when a test looks at them some frames later.
    /// </summary>
    static readonly AudioClip tune = AudioClip.Create("tune", new float[2205], 22050);

    readonly ScriptedInput input = new();
    readonly SettingsStore settings = SettingsStore.InMemory();
    readonly GameHost host;
    OptionsPanel panel = null!;
    AudioSource music = null!;
    AudioSource wind = null!;
    string? closed;

    public OptionsPanelTests()
    {
        // Both switches are stored as on before the host starts. Effects are off in a fresh save,
        // so without this the ambience test would have nothing to silence.
        settings.SetInt(SettingsKeys.Music, 1);
        settings.SetInt(SettingsKeys.Fx, 1);
        host = GameWorld.Host(_ =>
        {
            panel = new GameObject("Options").AddComponent<OptionsPanel>();
            panel.IsOpen = true;
            panel.Closed = () => closed = "closed";
            var go = new GameObject("Music");
            music = go.AddComponent<AudioSource>();
            music.Clip = tune;
            music.Loop = true;
            // The source does not start by itself, so a tune heard after the first frames was
            // started by code that looked at the setting.
            music.PlayOnAwake = false;
            go.AddComponent<bgmusic>();
            var ambience = new GameObject("Ambience");
            wind = ambience.AddComponent<AudioSource>();
            wind.Clip = tune;
            wind.Loop = true;
            ambience.AddComponent<waterSound>().source = wind;
        }, input, settings);
        host.World.GetSystem<OptionsSystem>();
        host.Run(2);
    }

    /// <summary>
    /// The listener's values are static and outlive the host; left changed, they would leak into
    /// whichever test runs next.
    /// </summary>
    public void Dispose()
    {
        host.Dispose();
        AudioListener.Volume = 1f;
        AudioListener.EffectsMuted = false;
    }

    /// <summary>
    /// Gives -1 for a caption that no row carries, so renaming a row breaks the tests that look it
    /// up here.
    /// </summary>
    static int Row(string caption) => OptionRows.All.ToList().FindIndex(r => r.Caption == caption);

    Vector2 OnScreen(Rect canvasRect) => panel.Canvas.ToScreen(canvasRect).Center;

    /// <summary>
    /// Clicks the centre of a canvas rectangle. The canvas is scaled to the window, so the point is
    /// converted first, and three frames are run to let the scripted click play out before the
    /// caller asserts.
    /// </summary>
    void Click(Rect canvasRect)
    {
        var at = OnScreen(canvasRect);
        input.Click(at.X, at.Y);
        host.Run(3);
    }

    void ClickRow(string caption) => Click(OptionsPanel.Control(panel.Canvas, Row(caption)));

    [Theory]
    [InlineData("MUSIC", SettingsKeys.Music, 1, 2)]
    [InlineData("SOUND EFFECTS", SettingsKeys.Fx, 1, 0)]
    [InlineData("CAPTIONS", GameOptions.CaptionsKey, 1, 0)]
    [InlineData("INVERT VERTICAL LOOK", GameOptions.InvertLookKey, 0, 1)]
    [InlineData("AIM ASSIST", GameOptions.AimAssistKey, 0, 1)]
    [InlineData("FULLSCREEN", GameOptions.FullscreenKey, 0, 1)]
    public void A_toggle_writes_its_key_one_way_and_back(string caption, string key, int before, int after)
    {
        // The expected value doubles as the fallback, because some of these keys are not stored
        // yet. The reads after the clicks have no fallback.
        Assert.Equal(before, settings.GetInt(key, before));

        ClickRow(caption);
        Assert.Equal(after, settings.GetInt(key));

        ClickRow(caption);
        Assert.Equal(before, settings.GetInt(key));
    }

    [Fact]
    public void The_music_switch_stops_the_tune_at_once_and_starts_it_again()
    {
        Assert.True(music.IsPlaying);

        ClickRow("MUSIC");
        Assert.False(music.IsPlaying);

        ClickRow("MUSIC");
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void The_effects_switch_silences_the_ambience_at_once_and_brings_it_back()
    {
        Assert.True(wind.IsPlaying);

        ClickRow("SOUND EFFECTS");
        Assert.False(wind.IsPlaying);

        ClickRow("SOUND EFFECTS");
        Assert.True(wind.IsPlaying);
    }

    /// <summary>
    /// Starts from the default, EveryHit, so three clicks make a full circle and end with 0 stored.
    /// </summary>
    [Fact]
    public void The_kill_camera_choice_goes_every_hit_last_kill_never_and_round_again()
    {
        var seen = new List<KillCamMode>();
        for (var i = 0; i < 3; i++)
        {
            ClickRow("KILL CAMERA");
            seen.Add(GameOptions.KillCam);
        }

        Assert.Equal([KillCamMode.LastKill, KillCamMode.Never, KillCamMode.EveryHit], seen);
        Assert.Equal(0, settings.GetInt(GameOptions.KillCamKey));
    }

    [Fact]
    public void Dragging_the_volume_sets_the_master_volume_where_it_is_let_go_and_its_buttons_step_it()
    {
        var track = OptionsPanel.Control(panel.Canvas, Row("MASTER VOLUME"));
        // A zero width makes the rectangle's centre fall exactly on X. The drag starts one unit
        // inside the right end and is released at 40% of the track, which must give a volume of 40
        // and a listener volume of 0.4.
        var from = OnScreen(track with { X = track.XMax - 1f, Width = 0f });
        var to = OnScreen(track with { X = track.X + track.Width * 0.4f, Width = 0f });
        input.MoveMouse(from.X, from.Y);
        input.HoldMouseButton(0);
        input.MoveMouse((from.X + to.X) / 2f, from.Y);
        input.MoveMouse(to.X, to.Y);
        input.ReleaseMouseButton(0);
        host.Run(6);

        Assert.Equal(40, GameOptions.MasterVolume);
        Assert.Equal(0.4f, AudioListener.Volume, 3);

        Click(OptionsPanel.MinusButton(panel.Canvas, Row("MASTER VOLUME")));
        Assert.Equal(40 - OptionRows.VolumeStep, GameOptions.MasterVolume);
        // The two look speeds are separate settings: stepping the scope's row from its default of
        // 100 must leave the ordinary one at 100.
        Click(OptionsPanel.PlusButton(panel.Canvas, Row("LOOK SPEED IN THE SCOPE")));
        Assert.Equal(100 + OptionRows.LookStep, GameOptions.LookSpeedZoomed);
        Assert.Equal(100, GameOptions.LookSpeed);
    }

    [Fact]
    public void A_slider_stays_within_its_ends()
    {
        var volume = OptionRows.All[Row("MASTER VOLUME")];
        var look = OptionRows.All[Row("LOOK SPEED")];
        // A fraction of 3 ends at 100 and NaN ends at the lower limit, so neither stores a value
        // outside the range. Next, called on a slider already at its top, must leave it at 100.
        volume.SetFraction(3f);
        look.SetFraction(float.NaN);
        volume.Next();

        Assert.Equal((100, GameOptions.MinPercent), (GameOptions.MasterVolume, GameOptions.LookSpeed));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Back_or_escape_closes_the_panel_once(bool escape)
    {
        if (escape)
        {
            input.PressKey(Key.Escape);
            host.Run(2);
        }
        else
        {
            Click(OptionsPanel.BackButton(panel.Canvas));
        }

        Assert.False(panel.IsOpen);
        Assert.Equal("closed", closed);
        // The record is cleared so that a second call would show: Escape on a closed panel must
        // not run the callback again.
        closed = null;
        input.PressKey(Key.Escape);
        host.Run(2);
        Assert.Null(closed);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(640, 400)]
    public void Every_control_fits_the_window_and_none_covers_another(int width, int height)
    {
        ((HeadlessBackend)host.Backend).Screen.Resize(width, height);
        var canvas = panel.Canvas;
        var rects = new List<Rect> { canvas.ToScreen(OptionsPanel.BackButton(canvas)) };
        for (var i = 0; i < OptionRows.All.Count; i++)
        {
            rects.Add(canvas.ToScreen(OptionsPanel.Control(canvas, i)));
            // Sliders have a minus and a plus button beside their track; rows of another kind have
            // one control to check.
            if (OptionRows.All[i].Kind != OptionKind.Slider) continue;
            rects.Add(canvas.ToScreen(OptionsPanel.MinusButton(canvas, i)));
            rects.Add(canvas.ToScreen(OptionsPanel.PlusButton(canvas, i)));
        }

        foreach (var r in rects) Assert.True(r.XMin >= 0f && r.YMin >= 0f && r.XMax <= width && r.YMax <= height, $"{r} leaves the window");
        // Compares each pair once. The comparisons are strict, so controls that merely share an
        // edge, one ending at 100 and the next starting at 100, do not count as overlapping.
        for (var i = 0; i < rects.Count; i++)
            for (var j = i + 1; j < rects.Count; j++)
                Assert.False(rects[i].XMin < rects[j].XMax && rects[j].XMin < rects[i].XMax && rects[i].YMin < rects[j].YMax && rects[j].YMin < rects[i].YMax,
                    $"{rects[i]} covers {rects[j]}");
    }
}
