namespace Gunwagon.Game.Database;

/// <summary>Currency kinds: the indices of items of type <see cref="ItemType.Currency"/>.</summary>
public static class Currency
{
    public const int Gold = 0;
    public const int Gem = 1;
    public const int Ruby = 2;
    public const int PurpleGem = 3;
    public const int TurretBox = 4;
    public const int BlueSoul = 5;
}
