using Farscope.Engine.Application;

namespace Farscope.Platform;

/// <summary>The door to the device's network state, asked once per check (there is no polling).</summary>
public interface IConnectivity
{
    NetworkReachability internetReachability { get; }
}

/// <summary>The machine's own answer, as the application reports it (a probe on the desktop, a setting in tests).</summary>
public sealed class DeviceConnectivity : IConnectivity
{
    private readonly ApplicationServices application;

    public DeviceConnectivity(ApplicationServices application) => this.application = application;

    public NetworkReachability internetReachability => application.internetReachability();
}
