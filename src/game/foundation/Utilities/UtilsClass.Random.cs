namespace Orvik.Utils;

public static partial class UtilsClass
{
    /// <summary>The upper bound is exclusive, unless it equals the lower one.</summary>
    public static int RandomInt(int minValue, int maxValue) => Rng.Range(minValue, maxValue);

    /// <summary>Both bounds are inclusive.</summary>
    public static float RandomFloat(float minValue, float maxValue) => Rng.Range(minValue, maxValue);

    /// <summary>An exact half goes to the even neighbour.</summary>
    public static float RandomFloatRounded(float minValue, float maxValue) =>
        MathF.Round(RandomFloat(minValue, maxValue));

    public static bool TossCoin() => RandomFloatRounded(0, 100) < 50;

    public static bool Probability(int percentage) => RandomInt(0, 100) < percentage;

    public static T PickRandom<T>(IReadOnlyList<T> items) => items[RandomInt(0, items.Count)];

    public static void Shuffle<T>(IList<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            var other = i + RandomInt(0, list.Count - i);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }
}
