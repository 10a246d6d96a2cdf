namespace Gunwagon.Game.MainScreen;

/// <summary>The buffs that support turrets hand out, by their index.</summary>
public enum TurretBuff
{
    Damage = 1,
    FireRate = 2,
    CritChance = 3,
    CritDamage = 4,
    DoubleShot = 5,

    /// <summary>Shows its marker and changes nothing.</summary>
    Range = 6,
}
