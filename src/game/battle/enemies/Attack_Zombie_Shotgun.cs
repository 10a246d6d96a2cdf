namespace Gunwagon.Game.Battle;

/// <summary>A spread of enemy shots that each carry the whole damage.</summary>
public sealed class Attack_Zombie_Shotgun : Component
{
    public required Attack_Zombie[] Ob_Attack { get; init; }

    public void setdam(int damage)
    {
        foreach (var pellet in Ob_Attack)
        {
            pellet.setdam(damage);
        }
    }
}
