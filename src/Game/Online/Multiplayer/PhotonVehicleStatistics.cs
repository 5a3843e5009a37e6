using Countersteer.Game.Online.Multiplayer.TopPlayers;
using Countersteer.Game.Vehicle.Drift;
using Countersteer.Game.Vehicle.Torvik;
using Countersteer.Platform.Rooms;

namespace Countersteer.Game.Online.Multiplayer;

/// <summary>A car's best single drift in the room: taken from its drift counter by its owner, and streamed to everyone else.</summary>
public sealed class PhotonVehicleStatistics : Component, IStreamed
{
    private DriftCounter? m_DriftCounter;
    private VehicleController? m_VehicleController;
    private int m_LastBestScoreInOne = -1;
    private bool isRegistered;

    /// <summary>Raised when the best changes, and on the owner's side after every drift that equals it.</summary>
    public event Action? OnUpdateBestScoreInOne;

    public int BestScoreInOne { get; private set; }
    public NetworkView? PhotonView { get; private set; }

    public void Init(VehicleController controller)
    {
        (m_VehicleController, PhotonView) = (controller, Get<NetworkView>());
        if (PhotonView is not null && !PhotonView.Observed.Contains(this))
            PhotonView.Observed.Add(this);
        if (PhotonView is { IsMine: true })
        {
            m_DriftCounter = Get<DriftCounter>();
            m_DriftCounter?.OnDriftEnd += DriftScoreinOne;
        }

        Register();
    }

    /// <summary>For a car that started before the board's model arrived.</summary>
    public void Register()
    {
        if (isRegistered || m_VehicleController is null || TopPlayersController.Instance is not { } board)
            return;
        isRegistered = true;
        board.Registry(this);
    }

    public void Exchange(StateStream stream)
    {
        if (m_VehicleController is null)
            return;
        if (stream.IsWriting)
        {
            stream.Write(BestScoreInOne);
        }
        else if (stream.TryRead(out int best) && best >= 0 && best != m_LastBestScoreInOne)
        {
            BestScoreInOne = m_LastBestScoreInOne = best;
            OnUpdateBestScoreInOne?.Invoke();
        }
    }

    protected override void WhenDestroyed()
    {
        m_DriftCounter?.OnDriftEnd -= DriftScoreinOne;
        if (isRegistered)
            TopPlayersController.Instance?.Unregistry(this);
    }

    private void DriftScoreinOne()
    {
        var best = m_DriftCounter?.BestScore ?? 0;
        if (best < BestScoreInOne)
            return;
        BestScoreInOne = (int)best;
        OnUpdateBestScoreInOne?.Invoke();
    }
}
