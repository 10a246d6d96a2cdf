namespace Gunwagon.Game.Database;

/// <summary>Item type codes. The index of a <see cref="Currency"/> item is its currency kind.</summary>
public static class ItemType
{
    public const int Material = 0;
    public const int Turret = 1;
    public const int Skin = 2;
    public const int BattleCar = 3;
    public const int Drone = 4;
    public const int Charm = 13;
    public const int SwordSoul = 17;
    public const int Tb = 18;
    public const int AdventurerGear = 19;
    public const int TurretPiece = 98;
    public const int Currency = 99;
}
