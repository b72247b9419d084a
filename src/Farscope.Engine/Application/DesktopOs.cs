namespace Farscope.Engine.Application;

/// <summary>The desktop systems whose conventions we follow (folders, URL opener, platform name).</summary>
public enum DesktopOs { Linux, Windows, MacOS }

public static class DesktopOsInfo
{
    /// <summary>The system this process runs on; other Unix systems follow the Linux conventions.</summary>
    public static DesktopOs current =>
        OperatingSystem.IsWindows() ? DesktopOs.Windows : OperatingSystem.IsMacOS() ? DesktopOs.MacOS : DesktopOs.Linux;

    /// <summary>The platform name the game reports.</summary>
    public static string PlatformName(DesktopOs os) => os switch
    {
        DesktopOs.Windows => "Windows",
        DesktopOs.MacOS => "OSX",
        _ => "Linux",
    };
}
