namespace Gunwagon.Game.Presentation;

/// <summary>
/// Keeps the markers over the field apart, whole on screen and clear of the buttons. One that finds no room could not have been
/// read, and is left out.
/// </summary>
internal sealed class MarkerSpace
{
    // Hundreds at once would make the garbage collector stutter.
    private const int MostMarkers = 60;
    private const float CharacterWidth = DigitDisplay.Pitch * 1.15f;
    private const float LineHeight = 0.15f;

    // In marker sizes from the place asked for, best first.
    private static readonly Vector2[] Detours = [new(0f, 0f), new(0f, 1f), new(-1f, 0.3f), new(1f, 0.3f), new(-1f, 1.4f), new(1f, 1.4f)];

    private readonly List<(Node Marker, Rect Area)> taken = [];

    /// <summary>Spawns the marker at the place or close by; null if there is no room.</summary>
    public Node? TrySpawn(Template template, Vector2 place, int characters)
    {
        taken.RemoveAll(static entry => !entry.Marker.IsAlive());
        if (taken.Count >= MostMarkers)
        {
            return null;
        }

        var size = new Vector2((characters + 0.5f) * CharacterWidth, LineHeight) * Markers.Zoom;
        var view = Scene.Camera.View;
        foreach (var detour in Detours)
        {
            var area = Inside(view, Rect.Around(place + (detour * size * 1.01f), size));
            if (IsFree(area) && !MarkerCover.Covers(area))
            {
                taken.Add((Scene.Spawn(template, area.Centre), area));
                return taken[^1].Marker;
            }
        }

        return null;
    }

    // A number cut off by the edge of the screen would read as a smaller one.
    private static Rect Inside(in Rect view, in Rect area)
    {
        var shift = new Vector2(MathF.Max(view.Min.X - area.Min.X, 0f) + MathF.Min(view.Max.X - area.Max.X, 0f), 0f);
        return new Rect(area.Min + shift, area.Max + shift);
    }

    private bool IsFree(in Rect area)
    {
        foreach (var other in taken)
        {
            if (other.Area.Overlaps(area))
            {
                return false;
            }
        }

        return true;
    }
}
