using System.Globalization;
using Countersteer.Game.Core;
using Countersteer.Platform.Localization;

namespace Countersteer.Game.Garage.LevelSystem;

/// <summary>The experience bar with the level texts: it fills to the end for each level gained, then runs up to the surplus.</summary>
public sealed class LevelUiProgressBar : Panel
{
    private const int AnimatedChange = 20;

    public required Slider m_Slider { get; init; }
    public required Label textNextLevel { get; init; }
    public required Label textExperienceLevel { get; init; }
    public required Label textCurrentLevel { get; init; }

    public int lastLevel { get; private set; }
    public float lastExperience { get; private set; }
    public int lastTargetExperience { get; private set; }
    public int reciveExperience { get; private set; }

    private Routine? experienceAnimation, levelAnimation;

    private static LevelManager Manager => LevelManager.Instance;

    protected override void WhenEnabled()
    {
        (lastLevel, lastExperience, lastTargetExperience) = (Manager.CurrentLevel, Manager.CurrentExperience, Manager.CurrentTargetExperience);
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

    public void UpdateView()
    {
        textNextLevel.Text = (lastLevel + 1).ToString(CultureInfo.InvariantCulture);
        textCurrentLevel.Text = string.Format(CultureInfo.InvariantCulture, "{0} {1}", Localizer.Translate("key_level"), lastLevel);
        UpdateSliderView();
    }

    public void UpdateSliderView()
    {
        textExperienceLevel.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", lastExperience, lastTargetExperience);
        m_Slider.Value = lastTargetExperience > 0 ? lastExperience / lastTargetExperience : 0;
    }

    private void ChangeExperiencePlayer(int experience)
    {
        reciveExperience = experience;
        experienceAnimation?.Stop();
        if (MathF.Abs(lastExperience - experience) < AnimatedChange)
        {
            lastExperience = experience;
            UpdateSliderView();
        }
        else
            experienceAnimation = StartRoutine(AnimationExperience());
    }

    private void ChangeLevelPlayer(int level)
    {
        experienceAnimation?.Stop();
        experienceAnimation = null;
        if (levelAnimation is not { IsRunning: true })
            levelAnimation = StartRoutine(AnimationLevels());
    }

    private IEnumerator<Wait> AnimationExperience()
    {
        var from = lastExperience;
        for (var t = 0f; t < 1; t += GameTime.Delta)
        {
            var value = MathF.Floor(from + Math.Clamp(t, 0, 1) * (reciveExperience - from));
            lastExperience = Math.Clamp(value, MathF.Min(from, reciveExperience), MathF.Max(from, reciveExperience));
            UpdateSliderView();
            yield return Wait.Frame;
        }

        lastExperience = reciveExperience;
        UpdateSliderView();
    }

    private IEnumerator<Wait> AnimationLevels()
    {
        var t = m_Slider.Value;
        while (lastLevel != Manager.CurrentLevel)
        {
            for (; t < 1; t += 2 * GameTime.Delta)
            {
                m_Slider.Value = t;
                yield return Wait.Frame;
            }

            lastLevel++;
            yield return Wait.RealSeconds(0.1f);
            t = 0;
            UpdateView();
        }

        (lastExperience, reciveExperience, lastTargetExperience) = (0, Manager.CurrentExperience, Manager.CurrentTargetExperience);
        UpdateView();
        experienceAnimation = StartRoutine(AnimationExperience());
        yield return Wait.For(experienceAnimation);
        levelAnimation = null;
    }
}
