/*
 * Checks the data the menu reads at run time: the shipped news rows and addresses through the Load
 * methods, and the refusal of bad input through ParseNews and ParseLinks, which take raw UTF-8
 * bytes. A refusal must be a GameDataException whose message names the place at fault.
 */
using System.Text;
using System.Text.RegularExpressions;
using Farscope.Content.Menu;
using Farscope.Progress;
using Farscope.Tests.Hosting;
using Xunit;

namespace Farscope.Tests.Frontend;

/// <summary>The menu's data files: the ticker's rows in their two forms, and the browser addresses read strictly.</summary>
public class MenuDataFilesTests
{
    [Fact]
    public void The_news_holds_24_trophy_rows_and_7_unlock_rows_for_each_of_four_animals()
    {
        var rows = MenuDataFiles.LoadNews();
        // The counts below add up to this total, 24 + 4 × 7 = 52, which leaves no room for a row
        // in a third form.
        Assert.Equal(52, rows.Length);
        // The trophy's name is in capitals and spaces, and both starts and ends with a capital.
        var trophy = new Regex(@"^\S.* just won [A-Z][A-Z ]*[A-Z] trophy$");
        var unlock = new Regex(@"^\S.* just unlocked (Grizzly Bear|Snow Leopard|Lion|Polar Bear)$");
        Assert.Equal(24, rows.Count(r => trophy.IsMatch(r)));
        var unlocks = rows.Select(r => unlock.Match(r)).Where(m => m.Success).GroupBy(m => m.Groups[1].Value).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(new Dictionary<string, int> { ["Grizzly Bear"] = 7, ["Snow Leopard"] = 7, ["Lion"] = 7, ["Polar Bear"] = 7 }, unlocks);
    }

    [Fact]
    public void The_shipped_addresses_are_placeholders_and_the_play_scenes_rate_to_the_same_store_page()
    {
        var links = MenuDataFiles.LoadLinks();
        Assert.All(new[] { links.privacyPolicy, links.storePage, links.dinoGame }, a => Assert.StartsWith("https://example.com/farscope/", a));

        var host = new GameTestHost().Load("MeadowScene").StepFrames(2);
        // The play scenes get the address through their GameManager, so a real scene is loaded to
        // compare the two.
        Assert.Equal(links.storePage, host.FindFirst<Farscope.Play.GameManager>()!.storePageUrl);
    }

    /// <summary>
    /// The second value is text the error must contain: the setting's name for a wrong scheme,
    /// plain http, a missing entry or a number, and the expected shape or the file name when the
    /// JSON as a whole is unusable.
    /// </summary>
    [Theory]
    [InlineData("""{"privacyPolicy":"file:///etc/passwd","storePage":"https://example.com/a","dinoGame":"https://example.com/b"}""", "privacyPolicy")]
    [InlineData("""{"privacyPolicy":"https://example.com/p","storePage":"javascript:alert(1)","dinoGame":"https://example.com/b"}""", "storePage")]
    [InlineData("""{"privacyPolicy":"https://example.com/p","storePage":"http://example.com/a","dinoGame":"https://example.com/b"}""", "storePage")]
    [InlineData("""{"privacyPolicy":"https://example.com/p","storePage":"https://example.com/a"}""", "dinoGame")]
    [InlineData("""{"privacyPolicy":"https://example.com/p","storePage":"https://example.com/a","dinoGame":7}""", "dinoGame")]
    [InlineData("""["https://example.com/p"]""", "one object")]
    [InlineData("""{"privacyPolicy":""", "links.json")]
    public void An_address_that_is_not_a_plain_web_page_fails_naming_its_setting(string json, string named)
    {
        var e = Assert.Throws<GameDataException>(() => MenuDataFiles.ParseLinks(Encoding.UTF8.GetBytes(json)));
        Assert.Contains(named, e.Message);
    }

    [Theory]
    [InlineData("""{"rows":[]}""", "at least one row")]
    [InlineData("""{"rows":["a",""]}""", "rows[1]")]
    [InlineData("""{"lines":["a"]}""", "rows")]
    public void A_news_file_without_rows_fails_naming_the_place(string json, string named)
    {
        var e = Assert.Throws<GameDataException>(() => MenuDataFiles.ParseNews(Encoding.UTF8.GetBytes(json)));
        Assert.Contains(named, e.Message);
    }
}
