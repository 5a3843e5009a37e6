namespace Countersteer.Engine.Maths;

/// <summary>The shapes that a movement can take between its start and its end.</summary>
public enum Ease
{
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    OutQuart,
    OutQuint,
    InSine,
    OutSine,
    InOutSine,
    Linear,
    InBack,
    OutBack,
    OutElastic,
}
