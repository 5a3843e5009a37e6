/*
 * Shows how a crash level ended and passes the player's choice back to the manager. For a win,
 * SetTextRewards must come before Open, since Open starts the routine that counts the stored
 * amounts up line by line. AnimationMultiply may cut that count short once the rewarded ad has
 * been earned. The panel is reused from level to level, so Init first resets what the last result
 * left visible.
 */
using Countersteer.Game.Core;

namespace Countersteer.Game.Modes.Crash;

/// <summary>The end of a crash level: a win with its rewards counted up one line after another, or a loss.</summary>
public sealed class CrashModeUiResult : Panel
{
    private const float LineTime = 0.35f;
    private const float TotalTime = 0.5f;
    private const string MoneyFormat = "${0}";

    /// <summary>
    /// One animator serves every line, which works because the lines count one after another and
    /// AnimationMultiply stops a running count first.
    /// </summary>
    private readonly Utility.AminatorNumber m_AminatorNumber = new();
    private CrashModeManager? m_Manager;
    private int m_LevelReward, m_TimeReward, m_DriftReward, m_TotalReward, m_ForMultiplyReward;
    private Routine? countUp;

    public required SceneObject WinParrent { get; init; }
    public required SceneObject FailParrent { get; init; }
    public required Label m_TextLevelRewardValue { get; init; }
    public required Label m_TextTimeRewardValue { get; init; }
    public required Label m_TextDriftRewardValue { get; init; }
    public required Label m_TextTotalRewardValue { get; init; }
    public required Label m_TextButtonMultiplyValue { get; init; }
    public required Button m_ButtonMultiplyReward { get; init; }
    public required SceneObject m_PanelMultiplyReceived { get; init; }
    public required Button[] m_ButtonGarage { get; init; }
    public required Button[] m_ButtonRestart { get; init; }
    public required Button m_ButtonNextLevel { get; init; }

    /// <summary>Sounds as a line finishes counting.</summary>
    public Action? Tick { get; init; }

    public CrashModeUiResult Open(CrashModeManager manager, bool isWin)
    {
        base.Open();
        m_Manager = manager;
        Init(isWin);
        return this;
    }

    public void SetTextRewards(int levelReward, int timeReward, int driftReward, int totalReward, int rewardForMultiply)
    {
        (m_LevelReward, m_TimeReward, m_DriftReward, m_TotalReward, m_ForMultiplyReward) =
            (levelReward, timeReward, driftReward, totalReward, rewardForMultiply);
        // Blanks the lines so that those still waiting their turn show nothing, rather than the
        // figures of an earlier win.
        foreach (var line in (Label[])[m_TextLevelRewardValue, m_TextTimeRewardValue, m_TextDriftRewardValue, m_TextTotalRewardValue])
            line.Text = "";
        m_TextButtonMultiplyValue.Text = $"+${rewardForMultiply}";
    }

    public void AnimationMultiply()
    {
        // False when no count was started, when it has ended or when the panel was disabled since.
        // If a count is running, it is stopped so that two routines do not write the total at
        // once, and the three lines it may not have reached get their final figures.
        if (countUp is { IsRunning: true })
        {
            countUp.Stop();
            m_TextLevelRewardValue.Text = Money(m_LevelReward);
            m_TextTimeRewardValue.Text = Money(m_TimeReward);
            m_TextDriftRewardValue.Text = Money(m_DriftReward);
        }

        // Counts on from the plain total to the multiplied one, for example from $655 to $1965,
        // not up from zero again.
        countUp = StartRoutine(m_AminatorNumber.Animation(m_TextTotalRewardValue, m_TotalReward, m_ForMultiplyReward, TotalTime, MoneyFormat));
        m_PanelMultiplyReceived.SetActive(true);
    }

    /// <summary>
    /// The click handlers do nothing until the first Open has set the manager.
    /// </summary>
    public void NextLevelClick() => m_Manager?.NextLevel();

    public void RestartLevelClick() => m_Manager?.RestartLevel();

    public void LoadGarageClick() => m_Manager?.LoadGarage();

    public void MultiplyRewardClick() => m_Manager?.MultiplyReward();

    /// <summary>
    /// Buttons are wired once, on creation and not in Open, or each reopening would add another
    /// call per click.
    /// </summary>
    protected override void WhenCreated()
    {
        foreach (var button in m_ButtonGarage)
            button.Clicked += LoadGarageClick;
        foreach (var button in m_ButtonRestart)
            button.Clicked += RestartLevelClick;
        m_ButtonNextLevel.Clicked += NextLevelClick;
        m_ButtonMultiplyReward.Clicked += MultiplyRewardClick;
    }

    /// <summary>
    /// Forgets the routine, so a count from an earlier opening is not taken for one under way.
    /// </summary>
    protected override void WhenDisabled() => countUp = null;

    private static string Money(int amount) => $"${amount}";

    private void Init(bool isWin)
    {
        WinParrent.SetActive(false);
        FailParrent.SetActive(false);
        m_PanelMultiplyReceived.SetActive(false);
        // A loss shows no rewards and starts no count.
        if (!isWin)
        {
            FailParrent.SetActive(true);
            return;
        }

        WinParrent.SetActive(true);
        countUp = StartRoutine(CountUp());
    }

    /// <summary>
    /// Each line waits for the one before it, so by the times given the whole count lasts about 3 ×
    /// 0.35 + 0.5 = 1.55 seconds.
    /// </summary>
    private IEnumerator<Wait> CountUp()
    {
        yield return Wait.For(Line(m_TextLevelRewardValue, m_LevelReward, LineTime));
        yield return Wait.For(Line(m_TextTimeRewardValue, m_TimeReward, LineTime));
        yield return Wait.For(Line(m_TextDriftRewardValue, m_DriftReward, LineTime));
        yield return Wait.For(Line(m_TextTotalRewardValue, m_TotalReward, TotalTime));
    }

    private IEnumerator<Wait> Line(Label text, int amount, float seconds)
    {
        yield return Wait.For(m_AminatorNumber.Animation(text, 0, amount, seconds, MoneyFormat));
        Tick?.Invoke();
    }
}
