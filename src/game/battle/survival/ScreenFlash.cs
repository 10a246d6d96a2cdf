namespace Gunwagon.Game.Battle;

/// <summary>Why the edge of the survival screen lights up.</summary>
public enum ScreenFlash
{
    Heal,
    Hit,
    Undead,
}
