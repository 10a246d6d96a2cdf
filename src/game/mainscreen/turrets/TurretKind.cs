namespace Gunwagon.Game.MainScreen;

/// <summary>How a turret fights: the turret table's <c>TR_TYPE</c>.</summary>
public enum TurretKind
{
    Plain = 1,
    Piercing = 2,
    Explosive = 3,
    Fan = 4,
    Split = 5,
    Support = TurretGrid.SupportType,
    Sniper = 7,
    Laser = 8,
}
