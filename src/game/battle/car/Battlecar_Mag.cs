namespace Gunwagon.Game.Battle;

/// <summary>The zone around the car in which experience souls start flying to it.</summary>
public sealed class Battlecar_Mag : Component
{
    public const float Radius = 1.2f;

    public static Node Build() => new Node("Magnet").With(Collider.Circle(Radius, Tags.ItemExp)).With(new Battlecar_Mag());

    protected override void OnEnter(Collider other) => other.Node.Send(nameof(Item_Exp.MagActive));
}
