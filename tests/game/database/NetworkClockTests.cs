/*
 * Runs the network clock against a UDP socket on the loopback address, which the tests answer by
 * hand. The constructor starts a game in the empty scene and points the time-server setting at
 * that socket. A test lets the clock ask, may reply through Answer with a packet from SoundReply,
 * whole or spoiled, and waits until IsAsking turns false. A sound reply must outrank the device
 * clock, while a bad one or none must leave the device clock in force and a line in the log.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Gunwagon.Tests;

public sealed class NetworkClockTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which the constructor reads back from the socket.
    /// </summary>
    private readonly UdpClient server = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly GameDriver game = GameDriver.Start(scene: GameDriver.EmptyScene);

    public NetworkClockTests()
    {
        // Receive blocks, so a request that never comes fails the test after 20 seconds instead of
        // hanging it.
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

    // The second row lies after the seconds of the protocol's first era have run out.
    [Theory]
    [InlineData("2031-07-15T12:00:00")]
    [InlineData("2040-03-01T12:00:00")]
    public void TheServersTimeHoldsWhateverTheDeviceClockSays(string time)
    {
        var serverTime = DateTime.Parse(time, CultureInfo.InvariantCulture);
        NetworkClock.Ask();
        // 0x1B is protocol version 3 in client mode; the other 47 bytes of a request stay zero.
        byte[] expected = [0x1B, .. new byte[47]];
        Assert.Equal(expected, Answer(SoundReply(serverTime)));
        game.WaitForOutside(() => !NetworkClock.IsAsking);
        game.WallClock.Now += TimeSpan.FromDays(3);
        game.WallClock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(13), "East", "East");

        // Thirteen hours east it is already the next day.
        var local = serverTime.AddHours(13);
        // The half second comes from the fraction in the reply, and the upper bound leaves room
        // for the time the test itself takes.
        Assert.InRange(NetworkClock.GetNetworkTime(), local.AddMilliseconds(500), local.AddSeconds(30));
        game.Wait(2.1f);
        Assert.Equal((local.Month, local.Day), (DataManager.Record.Today_Month, DataManager.Record.Today_Day));

        DataManager.Record.playerLevel = 30;
        Scene.Load(SceneNames.Lobby);
        game.Step(2).WaitForBuild().Click("Daily").Wait(0.3f);
        Assert.False(GameDriver.Shows(CheckInCaptions.NoConnection));
        Assert.NotNull(GameDriver.FindButton("GetReward"));
    }

    [Theory]
    [MemberData(nameof(BadReplies))]
    public void AnythingButASoundReplyFallsBackToTheDeviceClock(string fault)
    {
        var sound = SoundReply(new DateTime(2031, 7, 15, 12, 0, 0));
        // Silence can end only by the timeout, so it gets a short one; with 20 seconds elsewhere,
        // the reply itself has to end the asking.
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

    private static byte[] SoundReply(DateTime time)
    {
        byte[] reply = [0x1C, 2, .. new byte[46]];
        // Seconds since 1900 outgrow 32 bits in 2036, so the unchecked cast keeps the low 32, as
        // the protocol does in its next era.
        BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(40), unchecked((uint)(long)(time - new DateTime(1900, 1, 1)).TotalSeconds));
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
