namespace Gunwagon.Game.Battle;

/// <summary>A fan of pellets, which share its damage and each carry its critical mark and special effect.</summary>
public sealed class Bim_Shotgun : Shot
{
    private IAttack[] pellets = [];

    public required Node[] Bim_ob { get; init; }

    public float Des_Time { get; init; } = 3f;

    public override void setdam(float damage)
    {
        Damage = MathF.Max(damage / pellets.Length, 1f);
        foreach (var pellet in pellets)
        {
            pellet.setdam(Damage);
        }
    }

    public override void setsp_3(float[] sp)
    {
        base.setsp_3(sp);
        foreach (var pellet in pellets)
        {
            pellet.setsp_3(sp);
        }
    }

    public override void setcri()
    {
        foreach (var pellet in pellets)
        {
            pellet.setcri();
        }
    }

    // The pellets stay the same nodes when the fan is kept for use again.
    protected override void OnCreate() => pellets = pellets.Length > 0 ? pellets : Array.ConvertAll(Bim_ob, pellet => pellet.Require<IAttack>());

    protected override void OnFirstFrame() => Node.Destroy(Des_Time);
}
