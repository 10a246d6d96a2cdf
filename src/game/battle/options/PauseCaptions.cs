namespace Gunwagon.Game.Battle;

/// <summary>The words of the pause panel that both battle scenes have.</summary>
public static class PauseCaptions
{
    public static readonly Caption DamagePerShot = new(2909);
    public static readonly Caption Paused = new(2910);
    public static readonly Caption Resume = new(2911);
    public static readonly Caption GiveUp = new(2912);
}
