namespace Gunwagon.Game.Presentation;

/// <summary>Sorting orders in the world, from the ground up. Each leaves room for small offsets.</summary>
public static class SortOrder
{
    public const int Ground = -1000;
    public const int Scenery = -900;
    public const int Debris = -800;
    public const int Shadow = -700;
    public const int Pickup = -600;
    public const int Car = -500;
    public const int TileMarker = -400;
    public const int Enemy = 0;
    public const int Turret = 200;
    public const int Shot = 400;
    public const int Aircraft = 600;
    public const int Effect = 800;
    public const int HealthBar = 1000;
    public const int Number = 1200;
}
