namespace Countersteer.Platform.Storage;

/// <summary>The device's key-value store. A key holds one value; read as another type, it gives the default.</summary>
public interface IPreferences
{
    int GetInt(string key, int fallback);

    float GetFloat(string key, float fallback);

    string GetText(string key, string fallback);

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetText(string key, string value);

    bool Has(string key);

    void Delete(string key);
}
