/*
 * Shows what a career run earned and offers the total a second time for a rewarded advertisement.
 * Opening the panel runs Init, which wires the buttons, fills in the figures, rebuilds the rows
 * and settles the total before anything moves. Animate then plays as a routine: the reward card,
 * the main mission's money, the completed rows one after another, and last the exit button's
 * countdown. The count-ups share one running total, so they must run in sequence. Counting changes
 * labels only; the one payment made here is the advertisement's.
 */
using System.Globalization;
using Countersteer.Game.Core;
using Countersteer.Game.Core.Startup;
using Countersteer.Game.Core.Widgets;
using Countersteer.Game.Modes.Hub;
using Countersteer.Game.Services.Ads;
using Countersteer.Game.Services.Analytics;
using Countersteer.Platform.Localization;

namespace Countersteer.Game.Modes.Career;

/// <summary>
/// The results of a career run: its figures, the main reward's card, the money that the missions paid counted up, a row
/// for each additional mission, and an advertisement that pays the total once more.
/// </summary>
public sealed class ResultCareer_panel : Panel
{
    private readonly AdRequest ad = new();
    /// <summary>
    /// Settled in Init before the animation starts, so the advertisement's payment does not depend
    /// on how far the counting has got.
    /// </summary>
    private int finalTotal;

    public required Image imageBackground { get; init; }
    public required Label textNameMission { get; init; }
    public Image? iconMission { get; init; }
    public required Label textValueDriftPoints { get; init; }
    public required Label textValueCrashes { get; init; }
    public required Label textValueEdge { get; init; }
    public UiAnimator? animatorDriftPoints { get; init; }
    public UiAnimator? animatorCrashes { get; init; }
    public UiAnimator? animatorEdge { get; init; }
    public TimelinePlayer? animatorMainIconReward { get; init; }
    public required AdapterAnimationsIconCard AdapterAnimationsIconCard { get; init; }
    public required Image iconMainMissionReward { get; init; }
    public required Sprite iconMainMissionRewardBackSide { get; init; }
    public required Label textMainMissionDiscription { get; init; }
    public required Label textMainMissionMoney { get; init; }
    public required SceneObject contentAdditionalMisiions { get; init; }
    public required Func<AdditionalMissionResult_Item> MakeRow { get; init; }
    public required Label textValueTotalMoney { get; init; }
    public TimelinePlayer? animatorButtons { get; init; }
    public required Button btnExit { get; init; }
    public required Label textBtnExit { get; init; }
    public required Button btnX2Money { get; init; }
    public Func<IconTypeOf, Sprite?> RewardIcon { get; init; } = static it => WonIcon(it.Mission);

    /// <summary>Moved up clear of the banner where it shows during races.</summary>
    public UiScaler[] m_UiScalers { get; init; } = [];

    /// <summary>The total shown so far.</summary>
    public int _totalMoney { get; private set; }

    public List<AdditionalMissionResult_Item> additionals { get; } = [];

    /// <summary>Whose picture the reward card turns to.</summary>
    public readonly record struct IconTypeOf(MissionConfig.Mission Mission);

    private static TemporarySettings Carried => TemporarySettings.instance;
    /// <summary>
    /// Read afresh at each use, because an advertisement's state can change while the panel is
    /// open.
    /// </summary>
    private static bool IsRewardedLoaded => AplovinRewarded.instance.CurentState == AplovinRewarded.stateAds.Loaded;

    public override Panel Open()
    {
        base.Open();
        Init();
        return this;
    }

    /// <summary>What the reward card turns over to: the box that was won, or the kind of the first card.</summary>
    public static Sprite? WonIcon(MissionConfig.Mission mission) => mission switch
    {
        { IsLootBox: true, RewardType: GameOptions.Card_Game.GOLDENBOX } => mission.IconComliteMission_LootBoxGolden,
        { IsLootBox: true, RewardType: GameOptions.Card_Game.SILVERBOX } => mission.IconComliteMission_LootBoxSilver,
        { rewardTypeOfCards: [var first, ..] } => GameResources.Instance.StorageCardIcon.GetCardIcon(first.Card_Type),
        _ => null,
    };

    public static void SetTriggerAnimations(TimelinePlayer? animator, string trigger) => animator?.Trigger(trigger);

    protected override void WhenDestroyed() => ad.Cancel();

    private void Init()
    {
        btnX2Money.SceneObject.SetActive(false);
        // Init runs at each opening; without clearing, a second opening would stack handlers and
        // one click would act twice.
        btnExit.ClearListeners();
        btnExit.Clicked += () => Loader.instance.LoadGarage(true);
        btnX2Money.ClearListeners();
        btnX2Money.Clicked += DoubleMoney;
        btnX2Money.SceneObject.SetActive(IsRewardedLoaded);

        // The scene and mission configs must be set before the panel opens, whereas a missing hub
        // only leaves zeros in the figures.
        var (scene, config, hub) = (Carried.SelectedSceneConfigure!, Carried.SelectedMissionConfig!, GameManager.Instance);
        imageBackground.Sprite = scene.IconSceneLoadingScreenInGame;
        textNameMission.Text = Localizer.Translate(config.NameMainMission.Term ?? "");
        iconMission?.Sprite = config.IconInGame;
        textValueDriftPoints.Text = Number(hub?.ShownDriftTotal ?? 0);
        textValueCrashes.Text = Number(JudgedCrashes() ?? hub?.TotalCrashes ?? 0);
        textValueEdge.Text = Number(hub?.EdgeScoreTotal ?? 0);
        _totalMoney = 0;
        textValueTotalMoney.Text = Money(0);
        textMainMissionDiscription.Text = config.Missions[config.indexMainMisiion].DiscriptionMissionFormat;
        textMainMissionMoney.Text = Money(0);
        iconMainMissionReward.Sprite = iconMainMissionRewardBackSide;

        // Rows left from an earlier opening go first, or their missions would be listed and summed
        // twice.
        foreach (var row in additionals)
            row.SceneObject.Destroy();
        additionals.Clear();
        // Numbered before the main mission is filtered out, so a row gets its place in the full
        // list: with the main mission at 0, the rows get 1 and 2.
        foreach (var (index, mission) in config.Missions.Index().Where(static it => !it.Item.IsMainMission))
        {
            var row = MakeRow();
            contentAdditionalMisiions.AddChild(row.SceneObject);
            row.Init(index, scene);
            additionals.Add(row);
        }

        // A completed row counts only if IsBeenComplited is not set. With 1000 granted for the
        // main mission, a new row of 300 and an already completed row of 200, the total is 1300.
        // Animate skips the same rows when it counts, so the two must change together.
        finalTotal = MainTracker(config)?.MoneyGranted ?? 0;
        finalTotal += additionals.Where(static row => row is { isComplite: true, IsBeenComplited: false }).Sum(static row => row.countMoneyReward);
        StartRoutine(Animate(config));
        UiScaler.InitAndScaleForRaces(m_UiScalers);
    }

    // A no-crash mission stops counting hits once the main mission is done; the figure beside its star is the one it was judged by.
    private static int? JudgedCrashes() =>
        MissionsController_Career.instance?.mission_Handlers.Values.FirstOrDefault(static it => it is { IsMainMission: false, Mission.TypeMission: MissionConfig.Type.CarCrash })?.hitsCar;

    /// <summary>
    /// Trackers are keyed by mission id, not by index, hence the detour through the config. Null
    /// when there is no controller or no such id, which callers treat as nothing earned.
    /// </summary>
    private static Mission_Handler? MainTracker(MissionConfig config) =>
        MissionsController_Career.instance?.mission_Handlers.GetValueOrDefault(config.Missions[config.indexMainMisiion].MissionID);

    private IEnumerator<Wait> Animate(MissionConfig config)
    {
        TimeManager.Instance.SetTimeStage(TimeManager.stage.RESUME);
        GameManager.Instance?.MuteCar();
        textBtnExit.Text = Localizer.Translate("Continue") + " [3]";
        animatorDriftPoints?.Play();
        animatorEdge?.Play(0.2f);
        animatorCrashes?.Play(0.4f);
        yield return Wait.RealSeconds(0.1f);

        if (MainTracker(config) is { Complited: true } main)
        {
            // Subscribed before the flip is triggered, so that the animation's event finds its
            // listener. With no animator to flip, the picture is set directly.
            AdapterAnimationsIconCard.OnTriggerInAnimations += SetIconMainMissions;
            SetTriggerAnimations(animatorMainIconReward, "flip");
            if (animatorMainIconReward is null)
                SetIconMainMissions();
            yield return Wait.For(CountUp(textMainMissionMoney, main.MoneyGranted, 1));
        }

        yield return Wait.RealSeconds(0.01f);
        foreach (var row in additionals.Where(static row => row.isComplite))
        {
            row.AnimationStar();
            if (row._animator is null)
                row.SetIconStarComplite();
            // A mission completed before still gets its star, but no money is counted for it.
            if (!row.IsBeenComplited)
                yield return Wait.For(CountUp(row.textMoneyMission, row.countMoneyReward, 1));
            yield return Wait.RealSeconds(0.01f);
        }

        _totalMoney = finalTotal;
        textValueTotalMoney.Text = Money(_totalMoney);
        SetTriggerAnimations(animatorButtons, "move");
        // Checked again because the counting takes seconds, and an advertisement that was loaded
        // at the start may be gone by now.
        if (!IsRewardedLoaded)
        {
            textBtnExit.Text = Localizer.Translate("Continue");
            btnX2Money.SceneObject.SetActive(false);
            yield break;
        }

        // The advertisement is on offer for a moment before the player can walk away from it.
        btnExit.Interactable = false;
        // Each pass waits before it writes, so [3] from the start of the animation stays for the
        // first second and is written again, then come [2] and [1]. With the wait after the loop,
        // the exit button unlocks after four seconds.
        for (var left = 3; left >= 1; left--)
        {
            yield return Wait.RealSeconds(1);
            textBtnExit.Text = $"{Localizer.Translate("Continue")} [{left}]";
        }

        yield return Wait.RealSeconds(1);
        textBtnExit.Text = Localizer.Translate("Continue");
        btnExit.Interactable = true;
    }

    /// <summary>
    /// Counts one reward up in its own label and in the shared total. From a total of 500 with an
    /// amount of 300, halfway through shows $150 and $650. The amount must not be negative, since
    /// Math.Clamp throws when its lower bound exceeds the upper.
    /// </summary>
    private IEnumerator<Wait> CountUp(Label text, int amount, float seconds)
    {
        var (start, t) = (_totalMoney, 0f);
        while (true)
        {
            var a = Scalar.Clamp01(t);
            _totalMoney = Math.Clamp(start + (int)(amount * a), start, start + amount);
            text.Text = Money(Math.Clamp((int)(amount * a), 0, amount));
            textValueTotalMoney.Text = Money(_totalMoney);
            // Tested after the labels are written, so the last pass, with the share clamped to 1,
            // shows the full amount.
            if (t >= 1)
                yield break;
            yield return Wait.Frame;
            t += GameTime.RealDelta / seconds;
        }
    }

    private void SetIconMainMissions()
    {
        // Unsubscribes itself first, so one flip sets the picture once and a later opening does
        // not add a second listener.
        AdapterAnimationsIconCard.OnTriggerInAnimations -= SetIconMainMissions;
        var config = Carried.SelectedMissionConfig!;
        iconMainMissionReward.Sprite = RewardIcon(new IconTypeOf(config.Missions[config.indexMainMisiion])) ?? iconMainMissionRewardBackSide;
    }

    // Pays the whole of what the run earned, also while it is still being counted up.
    private void DoubleMoney()
    {
        if (!IsRewardedLoaded)
            return;
        // Hidden before the advertisement starts, so that the total cannot be claimed by a second
        // click; the money is added only in the earned callback.
        btnX2Money.SceneObject.SetActive(false);
        ad.ShowRewarded(earned: () =>
        {
            PlayerProfile.AddMoney(finalTotal);
            Metrica.instance?.Report_ShowAds(Metrica.AdsType.REWARD, "multi_career");
        });
    }

    /// <summary>
    /// The invariant culture keeps the digits and sign the same whatever the device's language.
    /// </summary>
    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Money(int value) => "$" + Number(value);
}
