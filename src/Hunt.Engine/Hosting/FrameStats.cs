using System.Diagnostics;

namespace Hunt.Engine.Hosting;

/// <summary>Cost of each frame: wall time and bytes allocated, for the run report.</summary>
public sealed class FrameStats
{
    readonly List<double> frameMs = new();
    readonly int gen0AtStart = GC.CollectionCount(0);
    readonly int gen1AtStart = GC.CollectionCount(1);
    readonly int gen2AtStart = GC.CollectionCount(2);
    long allocated;
    long frameStartBytes;
    long frameStartTicks;

    public int Frames => frameMs.Count;

    public IReadOnlyList<double> FrameMilliseconds => frameMs;

    public double AllocatedBytesPerFrame => Frames == 0 ? 0 : (double)allocated / Frames;

    public int Gen0 => GC.CollectionCount(0) - gen0AtStart;

    public int Gen1 => GC.CollectionCount(1) - gen1AtStart;

    public int Gen2 => GC.CollectionCount(2) - gen2AtStart;

    internal void BeginFrame()
    {
        frameStartBytes = GC.GetAllocatedBytesForCurrentThread();
        frameStartTicks = Stopwatch.GetTimestamp();
    }

    internal void EndFrame()
    {
        frameMs.Add(Stopwatch.GetElapsedTime(frameStartTicks).TotalMilliseconds);
        allocated += GC.GetAllocatedBytesForCurrentThread() - frameStartBytes;
    }

    public double Mean => Frames == 0 ? 0 : frameMs.Average();

    public double Max => Frames == 0 ? 0 : frameMs.Max();

    /// <summary>The frame time below which the given share of frames fall (0.5 median, 0.99 the slow tail).</summary>
    public double Percentile(double fraction)
    {
        if (Frames == 0) return 0;
        var sorted = frameMs.ToArray();
        Array.Sort(sorted);
        var index = (int)Math.Ceiling(fraction * sorted.Length) - 1;
        return sorted[Math.Clamp(index, 0, sorted.Length - 1)];
    }
}
