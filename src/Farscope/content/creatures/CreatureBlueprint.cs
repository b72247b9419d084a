using System.Numerics;

namespace Farscope.Content.Creatures;

/// <summary>How a kind is put together: the generic builder that makes its parts.</summary>
public enum BodyPlan { Quadruped, Dinosaur, Bird, Bat, Dragon }

/// <summary>What is painted over the coat colour.</summary>
public enum CoatPattern { Solid, Stripes, Spots, Rosettes, Scales, Feathers, Shaggy }

/// <summary>How the legs move when it runs.</summary>
public enum RunStyle { Gallop, Bound, Lumber, Trot, Hop, Stride }

/// <summary>The shape of the horns, where a kind has them.</summary>
public enum HornStyle { None, Bison, Goat, Brow, Swept, Cheek }

/// <summary>Parts only some kinds have; each builder adds the ones that fit its plan.</summary>
[Flags]
public enum Feature : long
{
    None = 0, Mane = 1 << 0, Hump = 1 << 1, Antlers = 1 << 2, Palmate = 1 << 3, Horns = 1 << 4, Frill = 1 << 5,
    Plates = 1 << 6, ClubTail = 1 << 7, Crest = 1 << 8, LongEars = 1 << 10, Beard = 1 << 11,
    Spikes = 1 << 12, FaceDisc = 1 << 13, BaldHead = 1 << 14, Bill = 1 << 15, HookedBeak = 1 << 16, TailTuft = 1 << 17,
    RoundEars = 1 << 18, Dewlap = 1 << 19, WhiteHead = 1 << 20, TallCrest = 1 << 21, NoseHorn = 1 << 22, Hooves = 1 << 23,
    Thagomizer = 1 << 24, Membrane = 1 << 25, Puff = 1 << 26,
    /// <summary>The raptor's raised killing claw on the second toe.</summary>
    SickleClaw = 1 << 9,
    /// <summary>Shanks and paws painted in the accent colour (a coyote's rusty legs).</summary>
    Socks = 1 << 27,
    /// <summary>A pale chin and throat in the belly colour.</summary>
    PaleThroat = 1 << 28,
    /// <summary>The last of the tail in the dark colour.</summary>
    DarkTailTip = 1 << 29,
    /// <summary>Bony knobs in rows over the back (an ankylosaur's armour).</summary>
    Osteoderms = 1 << 30,
    /// <summary>Feather tufts on the arms and along the tail.</summary>
    Quills = 1L << 31,
    /// <summary>A full brush of fur round the middle of the tail (a coyote's, a fox's).</summary>
    BushyTail = 1L << 32,
}

/// <summary>The colours of a kind (linear 0..1): coat, its marks, the underside, hair and horn, hooves and nose.</summary>
public sealed record Palette(Vector3 coat, Vector3 marks, Vector3 belly, Vector3 accent, Vector3 dark, Vector3? hornColour = null)
{
    /// <summary>Horns, antlers, claws and teeth: ivory unless the kind says otherwise.</summary>
    public Vector3 horn => hornColour ?? new Vector3(0.85f, 0.8f, 0.68f);
}

/// <summary>
/// One kind of animal as numbers, in metres from the real animal: the builders read nothing else, so
/// a new kind is a row in <see cref="Bestiary"/>, not a new builder. Lengths are of the trunk (chest to
/// rump) unless said otherwise; the animal faces +Z and stands on y = 0.
/// </summary>
public sealed record CreatureBlueprint(
    string name, BodyPlan plan, float length, float height, float girth, Palette colours,
    CoatPattern coat = CoatPattern.Solid, Feature features = Feature.None)
{
    /// <summary>Shoulder height over hip height: a bear or a bison is higher at the front, a stegosaur lower.</summary>
    public float shoulder { get; init; } = 1f;
    /// <summary>Radius of the head over the trunk's girth.</summary>
    public float head { get; init; } = 0.45f;
    /// <summary>Muzzle length over the head's radius (a coyote's long snout, a cat's short one).</summary>
    public float snout { get; init; } = 1f;
    public float neckLength { get; init; } = 0.4f;
    /// <summary>Degrees the neck rises from level (a deer's upright neck, a bear's low one).</summary>
    public float neckRise { get; init; } = 35f;
    /// <summary>Leg radius over the girth.</summary>
    public float leg { get; init; } = 0.22f;
    public float tail { get; init; } = 0.5f;
    /// <summary>Tail radius at its root over the girth.</summary>
    public float tailThickness { get; init; } = 0.12f;
    /// <summary>Degrees the tail points down from level at rest.</summary>
    public float tailDroop { get; init; } = 50f;
    /// <summary>Tail radius at its tip over its root: a whip's thin end, a snow leopard's thick one.</summary>
    public float tailTip { get; init; } = 0.08f;
    /// <summary>Trunk breadth over its depth: an ankylosaur's wide, flat body.</summary>
    public float width { get; init; } = 1f;
    /// <summary>Paw size over the plain one (a snow leopard's big, snow-shoe paws).</summary>
    public float paw { get; init; } = 1f;
    /// <summary>Muzzle breadth over the plain one (a coyote's narrow, pointed one).</summary>
    public float muzzleWidth { get; init; } = 1f;
    public float ear { get; init; } = 0.3f;
    public float neckThickness { get; init; } = 0.5f;
    public HornStyle horns { get; init; } = HornStyle.None;
    /// <summary>The square the head is painted from (an eagle's white head, a mallard's green one).</summary>
    public Tile headTile { get; init; } = Tile.Coat;
    /// <summary>Arm length over the girth (a T. rex's tiny arms, a raptor's clawed ones).</summary>
    public float arms { get; init; } = 0.8f;
    /// <summary>Wing depth front to back over the wingspan.</summary>
    public float chord { get; init; } = 0.2f;
    /// <summary>Wingspan tip to tip (birds, bats, the dragon).</summary>
    public float wingspan { get; init; }
    /// <summary>Seconds of one walking stride at speed 1.</summary>
    public float stride { get; init; } = 1.1f;
    public RunStyle run { get; init; } = RunStyle.Gallop;
    /// <summary>True for the animals that rear up on their hind legs when they roar.</summary>
    public bool rears { get; init; }
    /// <summary>Its second idle is a howl (the clip calls for the kind's howling sound).</summary>
    public bool howls { get; init; }

    /// <summary>Flyers: their walk is normal flight and their run fast flight.</summary>
    public bool flies => plan is BodyPlan.Bird or BodyPlan.Bat or BodyPlan.Dragon;

    /// <summary>How high the trunk's centre is at rest.</summary>
    public float bodyHeight => plan switch
    {
        BodyPlan.Bird or BodyPlan.Bat => height * 0.55f,
        BodyPlan.Dinosaur => height,
        _ => height - girth,
    };

    /// <summary>How much room the kind takes along a row or in a picture: its length with head and tail, or its wingspan.</summary>
    public float extent => Math.Max(Math.Max(length + tail * 0.8f + neckLength, wingspan), girth * 2f);
}
