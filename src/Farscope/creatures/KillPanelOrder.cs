using Farscope.Creatures;

namespace Farscope.Creatures;

/// <summary>The kill panel's pictures in its own order; the kinds without one show the first.</summary>
public static class KillPanelOrder
{
    public static readonly Predator_Type[] kinds =
    [
        Predator_Type.coyote, Predator_Type.brownBear, Predator_Type.snowLeapord, Predator_Type.polarBear, Predator_Type.lion,
        Predator_Type.vulture, Predator_Type.owl, Predator_Type.eagle, Predator_Type.triceratops, Predator_Type.stegosaurus,
        Predator_Type.pteranodon, Predator_Type.ankylosaurus, Predator_Type.raptor, Predator_Type.trex, Predator_Type.tiger,
    ];

    /// <summary>Where a kind's picture is in the kill panel's list: its own, or 0 for the kinds that have none.</summary>
    public static int IndexOf(Predator_Type kind) => Math.Max(Array.IndexOf(kinds, kind), 0);
}
