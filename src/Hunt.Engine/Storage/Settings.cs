namespace Hunt.Engine.Storage;

/// <summary>The game's view of the running host's settings store: named ints and strings, absent ones read 0 or empty.</summary>
public static class Settings
{
    static SettingsStore store = SettingsStore.InMemory();

    public static SettingsStore Store
    {
        get => store;
        set => store = value ?? throw new ArgumentNullException(nameof(value));
    }

    public static int GetInt(string key, int defaultValue = 0) => store.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => store.SetInt(key, value);

    public static string GetString(string key, string defaultValue = "") => store.GetString(key, defaultValue);

    public static void SetString(string key, string value) => store.SetString(key, value);

    public static bool HasKey(string key) => store.HasKey(key);

    /// <summary>Writes the store to disk now, if anything changed.</summary>
    public static void Save() => store.Save();
}
