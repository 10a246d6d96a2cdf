namespace Gunwagon.Game.Database;

/// <summary>The turret tiles on the battle car.</summary>
public static class TurretGrid
{
    public const int Tiles = 25;

    /// <summary>The middle tile, whose turret the player fires.</summary>
    public const int ControlTile = 12;

    /// <summary>The <c>TR_TYPE</c> of turrets that raise the grid's damage instead of shooting.</summary>
    public const int SupportType = 6;
}
