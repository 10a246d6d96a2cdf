namespace Gunwagon.Game.Battle;

/// <summary>The words of the pause panel that both battle scenes have.</summary>
public static class PauseCaptions
{
    public static readonly Caption Quality = new(2900);
    public static readonly Caption High = new(2901);
    public static readonly Caption Medium = new(2902);
    public static readonly Caption Low = new(2903);
    public static readonly Caption FrameRate = new(2904);
    public static readonly Caption HitEffects = new(2905);
    public static readonly Caption Debris = new(2906);
    public static readonly Caption DamageNumbers = new(2907);
    public static readonly Caption MenuEffects = new(2908);
    public static readonly Caption DamagePerShot = new(2909);
    public static readonly Caption Paused = new(2910);
    public static readonly Caption Resume = new(2911);
    public static readonly Caption GiveUp = new(2912);
}
