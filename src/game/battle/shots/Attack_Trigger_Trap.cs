namespace Gunwagon.Game.Battle;

/// <summary>A zone that kills whatever walks in, unless that enemy has no answer to the message or ignores it.</summary>
public sealed class Attack_Trigger_Trap : Component
{
    private const string KillMessage = "GetDamage_Death";

    // An enemy reads the condition at once, so one array serves every enemy that walks in.
    private readonly float[] snare = new float[2];

    public Template? FX_HIT { get; init; }

    public float SP_INDEX { get; init; }

    public float SP_TIME { get; init; } = 5f;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != Tags.Enemy)
        {
            return;
        }

        if (FX_HIT is not null)
        {
            Scene.Spawn(FX_HIT, other.Node.Position);
        }

        if (SP_INDEX > 0f)
        {
            (snare[0], snare[1]) = (SP_INDEX, SP_TIME);
            other.Node.Get<IEnemy>()?.Condition_Hit(snare);
        }

        other.Node.Send(KillMessage);
    }
}
