namespace Farscope.Tests;

/// <summary>
/// The render quality level and the distortion registry are still one per process; the tests that
/// change them (directly, or by loading a scene that holds a QualityManager or a heat haze) run one at
/// a time. Every other test runs in parallel.
/// </summary>
[CollectionDefinition(Name)]
public sealed class ProcessWideRenderState
{
    public const string Name = "Process-wide render state";
}
