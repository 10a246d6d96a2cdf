using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Gunwagon.Tests;

public sealed class NetworkClockTests : IDisposable
{
    private static readonly DateTime ServerTime = new(2031, 7, 15, 12, 0, 0, DateTimeKind.Utc);

    private readonly UdpClient server = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly GameDriver game = GameDriver.Start(scene: GameDriver.EmptyScene);

    public NetworkClockTests()
    {
        server.Client.ReceiveTimeout = 20_000;
        Settings.Current = Settings.Current with { TimeServer = server.Client.LocalEndPoint!.ToString()! };
    }

    public static TheoryData<string> BadReplies => ["short", "client mode", "stratum 0", "stratum 16", "no stamp", "silence"];

    private static Time_Manager_Main NetworkClock => Time_Manager_Main.instance;

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void TheServersTimeHoldsWhateverTheDeviceClockSays()
    {
        NetworkClock.Ask();
        byte[] expected = [0x1B, .. new byte[47]];
        Assert.Equal(expected, Answer(SoundReply()));
        game.WaitForOutside(() => !NetworkClock.IsAsking);
        game.WallClock.Now += TimeSpan.FromDays(3);

        Assert.InRange(NetworkClock.GetNetworkTime().ToUniversalTime(), ServerTime.AddMilliseconds(500), ServerTime.AddSeconds(30));
        game.Wait(2.1f);
        Assert.Equal(7, DataManager.Record.Today_Month);
    }

    [Theory]
    [MemberData(nameof(BadReplies))]
    public void AnythingButASoundReplyFallsBackToTheDeviceClock(string fault)
    {
        var sound = SoundReply();
        NetworkClock.Timeout = TimeSpan.FromSeconds(fault == "silence" ? 0.3 : 20);

        NetworkClock.Ask();
        Assert.Equal(Clock.Now, NetworkClock.GetNetworkTime());
        if (fault != "silence")
        {
            Answer(fault switch
            {
                "short" => sound[..47],
                "client mode" => [0x1B, .. sound[1..]],
                "stratum 0" => [sound[0], 0, .. sound[2..]],
                "stratum 16" => [sound[0], 16, .. sound[2..]],
                _ => [.. sound[..40], .. new byte[8]],
            });
        }

        game.WaitForOutside(() => !NetworkClock.IsAsking);

        Assert.Equal(Clock.Now, NetworkClock.GetNetworkTime());
        Assert.Contains("Error? - offline time get", game.LogLines);
    }

    private static byte[] SoundReply()
    {
        byte[] reply = [0x1C, 2, .. new byte[46]];
        BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(40), (uint)(ServerTime - new DateTime(1900, 1, 1)).TotalSeconds);
        BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(44), 1u << 31);
        return reply;
    }

    private byte[] Answer(byte[] reply)
    {
        IPEndPoint? client = null;
        var request = server.Receive(ref client);
        server.Send(reply, client);
        return request;
    }
}
