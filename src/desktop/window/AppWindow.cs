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
    private readonly Func<Typefaces> fonts;
    private readonly Func<Xna.Rectangle?> placeKept;
    private readonly Xna.GraphicsDeviceManager graphics;

    // Where the window was left is kept with the preferences, which may still be opening as the window is made; until they are
    // read the window is made at the size it has the first time, and it is shown only once it is where it was left.
    private readonly Xna.Rectangle made = WindowPlace.Opening(Sdl.WorkAreas(), null);
    private Task<SKBitmap?>? icon;
    private bool iconAsked;

    // The framework shows the window only after the first turn, whose picture, the logo's first, then went to a window not yet
    // on the screen, so that the logo was first seen with the second picture: the window is shown as the first is presented.
    private bool shown;

    private AppWindow(Action<AppWindow> turn, Func<Typefaces> fonts, Func<Xna.Rectangle?> placeKept)
    {
        this.turn = turn;
        this.fonts = fonts;
        this.placeKept = placeKept;
        graphics = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = made.Width,
            PreferredBackBufferHeight = made.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        InactiveSleepTime = TimeSpan.Zero;
        Window.AllowUserResizing = true;
        Exiting += (_, _) => WindowPlace.Keep(new Xna.Rectangle(Window.Position, Window.ClientBounds.Size));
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
    /// <param name="fonts">
    /// The fonts, read elsewhere while the window is made, and asked once it can draw; by default read here.
    /// </param>
    /// <param name="placeKept">
    /// Where the window was left, asked once it can draw and before it is shown: what it throws closes the window unseen. By
    /// default read from the preferences here.
    /// </param>
    /// <exception cref="StartupException">There is no display, or it cannot draw.</exception>
    public static void Open(Action<AppWindow> turn, Func<Typefaces>? fonts = null, Func<Xna.Rectangle?>? placeKept = null)
    {
        if (!Sdl.StartVideo())
        {
            throw new StartupException("Gunwagon cannot open its window: there is no display.");
        }

        try
        {
            using var window = new AppWindow(turn, fonts ?? ReadFonts, placeKept ?? WindowPlace.Kept);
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

    public void Present()
    {
        if (!shown)
        {
            shown = true;
            Sdl.ShowWindow(Window.Handle);
        }

        GraphicsDevice.Present();
    }

    protected override void Initialize()
    {
        base.Initialize();
        Renderer = new Renderer(GraphicsDevice, fonts());
        Window.Title = "Gunwagon";
        Sdl.SetMinimumSize(Window.Handle, WindowPlace.MinWidth, WindowPlace.MinHeight);
        var opening = WindowPlace.Opening(Sdl.WorkAreas(), placeKept());
        if (opening.Size != made.Size)
        {
            graphics.PreferredBackBufferWidth = opening.Width;
            graphics.PreferredBackBufferHeight = opening.Height;
            graphics.ApplyChanges();
        }

        Window.Position = opening.Location;

        // Under the software driver the first picture presented into the window shows only its bottom 480 rows, the frame's foot,
        // at the window's top and the rest black, as if drawn at the window's size before it was sized; one blank picture
        // presented while the window is hidden takes that turn, and the logo's is whole.
        GraphicsDevice.Clear(Xna.Color.Black);
        GraphicsDevice.Present();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        turn(this);

        // Once the first picture is up: art is read one sprite at a time, and the icon's would keep the first scene's waiting.
        if (!iconAsked)
        {
            iconAsked = true;
            icon = Task.Run(PaintIcon);
        }
        else if (icon is { IsCompleted: true } painted)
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

    protected override void Dispose(bool disposing)
    {
        // The software OpenGL driver's rasterising threads may still be starting on the last frame, or on a first one that a
        // crash cut short. Closing the display then can leave one of them gone and the rest waiting for it for ever, with the
        // window's thread waiting on them: the game would never end. Once every command is carried out, they all wait idle.
        if (disposing && graphics.GraphicsDevice is not null)
        {
            Sdl.FinishDrawing();
        }

        base.Dispose(disposing);
    }

    private static Typefaces ReadFonts()
    {
        var typefaces = new Typefaces();
        Fonts.HasGlyph = typefaces.HasGlyph;
        Picture.CanDraw = Renderer.CanDraw;
        return typefaces;
    }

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
