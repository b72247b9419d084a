/*
 * Supplies the blueprint of an animal, either one at a time by kind or name, or as the whole
 * ordered list. The rows are built once, when the class is initialised: two small helpers shape
 * the colours, the array fixes the order, and a dictionary made from that array answers the
 * lookups. BestiaryScene walks the list to place its turntables, and CoatPicture turns a row's
 * palette and pattern into a texture cached under the row's name. A new kind therefore needs a row
 * whose name matches its enumeration member exactly.
 */
using System.Numerics;
using Farscope.Creatures;

namespace Farscope.Content.Creatures;

/// <summary>
/// Every kind of animal as one row: body plan, real sizes in metres, colours, coat and the parts that
/// make its silhouette. Named by the kind's enumeration value, which also names its sounds.
/// </summary>
public static partial class Bestiary
{
    /// <summary>
    /// Red, green and blue as fractions from 0 to 1, not bytes. Nothing is checked here;
    /// CoatPicture clamps the painted result to that range, multiplies by 255 and drops the
    /// fraction. The deer's horn red of 0.75, for instance, becomes 191.25 and is stored as 191 at
    /// the top of its horn square.
    /// </summary>
    private static Vector3 C(float r, float g, float b) => new(r, g, b);
    /// <summary>
    /// The order of the arguments matters, since they all have the same type and a swap still
    /// compiles. Marks colour the pattern over the coat, and accent paints both the mane and the
    /// accent squares. Only a null dark falls back to the near-black here, so pure black can still
    /// be passed. A missing horn goes on as null and is settled by the palette, because CoatPicture
    /// reads it as a plain colour. Rows that skip dark must name the horn argument, as the goat
    /// does, or its colour would land in dark.
    /// </summary>
    private static Palette P(Vector3 coat, Vector3 marks, Vector3 belly, Vector3 accent, Vector3? dark = null, Vector3? horn = null) =>
        new(coat, marks, belly, accent, dark ?? C(0.08f, 0.07f, 0.06f), horn);

    /// <summary>
    /// Row order is visible: BestiaryScene lays the turntables out in it and fills its stops,
    /// models, labels and kinds in step, so one index means the same animal in each. Names must be
    /// unique across predators and prey, which share one dictionary. Tail and neckLength also set
    /// the room a kind takes: the coyote's add 0.42 * 0.8 + 0.22 = 0.556 to its length.
    /// BipedBuilder scales arms by the body's g but caps the hand at 1.2, so the raptor's 1.5
    /// lengthens its arms more than its claws. The panther's marks are paler than its coat, so its
    /// rosettes show as lighter rings.
    /// </summary>
    private static readonly CreatureBlueprint[] table =
    [
        new(nameof(Predator_Type.coyote), BodyPlan.Quadruped, 0.8f, 0.62f, 0.15f, P(C(0.68f, 0.55f, 0.4f), C(0.38f, 0.33f, 0.28f), C(0.92f, 0.86f, 0.74f), C(0.66f, 0.38f, 0.18f)), CoatPattern.Shaggy, Feature.Socks | Feature.PaleThroat | Feature.DarkTailTip | Feature.BushyTail)
            { head = 0.72f, snout = 1.7f, muzzleWidth = 0.7f, neckLength = 0.22f, neckRise = 35, leg = 0.19f, tail = 0.42f, tailThickness = 0.45f, tailTip = 0.6f, tailDroop = 70, ear = 0.62f, stride = 0.9f, howls = true },
        new(nameof(Predator_Type.brownBear), BodyPlan.Quadruped, 1.6f, 1.05f, 0.4f, P(C(0.36f, 0.23f, 0.13f), C(0.24f, 0.15f, 0.08f), C(0.3f, 0.2f, 0.12f), C(0.28f, 0.18f, 0.1f)), CoatPattern.Shaggy, Feature.Hump | Feature.RoundEars)
            { shoulder = 1.12f, head = 0.6f, snout = 0.8f, neckLength = 0.3f, neckRise = 5, neckThickness = 0.65f, leg = 0.3f, tail = 0.08f, ear = 0.25f, stride = 1.4f, run = RunStyle.Lumber, rears = true },
        new(nameof(Predator_Type.polarBear), BodyPlan.Quadruped, 1.8f, 1.2f, 0.42f, P(C(0.93f, 0.91f, 0.83f), C(0.84f, 0.81f, 0.7f), C(0.88f, 0.86f, 0.78f), C(0.86f, 0.84f, 0.74f), C(0.05f, 0.05f, 0.05f)), CoatPattern.Shaggy, Feature.RoundEars)
            { head = 0.48f, snout = 1.15f, neckLength = 0.55f, neckRise = 15, neckThickness = 0.6f, leg = 0.3f, tail = 0.08f, ear = 0.2f, stride = 1.5f, run = RunStyle.Lumber, rears = true },
        new(nameof(Predator_Type.lion), BodyPlan.Quadruped, 1.55f, 1.1f, 0.3f, P(C(0.8f, 0.62f, 0.36f), C(0.6f, 0.45f, 0.25f), C(0.92f, 0.82f, 0.62f), C(0.42f, 0.25f, 0.1f)), CoatPattern.Solid, Feature.Mane | Feature.TailTuft | Feature.RoundEars)
            { head = 0.62f, snout = 0.75f, neckLength = 0.3f, neckRise = 25, leg = 0.25f, tail = 0.85f, tailThickness = 0.1f, tailDroop = 70, ear = 0.2f },
        new(nameof(Predator_Type.snowLeapord), BodyPlan.Quadruped, 1.05f, 0.6f, 0.25f, P(C(0.6f, 0.59f, 0.55f), C(0.15f, 0.15f, 0.16f), C(0.86f, 0.85f, 0.81f), C(0.5f, 0.5f, 0.48f)), CoatPattern.Rosettes, Feature.RoundEars)
            { head = 0.55f, snout = 0.6f, neckLength = 0.22f, neckRise = 20, leg = 0.3f, paw = 1.5f, tail = 1.0f, tailThickness = 0.42f, tailTip = 0.7f, tailDroop = 25, ear = 0.17f },
        new(nameof(Predator_Type.eagle), BodyPlan.Bird, 0.55f, 0.8f, 0.16f, P(C(0.32f, 0.21f, 0.12f), C(0.16f, 0.11f, 0.07f), C(0.96f, 0.95f, 0.92f), C(0.96f, 0.76f, 0.15f)), CoatPattern.Feathers, Feature.WhiteHead | Feature.HookedBeak)
            { headTile = Tile.Belly, head = 0.55f, snout = 0.9f, neckLength = 0.05f, neckRise = 40, leg = 0.14f, wingspan = 2.1f, chord = 0.22f },
        new(nameof(Predator_Type.owl), BodyPlan.Bird, 0.38f, 0.55f, 0.17f, P(C(0.6f, 0.45f, 0.3f), C(0.35f, 0.25f, 0.18f), C(0.88f, 0.8f, 0.66f), C(0.95f, 0.7f, 0.1f)), CoatPattern.Feathers, Feature.FaceDisc | Feature.RoundEars)
            { head = 0.9f, snout = 0.35f, neckLength = 0.02f, neckRise = 60, leg = 0.14f, wingspan = 1.2f, chord = 0.28f },
        new(nameof(Predator_Type.vulture), BodyPlan.Bird, 0.6f, 0.8f, 0.19f, P(C(0.22f, 0.18f, 0.15f), C(0.12f, 0.1f, 0.09f), C(0.86f, 0.82f, 0.74f), C(0.86f, 0.5f, 0.45f)), CoatPattern.Feathers, Feature.BaldHead | Feature.HookedBeak)
            { headTile = Tile.Accent, head = 0.42f, snout = 0.9f, neckLength = 0.2f, neckRise = 55, neckThickness = 0.25f, leg = 0.14f, wingspan = 2.5f, chord = 0.22f },
        new(nameof(Predator_Type.bat), BodyPlan.Bat, 0.2f, 0.26f, 0.07f, P(C(0.34f, 0.24f, 0.15f), C(0.1f, 0.08f, 0.07f), C(0.38f, 0.28f, 0.18f), C(0.13f, 0.1f, 0.1f)), CoatPattern.Solid, Feature.Membrane)
            { head = 0.85f, snout = 0.9f, neckLength = 0.02f, neckRise = 10, ear = 0.55f, leg = 0.15f, tail = 0.02f, wingspan = 1.0f, chord = 0.3f },
        new(nameof(Predator_Type.triceratops), BodyPlan.Quadruped, 4.3f, 2.6f, 1.0f, P(C(0.47f, 0.46f, 0.33f), C(0.3f, 0.3f, 0.22f), C(0.66f, 0.62f, 0.5f), C(0.72f, 0.44f, 0.24f)), CoatPattern.Scales, Feature.Frill | Feature.NoseHorn | Feature.Hooves)
            { horns = HornStyle.Brow, shoulder = 0.92f, head = 0.9f, snout = 0.9f, neckLength = 0.4f, neckRise = 0, neckThickness = 0.55f, leg = 0.28f, tail = 2.2f, tailThickness = 0.4f, tailDroop = 15, ear = 0.01f, stride = 1.6f, run = RunStyle.Trot },
        new(nameof(Predator_Type.stegosaurus), BodyPlan.Quadruped, 4.0f, 2.6f, 0.85f, P(C(0.45f, 0.5f, 0.35f), C(0.3f, 0.34f, 0.24f), C(0.7f, 0.68f, 0.52f), C(0.76f, 0.4f, 0.24f)), CoatPattern.Scales, Feature.Plates | Feature.Thagomizer | Feature.Hooves)
            { shoulder = 0.7f, head = 0.32f, snout = 1.2f, neckLength = 0.9f, neckRise = -15, neckThickness = 0.4f, leg = 0.27f, tail = 3.2f, tailThickness = 0.42f, tailDroop = 8, ear = 0.01f, stride = 1.7f, run = RunStyle.Trot },
        new(nameof(Predator_Type.pteranodon), BodyPlan.Bird, 0.9f, 1.1f, 0.2f, P(C(0.58f, 0.48f, 0.4f), C(0.4f, 0.32f, 0.26f), C(0.82f, 0.76f, 0.66f), C(0.56f, 0.34f, 0.24f)), CoatPattern.Solid, Feature.Membrane | Feature.TallCrest)
            { head = 0.75f, snout = 4.5f, neckLength = 0.35f, neckRise = 30, neckThickness = 0.4f, leg = 0.14f, tail = 0.1f, wingspan = 6.0f, chord = 0.13f },
        new(nameof(Predator_Type.trex), BodyPlan.Dinosaur, 4.6f, 3.6f, 1.1f, P(C(0.4f, 0.34f, 0.25f), C(0.24f, 0.2f, 0.15f), C(0.64f, 0.57f, 0.43f), C(0.5f, 0.3f, 0.2f)), CoatPattern.Scales)
            { head = 1.05f, snout = 1.3f, neckLength = 0.9f, neckRise = 25, neckThickness = 0.55f, leg = 0.36f, tail = 5.0f, tailThickness = 0.8f, tailDroop = 8, arms = 0.7f, stride = 2.0f, run = RunStyle.Stride },
        new(nameof(Predator_Type.ankylosaurus), BodyPlan.Quadruped, 4.0f, 1.5f, 0.62f, P(C(0.5f, 0.42f, 0.3f), C(0.3f, 0.25f, 0.18f), C(0.66f, 0.58f, 0.44f), C(0.45f, 0.36f, 0.24f), horn: C(0.74f, 0.66f, 0.5f)), CoatPattern.Scales, Feature.Spikes | Feature.Osteoderms | Feature.ClubTail | Feature.Hooves | Feature.Bill)
            { horns = HornStyle.Cheek, width = 2.0f, head = 0.6f, snout = 0.55f, neckLength = 0.3f, neckRise = -10, neckThickness = 0.5f, leg = 0.34f, tail = 2.6f, tailThickness = 0.32f, tailTip = 0.35f, tailDroop = 3, ear = 0.01f, stride = 1.5f, run = RunStyle.Trot },
        new(nameof(Predator_Type.raptor), BodyPlan.Dinosaur, 1.4f, 0.95f, 0.23f, P(C(0.56f, 0.43f, 0.28f), C(0.3f, 0.18f, 0.1f), C(0.86f, 0.78f, 0.62f), C(0.72f, 0.2f, 0.14f)), CoatPattern.Stripes, Feature.Crest | Feature.SickleClaw | Feature.Quills)
            { head = 0.62f, snout = 2.0f, neckLength = 0.35f, neckRise = 25, neckThickness = 0.42f, leg = 0.34f, tail = 1.8f, tailThickness = 0.6f, tailDroop = 0, arms = 1.5f, stride = 0.8f, run = RunStyle.Stride },
        new(nameof(Predator_Type.tiger), BodyPlan.Quadruped, 1.75f, 1.0f, 0.3f, P(C(0.92f, 0.5f, 0.12f), C(0.07f, 0.05f, 0.04f), C(0.95f, 0.92f, 0.85f), C(0.6f, 0.35f, 0.1f)), CoatPattern.Stripes, Feature.RoundEars)
            { head = 0.58f, snout = 0.7f, neckLength = 0.3f, neckRise = 22, leg = 0.25f, tail = 0.9f, tailThickness = 0.1f, tailDroop = 60, ear = 0.2f },
        new(nameof(Predator_Type.panther), BodyPlan.Quadruped, 1.3f, 0.7f, 0.26f, P(C(0.06f, 0.06f, 0.07f), C(0.13f, 0.12f, 0.11f), C(0.09f, 0.09f, 0.1f), C(0.1f, 0.1f, 0.1f), C(0.02f, 0.02f, 0.02f)), CoatPattern.Rosettes, Feature.RoundEars)
            { head = 0.55f, snout = 0.65f, neckLength = 0.25f, neckRise = 20, leg = 0.24f, tail = 0.85f, tailThickness = 0.12f, tailDroop = 50, ear = 0.2f },
        new(nameof(Predator_Type.cheetah), BodyPlan.Quadruped, 1.15f, 0.85f, 0.21f, P(C(0.86f, 0.68f, 0.38f), C(0.07f, 0.06f, 0.05f), C(0.95f, 0.91f, 0.8f), C(0.7f, 0.55f, 0.3f)), CoatPattern.Spots, Feature.RoundEars)
            { head = 0.48f, snout = 0.55f, neckLength = 0.3f, neckRise = 25, leg = 0.17f, tail = 0.75f, tailThickness = 0.12f, tailDroop = 60, ear = 0.18f, stride = 0.9f },
        new(nameof(Predator_Type.dragon), BodyPlan.Dragon, 4.5f, 2.4f, 0.95f, P(C(0.5f, 0.1f, 0.08f), C(0.28f, 0.05f, 0.05f), C(0.88f, 0.66f, 0.36f), C(0.38f, 0.08f, 0.07f)), CoatPattern.Scales, Feature.Plates | Feature.Thagomizer | Feature.Membrane)
            { horns = HornStyle.Swept, head = 0.55f, snout = 1.5f, neckLength = 2.0f, neckRise = 40, neckThickness = 0.38f, leg = 0.28f, tail = 4.5f, tailThickness = 0.35f, tailDroop = 15, ear = 0.01f, wingspan = 12f, chord = 0.25f, stride = 1.6f, rears = true },

        new(nameof(Prey_Animal_Type.goat), BodyPlan.Quadruped, 0.95f, 0.75f, 0.26f, P(C(0.92f, 0.9f, 0.85f), C(0.8f, 0.77f, 0.7f), C(0.95f, 0.93f, 0.9f), C(0.85f, 0.82f, 0.75f), horn: C(0.45f, 0.4f, 0.33f)), CoatPattern.Shaggy, Feature.Beard | Feature.Hooves)
            { horns = HornStyle.Goat, head = 0.48f, snout = 1.1f, neckLength = 0.3f, neckRise = 45, neckThickness = 0.45f, leg = 0.16f, tail = 0.12f, tailThickness = 0.15f, tailDroop = -30, ear = 0.35f, stride = 0.9f },
        new(nameof(Prey_Animal_Type.deer), BodyPlan.Quadruped, 1.25f, 1.05f, 0.28f, P(C(0.62f, 0.42f, 0.25f), C(0.5f, 0.33f, 0.2f), C(0.95f, 0.9f, 0.82f), C(0.55f, 0.38f, 0.22f), horn: C(0.75f, 0.65f, 0.5f)), CoatPattern.Solid, Feature.Antlers | Feature.Hooves)
            { head = 0.45f, snout = 1.3f, neckLength = 0.55f, neckRise = 55, neckThickness = 0.42f, leg = 0.13f, tail = 0.15f, tailThickness = 0.22f, tailDroop = 20, ear = 0.42f, run = RunStyle.Bound },
        new(nameof(Prey_Animal_Type.buffalo), BodyPlan.Quadruped, 2.3f, 1.8f, 0.6f, P(C(0.36f, 0.25f, 0.15f), C(0.22f, 0.15f, 0.09f), C(0.3f, 0.2f, 0.12f), C(0.2f, 0.13f, 0.08f), horn: C(0.15f, 0.13f, 0.12f)), CoatPattern.Shaggy, Feature.Hump | Feature.Mane | Feature.Beard | Feature.Hooves)
            { horns = HornStyle.Bison, shoulder = 1.25f, head = 0.55f, snout = 0.6f, neckLength = 0.25f, neckRise = -15, neckThickness = 0.7f, leg = 0.2f, tail = 0.5f, tailThickness = 0.06f, tailDroop = 80, ear = 0.2f, stride = 1.5f, run = RunStyle.Lumber },
        new(nameof(Prey_Animal_Type.moose), BodyPlan.Quadruped, 2.1f, 1.9f, 0.45f, P(C(0.25f, 0.17f, 0.12f), C(0.18f, 0.12f, 0.08f), C(0.3f, 0.22f, 0.15f), C(0.2f, 0.14f, 0.1f), horn: C(0.65f, 0.55f, 0.42f)), CoatPattern.Solid, Feature.Palmate | Feature.Dewlap | Feature.Hooves | Feature.Hump)
            { shoulder = 1.15f, head = 0.55f, snout = 1.6f, neckLength = 0.55f, neckRise = 30, neckThickness = 0.5f, leg = 0.15f, tail = 0.1f, tailThickness = 0.1f, ear = 0.35f, stride = 1.5f, run = RunStyle.Trot },
        new(nameof(Prey_Animal_Type.rabbit), BodyPlan.Quadruped, 0.28f, 0.22f, 0.1f, P(C(0.56f, 0.46f, 0.35f), C(0.45f, 0.36f, 0.27f), C(0.92f, 0.9f, 0.86f), C(0.5f, 0.4f, 0.3f)), CoatPattern.Solid, Feature.LongEars | Feature.Puff)
            { head = 0.75f, snout = 0.6f, neckLength = 0.05f, neckRise = 40, leg = 0.3f, tail = 0f, ear = 0.6f, stride = 0.5f, run = RunStyle.Hop },
        new(nameof(Prey_Animal_Type.duck), BodyPlan.Bird, 0.4f, 0.35f, 0.13f, P(C(0.6f, 0.55f, 0.5f), C(0.08f, 0.35f, 0.15f), C(0.78f, 0.72f, 0.66f), C(0.96f, 0.6f, 0.1f)), CoatPattern.Feathers, Feature.Bill)
            { headTile = Tile.Marks, head = 0.6f, snout = 0.9f, neckLength = 0.12f, neckRise = 55, neckThickness = 0.4f, leg = 0.12f, wingspan = 0.9f, chord = 0.2f },
    ];

    /// <summary>
    /// Must stay below the table, because static fields are initialised in the order they are
    /// written. Placed above it, this would read a null array, and the failure would surface as a
    /// type initialisation error on the use of the class. Two rows with the same name fail in the
    /// same way, since ToDictionary refuses a repeated key. Keys are compared exactly, case
    /// included, so "tiger" is found and "Tiger" is not.
    /// </summary>
    private static readonly Dictionary<string, CreatureBlueprint> rows = table.ToDictionary(r => r.name);

    /// <summary>The predators in their enumeration order, then the prey.</summary>
    public static IReadOnlyList<CreatureBlueprint> all => table;

    /// <summary>
    /// Turns the value into its member name and looks that up, so Predator_Type.snowLeapord finds
    /// the row under that very spelling. A member without a row throws KeyNotFoundException, as
    /// does a number that matches no member, because ToString then gives its digits. Add the row
    /// together with the member.
    /// </summary>
    public static CreatureBlueprint Of(Predator_Type kind) => rows[kind.ToString()];
    /// <summary>
    /// Searches the same dictionary as the predator overload, and the argument's type picks between
    /// the two at compile time. The key is the member's name and not its number, so a prey and a
    /// predator with equal numeric values still reach different rows. A missing row throws
    /// KeyNotFoundException here too.
    /// </summary>
    public static CreatureBlueprint Of(Prey_Animal_Type kind) => rows[kind.ToString()];
    /// <summary>
    /// For callers that hold the name as text. An unknown name throws an ArgumentException that
    /// quotes it, where the overloads above let the dictionary's KeyNotFoundException through, so a
    /// caller that catches failures has to know which one it used. A null name throws
    /// ArgumentNullException from the lookup itself, before that message is built. Case counts:
    /// "deer" returns its row, while "Deer" throws.
    /// </summary>
    public static CreatureBlueprint Of(string name) => rows.TryGetValue(name, out var row) ? row : throw new ArgumentException($"No animal called '{name}'.", nameof(name));
}
