namespace Countersteer.Game.Core.Widgets;

/// <summary>Curves picked by family and direction, with a strength that can be dialled.</summary>
public static class Easing
{
    public static float Ease(double linearStep, float acceleration, EasingType type)
    {
        var eased = acceleration > 0 ? EaseIn(linearStep, type) : acceleration < 0 ? EaseOut(linearStep, type) : linearStep;
        return (float)(linearStep + (eased - linearStep) * Math.Abs(acceleration));
    }

    // A kind outside the set, as a damaged number may give, moves evenly rather than stopping the animation.
    public static float EaseIn(double linearStep, EasingType type) => (float)(type switch
    {
        EasingType.Step => linearStep < 0.5 ? 0 : 1,
        EasingType.Sine => 1 - Math.Cos(linearStep * Math.PI / 2),
        >= EasingType.Quadratic and <= EasingType.Quintic => Math.Pow(linearStep, type - EasingType.Quadratic + 2),
        _ => linearStep,
    });

    public static float EaseOut(double linearStep, EasingType type) =>
        type == EasingType.Step ? EaseIn(linearStep, type) : 1 - EaseIn(1 - linearStep, type);

    public static float EaseInOut(double linearStep, EasingType type) =>
        type == EasingType.Step ? EaseIn(linearStep, type)
        : linearStep < 0.5 ? EaseIn(2 * linearStep, type) / 2
        : 1 - EaseIn(2 - 2 * linearStep, type) / 2;

    public static float EaseInOut(double linearStep, EasingType easeInType, EasingType easeOutType) =>
        EaseInOut(linearStep, linearStep < 0.5 ? easeInType : easeOutType);
}
