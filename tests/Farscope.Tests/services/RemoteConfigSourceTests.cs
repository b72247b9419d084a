/*
 * Exercises the download and the parsing of a remote configuration document without a network. The
 * redirect theory turns a list of hops into a table, gives RemoteConfigDownload a message handler
 * that answers from it, and checks either the parsed document or the refusal text. The handler's
 * list of asked addresses shows which requests really went out. The byte-level test calls
 * RemoteConfigDocument.Parse directly, so decoding is checked apart from fetching.
 */
using System.Net;
using System.Text;
using Farscope.Platform;
using Farscope.Tests.Progress;

namespace Farscope.Tests.Services;

/// <summary>Reaching the remote document: where redirects may lead, and how its text is read.</summary>
public class RemoteConfigSourceTests
{
    /// <summary>Answers each address from a table: a redirect to the address given, or the document.</summary>
    private sealed class Redirecting(Dictionary<string, string> redirects) : HttpMessageHandler
    {
        public readonly List<string> asked = new();
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            string url = request.RequestUri!.AbsoluteUri;
            asked.Add(url);
            // An address with no entry ends the chain with the document.
            var answer = redirects.TryGetValue(url, out var to)
                ? new HttpResponseMessage(HttpStatusCode.Found) { Headers = { Location = new Uri(to, UriKind.RelativeOrAbsolute) } }
                : new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent("""{"AdStrategy":"B"}""") };
            return Task.FromResult(answer);
        }
    }

    private const string Start = "https://config.example/a";

    public static TheoryData<string[], string?> Redirects => new()
    {
        // each redirect's target in turn (the first leaves Start), then the line when the fetch is refused
        { ["/b"], null },
        { ["https://config.example:443/b", "http://config.example:443/c", "/d"], null },
        { ["/b", "/c", "/d", "/e"], "https://config.example/a redirected more than 3 times" },
        { ["https://elsewhere.example/b"], "which was not followed: it leaves config.example:443" },
        { ["https://config.example:8443/b"], "which was not followed: it leaves config.example:443" },
        { ["/b", "http://config.example/c"], "which was not followed: it leaves config.example:443" },
        { ["ftp://config.example/b"], "which was not followed: only http and https addresses are read" },
        { ["file:///etc/passwd"], "which was not followed: only http and https addresses are read" },
    };

    [Theory]
    [MemberData(nameof(Redirects))]
    public async Task Redirects_are_followed_only_over_http_to_the_same_host_and_port_and_three_at_most(string[] hops, string? refused)
    {
        var table = new Dictionary<string, string>();
        string from = Start;
        foreach (string hop in hops)
        {
            table[from] = hop;
            from = new Uri(new Uri(from), hop).AbsoluteUri;
        }
        var web = new Redirecting(table);
        var settings = new RemoteConfigSettings(Start, TimeSpan.FromSeconds(5), RemoteConfigSettings.DefaultMaxBytes);

        var (bytes, unreachable) = await new RemoteConfigDownload(web).ReadAsync(settings);

        if (refused == null)
        {
            Assert.Equal("B", RemoteConfigDocument.Parse(bytes, Start)["AdStrategy"]);
            // One request per hop plus the one that gets the document: three hops make four.
            Assert.Equal(hops.Length + 1, web.asked.Count);
        }
        else
        {
            Assert.Null(bytes);
            Assert.Contains(refused, unreachable);
            // A refused target must not even be asked for, so an address on another host, port or
            // scheme would fail here.
            Assert.DoesNotContain(web.asked, url => !url.StartsWith("https://config.example/", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void A_document_may_start_with_the_byte_order_mark_and_one_not_in_utf8_is_refused_naming_its_source()
    {
        // GetBytes adds no byte order mark, so its three bytes are put in front by hand.
        byte[] marked = [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes("""{"AdStrategy":"C"}""")];
        Assert.Equal("C", RemoteConfigDocument.Parse(marked, "remote.json")["AdStrategy"]);

        // In UTF-8 the byte 0xE9 opens a three-byte sequence, and the quote after it cannot
        // continue one, so decoding fails there.
        byte[] latin1 = [.. Encoding.UTF8.GetBytes("""{"AdStrategy":"""), (byte)'"', 0xE9, (byte)'"', (byte)'}'];
        var e = Assert.Throws<RemoteConfigException>(() => RemoteConfigDocument.Parse(latin1, "https://config.example/a"));
        Assert.Equal("the remote configuration from https://config.example/a was refused: it is not UTF-8 text", e.Message);
    }
}
