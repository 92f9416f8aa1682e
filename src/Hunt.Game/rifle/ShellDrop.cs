using Hunt.Engine.Audio;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>The spent case thrown out by the bolt: a clack and a puff of dust on every bounce.</summary>
public class ShellDrop : Behaviour
{
    const float PuffLifeTime = 3f;

    public AudioSource? audiosource;
    public GameObject? ParticleHit;
    public AudioClip[] Sounds = [];

    protected override void Start()
    {
        if (Sounds.Length > 0) audiosource = GetComponent<AudioSource>();
    }

    // The clack slows down with the action camera's slow motion.
    protected override void Update()
    {
        if (audiosource && Sounds.Length > 0) audiosource!.Pitch = Time.TimeScale;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (audiosource && Sounds.Length > 0) audiosource!.PlayOneShot(Sounds[GameRandom.Range(0, Sounds.Length)]);
        if (!ParticleHit) return;
        var puff = Instantiate(ParticleHit!, Transform.Position, Transform.Rotation);
        Destroy(puff, PuffLifeTime);
    }
}
