using Farscope.Tests.Hosting;

namespace Farscope.Tests.Frontend.Journey;

/// <summary>
/// The window's journey test plays the newcomer's journey from an input script: the presses and drags the
/// headless journey made, frame for frame. It is written from that journey on request
/// (FARSCOPE_WRITE_JOURNEY_SCRIPT=1) and checked headless by <see cref="NewcomerScriptTests"/>.
/// </summary>
internal static class NewcomerScript
{
    public const string FileName = "newcomer-journey.txt";
    public const string WriteVariable = "FARSCOPE_WRITE_JOURNEY_SCRIPT";

    /// <summary>The copy beside the tests.</summary>
    public static string path => Path.Combine(AppContext.BaseDirectory, "scripts", FileName);

    public static void WriteIfAsked(InputRecording recording, int frames)
    {
        if (Environment.GetEnvironmentVariable(WriteVariable) != "1") return;
        var source = Path.Combine(RepositoryRoot(), "tests", "Farscope.Desktop.Tests", "scripts", FileName);
        File.WriteAllText(source, $"# A newcomer's journey from the splash to the second Stampede cut scene, {frames} frames at 1280x720.\n"
            + $"# Written by the headless journey ({WriteVariable}=1 dotnet test --filter WholeJourney); do not edit by hand.\n" + recording.script);
    }

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Farscope.slnx"))) return dir.FullName;
        throw new InvalidOperationException("The repository holding the tests was not found.");
    }
}
