using Gunwagon.Desktop;
using Gunwagon.Harness;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Gunwagon.Workbench;

/// <summary>The real window, showing one driven game after another.</summary>
public abstract class Studio(AppWindow window, int language = 0)
{
    private static readonly string[] LanguageTags = ["en", "ko", "ja", "zh-Hans", "zh-Hant", "fr", "es", "de", "pt", "ru"];

    private GameDriver? game;

    /// <summary>The game that was started last.</summary>
    public GameDriver Game => game ?? throw new InvalidOperationException("No game has been started");

    /// <summary>Of the leg or bench that is running.</summary>
    protected string Name { get; private set; } = "";

    protected AppWindow Window { get; } = window;

    /// <summary>Ends the game before and starts a new one, its record changed by <paramref name="prepare"/>.</summary>
    public GameDriver Start(Action<DataManager.GameData>? prepare = null, string scene = SceneNames.Lobby, int seed = 1) =>
        Open(seed).Boot(prepare, scene);

    /// <summary>Like <see cref="Start"/>, but leaves the booting to the caller, who can set preferences and settings first.</summary>
    public GameDriver Open(int seed = 1, string country = "US")
    {
        game?.Dispose();
        game = new GameDriver(seed);

        // A new game takes its language from the device, whatever the preference said before.
        Device.Locale = $"{LanguageTags[language]}-{country}";
        Prefs.SetInt(PrefKeys.Language, language);
        return game;
    }

    /// <summary>Opens the window for the length of one job.</summary>
    internal static void InWindow(Action<AppWindow> job)
    {
        var done = false;
        AppWindow.Open(window =>
        {
            if (!done)
            {
                done = true;
                job(window);
                window.Exit();
            }
        });
    }

    /// <summary>An error ends this job, not those after it.</summary>
    internal void Run(string name, Action job)
    {
        Name = name;
        try
        {
            job();
        }
        catch (Exception error)
        {
            Report.Fault("error", $"{name}: {error}");
            OnFailure();
        }
        finally
        {
            game?.Dispose();
            game = null;
        }
    }

    protected virtual void OnFailure()
    {
    }

    /// <summary>Draws the frame at one pixel a unit, whatever the size of the window, and shows it there.</summary>
    protected SKBitmap Photograph()
    {
        var device = Window.GraphicsDevice;
        using var target = new RenderTarget2D(device, (int)Frame.Width, (int)Frame.Height);
        device.SetRenderTarget(target);
        try
        {
            Window.DrawScene(still: true);
        }
        finally
        {
            device.SetRenderTarget(null);
        }

        using var batch = new SpriteBatch(device);
        batch.Begin();
        batch.Draw(target, device.Viewport.Bounds, Microsoft.Xna.Framework.Color.White);
        batch.End();
        Window.Present();

        var pixels = new byte[target.Width * target.Height * 4];
        target.GetData(pixels);
        var bitmap = new SKBitmap(target.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        pixels.CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    }
}
