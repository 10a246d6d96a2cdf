/*
 * Checks web calls and link opening against a server on the loopback address. The server's
 * function decides the raw bytes of each reply, and a call completes only as frames are stepped,
 * which RealTime.StepUntil does. Web.Timeout is static, so it is saved for each test and put back
 * in Dispose.
 */
using static Gunwagon.Harness.LoopbackHttpServer;

namespace Gunwagon.Tests;

public sealed class WebTests : IDisposable
{
    private readonly Services services = Services.OpenThrowAway();
    private readonly TimeSpan usualTimeout = Web.Timeout;

    public void Dispose()
    {
        Web.Timeout = usualTimeout;
        services.Dispose();
    }

    [Fact]
    public void APostCarriesItsBodyAndCompletesOnTheFrameLoop()
    {
        using var server = new LoopbackHttpServer(request => Reply($"보상 {request.Body}"));

        var call = Web.Post(server.Url + "/coupon?v=1", "{\"é\":1}");
        RealTime.WaitUntil(() => !server.Requests.IsEmpty);
        // The server has the request, but no frame has been stepped, so the call may not be done
        // yet.
        Assert.False(call.IsDone);
        RealTime.StepUntil(() => call.IsDone);

        var sent = Assert.Single(server.Requests);
        Assert.Equal(("POST", "/coupon?v=1", "application/json"), (sent.Method, sent.Path, sent.Headers["Content-Type"]));
        Assert.Equal((true, "보상 {\"é\":1}"), (call.Succeeded, call.Text));
    }

    [Theory]
    [InlineData("/silence")]
    [InlineData("/garbage")]
    [InlineData("/cut")]
    [InlineData("/huge")]
    [InlineData("/missing")]
    public void ABadReplyEndsAsAnError(string path)
    {
        // Only the silent server needs the short limit; the other replies must fail by themselves.
        Web.Timeout = path == "/silence" ? TimeSpan.FromSeconds(0.2) : usualTimeout;
        // The cut reply lacks its last three bytes, and the huge one is a single byte over the
        // limit.
        using var server = new LoopbackHttpServer(request => request.Path switch
        {
            "/silence" => Silence,
            "/garbage" => [0xFF, 0, 13, 10, 13, 10],
            "/cut" => Reply("a whole text")[..^3],
            "/huge" => Reply(new byte[Web.MaxReplyBytes + 1]),
            _ => Reply("not here", 404),
        });

        var call = Web.Get(server.Url + path);
        RealTime.StepUntil(() => call.IsDone);

        Assert.NotNull(call.Error);
        Assert.Empty(call.Bytes);
    }

    [Theory]
    [InlineData("")]
    [InlineData("/bin/sh")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("--help")]
    public void OnlyWebAddressesAreFetchedOrOpened(string address)
    {
        Links.Open(address);
        Links.Open("https://example.org/a b");

        // The refused address leaves no trace, and the space in the good one is escaped.
        Assert.Equal(["https://example.org/a%20b"], services.OpenedLinks);
        // A refused address gives a call that has already failed, without stepping a frame.
        Assert.True(Web.Get(address) is { IsDone: true, Succeeded: false });
    }

    [Fact]
    public void TheShippedSettingsNameNoAddress()
    {
        var shipped = Settings.Load(null);

        Assert.DoesNotContain("://", File.ReadAllText(ContentFolder.PathOf(Settings.FileName)));
        Assert.Empty(shipped.TimeServer);
    }
}
