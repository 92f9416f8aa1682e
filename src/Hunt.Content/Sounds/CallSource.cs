namespace Hunt.Content.Sounds;

/// <summary>What sets a call vibrating before the mouth shapes it.</summary>
internal enum CallSource
{
    /// <summary>Vocal folds buzzing: a bright saw with a rough under-tone, for roars, grunts, honks and quacks.</summary>
    Throat,

    /// <summary>A near-pure tone with a few soft overtones, for hoots, chirps, squeaks and screeches.</summary>
    Whistle,
}
