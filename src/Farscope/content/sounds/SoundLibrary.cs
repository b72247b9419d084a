using System.Collections.Concurrent;
using Farscope.Content.Sounds.Library;

namespace Farscope.Content.Sounds;

/// <summary>
/// The game's sounds, synthesised in code. A clip is made the first time its name is asked for and kept
/// for the rest of the process; asking again (from any scene, any thread) returns the same samples.
/// </summary>
public static class SoundLibrary
{
    public const int sampleRate = Synthesis.Dsp.SampleRate;

    private static readonly IReadOnlyDictionary<string, Func<float[]>> recipes = Recipes();
    private static readonly ConcurrentDictionary<string, Lazy<float[]>> made = new();

    public static IEnumerable<string> names => recipes.Keys;

    public static bool Has(string name) => recipes.ContainsKey(name);

    /// <summary>
    /// The mono samples of a named sound at <see cref="sampleRate"/>, or null for a name we do not make.
    /// The array is shared by every caller: wrap it, never write to it.
    /// </summary>
    public static float[]? Samples(string name)
    {
        if (!recipes.TryGetValue(name, out var recipe)) return null;
        return made.GetOrAdd(name, _ => new Lazy<float[]>(recipe, LazyThreadSafetyMode.ExecutionAndPublication)).Value;
    }

    /// <summary>Makes the given sounds ahead of time, in parallel (for a loading screen).</summary>
    public static void Prepare(IEnumerable<string> soundNames) =>
        Parallel.ForEach(soundNames.Where(Has).Distinct(), n => Samples(n));

    private static Dictionary<string, Func<float[]>> Recipes()
    {
        var all = new Dictionary<string, Func<float[]>>(StringComparer.Ordinal);
        void AddAll(IEnumerable<KeyValuePair<string, Func<float[]>>> entries)
        {
            foreach (var (name, recipe) in entries) all.Add(name, recipe);
        }
        AddAll(InterfaceSounds.recipes);
        AddAll(WeaponSounds.recipes);
        AddAll(PlayerSounds.recipes);
        AddAll(WorldSounds.recipes);
        AddAll(MusicLoops.recipes);
        AddAll(PredatorVoices.recipes);
        AddAll(PreyVoices.recipes);
        return all;
    }
}
