namespace Orvik.Engine;

public static class Rng
{
    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="max"/>; an empty range gives min.</summary>
    public static int Range(int min, int max) => max <= min ? min : Host.Current.Random.Next(min, max);

    /// <summary>Both bounds can come up.</summary>
    public static float Range(float min, float max)
    {
        const int steps = 1 << 23;
        return float.Lerp(min, max, Host.Current.Random.Next(steps + 1) / (float)steps);
    }
}
