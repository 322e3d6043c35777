/*
 * Turns one GET into a ConfigResponse. GetAsync vets the address and passes it to Fetch, which
 * sends the request, reads the body into a bounded buffer and maps the failures it catches to a
 * ConfigResult with a reason. Calls share one HttpClient, which lives until Dispose.
 */
using System.Net.Http;
using System.Text;

namespace Strivo.Engine.Services;

/// <summary>
/// The configuration request over HTTP(S). The request runs on a pool thread, so the frame loop never waits
/// for the network; it has a time-out and reads at most <see cref="MaxBytes"/> of the answer.
/// </summary>
public sealed class HttpConfigFetcher : IConfigFetcher, IDisposable
{
    readonly HttpClient _client;

    public HttpConfigFetcher(TimeSpan timeout, int maxBytes = 16 * 1024)
    {
        Timeout = timeout;
        MaxBytes = maxBytes;
        // The client's own time-out is off: ours covers the whole exchange, body included.
        _client = new HttpClient { Timeout = System.Threading.Timeout.InfiniteTimeSpan };
    }

    public TimeSpan Timeout { get; }
    public int MaxBytes { get; }

    public async Task<ConfigResponse> GetAsync(string address, CancellationToken token = default)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
            return new ConfigResponse(ConfigResult.ConnectionError, "", $"not an http(s) address: {address}");
        // The token goes to Fetch but not to Task.Run: an already cancelled token would make Run's
        // task throw here instead of giving the "cancelled" result. Without ConfigureAwait(false),
        // this await resumes on the caller's context.
        return await Task.Run(() => Fetch(uri, token), CancellationToken.None);
    }

    async Task<ConfigResponse> Fetch(Uri uri, CancellationToken token)
    {
        // Fires on the caller's cancel or on the time-out; the catch filters below check the
        // caller's token to tell which.
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(token);
        timeout.CancelAfter(Timeout);
        try
        {
            // Returns once the headers are in, so status and declared length are checked before
            // the body is read.
            using var response = await _client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, timeout.Token).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
                return new ConfigResponse(ConfigResult.ProtocolError, "", $"HTTP {(int)response.StatusCode}");
            // A missing length is null and compares false, so such an answer is left to the
            // counted read below.
            if (response.Content.Headers.ContentLength > MaxBytes)
                return new ConfigResponse(ConfigResult.DataProcessingError, "", $"answer of {response.Content.Headers.ContentLength} bytes is over the cap");
            await using var stream = await response.Content.ReadAsStreamAsync(timeout.Token).ConfigureAwait(false);
            // The extra byte tells a full answer from an oversized one: at the default cap, 16384
            // bytes pass and a 16385th is refused.
            var buffer = new byte[MaxBytes + 1];
            int total = 0;
            while (total < buffer.Length)
            {
                // A read may return fewer bytes than asked, so each one continues at total; 0
                // means the end.
                int n = await stream.ReadAsync(buffer.AsMemory(total), timeout.Token).ConfigureAwait(false);
                if (n == 0) break;
                total += n;
            }
            if (total > MaxBytes)
                return new ConfigResponse(ConfigResult.DataProcessingError, "", $"answer is over {MaxBytes} bytes");
            return new ConfigResponse(ConfigResult.Success, Encoding.UTF8.GetString(buffer, 0, total));
        }
        catch (OperationCanceledException) when (!token.IsCancellationRequested)
        {
            return new ConfigResponse(ConfigResult.ConnectionError, "", $"no answer within {Timeout.TotalSeconds:0.#} s");
        }
        catch (OperationCanceledException)
        {
            return new ConfigResponse(ConfigResult.ConnectionError, "", "cancelled");
        }
        catch (HttpRequestException e)
        {
            return new ConfigResponse(ConfigResult.ConnectionError, "", e.Message);
        }
        catch (Exception e) when (e is IOException or DecoderFallbackException)
        {
            return new ConfigResponse(ConfigResult.DataProcessingError, "", e.Message);
        }
    }

    public void Dispose() => _client.Dispose();
}
