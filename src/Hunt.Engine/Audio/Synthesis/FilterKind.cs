namespace Hunt.Engine.Audio.Synthesis;

public enum FilterKind
{
    LowPass,
    HighPass,

    /// <summary>Passes a band around the centre frequency at unit gain; a higher Q makes the band narrower.</summary>
    BandPass,
}
