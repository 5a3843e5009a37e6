using System.Globalization;
using Countersteer.Game.Core;
using Countersteer.Game.Modes.Career;
using Countersteer.Platform.Localization;

namespace Countersteer.Game.Garage.LevelSystem;

/// <summary>
/// The moment of a new level. Experience is won away from the garage, so the moment waits for the next visit and comes
/// as one of the garage's popups: after the tutorial, and only when nothing that ranks above it is due. It closes by
/// itself, or at the first click.
/// </summary>
public sealed class LevelUpPanel : Panel
{
    public const string BurstTrigger = "Burst";

    /// <summary>Long enough to read what the level opens, short enough that nobody waits for it.</summary>
    public float SecondsShown { get; init; } = 4.5f;

    /// <summary>The two faces of the counter: the level that goes and the one that comes in under it.</summary>
    public required Label m_TextLevelFrom { get; init; }
    public required Label m_TextLevelTo { get; init; }
    public required Button m_ButtonClose { get; init; }

    /// <summary>Shown only when the new level opens something.</summary>
    public SceneObject? m_Unlock { get; init; }
    public Label? m_TextUnlock { get; init; }

    public TimelinePlayer? m_Animator { get; init; }
    public SoundSource? m_AudioSource { get; init; }
    public Clip? clipBurst { get; init; }
    public Clip? clipRoll { get; init; }

    /// <summary>The level from which multiplayer opens, if it waits for one.</summary>
    public Func<int?> MultiplayerLevel { get; init; } = MissionSelectMode_Panel.MultiplayerLevel;

    public int FromLevel { get; private set; }
    public int ToLevel { get; private set; }
    public bool OpensMultiplayer { get; private set; }

    private static int CurrentLevel => PlayerProfile.GetPlayerLevel();

    // The level the player had when the game started, or the last one greeted since. It is not saved: a level is
    // greeted in the run it was won in, whatever the visits, tutorial or popups in between.
    private static int? shownLevel;

    /// <summary>Made with the garage, which comes before any race of a run, so the level it first finds is the run's first.</summary>
    public LevelUpPanel() => shownLevel ??= CurrentLevel;

    private static int ShownLevel
    {
        get => shownLevel ??= CurrentLevel;
        set => shownLevel = value;
    }

    public override bool GetViewedPopup() => ShownLevel >= CurrentLevel;

    public override void SetViewedPopup() => ShownLevel = CurrentLevel;

    /// <summary>Plays the last rise again on the next visit.</summary>
    public override void ResetViewedPopup() => ShownLevel = CurrentLevel - 1;

    public override void OpenAsPopup()
    {
        (FromLevel, ToLevel) = (Math.Clamp(ShownLevel, 1, CurrentLevel), CurrentLevel);
        OpensMultiplayer = MultiplayerLevel() is { } opensAt && FromLevel < opensAt && ToLevel >= opensAt;
        SetViewedPopup();
        Open();
    }

    /// <summary>Where the counter stands as it rolls from the old level to the new, at a fraction of the way.</summary>
    /// <returns>How far the upper face has moved out: 0 with the lower face alone in view, 1 with the next one.</returns>
    public float Roll(float progress)
    {
        var shown = FromLevel + Math.Clamp(progress, 0, 1) * (ToLevel - FromLevel);
        var passed = Math.Min((int)MathF.Floor(shown), ToLevel);
        m_TextLevelFrom.Text = passed.ToString(CultureInfo.InvariantCulture);
        m_TextLevelTo.Text = (passed + 1).ToString(CultureInfo.InvariantCulture);
        return passed == ToLevel ? 0 : shown - passed;
    }

    /// <summary>The sound of the badge bursting, from the screen's animation.</summary>
    public void PlayBurst() => Play(clipBurst);

    /// <summary>The sound of the new number landing, from the screen's animation.</summary>
    public void PlayRoll() => Play(clipRoll);

    protected override void WhenCreated() => m_ButtonClose.Clicked += Close;

    protected override void WhenEnabled()
    {
        Roll(0);
        m_Unlock?.SetActive(OpensMultiplayer);
        m_TextUnlock?.Text = OpensMultiplayer ? Localizer.Translate("level_opens_multiplayer") : "";
        m_Animator?.Trigger(BurstTrigger);
        StartRoutine(CloseLater());
    }

    private IEnumerator<Wait> CloseLater()
    {
        yield return Wait.RealSeconds(SecondsShown);
        Close();
    }

    private void Play(Clip? clip)
    {
        if (clip is not null)
            m_AudioSource?.PlayOnce(clip);
    }
}
