namespace Gunwagon.Game.Battle;

/// <summary>Something fired by the player's side. Its maker loads it right after creating it.</summary>
public interface IAttack
{
    void setdam(float damage);

    /// <summary>Sets the special effect as {condition, chance in percent, seconds}.</summary>
    void setsp_3(float[] sp);

    /// <summary>Sets the special effect as {condition, seconds}; it always applies.</summary>
    void setsp(float[] sp);

    void setcri();

    /// <summary>Sets off an area shot.</summary>
    void Collider_On();
}
