namespace Countersteer.Game.Core;

/// <summary>Small helpers that every feature shares: numbers, chance, time, text and geometry.</summary>
public static partial class Utility
{
    public static float CalculatePercentage(float number, float percentage) => percentage / 100 * number;

    /// <summary>The smaller as a percentage of the larger, whatever their order.</summary>
    public static float GetPercent(float number1, float number2) => 100 / (MathF.Max(number1, number2) / MathF.Min(number1, number2));

    /// <summary>Halves round to the even neighbour.</summary>
    public static int GetNumberOfPercent(float percent, int number) => (int)MathF.Round(number / 100f * percent);

    /// <param name="probability">In percent.</param>
    public static bool Chance(float probability) => probability >= 100 || probability > 0 && Rng.Value * 100 < probability;

    public static bool CheckIfProvidedFloatsAreEqual(float number1, float number2) => MathF.Abs(number1 - number2) <= 0.00001f;

    /// <summary>Rounds down to a multiple of the step.</summary>
    public static float RountInSteps(float value, float step) => step * MathF.Floor(value / step);

    public static float InverseLerp(float a, float b, float value) => Scalar.InverseLerp(a, b, value);

    public static float InverseLerp(float a, float b, float value, float minOutput, float maxOutput) =>
        Scalar.Lerp(minOutput, maxOutput, InverseLerp(a, b, value));

    public static float Map(float value, float fromMin, float fromMax, float toMin, float toMax) =>
        InverseLerp(fromMin, fromMax, Scalar.Clamp(value, fromMin, fromMax), toMin, toMax);

    /// <summary>Small enough for a mission's index to be appended to it.</summary>
    public static int GenerateId() => Rng.Range(9999, 10_000_000);

    /// <summary>The numbers from 0 up to the length, in a random order.</summary>
    public static int[] ArrayNonRepeatingNumbers(int lenght)
    {
        var order = new List<int>(lenght);
        while (order.Count < lenght)
        {
            var drawn = Rng.Range(0, lenght);
            if (!order.Contains(drawn))
                order.Add(drawn);
        }

        return [.. order];
    }

    /// <summary>Random parts that add up to the number.</summary>
    public static List<int> GetBrokenNumber(int number, int amountParts)
    {
        var parts = new List<int>();
        for (var k = 1; k < amountParts; k++)
        {
            parts.Add(Rng.Range(1, number - amountParts + k));
            number -= parts[^1];
        }

        parts.Add(number);
        return parts;
    }

    /// <summary>An arithmetic progression, counted from 1.</summary>
    public sealed class Arifm(double first, double step)
    {
        public double GetElem(int n) => first + step * (n - 1);

        public double GetSumm(int n) => (first + GetElem(n)) * n / 2;
    }

    /// <summary>A geometric progression, counted from 1.</summary>
    public sealed class Geom(double first, double step)
    {
        public double GetElem(int n) => first * Math.Pow(step, n - 1);

        public double GetSumm(int n) => step == 1 ? first * n : first * (1 - Math.Pow(step, n)) / (1 - step);
    }
}
