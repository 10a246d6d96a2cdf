/*
 * Numbers the effects from 9 to 20 without gaps. Each constant needs an entry in that dictionary,
 * because UIEF_ON indexes it directly and throws without one.
 */
namespace Gunwagon.Game.Presentation;

/// <summary>Indices into <see cref="UIEF_W_Script.KIVO_EFFECT"/>.</summary>
public static class UiEffect
{
    public const int Register = 9;
    public const int Break = 10;
    public const int Equip = 11;
    public const int Upgrade = 12;
    public const int Merge = 13;
    public const int SideSlot = 14;
    public const int Plus = 15;
    public const int TurretBreak = 16;
    public const int TurretUpgrade = 17;
    public const int LevelUp = 18;
    public const int Learn = 19;
    public const int PointsShort = 20;
}
