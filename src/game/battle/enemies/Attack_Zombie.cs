namespace Gunwagon.Game.Battle;

/// <summary>An enemy's shot or blow. It hurts the car once when it meets the fence, and a shield swallows it.</summary>
public sealed class Attack_Zombie : Component
{
    public required Collider this_collider { get; init; }

    public Template? FX_HIT { get; init; }

    /// <summary>It stays on show after its hit.</summary>
    public bool Pass { get; init; }

    /// <summary>It does not fly, and so needs no <see cref="Body"/>.</summary>
    public bool Melee { get; init; } = true;

    /// <summary>The force that launches it.</summary>
    public float Speed { get; init; } = 1f;

    public int Damage { get; private set; }

    public void setdam(int damage) => Damage = damage;

    protected override void OnRenew() => Damage = 0;

    protected override void OnFirstFrame()
    {
        if (!Melee)
        {
            Node.Require<Body>().AddForce(Node.Up * Speed);
        }
    }

    protected override void OnEnter(Collider other)
    {
        if (!this_collider.Enabled)
        {
            return;
        }

        this_collider.Enabled = false;
        if (FX_HIT is not null)
        {
            Scene.Spawn(FX_HIT, Node.Position);
        }

        var shielded = other.Tag == Tags.Shield;
        if (!shielded)
        {
            InGame_Battle_Manager.instance.Get_Damage_Player(Damage);
        }

        if (shielded || !Pass)
        {
            Node.Destroy();
        }
    }
}
