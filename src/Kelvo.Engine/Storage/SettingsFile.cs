using System.Text.Json;

namespace Kelvo.Engine;

/// <summary>The save file and its backup. At every instant one of the two is whole.</summary>
internal sealed class SettingsFile(string folder, Log log)
{
    private readonly string current = Path.Combine(folder, "settings.json");
    private readonly string backup = Path.Combine(folder, "settings.backup.json");
    private readonly string draft = Path.Combine(folder, "settings.new.json");

    public Dictionary<string, Setting> Load() => Read(current) ?? Read(backup) ?? [];

    /// <summary>Writes a new file, forces it to disk and renames it over the old one, which stays as the backup.</summary>
    public void Save(List<KeyValuePair<string, Setting>> values)
    {
        Directory.CreateDirectory(folder);
        using (var stream = File.Create(draft))
        {
            SettingsJson.Write(stream, values);
            stream.Flush(flushToDisk: true);
        }
        if (File.Exists(current)) File.Replace(draft, current, backup);
        else File.Move(draft, current);
    }

    private Dictionary<string, Setting>? Read(string path)
    {
        if (!File.Exists(path)) return null;
        try
        {
            using var stream = File.OpenRead(path);
            return SettingsJson.Read(stream);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException || FileFailure.Is(failure))
        {
            log.Warning($"{Path.GetFileName(path)} is damaged: {failure.Message}");
            SetAside(path);
            return null;
        }
    }

    /// <summary>Keeps a damaged file where no later save overwrites it or takes it for a backup.</summary>
    private void SetAside(string path)
    {
        var kept = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"settings.damaged-{number}.json"))
            .First(name => !Path.Exists(name));
        try
        {
            File.Move(path, kept);
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            log.Warning($"The damaged file can't be set aside: {failure.Message}");
        }
    }
}
