/*
 * Binds the caption numbers of both modes to names, so that panels and banners share one Caption
 * object for each text.
 */
namespace Gunwagon.Game.Battle;

/// <summary>The texts of survival and egg hatch.</summary>
public static class SurvivalCaptions
{
    public static readonly Caption Cleared = new(42);
    public static readonly Caption GameOver = new(229);
    public static readonly Caption Seconds = new(250);
    public static readonly Caption Wave = new(429);
    public static readonly Caption ToLobby = new(3003);
    public static readonly Caption ChoosePower = new(3004);
    public static readonly Caption SurvivalGoal = new(3005);
    public static readonly Caption EggGoal = new(3006);
    public static readonly Caption HowToSteer = new(3007);
    public static readonly Caption Go = new(3008);
    public static readonly Caption WavesCleared = new(3009);
    public static readonly Caption EnemiesDefeated = new(3010);
    public static readonly Caption EggsSmashed = new(3011);
    public static readonly Caption BlueSouls = new(3012);
    public static readonly Caption Gold = new(3013);
    public static readonly Caption WaveCleared = new(3014);
    /// <summary>
    /// Giving up survival ends it like a wreck, so Save_GameData still stores what was gathered.
    /// </summary>
    public static readonly Caption GivingUpKeeps = new(3015);
    /// <summary>
    /// Giving up egg hatch sets forfeited, which skips Save_GameData: the gains are lost and no
    /// ticket is used.
    /// </summary>
    public static readonly Caption GivingUpForfeits = new(3016);
}
