using System.Diagnostics;

namespace Hunt.Engine.Hosting;

/// <summary>
/// Cost of the run for the report: how long each scene took to load, and for the steady frames (those from
/// <see cref="SettleFrames"/> after a load on) the work time, bytes allocated and collections. Frame times go into a
/// fixed histogram, so keeping them allocates nothing however long the run.
/// </summary>
public sealed class FrameStats
{
    /// <summary>Frames after a scene load that still pay for first calls and first uploads; they are not steady.</summary>
    public const int SettleFrames = 30;

    /// <summary>Width of a histogram bucket; percentiles are good to this.</summary>
    public const double BucketMilliseconds = 0.01;

    const int Buckets = 50_000;

    readonly int[] histogram = new int[Buckets + 1];
    readonly List<SceneLoadTime> loads = new();
    readonly int[] collectionsAtStart = new int[3];
    readonly int[] collections = new int[3];
    long allocated;
    long frameStartBytes;
    long frameStartTicks;
    int framesSinceLoad;
    double totalMs;
    double maxMs;

    /// <summary>Every frame run, steady or not.</summary>
    public int Frames { get; private set; }

    public int SteadyFrames { get; private set; }

    /// <summary>Each scene load in order, with its build time.</summary>
    public IReadOnlyList<SceneLoadTime> Loads => loads;

    public double AllocatedBytesPerFrame => SteadyFrames == 0 ? 0 : (double)allocated / SteadyFrames;

    /// <summary>Steady frames that allocated anything at all: the events of a hunt (a shot, a kill), not its routine.</summary>
    public int AllocatingFrames { get; private set; }

    public int Gen0 => collections[0];

    public int Gen1 => collections[1];

    public int Gen2 => collections[2];

    public double Mean => SteadyFrames == 0 ? 0 : totalMs / SteadyFrames;

    public double Max => maxMs;

    bool Steady => framesSinceLoad >= SettleFrames;

    internal void BeginFrame()
    {
        for (var g = 0; g < 3; g++) collectionsAtStart[g] = GC.CollectionCount(g);
        frameStartBytes = GC.GetAllocatedBytesForCurrentThread();
        frameStartTicks = Stopwatch.GetTimestamp();
    }

    internal void EndFrame()
    {
        var ms = Stopwatch.GetElapsedTime(frameStartTicks).TotalMilliseconds;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - frameStartBytes;
        Frames++;
        if (Steady)
        {
            SteadyFrames++;
            allocated += bytes;
            if (bytes > 0) AllocatingFrames++;
            totalMs += ms;
            maxMs = Math.Max(maxMs, ms);
            histogram[Math.Min(Buckets, (int)(ms / BucketMilliseconds))]++;
            for (var g = 0; g < 3; g++) collections[g] += GC.CollectionCount(g) - collectionsAtStart[g];
        }
        framesSinceLoad++;
    }

    /// <summary>A scene finished loading in the given time; the frames after it settle again.</summary>
    internal void SceneLoaded(string scene, double milliseconds)
    {
        loads.Add(new SceneLoadTime(scene, milliseconds));
        framesSinceLoad = 0;
    }

    /// <summary>The steady frame time below which the given share of frames fall (0.5 median, 0.99 the slow tail).</summary>
    public double Percentile(double fraction)
    {
        if (SteadyFrames == 0) return 0;
        var rank = Math.Clamp((long)Math.Ceiling(fraction * SteadyFrames), 1, SteadyFrames);
        long seen = 0;
        for (var i = 0; i < histogram.Length; i++)
        {
            seen += histogram[i];
            // The top of the bucket, but never past the slowest frame seen.
            if (seen >= rank) return Math.Min((i + 1) * BucketMilliseconds, maxMs);
        }
        return maxMs;
    }
}
