using System.Diagnostics;
using Gunwagon.Desktop;
using Gunwagon.Harness;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Gunwagon.Workbench;

/// <summary>
/// Plays the game in the real window, works it from outside with xdotool, and checks the pixels that were drawn.
/// It lays its own widgets over the game, so it does not depend on what the first scene shows.
/// Then it opens the lobby in a narrow, a large and a wide window, and saves a picture of each.
/// </summary>
internal sealed class WindowVerb : IVerb
{
    private const string WheelDown = "5";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    private static readonly Vector2 ButtonPlace = new(150f, 400f);
    private static readonly Vector2 TextBoxPlace = new(-100f, -400f);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(6);

    // The phone's shape at a low and a high resolution, and a landscape window, which must show the portrait frame between bars.
    private static readonly (int Width, int Height)[] Sizes = [(450, 800), (1215, 2160), (1280, 720)];

    public string Usage => "window [DIR]";

    public void Run(Arguments arguments)
    {
        var folder = arguments.Words().FirstOrDefault() ?? Path.Combine(Path.GetTempPath(), "gunwagon-window");
        using var services = Services.OpenThrowAway();
        PlayLoop? loop = null;
        Checklist? checks = null;
        AppWindow.Open(window =>
        {
            if (checks is null)
            {
                GameApp.Start();
                (loop, checks) = (new PlayLoop(), new Checklist(Checks(window).Concat(Pictures(window, folder)), Patience));
            }

            loop!.Advance(window);
            window.DrawScene();
            if (!checks.GoesOn())
            {
                window.Exit();
            }

            window.Present();
        });
    }

    private static IEnumerable<(string Name, Func<bool> Holds)> Checks(AppWindow window)
    {
        var face = new Solid { Color = Color.Red };
        Node overlay;
        var button = new Node().Size(120f).At(ButtonPlace).With(face).OnClick(() => face.Color = Color.Green);
        var textBox = Ui.TextBox(out var typed, "").Width(300f).At(TextBoxPlace);
        var list = Ui.Scroll(new Node().Height(900f).As(out var content)).Size(200f);
        overlay = Scene.Keep(Scene.Add(Ui.Stack(button, textBox, list).Blocking().On(Layer.Cover)));
        yield return ("the button is drawn", () => Time.Frame > 5 && PixelAt(window, ButtonPlace) == Xna.Color.Red);
        yield return ("the screen is kept awake", () => window.KeepsScreenAwake);

        Click(window, ButtonPlace);
        yield return ("a click turns it green", () => PixelAt(window, ButtonPlace) == Xna.Color.Lime);

        face.Color = Color.Red;
        ToWindow("windowsize", "900", "600", "windowmove", "40", "40", "windowfocus");
        yield return ("the window is resized", () => window.Window.ClientBounds.Height == 600);
        yield return ("the frame is letterboxed", () => PixelAt(window, ButtonPlace) == Xna.Color.Red);

        Click(window, ButtonPlace);
        yield return ("a click finds the button there", () => PixelAt(window, ButtonPlace) == Xna.Color.Lime);

        var top = content.Position.Y;
        Click(window, Vector2.Zero, WheelDown);
        yield return ("the wheel scrolls", () => content.Position.Y > top);

        Click(window, TextBoxPlace);
        Send("key", "G", "o", "x", "BackSpace", "7");
        yield return ("typing arrives", () => typed.Text == "Go7");

        Send("keydown", "w");
        yield return ("W steers up", () => Input.IsHeld(Key.Up));

        Send("keyup", "w");
        yield return ("and lets go", () => !Input.IsHeld(Key.Up));

        Send("keydown", "Escape");
        yield return ("Escape is the back key", () => Input.IsHeld(Key.Back));

        Send("keyup", "Escape");
        yield return ("and lets go of it", () => !Input.IsHeld(Key.Back));

        // Without a window manager, taking the window off the screen is what minimising comes to.
        ToWindow("windowunmap");
        yield return ("minimising is noticed", () => Runtime.Minimised);
        yield return ("and lets the screen sleep", () => !window.KeepsScreenAwake);

        ToWindow("windowmap");
        yield return ("and so is coming back", () => !Runtime.Minimised);
        yield return ("which keeps the screen awake again", () => window.KeepsScreenAwake);

        overlay.Destroy();
    }

    private static IEnumerable<(string Name, Func<bool> Holds)> Pictures(AppWindow window, string folder)
    {
        Scene.Load(SceneNames.Lobby);
        Node? welcome = null;
        yield return ("the lobby welcomes a new player", () => (welcome = GameDriver.FindButton(FeedbackCaptions.LetsGo)) is not null);

        // The field, not the hint, is what the pictures are for.
        Click(window, welcome!.Position);
        yield return ("a click lets the player in", () => GameDriver.FindButton(FeedbackCaptions.LetsGo) is null);
        foreach (var (width, height) in Sizes)
        {
            ToWindow("windowsize", $"{width}", $"{height}", "windowmove", "0", "0");
            var shown = Stopwatch.StartNew();
            yield return ($"the window is {width} x {height}", () => Settled(window, width, height, shown));

            var path = Path.Combine(folder, $"lobby-{width}x{height}.png");
            yield return ($"its picture is {path}", () => Save(window, path));
            if (width > height)
            {
                yield return ("bars stand beside the frame", () =>
                    PixelAt(window, width / 50, height / 2) == Renderer.Surround && PixelAt(window, width / 2, height / 2) != Renderer.Surround);
            }
        }
    }

    /// <summary>Whether the window and what it draws on have had this size for a while, so that the art is painted for it.</summary>
    private static bool Settled(AppWindow window, int width, int height, Stopwatch shown)
    {
        var drawn = window.GraphicsDevice.PresentationParameters;
        if (window.Window.ClientBounds.Size != new Xna.Point(width, height) || drawn.BackBufferWidth != width || drawn.BackBufferHeight != height)
        {
            shown.Restart();
        }

        return shown.Elapsed > Settling;
    }

    private static bool Save(AppWindow window, string path)
    {
        var (width, height) = window.Window.ClientBounds.Size;
        var pixels = new Xna.Color[width * height];
        window.GraphicsDevice.GetBackBufferData(pixels);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        System.Runtime.InteropServices.MemoryMarshal.AsBytes(pixels.AsSpan()).CopyTo(bitmap.GetPixelSpan());
        Png.Save(bitmap, path);
        return true;
    }

    internal static Xna.Point PixelOf(AppWindow window, Vector2 point) => PixelOf(window.Window.ClientBounds.Size, point);

    /// <summary>Where <paramref name="point"/> of the frame is drawn in a window of that size.</summary>
    internal static Xna.Point PixelOf(Xna.Point size, Vector2 point)
    {
        var (width, height) = size;
        var scale = MathF.Min(width / Frame.Width, height / Frame.Height);
        return new Xna.Point((int)((width / 2f) + (point.X * scale)), (int)((height / 2f) - (point.Y * scale)));
    }

    private static Xna.Color PixelAt(AppWindow window, Vector2 point)
    {
        var (x, y) = PixelOf(window, point);
        return PixelAt(window, x, y);
    }

    private static Xna.Color PixelAt(AppWindow window, int x, int y)
    {
        var pixel = new Xna.Color[1];
        window.GraphicsDevice.GetBackBufferData(new Xna.Rectangle(x, y, 1, 1), pixel, 0, 1);
        return pixel[0];
    }

    /// <summary>Clicks through the system, where <paramref name="point"/> of the frame is drawn.</summary>
    internal static void Click(AppWindow window, Vector2 point, string button = "1")
    {
        var (x, y) = PixelOf(window, point);
        ToWindow("mousemove", "--window", "%1", $"{x}", $"{y}");
        Send("click", button);
    }

    private static void ToWindow(params string[] command) => Send(["search", "--name", "^Gunwagon$", .. command]);

    private static void Send(params string[] command)
    {
        using var tool = Process.Start("xdotool", command);
        tool.WaitForExit();
    }
}
