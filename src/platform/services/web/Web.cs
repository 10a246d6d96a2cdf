using System.Diagnostics.CodeAnalysis;
using System.Net.Http.Headers;
using System.Text;

namespace Gunwagon.Platform;

/// <summary>HTTP requests that complete on the frame loop and never throw. One without a web address fails at once.</summary>
public static class Web
{
    public const int MaxReplyBytes = 8 * 1024 * 1024;

    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient
    {
        MaxResponseContentBufferSize = MaxReplyBytes,
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
    });

    /// <summary>The real time that a whole request may take.</summary>
    public static TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(10);

    public static WebCall Get(string? address) => Send(HttpMethod.Get, address, null);

    public static WebCall Post(string? address, string body, string contentType = "application/json")
    {
        var content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
        content.Headers.ContentType = new MediaTypeHeaderValue(contentType);
        return Send(HttpMethod.Post, address, content);
    }

    /// <summary>Accepts absolute http and https addresses only.</summary>
    public static bool TryParseAddress(string? address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address?.Trim(), UriKind.Absolute, out uri) && uri.Scheme is "http" or "https";

    private static WebCall Send(HttpMethod method, string? address, HttpContent? content)
    {
        var call = new WebCall();
        if (!TryParseAddress(address, out var uri))
        {
            call.Finish([], string.IsNullOrEmpty(address) ? "No address is set" : "Not a web address");
            return call;
        }

        var timeout = Timeout;
        Task.Run(async () =>
        {
            using var request = new HttpRequestMessage(method, uri) { Content = content };
            var (bytes, error) = await Exchange(request, timeout);
            Runtime.Post(() => call.Finish(bytes, error));
        });
        return call;
    }

    private static async Task<(byte[] Bytes, string? Error)> Exchange(HttpRequestMessage request, TimeSpan timeout)
    {
        try
        {
            using var deadline = new CancellationTokenSource(timeout);
            using var reply = await Client.Value.SendAsync(request, deadline.Token);
            return reply.IsSuccessStatusCode ? (await reply.Content.ReadAsByteArrayAsync(), null) : ([], $"HTTP {(int)reply.StatusCode}");
        }
        catch (OperationCanceledException)
        {
            return ([], "Timed out");
        }
        catch (Exception error)
        {
            // Whatever went wrong, a routine is waiting and must be let go. The message would put the address into the log.
            return ([], error is HttpRequestException failure ? $"{failure.HttpRequestError}" : error.GetType().Name);
        }
    }
}
