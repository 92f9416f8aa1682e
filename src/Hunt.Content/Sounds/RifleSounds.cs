using Hunt.Engine.Audio;
using Hunt.Engine.Audio.Synthesis;

namespace Hunt.Content.Sounds;

/// <summary>
/// The rifles' working sounds beyond the bank's bolt: the two halves of a bolt cycle, a charging handle, the
/// magazine going out and in. Synthesised once from fixed seeds.
/// </summary>
public static class RifleSounds
{
    static readonly Lazy<AudioClip> boltOpen = Make(nameof(BoltOpen), () => WeaponSounds.Mechanism(0xB0A1, 0.45f, 0.05f, 0.85f, (s, random) =>
    {
        WeaponSounds.Clack(s, random, 0f, 1f, 0.9f);
        WeaponSounds.Scrape(s, random, 0.06f, 0.22f, 2500f);
        WeaponSounds.Clack(s, random, 0.3f, 0.85f, 1f);
    }));

    static readonly Lazy<AudioClip> boltClose = Make(nameof(BoltClose), () => WeaponSounds.Mechanism(0xB0C2, 0.4f, 0.05f, 0.85f, (s, random) =>
    {
        WeaponSounds.Scrape(s, random, 0f, 0.14f, 2900f);
        WeaponSounds.Clack(s, random, 0.15f, 1.1f, 1f);
        WeaponSounds.Clack(s, random, 0.26f, 0.8f, 0.7f);
    }));

    static readonly Lazy<AudioClip> chargingPull = Make(nameof(ChargingPull), () => WeaponSounds.Mechanism(0xC4A1, 0.3f, 0.04f, 0.8f, (s, random) =>
    {
        WeaponSounds.Scrape(s, random, 0f, 0.12f, 3300f);
        WeaponSounds.Clack(s, random, 0.13f, 1.2f, 0.8f);
    }));

    static readonly Lazy<AudioClip> chargingRelease = Make(nameof(ChargingRelease), () => WeaponSounds.Mechanism(0xC4B2, 0.3f, 0.05f, 0.9f, (s, random) =>
    {
        WeaponSounds.Clack(s, random, 0f, 0.75f, 1f);
        WeaponSounds.Clack(s, random, 0.03f, 1.3f, 0.5f);
    }));

    static readonly Lazy<AudioClip> magazineOut = Make(nameof(MagazineOut), () => WeaponSounds.Mechanism(0x4A61, 0.5f, 0.08f, 0.75f, (s, random) =>
    {
        WeaponSounds.Clack(s, random, 0f, 1.4f, 0.6f);
        WeaponSounds.Scrape(s, random, 0.05f, 0.18f, 1800f);
    }));

    static readonly Lazy<AudioClip> magazineIn = Make(nameof(MagazineIn), () => WeaponSounds.Mechanism(0x4A72, 0.5f, 0.08f, 0.85f, (s, random) =>
    {
        WeaponSounds.Scrape(s, random, 0f, 0.12f, 1700f);
        WeaponSounds.Clack(s, random, 0.13f, 0.7f, 1f);
        WeaponSounds.Clack(s, random, 0.2f, 1.2f, 0.5f);
    }));

    /// <summary>Lifting the handle and drawing the bolt back.</summary>
    public static AudioClip BoltOpen => boltOpen.Value;

    /// <summary>Pushing the bolt home and locking it down.</summary>
    public static AudioClip BoltClose => boltClose.Value;

    public static AudioClip ChargingPull => chargingPull.Value;

    /// <summary>The carrier slamming forward when the charging handle is let go.</summary>
    public static AudioClip ChargingRelease => chargingRelease.Value;

    public static AudioClip MagazineOut => magazineOut.Value;

    /// <summary>The new magazine seated with a slap.</summary>
    public static AudioClip MagazineIn => magazineIn.Value;

    static Lazy<AudioClip> Make(string name, Func<Signal> recipe) => new(() => recipe().ToClip(name));
}
