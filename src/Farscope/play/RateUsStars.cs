using Farscope.Engine.Scenes;
using EngineAnimation = Farscope.Engine.Animation.Animation;

namespace Farscope.Play;

/// <summary>The rate-us card's stars, the same on the level's card and the complete screen's.</summary>
public static class RateUsStars
{
    /// <summary>A star pressed: the stars up to it filled, and the rate button shown.</summary>
    /// <param name="starNumber">1 to 5, as the star buttons count.</param>
    public static void Choose(int starNumber, SceneObject[] stars, EngineAnimation? beckoning, SceneObject? rateButton)
    {
        // Four stars or fewer stop the fifth star's beckoning.
        if (starNumber <= 4 && beckoning != null) beckoning.enabled = false;
        for (int i = 0; i < stars.Length; i++) Filled(stars, i)?.SetActive(i < starNumber);
        rateButton?.SetActive(true);
    }

    /// <summary>The card done with: every star filled and the fifth one still.</summary>
    public static void Settle(SceneObject[] stars)
    {
        for (int i = 0; i < stars.Length; i++) Filled(stars, i)?.SetActive(true);
        if (stars.Length >= 5) stars[4].GetComponent<EngineAnimation>()?.Stop();
    }

    private static SceneObject? Filled(SceneObject[] stars, int index) =>
        stars[index].transform.childCount > 0 ? stars[index].transform.GetChild(0).sceneObject : null;
}
