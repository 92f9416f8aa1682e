namespace Hunt.Engine.Storage;

/// <summary>
/// Named int and string settings that outlive the process (unlocks, progress, rewards).
/// Reads and writes only touch memory; <see cref="Save"/> writes the file when something
/// changed. The host decides when to save. A key holds one value: setting an int on a
/// string key replaces the string.
/// </summary>
public sealed class SettingsStore
{
    private readonly Dictionary<string, object> values;
    private readonly Action<string>? log;
    private SettingsFile? file;

    private SettingsStore(Dictionary<string, object> values, SettingsFile? file, Action<string>? log)
    {
        this.values = values;
        this.file = file;
        this.log = log;
    }

    /// <summary>True when a value changed since the last <see cref="Save"/>.</summary>
    public bool IsDirty { get; private set; }

    /// <summary>False for in-memory stores and after the disk refused a write.</summary>
    public bool IsPersistent => file is not null;

    /// <summary>The settings file, or null when nothing is written to disk.</summary>
    public string? FilePath => file?.Path;

    /// <summary>
    /// Opens the settings file in <paramref name="directory"/>, creating the directory if
    /// needed. Never throws on a damaged file or an unusable directory: damage is moved aside
    /// and the last good copy used; an unusable directory leaves a store that only lives in memory.
    /// </summary>
    public static SettingsStore Open(string directory, Action<string>? log = null)
    {
        ArgumentNullException.ThrowIfNull(directory);
        SettingsFile? file = SettingsFile.TryCreate(directory, log);
        if (file is null)
        {
            return new SettingsStore(new Dictionary<string, object>(StringComparer.Ordinal), null, log);
        }
        Dictionary<string, object> values = file.Load(out bool recovered);
        // A recovered state is rewritten on the next save, so the file itself is good again.
        return new SettingsStore(values, file, log) { IsDirty = recovered };
    }

    /// <summary>A store with no file behind it, for tests and tools.</summary>
    public static SettingsStore InMemory() =>
        new(new Dictionary<string, object>(StringComparer.Ordinal), null, null);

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
        if (values.TryGetValue(key, out object? old) && old is int number && number == value)
        {
            return;
        }
        values[key] = value;
        IsDirty = true;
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
        if (values.TryGetValue(key, out object? old) && old is string text && text == value)
        {
            return;
        }
        values[key] = value;
        IsDirty = true;
    }

    /// <summary>
    /// Writes the file if anything changed. If the disk refuses, logs once and carries on in
    /// memory for the rest of the session rather than retrying every frame.
    /// </summary>
    public void Save()
    {
        if (!IsDirty)
        {
            return;
        }
        IsDirty = false;
        if (file is null || file.TryWrite(values, out string error))
        {
            return;
        }
        log?.Invoke($"settings: could not save {file.Path} ({error}); settings are kept in memory only from now on");
        file = null;
    }

    /// <summary>Every key with its int or string value, sorted by key, for reports.</summary>
    public IReadOnlyDictionary<string, object> Snapshot() =>
        new SortedDictionary<string, object>(values, StringComparer.Ordinal);
}
