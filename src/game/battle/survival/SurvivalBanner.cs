namespace Gunwagon.Game.Battle;

/// <summary>The announcements of a survival wave.</summary>
public enum SurvivalBanner
{
    BossWarning,
    WaveCleared,
}
