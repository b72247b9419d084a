using System.Diagnostics;

namespace Farscope.Desktop.Tests;

/// <summary>Starts the real executable (under xvfb-run when there is no display) and collects what it says.</summary>
internal static class GameProcess
{
    public static bool displayAvailable => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
    public static bool xvfbAvailable => File.Exists("/usr/bin/xvfb-run") || File.Exists("/usr/local/bin/xvfb-run");

    public sealed record Result(int exitCode, string output, string errors);

    public static Result Run(params string[] args)
    {
        var game = Path.Combine(AppContext.BaseDirectory, "Farscope.Desktop.dll");
        var start = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (displayAvailable) start.FileName = "dotnet";
        else
        {
            start.FileName = "xvfb-run";
            foreach (var a in new[] { "-a", "-s", "-screen 0 1280x720x24", "dotnet" }) start.ArgumentList.Add(a);
        }
        start.ArgumentList.Add(game);
        foreach (var a in args) start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The game did not finish: {string.Join(' ', args)}");
        }
        return new Result(process.ExitCode, output.Result, errors.Result);
    }
}
