using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Gunwagon.Desktop;

/// <summary>The resizable portrait window. It gives its owner a turn each frame and draws when asked.</summary>
public sealed class AppWindow : Xna.Game
{
    private const string IconSprite = "icon_turret";

    // By language id: the four languages whose characters come from the system's fonts.
    private static readonly string[] FontLanguages = ["en", "ko", "ja", "zh-cn", "zh-tw"];

    private readonly WindowInput input = new();
    private readonly Action<AppWindow> turn;
    private readonly Xna.Rectangle opening = WindowPlace.Opening(Sdl.WorkAreas(), WindowPlace.Kept());
    private Task<SKBitmap?>? icon;

    private AppWindow(Action<AppWindow> turn)
    {
        this.turn = turn;
        _ = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = opening.Width,
            PreferredBackBufferHeight = opening.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        InactiveSleepTime = TimeSpan.Zero;
        Window.AllowUserResizing = true;
        Exiting += (_, _) => WindowPlace.Keep(new Xna.Rectangle(Window.Position, Window.ClientBounds.Size));

        // Reading vector art for the first time takes a good part of a second, most of it readying the reader, which the logo
        // need not wait for: begun here, it goes on while the window and its graphics are made.
        icon = Task.Run(PaintIcon);
    }

    public Renderer Renderer { get; private set; } = null!;

    /// <summary>Whether the desktop is kept from blanking the screen or starting its screen saver.</summary>
    public bool KeepsScreenAwake
    {
        get => Sdl.IsScreenKeptAwake();
        set
        {
            if (value != KeepsScreenAwake)
            {
                Sdl.KeepScreenAwake(value);
            }
        }
    }

    /// <summary>Opens the window and calls <paramref name="turn"/> over and over until it is closed.</summary>
    /// <exception cref="StartupException">There is no display, or it cannot draw.</exception>
    public static void Open(Action<AppWindow> turn)
    {
        if (!Sdl.StartVideo())
        {
            throw new StartupException("Gunwagon cannot open its window: there is no display.");
        }

        try
        {
            using var window = new AppWindow(turn);
            window.Run();
        }
        catch (NoSuitableGraphicsDeviceException error)
        {
            throw new StartupException("Gunwagon cannot open its window: it needs a graphics driver with OpenGL 3.", error);
        }
    }

    public void ForwardInput() => input.Forward(new Letterbox(Window.ClientBounds.Width, Window.ClientBounds.Height));

    /// <inheritdoc cref="Renderer.Draw"/>
    public void DrawScene(bool still = false)
    {
        Renderer.Typefaces.Language = FontLanguages.ElementAtOrDefault(Prefs.GetInt(PrefKeys.Language)) ?? FontLanguages[0];
        Renderer.Draw(still);
    }

    public void Present() => GraphicsDevice.Present();

    protected override void Initialize()
    {
        base.Initialize();
        Renderer = new Renderer(GraphicsDevice);
        Fonts.HasGlyph = Renderer.Typefaces.HasGlyph;
        Picture.CanDraw = Renderer.CanDraw;
        Window.Title = "Gunwagon";
        Window.Position = opening.Location;
        Sdl.SetMinimumSize(Window.Handle, WindowPlace.MinWidth, WindowPlace.MinHeight);
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        turn(this);
        if (icon is { IsCompleted: true } painted)
        {
            icon = null;
            using var bitmap = painted.Result;
            if (bitmap is not null)
            {
                Sdl.SetIcon(Window.Handle, bitmap.GetPixels(), bitmap.Width);
            }
        }
    }

    protected override bool BeginDraw() => false;

    protected override void UnloadContent() => Renderer?.Dispose();

    private static SKBitmap? PaintIcon()
    {
        const int Side = 128;
        if (Art.Find(IconSprite) is not { } art)
        {
            return null;
        }

        var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        VectorArt.Paint(canvas, art, SKRect.Create(Side, Side));
        return bitmap;
    }
}
