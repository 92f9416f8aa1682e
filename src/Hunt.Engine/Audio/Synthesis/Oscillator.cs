using System.Runtime.CompilerServices;

namespace Hunt.Engine.Audio.Synthesis;

/// <summary>One period of each waveform, as a function of the phase in cycles; all span [-1, 1].</summary>
public static class Oscillator
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Sample(Waveform waveform, double phase)
    {
        var p = (float)(phase - Math.Floor(phase));
        return waveform switch
        {
            Waveform.Sine => MathF.Sin(p * MathF.Tau),
            Waveform.Triangle => p < 0.5f ? 4f * p - 1f : 3f - 4f * p,
            Waveform.Saw => 2f * p - 1f,
            Waveform.Square => p < 0.5f ? 1f : -1f,
            _ => 0f,
        };
    }
}
