/*
 * Builds the configuration text from RemoteConfigManager and rewrites the whole label each time.
 * Open shows the object, subscribes to finished fetches and calls Init; while subscribed, a
 * finished fetch calls Init again. Close and destruction unsubscribe. WhenCreated has to run
 * before Subscribe can do anything, because it stores the manager on which the handler hangs.
 */
using System.Globalization;
using System.Text;
using Countersteer.Game.Core;
using Countersteer.Platform.RemoteConfig;

namespace Countersteer.Game.DevTools.Debug.Runtime;

/// <summary>
/// The testers' view of the configuration: every key with the value in force, when it was last fetched and how that went, a
/// fetch on request and the switch of the networking window. Whatever the service sent is shown as it stands, never as tags.
/// </summary>
public sealed class DebugRuntimeUiPanel : SingletoneNulleble<DebugRuntimeUiPanel>
{
    private RemoteConfigManager? manager;
    /// <summary>
    /// Tells whether the handler hangs on the manager now, so that opening the panel twice does not
    /// add it twice and rebuild the text twice per fetch.
    /// </summary>
    private bool isSubscribed;

    public bool HideInAwake { get; init; } = true;
    public Color ColorHeader { get; init; } = Color.White;
    public Color ColorKey { get; init; } = Color.White;
    public Color ColorValue { get; init; } = Color.White;
    public required Label m_Text { get; init; }
    public required Button m_ButtonHide { get; init; }
    public required Button m_ButtonFetch { get; init; }
    public required Button m_ButtonPhotonDebug { get; init; }

    /// <summary>The tags that each named style of the text stands for.</summary>
    public IReadOnlyDictionary<string, (string Open, string Close)> StyleSheet { get; init; } =
        new Dictionary<string, (string Open, string Close)>();

    public void Open()
    {
        SceneObject.SetActive(true);
        Subscribe(true);
        Init();
    }

    public void Close()
    {
        SceneObject.SetActive(false);
        Subscribe(false);
    }

    public void Init()
    {
        m_Text.Text = "";
        var text = new StringBuilder();
        text.Append(Styled("c3", Utility.SetColorStringOnText("Remote Config:", ColorHeader))).Append('\n');
        // Falls back to the shared instance, so Init can also run before WhenCreated has stored
        // it.
        var config = manager ?? RemoteConfigManager.Instance;
        foreach (var entry in config.RemoteConfigValues)
        {
            // The entry's type picks the getter. Doubles follow the current culture, so a half may
            // read 0.5 or 0,5. A type not listed gives null, which leaves a blank line instead of
            // an entry.
            var value = entry.type switch
            {
                RemoteConfigValueType.Type.Int => config.GetValueInt(entry.key).ToString(CultureInfo.InvariantCulture),
                RemoteConfigValueType.Type.Double => config.GetValueDouble(entry.key).ToString(CultureInfo.CurrentCulture),
                RemoteConfigValueType.Type.Bool => config.GetValueBoolean(entry.key) ? "True" : "False",
                RemoteConfigValueType.Type.String => config.GetValueString(entry.key),
                _ => null,
            };
            if (value is not null)
                text.Append(Line(entry.key, value));
            else
                text.Append('\n');
        }

        text.Append('\n');
        // Without fetch information the whole section is left out and the text ends after the
        // values.
        if (config.ConfigInfo is { } info)
        {
            text.Append(Styled("c1", Utility.SetColorStringOnText("Info:", ColorHeader))).Append('\n');
            text.Append(Line("LastFetchTime", config.LastFetchTime.ToString(CultureInfo.CurrentCulture)));
            text.Append(Line("LastFetchStatus", info.LastFetchStatus.ToString()));
            if (info.LastFetchStatus != FetchStatus.Success)
                text.Append(Line("LastFetchFailureReason", info.LastFetchFailureReason.ToString()));
        }

        m_Text.Text = text.Append('\n').ToString();
    }

    public void Instance_OnFetchComplete(FetchInfo info) => Init();

    protected override void WhenCreated()
    {
        manager = RemoteConfigManager.Instance;
        m_ButtonHide.Clicked += Close;
        m_ButtonFetch.Clicked += manager.FetchDataAsync;
        m_ButtonPhotonDebug.Clicked += ToggleNetworkWindow;
        if (HideInAwake)
            Close();
    }

    // The configuration outlives every scene; a handler left on it would keep a destroyed panel writing.
    protected override void WhenDestroyed() => Subscribe(false);

    private static void ToggleNetworkWindow()
    {
        // The window's static Instance is the only state of this switch: if present, the window is
        // taken down, otherwise it is created on a new object and enabled.
        if (PhotonDebugInfo.Instance is not null)
        {
            PhotonDebugInfo.DisableAndDestroy();
            return;
        }

        new SceneObject(nameof(PhotonDebugInfo)).Spawn().Add<PhotonDebugInfo>();
        PhotonDebugInfo.Enable();
    }

    private void Subscribe(bool isWanted)
    {
        if (manager is null || isSubscribed == isWanted)
            return;
        if (isWanted)
            manager.OnFetchComplete += Instance_OnFetchComplete;
        else
            manager.OnFetchComplete -= Instance_OnFetchComplete;
        isSubscribed = isWanted;
    }

    /// <summary>
    /// Escaping comes before colouring; the other way round, the colour tags themselves would be
    /// escaped and shown as text.
    /// </summary>
    private string Line(string key, string value) =>
        $"{Utility.SetColorStringOnText(RichText.Escape(key), ColorKey)}: {Utility.SetColorStringOnText(RichText.Escape(value), ColorValue)}\n";

    /// <summary>
    /// A style missing from StyleSheet leaves the text unwrapped, so the panel also works with the
    /// empty default.
    /// </summary>
    private string Styled(string style, string text) =>
        StyleSheet.TryGetValue(style, out var tags) ? tags.Open + text + tags.Close : text;
}
