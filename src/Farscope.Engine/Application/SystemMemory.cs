using System.Globalization;

namespace Farscope.Engine.Application;

/// <summary>Total system memory in megabytes.</summary>
public static class SystemMemory
{
    private const string memInfoPath = "/proc/meminfo";

    /// <summary>On Linux the MemTotal line of /proc/meminfo; elsewhere (or when it cannot be read) what the runtime reports.</summary>
    public static int TotalMegabytes()
    {
        if (OperatingSystem.IsLinux())
        {
            try
            {
                var fromProc = ParseMemInfo(File.ReadAllText(memInfoPath));
                if (fromProc != null) return fromProc.Value;
            }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }
        return ToMegabytes(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / 1024);
    }

    /// <summary>MemTotal in megabytes from the text of /proc/meminfo ("MemTotal:  16314208 kB"); null when absent.</summary>
    public static int? ParseMemInfo(string text)
    {
        foreach (var line in text.Split('\n'))
        {
            if (!line.StartsWith("MemTotal:", StringComparison.Ordinal)) continue;
            var parts = line["MemTotal:".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length == 2 && parts[1] == "kB" && long.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out long kb))
                return ToMegabytes(kb);
            return null;
        }
        return null;
    }

    private static int ToMegabytes(long kilobytes) => (int)Math.Clamp(kilobytes / 1024, 0, int.MaxValue);
}
