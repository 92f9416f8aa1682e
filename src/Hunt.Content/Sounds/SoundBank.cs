using Hunt.Engine.Audio;
using Hunt.Engine.Audio.Synthesis;
using Hunt.Engine.Platform;

namespace Hunt.Content.Sounds;

/// <summary>
/// Every sound of the game, synthesised from a fixed seed the first time it is asked for and kept afterwards,
/// so each run hears exactly the same sounds. The clips are named after their properties. A clip's loudest sample
/// is its place in the mix: the shots (0.9) above the hits and the animals, the cues and clicks lower, the ambience
/// lowest, so that a shot over the menu tune or the wind leaves the shared headroom nearly untouched.
/// </summary>
public static class SoundBank
{
    static readonly (string Name, Func<Signal> Recipe)[] recipes =
    [
        (nameof(BoltAction), WeaponSounds.BoltAction),
        (nameof(ShellClink), WeaponSounds.ShellClink),
        (nameof(ButtonClick), InterfaceSounds.ButtonClick),
        (nameof(ClockTick), InterfaceSounds.ClockTick),
        (nameof(MissionComplete), InterfaceSounds.MissionComplete),
        (nameof(MissionFailed), InterfaceSounds.MissionFailed),
        (nameof(Roar), AnimalSounds.Roar),
        (nameof(Growl), AnimalSounds.Growl),
        (nameof(Howl), AnimalSounds.Howl),
        (nameof(BirdChirp), AnimalSounds.BirdChirp),
        (nameof(Quack), AnimalSounds.Quack),
        (nameof(StagBellow), AnimalSounds.StagBellow),
        (nameof(WolfYelp), DeathCries.WolfYelp),
        (nameof(BoarSqueal), DeathCries.BoarSqueal),
        (nameof(RabbitScream), DeathCries.RabbitScream),
        (nameof(BodyHit), HitSounds.BodyHit),
        (nameof(HeadHit), HitSounds.HeadHit),
        (nameof(SteelPing), HitSounds.SteelPing),
        (nameof(Wind), AmbientSounds.Wind),
        (nameof(Water), AmbientSounds.Water),
        (nameof(MenuTune), MusicSounds.MenuTune),
    ];

    // One lazy clip per name, so different sounds may be made on different threads at once.
    static readonly Dictionary<string, Lazy<AudioClip>> cache = recipes.ToDictionary(
        r => r.Name, r => new Lazy<AudioClip>(() => r.Recipe().ToClip(r.Name)), StringComparer.Ordinal);

    public static IReadOnlyList<string> Names { get; } = Array.ConvertAll(recipes, r => r.Name);

    /// <summary>Working the bolt: lift, back, forward, down.</summary>
    public static AudioClip BoltAction => Get(nameof(BoltAction));

    /// <summary>The spent case hitting the ground.</summary>
    public static AudioClip ShellClink => Get(nameof(ShellClink));

    public static AudioClip ButtonClick => Get(nameof(ButtonClick));

    /// <summary>One second of tick and tock, for looping while time runs out.</summary>
    public static AudioClip ClockTick => Get(nameof(ClockTick));

    /// <summary>A bugle call for a won hunt.</summary>
    public static AudioClip MissionComplete => Get(nameof(MissionComplete));

    /// <summary>Falling notes for a lost hunt.</summary>
    public static AudioClip MissionFailed => Get(nameof(MissionFailed));

    /// <summary>A big predator (bear, lion, dinosaur).</summary>
    public static AudioClip Roar => Get(nameof(Roar));

    /// <summary>A wolf or boar threatening.</summary>
    public static AudioClip Growl => Get(nameof(Growl));

    public static AudioClip Howl => Get(nameof(Howl));

    /// <summary>Small birds and the eagle's cry.</summary>
    public static AudioClip BirdChirp => Get(nameof(BirdChirp));

    public static AudioClip Quack => Get(nameof(Quack));

    public static AudioClip StagBellow => Get(nameof(StagBellow));

    public static AudioClip WolfYelp => Get(nameof(WolfYelp));

    public static AudioClip BoarSqueal => Get(nameof(BoarSqueal));

    public static AudioClip RabbitScream => Get(nameof(RabbitScream));

    /// <summary>A bullet striking an animal.</summary>
    public static AudioClip BodyHit => Get(nameof(BodyHit));

    /// <summary>A bullet striking an animal's head: sharper than the body.</summary>
    public static AudioClip HeadHit => Get(nameof(HeadHit));

    /// <summary>A bullet ringing a steel target plate.</summary>
    public static AudioClip SteelPing => Get(nameof(SteelPing));

    /// <summary>Eight seconds of gusting wind that loop without a seam.</summary>
    public static AudioClip Wind => Get(nameof(Wind));

    /// <summary>Six seconds of water lapping at a shore that loop without a seam.</summary>
    public static AudioClip Water => Get(nameof(Water));

    /// <summary>The menu's music, four bars that loop.</summary>
    public static AudioClip MenuTune => Get(nameof(MenuTune));

    /// <summary>The kept clip of that name; null, with a warning, when the bank has no such sound.</summary>
    public static AudioClip? Find(string name) => Recipe(name) is null ? null : Get(name);

    /// <summary>A fresh clip from the recipe, bypassing the cache; null, with a warning, for an unknown name.</summary>
    public static AudioClip? Generate(string name) => Recipe(name) is { } recipe ? recipe().ToClip(name) : null;

    static AudioClip Get(string name) => cache[name].Value;

    static Func<Signal>? Recipe(string name)
    {
        foreach (var (n, recipe) in recipes)
            if (n == name) return recipe;
        Log.Warning($"the sound bank has no sound named '{name}'");
        return null;
    }
}
