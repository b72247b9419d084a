using System.Net.Http.Headers;

namespace Farscope.Platform;

/// <summary>
/// Reads the remote document from a file or an http(s) address, never more than the size limit and never
/// longer than the timeout. Returns null (with the reason) when the source cannot be reached; a source
/// that answers with too much throws <see cref="RemoteConfigException"/>.
/// </summary>
public sealed class RemoteConfigDownload(HttpMessageHandler? handler = null)
{
    private readonly HttpMessageHandler handler = handler ?? new SocketsHttpHandler { AllowAutoRedirect = true, MaxAutomaticRedirections = 3 };

    public async Task<(byte[]? bytes, string? unreachable)> ReadAsync(RemoteConfigSettings settings)
    {
        using var timeout = new CancellationTokenSource(settings.timeout);
        try
        {
            return settings.url is { } url
                ? await FromWeb(url, settings.maxBytes, timeout.Token).ConfigureAwait(false)
                : (await FromFile(settings.source, settings.maxBytes, timeout.Token).ConfigureAwait(false), null);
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
        using var request = new HttpRequestMessage(HttpMethod.Get, url);
        request.Headers.Accept.Add(new MediaTypeWithQualityHeaderValue("application/json"));
        using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel).ConfigureAwait(false);
        if (!response.IsSuccessStatusCode) return (null, $"{url} answered {(int)response.StatusCode} {response.ReasonPhrase}");
        if (response.Content.Headers.ContentLength > maxBytes) throw TooLarge(url.ToString(), maxBytes);
        await using var body = await response.Content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        return (await ReadLimited(body, url.ToString(), maxBytes, cancel).ConfigureAwait(false), null);
    }

    private static async Task<byte[]> FromFile(string path, int maxBytes, CancellationToken cancel)
    {
        // Only a plain file: a folder or a device such as /dev/zero is not a document.
        var info = new FileInfo(path);
        if (!info.Exists) throw new FileNotFoundException($"there is no file '{path}'");
        if (info.Length > maxBytes) throw TooLarge(path, maxBytes);
        await using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 4096, useAsync: true);
        return await ReadLimited(file, path, maxBytes, cancel).ConfigureAwait(false);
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
