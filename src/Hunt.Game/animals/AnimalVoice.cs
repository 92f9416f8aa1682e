using Hunt.Engine.Audio;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>
/// An animal's voice, heard from where it stands: the idle call at random intervals while it lives and has not
/// been alerted, and the sounds its controller asks for. A controller may call an operation on every tick; while
/// that sound still plays the call is not repeated, so an animal that stays alert or keeps biting for seconds is
/// heard as one alarm and a rhythm of bites, not as a sound per frame. Like the hunt's other effect sounds, it is
/// heard only while the effects setting is on.
/// </summary>
public sealed class AnimalVoice : Behaviour
{
    public AnimalVoiceSet? Calls;

    [CloneIgnore] AudioSource? source;
    [CloneIgnore] float nextCall;
    [CloneIgnore] bool alerted;
    [CloneIgnore] bool dead;
    [CloneIgnore] float idleEnds;
    [CloneIgnore] float alarmEnds;
    [CloneIgnore] float biteEnds;
    [CloneIgnore] float wingsEnds;
    [CloneIgnore] float landEnds;

    protected override void Start()
    {
        source = GetComponent<AudioSource>();
        if (source is not null && Calls is { } calls)
        {
            source.PlayOnAwake = false;
            source.Spatial = true;
            source.Volume = calls.Volume;
            source.MinDistance = calls.MinDistance;
            source.MaxDistance = calls.MaxDistance;
        }
        // A first wait of its own, so a herd placed together does not call all at once when the hunt starts.
        ScheduleCall();
    }

    protected override void Update()
    {
        if (dead || alerted || Calls?.Idle is not { } idle || Time.GameTime < nextCall) return;
        ScheduleCall();
        idleEnds = Say(idle);
    }

    /// <summary>Alerted: the alarm sounds and the idle calls stop for good.</summary>
    public void Alarm()
    {
        if (dead) return;
        alerted = true;
        if (Sounding(alarmEnds)) return;
        Hush();
        alarmEnds = Say(Calls?.Alarm);
    }

    /// <summary>An attack; a biting animal is alerted too.</summary>
    public void Bite()
    {
        if (dead) return;
        alerted = true;
        if (Sounding(biteEnds)) return;
        Hush();
        biteEnds = Say(Calls?.Bite);
    }

    /// <summary>
    /// Cuts whatever it was saying and is silent from then on, but for a bird's landing: the death cry is the
    /// controller's own, played on its source, so it is not cut here nor heard twice.
    /// </summary>
    public void Die()
    {
        if (dead) return;
        dead = true;
        source?.Stop();
    }

    public void Wings()
    {
        if (dead || Sounding(wingsEnds)) return;
        wingsEnds = Say(Calls?.Wings);
    }

    /// <summary>A fallen bird striking the ground.</summary>
    public void Land()
    {
        if (Sounding(landEnds)) return;
        landEnds = Say(Calls?.Land);
    }

    void ScheduleCall()
    {
        var voice = Calls;
        nextCall = Time.GameTime + (voice is null ? 0f : GameRandom.Range(voice.MinInterval, Math.Max(voice.MinInterval, voice.MaxInterval)));
    }

    /// <summary>An idle call in progress gives way to the sound asked for.</summary>
    void Hush()
    {
        if (!Sounding(idleEnds)) return;
        source?.Stop();
        idleEnds = 0f;
    }

    /// <summary>Plays a clip once when effects are on; returns when, in the sound's own clock, it will have ended.</summary>
    float Say(AudioClip? clip)
    {
        if (clip is null || source is null || Settings.GetInt(SettingsKeys.Fx) != 1) return 0f;
        source.PlayOneShot(clip);
        return Time.UnscaledTime + clip.Length / source.Pitch;
    }

    // Sounds run on unscaled time, so a paused hunt does not hold a sound back from ending.
    static bool Sounding(float ends) => Time.UnscaledTime < ends;
}
