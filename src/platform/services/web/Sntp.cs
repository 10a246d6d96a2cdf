using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Gunwagon.Platform;

/// <summary>Asks a time server for the time with a single SNTP request.</summary>
public static class Sntp
{
    private const int DefaultPort = 123;
    private const int PacketLength = 48;
    private const int TransmitStampOffset = 40;
    private const byte Version3Client = 0x1B;
    private const int ServerMode = 4;

    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    // The seconds wrap on 7 February 2036. A count with its top bit clear lies after that, up to 2104.
    private static readonly DateTime NextEra = Epoch.AddSeconds(1L << 32);

    /// <summary>The UTC time by a server given as "host" or "host:port"; null when no sound reply comes in time.</summary>
    public static async Task<DateTime?> Query(string server, TimeSpan timeout)
    {
        try
        {
            using var deadline = new CancellationTokenSource(timeout);
            var target = new Uri($"sntp://{server}");
            var addresses = await Dns.GetHostAddressesAsync(target.Host, AddressFamily.InterNetwork, deadline.Token);
            if (addresses.Length == 0)
            {
                return null;
            }

            using var socket = new UdpClient(AddressFamily.InterNetwork);
            socket.Connect(addresses[0], target.Port < 0 ? DefaultPort : target.Port);
            var request = new byte[PacketLength];
            request[0] = Version3Client;
            await socket.SendAsync(request, deadline.Token);
            return TimeIn((await socket.ReceiveAsync(deadline.Token)).Buffer);
        }
        catch (Exception error) when (error is SocketException or OperationCanceledException or FormatException or ArgumentException)
        {
            return null;
        }
    }

    private static DateTime? TimeIn(ReadOnlySpan<byte> reply)
    {
        if (reply.Length < PacketLength || (reply[0] & 7) != ServerMode || reply[1] is < 1 or > 15)
        {
            return null;
        }

        var stamp = BinaryPrimitives.ReadUInt64BigEndian(reply[TransmitStampOffset..]);
        var seconds = stamp >> 32;
        var milliseconds = seconds * 1000 + (((stamp & uint.MaxValue) * 1000) >> 32);
        var era = (seconds & 0x8000_0000) == 0 ? NextEra : Epoch;
        return stamp == 0 ? null : era.AddTicks((long)milliseconds * TimeSpan.TicksPerMillisecond);
    }
}
