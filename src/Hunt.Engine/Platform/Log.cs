namespace Hunt.Engine.Platform;

/// <summary>
/// The diagnostic log: every line goes to the log file when one is open, to the console when asked, and to the
/// listeners (tests, the report).
/// </summary>
public static class Log
{
    /// <summary>The log file's name in the data folder; the previous run's log keeps this name with ".1".</summary>
    public const string FileName = "hunt.log";

    // Pictures and sounds are made on worker threads at start, and may have something to say.
    static readonly Lock gate = new();
    static readonly List<Action<string>> listeners = new();
    static StreamWriter? file;

    public static bool WriteToConsole { get; set; } = true;

    /// <summary>Where console lines go; null for stderr.</summary>
    public static TextWriter? ConsoleWriter { get; set; }

    /// <summary>The open log file, or null.</summary>
    public static string? FilePath { get; private set; }

    /// <summary>Lines logged since the last <see cref="Reset"/>, kept short so a long run does not grow without bound.</summary>
    public static IReadOnlyList<string> Recent => recent;
    static readonly List<string> recent = new();
    const int RecentLimit = 500;

    public static int ExceptionCount { get; private set; }

    public static void Info(string message) => Write(message);

    public static void Warning(string message) => Write("warning: " + message);

    public static void Error(string message) => Write("error: " + message);

    public static void Exception(string context, Exception exception)
    {
        ExceptionCount++;
        Write($"exception in {context}: {exception.GetType().Name}: {exception.Message}\n{exception.StackTrace}");
    }

    /// <summary>
    /// Starts a new <see cref="FileName"/> in <paramref name="directory"/>, keeping the last one as ".1".
    /// Returns false, with the log left as it was, when the folder cannot hold it.
    /// </summary>
    public static bool OpenFile(string directory)
    {
        var path = Path.Combine(directory, FileName);
        StreamWriter writer;
        try
        {
            Directory.CreateDirectory(directory);
            if (File.Exists(path)) File.Move(path, path + ".1", overwrite: true);
            writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return false;
        }
        CloseFile();
        lock (gate)
        {
            file = writer;
            FilePath = path;
        }
        return true;
    }

    public static void CloseFile()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
            FilePath = null;
        }
    }

    public static void AddListener(Action<string> listener)
    {
        lock (gate) listeners.Add(listener);
    }

    public static void RemoveListener(Action<string> listener)
    {
        lock (gate) listeners.Remove(listener);
    }

    public static void Reset()
    {
        lock (gate) recent.Clear();
        ExceptionCount = 0;
    }

    static void Write(string line)
    {
        Action<string>[] toTell;
        lock (gate)
        {
            if (recent.Count == RecentLimit) recent.RemoveAt(0);
            recent.Add(line);
            toTell = listeners.ToArray();
            WriteToFile(line);
        }
        if (WriteToConsole) (ConsoleWriter ?? Console.Error).WriteLine(line);
        foreach (var listener in toTell) listener(line);
    }

    /// <summary>A full disk or a pulled drive ends the file, not the run.</summary>
    static void WriteToFile(string line)
    {
        if (file is null) return;
        try
        {
            file.WriteLine(line);
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
            var broken = file;
            file = null;
            FilePath = null;
            try
            {
                broken.Dispose();
            }
            catch (IOException)
            {
                // The lines it still held are lost with the file.
            }
        }
    }
}
