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
    private bool hasSetAside;

    public FilePreferences(DataFolder folder)
    {
        this.folder = folder;
        values = Load();
        writer = new SaveWriter(folder.Notices, folder.PathOf(FileName), folder.PathOf(CopyName));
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

    /// <summary>
    /// The save, or its copy where that was written later: each file is written on its own, so the copy may hold progress
    /// that the save could not take. Where neither can be read the game begins anew, and the player hears of it.
    /// </summary>
    private PreferenceValues Load()
    {
        var save = Read(FileName);
        var copy = Read(CopyName);
        if (save is not null && (copy is null || copy.Value.Text == save.Value.Text || WrittenAt(FileName) >= WrittenAt(CopyName)))
            return save.Value.Values;
        if (copy is not null)
        {
            Log.Warning(save is null
                ? $"Progress is restored from the last good copy, {CopyName}."
                : $"Progress is restored from {CopyName}, which was saved after {FileName}.");
            isChanged = true;
            return copy.Value.Values;
        }

        if (hasSetAside)
        {
            Log.Warning("No save could be read, so the game begins anew; the damaged files are kept beside it.");
            folder.Notices.Tell(StorageNotice.BegunAnew);
        }

        return new PreferenceValues();
    }

    private DateTime WrittenAt(string name) => File.GetLastWriteTimeUtc(folder.PathOf(name));

    private (PreferenceValues Values, string Text)? Read(string name)
    {
        var path = folder.PathOf(name);
        try
        {
            if (!Path.Exists(path))
                return null;
            var text = SafeFile.IsFile(path) ? File.ReadAllText(path) : null;
            if (text is not null && PreferenceValues.Parse(text) is { } read)
                return (read, text);

            // A folder or a broken link in the save's place would refuse every save from now on.
            var aside = SafeFile.SetAside(path);
            hasSetAside = true;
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
