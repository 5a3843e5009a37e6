namespace Countersteer.Platform.RemoteConfig;

/// <summary>Values that replace the game's defaults without a new build. It calls back on the main thread, on a later frame.</summary>
public interface IRemoteConfig
{
    /// <summary>Each value is a number, a boolean or a text.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    void Fetch(Action<FetchInfo> ended);

    /// <summary>Puts the values last fetched into force, for this run and the later ones.</summary>
    void Activate(Action ended);

    /// <summary>The value in force, or else the default; none for an unknown key.</summary>
    RemoteValue? Find(string key);
}
