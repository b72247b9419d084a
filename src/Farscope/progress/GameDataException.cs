namespace Farscope.Progress;

/// <summary>A data file that cannot be used; the message names the file, the place and the problem.</summary>
public sealed class GameDataException : Exception
{
    public GameDataException(string message, Exception? inner = null) : base(message, inner) { }

    public GameDataException(IReadOnlyList<DataProblem> problems)
        : base(Describe(problems)) => this.problems = problems;

    // One problem is one line; several are listed one a line under a count.
    private static string Describe(IReadOnlyList<DataProblem> problems) => problems.Count == 1
        ? $"The game data is invalid: {problems[0]}"
        : $"The game data has {problems.Count} problems:\n" + string.Join("\n", problems.Select(p => "  " + p));

    public IReadOnlyList<DataProblem> problems { get; } = Array.Empty<DataProblem>();
}

/// <summary>One broken invariant: which file, where in it, and what is wrong.</summary>
public readonly record struct DataProblem(string file, string place, string problem)
{
    public override string ToString() => $"{file}: {place}: {problem}";
}
