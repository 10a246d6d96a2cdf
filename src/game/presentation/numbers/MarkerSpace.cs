namespace Gunwagon.Game.Presentation;

/// <summary>
/// Keeps the markers over the field apart, whole on screen and clear of the buttons. One that finds no room could not have been
/// read, and is left out.
/// </summary>
internal sealed class MarkerSpace
{
    private const int MostMarkers = Markers.MostShown;
    private const float CharacterWidth = DigitDisplay.Pitch * 1.15f;
    private const float LineHeight = 0.15f;

    // In marker sizes from the place asked for, best first.
    private static readonly Vector2[] Detours = [new(0f, 0f), new(0f, 1f), new(-1f, 0.3f), new(1f, 0.3f), new(-1f, 1.4f), new(1f, 1.4f)];

    // A marker that is gone may be handed out again as another, so it is held for the one life it had here.
    private readonly List<(Held Marker, Rect Area)> taken = [];

    /// <summary>
    /// Spawns the marker at the place or close by; null if there is no room. Its size is that of its motion, which comes up
    /// swollen and settles.
    /// </summary>
    public Node? TrySpawn(Template template, Vector2 place, int characters, float size)
    {
        taken.RemoveAll(static entry => entry.Marker.Node is null);
        if (taken.Count >= MostMarkers)
        {
            return null;
        }

        var room = new Vector2((characters + 0.5f) * CharacterWidth, LineHeight) * Markers.Zoom;
        var view = Scene.Camera.View;
        var widest = size * Markers.Swell;
        foreach (var detour in Detours)
        {
            var area = Inside(view, Rect.Around(place + (detour * room * 1.01f), room), widest);
            if (IsFree(area) && !MarkerCover.Covers(Rect.Around(area.Centre, area.Size * widest)))
            {
                var marker = Scene.Spawn(template, area.Centre);
                taken.Add((marker, area));
                return marker;
            }
        }

        return null;
    }

    // A number cut off by the edge of the screen would read as a smaller one, also while it is at its widest.
    private static Rect Inside(in Rect view, in Rect area, float widest)
    {
        var half = area.Size.X * widest / 2f;
        var centre = Math.Clamp(area.Centre.X, view.Min.X + half, MathF.Max(view.Max.X - half, view.Min.X + half));
        var shift = new Vector2(centre - area.Centre.X, 0f);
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
