using Farscope.Platform;

namespace Farscope.Tests.Services.Ads;

/// <summary>The house service, except that asking whether a format is ready throws while <see cref="failing"/> names it.</summary>
internal sealed class FailingAdMediation(LocalAdMediation inner) : ForwardingAdMediation(inner)
{
    public AdFormat? failing;

    public override bool IsReady(AdFormat format, string unitId) =>
        format == failing ? throw new InvalidOperationException($"The {format} service broke.") : base.IsReady(format, unitId);
}
