/*
 * Takes the loot box screen from the tiles through an opening to the collected cards.
 * StartOpeningBox shows the box and triggers "Open"; the animation then leads through StartFlash,
 * FlashMax and FlashEnd. FlashMax hands the box kept in config to LootBox_Manager, which grants
 * the rewards and fills ContentRewardItems, so StartOpeningBox has to come first. The stage
 * OpenButtonGet ends the locked period, and ClickButtonGetRewards returns to the tiles.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Core.Widgets;
using Countersteer.Game.Garage.Navigation;
using static Countersteer.Game.Garage.LootBoxes.LootBox_Manager;

namespace Countersteer.Game.Garage.LootBoxes;

/// <summary>The loot box screen: the tiles, the opening with its flash, and the revealed rewards.</summary>
public sealed class LootBoxMain_Panel : Panel
{
    public required UiRect ContentBox { get; init; }
    public required UiRect ContentReward { get; init; }
    public required UiRect ContentRewardItems { get; init; }
    public required UiButton ButtonGetRewards { get; init; }
    public required UiButton ButtonBack { get; init; }

    /// <summary>Off where the garage's header already shows a Back.</summary>
    public bool HasOwnBack { get; init; } = true;
    public required SceneObject FlashPanel { get; init; }

    /// <summary>The opening box; its parent is the whole box display.</summary>
    public required Image IconBox { get; init; }

    /// <summary>Says that the box the garage opens by itself is a gift; shown from that opening until the cards are collected.</summary>
    public SceneObject? GiftNote { get; init; }

    /// <summary>Plays "Open", which ends by calling <see cref="StartFlash"/>, and "Flash", which calls the other two.</summary>
    public TimelinePlayer? m_Animator { get; set; }

    public SoundSource? m_AudioSource { get; private set; }
    public LootBoxConfigure? config { get; private set; }

    /// <summary>From opening to the collect button: Back and Escape are off meanwhile.</summary>
    public bool IsOpening { get; private set; }

    /// <summary>
    /// Replaced at the start of each opening. A clip the box does not define stays null, and Play
    /// then makes no sound.
    /// </summary>
    private Clip? clipStart, clipFlash, clipItem_MoveR, clipItem_MoveL, clipItem_OpenR, clipItem_OpenL, clipItem_OpenC;

    private SceneObject BoxDisplay => IconBox.SceneObject.Parent!;

    protected override void WhenCreated()
    {
        m_AudioSource = SceneObject.GetInChildren<SoundSource>(includeInactive: true);
        ButtonGetRewards.Clicked += ClickButtonGetRewards;
        ButtonBack.Clicked += () => UIGarageManager.instance?.ListenerButtons(UIGarageManager.Btn_Key.Header_BACK);
        ButtonBack.SceneObject.SetActive(HasOwnBack);
    }

    protected override void FirstFrame()
    {
        // Done at the first frame because the manager sets its instance in its own WhenCreated,
        // which may run after this panel's.
        if (instance is not { } manager)
            return;
        manager.OnStageAnimationOpenItems += CheckOpenItems;
        manager.OnSetIconBox += SetIcon;
    }

    /// <summary>
    /// Returns the screen to its tiles each time it is enabled. An opening therefore has to start
    /// after the screen is shown, or this would hide the box and the gift note again.
    /// </summary>
    protected override void WhenEnabled()
    {
        FlashPanel.SetActive(false);
        ContentBox.SceneObject.SetActive(true);
        ContentReward.SceneObject.SetActive(false);
        ClearRewards();
        BoxDisplay.SetActive(false);
        GiftNote?.SetActive(false);
        // True only when an opening was cut short. The test matters because SetOpening also
        // switches the garage's Back button.
        if (IsOpening)
            SetOpening(false);
    }

    public void SetIcon(Sprite? icon) => IconBox.Sprite = icon;

    /// <summary>
    /// Locks Back first and leaves the icon alone; callers set that through SetIcon or the
    /// manager's OnSetIconBox event.
    /// </summary>
    public void StartOpeningBox(LootBoxConfigure configure)
    {
        SetOpening(true);
        (clipStart, clipFlash) = (configure.ClipStart, configure.ClipFlash);
        (clipItem_MoveR, clipItem_MoveL) = (configure.ClipMoveR, configure.ClipMoveL);
        (clipItem_OpenR, clipItem_OpenL, clipItem_OpenC) = (configure.ClipOpenR, configure.ClipOpenL, configure.ClipOpenC);
        Play(clipStart);
        config = configure;
        ContentBox.SceneObject.SetActive(false);
        BoxDisplay.SetActive(true);
        m_Animator?.Trigger("Open");
    }

    public void StartFlash()
    {
        Play(clipFlash);
        FlashPanel.SetActive(true);
        m_Animator?.Trigger("Flash");
    }

    /// <summary>
    /// Called at the height of the flash, which covers the change from the box to the cards.
    /// </summary>
    public void FlashMax()
    {
        BoxDisplay.SetActive(false);
        if (config is { } box)
            instance?.Opening(box);
    }

    public void FlashEnd() => FlashPanel.SetActive(false);

    public void ClickButtonBoxGetRewards()
    {
        ContentBox.SceneObject.SetActive(false);
        ContentReward.SceneObject.SetActive(true);
        // Stays hidden until CheckOpenItems receives OpenButtonGet, so the cards cannot be
        // collected in mid-reveal.
        ButtonGetRewards.SceneObject.SetActive(false);
    }

    public void ClickButtonGetRewards()
    {
        // Makes the tiles run CheckStatus, so the box just opened already shows its wait when the
        // tiles return.
        instance?.RaiseOpeningPanelRewards();
        GiftNote?.SetActive(false);
        ContentBox.SceneObject.SetActive(true);
        ContentReward.SceneObject.SetActive(false);
        ClearRewards();
    }

    public void CheckOpenItems(StageAnimation stage)
    {
        if (stage != StageAnimation.OpenButtonGet)
            return;
        ButtonGetRewards.SceneObject.SetActive(true);
        SetOpening(false);
    }

    public void ClearRewards()
    {
        // The list is completed before the first card is destroyed, so removing children cannot
        // disturb the enumeration. OfType drops children that have no Reward_Panel.
        foreach (var card in ContentRewardItems.SceneObject.Children.Select(static child => child.Get<Reward_Panel>()).OfType<Reward_Panel>().ToList())
            card.SceneObject.Destroy();
    }

    /// <summary>
    /// A center card has no sound for moving, though it has one for opening.
    /// </summary>
    public void PlaySoundMove(PositionItem position) => Play(position switch
    {
        PositionItem.Left => clipItem_MoveL,
        PositionItem.Right => clipItem_MoveR,
        _ => null,
    });

    public void PlaySoundOpen(PositionItem position) => Play(position switch
    {
        PositionItem.Center => clipItem_OpenC,
        PositionItem.Left => clipItem_OpenL,
        _ => clipItem_OpenR,
    });

    public override void OpenAsPopup()
    {
        // The screen is brought up before the opening starts, since enabling it resets the
        // display.
        UIGarageManager.instance?.ListenerButtons(UIGarageManager.Btn_Key.MainMenu_LOOTBOX);
        SetViewedPopup();
        // Matches only with two or more boxes configured and picks the one at index 1. With fewer,
        // the popup already counts as viewed and nothing opens.
        if (instance is not { LootBoxConfigures: [_, var second, ..] })
            return;
        PlayerProfile.SetPlacementBox(second.Id, GameOptions.LootBox_Placement.MENU);
        StartOpeningBox(second);
        SetIcon(second.Icon);
        GiftNote?.SetActive(true);
    }

    private void SetOpening(bool isOpening)
    {
        IsOpening = isOpening;
        // Without a Back of its own the button stays off in both states; the garage's Back follows
        // the lock regardless.
        ButtonBack.SceneObject.SetActive(HasOwnBack && !isOpening);
        UIGarageManager.instance?.SetActiveBackbutton(!isOpening);
    }

    private void Play(Clip? clip)
    {
        if (clip is not null)
            m_AudioSource?.PlayOnce(clip);
    }
}
