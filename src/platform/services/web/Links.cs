using System.ComponentModel;
using System.Diagnostics;

namespace Gunwagon.Platform;

/// <summary>Opens web pages in the player's browser. Only http and https: on a desktop, opening anything else can run it.</summary>
public static class Links
{
    internal static Action<Uri>? Browser { get; set; }

    /// <summary>A link button is shown only when this holds for its address.</summary>
    public static bool CanOpen(string? address) => Web.TryParseAddress(address, out _);

    public static void Open(string? address)
    {
        if (Web.TryParseAddress(address, out var link))
        {
            Browser?.Invoke(link);
        }
    }

    internal static void StartSystemBrowser(Uri link)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", link.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link.AbsoluteUri]);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"Could not start a browser: {error.Message}");
        }
    }
}
