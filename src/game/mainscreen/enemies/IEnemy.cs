namespace Gunwagon.Game.MainScreen;

/// <summary>What a shot can do to the enemy that it touches.</summary>
public interface IEnemy
{
    void GetDamage(float damage);

    /// <summary>Tries to inflict a status condition, given as { condition, seconds }.</summary>
    void Condition_Hit(float[] sp);
}
