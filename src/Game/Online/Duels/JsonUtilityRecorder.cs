using Countersteer.Platform;
using Countersteer.Platform.Storage;

namespace Countersteer.Game.Online.Duels;

/// <summary>The developer's local ghost file.</summary>
public static class JsonUtilityRecorder
{
    public const string name = "/test.json";

    public static string path => PlatformServices.Current.Data.PathOf(name.TrimStart('/'));

    public static void Save(RecordsSaveData data) => SafeFile.TryReplace(path, data.ToJson());

    /// <summary>Null, with a line in the log, when the file is missing or holds no record that can be replayed.</summary>
    public static RecordsSaveData? Load()
    {
        var record = LoadString() is { } text ? RecordsSaveData.FromJson(text) : null;
        if (record is null)
            Log.Warning($"There is no ghost to replay in {path}.");
        return record;
    }

    public static string? LoadString() => SafeFile.TryRead(path);
}
