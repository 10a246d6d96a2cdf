using System.Diagnostics;

namespace Gunwagon.Desktop;

/// <summary>One turn of play in the window: input, the frames that are due, a picture, and a wait for the game's frame rate.</summary>
public sealed class PlayLoop
{
    private const int MinimisedFrameRate = 30;

    private readonly FramePump pump = new();
    private readonly Stopwatch timer = Stopwatch.StartNew();
    private TimeSpan lastTurn;
    private TimeSpan nextTurn;

    public void Advance(AppWindow window)
    {
        Pace(Runtime.Minimised ? MinimisedFrameRate : Runtime.TargetFrameRate);
        window.ForwardInput();

        // A minimised game plays on, but nobody watches it, and the screen may sleep.
        window.KeepsScreenAwake = Runtime.KeepScreenAwake && !Runtime.Minimised;
        var now = timer.Elapsed;
        pump.Advance((float)(now - lastTurn).TotalSeconds);
        lastTurn = now;
    }

    public void Turn(AppWindow window)
    {
        Advance(window);
        if (Runtime.QuitRequested)
        {
            window.Exit();
        }
        else if (!Runtime.Minimised)
        {
            window.DrawScene();
            window.Present();
        }
    }

    /// <summary>Lets the game save, as its exit button does.</summary>
    public void Close() => pump.Close();

    // Each turn is due one period after the last was due, so that oversleeping does not add up.
    private void Pace(int frameRate)
    {
        var early = nextTurn - timer.Elapsed;
        if (early > TimeSpan.Zero)
        {
            Thread.Sleep(early);
        }
        else
        {
            nextTurn -= early;
        }

        nextTurn += TimeSpan.FromSeconds(frameRate > 0 ? 1.0 / frameRate : 0.0);
    }
}
