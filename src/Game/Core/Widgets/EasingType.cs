/*
 * Names the curves for Easing, which derives the powers 2 to 5 from the order of Quadratic to
 * Quintic.
 */
namespace Countersteer.Game.Core.Widgets;

public enum EasingType
{
    Step,
    Linear,
    Sine,
    Quadratic,
    Cubic,
    Quartic,
    Quintic,
}
