using Farscope.Engine.Application;

namespace Farscope.Platform;

/// <summary>
/// Opens web pages through the application, whose opener hands the address to the system as one
/// argument and never to a shell. Only http and https addresses get that far: anything else is
/// refused and logged here, headless too, so a test sees the same refusal as the window.
/// </summary>
public sealed class SystemUrlOpener : IUrlOpener
{
    private readonly ApplicationServices application;

    public SystemUrlOpener(ApplicationServices application) => this.application = application;

    /// <summary>The addresses handed on to be opened.</summary>
    public ServiceRecord<string> opened { get; } = new("urls");

    public void OpenURL(string url)
    {
        // The opener's own rule decides; the operating system named here only picks the command it would use.
        if (UrlOpener.StartInfo(url, DesktopOs.Linux) == null) return;
        opened.Add(url, $"open {url}");
        application.OpenURL(url);
    }
}
