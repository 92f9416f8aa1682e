using Hunt.Engine.Audio;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>The temporary object of a hit sound; its pitch follows the time scale so hits slow down in slow motion.</summary>
public class AS_SoundOnHit : Behaviour
{
    public AudioSource? audiosource;
    public AudioClip[] Sounds = [];

    protected override void Start()
    {
        audiosource = GetComponent<AudioSource>();
        if (!audiosource || Sounds.Length == 0) return;
        audiosource!.Pitch = MathF.Max(Time.TimeScale, 0.5f);
        audiosource.PlayOneShot(Sounds[GameRandom.Range(0, Sounds.Length)], 1f);
    }

    protected override void Update()
    {
        if (audiosource) audiosource!.Pitch = Time.TimeScale;
    }
}
