using System.Globalization;
using System.Runtime.InteropServices;

namespace Gunwagon.Desktop;

/// <summary>The game as a player starts it.</summary>
internal static class Program
{
    // The first turn loads the logo's scene and draws it; the trial build waits two turns more, so that the logo is on the
    // screen before it.
    private const int TurnsBeforeWarmUp = 3;

    private static readonly CancellationTokenSource Closing = new();

    private static int Main()
    {
        // What the player reads follows the system's conventions; what is stored and sent is written in the invariant form.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = Device.Culture;

        // Opening the sound device and reading the clips' recipes needs neither the window nor the game, so it goes on beside them,
        // and so does reading the logo's art. The effects, which the logo does not play, are synthesised once it is up.
        var speakers = Task.Run(() => Speakers.Open(ContentFolder.PathOf("sound")));
        _ = Task.Run(() => VectorArt.Read(LogoScene.Art));
        var start = GameStart.Begin(speakers);
        try
        {
            using (start)
            {
                Play(start);
                return start.AwaitServices().Flush() ? 0 : 1;
            }
        }
        catch (Exception) when (start.Refusal() is { } refusal)
        {
            // The data folder is looked at first, as if it had been opened before the window.
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
        catch (StartupException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
        catch (Exception error) when (start.CrashLog is { } crashLog)
        {
            // The game is not asked to save: its record may be half changed.
            crashLog.Write(error);
            return 2;
        }
    }

    private static void Play(GameStart start)
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseOn);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseOn);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, CloseOn);
        PlayLoop? loop = null;
        var turnsToWarmUp = TurnsBeforeWarmUp;
        AppWindow.Open(
            window =>
            {
                if (loop is null)
                {
                    start.Finish();
                    loop = new PlayLoop();
                }

                if (Closing.IsCancellationRequested)
                {
                    Runtime.Quit();
                }

                loop.Turn(window);
                if (turnsToWarmUp > 0 && --turnsToWarmUp == 0)
                {
                    // Once the logo is on the screen, so that it does not wait for the trial build: the logo then holds for a
                    // moment at the start of its long fade.
                    WarmUp.Start(Closing.Token);
                    start.Speakers?.RenderEffects(Closing.Token);
                }

                start.Speakers?.Update();
            },
            start.AwaitFonts,
            start.AwaitPlaceKept);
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
