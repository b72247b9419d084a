using Farscope.Progress;

namespace Farscope.Content;

/// <summary>The run's data as a host loads it: the shipped files, checked, and checked against the scenes' level layouts.</summary>
public static class ShippedData
{
    public static GameData Load() => GameData.Load(LayoutValidator.Check);

    public static IReadOnlyList<DataProblem> Check(GameData data) => DataValidator.Check(data, LayoutValidator.Check);

    public static void ThrowIfInvalid(GameData data) => DataValidator.ThrowIfInvalid(data, LayoutValidator.Check);
}
