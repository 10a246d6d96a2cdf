using System.Globalization;
using System.Runtime.InteropServices;

namespace Gunwagon.Desktop;

/// <summary>The game as a player starts it.</summary>
internal static class Program
{
    private static readonly CancellationTokenSource Closing = new();

    private static int Main()
    {
        CrashLog? crashLog = null;
        try
        {
            using var services = Services.Open();
            crashLog = new CrashLog(services.Folder);
            Play();
            return services.Flush() ? 0 : 1;
        }
        catch (StartupException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
        catch (Exception error) when (crashLog is not null)
        {
            // The game is not asked to save: its record may be half changed.
            crashLog.Write(error);
            return 2;
        }
    }

    private static void Play()
    {
        // What the player reads follows the system's conventions; what is stored and sent is written in the invariant form.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = Device.Culture;
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseOn);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseOn);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, CloseOn);

        PlayLoop? loop = null;
        Speakers? speakers = null;
        var warming = false;
        AppWindow.Open(window =>
        {
            if (loop is null)
            {
                AudioSource.Output = speakers = Speakers.Open(ContentFolder.PathOf("sound"));
                GameApp.Start();
                loop = new PlayLoop();
            }

            if (Closing.IsCancellationRequested)
            {
                Runtime.Quit();
            }

            loop.Turn(window);
            if (!warming)
            {
                // After the first picture, so that the logo does not wait for it.
                warming = true;
                WarmUp.Start(Closing.Token);
            }

            speakers?.Update();
        });
        Closing.Cancel();
        loop?.Close();
    }

    private static void CloseOn(PosixSignalContext signal)
    {
        // A second signal ends a game that no longer answers.
        signal.Cancel = !Closing.IsCancellationRequested;
        Closing.Cancel();
    }
}
