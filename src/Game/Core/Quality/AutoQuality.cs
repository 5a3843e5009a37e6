/*
 * Applies the preset stored for the active scene, or the default where none is stored, and in the
 * latter case starts a tuning loop. EachFrame feeds a running average of the frame rate, Tune
 * closes a window of real time, and Decide moves one preset up or down or counts a confirmation.
 * They share _CurrentAverageFps and _numberOfDataPoints, which Tune clears between windows.
 */
using System.Globalization;

namespace Countersteer.Game.Core.Quality;

/// <summary>On the first visit to a scene, steps the graphics quality to what this machine can hold, and remembers it.</summary>
public sealed class AutoQuality : Component
{
    /// <summary>
    /// Windows that must reach the same verdict to end the tuning. The counters are not reset in
    /// between, so they need not be consecutive.
    /// </summary>
    private const int Confirmations = 3;

    private int _numberOfDataPoints;
    private int stabilityCounter;
    private int MinimalCounter;
    private int MaximumCounter;

    public required QualityConfig _Config { get; init; }

    /// <summary>Real seconds to a measurement.</summary>
    public float _TestingTimePerformance { get; init; } = 3;

    public int _MinFps { get; init; } = 20;
    public int _MaxFps { get; init; } = 50;

    /// <summary>The developer's view of the tuning: shown while <see cref="_IsShowGUI"/> is set.</summary>
    public Label? Overlay { get; init; }

    public bool _IsShowGUI { get; set; }
    public StateStep _LastStep { get; private set; }
    public bool _IsTesting { get; private set; }
    public float _CurrentAverageFps { get; private set; }

    private static string SceneName => SceneDirector.Current.Active?.Name ?? "";

    protected override void FirstFrame()
    {
        // ApplyPreset indexes the list directly, so an index outside it is dropped first; the
        // default then applies and the scene is tuned again.
        if (_Config.GetIndexSavePreset(SceneName) is var stored && (stored < 0 || stored >= _Config.PresetsCount))
            _Config.ClearSavePreset(SceneName);
        _Config.ApplyPreset(_Config.GetIndexSavePreset(SceneName));
        if (!_Config.IsSavedPreset(SceneName))
            StartRoutine(Tune());
    }

    /// <summary>
    /// The mean needs no stored samples: readings of 60 and then 30 give 60, then 60 + (30 - 60) /
    /// 2 = 45.
    /// </summary>
    protected override void EachFrame()
    {
        // A paused frame covers no game time, and says nothing about the frame rate.
        if (_IsTesting && GameTime.Delta > 0)
            _CurrentAverageFps += (1 / GameTime.Delta - _CurrentAverageFps) / ++_numberOfDataPoints;

        Overlay?.SceneObject.GetInParents<Canvas>()?.SceneObject.SetActive(_IsShowGUI);
        if (_IsShowGUI)
        {
            Overlay?.Text = string.Create(CultureInfo.InvariantCulture, $"""
                Index: {_Config.IndexCurrentQualityPreset}
                Средний FPS: {_CurrentAverageFps:F2}
                Последний шаг: {_LastStep}
                Тестирование: {_IsTesting}
                """);
        }
    }

    private IEnumerator<Wait> Tune()
    {
        for (_IsTesting = true; _IsTesting; (_CurrentAverageFps, _numberOfDataPoints) = (0, 0))
        {
            yield return Wait.RealSeconds(_TestingTimePerformance);
            // A window with no counted frame has an average of 0, which Decide would take for a
            // slow machine.
            if (_numberOfDataPoints > 0)
                Decide();
        }
    }

    private void Decide()
    {
        var isTooSlow = _CurrentAverageFps < _MinFps;
        if (isTooSlow && _Config.IsMinimalQuality)
        {
            Confirm(ref MinimalCounter);
        }
        else if (isTooSlow)
        {
            _LastStep = StateStep.downgrade;
            _Config.DecreaseQuality();
        }
        else if (_Config.IsMaximumQuality)
        {
            // With limits of 20 and 50, an average of 60 here counts towards MaximumCounter and 35
            // towards stabilityCounter.
            Confirm(ref _CurrentAverageFps > _MaxFps ? ref MaximumCounter : ref stabilityCounter);
        }
        else
        {
            _LastStep = StateStep.upgrade;
            _Config.IncreaseQuality();
        }
    }

    private void Confirm(ref int counter)
    {
        _LastStep = StateStep.unchanged;
        if (++counter >= Confirmations)
            WorkIsCompleted();
    }

    private void WorkIsCompleted()
    {
        (_LastStep, _IsTesting) = (StateStep.completed, false);
        if (_Config.SavingSettnigsInScenes)
            _Config.SavePreset(SceneName);
    }
}
