namespace Gunwagon.Game.Presentation;

// The templates of turrets and of what their shots leave behind.
public sealed partial class ItemManager
{
    /// <summary>By turret index; entry 0 stands for no turret and cannot be built.</summary>
    public Template[] Turret_Ob =>
        field ??= [.. Enumerable.Range(0, DataTableManager.Instance.refTurret.Count + 1).Select(TurretTemplates.For)];

    public Template OB_CONDITION { get; } = TurretTemplates.BuffMarkers;

    public Template FX_Sniper { get; } = ShotEffects.SniperMark;

    /// <summary>Entry 0 shows where a shot meets the edge of the field.</summary>
    public Template[] FX_Hit { get; } = [Ammo.Bullet.Hit];

    /// <summary>Entry 0 shows where an enemy rams the car.</summary>
    public Template[] FX_Hit_Bomb { get; } = [ShotEffects.KeptExplosion(Ammo.Shell, 0.25f)];

    /// <summary>A dungeon boss's end.</summary>
    public Template FX_EXPLOSION { get; } = ShotEffects.Explosion(Ammo.Rocket, 0.9f);
}
