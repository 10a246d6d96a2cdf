using Xna = Microsoft.Xna.Framework;

namespace Gunwagon.Desktop;

/// <summary>
/// Where the window opens: where it was left and at its size, kept within the screen that it opens on. The first time, or
/// when what was kept is unusable, it is a portrait as tall as most of the first screen, in its middle.
/// </summary>
internal static class WindowPlace
{
    public const int MinWidth = 180;
    public const int MinHeight = 320;

    private const float ShareOfWorkArea = 0.92f;

    /// <summary>The window's area on the desktop: the place of its top left corner and the size of what it shows.</summary>
    public static Xna.Rectangle Opening(IReadOnlyList<Xna.Rectangle> screens, Xna.Rectangle? left)
    {
        if (left is not { Width: >= MinWidth, Height: >= MinHeight } last)
        {
            return First(screens[0]);
        }

        // A screen that has gone since leaves the window on the first.
        var screen = screens.FirstOrDefault(area => area.Contains(last.Center), screens[0]);
        var width = Math.Min(last.Width, Math.Max(screen.Width, MinWidth));
        var height = Math.Min(last.Height, Math.Max(screen.Height, MinHeight));
        var x = Math.Clamp(last.X, screen.Left, Math.Max(screen.Right - width, screen.Left));
        var y = Math.Clamp(last.Y, screen.Top, Math.Max(screen.Bottom - height, screen.Top));
        return new Xna.Rectangle(x, y, width, height);
    }

    public static Xna.Rectangle? Kept() =>
        Prefs.HasKey(PrefKeys.WindowWidth) && Prefs.HasKey(PrefKeys.WindowHeight)
            ? new Xna.Rectangle(
                Prefs.GetInt(PrefKeys.WindowX),
                Prefs.GetInt(PrefKeys.WindowY),
                Prefs.GetInt(PrefKeys.WindowWidth),
                Prefs.GetInt(PrefKeys.WindowHeight))
            : null;

    /// <summary>A minimised window has no size worth keeping, and keeps the one from before.</summary>
    public static void Keep(Xna.Rectangle area)
    {
        if (area is { Width: >= MinWidth, Height: >= MinHeight })
        {
            Prefs.SetInt(PrefKeys.WindowX, area.X);
            Prefs.SetInt(PrefKeys.WindowY, area.Y);
            Prefs.SetInt(PrefKeys.WindowWidth, area.Width);
            Prefs.SetInt(PrefKeys.WindowHeight, area.Height);
        }
    }

    private static Xna.Rectangle First(Xna.Rectangle screen)
    {
        // A multiple of 16 gives a whole width at 9:16, and so no border.
        var height = (int)MathF.Min(screen.Height * ShareOfWorkArea, screen.Width * Frame.Height / Frame.Width) / 16 * 16;
        var width = height * 9 / 16;
        return new Xna.Rectangle(screen.Center.X - (width / 2), screen.Center.Y - (height / 2), width, height);
    }
}
