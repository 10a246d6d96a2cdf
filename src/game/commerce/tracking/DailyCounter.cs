namespace Gunwagon.Game.Commerce;

/// <summary>What each element of the record's <c>Quest_Daily_Value</c> counts.</summary>
public static class DailyCounter
{
    public const int Kills = 1;
    public const int TurretUpgrades = 2;
    public const int TurretDraws = 3;
    public const int Returns = 4;
    public const int StageClears = 5;
    public const int AlienHuntClears = 6;
    public const int Videos = 7;
}
