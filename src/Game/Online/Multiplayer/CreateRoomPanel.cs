/*
 * Gathers a name, a map and a player limit, and hands them to the lobby controller to make the
 * room. Init has to run first, since it stores that controller and subscribes the buttons. Each
 * Open fills in a fresh random name and the highest limit, but the map buttons are built only the
 * first time. CreateRoom reads the choices back and closes the panel without waiting for the
 * server's answer.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Core.Startup;
using Countersteer.Game.Core.Widgets;
using Countersteer.Game.Online.Multiplayer.WordGuard;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Game.Online.Multiplayer;

/// <summary>Names a new room, picks its map and how many may play in it.</summary>
public sealed class CreateRoomPanel : Panel
{
    private readonly List<CreatedRoomMapButton> m_Buttons = [];
    private readonly ToggleGroup group = new();
    private LobbyController? m_LobbyController;

    public required InputField m_InputFieldNameRoom { get; init; }
    public required Func<CreatedRoomMapButton> MakeMapButton { get; init; }
    public required SceneObject m_ContentMaps { get; init; }
    public required Stepper m_StepperMaxPlayers { get; init; }
    public required Button m_ButtonCreate { get; init; }
    public required Button m_ButtonCancel { get; init; }

    public IReadOnlyList<MapsInMultiplayerMode> m_Maps { get; } = Enum.GetValues<MapsInMultiplayerMode>();

    public void Init(LobbyUiManager manager, LobbyController controller)
    {
        m_LobbyController = controller;
        m_ButtonCreate.Clicked += CreateRoom;
        m_ButtonCancel.Clicked += Close;
        m_InputFieldNameRoom.EditEnded += EndEdit;
    }

    public override Panel Open()
    {
        base.Open();
        m_InputFieldNameRoom.Text = GetRandomNameRoom();
        if (m_Buttons.Count == 0)
        {
            foreach (var map in m_Maps)
            {
                var button = MakeMapButton();
                m_ContentMaps.AddChild(button.SceneObject);
                // The list is still empty only for the first map, so that one alone starts
                // switched on.
                button.Init(Loader.instance.FindFreerunScene((int)map)?.IconSceneInGame, map, group, m_Buttons.Count == 0);
                m_Buttons.Add(button);
            }
        }

        // A configured limit under 2 is raised to 2, so the range never turns inside out: 0 gives
        // 2 to 2, and 8 gives 2 to 8.
        var most = RemoteConfigManager.Instance.GetValueInt(KeysType.max_players_count_in_room);
        (m_StepperMaxPlayers.Wrap, m_StepperMaxPlayers.Minimum, m_StepperMaxPlayers.Maximum) = (true, 2, Math.Max(2, most));
        m_StepperMaxPlayers.Value = m_StepperMaxPlayers.Maximum;

        // Both ends lead round to the other, so neither arrow is ever spent.
        m_StepperMaxPlayers.m_ButtonDown.Interactable = m_StepperMaxPlayers.m_ButtonUp.Interactable = true;
        return this;
    }

    public static string GetRandomNameRoom() => $"Room {Rng.Range(0, 99999)}";

    public void EndEdit(string text)
    {
        if (string.IsNullOrWhiteSpace(m_InputFieldNameRoom.Text) || WordGuardFilter.IsContainsBadWord(m_InputFieldNameRoom.Text))
            m_InputFieldNameRoom.Text = GetRandomNameRoom();
    }

    public void CreateRoom()
    {
        // Checked again here, so a blank name never reaches the trim below, which therefore cannot
        // leave it empty.
        EndEdit(m_InputFieldNameRoom.Text);
        var map = m_Buttons.FirstOrDefault(static button => button.IsOn)?.Map ?? MapsInMultiplayerMode.Bussiness;
        m_LobbyController?.CreateNewRoom(m_InputFieldNameRoom.Text.Trim(), m_StepperMaxPlayers.Value, map);
        Close();
    }
}
