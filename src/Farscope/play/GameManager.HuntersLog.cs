using Farscope.Creatures;
using Farscope.Progress;

namespace Farscope.Play;

// Every shot fired and landed, and every kill the level counts, goes into the hunter's log; a counted
// kill also brings up the shot report of that animal.
public sealed partial class GameManager : IHitReports
{
    /// <summary>The card listing the hits of the animal just killed; a scene without one shows none.</summary>
    public ShotReport? shotReport;

    private HuntersLog huntersLog => new(levelsData.prefs);

    void IHitReports.AnimalHit(AnimalDamage animal, ShotHit hit) => huntersLog.CountHit();

    private void LogShotFired() => huntersLog.CountShot();

    // Called only for a kill that counts, once per death.
    private void LogKill(int predatorNumber)
    {
        if (rules.GetPredatorTransform(predatorNumber)?.sceneObject.GetComponent<AnimalDamage>() is not { predatorAi: { } predator } animal) return;
        string species = predator.predator_Type.ToString();
        var hits = animal.hits.ToArray();
        float distance = hits.LastOrDefault(h => h.finishing) is { finishing: true } last ? last.distance : 0f;
        huntersLog.CountKill(species, distance);
        shotReport?.Show(predator.predator_Type, hits);
    }
}
