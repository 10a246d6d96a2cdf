namespace Gunwagon.Game.Panels;

/// <summary>What a collection is paid with.</summary>
public enum Stock
{
    Materials,
    Kills,
    TurretSouls,
    SpareSkins,
}
