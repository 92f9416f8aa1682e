namespace Hunt.Engine.Audio;

/// <summary>
/// One sound that started playing. <see cref="Volume"/> is what the game asked for (source volume times the
/// one-shot scale); <see cref="Level"/> is what would reach the speakers after mute, distance and the master volume.
/// <see cref="Pan"/> runs from -1 (left) to 1 (right).
/// </summary>
public readonly record struct PlayedSound(
    string Clip,
    string Source,
    float Volume,
    float Pitch,
    bool Loop,
    bool OneShot,
    float GameTime,
    int Frame,
    float Level,
    float Pan);
