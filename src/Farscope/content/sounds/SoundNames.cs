namespace Farscope.Content.Sounds;

/// <summary>
/// Every sound name the game plays. Animal calls are composed from the kind's name, spelled exactly as
/// the creature enumerations spell it, and a suffix.
/// </summary>
public static class SoundNames
{
    public static readonly string[] predatorKinds =
    {
        "coyote", "brownBear", "polarBear", "lion", "snowLeapord", "eagle", "owl", "vulture", "bat",
        "triceratops", "stegosaurus", "pteranodon", "trex", "ankylosaurus", "raptor", "tiger", "panther",
        "cheetah", "dragon",
    };

    public static readonly string[] preyKinds = { "goat", "deer", "buffalo", "moose", "rabbit", "duck" };

    public static readonly string[] predatorSuffixes = { "Attack", "Dying", "Howling" };
    public static readonly string[] preySuffixes = { "Sound", "DyingSound" };

    /// <summary>Music tracks: they obey the music setting and loop.</summary>
    public static readonly string[] music = { "menuSceneMusic", "splashMusic", "predatorChase" };

    /// <summary>Effects named in the scenes' sound lists.</summary>
    public static readonly string[] effects =
    {
        "buttonClick", "natureSounds", "gameOver", "coinsReward", "itemUnlock", "slowmotionSound",
        "infraredSound", "playerPainSound", "malePainVoice", "playerHitSound", "bodyPartHitSound", "gateOpen",
        "sniperZoomSound", "playerWalkSound", "playerRunSound", "menuSceneSound",
    };

    /// <summary>Each landscape's ambience, played as its scenes' "natureSounds" entry.</summary>
    public const string FarmAmbience = "farmAmbience", MeadowAmbience = "meadowAmbience", HighlandsAmbience = "highlandsAmbience", SnowAmbience = "snowAmbience";
    public static readonly string[] ambiences = { FarmAmbience, MeadowAmbience, HighlandsAmbience, SnowAmbience };

    /// <summary>The gun's own clips (its fire, reload and scope-in sounds).</summary>
    public static readonly string[] gun = { "fireSound", "reloadSound", "zoomSound" };

    /// <summary>Effects that loop while they play.</summary>
    public static readonly string[] looping = { "natureSounds", "menuSceneSound", "playerWalkSound", "playerRunSound", FarmAmbience, MeadowAmbience, HighlandsAmbience, SnowAmbience };

    public static IEnumerable<string> PredatorSounds(string kind) => predatorSuffixes.Select(s => kind + s);
    public static IEnumerable<string> PreySounds(string kind) => preySuffixes.Select(s => kind + s);

    public static IEnumerable<string> all =>
        music.Concat(effects).Concat(ambiences).Concat(gun)
            .Concat(predatorKinds.SelectMany(PredatorSounds))
            .Concat(preyKinds.SelectMany(PreySounds));
}
