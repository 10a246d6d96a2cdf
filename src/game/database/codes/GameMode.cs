namespace Gunwagon.Game.Database;

/// <summary>Mode numbers. They index the per-mode arrays of the record.</summary>
public static class GameMode
{
    public const int Lobby = 0;
    public const int Defense = 1;
    public const int BossRaid = 2;
    public const int AlienHunt = 3;
    public const int Adventure = 4;
    public const int Survival = 5;
    public const int EggHatch = 6;
    public const int GoldenShip = 7;
}
