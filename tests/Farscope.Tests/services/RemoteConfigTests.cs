/*
 * Checks how a remote document changes the advert settings in the level catalogue, and that a
 * refused or failed fetch leaves them alone. Most tests write a settings file and perhaps a
 * document into a ServiceFixture, then call Fetch, which starts the game and waits for the
 * manager's fetch to end. Both files must exist before Fetch, because the fetch belongs to
 * start-up. FakeWeb answers web requests without a network, and the cache test talks to
 * LocalRemoteConfig directly to control fetch and activation itself.
 */
using System.Net;
using Farscope.Engine.Diagnostics;
using Farscope.Platform;
using Farscope.Presentation;
using Farscope.Services;
using Farscope.Tests.Hosting;

namespace Farscope.Tests.Services;

/// <summary>The remote advertising settings: what reaches the catalogue, what keeps the defaults, and what is logged.</summary>
[Collection(nameof(RenderQuality))]
public class RemoteConfigTests
{
    /// <summary>
    /// The order is the one the test data uses. The document's key for the third value is
    /// AdFrequency, although the catalogue calls it AdFrequencyStrategy.
    /// </summary>
    private static (string strategy, string initial, string frequency) Catalogue(GameTestHost host) =>
        (host.data.levels.AdStrategy, host.data.levels.InitialFullScreenAdsStrategy, host.data.levels.AdFrequencyStrategy);

    private static readonly (string, string, string) Defaults = ("A", "A", "High");

    // Starts the game as a launch does: the loading scene makes the manager and the advert controller,
    // whose start-up fetches once the backend is up.
    private static (GameTestHost host, Log.LogCapture log) Fetch(ServiceFixture f, Func<Farscope.Engine.Application.ApplicationServices, GameServices>? services = null)
    {
        // Capturing begins before the host starts so that start-up messages are caught. The caller
        // receives the log and has to dispose it.
        var log = Log.Capture();
        var host = f.Host(services).Start();
        Assert.Equal(Farscope.Content.GameSceneList.LoadingScene, host.sceneName);
        var manager = RemoteConfigManager.Instance!;
        // The task is read again on each step because it is null until the advert controller
        // starts the fetch. A failed task also counts as ended, and one that never ends throws
        // after ten wall seconds.
        host.StepUntilDone(() => manager.lastFetch);
        return (host, log);
    }

    /// <summary>
    /// Both error openings, "Error fetching Remote Config" and "Remote Config fetch failed",
    /// contain the filtered text, so one filter finds either.
    /// </summary>
    private static IEnumerable<LogEntry> RemoteErrors(Log.LogCapture log) =>
        log.entries.Where(e => e.level == LogLevel.Error && e.message.Contains("Remote Config", StringComparison.Ordinal));

    /// <summary>
    /// In the second case the empty AdStrategy and the absent InitialFullScreenAdsStrategy both
    /// leave A, the unknown key is ignored, and only AdFrequency is applied, giving A, A, Low.
    /// </summary>
    [Theory]
    [InlineData("""{"AdStrategy":"C","InitialFullScreenAdsStrategy":"B","AdFrequency":"Low"}""", "C", "B", "Low")]
    [InlineData("""{"AdStrategy":"","AdFrequency":"Low","Unknown":"x"}""", "A", "A", "Low")] // empty leaves the default
    [InlineData("""{}""", "A", "A", "High")]
    public void A_document_of_text_values_overwrites_only_the_non_empty_fields(string document, string strategy, string initial, string frequency)
    {
        using var f = new ServiceFixture();
        f.directory.File("remote.json", document);
        f.WriteSettings("""{"source":"remote.json"}""");

        var (host, log) = Fetch(f);
        using (log)
        {
            Assert.Equal((strategy, initial, frequency), Catalogue(host));
            Assert.True(log.Contains("Fetching Remote Config..."));
            Assert.Empty(RemoteErrors(log));
        }
    }

    /// <summary>
    /// Rows fall into two groups: a document that was read but rejected, and a fetch that failed
    /// outright. In the second row AdStrategy is valid, yet the defaults must stand, so one bad
    /// value discards the whole document. The padded document is 107 bytes against a limit of 64.
    /// The last row's document is good, so the failure comes from the unknown setting run.
    /// </summary>
    public static TheoryData<string, string?, string> Refused => new()
    {
        // settings, document (null: none written), the error line
        { """{"source":"remote.json"}""", "{\"AdStrategy\": \"C\"", "Error fetching Remote Config: the remote configuration from" },
        { """{"source":"remote.json"}""", """{"AdStrategy":"C","AdFrequency":3}""", "the value of \"AdFrequency\" is not text" },
        { """{"source":"remote.json"}""", """["AdStrategy","C"]""", "it is not a JSON object" },
        { """{"source":"remote.json"}""", """{"AdStrategy":"C","AdStrategy":"B"}""", "\"AdStrategy\" appears twice" },
        { """{"source":"remote.json","maxBytes":64}""", "{\"AdStrategy\":\"C\",\"pad\":\"" + new string('x', 80) + "\"}", "it is larger than 64 bytes" },
        { """{"source":"missing.json"}""", null, "Remote Config fetch failed: Failure" },
        { """{"source":"http://127.0.0.1:9/remote.json","timeoutSeconds":2}""", null, "Remote Config fetch failed: Failure" },
        { """{"source":"file:///etc/passwd"}""", null, "Remote Config fetch failed: Failure" },
        { """{"source":"remote.json","run":"rm -rf ~"}""", "{\"AdStrategy\":\"C\"}", "Remote Config fetch failed: Failure" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_malformed_oversized_or_unreachable_document_logs_the_error_and_keeps_the_defaults(string settings, string? document, string line)
    {
        using var f = new ServiceFixture();
        if (document != null) f.directory.File("remote.json", document);
        f.WriteSettings(settings);

        var (host, log) = Fetch(f);
        using (log)
        {
            Assert.Equal(Defaults, Catalogue(host));
            // Single also proves that one failure is not logged twice.
            var error = Assert.Single(RemoteErrors(log));
            Assert.Contains(line, error.message);
            // Some rows give only a detail such as "appears twice"; those belong to the rejected
            // documents, so the message must open with "Error fetching Remote Config: ".
            Assert.StartsWith(line.StartsWith("Remote Config fetch failed", StringComparison.Ordinal) ? "Remote Config fetch failed: " : "Error fetching Remote Config: ", error.message);
        }
    }

    [Fact]
    public void With_no_settings_file_nothing_is_fetched_and_the_defaults_stand()
    {
        using var f = new ServiceFixture();
        // Fetch waits for a finished lastFetch, so the manager must set a task that ends even when
        // there is nothing to fetch.
        var (host, log) = Fetch(f);
        using (log)
        {
            Assert.Equal(Defaults, Catalogue(host));
            Assert.Empty(RemoteErrors(log));
        }
    }

    /// <summary>Answers every request after <paramref name="delay"/> with <paramref name="content"/>.</summary>
    private sealed class FakeWeb(Func<HttpContent> content, TimeSpan delay = default) : HttpMessageHandler
    {
        /// <summary>
        /// Raised with Interlocked because a handler may run on a thread other than the test's.
        /// </summary>
        public int requests;
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            Interlocked.Increment(ref requests);
            // The delay runs on wall time, not on the fixture's clock, and the token lets the
            // client's timeout cut it short.
            await Task.Delay(delay, cancel);
            // The content comes from a factory, so each response gets an instance of its own that
            // can be read and disposed.
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = content() };
        }
    }

    [Fact]
    public void From_the_web_a_slow_answer_times_out_and_a_body_longer_than_it_said_is_refused()
    {
        HttpContent Json() => new StringContent("""{"AdStrategy":"B"}""");
        // No length given and more bytes than allowed: only reading finds out.
        HttpContent Endless() => new StreamContent(new NonSeekable(new MemoryStream(new byte[5000])));
        // The slow case sets a 30 s answer against a 0.2 s timeout; the oversized case sends 5000
        // bytes against a limit of 1000.
        var cases = new (FakeWeb web, string settings, string? error, string strategy)[]
        {
            (new FakeWeb(Json), """{"source":"https://config.example/remote.json"}""", null, "B"),
            (new FakeWeb(Json, TimeSpan.FromSeconds(30)), """{"source":"https://config.example/remote.json","timeoutSeconds":0.2}""", "Remote Config fetch failed: Failure", "A"),
            (new FakeWeb(Endless), """{"source":"https://config.example/remote.json","maxBytes":1000}""", "larger than 1000 bytes", "A"),
        };
        foreach (var (web, settings, error, strategy) in cases)
        {
            // Each case gets a new data directory, so no settings or cached document carries over
            // from the case before.
            using var f = new ServiceFixture();
            f.WriteSettings(settings);
            var (host, log) = Fetch(f, app => new GameServices(app, f.clock) { remoteConfig = new LocalRemoteConfig(f.dataDirectory, f.clock, web) });
            using (log)
            {
                Assert.Equal(strategy, host.data.levels.AdStrategy);
                // Exactly one request in each case: neither a timeout nor a refused body leads to
                // a second try.
                Assert.Equal(1, web.requests);
                if (error == null) Assert.Empty(RemoteErrors(log));
                else Assert.Contains(error, Assert.Single(RemoteErrors(log)).message);
            }
        }
    }

    /// <summary>
    /// Hides the length of the inner stream. StreamContent can state a Content-Length only for a
    /// seekable stream, so this one goes out without it.
    /// </summary>
    private sealed class NonSeekable(Stream inner) : Stream
    {
        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }
        public override void Flush() { }
        /// <summary>
        /// The base class routes its asynchronous reads through this overload, so it is the only
        /// read that has to be written.
        /// </summary>
        public override int Read(byte[] buffer, int offset, int count) => inner.Read(buffer, offset, count);
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }

    [Fact]
    public async Task A_fetched_document_is_served_from_the_cache_for_five_minutes_then_read_again()
    {
        using var f = new ServiceFixture();
        string document = f.directory.File("remote.json", """{"AdStrategy":"B"}""");
        f.WriteSettings("""{"source":"remote.json"}""");
        var remote = new LocalRemoteConfig(f.dataDirectory, f.clock);

        // GetString gives activated values, so a fetch has to be followed by ActivateAsync before
        // its result can be seen. An answer from the cache also reports Success.
        async Task<string> FetchStrategy()
        {
            Assert.Equal(RemoteFetchStatus.Success, await remote.FetchAsync(RemoteConfigManager.CacheExpiration));
            await remote.ActivateAsync();
            return remote.GetString("AdStrategy");
        }

        Assert.Equal("B", await FetchStrategy());
        File.WriteAllText(document, """{"AdStrategy":"C"}""");
        // At 4 min 59 s the file already says C, but the cached B is still served.
        f.clock.Advance(TimeSpan.FromMinutes(5) - TimeSpan.FromSeconds(1));
        Assert.Equal("B", await FetchStrategy());
        // At exactly five minutes the cached copy no longer counts, so the file is read again.
        f.clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal("C", await FetchStrategy());
        File.Delete(document);
        // Six minutes take the C fetched last past its expiry. With the file gone the fetch fails
        // instead of falling back on the old copy.
        f.clock.Advance(TimeSpan.FromMinutes(6));
        Assert.Equal(RemoteFetchStatus.Failure, await remote.FetchAsync(RemoteConfigManager.CacheExpiration));
        Assert.Equal("C", remote.GetString("AdStrategy")); // a failed fetch activates nothing
    }

    [Fact]
    public void The_first_manager_ends_the_first_run_and_a_second_copy_stays_without_taking_over()
    {
        // FirstRun belongs to the type and not to a host, so it must read true after a host is
        // built and before it starts, whatever ran earlier.
        var host = new GameTestHost();
        Assert.True(RemoteConfigManager.FirstRun);
        host.Start().StepFrames();
        var first = RemoteConfigManager.Instance!;
        Assert.False(RemoteConfigManager.FirstRun);

        // Loading the scene again makes a second manager. Both stay alive, but Instance must go on
        // pointing to the first, since callers reach the manager through it.
        host.Load(Farscope.Content.GameSceneList.LoadingScene).StepFrames();
        Assert.Same(first, RemoteConfigManager.Instance);
        Assert.Equal(2, host.engine.FindObjectsByType<RemoteConfigManager>().Length);
    }
}
