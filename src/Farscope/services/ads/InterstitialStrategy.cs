namespace Farscope.Services;

/// <summary>
/// Which interstitial requests the remote strategy lets through, by the process's sequence counter:
/// "A" the odd values, "B" the even values 2..100, "C" the values 3k + 2 up to 98. Any other strategy
/// lets every request through.
/// </summary>
public static class InterstitialStrategy
{
    public static readonly IReadOnlySet<int> B = Enumerable.Range(1, 50).Select(k => 2 * k).ToHashSet();
    public static readonly IReadOnlySet<int> C = Enumerable.Range(0, 33).Select(k => 3 * k + 2).ToHashSet();

    public static bool Allows(string? strategy, int counter) => strategy switch
    {
        "A" => counter % 2 != 0,
        "B" => B.Contains(counter),
        "C" => C.Contains(counter),
        _ => true,
    };

}
