using System.Diagnostics;
using Farscope.Engine.Storage;

namespace Farscope.Engine.Tests.Storage;

/// <summary>
/// The test assembly's entry point. The test runner only loads the assembly, so normally this does
/// nothing; started with <see cref="directoryVariable"/> set, it writes keys "k0", "k1", ... and prints
/// "kN ok" after each write has returned, until it is killed (or gives up after a minute on its own).
/// </summary>
public static class StoreWriter
{
    public const string directoryVariable = "FARSCOPE_STORE_WRITER_DIR";
    public const string roundVariable = "FARSCOPE_STORE_WRITER_ROUND";
    public const string acknowledgement = " ok";

    public static int ValueOf(int round, int index) => round * 1_000_000 + index;

    public static int Main()
    {
        var directory = Environment.GetEnvironmentVariable(directoryVariable);
        if (string.IsNullOrEmpty(directory)) return 0;
        int round = int.Parse(Environment.GetEnvironmentVariable(roundVariable) ?? "0");

        using var store = SqlitePrefsStore.Open(directory);
        var watch = Stopwatch.StartNew();
        for (int i = 0; watch.Elapsed < TimeSpan.FromMinutes(1); i++)
        {
            store.SetInt("k" + i, ValueOf(round, i));
            Console.WriteLine("k" + i + acknowledgement);
        }
        return 1;
    }
}
