namespace Hunt.Engine.Platform;

/// <summary>The diagnostic log: every line goes to stderr and to the listeners (tests, the report).</summary>
public static class Log
{
    // Pictures and sounds are made on worker threads at start, and may have something to say.
    static readonly Lock gate = new();
    static readonly List<Action<string>> listeners = new();

    public static bool WriteToConsole { get; set; } = true;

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
        }
        if (WriteToConsole) Console.Error.WriteLine(line);
        foreach (var listener in toTell) listener(line);
    }
}
