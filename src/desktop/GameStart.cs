using System.Runtime.ExceptionServices;
using Xna = Microsoft.Xna.Framework;

namespace Gunwagon.Desktop;

/// <summary>
/// What the start does away from the window, on a thread of its own while the window and its graphics are made: the fonts, the
/// player's data folder and then the game's managers. On a busy machine each thread gets its share of a core, so the logo no
/// longer waits for all of it in turn. The managers begin only once the window can draw: their first frames change the saved
/// game, which a start that cannot open its window leaves as it was.
/// </summary>
internal sealed class GameStart : IDisposable
{
    private readonly Thread thread;
    private readonly ManualResetEventSlim fontsRead = new();
    private readonly ManualResetEventSlim servicesOpen = new();
    private readonly ManualResetEventSlim windowDraws = new();
    private readonly Task<Speakers?> speakers;
    private Typefaces? typefaces;
    private Services? services;
    private Xna.Rectangle? placeKept;
    private ExceptionDispatchInfo? failure;
    private volatile bool abandoned;

    private GameStart(Task<Speakers?> speakers)
    {
        this.speakers = speakers;
        thread = new Thread(Run) { Name = "Start", IsBackground = true };
        thread.Start();
    }

    /// <summary>Null until the services are open.</summary>
    public CrashLog? CrashLog { get; private set; }

    public Speakers? Speakers { get; private set; }

    /// <param name="speakers">Opened beside the start; the game's music plays through them from its first manager on.</param>
    public static GameStart Begin(Task<Speakers?> speakers) => new(speakers);

    /// <summary>
    /// For the renderer, once the window can draw: the fonts, which the game's managers ask about characters as they start. The
    /// managers start now.
    /// </summary>
    public Typefaces AwaitFonts()
    {
        windowDraws.Set();
        fontsRead.Wait();
        return typefaces ?? throw Failure();
    }

    /// <summary>Returns once the data folder is open.</summary>
    /// <exception cref="StartupException">The folder is unwritable or in use, or the settings are broken.</exception>
    public Services AwaitServices()
    {
        servicesOpen.Wait();
        return services ?? throw Failure();
    }

    /// <summary>Where the window was left, as the preferences said before the managers could change them.</summary>
    /// <inheritdoc cref="AwaitServices" path="/exception"/>
    public Xna.Rectangle? AwaitPlaceKept()
    {
        AwaitServices();
        return placeKept;
    }

    /// <summary>Returns once the game's managers are made and its first scene is due; throws what stopped them.</summary>
    public void Finish()
    {
        thread.Join();
        failure?.Throw();
    }

    /// <summary>Why the services would not open, once that is known; null when they did.</summary>
    public StartupException? Refusal()
    {
        servicesOpen.Wait();
        return services is null && failure?.SourceException is StartupException refusal ? refusal : null;
    }

    /// <summary>Once the window is closed, or could not be opened: then the managers never start.</summary>
    public void Dispose()
    {
        abandoned = !windowDraws.IsSet;
        windowDraws.Set();
        thread.Join();
        services?.Dispose();
    }

    private void Run()
    {
        try
        {
            typefaces = new Typefaces();
            Fonts.HasGlyph = typefaces.HasGlyph;
            Picture.CanDraw = Renderer.CanDraw;
            fontsRead.Set();
            services = Services.Open();
            CrashLog = new CrashLog(services.Folder);
            placeKept = WindowPlace.Kept();
            servicesOpen.Set();
            windowDraws.Wait();
            if (!abandoned)
            {
                AudioSource.Output = Speakers = speakers.GetAwaiter().GetResult();
                if (Speakers is null)
                {
                    // Said here, where the crash log keeps it: the device is looked for before the log is there.
                    Log.Info(Speakers.Silent);
                }

                GameApp.Start();
            }
        }
        catch (Exception error)
        {
            failure = ExceptionDispatchInfo.Capture(error);
        }
        finally
        {
            fontsRead.Set();
            servicesOpen.Set();
        }
    }

    private Exception Failure()
    {
        failure?.Throw();
        return new InvalidOperationException("The start stopped without a reason.");
    }
}
