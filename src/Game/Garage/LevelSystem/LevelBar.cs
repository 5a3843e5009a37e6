/*
 * Holds a shown copy of the level, experience and target, which animations move toward
 * LevelManager's real values. WhenEnabled takes the copy and subscribes to the profile's changes;
 * ChangeExperiencePlayer then moves the bar within a level, while ChangeLevelPlayer starts the
 * routine that fills it level by level. Subclasses supply the slider, the drawing and, through
 * ShowsLevelBeforeSurplus, the order of text and bar changes.
 */
using Countersteer.Game.Core;
using Countersteer.Platform.Localization;

namespace Countersteer.Game.Garage.LevelSystem;

/// <summary>
/// An experience bar that follows the player's level: a small change sets it at once, a larger one runs up over a second,
/// and each level gained fills it to the end before it starts again from empty.
/// </summary>
public abstract class LevelBar : Panel
{
    private const int AnimatedChange = 20;

    private Routine? experienceAnimation, levelAnimation;

    protected abstract Slider Bar { get; }

    protected int ShownLevel { get; set; }
    protected float ShownExperience { get; set; }
    protected int ShownTarget { get; set; }
    /// <summary>
    /// The value AnimationExperience is heading for; the routine reads it on each frame and does
    /// not copy it at the start.
    /// </summary>
    protected int ReceivedExperience { get; set; }

    /// <summary>The full bar writes its texts before it runs up to the surplus; the simple one only once the level is reached.</summary>
    protected abstract bool ShowsLevelBeforeSurplus { get; }

    private static LevelManager Manager => LevelManager.Instance;

    public abstract void UpdateView();

    public abstract void UpdateSliderView();

    /// <summary>
    /// A target of 0 or less gives an empty bar instead of a division by it; 50 of 200 gives 0.25.
    /// </summary>
    protected void ShowFraction() => Bar.Value = ShownTarget > 0 ? ShownExperience / ShownTarget : 0;

    protected override void WhenEnabled()
    {
        (ShownLevel, ShownExperience, ShownTarget) = (Manager.CurrentLevel, Manager.CurrentExperience, Manager.CurrentTargetExperience);
        PlayerProfile.OnChangeExperiencePlayer += ChangeExperiencePlayer;
        PlayerProfile.OnChangeLevelPlayer += ChangeLevelPlayer;
        Localizer.LanguageChanged += UpdateView;
        UpdateView();
        UpdateSliderView();
    }

    protected override void WhenDisabled()
    {
        PlayerProfile.OnChangeExperiencePlayer -= ChangeExperiencePlayer;
        PlayerProfile.OnChangeLevelPlayer -= ChangeLevelPlayer;
        Localizer.LanguageChanged -= UpdateView;
        (experienceAnimation, levelAnimation) = (null, null);
    }

    private void ChangeExperiencePlayer(int experience)
    {
        ReceivedExperience = experience;
        experienceAnimation?.Stop();
        // With 40 shown, 59 is set at once and 60 is animated.
        if (MathF.Abs(ShownExperience - experience) < AnimatedChange)
        {
            ShownExperience = experience;
            UpdateSliderView();
        }
        else
            experienceAnimation = StartRoutine(AnimationExperience());
    }

    private void ChangeLevelPlayer(int level)
    {
        experienceAnimation?.Stop();
        experienceAnimation = null;
        // A routine already running reads the manager's level again as it goes, so a further gain
        // needs no second one.
        if (levelAnimation is not { IsRunning: true })
            levelAnimation = StartRoutine(AnimationLevels());
    }

    private IEnumerator<Wait> AnimationExperience()
    {
        var from = ShownExperience;
        for (var t = 0f; t < 1; t += GameTime.Delta)
        {
            // Only whole points are shown: from 10 to 60, a t of 0.25 gives 22.5 and so 22. The
            // clamp below keeps the rounded value between the two ends, whichever is larger.
            var value = MathF.Floor(from + Math.Clamp(t, 0, 1) * (ReceivedExperience - from));
            ShownExperience = Math.Clamp(value, MathF.Min(from, ReceivedExperience), MathF.Max(from, ReceivedExperience));
            UpdateSliderView();
            yield return Wait.Frame;
        }

        // The loop ends without drawing t = 1, so the exact end value is set here.
        ShownExperience = ReceivedExperience;
        UpdateSliderView();
    }

    private IEnumerator<Wait> AnimationLevels()
    {
        // Filling starts from where the bar stands. At two units a second, a bar at 0.75 is full
        // after about 0.125 seconds, and an empty one after half a second.
        var t = Bar.Value;
        while (true)
        {
            // Counts up one level per round and compares with the manager's level afresh, so the
            // shown level must start at or below it.
            while (ShownLevel != Manager.CurrentLevel)
            {
                for (; t < 1; t += 2 * GameTime.Delta)
                {
                    Bar.Value = t;
                    yield return Wait.Frame;
                }

                ShownLevel++;
                yield return Wait.RealSeconds(0.1f);
                t = 0;
                UpdateView();
            }

            (ShownExperience, ReceivedExperience, ShownTarget) = (0, Manager.CurrentExperience, Manager.CurrentTargetExperience);
            if (ShowsLevelBeforeSurplus)
                UpdateView();
            experienceAnimation = StartRoutine(AnimationExperience());
            yield return Wait.For(experienceAnimation);
            if (ShowsLevelBeforeSurplus)
                break;

            // Levels gained while the surplus ran up are filled in before the number changes.
            if (ShownLevel == Manager.CurrentLevel)
            {
                UpdateView();
                break;
            }

            // The next fill goes on from the surplus already shown instead of from empty.
            t = Bar.Value;
        }

        levelAnimation = null;
    }
}
