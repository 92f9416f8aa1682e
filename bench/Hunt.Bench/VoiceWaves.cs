/*
 * Turns the game's animal voices into WAV files and checks their level on the way. Run scans each
 * clip for its peak, then hands it to Write, which lays out the file by hand. The highest peak of
 * the whole run decides the exit code.
 */
using System.Diagnostics;
using System.Globalization;
using Hunt.Content.Sounds;
using Hunt.Engine.Audio;

namespace Hunt.Bench;

/// <summary>
/// Renders every species' sounds into 16-bit WAV files of a folder, to be listened to, and prints each clip's length
/// and peak and the time the species took to make.
/// </summary>
internal static class VoiceWaves
{
    public static int Run(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: Hunt.Bench voices DIR");
            return 2;
        }
        var folder = args[0];
        Directory.CreateDirectory(folder);
        var total = Stopwatch.StartNew();
        var loudest = 0f;
        foreach (var species in AnimalVoices.Species)
        {
            var clock = Stopwatch.StartNew();
            var voice = AnimalVoices.For(species);
            // Read before the clips are scanned and written, so disk time counts only in the final
            // total.
            var made = clock.Elapsed.TotalMilliseconds;
            foreach (var clip in new[] { voice.Idle, voice.Alarm, voice.Bite, voice.Death, voice.Wings, voice.Land })
            {
                // A species may leave some of the six sounds null.
                if (clip is null) continue;
                var peak = 0f;
                foreach (var s in clip.Samples) peak = Math.Max(peak, Math.Abs(s));
                loudest = Math.Max(loudest, peak);
                Write(Path.Combine(folder, $"{species}-{clip.Name}.wav"), clip);
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{clip.Name,-14} {clip.Length,6:0.00} s  peak {peak:0.000}"));
            }
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {species} made in {made:0} ms"));
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"all voices in {total.Elapsed.TotalMilliseconds:0} ms, loudest sample {loudest:0.000}"));
        // A peak of exactly 1 already fails; a wrong argument count returns 2 instead.
        return loudest < 1f ? 0 : 1;
    }

    static void Write(string path, AudioClip clip)
    {
        using var writer = new BinaryWriter(File.Create(path));
        var bytes = clip.SampleCount * 2;
        writer.Write("RIFF"u8);
        // Bytes after this field: 4 for WAVE, 24 for the format chunk, 8 for the data header, then
        // the samples.
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(clip.SampleRate);
        writer.Write(clip.SampleRate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(bytes);
        // Clamping keeps the cast within 16 bits: 1.2 becomes 32767 and -1 becomes -32767.
        foreach (var s in clip.Samples) writer.Write((short)Math.Round(Math.Clamp(s, -1f, 1f) * short.MaxValue));
    }
}
