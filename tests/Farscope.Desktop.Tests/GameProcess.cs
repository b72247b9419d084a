using System.Diagnostics;

namespace Farscope.Desktop.Tests;

/// <summary>Starts the real executable (under xvfb-run when there is no display) and collects what it says.</summary>
internal static class GameProcess
{
    public static bool displayAvailable => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
    public static bool xvfbAvailable => File.Exists("/usr/bin/xvfb-run") || File.Exists("/usr/local/bin/xvfb-run");
    public static bool runningAsRoot => OperatingSystem.IsLinux() && Environment.UserName == "root";

    public sealed record Result(int exitCode, string output, string errors)
    {
        /// <summary>What the game printed on standard error, without the lines of the libraries below it.</summary>
        public string[] errorLines => errors.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Where(l => !l.StartsWith("INFO:", StringComparison.Ordinal) && !l.StartsWith("WARNING:", StringComparison.Ordinal)).ToArray();

        /// <summary>For a failed assertion: the exit code and the last lines of both streams, so a silent death still says something.</summary>
        public override string ToString() => $"exit {exitCode}\nstderr: {Tail(errors)}\nstdout: {Tail(output)}";

        private static string Tail(string text) => string.Join('\n', text.Split('\n').TakeLast(15));
    }

    /// <summary>How to start the game: extra environment, with or without a display, as an ordinary user.</summary>
    public sealed record Launch
    {
        /// <summary>Variables to set; a null value removes the variable.</summary>
        public IReadOnlyDictionary<string, string?> environment { get; init; } = new Dictionary<string, string?>();
        public bool display { get; init; } = true;
        /// <summary>Root ignores file modes; as root the game is started as the user nobody so a read-only file really is one.</summary>
        public bool unprivileged { get; init; }
        /// <summary>How long the run may take before it is stopped and the test fails.</summary>
        public TimeSpan timeout { get; init; } = TimeSpan.FromMinutes(2);
    }

    public static Result Run(params string[] args) => Run(new Launch(), args);

    public static Result Run(Launch launch, params string[] args)
    {
        // A run that dies before the game says a word (a native crash while several windows open at once
        // on a fresh machine's X server) is tried once more; a second silent death fails the test with both.
        var first = RunOnce(launch, args);
        if (first.exitCode == 0 || !string.IsNullOrWhiteSpace(first.errors)) return first;
        var second = RunOnce(launch, args);
        return second.exitCode == 0 ? second : second with { errors = $"(first try: {first})\n{second.errors}" };
    }

    private static Result RunOnce(Launch launch, string[] args)
    {
        bool dropRoot = launch.unprivileged && runningAsRoot;
        var game = dropRoot && !OperatingSystem.IsWindows() ? UnprivilegedCopy.Game : Path.Combine(AppContext.BaseDirectory, "Farscope.Desktop.dll");
        var start = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        var command = new List<string>();
        if (dropRoot) command.AddRange(["setpriv", "--reuid=65534", "--regid=65534", "--clear-groups"]);
        // The user nobody may not read root's X authority file, so it gets a display of its own.
        if (launch.display && (!displayAvailable || dropRoot)) command.AddRange(["xvfb-run", "-a", "-s", "-screen 0 1280x720x24"]);
        command.AddRange(["dotnet", game, .. args]);
        start.FileName = command[0];
        foreach (var a in command.Skip(1)) start.ArgumentList.Add(a);
        if (!launch.display) { start.Environment.Remove("DISPLAY"); start.Environment.Remove("WAYLAND_DISPLAY"); }
        foreach (var (name, value) in launch.environment)
            if (value == null) start.Environment.Remove(name); else start.Environment[name] = value;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(launch.timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The game did not finish: {string.Join(' ', args)}");
        }
        return new Result(process.ExitCode, output.Result, errors.Result);
    }
}
