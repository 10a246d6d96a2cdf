namespace Gunwagon.Game.Database;

/// <summary>The drones that are special.</summary>
public static class DroneId
{
    public const int None = 0;
    public const int ChestOpener = 2;
}
