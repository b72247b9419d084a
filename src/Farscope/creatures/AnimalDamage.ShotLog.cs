namespace Farscope.Creatures;

// The shots this animal has taken since it last stood up, for the report after its death.
public sealed partial class AnimalDamage
{
    private readonly List<ShotHit> hitsTaken = new();

    public IReadOnlyList<ShotHit> hits => hitsTaken;

    /// <summary>The hit a shot just made; only shots that met the animal alive count, so a body already falling takes none.</summary>
    public void RecordHit(ShotHit hit)
    {
        hitsTaken.Add(hit);
        Seams.Find<IHitReports>()?.AnimalHit(this, hit);
    }

    /// <summary>A revived animal starts a clean sheet.</summary>
    public void ClearHits() => hitsTaken.Clear();
}
