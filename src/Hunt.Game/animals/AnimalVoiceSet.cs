using Hunt.Engine.Audio;

namespace Hunt.Game;

/// <summary>
/// The sounds of one species and how it uses them, one row for each kind of animal. A clip left null is a sound the species
/// does not make (a bird does not bite, a wolf has no wings).
/// </summary>
/// <param name="Idle">The call given now and then while it lives and is unalarmed.</param>
/// <param name="Alarm">Its alarm call or roar when it is alerted.</param>
/// <param name="Bite">Its attack.</param>
/// <param name="Death">The cry as it goes down.</param>
/// <param name="Wings">Wing beats, for birds.</param>
/// <param name="Land">A bird striking the ground.</param>
/// <param name="MinInterval">Fewest game seconds from one idle call to the next.</param>
/// <param name="MaxInterval">Most game seconds from one idle call to the next.</param>
/// <param name="Volume">Loudness of every sound of the species, 0 to 1.</param>
/// <param name="MinDistance">Within this distance it is heard at full loudness.</param>
/// <param name="MaxDistance">Beyond this distance it grows no fainter.</param>
public sealed record AnimalVoiceSet(
    AudioClip? Idle,
    AudioClip? Alarm,
    AudioClip? Bite,
    AudioClip? Death,
    AudioClip? Wings,
    AudioClip? Land,
    float MinInterval,
    float MaxInterval,
    float Volume,
    float MinDistance,
    float MaxDistance);
