using System.Text.Json;

namespace Farscope.Desktop.Tests;

/// <summary>The window's services keep their files in the player's data directory, across launches.</summary>
public class ServicesWindowTests
{
    [DisplayFact]
    public void A_launch_hands_the_system_a_reminder_for_tomorrow_and_reports_attribution_in_json_lines()
    {
        var dir = Path.Combine(Path.GetTempPath(), $"farscope-services-{Guid.NewGuid():N}");
        try
        {
            for (int launch = 1; launch <= 2; launch++)
            {
                var run = GameProcess.Run("--data-dir", dir, "--scene", "SplashScene", "--frames", "20");
                Assert.True(run.exitCode == 0, run.ToString());
                Assert.Contains("Scene 'LoadingScene' loaded", run.errors); // online here: the first scene went on
            }

            using var reminders = JsonDocument.Parse(File.ReadAllText(Path.Combine(dir, "reminders.json")));
            var pending = reminders.RootElement.GetProperty("reminders").EnumerateArray().ToArray();
            Assert.Equal(2, pending.Length); // one a launch, none due yet
            Assert.All(pending, r => Assert.InRange((r.GetProperty("fireTimeUtc").GetDateTimeOffset() - DateTimeOffset.UtcNow).TotalHours, 23.5, 24.01));

            // One start a launch; the adverts' impressions may follow, depending on how far the run got.
            var starts = File.ReadAllLines(Path.Combine(dir, "reports", "attribution.jsonl")).Select(l => JsonDocument.Parse(l).RootElement)
                .Where(r => r.GetProperty("call").GetString() == "initialize").ToArray();
            Assert.Equal(2, starts.Length);
            Assert.All(starts, r => Assert.Equal(0, r.GetProperty("code").GetInt32()));
        }
        finally { if (Directory.Exists(dir)) Directory.Delete(dir, true); }
    }
}
