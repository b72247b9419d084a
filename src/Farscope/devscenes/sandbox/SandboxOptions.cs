using Farscope.Content;

namespace Farscope.DevScenes.Sandbox;

/// <summary>How much the sandbox holds: the default view, or the frame-time harness's busy version.</summary>
public sealed record SandboxOptions(int trees = 420, int rocks = 90, int animals = 1, int bushes = 70, int seed = 7, bool campfire = true, bool creatures = false)
{
    public static SandboxOptions Default { get; } = new();
    /// <summary>
    /// The harness's load: a thousand trees and thirty animals. No campfire: its heat haze is a
    /// full-screen pass of its own, measured apart from the drawing of the world.
    /// </summary>
    public static SandboxOptions Bench { get; } = new(trees: 1000, rocks: 120, animals: 30, bushes: 120, campfire: false);
}
