namespace Hunt.Engine.Audio;

/// <summary>
/// How the sound device shares a voice between the two sides: with its pan p from 1 (left) to 0 (right), a side
/// hears its share x as 0.5·x·(3 − x²), so the centre gives each side about 0.69 and a hard pan gives one side all.
/// </summary>
public static class PanLaw
{
    /// <summary>The gains of the left and right side for a pan from -1 (left) to 1 (right).</summary>
    public static (float Left, float Right) Gains(float pan)
    {
        var left = Math.Clamp(0.5f - 0.5f * pan, 0f, 1f);
        var right = 1f - left;
        return (0.5f * left * (3f - left * left), 0.5f * right * (3f - right * right));
    }
}
