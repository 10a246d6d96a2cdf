namespace Gunwagon.Game.MainScreen;

/// <summary>What a shot can do to the enemy that it touches.</summary>
public interface IEnemy
{
    void GetDamage(float damage);

    /// <summary>
    /// Tries to inflict a status condition, given as { condition, seconds }. The array is the shot's, which fills it anew for its
    /// next hit, so it is read at once.
    /// </summary>
    void Condition_Hit(float[] sp);
}
