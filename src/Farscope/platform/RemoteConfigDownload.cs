using System.Net.Http.Headers;
using Farscope.Engine.Storage;

namespace Farscope.Platform;

/// <summary>
/// Reads the remote document from a file or an http(s) address, never more than the size limit and never
/// longer than the timeout. Returns null (with the reason) when the source cannot be reached; a source
/// that answers with too much throws <see cref="RemoteConfigException"/>.
/// </summary>
public sealed class RemoteConfigDownload(HttpMessageHandler? handler = null)
{
    public const int MaxRedirects = 3;

    // Redirects are followed here, not by the handler, so each one's target can be checked first.
    private readonly HttpMessageHandler handler = handler ?? new SocketsHttpHandler { AllowAutoRedirect = false };

    public async Task<(byte[]? bytes, string? unreachable)> ReadAsync(RemoteConfigSettings settings)
    {
        using var timeout = new CancellationTokenSource(settings.timeout);
        try
        {
            return settings.url is { } url
                ? await FromWeb(url, settings.maxBytes, timeout.Token).ConfigureAwait(false)
                : (await Task.Run(() => FromFile(settings.source, settings.maxBytes), timeout.Token).ConfigureAwait(false), null);
        }
        catch (OperationCanceledException) when (timeout.IsCancellationRequested)
        {
            return (null, $"{settings.source} did not answer within {settings.timeout.TotalSeconds:0.#} s");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or HttpRequestException)
        {
            return (null, $"{settings.source} cannot be read ({e.Message})");
        }
    }

    private async Task<(byte[]?, string?)> FromWeb(Uri url, int maxBytes, CancellationToken cancel)
    {
        using var client = new HttpClient(handler, disposeHandler: false) { Timeout = Timeout.InfiniteTimeSpan };
        var at = url;
        for (int redirects = 0; ; redirects++)
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, at);
            request.Headers.Accept.Add(new MediaTypeWithQualityHeaderValue("application/json"));
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel).ConfigureAwait(false);
            if (RedirectTarget(response, at) is not { } next)
                return await Body(response, at, maxBytes, cancel).ConfigureAwait(false);
            if (redirects == MaxRedirects) return (null, $"{url} redirected more than {MaxRedirects} times");
            if (RedirectRefusal(url, next) is { } refusal) return (null, $"{at} redirected to {next}, which was not followed: {refusal}");
            at = next;
        }
    }

    // A status of 3xx with a Location: where it leads, relative to the address that answered.
    private static Uri? RedirectTarget(HttpResponseMessage response, Uri at) =>
        (int)response.StatusCode is 301 or 302 or 303 or 307 or 308 && response.Headers.Location is { } location
            ? new Uri(at, location) : null;

    /// <summary>Why a redirect from <paramref name="origin"/> to <paramref name="next"/> is not followed; null when it may be.</summary>
    public static string? RedirectRefusal(Uri origin, Uri next)
    {
        if (next.Scheme != Uri.UriSchemeHttp && next.Scheme != Uri.UriSchemeHttps) return "only http and https addresses are read";
        if (!string.Equals(next.Host, origin.Host, StringComparison.OrdinalIgnoreCase) || next.Port != origin.Port)
            return $"it leaves {origin.Host}:{origin.Port}";
        return null;
    }

    private static async Task<(byte[]?, string?)> Body(HttpResponseMessage response, Uri url, int maxBytes, CancellationToken cancel)
    {
        if (!response.IsSuccessStatusCode) return (null, $"{url} answered {(int)response.StatusCode} {response.ReasonPhrase}");
        if (response.Content.Headers.ContentLength > maxBytes) throw TooLarge(url.ToString(), maxBytes);
        await using var body = await response.Content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        return (await ReadLimited(body, url.ToString(), maxBytes, cancel).ConfigureAwait(false), null);
    }

    // Only a plain file: a folder, a FIFO or a device such as /dev/zero is not a document.
    private static byte[] FromFile(string path, int maxBytes)
    {
        try { return PlainFile.ReadAtMost(path, maxBytes) ?? throw new FileNotFoundException($"there is no file '{path}'"); }
        catch (PlainFileException e) when (e.tooLong) { throw TooLarge(path, maxBytes); }
    }

    // Reads one byte past the limit at most, so a body that lies about its length is still caught.
    private static async Task<byte[]> ReadLimited(Stream source, string from, int maxBytes, CancellationToken cancel)
    {
        var buffer = new byte[maxBytes + 1];
        int total = 0, read;
        while (total < buffer.Length && (read = await source.ReadAsync(buffer.AsMemory(total), cancel).ConfigureAwait(false)) > 0) total += read;
        if (total > maxBytes) throw TooLarge(from, maxBytes);
        return buffer[..total];
    }

    private static RemoteConfigException TooLarge(string from, int maxBytes) =>
        new($"the remote configuration from {from} was refused: it is larger than {maxBytes} bytes");
}
