/*
 * Shows one loot box reward and passes the turn on to the next panel. Init fills the labels and
 * subscribes Handler to the manager's stages; Animations_Spawn starts the motion, and the
 * timeline's events call the other Animations methods. With several rewards, the end of a move
 * raises OpenCenter, and from there each opened panel raises the next stage: left, then right,
 * then OpenButtonGet.
 */
using System.Globalization;
using static Countersteer.Game.Garage.LootBoxes.LootBox_Manager;

namespace Countersteer.Game.Garage.LootBoxes;

/// <summary>One revealed reward. Its animations fly it to its place and turn it over, calling the event operations below.</summary>
public sealed class Reward_Panel : Component
{
    public required Label m_header { get; init; }
    public required Label m_discription { get; init; }
    public required Image m_icon { get; init; }

    /// <summary>Plays "MoveLeft", "MoveRight", "OpenCenter", "OpenLeft" and "OpenRight".</summary>
    public required TimelinePlayer m_Animator { get; init; }

    public bool IsSingle { get; set; }
    public PositionItem positionItem { get; set; } = PositionItem.Right;

    private bool isListening;

    public void Init(string? header, int count, Sprite? icon)
    {
        m_header.Text = header ?? "";
        m_discription.Text = string.Format(CultureInfo.InvariantCulture, "{0}", count);
        m_icon.Sprite = icon;
        Rect.AnchorMin = Rect.AnchorMax = Rect.Pivot = new Vector2(0.5f);
        Rect.SizeDelta = new Vector2(400, 450);
        // Init may run again on the same panel; the flag keeps Handler subscribed once, or each
        // stage would trigger the animation twice.
        if (instance is { } manager && !isListening)
        {
            manager.OnStageAnimationOpenItems += Handler;
            isListening = true;
        }
    }

    protected override void WhenDestroyed()
    {
        if (instance is { } manager)
            manager.OnStageAnimationOpenItems -= Handler;
    }

    public void Handler(StageAnimation stage)
    {
        // A raise already under way can still reach a panel that was destroyed during it.
        if (!IsAlive)
            return;
        var mine = positionItem switch
        {
            PositionItem.Center => StageAnimation.OpenCenter,
            PositionItem.Left => StageAnimation.OpenLeft,
            _ => StageAnimation.OpenRight,
        };
        // The stage's enum name doubles as the timeline's name, so the two must stay spelled
        // alike. A single panel ignores stages because Animations_Spawn already opened it.
        if (stage == mine && !IsSingle)
            m_Animator.Trigger(stage.ToString());
    }

    public void Animations_Spawn()
    {
        // A centre panel among several gets no trigger here: it waits for the OpenCenter stage.
        if (IsSingle)
            m_Animator.Trigger("OpenCenter");
        else if (positionItem == PositionItem.Left)
            m_Animator.Trigger("MoveLeft");
        else if (positionItem == PositionItem.Right)
            m_Animator.Trigger("MoveRight");
    }

    public void Animations_Start_Move() => instance?.lootBoxMain?.PlaySoundMove(positionItem);

    public void Animations_Move() => instance?.RaiseStage(StageAnimation.OpenCenter);

    public void Animations_Start_Open() => instance?.lootBoxMain?.PlaySoundOpen(IsSingle ? PositionItem.Center : positionItem);

    public void Animations_Open() => instance?.RaiseStage(IsSingle ? StageAnimation.OpenButtonGet : positionItem switch
    {
        PositionItem.Center => StageAnimation.OpenLeft,
        PositionItem.Left => StageAnimation.OpenRight,
        _ => StageAnimation.OpenButtonGet,
    });
}
