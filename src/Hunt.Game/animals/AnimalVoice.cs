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
/// heard only while the effects setting is on; its captions keep the same rhythm whether or not it is heard.
/// </summary>
public sealed class AnimalVoice : Behaviour
{
    public AnimalVoiceSet? Calls;

    /// <summary>The <see cref="HuntedKind"/> key its captions name.</summary>
    public string SpeciesKey = "";

    [CloneIgnore] AudioSource? source;
    [CloneIgnore] float nextCall;
    [CloneIgnore] bool alerted;
    [CloneIgnore] bool dead;
    [CloneIgnore] float idleEnds;
    [CloneIgnore] float alarmEnds;
    [CloneIgnore] float biteEnds;
    [CloneIgnore] float wingsEnds;
    [CloneIgnore] float landEnds;
    [CloneIgnore] float wingsHeard = float.NegativeInfinity;
    [CloneIgnore] HuntedKind? species;

    protected override void Start()
    {
        source = GetComponent<AudioSource>();
        species = HuntedKind.Find(SpeciesKey);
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
        idleEnds = Say(idle, SoundKind.Call);
    }

    /// <summary>Silent for good since its animal went down.</summary>
    public bool Dead => dead;

    /// <summary>Alerted: the alarm sounds and the idle calls stop for good.</summary>
    public void Alarm()
    {
        if (dead) return;
        alerted = true;
        if (Sounding(alarmEnds)) return;
        Hush();
        alarmEnds = Say(Calls?.Alarm, SoundKind.Alarm);
    }

    /// <summary>An attack; a biting animal is alerted too.</summary>
    public void Bite()
    {
        if (dead) return;
        alerted = true;
        if (Sounding(biteEnds)) return;
        Hush();
        biteEnds = Say(Calls?.Bite, SoundKind.Bite);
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
        if (dead) return;
        // Birds beat their wings all the way round their loop: the caption tells of a take-off, not of every beat.
        if (Time.UnscaledTime - wingsHeard > 1f && Calls?.Wings is not null) Caption(SoundKind.Wings);
        wingsHeard = Time.UnscaledTime;
        if (Sounding(wingsEnds)) return;
        wingsEnds = Say(Calls?.Wings, null);
    }

    /// <summary>A predator starts its run at the player: no sound of its own, but the hunter must know.</summary>
    public void Charge()
    {
        if (!dead) Caption(SoundKind.Charge);
    }

    /// <summary>A fallen bird striking the ground.</summary>
    public void Land()
    {
        if (Sounding(landEnds)) return;
        landEnds = Say(Calls?.Land, null);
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

    /// <summary>
    /// Plays a clip once when effects are on and captions it; returns when, in the sound's own clock, it will have
    /// ended, heard or not.
    /// </summary>
    float Say(AudioClip? clip, SoundKind? kind)
    {
        if (clip is null || source is null) return 0f;
        if (kind is { } captioned) Caption(captioned);
        if (Settings.GetInt(SettingsKeys.Fx) == 1) source.PlayOneShot(clip);
        return Time.UnscaledTime + clip.Length / source.Pitch;
    }

    void Caption(SoundKind kind) => CaptionFeed.Hear(species, kind, Transform.Position, source?.MaxDistance ?? Calls?.MaxDistance ?? 0f);

    // Sounds run on unscaled time, so a paused hunt does not hold a sound back from ending.
    static bool Sounding(float ends) => Time.UnscaledTime < ends;
}
