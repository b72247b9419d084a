namespace Farscope.Progress;

/// <summary>The problems a check has found so far, in the order found.</summary>
public sealed class DataProblems
{
    public List<DataProblem> list { get; } = new();

    public void Add(string file, string place, string problem) => list.Add(new DataProblem(file, place, problem));

    public void Require(bool holds, string file, string place, string problem)
    {
        if (!holds) Add(file, place, problem);
    }

    public void RequireText(string? text, string file, string place)
    {
        if (string.IsNullOrWhiteSpace(text)) Add(file, place, "is empty");
    }
}
