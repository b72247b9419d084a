using System.Collections;
using Farscope.Engine.Timing;
using Farscope.Engine.UI;

namespace Farscope.Frontend;

// The news ticker: invented achievements of other hunters, one every few seconds until the rows run out.
public sealed partial class TopBar_Handler
{
    /// <summary>Real seconds each row stays up.</summary>
    public const float NewsSeconds = 5f;

    public string[] newsFeedsTexts = [];
    public Text? newsFeedsText;

    /// <summary>The ticker's source of picks; the scene's own seeded one unless set.</summary>
    public Random? newsRandom;

    /// <summary>Rows shown so far by the running ticker.</summary>
    public int newsPicks { get; private set; }

    public IEnumerator UpdateNewsFeeds()
    {
        var random = newsRandom ?? runningEngine.random;
        for (int i = 0; i < newsFeedsTexts.Length; i++)
        {
            // Each pick stands alone: a row may come up again before all have been seen.
            if (newsFeedsText != null) newsFeedsText.text = newsFeedsTexts[random.Next(newsFeedsTexts.Length)];
            newsPicks++;
            yield return Wait.RealSeconds(NewsSeconds);
        }
    }
}
