using System.Globalization;
using Countersteer.Game.Core;
using Countersteer.Game.Garage.Navigation;
using Countersteer.Game.Services.Analytics;
using Countersteer.Game.Services.MobilePushNotifications;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Game.Garage.LootBoxes;

/// <summary>The garage's loot boxes: their tiles, their waits, and the opening that grants what a box holds.</summary>
public sealed partial class LootBox_Manager : Component
{
    public static LootBox_Manager? instance { get; private set; }

    /// <summary>Builds a tile, a <see cref="Box_Panel"/>.</summary>
    public required Template BoxTemplate { get; init; }

    /// <summary>Builds a reward card, a <see cref="Reward_Panel"/>.</summary>
    public required Template RewardTemplate { get; init; }

    /// <summary>In the order of their tiles. A popup opens the second.</summary>
    public required LootBoxConfigure[] LootBoxConfigures { get; init; }

    public LootBoxMain_Panel? lootBoxMain { get; private set; }

    public event Action? OnOpeningPanelRewards;
    public event Action<Sprite?>? OnSetIconBox;
    public event Action<int, LootBox_Placement>? LootBoxUnlock;
    public event Action<StageAnimation>? OnStageAnimationOpenItems;

    public enum StageAnimation { Flash, Spawn, MoveRight, MoveLeft, OpenRight, OpenLeft, OpenCenter, HideButtonGet, OpenButtonGet }

    public enum PositionItem { Right, Left, Center }

    private static StorageCardIcon Icons => GameResources.Instance.StorageCardIcon;
    public string nameCardMoney => Icons.GetCardName(IconType.MONEY);
    public Sprite? iconCardMoney => Icons.GetCardIcon(IconType.MONEY);
    public string nameCardGold => Icons.GetCardName(IconType.GOLD);
    public Sprite? iconCardGold => Icons.GetCardIcon(IconType.GOLD_CURRENCY);

    internal static string EndKey(int id) => id.ToString(CultureInfo.InvariantCulture);

    protected override void WhenCreated() => instance = this;

    protected override void FirstFrame()
    {
        lootBoxMain = UIGarageManager.instance?.lootBox;
        Init();
    }

    protected override void WhenDestroyed()
    {
        if (instance == this)
            instance = null;
    }

    public void RaiseOpeningPanelRewards() => OnOpeningPanelRewards?.Invoke();

    public void RaiseSetIconBox(Sprite? icon) => OnSetIconBox?.Invoke(icon);

    public void RaiseStage(StageAnimation stage) => OnStageAnimationOpenItems?.Invoke(stage);

    public void RaiseUnlock(int id, LootBox_Placement placement) => LootBoxUnlock?.Invoke(id, placement);

    /// <summary>Opens the loot box screen on the (last) box of a kind, as a prize does.</summary>
    public void OpenBox(LootBox_Type type)
    {
        var garage = UIGarageManager.instance;
        garage?.InitPanel();
        garage?.ListenerButtons(UIGarageManager.Btn_Key.MainMenu_LOOTBOX);
        foreach (var entry in LootBoxConfigures.Where(entry => entry.Type == type))
        {
            PlayerProfile.SetPlacementBox(entry.Id, LootBox_Placement.MENU);
            lootBoxMain?.StartOpeningBox(entry);
            lootBoxMain?.SetIcon(entry.Icon);
        }
    }

    public void ClickButtonOpening(LootBoxConfigure configure) => lootBoxMain?.StartOpeningBox(configure);

    /// <summary>At the peak of the flash: the box starts its wait and its rewards are granted.</summary>
    public void Opening(LootBoxConfigure configure)
    {
        var placement = PlayerProfile.GetPlacementBox(configure.Id);
        if (PlayerProfile.GetLastStatusBox(configure.Id) == LootBox_Status.OPEN)
        {
            Utility.SetDateTime(EndKey(configure.Id), TimeManager.GetDateNow.AddMinutes(configure.WaitingTimeMinutes));
            NotificationsController.Instance.SentLootboxNotifications(configure.Type, configure.WaitingTimeMinutes);
        }

        PlayerProfile.SetLastStatusBox(configure.Id, LootBox_Status.CLOSE);
        GetReward(configure, placement);
    }

    public void TimerToUnlockBox(Box_Panel box)
    {
        var timer = new Timers { idBox = box.m_configure!.Id };
        var routine = StartRoutine(timer.Timer(timer.idBox));
        if (routine is not { IsRunning: true })
        {
            // The box was found ready in the first step, before the tile listened: tell it now rather than leave it waiting.
            box.UpdateBox();
            return;
        }

        box.Countdown = routine;
        timer.OnTimerCurrentTime += box.OnTimerCurrentTime;
        timer.OnTimerStop += box.OnTimerStop;
        LootBoxUnlock += timer.Stop;
        box.Timer = timer;
    }

    internal void ForgetTimer(Timers timer) => LootBoxUnlock -= timer.Stop;

    private void Init()
    {
        if (lootBoxMain is null)
            return;
        foreach (var entry in LootBoxConfigures)
            BoxTemplate.Spawn(lootBoxMain.ContentBox.SceneObject).Require<Box_Panel>().Init(entry);
    }

    private void GetReward(LootBoxConfigure configure, LootBox_Placement placement)
    {
        RaiseStage(StageAnimation.HideButtonGet);
        lootBoxMain?.ClickButtonBoxGetRewards();
        ReportOpenBox(configure, placement);
        var cards = Enumerable.Range(0, configure.ItemsInBox).Select(index => CreateRewardPanel(index, configure.ItemsInBox == 1)).ToList();
        ApplyReward(configure, cards);
    }

    private Reward_Panel? CreateRewardPanel(int index, bool isSingle)
    {
        if (lootBoxMain is null)
            return null;
        var card = RewardTemplate.Build().Require<Reward_Panel>();
        card.IsSingle = isSingle;
        card.positionItem = isSingle ? PositionItem.Right : index switch
        {
            0 => PositionItem.Left,
            1 => PositionItem.Right,
            2 => PositionItem.Center,
            _ => PositionItem.Right,
        };
        lootBoxMain.ContentRewardItems.SceneObject.AddChild(card.SceneObject);
        return card;
    }

    private void ApplyReward(LootBoxConfigure configure, List<Reward_Panel?> cards)
    {
        var draws = Draw(configure);
        var garage = UIGarageManager.instance;
        for (var i = 0; i < configure.ItemsInBox && i < draws.Count; i++)
        {
            var card = cards[i];
            switch (draws[i])
            {
                case MoneyReward money:
                    card?.Init(nameCardMoney, money.Amount, iconCardMoney);
                    money.ApplyReward();
                    garage?.UpdateTextMoney();
                    break;
                case CardReward cardReward:
                    card?.Init(cardReward.Name, cardReward.Amount, cardReward.Icon);
                    cardReward.ApplyReward();
                    break;
                case GoldReward gold:
                    card?.Init(nameCardGold, gold.Amount, iconCardGold);
                    gold.ApplyReward();
                    garage?.UpdateTextGold();
                    break;
            }
        }
    }

    /// <summary>
    /// As many rewards as the box holds. A draw without replacement can come up short (a roll that lands on the total), and a
    /// card without a reward would stall the reveal, so the missing ones are drawn again: first from what is still left,
    /// then, once every reward has come up, from the whole pool.
    /// </summary>
    public static List<ProbabilityRewardSO> Draw(LootBoxConfigure configure)
    {
        var pool = configure.RewardsList;
        var draws = ProbabilityRewardSelector.GetRandomItems(pool, configure.ItemsInBox);
        for (var attempt = 0; draws.Count < configure.ItemsInBox && attempt < 8 * configure.ItemsInBox; attempt++)
        {
            var left = pool.Where(entry => !draws.Contains(entry)).ToArray();
            var from = left.Any(static entry => entry.Probability > 0) ? left : pool;
            draws.AddRange(ProbabilityRewardSelector.GetRandomItems(from, 1));
        }

        return draws;
    }

    public static void ReportOpenBox(LootBoxConfigure configure, LootBox_Placement placement) =>
        Metrica.instance.Report_LootboxOpen(configure.Type, placement.ToString());
}
