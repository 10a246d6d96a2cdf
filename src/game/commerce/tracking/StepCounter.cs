namespace Gunwagon.Game.Commerce;

/// <summary>What each element of the record's <c>Fast_Quest_Now_Value</c> counts.</summary>
public static class StepCounter
{
    public const int Kills = 1;
    public const int BossKills = 2;
    public const int TurretDraws = 3;
    public const int Videos = 4;
}
