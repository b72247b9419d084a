/*
 * Plays one prey rescue level with and without the developer keys attached, presses the same keys
 * in both, and compares the predators' health before and after to see whether a shot landed.
 */
using Farscope.Creatures;
using Farscope.DevScenes.DevTools;
using Farscope.Play;
using Farscope.Progress;

namespace Farscope.Tests.Play.Levels;

/// <summary>The developer hit keys stay out of the shipped levels unless a developer attaches them, as the window's --dev-keys does.</summary>
public class DevKeysInLevelsTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void H_and_B_shoot_in_a_level_only_with_the_developer_keys_attached(bool attached)
    {
        var g = new LevelGame(ModeSelected.preyRescue, 2);
        if (attached)
        {
            DevKeysInLevels.Attach(g.host.engine);
            // The level is loaded again after attaching, and the keys' object is looked for only
            // then.
            g.host.Load(g.scene).StepFrames(2);
        }
        Assert.Equal(attached, g.host.Find(DevKeysInLevels.ObjectName) != null);
        Assert.True(g.RunUntil(() => g.Predator(0).actions == PredatorAi.Actions.runToPrey, 60), "the chase never began");
        var before = g.predators.Select(Health).ToArray();

        foreach (var key in new[] { "b", "h", "h" }) g.host.Key(key).StepFrames(2);

        var after = g.predators.Select(Health).ToArray();
        // Health is paired by position in the predator list, and a death counts as a hit as well.
        bool anyHit = before.Zip(after).Any(p => p.Second < p.First) || g.predators.Any(p => p.isDead);
        Assert.Equal(attached, anyHit);
    }

    private static float Health(PredatorAi predator) => predator.GetComponent<AnimalDamage>()!.animalHealth;
}
