namespace Farscope.Services;

/// <summary>How long a failed advert load waits before it tries again: 2, 4, 8, 16, 32, then 64 seconds.</summary>
public static class RetryBackoff
{
    public const int MaxExponent = 6;

    public static float Seconds(int failuresInARow) => MathF.Pow(2, Math.Clamp(failuresInARow, 0, MaxExponent));
}
