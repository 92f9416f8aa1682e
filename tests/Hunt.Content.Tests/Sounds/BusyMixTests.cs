/*
 * Sets off many sounds at once in the running game scene and checks the resulting mix. The mix
 * recording and the play count are taken before the triggers, sixty frames are run, and then both
 * the list of started sounds and the measured levels are examined. This order matters, since
 * sounds begun earlier must not count as new.
 */
using Hunt.Content.Sounds;
using Hunt.Content.Tests.Scenes;
using Hunt.Engine.Audio;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Tests.Sounds;

public sealed class BusyMixTests : SceneHostTest
{
    [Fact]
    public void ABusySecondOfAHuntMixesBelowFullScale()
    {
        Start(SceneNames.Game);
        GameOptions.EffectsOn = true;
        Host!.Run(10);
        var audio = Host.World.GetSystem<AudioSystem>();
        var mix = audio.SilentBackend!.StartMix();
        var start = audio.SilentBackend.TotalPlayed;

        // Everything at once: the shot, its hit, a ringing plate, every animal alarmed, a spent case, the clock.
        var gun = EngineObject.FindObjectOfType<Gun>()!;
        gun.audiosource!.PlayOneShot(gun.SoundGunFire);
        EngineObject.FindObjectOfType<Hit_Body>()!.AddAudio(gun.Transform.Position + gun.Transform.Forward * 30f);
        EngineObject.FindObjectOfType<DummyTarget>()!.hited = true;
        foreach (var voice in EngineObject.FindObjectsOfType<AnimalVoice>()) voice.Alarm();
        EngineObject.Instantiate(gun.Shell!, gun.Transform.Position, gun.Transform.Rotation).SetActive(true);
        EngineObject.FindObjectOfType<GUI_Controller>()!.timeraudio!.SetActive(true);
        // Keeps the lowest headroom of the second; 1 means that the mix was not turned down.
        var busiest = 1f;
        for (var frame = 0; frame < 60; frame++)
        {
            Host.RunFrame();
            busiest = Math.Min(busiest, audio.Headroom);
        }

        // Takes the new sounds from the end of the list: with 12 entries and a total risen from 5
        // to 12, it skips 5 and keeps 7.
        var sounds = audio.SilentBackend.Played.Skip(audio.SilentBackend.Played.Count - (audio.SilentBackend.TotalPlayed - start)).ToList();
        var played = sounds.Select(p => p.Clip).ToList();
        Assert.Contains(gun.SoundGunFire!.Name, played);
        Assert.Contains(nameof(SoundBank.BodyHit), played);
        Assert.Contains(nameof(SoundBank.SteelPing), played);
        Assert.Contains(nameof(SoundBank.ShellClink), played);
        Assert.Contains(nameof(SoundBank.ClockTick), played);
        Assert.True(sounds.Count(p => p.Source == "Voice") >= 3, string.Join(", ", played));
        // The "or" belongs to the pattern, so Loop is required for both names. The whole list is
        // searched because these loops may have begun before the mix.
        Assert.Equal(2, audio.SilentBackend.Played.Count(p => p.Loop && p.Clip is nameof(SoundBank.Wind) or nameof(SoundBank.Water)));

        Assert.InRange(mix.Seconds, 0.95f, 1.05f);
        Assert.True(busiest < 1f, "the mix never needed its headroom");
        // The small allowance above the ceiling is for float rounding.
        Assert.InRange(mix.Peak, 0.3f, AudioSystem.MixCeiling + 1e-4f);
        Assert.True(mix.Rms > 0.02f, $"rms {mix.Rms}");
    }
}
