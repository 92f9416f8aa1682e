/*
 * Drives audio sources in a headless host and checks them against the silent backend's record of
 * started sounds and the count of active voices. Each test calls Start with a function that fills
 * the scene, then plays, changes or stops sources and runs frames of a sixtieth of a second.
 * Expected durations follow from a half-second clip, the pitch and unscaled time. Mute and
 * listener volume are static, so they are reset both before and after each test.
 */
using System.Numerics;
using Hunt.Engine.Audio;
using Hunt.Engine.Hosting;
using Hunt.Engine.Inputs;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Engine.Timing;

namespace Hunt.Engine.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    const float Frame = 1f / 60f;

    /// <summary>
    /// 22050 samples at 44100 a second make half a second, or thirty frames at normal pitch.
    /// </summary>
    static readonly AudioClip HalfSecond = AudioClip.Create("tone", Enumerable.Repeat(0.25f, 22050).ToArray(), 44100);

    GameHost? host;

    public AudioSourceTests()
    {
        AudioSystem.Muted = false;
        AudioListener.Volume = 1f;
        Log.Reset();
    }

    public void Dispose()
    {
        host?.Dispose();
        AudioSystem.Muted = false;
        AudioListener.Volume = 1f;
    }

    /// <summary>
    /// Needs Start to have created the host, and relies on the headless backend giving a silent
    /// audio backend.
    /// </summary>
    SilentAudioBackend Record => host!.World.GetSystem<AudioSystem>().SilentBackend!;

    void Start(Action<Scene> build)
    {
        host = new GameHost(new HeadlessBackend(new ScriptedInput()), new SceneRegistry().Add("A", build), SettingsStore.InMemory());
        host.Start("A");
    }

    /// <summary>
    /// Creates a source on an object of the given name, which is the name the record shows.
    /// Settings made later in the same scene function still count, since play on awake waits until
    /// the scene is built.
    /// </summary>
    static AudioSource Source(string name, bool playOnAwake = false)
    {
        var source = new GameObject(name).AddComponent<AudioSource>();
        source.Clip = HalfSecond;
        source.PlayOnAwake = playOnAwake;
        return source;
    }

    /// <summary>
    /// The record keeps the requested volume and the final level apart. With the listener at 0.5,
    /// music at 0.8 gives a level of 0.4, and the first gunshot, 0.5 × 0.5 = 0.25, gives 0.125.
    /// Music starts at frame 0, before the first frame is run.
    /// </summary>
    [Fact]
    public void PlaysAndOneShotsAreRecordedWithWhatTheyWereAskedFor()
    {
        AudioSource music = null!, gun = null!, muted = null!;
        AudioListener.Volume = 0.5f;
        Start(_ =>
        {
            music = Source("Music", playOnAwake: true);
            music.Loop = true;
            music.Volume = 0.8f;
            music.Pitch = 1.5f;
            gun = Source("Gun");
            // The gun is set to loop, yet its one-shots are recorded as not looping.
            gun.Loop = true;
            gun.Volume = 0.5f;
            muted = Source("Muted");
            muted.Mute = true;
        });
        host!.RunFrame();
        gun.PlayOneShot(HalfSecond, 0.5f);
        gun.PlayOneShot(HalfSecond);
        muted.Play();

        Assert.Single(Log.Recent, line => line.StartsWith("audio", StringComparison.Ordinal));
        Assert.Contains("headless", Record.Reason);
        Assert.Collection(Record.Played,
            p => Assert.Equal(new PlayedSound("tone", "Music", 0.8f, 1.5f, true, false, 0f, 0, 0.4f, 0f), p),
            p => Assert.Equal(new PlayedSound("tone", "Gun", 0.25f, 1f, false, true, Frame, 1, 0.125f, 0f), p),
            p => Assert.Equal(new PlayedSound("tone", "Gun", 0.5f, 1f, false, true, Frame, 1, 0.25f, 0f), p),
            p => Assert.Equal(new PlayedSound("tone", "Muted", 1f, 1f, false, false, Frame, 1, 0f, 0f), p));
        Assert.True(gun.IsPlaying);
        // A muted source still plays and is recorded, only with a level of 0.
        Assert.True(muted.IsPlaying);
    }

    [Fact]
    public void DisabledSourcesStayQuietAndDisablingStops()
    {
        AudioSource disabled = null!, inactive = null!, playing = null!;
        Start(_ =>
        {
            disabled = Source("Disabled", playOnAwake: true);
            disabled.Enabled = false;
            inactive = Source("Inactive", playOnAwake: true);
            inactive.GameObject.SetActive(false);
            playing = Source("Playing", playOnAwake: true);
            playing.Loop = true;
        });
        host!.RunFrame();
        // Requests on a disabled or inactive source are dropped: they do not play and leave no
        // entry in the record.
        disabled.Play();
        disabled.PlayOneShot(HalfSecond);
        inactive.Play();
        Assert.False(disabled.IsPlaying);
        Assert.False(inactive.IsPlaying);
        Assert.True(playing.IsPlaying);

        playing.Enabled = false;
        Assert.False(playing.IsPlaying);
        // IsPlaying turns false at once; the voice count is checked after a frame has passed.
        host.RunFrame();
        Assert.Equal(0, host.World.GetSystem<AudioSystem>().PlayingVoiceCount);

        playing.Enabled = true;
        Assert.True(playing.IsPlaying);
        // Enabling a play-on-awake source starts it again, which accounts for the second entry.
        Assert.Equal(["Playing", "Playing"], Record.Played.Select(p => p.Source));
    }

    /// <summary>
    /// Covers normal, fast and slow pitch, a change of pitch halfway, and stopped game time, which
    /// must not hold the sound back.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f)]
    [InlineData(2f, 2f, 1f)]
    [InlineData(0.5f, 0.5f, 1f)]
    [InlineData(1f, 0.5f, 1f)]
    [InlineData(1f, 1f, 0f)]
    public void IsPlayingLastsTheClipLengthAtThePitchInUnscaledTime(float pitch, float pitchAfterQuarterSecond, float timeScale)
    {
        AudioSource source = null!;
        Start(_ => source = Source("Voice"));
        Time.TimeScale = timeScale;
        source.Pitch = pitch;
        source.Play();
        var started = Time.UnscaledTime;
        var switchedAt = float.NaN;
        // The limit of five seconds ends the loop if the sound never stops.
        for (var frame = 0; frame < 300 && source.IsPlaying; frame++)
        {
            host!.RunFrame();
            // Changes the pitch once, in the first frame at or past a quarter second; the
            // tolerance absorbs float rounding.
            if (float.IsNaN(switchedAt) && Time.UnscaledTime - started >= 0.25f - 1e-4f)
            {
                switchedAt = Time.UnscaledTime - started;
                source.Pitch = pitchAfterQuarterSecond;
            }
        }
        // Clip seconds used up before the change. At pitch 1 then 0.5, a quarter second is used
        // and the other quarter takes half a second, 0.75 in all. At pitch 2 the clip is already
        // used up, which the minimum caps.
        var consumed = Math.Min(switchedAt * pitch, HalfSecond.Length);
        var expected = consumed / pitch + (HalfSecond.Length - consumed) / pitchAfterQuarterSecond;
        Assert.False(source.IsPlaying);
        // The end is noticed only between frames, so it may come up to one frame late.
        Assert.InRange(Time.UnscaledTime - started, expected - 1e-3f, expected + Frame + 1e-3f);
    }

    [Fact]
    public void LoopPlaysOnUntilStopped()
    {
        AudioSource source = null!;
        Start(_ =>
        {
            source = Source("Wind", playOnAwake: true);
            source.Loop = true;
        });
        // 150 frames are 2.5 seconds, five times the clip, yet the playback time must stay within
        // one length.
        host!.Run(150);
        Assert.True(source.IsPlaying);
        Assert.InRange(source.PlaybackTime, 0f, HalfSecond.Length);

        source.Stop();
        Assert.False(source.IsPlaying);
        host.RunFrame();
        Assert.Equal(0, host.World.GetSystem<AudioSystem>().PlayingVoiceCount);
        // Going round the loop does not add entries to the record.
        Assert.Single(Record.Played);
    }

    [Fact]
    public void OneShotsEndingInAnyOrderLeaveTheRestPlayingAndStoppable()
    {
        // A tenth of a second, so it ends first although it was started second.
        var blip = AudioClip.Create("short", Enumerable.Repeat(0.25f, 4410).ToArray(), 44100);
        AudioSource source = null!;
        Start(_ => source = Source("Many"));
        source.PlayOneShot(HalfSecond);
        source.PlayOneShot(blip);
        source.Loop = true;
        source.Play();
        // After 0.2 seconds the short sound is gone, leaving the half-second one-shot and the
        // loop.
        host!.Run(12);
        Assert.Equal(2, host.World.GetSystem<AudioSystem>().PlayingVoiceCount);
        Assert.True(source.IsPlaying);

        // At 0.7 seconds only the loop is left, and the source must still report that voice's
        // playback time.
        host.Run(30);
        Assert.Equal(1, host.World.GetSystem<AudioSystem>().PlayingVoiceCount);
        Assert.True(source.PlaybackTime > 0f);

        source.Stop();
        Assert.False(source.IsPlaying);
        // A stopped source can be used again, and a one-shot alone makes IsPlaying true.
        source.PlayOneShot(blip);
        Assert.True(source.IsPlaying);
        Assert.Equal(0f, source.PlaybackTime);
    }

    /// <summary>
    /// The first sound either loops and is stopped by hand, or runs out by itself: at pitch 2 it
    /// lasts fifteen frames, fewer than the twenty that are run.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASoundAfterOneThatWasCutOrEndedStartsAfresh(bool cut)
    {
        AudioSource first = null!, second = null!;
        Start(_ =>
        {
            first = Source("First");
            first.Loop = cut;
            // Pitch, volume, looping and position differ from the defaults, so any setting carried
            // over to the second sound would show in its record.
            first.Pitch = 2f;
            first.Volume = 0.3f;
            first.Spatial = true;
            first.Transform.Position = new Vector3(40f, 0f, 0f);
            new GameObject("Camera").AddComponent<AudioListener>();
            second = Source("Second");
        });
        first.Play();
        host!.Run(20);
        if (cut) first.Stop();
        // Extra frames let the audio system finish with the first voice before the next sound
        // begins.
        host.Run(2);
        Assert.False(first.IsPlaying);

        second.Play();
        var started = Time.UnscaledTime;
        Assert.Equal(new PlayedSound("tone", "Second", 1f, 1f, false, false, Time.GameTime, Time.FrameCount, 1f, 0f), Record.Played[^1]);
        Assert.Equal(0f, second.PlaybackTime);
        // Twenty frames must advance the second sound at normal pitch; the doubled pitch of the
        // first would give twice that.
        host.Run(20);
        Assert.InRange(second.PlaybackTime, 20 * Frame - 1e-3f, 20 * Frame + 1e-3f);
        Assert.False(first.IsPlaying);
        for (var frame = 0; frame < 60 && second.IsPlaying; frame++) host.RunFrame();
        Assert.InRange(Time.UnscaledTime - started, HalfSecond.Length - 1e-3f, HalfSecond.Length + Frame + 1e-3f);
    }

    /// <summary>
    /// The level falls as one over the distance: 0.1 at 10 units, full at half a unit, and no lower
    /// than 1/500 = 0.002 past MaxDistance. With the listener turned by 90°, a source on positive Z
    /// lies to its left, so the pan is -1.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 0f, 0.1f, 1f)]
    [InlineData(0f, -10f, 0f, 0.1f, -1f)]
    [InlineData(0f, 0f, 0.5f, 1f, 0f)]
    [InlineData(90f, 0f, 10f, 0.1f, -1f)]
    [InlineData(0f, 0f, 10000f, 0.002f, 0f)]
    public void SpatialSoundsFadeWithDistanceAndPanToTheirSide(float listenerYaw, float x, float z, float level, float pan)
    {
        AudioSource source = null!;
        Start(_ =>
        {
            var ears = new GameObject("Camera");
            ears.Transform.Rotation = Rotation.Euler(0f, listenerYaw, 0f);
            ears.AddComponent<AudioListener>();
            source = Source("Animal");
            source.Spatial = true;
            source.MaxDistance = 500f;
            source.Transform.Position = new Vector3(x, 0f, z);
        });
        source.Play();
        var played = Assert.Single(Record.Played);
        Assert.Equal(level, played.Level, 3);
        Assert.Equal(pan, played.Pan, 3);
    }
}
