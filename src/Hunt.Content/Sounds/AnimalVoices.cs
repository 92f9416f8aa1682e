/*
 * Holds a table with one row per species: recipes for its calls, and the numbers for how often and
 * how far they sound. A recipe is a function from clip name to clip, so building the table renders
 * nothing. The first For of a species runs its row's Make inside a Lazy, which renders the whole
 * set, and later requests share the result. Give puts that set on a new child object with its own
 * audio source and returns the AnimalVoice there.
 */
using Hunt.Engine.Audio;
using Hunt.Engine.Audio.Synthesis;
using Hunt.Engine.Scenes;
using Hunt.Content.Models.Animals;
using Hunt.Game;
using static Hunt.Content.Sounds.CallSource;

namespace Hunt.Content.Sounds;

/// <summary>
/// Every species' voice: its calls, synthesised from fixed seeds the first time the species is asked for and kept
/// for the process, how often it calls and how far it carries. The clips are named "Species.Call".
/// </summary>
public static class AnimalVoices
{
    // Big voices carry across the valley; small ones are heard only near.
    const float Far = 220f;
    /// <summary>
    /// Each row ends its numbers with one of these three as MaxDistance, beside a MinDistance of
    /// its own between 6 and 35.
    /// </summary>
    const float Middle = 140f;
    const float Near = 70f;

    /// <summary>
    /// The five numbers after Death are MinInterval, MaxInterval, Volume, MinDistance and
    /// MaxDistance, so Anky has 6, 14, 1, 30 and 220. In a call shape the pitch points are
    /// (seconds, Hz) and run from 0 to the syllable's length, and the resonances are (Hz, Q, gain).
    /// Spacing counts from start to start and is kept longer than the syllable, or syllables would
    /// overlap: two of 1.3 s spaced 1.5 s apart take 2.8 s before any echo. Seeds are fixed, so a
    /// call sounds the same in every run.
    /// </summary>
    static readonly Row[] rows =
    [
        new(AnimalKind.Anky,
            Idle: Call(new(Throat, 0xA101, 1.3f, [(0f, 55f), (0.4f, 70f), (1f, 60f), (1.3f, 45f)], [(280f, 2f, 1f), (650f, 3f, 0.6f), (1400f, 4f, 0.2f)],
                Roughness: 0.6f, Breath: 0.3f, Syllables: 2, Spacing: 1.5f, Open: 1.2f)),
            Alarm: Call(new(Throat, 0xA102, 1.6f, [(0f, 60f), (0.3f, 110f), (1f, 95f), (1.6f, 55f)], [(350f, 2f, 1f), (800f, 3f, 0.7f), (1800f, 4f, 0.3f)],
                Roughness: 0.5f, Breath: 0.4f, Open: 1.3f, Drive: 2.2f, Echo: 0.2f)),
            Bite: Bite(0xA103, 70f),
            Death: Call(new(Throat, 0xA104, 2f, [(0f, 90f), (0.3f, 80f), (2f, 35f)], [(300f, 2f, 1f), (700f, 3f, 0.5f)],
                Roughness: 0.7f, Breath: 0.5f, Open: 0.7f)),
            6f, 14f, 1f, 30f, Far),
        new(AnimalKind.Comp,
            Idle: Call(new(Whistle, 0xC101, 0.09f, [(0f, 1900f), (0.05f, 2700f), (0.09f, 2300f)], [], Roughness: 0.1f, Breath: 0.08f,
                Syllables: 3, Spacing: 0.14f, Drive: 0f)),
            Alarm: Call(new(Whistle, 0xC102, 0.06f, [(0f, 2600f), (0.06f, 3200f)], [(2900f, 2f, 1f)], Roughness: 0.4f, Breath: 0.2f,
                Syllables: 7, Spacing: 0.075f)),
            Bite: Bite(0xC103, 380f),
            Death: Call(new(Whistle, 0xC104, 0.6f, [(0f, 2800f), (0.1f, 3200f), (0.6f, 1200f)], [], Roughness: 0.3f, Breath: 0.15f,
                Vibrato: 0.04f, VibratoRate: 30f)),
            4f, 9f, 0.7f, 12f, Near),
        new(AnimalKind.Dime,
            Idle: Call(new(Throat, 0xD101, 1.4f, [(0f, 70f), (0.7f, 80f), (1.4f, 62f)], [(900f, 1.5f, 0.8f), (2500f, 2f, 0.6f), (4200f, 3f, 0.4f)],
                Roughness: 0.8f, Breath: 1.2f)),
            Alarm: Call(new(Throat, 0xD102, 1f, [(0f, 90f), (0.2f, 140f), (1f, 80f)], [(500f, 2f, 1f), (1200f, 2.5f, 0.7f), (3000f, 3f, 0.5f)],
                Roughness: 0.6f, Breath: 0.9f, Open: 1.2f, Drive: 2.5f)),
            Bite: Bite(0xD103, 110f),
            Death: Call(new(Throat, 0xD104, 1.6f, [(0f, 110f), (1.6f, 40f)], [(600f, 2f, 1f), (1500f, 3f, 0.5f)], Roughness: 0.6f, Breath: 0.8f,
                Open: 0.6f)),
            6f, 12f, 0.9f, 25f, Middle),
        new(AnimalKind.Dilo,
            Idle: Call(new(Whistle, 0xD201, 0.35f, [(0f, 320f), (0.1f, 380f), (0.35f, 300f)], [(380f, 4f, 1f), (1100f, 5f, 0.25f)],
                Roughness: 0.15f, Breath: 0.1f, Syllables: 3, Spacing: 0.5f, Vibrato: 0.02f, VibratoRate: 6f, Drive: 0f, Echo: 0.2f)),
            Alarm: Call(new(Throat, 0xD202, 1f, [(0f, 300f), (0.15f, 520f), (1f, 420f)], [(900f, 3f, 1f), (2000f, 4f, 0.6f)],
                Roughness: 0.6f, Breath: 0.4f, Vibrato: 0.06f, VibratoRate: 25f, Drive: 2f)),
            Bite: Bite(0xD203, 180f),
            Death: Call(new(Throat, 0xD204, 1.2f, [(0f, 500f), (1.2f, 180f)], [(800f, 3f, 1f), (1800f, 4f, 0.4f)], Roughness: 0.5f, Breath: 0.4f,
                Open: 0.7f)),
            5f, 11f, 0.9f, 25f, Middle),
        new(AnimalKind.Para,
            Idle: Call(new(Throat, 0xE101, 1.2f, [(0f, 150f), (0.15f, 175f), (1f, 170f), (1.2f, 140f)],
                [(350f, 8f, 1f), (700f, 8f, 0.8f), (1050f, 8f, 0.5f), (1400f, 8f, 0.3f)], Roughness: 0.15f, Breath: 0.1f,
                Syllables: 2, Spacing: 1.5f, Echo: 0.3f)),
            Alarm: Call(new(Throat, 0xE102, 0.4f, [(0f, 170f), (0.1f, 200f), (0.4f, 185f)], [(350f, 8f, 1f), (700f, 8f, 0.8f), (1050f, 8f, 0.5f)],
                Roughness: 0.25f, Breath: 0.15f, Syllables: 3, Spacing: 0.5f, Drive: 2f, Echo: 0.2f)),
            Bite: Bite(0xE103, 120f),
            Death: Call(new(Throat, 0xE104, 2f, [(0f, 180f), (2f, 90f)], [(350f, 8f, 1f), (700f, 8f, 0.7f), (1050f, 8f, 0.4f)],
                Roughness: 0.35f, Breath: 0.2f, Open: 0.8f)),
            7f, 15f, 1f, 35f, Far),
        new(AnimalKind.Tric,
            Idle: Call(new(Throat, 0xF101, 1.6f, [(0f, 48f), (0.5f, 62f), (1.6f, 45f)], [(250f, 2f, 1f), (600f, 3f, 0.7f), (1300f, 4f, 0.25f)],
                Roughness: 0.7f, Breath: 0.4f, Open: 1.2f)),
            Alarm: Call(new(Throat, 0xF102, 1.8f, [(0f, 60f), (0.4f, 100f), (1.8f, 60f)], [(320f, 2f, 1f), (750f, 3f, 0.7f), (1600f, 4f, 0.3f)],
                Roughness: 0.6f, Breath: 0.4f, Open: 1.3f, Drive: 2.5f, Echo: 0.25f)),
            Bite: Bite(0xF103, 65f),
            Death: Call(new(Throat, 0xF104, 2.2f, [(0f, 80f), (2.2f, 32f)], [(260f, 2f, 1f), (620f, 3f, 0.5f)], Roughness: 0.8f, Breath: 0.5f,
                Open: 0.7f)),
            7f, 15f, 1f, 35f, Far),
        new(AnimalKind.Wolf,
            Idle: Kept(() => SoundBank.Howl),
            Alarm: Kept(() => SoundBank.Growl),
            Bite: Bite(0x3101, 160f),
            Death: Kept(() => SoundBank.WolfYelp),
            10f, 20f, 0.9f, 30f, Far),
        new(AnimalKind.Bear,
            Idle: Call(new(Throat, 0xBE01, 0.5f, [(0f, 90f), (0.2f, 105f), (0.5f, 80f)], [(400f, 2f, 1f), (900f, 3f, 0.5f)],
                Roughness: 0.6f, Breath: 0.4f, Syllables: 3, Spacing: 0.7f)),
            Alarm: Kept(() => SoundBank.Roar),
            Bite: Bite(0xBE03, 90f),
            Death: Call(new(Throat, 0xBE04, 1.8f, [(0f, 130f), (0.3f, 120f), (1.8f, 55f)], [(450f, 2f, 1f), (1000f, 3f, 0.5f)],
                Roughness: 0.6f, Breath: 0.5f, Open: 0.7f)),
            7f, 14f, 0.9f, 25f, Middle),
        new(AnimalKind.Lion,
            Idle: Call(new(Throat, 0x1101, 1.4f, [(0f, 120f), (0.4f, 190f), (1.4f, 130f)], [(500f, 2f, 1f), (1000f, 3f, 0.6f), (2200f, 4f, 0.2f)],
                Roughness: 0.45f, Breath: 0.3f, Syllables: 2, Spacing: 1.7f, Open: 1.2f, Drive: 2f, Echo: 0.2f)),
            Alarm: Call(new(Throat, 0x1102, 0.9f, [(0f, 150f), (0.2f, 230f), (0.9f, 160f)], [(700f, 2f, 1f), (1600f, 3f, 0.6f)],
                Roughness: 0.6f, Breath: 0.8f, Drive: 3f)),
            Bite: Bite(0x1103, 130f),
            Death: Call(new(Throat, 0x1104, 1.6f, [(0f, 160f), (1.6f, 60f)], [(500f, 2f, 1f), (1100f, 3f, 0.5f)], Roughness: 0.6f, Breath: 0.5f,
                Open: 0.7f)),
            9f, 18f, 1f, 35f, Far),
        new(AnimalKind.Stag,
            Idle: Kept(() => SoundBank.StagBellow),
            Alarm: Call(new(Throat, 0x5702, 0.25f, [(0f, 420f), (0.25f, 300f)], [(800f, 2f, 1f), (1800f, 3f, 0.6f)], Roughness: 0.5f, Breath: 0.8f,
                Syllables: 2, Spacing: 0.9f, Drive: 2f, Echo: 0.2f)),
            Bite: null,
            Death: Call(new(Throat, 0x5704, 1f, [(0f, 300f), (0.2f, 340f), (1f, 150f)], [(700f, 3f, 1f), (1600f, 4f, 0.5f)], Roughness: 0.4f,
                Breath: 0.3f, Vibrato: 0.05f, VibratoRate: 7f)),
            9f, 18f, 1f, 35f, Far),
        new(AnimalKind.Rabbit,
            Idle: Call(new(Whistle, 0x4A01, 0.07f, [(0f, 1300f), (0.07f, 1600f)], [], Roughness: 0.3f, Breath: 0.3f, Syllables: 2, Spacing: 0.12f,
                Drive: 0f)),
            Alarm: Made(() => AnimalCalls.Thumps(0x4A02, 3, 0.22f)),
            Bite: null,
            Death: Kept(() => SoundBank.RabbitScream),
            5f, 10f, 0.5f, 6f, Near),
        new(AnimalKind.Boar,
            Idle: Call(new(Throat, 0xB001, 0.18f, [(0f, 110f), (0.18f, 85f)], [(350f, 2f, 1f), (800f, 2.5f, 0.6f)], Roughness: 0.7f, Breath: 0.5f,
                Syllables: 4, Spacing: 0.32f)),
            Alarm: Call(new(Throat, 0xB002, 0.6f, [(0f, 300f), (0.1f, 700f), (0.6f, 600f)], [(1200f, 2f, 1f), (2500f, 3f, 0.5f)],
                Roughness: 0.5f, Breath: 0.5f, Drive: 2f)),
            Bite: Bite(0xB003, 120f),
            Death: Kept(() => SoundBank.BoarSqueal),
            4f, 9f, 0.8f, 15f, Middle),
        new(AnimalKind.Eagle,
            Idle: Call(new(Whistle, 0xEA01, 0.22f, [(0f, 2600f), (0.04f, 3100f), (0.22f, 2300f)], [(3000f, 3f, 1f)], Roughness: 0.3f, Breath: 0.25f,
                Syllables: 4, Spacing: 0.28f, Vibrato: 0.03f, VibratoRate: 40f)),
            Alarm: Call(new(Whistle, 0xEA02, 0.9f, [(0f, 2400f), (0.1f, 3200f), (0.9f, 2000f)], [(2800f, 2.5f, 1f)], Roughness: 0.4f, Breath: 0.3f,
                Vibrato: 0.04f, VibratoRate: 35f, Echo: 0.2f)),
            Bite: null,
            Death: Call(new(Whistle, 0xEA04, 0.5f, [(0f, 3000f), (0.5f, 1500f)], [(2500f, 2f, 1f)], Roughness: 0.5f, Breath: 0.35f,
                Vibrato: 0.05f, VibratoRate: 30f)),
            6f, 12f, 0.9f, 30f, Far,
            Wings: Made(() => AnimalCalls.Wings(0xEA05, 3f, 4, 350f, 0f)),
            Land: Made(() => AnimalCalls.Land(0xEA06))),
        new(AnimalKind.Duck,
            Idle: Kept(() => SoundBank.Quack),
            Alarm: Call(new(Throat, 0xDC02, 0.16f, [(0f, 300f), (0.04f, 320f), (0.16f, 240f)], [(1000f, 6f, 1.6f), (2400f, 7f, 0.9f)],
                Roughness: 0.2f, Breath: 0.05f, Syllables: 5, Spacing: 0.2f)),
            Bite: null,
            Death: Call(new(Throat, 0xDC04, 0.45f, [(0f, 380f), (0.08f, 450f), (0.45f, 250f)], [(1100f, 5f, 1.5f), (2600f, 6f, 0.8f)],
                Roughness: 0.4f, Breath: 0.3f)),
            4f, 8f, 0.8f, 20f, Middle,
            Wings: Made(() => AnimalCalls.Wings(0xDC05, 8f, 10, 900f, 0.3f)),
            Land: Made(() => AnimalCalls.Land(0xDC06))),
    ];

    /// <summary>
    /// Must stay below rows, because static initialisers run in textual order and this one reads
    /// the table. Each species may have one row only: a duplicate key throws here and makes the
    /// whole class unusable. A kind without a row makes For throw KeyNotFoundException. Lazy's
    /// default mode lets one thread run Make while others wait for its result, and it also keeps an
    /// exception from Make and throws it again on later requests.
    /// </summary>
    static readonly Dictionary<AnimalKind, Lazy<AnimalVoiceSet>> voices =
        rows.ToDictionary(r => r.Species, r => new Lazy<AnimalVoiceSet>(r.Make));

    /// <summary>
    /// Follows the order of the table and also needs rows to be initialised first. Reading it
    /// renders no sound.
    /// </summary>
    public static IReadOnlyList<AnimalKind> Species { get; } = Array.ConvertAll(rows, r => r.Species);

    /// <summary>The species' sounds, made on the first call (on whichever thread asks) and the same object after.</summary>
    public static AnimalVoiceSet For(AnimalKind species) => voices[species].Value;

    /// <summary>
    /// Gives an animal its voice on a child object of its own, so the voice never cuts a sound that the animal's
    /// controller plays on the animal itself. Returns the voice, for the controller to call.
    /// </summary>
    public static AnimalVoice Give(GameObject animal, AnimalKind species)
    {
        // Every call adds another child, so an animal given a voice twice has two.
        var mouth = new GameObject("Voice");
        // Copied once; a later change of the animal's layer does not reach the voice.
        mouth.Layer = animal.Layer;
        // Without keeping the world position, the child's untouched local pose is taken relative
        // to the animal, so the sound comes from the animal and moves with it. Keeping it would
        // hold the child where it was created.
        mouth.Transform.SetParent(animal.Transform, worldPositionStays: false);
        // The source has no clip of its own to start with; sounds are to begin only when the voice
        // asks for them.
        mouth.AddComponent<AudioSource>().PlayOnAwake = false;
        var voice = mouth.AddComponent<AnimalVoice>();
        // The first animal of a species pays here for rendering the whole set, on the calling
        // thread. To avoid a hitch in play, call For earlier. All animals of the species then
        // share the set, so it must not be changed for one of them.
        voice.Calls = For(species);
        // The same text that begins the names of the species' own clips.
        voice.SpeciesKey = species.ToString();
        return voice;
    }

    /// <summary>A call rendered from its shape, named after the species and the call once it is made.</summary>
    static Func<string, AudioClip> Call(CallShape shape) => name => AnimalCalls.Render(shape).ToClip(name);

    /// <summary>
    /// Only wraps the recipe: the snarl and snap are rendered when the returned function is called
    /// with a name.
    /// </summary>
    static Func<string, AudioClip> Bite(uint seed, float pitch) => Made(() => AnimalCalls.Bite(seed, pitch));

    /// <summary>
    /// Keeps nothing: each call of the returned function renders again. That a sound is made once
    /// per species comes from the Lazy in voices.
    /// </summary>
    static Func<string, AudioClip> Made(Func<Signal> recipe) => name => recipe().ToClip(name);

    /// <summary>A sound of the bank, which other objects of the game may share.</summary>
    static Func<string, AudioClip> Kept(Func<AudioClip> clip) => _ => clip();

    /// <summary>
    /// One species' recipes and numbers. A null recipe means that the species has no such sound, as
    /// with the stag's bite; Wings and Land default to null, so only the birds' rows name them.
    /// Recipes built with Kept read the sound bank when the set is made, not when the table is.
    /// </summary>
    readonly record struct Row(
        AnimalKind Species,
        Func<string, AudioClip>? Idle,
        Func<string, AudioClip>? Alarm,
        Func<string, AudioClip>? Bite,
        Func<string, AudioClip>? Death,
        float MinInterval,
        float MaxInterval,
        float Volume,
        float MinDistance,
        float MaxDistance,
        Func<string, AudioClip>? Wings = null,
        Func<string, AudioClip>? Land = null)
    {
        /// <summary>
        /// Runs all the row's recipes together, so asking for a species costs up to six sounds even
        /// if only one is played. Wings and Land go before the numbers here but after them in Row,
        /// and the five floats are matched by position alone: swapping two would still compile. The
        /// names come from nameof, so renaming a property renames its clips.
        /// </summary>
        public AnimalVoiceSet Make() => new(
            Clip(Idle, nameof(Idle)), Clip(Alarm, nameof(Alarm)), Clip(Bite, nameof(Bite)), Clip(Death, nameof(Death)),
            Clip(Wings, nameof(Wings)), Clip(Land, nameof(Land)), MinInterval, MaxInterval, Volume, MinDistance, MaxDistance);

        /// <summary>
        /// A null recipe gives a null clip, and the name is then not even built. The wolf's bite
        /// becomes "Wolf.Bite", while its howl, a bank sound, ignores the name passed to it.
        /// </summary>
        AudioClip? Clip(Func<string, AudioClip>? recipe, string call) => recipe?.Invoke($"{Species}.{call}");
    }
}
