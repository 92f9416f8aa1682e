namespace Hunt.Content.Sounds;

/// <summary>
/// One animal call as numbers: a source gliding along a pitch contour, shaped by the resonances of the throat and
/// mouth, repeated as syllables. Every species' calls are rows of these, rendered by one recipe.
/// </summary>
/// <param name="Seed">Fixes the roughness and breath, so the call is the same on every run.</param>
/// <param name="Length">Seconds of one syllable.</param>
/// <param name="Pitch">(seconds, Hz) points of one syllable's fundamental.</param>
/// <param name="Formants">Resonances (Hz, Q, gain); none leaves the source as it is.</param>
/// <param name="Roughness">0 to 1: how much the voice wavers and rattles.</param>
/// <param name="Breath">Share of noise in the source: a hiss or a snort when large.</param>
/// <param name="Syllables">How many times the syllable is said.</param>
/// <param name="Spacing">Seconds from one syllable's start to the next.</param>
/// <param name="Open">How far the resonances move over a syllable, as a ratio: above 1 the mouth opens, below it closes.</param>
/// <param name="Vibrato">Depth of a regular pitch tremble, as a share of the pitch.</param>
/// <param name="VibratoRate">Trembles a second.</param>
/// <param name="Drive">Saturation of a strained voice; 0 leaves it clean.</param>
/// <param name="Echo">Share of the call the valley throws back.</param>
internal sealed record CallShape(
    CallSource Source,
    uint Seed,
    float Length,
    (float Time, float Hz)[] Pitch,
    (float Hz, float Q, float Gain)[] Formants,
    float Roughness,
    float Breath,
    int Syllables = 1,
    float Spacing = 0f,
    float Open = 1f,
    float Vibrato = 0f,
    float VibratoRate = 0f,
    float Drive = 1.5f,
    float Echo = 0f);
