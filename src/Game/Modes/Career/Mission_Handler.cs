/*
 * Tracks a single mission from the first frame to its payout. FirstFrame reads the saved state and
 * the car's drift counter, then Init subscribes to the one event that fits the mission's type.
 * When the goal is met, the handler sets IsComplitte and announces it through the controller.
 * SaveProgress hears completions from the controller and pays through SaveMain or SaveAdditional.
 * The main mission pays money on every run but its box or cards once a season; an additional one
 * pays money and a star once a season.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Garage.LootBoxes;
using Countersteer.Game.Modes.Hub;
using Countersteer.Game.Services.Analytics;
using Countersteer.Game.Vehicle.Drift;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Game.Modes.Career;

/// <summary>Follows one mission of a career level, and pays its reward when it is done.</summary>
public sealed class Mission_Handler : Component
{
    /// <summary>
    /// SaveProgress can run several times after the main mission is done, once for each later
    /// completion; this keeps the payout to one per run.
    /// </summary>
    private bool isMainSaved;

    /// <summary>Done in this run as shown; for a no-crash mission, not yet lost.</summary>
    public bool Complited { get; private set; }

    /// <summary>Done in an earlier run of this season.</summary>
    public bool IsBeenComplited { get; private set; }

    public bool IsMainMission { get; private set; }
    public required MissionConfig mConfig { get; init; }
    /// <summary>
    /// Null when there is no car in the scene; missions that depend on it then subscribe to
    /// nothing.
    /// </summary>
    public DriftCounter? DriftCounterInSceneCar { get; private set; }
    public int hitsCar { get; private set; }
    public required int Index { get; init; }
    public int FlagsCounter { get; private set; }

    /// <summary>Counts as done in this run.</summary>
    public bool IsComplitte { get; private set; }

    /// <summary>The money this run actually paid for the mission: what the results may show.</summary>
    public int MoneyGranted { get; private set; }

    public MissionConfig.Mission Mission => mConfig.Missions[Index];

    /// <summary>
    /// Assumed to exist while the mission runs. WhenDestroyed asks for the instance itself, as the
    /// controller may be gone by then.
    /// </summary>
    private static MissionsController_Career Controller => MissionsController_Career.instance!;
    private static TemporarySettings Carried => TemporarySettings.instance;

    /// <summary>
    /// Needs DriftCounterInSceneCar to be set already. A race to a point has no case here, as it is
    /// completed through CompleteRace.
    /// </summary>
    public void Init()
    {
        Complited = IsComplitte;
        var counter = DriftCounterInSceneCar;
        switch (Mission.TypeMission)
        {
            case MissionConfig.Type.DriftsScoreinOne when counter is not null:
                counter.OnDriftScoreinOne += CheckMissionComplite;
                break;
            case MissionConfig.Type.DriftsTotalScore when counter is not null:
                counter.OnDriftTotalScore += CheckMissionComplite;
                break;
            case MissionConfig.Type.DriftAngle when counter is not null:
                counter.OnDriftAngle += CheckMissionComplite;
                break;
            case MissionConfig.Type.DriftInSpeed when counter is not null:
                counter.OnDriftSpeed += CheckMissionComplite;
                break;
            case MissionConfig.Type.CarCrash when counter is not null:
                counter.OnHitCar += CheckhitCar;
                break;
            case MissionConfig.Type.DriftFlags:
                Controller.OnFlagClaim += CheckFlagsCount;
                break;
            case MissionConfig.Type.EdgeDrift when GameManager.Instance is { } hub:
                hub.OnChangeEdgeScoreTotal += CheckMissionComplite;
                break;
        }
    }

    public void CheckMissionComplite(int value)
    {
        // Reaching the target is enough: for 5000, a value of 4999 is passed over and 5000
        // completes. Only the main mission is barred once the run is over; an additional one can
        // still be completed.
        if (Complited || value < Mission.Target || IsMainMission && Controller.IsRunOver)
            return;

        // Set before the announcement, because SaveProgress pays nothing while IsComplitte is
        // false.
        IsComplitte = Complited = true;
        Unsubscribe();
        Controller.AnnounceComplete(Mission.MissionID);
    }

    /// <summary>
    /// Goes on counting past the target, so that the hub's figure shows all flags collected.
    /// </summary>
    public void CheckFlagsCount()
    {
        FlagsCounter++;
        if (GameManager.Instance is { } hub)
            hub.collectedFlags = FlagsCounter;
        // With a target of 3, the third flag announces the mission and a fourth only raises the
        // counter.
        if (FlagsCounter >= Mission.Target && !IsComplitte && !(IsMainMission && Controller.IsRunOver))
        {
            IsComplitte = true;
            Controller.AnnounceComplete(Mission.MissionID);
        }

        Complited = IsComplitte;
    }

    /// <summary>
    /// The target is the number of hits allowed: with 2, the first two hits keep the mission and
    /// the third loses it. Hits after the main mission is done no longer matter.
    /// </summary>
    public void CheckhitCar()
    {
        if (Controller.IsMainMissionComplite)
        {
            Unsubscribe();
            return;
        }

        // A lost mission goes on counting until the main one is done, so that the results can show the figure it was judged by.
        if (++hitsCar > Mission.Target)
            IsComplitte = Complited = false;
        else
            Complited = IsComplitte;
    }

    /// <summary>Hears every completion of the level, whichever mission it names.</summary>
    public void SaveProgress(int missionID)
    {
        // A no-crash mission counts as done from the start and can still be lost, so it is held
        // back until the main mission is complete.
        if (!IsComplitte || Mission.TypeMission == MissionConfig.Type.CarCrash && !Controller.IsMainMissionComplite)
            return;

        if (IsMainMission)
            SaveMain();
        else
            SaveAdditional();
    }

    /// <summary>The finish gate counts as the goal of a race to a point.</summary>
    internal void CompleteRace()
    {
        // Other kinds of mission, and a second call, pass without effect.
        if (IsComplitte || Mission.TypeMission != MissionConfig.Type.RaceToPoint)
            return;
        IsComplitte = Complited = true;
        Controller.AnnounceComplete(Mission.MissionID);
    }

    protected override void FirstFrame()
    {
        // Done until lost. This has to precede Init, which copies it into Complited.
        if (Mission.TypeMission == MissionConfig.Type.CarCrash)
            IsComplitte = true;
        // Read before this run can save anything, so it keeps telling of earlier runs only.
        IsBeenComplited = Mission.GetComlited(Carried.CurrentSeason_Id);
        IsMainMission = Mission.IsMainMission;
        DriftCounterInSceneCar = GameManager.Instance?.CarInScene?.cachedDriftCounter;
        Controller.OnMissionComplite += SaveProgress;
        Init();
    }

    protected override void WhenDestroyed()
    {
        Unsubscribe();
        if (MissionsController_Career.instance is { } controller)
            controller.OnMissionComplite -= SaveProgress;
    }

    private void SaveMain()
    {
        // Only while the clock runs: from the launch until the run has ended.
        if (isMainSaved || !Controller.IsOnTimer)
            return;

        // Set before the event is raised, so that a completion heard during it cannot pay again.
        isMainSaved = true;
        Controller.RaiseMainMissionComplite();
        // A test drive still completes the main mission for the level, but pays and saves nothing.
        if (Carried.IsTestDrive)
            return;

        PlayerProfile.AddMoney(Mission.CountMoney);
        MoneyGranted = Mission.CountMoney;
        // The money above is paid on replays too; from here on comes what is given once a season.
        if (IsBeenComplited || Mission.GetComlited(Carried.CurrentSeason_Id))
            return;

        Mission.SetComlited();
        Metrica.instance?.Report_CareerComplite(Carried.CurrentSeason_Id, Carried.CurrentIdexSceneInSeason);
        GrantMainReward(Mission);
    }

    /// <summary>
    /// A box rules out cards. Without a silver or golden type and a box config it grants nothing,
    /// even if the mission also lists cards.
    /// </summary>
    private static void GrantMainReward(MissionConfig.Mission mission)
    {
        if (mission.IsLootBox)
        {
            if (mission is { RewardType: Card_Game.SILVERBOX or Card_Game.GOLDENBOX, LootBoxConfig: LootBoxConfigure box })
            {
                PlayerProfile.SetLastStatusBox(box.Id, LootBox_Status.OPEN);
                PlayerProfile.SetPlacementBox(box.Id, LootBox_Placement.MISSION);
            }
        }
        else if (mission.IsCard)
        {
            // Every listed card is granted, although the menu pictures only the first.
            foreach (var card in mission.rewardTypeOfCards)
                PlayerProfile.AddCountCard(card.CountCard, card.Card_Type);
        }
    }

    private void SaveAdditional()
    {
        // Unlike the main mission, an additional one pays no money again once it is saved for the
        // season.
        if (Carried.IsTestDrive || MoneyGranted > 0 || Mission.GetComlited(Carried.CurrentSeason_Id))
            return;

        Mission.SetComlited();
        PlayerProfile.AddMoney(Mission.CountMoney);
        MoneyGranted = Mission.CountMoney;
        // One star for each additional mission, matching the stars counted on the level's button.
        PlayerProfile.AddAmountStarsInSeason(Carried.CurrentSeason_Id, 1, Carried.ModeLoad);
    }

    /// <summary>
    /// Removes the handlers whatever the mission's type, since removing one that was never added
    /// has no effect.
    /// </summary>
    private void Unsubscribe()
    {
        if (DriftCounterInSceneCar is { } counter)
        {
            counter.OnDriftScoreinOne -= CheckMissionComplite;
            counter.OnDriftTotalScore -= CheckMissionComplite;
            counter.OnDriftAngle -= CheckMissionComplite;
            counter.OnDriftSpeed -= CheckMissionComplite;
            counter.OnHitCar -= CheckhitCar;
        }

        if (GameManager.Instance is { } hub)
            hub.OnChangeEdgeScoreTotal -= CheckMissionComplite;
    }
}
