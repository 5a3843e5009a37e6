/*
 * Decides which reward days are open, builds their tiles and grants what is claimed. Init moves
 * the stored day forward when enough time has passed, and CreateItems then rebuilds the tiles from
 * that day and the stored stages; FirstFrame, NewDay and the UpdateDayliReward without arguments
 * run them in this order. A claim comes back from DR_Item through SetReward, which grants the
 * reward and starts the countdown. That countdown is a subscription to TimeManager, which
 * CreateItems drops when a tile is waiting.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Garage.LootBoxes;
using Countersteer.Game.Garage.Navigation;
using Countersteer.Game.Garage.Showroom;
using Countersteer.Game.Services.Analytics;
using Countersteer.Game.Services.MobilePushNotifications;
using Countersteer.Platform.Localization;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Game.Garage.DailyReward;

/// <summary>
/// The calendar of daily rewards: one tile a day, and the next day's tile only once today's is claimed, so a missed day
/// delays the calendar rather than losing its reward. After the last tile it starts again from the first.
/// </summary>
public sealed partial class DR_Manager : Component
{
    public const string DateKeySuffix = "DayliReward";

    public static DR_Manager? instance { get; private set; }

    /// <summary>Builds a tile, a <see cref="DR_Item"/>.</summary>
    public required Template ItemTemplate { get; init; }

    public required DR_Item_Config[] m_Items_Config { get; init; }

    public DR_Main_Panel? m_Main { get; private set; }

    /// <summary>Set while some tile can be claimed.</summary>
    public bool IsNotReadyItem { get; private set; }

    /// <summary>
    /// Tiles that can be claimed now. CreateItems fills it, SetReward and the panel's Click empty
    /// it, and the panel's caption depends on its count.
    /// </summary>
    public List<DR_Item> unlockItems { get; } = [];

    private string m_NameScene = "";
    private bool isCountingDown;

    /// <summary>One day's reward: cards when <see cref="CardGame"/> is None, money, or the opening of a box.</summary>
    public sealed record DR_Item_Config(Card_Modernise CardModernise, Card_Game CardGame, int count, Sprite? sprite = null, LootBoxConfigure? LootBoxConfig = null);

    private static Promo_Panel? Promo => UIGarageManager.instance?.promo;

    protected override void WhenCreated()
    {
        instance = this;
        // A missed day brings the calendar up by itself on the next visit.
        if (UIGarageManager.instance is { } garage && PopupManager.instance is { } popups)
            popups.Register(new PopupManager.PopupConfig(garage.DayliRewardMain, 2, PopupsAction.DeyliRewardSkipDay, 1));
    }

    protected override void FirstFrame()
    {
        // The key and the panel must be set before the two calls below: Init reads the date under
        // this key, and CreateItems builds no tiles without the panel. In a scene named Garage the
        // key is "GarageDayliReward".
        m_NameScene = (World.Current.Scenes.Active?.Name ?? "Garage") + DateKeySuffix;
        m_Main = UIGarageManager.instance?.DayliRewardMain;
        Init();
        CreateItems();
        TimeManager.OnNewDay += NewDay;
    }

    protected override void WhenDestroyed()
    {
        TimeManager.OnNewDay -= NewDay;
        StopCountdown();
        // Another manager may already have taken the field, and then it must keep it.
        if (instance == this)
            instance = null;
    }

    public void UpdateDayliReward()
    {
        Init();
        CreateItems();
    }

    /// <summary>Advances the calendar once a day, and only past a claimed tile.</summary>
    public void Init()
    {
        SetPromo(description: "Daily Rewards");
        var last = GameOptions.GetDataLaunchLevel(m_NameScene);
        var now = WallClock.Now;
        // A stored time ahead of the clock, or less than 24 hours behind it, leaves the day as it
        // is: 23 hours is too soon, 24 is enough.
        if (last > now || (now - last).TotalDays < 1)
            return;

        var day = PlayerProfile.GetCountDays();
        // Day 0 means no tile has been opened yet, so there is no claim to wait for. An unclaimed
        // day raises the popup count and returns without storing a new date, so a later Init can
        // come this way again until the claim is made.
        if (day != 0 && PlayerProfile.GetStageItem(day) != StageItem.Collected)
        {
            m_Main?.ResetViewedPopup();
            PlayerProfile.AddCountPopupAction(PopupsAction.DeyliRewardSkipDay, PopupManager.instance?.MaxTargetDR ?? 1);
            return;
        }

        PlayerProfile.AddCountDays(m_Items_Config.Length);
        GameOptions.SetDataLaunchLevel(m_NameScene);
        SetPromo(description: "Daily Rewards", timer: "Available!");
    }

    public void CreateItems()
    {
        // Both are reset ahead of the panel check, so without a panel nothing is left marked as
        // claimable.
        unlockItems.Clear();
        IsNotReadyItem = false;
        var today = PlayerProfile.GetCountDays();
        if (m_Main is null)
            return;
        // Gathered into a list first, so that destroying tiles cannot disturb the walk over
        // Children.
        foreach (var old in m_Main.content.SceneObject.Children.Select(static child => child.Get<DR_Item>()).OfType<DR_Item>().ToList())
            old.SceneObject.Destroy();

        for (var day = 1; day <= m_Items_Config.Length; day++)
        {
            var item = ItemTemplate.Spawn(m_Main.content.SceneObject).Require<DR_Item>();
            item.Initialized(m_Items_Config[day - 1], day);
            // With today at 3 of 7, days 4 to 7 are locked, and days 1 to 3 are collected or
            // claimable by their stored stage. A stage other than Collected counts as claimable
            // here, Lock included.
            if (day > today)
                item.Lock();
            else if (item.CurrentStage == StageItem.Collected)
                item.Collected();
            else
            {
                item.Unlock();
                SetPromo(description: "Daily Rewards", timer: "Available!");
                IsNotReadyItem = true;
                unlockItems.Add(item);
            }
        }

        if (IsNotReadyItem)
        {
            // The tiles were rebuilt with something to claim: the countdown to midnight must stop writing over "Available!".
            StopCountdown();
            m_Main.ShowAvailable();
            SetPromo(timer: "Available!");
            m_Main.UpdateTextButton();
        }
        else
            StartCountdown();
    }

    public void UpdateDayliReward(string timeValue)
    {
        m_Main?.ShowCountdown(timeValue);
        // Written without translation, unlike the texts set by SetPromo, because it is a time and
        // not a phrase.
        if (Promo?.textTimerDailyReward is { } timer)
            timer.Text = timeValue;
    }

    /// <summary>Grants day <paramref name="Index"/> + 1.</summary>
    public void SetReward(int Index)
    {
        var config = m_Items_Config[Index];
        var garage = UIGarageManager.instance;
        switch (config.CardGame)
        {
            case Card_Game.None when config.CardModernise != Card_Modernise.None:
                PlayerProfile.AddCountCard(config.count, config.CardModernise);
                break;
            case Card_Game.MONEY:
                PlayerProfile.AddMoney(config.count);
                garage?.UpdateTextMoney();
                break;
            case Card_Game.SILVERBOX or Card_Game.GOLDENBOX when config.LootBoxConfig is { } box:
                garage?.InitPanel();
                garage?.ListenerButtons(UIGarageManager.Btn_Key.MainMenu_LOOTBOX);
                PlayerProfile.SetPlacementBox(box.Id, LootBox_Placement.DAILY_REWARD);
                garage?.lootBox.StartOpeningBox(box);
                garage?.lootBox.SetIcon(box.Icon);
                break;
        }

        // CreateItems stopped the countdown while this tile was waiting. Stopping again before
        // starting leaves exactly one subscription whatever the state was.
        StopCountdown();
        StartCountdown();
        Metrica.instance.Report_AwardRecieved(Index);
        SetPromo(description: "Daily Rewards");
        // Renews the date that Init checks, so the wait for the next day runs from the claim.
        GameOptions.SetDataLaunchLevel(m_NameScene);
        garage?.UpdateTextMoney();
        GarageController.instance?.CheckBuyCar();
        // Emptied before the panel refresh below, which reads the count and so falls back to
        // "Back".
        unlockItems.Clear();
        m_Main?.UpdateTextButton();
        NotificationsController.Instance.SentDailyRewardReceivedNotifications();
    }

    private void NewDay()
    {
        Init();
        CreateItems();
    }

    private void StartCountdown()
    {
        // Subscribing twice would run the handler twice per update, so the flag guards it. The
        // event's delegate type selects the overload that takes the time text.
        if (!isCountingDown)
            TimeManager.OnTimerUpdateDay += UpdateDayliReward;
        isCountingDown = true;
    }

    private void StopCountdown()
    {
        // Removing a handler that is not attached does nothing, so this may be called in any
        // state, as WhenDestroyed does.
        TimeManager.OnTimerUpdateDay -= UpdateDayliReward;
        isCountingDown = false;
    }

    private static void SetPromo(string? description = null, string? timer = null)
    {
        // A null argument leaves its text alone, so either text can be set by itself.
        if (description is not null && Promo?.textDescriptionDailyReward is { } text)
            text.Text = Localizer.Translate(description);
        if (timer is not null && Promo?.textTimerDailyReward is { } clock)
            clock.Text = Localizer.Translate(timer);
    }
}
