/*
 * Take leaves a path in a shared field and runs a frame, and the host's frame-drawn event has
 * Capture write that frame there.
 */
using Hunt.Engine.Hosting;

namespace Hunt.Bench;

/// <summary>Saves the next drawn frame as "<c>prefix-name-suffix.png</c>" in a folder.</summary>
internal sealed class Shots
{
    readonly GameHost host;
    readonly string folder;
    readonly string prefix;
    readonly string suffix;
    string? pending;

    public Shots(GameHost host, string folder, string prefix, string suffix)
    {
        this.host = host;
        this.folder = folder;
        this.prefix = prefix;
        this.suffix = suffix;
        host.FrameDrawn += Capture;
    }

    /// <summary>
    /// Counts only successful writes, so RifleShots can compare it with the number of pictures it
    /// expects.
    /// </summary>
    public int Saved { get; private set; }

    public void Take(string name)
    {
        pending = Path.Combine(folder, $"{prefix}-{name}-{suffix}.png");
        host.RunFrame();
    }

    void Capture(GameHost drawn)
    {
        // Frames run by waits and turns also arrive here, with no picture asked for.
        if (pending is null) return;
        if (drawn.Backend.Graphics.SaveScreenshot(pending)) Saved++;
        else Console.Error.WriteLine($"screenshot '{pending}' could not be written");
        // Cleared after a failed write too, so later frames do not retry it.
        pending = null;
    }
}
