namespace Gunwagon.Platform;

/// <summary>Where a tree is drawn, from back to front. All but <see cref="World"/> are in <see cref="Frame"/> units.</summary>
public enum Layer
{
    World,

    /// <summary>Over the world, but under a scene's bars and panels.</summary>
    Field,
    Screen,
    Effects,
    Popups,
    Messages,
    Cover,
}
