namespace Hunt.Game;

/// <summary>
/// One row of the options panel: its caption, how it is worked, and the option it reads and writes as a whole
/// number (a toggle 0 or 1, a slider between <see cref="Min"/> and <see cref="Max"/> in steps of
/// <see cref="Step"/>, a choice its position among <see cref="Max"/> + 1).
/// </summary>
public sealed record OptionRow(string Caption, OptionKind Kind, Func<int> Read, Action<int> Write, int Min = 0, int Max = 1, int Step = 1)
{
    /// <summary>Sets the option to <paramref name="value"/> kept within the row's ends and on its steps.</summary>
    public void Set(int value)
    {
        var clamped = Math.Clamp(value, Min, Max);
        var stepped = Min + (int)MathF.Round((clamped - Min) / (float)Math.Max(1, Step)) * Math.Max(1, Step);
        var next = Math.Min(stepped, Max);
        if (next != Read()) Write(next);
    }

    /// <summary>A toggle switched, a choice moved on (after the last, the first), a slider moved one step.</summary>
    public void Next() => Set(Kind switch
    {
        OptionKind.Toggle => Read() == Max ? Min : Max,
        OptionKind.Cycle when Read() >= Max => Min,
        _ => Read() + Step,
    });

    public void Previous() => Set(Read() - Step);

    /// <summary>Where the value lies between the ends, 0 to 1.</summary>
    public float Fraction => Max > Min ? (Read() - Min) / (float)(Max - Min) : 0f;

    /// <summary>Sets the value found at a fraction of the way between the ends.</summary>
    public void SetFraction(float fraction) =>
        Set(Min + (int)MathF.Round(Math.Clamp(float.IsFinite(fraction) ? fraction : 0f, 0f, 1f) * (Max - Min)));
}
