namespace Gunwagon.Game.Battle;

/// <summary>A small tank that patrols beside the lobby's path and shoots at the nearest enemy in range.</summary>
public sealed class MoveTurret : BurstShooter
{
    private const float Range = 1.2f;

    public required Node Head { get; init; }

    protected override void Fight()
    {
        if (Physics.Nearest(Node.Position, Tags.Enemy) is { Node.Position: var enemy } && Vector2.Distance(enemy, Node.Position) <= Range)
        {
            Head.Angle = Geometry.AngleOf(enemy - Node.Position);
            base.Fight();
        }
    }
}
