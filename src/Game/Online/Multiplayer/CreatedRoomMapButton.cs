/*
 * Ties one map to a toggle in a shared group; the create panel later finds the chosen map by
 * looking for the button whose toggle is on.
 */
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Game.Online.Multiplayer;

/// <summary>One map to choose for a new room.</summary>
public sealed class CreatedRoomMapButton : Component
{
    public required Image m_ImageMap { get; init; }
    public required Toggle m_Toggle { get; init; }
    public Label? m_TextName { get; init; }
    public MapsInMultiplayerMode Map { get; private set; }
    public bool IsOn => m_Toggle.IsOn;

    public void Init(Sprite? sprite, MapsInMultiplayerMode map, ToggleGroup group, bool isOn)
    {
        (m_ImageMap.Sprite, Map, m_Toggle.Group) = (sprite, map, group);
        m_Toggle.IsOn = isOn;
        m_TextName?.Text = map.GetLocalizeString();
    }
}
