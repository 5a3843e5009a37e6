namespace Countersteer.Platform.Storage;

/// <summary>Preferences in a JSON file. Only the state at the end of a frame reaches the disk, so a purchase is never half stored.</summary>
public sealed class FilePreferences : IPreferences, IDisposable
{
    public const string FileName = "prefs.json";
    public const string CopyName = "prefs.last-good.json";

    private readonly DataFolder folder;
    private readonly PreferenceValues values;
    private readonly SaveWriter writer;
    private bool isChanged;

    public FilePreferences(DataFolder folder)
    {
        this.folder = folder;
        values = Read(FileName) ?? Recover() ?? new PreferenceValues();
        writer = new SaveWriter(folder.PathOf(FileName), folder.PathOf(CopyName));
    }

    public int GetInt(string key, int fallback) => values.Ints.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback) => values.Floats.GetValueOrDefault(key, fallback);

    public string GetText(string key, string fallback) => values.Texts.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value) => Set(values.Ints, key, value);

    public void SetFloat(string key, float value) => Set(values.Floats, key, value);

    public void SetText(string key, string value) => Set(values.Texts, key, value);

    public bool Has(string key) => values.Ints.ContainsKey(key) || values.Floats.ContainsKey(key) || values.Texts.ContainsKey(key);

    public void Delete(string key) => isChanged |= values.Remove(key);

    /// <summary>Declares the values whole, and sends them to the disk if they have changed.</summary>
    public void Commit()
    {
        if (!isChanged)
            return;
        isChanged = false;
        writer.Offer(values.Copy());
    }

    public void Dispose()
    {
        Commit();
        writer.Dispose();
    }

    private void Set<T>(Dictionary<string, T> table, string key, T value) where T : IEquatable<T>
    {
        if (table.TryGetValue(key, out var old) && old.Equals(value))
            return;
        values.Remove(key);
        table[key] = value;
        isChanged = true;
    }

    private PreferenceValues? Recover()
    {
        if (Read(CopyName) is not { } copy)
            return null;
        Log.Warning($"Progress is restored from the last good copy, {CopyName}.");
        isChanged = true;
        return copy;
    }

    private PreferenceValues? Read(string name)
    {
        var path = folder.PathOf(name);
        try
        {
            if (!File.Exists(path))
                return null;
            if (PreferenceValues.Parse(File.ReadAllText(path)) is { } read)
                return read;

            var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(static free => !Path.Exists(free));
            File.Move(path, aside);
            Log.Warning($"{name} is damaged and has been set aside as {Path.GetFileName(aside)}.");
            return null;
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            // Going on would replace a save that may be perfectly good.
            throw new StartupException($"Cannot read the saved game \"{path}\": {failure.Message}", failure);
        }
    }
}
