using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Gunwagon.Harness;

/// <summary>A web server on a free loopback port. It answers each request with the raw bytes that its handler returns.</summary>
public sealed class LoopbackHttpServer : IDisposable
{
    /// <summary>The answer that keeps the connection open and says nothing.</summary>
    public const byte[]? Silence = null;

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();
    private readonly Func<Request, byte[]?> answer;

    public LoopbackHttpServer(Func<Request, byte[]?> answer)
    {
        this.answer = answer;
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        Task.Run(Accept);
    }

    /// <summary>Without a final slash.</summary>
    public string Url { get; }

    public ConcurrentQueue<Request> Requests { get; } = new();

    public static byte[] Reply(string text, int status = 200) => Reply(Encoding.UTF8.GetBytes(text), status);

    public static byte[] Reply(byte[] body, int status = 200) =>
        [.. Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Test\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"), .. body];

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private static async Task<Request> Read(Stream stream)
    {
        // Latin-1 maps bytes to characters one for one, so the content length can be counted in characters.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var start = (await reader.ReadLineAsync())!.Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(':', 2) is [var name, var value])
        {
            headers[name] = value.Trim();
        }

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body);
        }

        return new Request(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    private async Task Accept()
    {
        while (true)
        {
            _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
        }
    }

    private async Task Serve(TcpClient client)
    {
        using var stream = client.GetStream();
        var request = await Read(stream);
        Requests.Enqueue(request);
        await (answer(request) is { } reply ? stream.WriteAsync(reply).AsTask() : Task.Delay(Timeout.Infinite, closing.Token));
    }

    /// <summary>What a client sent. The path includes the query.</summary>
    public sealed record Request(string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body);
}
