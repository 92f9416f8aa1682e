namespace Hunt.Content.Sounds;

/// <summary>
/// One rifle's report as numbers: the bullet's crack, the muzzle blast, the low body of the shot, the woods ringing
/// after it and the valley's echo. Light calibres are brighter and shorter, heavy ones deeper and longer.
/// </summary>
/// <param name="Seed">Fixes the noise, so the shot is the same on every run.</param>
/// <param name="Crack">Lowest frequency (Hz) of the supersonic crack; higher is thinner and sharper.</param>
/// <param name="Blast">Upper edge (Hz) of the muzzle blast when it starts; it darkens as it dies.</param>
/// <param name="BlastDecay">Seconds for the blast to fall by about two thirds.</param>
/// <param name="BoomFrom">Start pitch (Hz) of the shot's low body.</param>
/// <param name="BoomTo">Pitch (Hz) the body sinks to.</param>
/// <param name="BoomDecay">Seconds for the body to fall by about two thirds.</param>
/// <param name="Body">Loudness of the low body against the blast.</param>
/// <param name="Ring">Seconds for the woods' reverberation to fall by about two thirds.</param>
/// <param name="Seconds">Length of the whole sound.</param>
/// <param name="Echo">Seconds until the valley's first echo returns.</param>
/// <param name="Drive">Saturation of the report: heavier cartridges push harder.</param>
/// <param name="Action">The clack of a gas-operated action cycling right after the shot.</param>
internal sealed record ShotShape(
    uint Seed,
    float Crack,
    float Blast,
    float BlastDecay,
    float BoomFrom,
    float BoomTo,
    float BoomDecay,
    float Body,
    float Ring,
    float Seconds,
    float Echo,
    float Drive,
    bool Action = false);
