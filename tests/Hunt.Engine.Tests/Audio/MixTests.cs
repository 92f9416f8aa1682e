/*
 * Plays sine clips through a test host and measures the resulting mix, then checks pan shares and
 * clip peaks directly, without a host. A scene callback creates the sources, StartMix begins a
 * recording, and the host then runs frames whose sound the recording measures. The listener and
 * mute settings are static, so the constructor resets them before a test, and Dispose clears the
 * effects mute and ends the host.
 */
using Hunt.Engine.Audio;
using Hunt.Engine.Hosting;
using Hunt.Engine.Scenes;

namespace Hunt.Engine.Tests.Audio;

public sealed class MixTests : IDisposable
{
    static readonly AudioClip Loud = AudioClip.Create("loud", Tone(0.9f, 44100), 44100);

    /// <summary>
    /// The first 2205 samples are 0.05 s of loud tone and the 42000 quiet ones bring the clip to
    /// about 1.002 s, so a few frames are enough to get past the loud part.
    /// </summary>
    static readonly AudioClip Crack = AudioClip.Create("crack", [.. Tone(0.9f, 2205), .. Tone(0.1f, 42000)], 44100);

    GameHost? host;

    public MixTests()
    {
        AudioSystem.Muted = false;
        AudioListener.Volume = 1f;
        AudioListener.EffectsMuted = false;
    }

    public void Dispose()
    {
        AudioListener.EffectsMuted = false;
        host?.Dispose();
    }

    static float[] Tone(float level, int count) => Enumerable.Range(0, count).Select(i => level * MathF.Sin(i * 0.07f)).ToArray();

    AudioSystem Audio => host!.World.GetSystem<AudioSystem>();

    static AudioSource Source(AudioClip clip, bool loop)
    {
        var source = new GameObject(clip.Name).AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = loop;
        return source;
    }

    [Fact]
    public void ManyLoudVoicesAtOnceAreTurnedDownBelowFullScale()
    {
        var sources = new List<AudioSource>();
        host = TestWorld.Host(_ =>
        {
            for (var i = 0; i < 6; i++) sources.Add(Source(Loud, loop: true));
        });
        var mix = Audio.SilentBackend!.StartMix();
        host.Run(50);

        // Six centred voices could reach 6 · 0.9 · 0.6875 ≈ 3.71, so a gain near 0.24 is needed to
        // bring the sum to about 0.9.
        Assert.InRange(Audio.Headroom, 0.24f, 0.25f);
        Assert.InRange(mix.Seconds, 0.99f, 1.01f);
        Assert.InRange(mix.Peak, 0.85f, AudioSystem.MixCeiling);
        Assert.True(mix.Rms > 0.1f, $"rms {mix.Rms}");
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void MutedEffectsLeaveOnlyTheMusic(bool isMusic, bool heard)
    {
        host = TestWorld.Host(_ => Source(Loud, loop: true).IsMusic = isMusic);
        AudioListener.EffectsMuted = true;
        var mix = Audio.SilentBackend!.StartMix();
        host.Run(10);

        // One centred voice peaks near 0.9 · 0.6875 ≈ 0.62, so 0.5 separates a heard tone from
        // silence.
        Assert.Equal(heard, mix.Peak > 0.5f);
    }

    [Fact]
    public void AQuietMixKeepsItsLevelAndTheHeadroomComesBackAfterALoudMoment()
    {
        AudioSource crack = null!;
        host = TestWorld.Host(_ =>
        {
            crack = Source(Crack, loop: false);
            crack.PlayOnAwake = false;
        });
        host.Run(5);
        Assert.Equal(1f, Audio.Headroom);

        crack.PlayOneShot(Crack);
        crack.PlayOneShot(Crack);
        host.RunFrame();
        // Two cracks together reach 2 · 0.9 · 0.6875 ≈ 1.24, and 0.73 of that is about 0.9.
        Assert.InRange(Audio.Headroom, 0.72f, 0.74f);

        // Past the crack only the quiet tail is left, and the gain rises again without a jump.
        host.Run(10);
        Assert.InRange(Audio.Headroom, 0.8f, 0.99f);
        host.Run(20);
        Assert.Equal(1f, Audio.Headroom);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AVoiceCutMidFrameSoundsToTheFrameEndWhateverStartsThen(bool anotherStarts)
    {
        AudioSource tone = null!, next = null!;
        host = TestWorld.Host(_ =>
        {
            tone = Source(Loud, loop: true);
            next = Source(Crack, loop: false);
            next.PlayOnAwake = false;
        });
        host.Run(3);
        var mix = Audio.SilentBackend!.StartMix();
        host.RunFrame();
        host.FrameDrawn += _ =>
        {
            if (!tone.IsPlaying) return;
            tone.Stop();
            // A silent one-shot: had it taken over the cut voice, the cut frame would be missing from the mix.
            if (anotherStarts) next.PlayOneShot(AudioClip.Create("hush", new float[4410]));
        };
        host.RunFrame();

        // Two whole frames of the tone, centred: 0.9 · 0.6875 / √2 on each side.
        Assert.InRange(mix.Seconds, 2 * TestWorld.FrameTime - 1e-4f, 2 * TestWorld.FrameTime + 1e-4f);
        // Were the cut frame silent, the level over both frames would fall to 0.4375 / √2 ≈ 0.31,
        // below this range.
        Assert.InRange(mix.Rms, 0.42f, 0.45f);
    }

    [Theory]
    [InlineData(0f, 0.6875f, 0.6875f)]
    [InlineData(-1f, 1f, 0f)]
    [InlineData(1f, 0f, 1f)]
    [InlineData(5f, 0f, 1f)]
    public void PanSharesFollowTheDeviceLaw(float pan, float left, float right)
    {
        // A centred sound gets 0.6875 on each side, not half, and a pan of 5 acts like 1.
        var (l, r) = PanLaw.Gains(pan);

        Assert.Equal(left, l, 4);
        Assert.Equal(right, r, 4);
    }

    [Fact]
    public void ClipsKnowHowLoudTheyStillGet()
    {
        Assert.Equal(0.9f, Crack.Peak, 2);
        Assert.Equal(0.9f, Crack.PeakWithin(-1, 0.01, loop: false), 2);
        Assert.InRange(Crack.PeakWithin(0.2, 0.3, loop: false), 0.09f, 0.1f);
        Assert.Equal(0f, Crack.PeakWithin(5, 6, loop: false));
        // Looping, the end runs on into the crack at the start.
        Assert.Equal(0.9f, Crack.PeakWithin(0.95, 1.05, loop: true), 2);
        // A range that ends before it starts holds no samples, so its peak is 0 even for a looping
        // clip.
        Assert.Equal(0f, Crack.PeakWithin(0.3, 0.2, loop: true));
        Assert.Equal(0f, AudioClip.Create("empty", null).PeakWithin(0, 1, loop: true));
    }
}
