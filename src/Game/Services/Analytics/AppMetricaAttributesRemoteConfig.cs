/*
 * Sends each configuration value, except the ignored keys, to analytics as an attribute under its
 * own key. The entry's type picks both the getter and the way a local value is marked.
 */
using Countersteer.Game.Core;

namespace Countersteer.Game.Services.Analytics;

/// <summary>After every fetch, reports the configuration that this player has. A minus marks a value that was taken locally.</summary>
public sealed class AppMetricaAttributesRemoteConfig : Component
{
    public string[] m_IgnoreKeys { get; init; } = [];

    protected override void WhenCreated()
    {
        RemoteConfigManager.Instance.OnFetchComplete += _ => SendAttributes();
        // A failed fetch is reported too, since the player still plays with some values, and the
        // marks show which are local.
        RemoteConfigManager.Instance.OnFetchFailure += _ => SendAttributes();
    }

    private void SendAttributes()
    {
        var (config, analytics) = (RemoteConfigManager.Instance, Metrica.instance);
        foreach (var entry in config.RemoteConfigValues.Where(entry => !m_IgnoreKeys.Contains(entry.key)))
        {
            var key = entry.key;
            var isLocal = PlayerProfile.RemoteConfing_IsMarkAsLocalValue(key);
            switch (entry.type)
            {
                case RemoteConfigValueType.Type.Int or RemoteConfigValueType.Type.Double:
                    var number = entry.type == RemoteConfigValueType.Type.Int ? config.GetValueInt(key) : config.GetValueDouble(key);
                    // Abs keeps the mark a minus whatever the sign: a local 5 and a local -5 are
                    // both sent as -5, where plain negation would turn -5 into 5.
                    analytics.SendYandexAppMetricaAttribute(isLocal ? -Math.Abs(number) : number, key);
                    break;
                case RemoteConfigValueType.Type.Bool:
                    // A boolean has no place for a minus, so it is sent without the mark.
                    analytics.SendYandexAppMetricaAttribute(config.GetValueBoolean(key), key);
                    break;
                case RemoteConfigValueType.Type.String:
                    // The mark is put in front of the text: a local "reward" is sent as "-reward".
                    analytics.SendYandexAppMetricaAttribute((isLocal ? "-" : "") + config.GetValueString(key), key);
                    break;
            }
        }
    }
}
