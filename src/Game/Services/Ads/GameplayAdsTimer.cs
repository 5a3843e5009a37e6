/*
 * Shows text that its caller has already formatted; Open resets it to 00:00 before the object
 * appears, so the last countdown's text is not seen.
 */
using Countersteer.Game.Core;

namespace Countersteer.Game.Services.Ads;

/// <summary>The label that warns of a timed interstitial.</summary>
public sealed class GameplayAdsTimer : SingletoneNulleble<GameplayAdsTimer>
{
    public required Label m_TextTimer { get; init; }

    public void Open()
    {
        UpdateTextTimer("00:00");
        SceneObject.SetActive(true);
    }

    public void Close() => SceneObject.SetActive(false);

    public void UpdateTextTimer(string time) => m_TextTimer.Text = time;
}
