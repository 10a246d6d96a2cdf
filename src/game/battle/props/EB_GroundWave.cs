namespace Gunwagon.Game.Battle;

/// <summary>Passes the footfalls of a heavy enemy's animation on to the enemy.</summary>
public sealed class EB_GroundWave : Component
{
    private static readonly Clip Stomp = new("Stomp", 1.4f, static (_, _) => { })
    {
        Loops = true,
        Ended = static node => node.Require<EB_GroundWave>().Send_Ground_Wave(),
    };

    public required Node SENDOB_ENEMY { get; init; }

    /// <summary>Makes an enemy stomp, and returns it.</summary>
    public static Node AddTo(Node enemy) => enemy.Add(new Node("Stomp").With(new EB_GroundWave { SENDOB_ENEMY = enemy }).Playing(Stomp));

    public void Send_Ground_Wave() => SENDOB_ENEMY.Send(nameof(BattleEnemy.Ground_Wave));
}
