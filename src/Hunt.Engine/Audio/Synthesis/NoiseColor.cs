namespace Hunt.Engine.Audio.Synthesis;

public enum NoiseColor
{
    /// <summary>Equal energy at every frequency: hiss, cracks.</summary>
    White,

    /// <summary>Energy falling by 3 dB an octave: wind, surf.</summary>
    Pink,

    /// <summary>Energy falling by 6 dB an octave: rumble, thunder.</summary>
    Brown,
}
