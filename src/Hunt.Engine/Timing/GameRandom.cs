namespace Hunt.Engine.Timing;

/// <summary>The one seeded random source of the game, so that a run can be replayed with <c>--seed</c>.</summary>
public static class GameRandom
{
    static Random random = new(1);

    public static int Seed { get; private set; } = 1;

    public static void Reset(int seed)
    {
        Seed = seed;
        random = new Random(seed);
    }

    /// <summary>Integer in [min, max): the upper bound is excluded.</summary>
    public static int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>Float in [min, max], both ends included.</summary>
    public static float Range(float min, float max) => min + (float)random.NextDouble() * (max - min);

    /// <summary>Float in [0, 1].</summary>
    public static float Value => (float)random.NextDouble();

    /// <summary>
    /// A source apart from the game's, seeded from the game's seed and <paramref name="salt"/>: for what must not
    /// change the game's own draws (the weather), while a run still repeats with its seed.
    /// </summary>
    public static Random Apart(int salt) => new(unchecked(Seed * 7919 + salt));
}
