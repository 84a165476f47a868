namespace Kelvo.Engine;

/// <summary>
/// Named integers, floats and texts that outlive the run. Values live in memory and are saved only at the end of a
/// frame, so a price and its purchase reach the disk together or not at all. For the main thread only.
/// </summary>
public sealed class SettingsStore : IDisposable
{
    /// <summary>How long a change waits for others before it is saved.</summary>
    private const float SaveDelaySeconds = 1.5f;

    private readonly Dictionary<string, Setting> values;
    private readonly BackgroundSaver? saver;
    private bool changed;
    private bool flushRequested;
    private float waited;

    private SettingsStore(Dictionary<string, Setting> values, BackgroundSaver? saver) =>
        (this.values, this.saver) = (values, saver);

    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>Raised as each save is handed over, with the store as it is saved.</summary>
    public event Action<SettingsStore>? Saved;

    /// <summary>Whether the latest save failed. Saving is tried again until it works.</summary>
    public bool WriteFailed => saver is { Failed: true };

    private bool Unsaved => changed || WriteFailed;

    /// <summary>A store that never touches the disk.</summary>
    public static SettingsStore InMemory() => new([], null);

    /// <summary>Loads the folder's save, or its backup when the save is damaged, and saves there from now on.</summary>
    public static SettingsStore Open(string folder, Log log)
    {
        var file = new SettingsFile(folder, log);
        return new(file.Load(), new BackgroundSaver(file, log));
    }

    public int GetInt(string key, int fallback = 0) => Find(key, SettingKind.Int) is { } found ? (int)found.Number : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        Find(key, SettingKind.Float) is { } found ? (float)found.Number : fallback;

    public string GetText(string key, string fallback = "") => Find(key, SettingKind.Text)?.Text ?? fallback;

    public void SetInt(string key, int value) => Set(key, new(SettingKind.Int, value));

    /// <summary>Stores a float. Infinity and not-a-number cannot be saved, and leave the old value.</summary>
    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value)) Set(key, new(SettingKind.Float, value));
    }

    public void SetText(string key, string value) => Set(key, new(SettingKind.Text, Text: value));

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>A store in memory that holds what this one holds now.</summary>
    public SettingsStore Copy() => new(new(values), null);

    public void Delete(string key) => changed |= values.Remove(key);

    public void Clear()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Asks for a save at the end of this frame.</summary>
    public void Flush() => flushRequested = true;

    /// <summary>Hands the frame's final state to the saving thread if a save is due.</summary>
    public void EndFrame(float realSeconds)
    {
        if (Unsaved)
        {
            waited += realSeconds;
            if (flushRequested || waited >= SaveDelaySeconds) Save();
        }
        flushRequested = false;
    }

    /// <summary>Saves what is unsaved and waits for the disk.</summary>
    public void Dispose()
    {
        if (Unsaved) Save();
        saver?.Dispose();
    }

    private Setting? Find(string key, SettingKind kind) =>
        values.TryGetValue(key, out var found) && found.Kind == kind ? found : null;

    private void Set(string key, Setting value)
    {
        if (values.TryGetValue(key, out var old) && old == value) return;
        values[key] = value;
        changed = true;
    }

    private void Save()
    {
        saver?.Submit(values);
        (changed, waited) = (false, 0);
        Saved?.Invoke(this);
    }
}
