namespace Gunwagon.Game.Presentation;

/// <summary>Keeps the markers over the field out from under this widget while it is shown, so that neither hides the other.</summary>
public sealed class MarkerCover : Component
{
    private static readonly List<MarkerCover> Shown = [];

    /// <summary>Whether that area of the world lies under a shown widget that keeps markers away.</summary>
    internal static bool Covers(in Rect area)
    {
        var camera = Scene.Camera;
        foreach (var cover in Shown)
        {
            var bounds = cover.Node.Bounds;
            if (new Rect(camera.ToWorld(bounds.Min), camera.ToWorld(bounds.Max)).Overlaps(area))
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnShow() => Shown.Add(this);

    protected override void OnHide() => Shown.Remove(this);
}
