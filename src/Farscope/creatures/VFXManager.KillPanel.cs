using System.Globalization;

namespace Farscope.Creatures;

// The kill panel's texts and pictures: a body kill shows the level's reward shared over its kills, a
// vital-part kill the part's points with the species and the organ.
public sealed partial class VFXManager
{
    /// <summary>Ten spaces between the part and "DMG", as the panel's row is laid out.</summary>
    public const string DamageSuffix = "          DMG";

    public void PlayTargetVfx(AnimalDamage.Vfx vfx, Predator_Type animal)
    {
        // A kill landing under a card (a bullet still flying when the level was lost) shows no card over it.
        if (endingEffect != null || Seams.Find<IHuntState>() is { isHunting: false }) return;
        switch (vfx)
        {
            case AnimalDamage.Vfx.body:
                int share = ShareOfReward();
                Set(points, share.ToString("0.00", CultureInfo.InvariantCulture));
                Set(damageText, "BODY" + DamageSuffix);
                Set(damagePointsText, "+" + share.ToString(CultureInfo.InvariantCulture));
                Play(Common);
                break;
            case AnimalDamage.Vfx.heart or AnimalDamage.Vfx.head or AnimalDamage.Vfx.lungs:
                string part = vfx.ToString().ToUpperInvariant();
                string partPoints = PartPoints(vfx).ToString(CultureInfo.InvariantCulture);
                Set(organText, part);
                Set(animalName, "1 " + animal.ToString().ToUpperInvariant());
                Set(points, partPoints + ".00");
                Set(damageText, part + DamageSuffix);
                Set(damagePointsText, "+" + partPoints);
                if (animalImage != null) animalImage.texture = AnimalType(animal);
                if (organImage != null) organImage.sprite = OrganType(vfx);
                Play(Target);
                break;
        }
    }

    // The reward over the kills the level needs, whole points; none when it needs none.
    private int ShareOfReward()
    {
        int required = (levelRules ?? Seams.Find<IKillsRequired>())?.Kill_Required() ?? 0;
        return required == 0 ? 0 : levelsData.Get_Reward_Points() / required;
    }

    private int PartPoints(AnimalDamage.Vfx vfx) => vfx switch
    {
        AnimalDamage.Vfx.heart => levelsData.GetHeartShot_Points(),
        AnimalDamage.Vfx.head => levelsData.GetHeadShot_Points(),
        _ => levelsData.GetLungsShot_Points(),
    };

    private static void Set(Farscope.Engine.UI.Text? label, string text)
    {
        if (label != null) label.text = text;
    }
}
