namespace Hunt.Engine.Storage;

/// <summary>
/// Named int and string settings that outlive the process (unlocks, progress, rewards).
/// Reads and writes only touch memory; <see cref="Save"/> writes the file when something
/// changed. The host decides when to save. A key holds one value: setting an int on a
/// string key replaces the string, unless the store was opened with the keys that hold strings.
/// </summary>
public sealed class SettingsStore : IDisposable
{
    private readonly Dictionary<string, object> values;
    private readonly HashSet<string> changed = new(StringComparer.Ordinal);
    private readonly IReadOnlySet<string>? stringKeys;
    private readonly Action<string>? log;
    private readonly SettingsFile? file;
    private bool failing;

    private SettingsStore(Dictionary<string, object> values, SettingsFile? file, IReadOnlySet<string>? stringKeys, Action<string>? log)
    {
        this.values = values;
        this.file = file;
        this.stringKeys = stringKeys;
        this.log = log;
    }

    /// <summary>
    /// Raised with every key and value just before they are written to the file, so that a watcher that outlives a
    /// crash of the game knows what the file may hold.
    /// </summary>
    public event Action<IReadOnlyDictionary<string, object>>? Writing;

    /// <summary>True when a value changed since the last <see cref="Save"/> that reached the disk.</summary>
    public bool IsDirty { get; private set; }

    /// <summary>False for in-memory stores and for a directory that could not be used or read.</summary>
    public bool IsPersistent => file is not null;

    /// <summary>The settings file, or null when nothing is written to disk.</summary>
    public string? FilePath => file?.Path;

    /// <summary>
    /// Opens the settings file in <paramref name="directory"/>, creating the directory if
    /// needed. Never throws on a damaged file or an unusable directory: damage is moved aside
    /// and the last good copy used; an unusable or unreadable directory leaves a store that only lives in memory.
    /// With <paramref name="stringKeys"/>, only those keys hold strings and all others whole numbers;
    /// a file where one does not is damaged.
    /// </summary>
    public static SettingsStore Open(string directory, Action<string>? log = null, IReadOnlySet<string>? stringKeys = null)
    {
        ArgumentNullException.ThrowIfNull(directory);
        SettingsFile? file = SettingsFile.TryCreate(directory, stringKeys, log);
        if (file is null)
        {
            return new SettingsStore(new Dictionary<string, object>(StringComparer.Ordinal), null, stringKeys, log);
        }
        if (!file.TryLoad(out Dictionary<string, object> values, out bool recovered))
        {
            file.Dispose();
            return new SettingsStore(values, null, stringKeys, log);
        }
        // A recovered state is rewritten on the next save, so the file itself is good again.
        return new SettingsStore(values, file, stringKeys, log) { IsDirty = recovered };
    }

    /// <summary>A store with no file behind it, for tests and tools.</summary>
    public static SettingsStore InMemory() =>
        new(new Dictionary<string, object>(StringComparer.Ordinal), null, null, null);

    /// <summary>True when <paramref name="path"/> is the settings file of <paramref name="directory"/> or one of its companions.</summary>
    public static bool IsStoreFile(string directory, string path)
    {
        ArgumentNullException.ThrowIfNull(directory);
        ArgumentNullException.ThrowIfNull(path);
        return SettingsFile.IsOwnFile(directory, path);
    }

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.ContainsKey(key);
    }

    /// <summary>The int under <paramref name="key"/>, or the default when absent or a string.</summary>
    public int GetInt(string key, int defaultValue = 0)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.TryGetValue(key, out object? value) && value is int number ? number : defaultValue;
    }

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        // What the store writes it must be able to read back as good.
        if (stringKeys is not null && stringKeys.Contains(key))
        {
            throw new ArgumentException($"\"{key}\" holds text, not a number", nameof(key));
        }
        if (values.TryGetValue(key, out object? old) && old is int number && number == value)
        {
            return;
        }
        Change(key, value);
    }

    /// <summary>The string under <paramref name="key"/>, or the default when absent or an int.</summary>
    public string GetString(string key, string defaultValue = "")
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.TryGetValue(key, out object? value) && value is string text ? text : defaultValue;
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        if (stringKeys is not null && !stringKeys.Contains(key))
        {
            throw new ArgumentException($"\"{key}\" holds a number, not text", nameof(key));
        }
        if (values.TryGetValue(key, out object? old) && old is string text && text == value)
        {
            return;
        }
        Change(key, value);
    }

    /// <summary>
    /// Writes the file if anything changed. If the disk refuses, logs once and tries again at the next
    /// save, until a write gets through.
    /// </summary>
    public void Save()
    {
        if (!IsDirty)
        {
            return;
        }
        if (file is null || values.Count == 0)
        {
            IsDirty = false;
            return;
        }
        Writing?.Invoke(Snapshot());
        if (!file.TryWrite(values, changed, out string error))
        {
            if (!failing)
            {
                log?.Invoke($"settings: could not save {file.Path} ({error}); trying again at the next save");
            }
            failing = true;
            return;
        }
        if (failing)
        {
            log?.Invoke($"settings: saved {file.Path} again");
        }
        failing = false;
        IsDirty = false;
        changed.Clear();
    }

    /// <summary>Every key with its int or string value, sorted by key, for reports.</summary>
    public IReadOnlyDictionary<string, object> Snapshot() =>
        new SortedDictionary<string, object>(values, StringComparer.Ordinal);

    /// <summary>Lets another copy of the game own the directory; values stay readable, and saves still work.</summary>
    public void Dispose() => file?.Dispose();

    private void Change(string key, object value)
    {
        values[key] = value;
        changed.Add(key);
        IsDirty = true;
    }
}
