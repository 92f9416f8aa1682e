/*
 * Checks when AnimalVoice starts each of its clips, by running a hosted world frame by frame and
 * reading the list of sounds kept by the audio system's silent backend. Start comes first in each
 * test, because it builds the world and sets the host and voice fields that everything else uses.
 * A test then runs frames or calls the voice directly, and Played filters the backend's list by
 * clip name so that counts can be compared. Dispose releases the host after each test.
 */
using Hunt.Engine.Audio;
using Hunt.Engine.Hosting;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Engine.Timing;

namespace Hunt.Game.Tests.animals;

public sealed class AnimalVoiceTests : IDisposable
{
    const float MinInterval = 3f;
    const float MaxInterval = 6f;
    const float ClipSeconds = 0.5f;

    GameHost? host;
    AnimalVoice voice = null!;

    public void Dispose() => host?.Dispose();

    /// <summary>
    /// The samples are all zero, because only length and name matter here: 0.5 s at 22050 Hz gives
    /// 11025 samples, and Played finds the sound by its name.
    /// </summary>
    static AudioClip Clip(string name) => AudioClip.Create(name, new float[(int)(ClipSeconds * 22050)], 22050);

    void Start(int fx = 1)
    {
        // A fixed seed makes the drawn idle intervals the same on every run.
        GameRandom.Reset(7);
        host = GameWorld.Host(_ =>
        {
            var animal = new GameObject("Wolf3");
            var mouth = new GameObject("Voice");
            mouth.Transform.SetParent(animal.Transform, false);
            mouth.AddComponent<AudioSource>();
            voice = mouth.AddComponent<AnimalVoice>();
            voice.Calls = new AnimalVoiceSet(Clip("idle"), Clip("alarm"), Clip("bite"), Clip("death"), Clip("wings"), Clip("land"),
                MinInterval, MaxInterval, 0.8f, 20f, 150f);
        });
        // Written before the first frame, so no frame of the voice runs under another effects
        // setting.
        Settings.SetInt(SettingsKeys.Fx, fx);
        host.Run(1);
    }

    IEnumerable<PlayedSound> Played(string clip) => host!.World.GetSystem<AudioSystem>().SilentBackend!.Played.Where(p => p.Clip == clip);

    [Fact]
    public void Idle_calls_come_at_intervals_inside_the_range_from_the_animal()
    {
        Start();
        host!.Run(GameWorld.Frames(60f));

        var calls = Played("idle").ToList();
        // With intervals of 3 to 6 s, one minute must hold between 9 calls (59 / 6, cut down) and
        // 21 (60 / 3, plus one).
        Assert.InRange(calls.Count, (int)(59f / MaxInterval), (int)(60f / MinInterval) + 1);
        Assert.InRange(calls[0].GameTime, 0f, MaxInterval + GameWorld.FrameTime * 2f);
        // Pairs each call with the next one. The slack of one frame is needed because a call can
        // only start on a frame.
        foreach (var (earlier, later) in calls.Zip(calls.Skip(1)))
            Assert.InRange(later.GameTime - earlier.GameTime, MinInterval - GameWorld.FrameTime, MaxInterval + GameWorld.FrameTime);
        // The intervals are drawn, not fixed.
        Assert.True(calls.Zip(calls.Skip(1), (a, b) => MathF.Round(b.GameTime - a.GameTime, 1)).Distinct().Count() > 1);
        Assert.All(calls, c => Assert.Equal(("Voice", 0.8f), (c.Source, c.Volume)));
        var source = voice.GetComponent<AudioSource>()!;
        Assert.Equal((true, 20f, 150f), (source.Spatial, source.MinDistance, source.MaxDistance));
    }

    [Fact]
    public void After_Die_it_calls_no_more_and_leaves_the_cry_to_the_controller()
    {
        Start();
        // 6.1 s is longer than the longest interval, so at least one idle call must have come
        // before the death.
        host!.Run(GameWorld.Frames(MaxInterval + 0.1f));
        var before = Played("idle").Count();
        Assert.True(before >= 1);

        voice.Die();
        // Dying twice must change nothing. The 40 s that follow would hold at least six idle calls
        // if the voice were still alive.
        voice.Die();
        host.Run(GameWorld.Frames(40f));
        voice.Alarm();
        voice.Bite();
        voice.Wings();

        Assert.Equal(before, Played("idle").Count());
        Assert.Empty(Played("death"));
        Assert.Empty(Played("alarm").Concat(Played("bite")).Concat(Played("wings")));
    }

    [Fact]
    public void An_alarm_plays_once_per_call_however_often_it_is_asked_while_sounding_and_ends_the_idle_calls()
    {
        Start();
        voice.Alarm();
        Assert.Single(Played("alarm"));

        // A controller asks on every tick of its alert.
        for (var i = 0; i < GameWorld.Frames(ClipSeconds) - 2; i++)
        {
            voice.Alarm();
            host!.Run(1);
        }
        Assert.Single(Played("alarm"));

        // A further full clip length guarantees that the first alarm has ended, so the next
        // request must be heard.
        host!.Run(GameWorld.Frames(ClipSeconds));
        voice.Alarm();
        Assert.Equal(2, Played("alarm").Count());
        host.Run(GameWorld.Frames(40f));
        Assert.Empty(Played("idle"));
    }

    [Theory]
    [InlineData(nameof(AnimalVoice.Bite), "bite", false)]
    [InlineData(nameof(AnimalVoice.Wings), "wings", false)]
    [InlineData(nameof(AnimalVoice.Land), "land", true)]
    public void Each_sound_asked_for_plays_once_until_it_has_ended_and_after_death_only_the_landing(string operation, string clip, bool afterDeath)
    {
        Start();
        Action ask = operation switch
        {
            nameof(AnimalVoice.Bite) => voice.Bite,
            nameof(AnimalVoice.Wings) => voice.Wings,
            _ => voice.Land,
        };

        ask();
        host!.Run(2);
        ask();
        Assert.Single(Played(clip));
        host.Run(GameWorld.Frames(ClipSeconds));
        ask();
        Assert.Equal(2, Played(clip).Count());

        host.Run(GameWorld.Frames(ClipSeconds));
        voice.Die();
        ask();
        // Two sounds were played while alive. Only the landing adds a third after Die; the bite
        // and the wings stay at two.
        Assert.Equal(afterDeath ? 3 : 2, Played(clip).Count());
    }

    [Fact]
    public void With_effects_off_it_keeps_silent()
    {
        Start(fx: 0);
        host!.Run(GameWorld.Frames(20f));
        voice.Alarm();
        voice.Die();

        Assert.Empty(host.World.GetSystem<AudioSystem>().SilentBackend!.Played);
    }
}
