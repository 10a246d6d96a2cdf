/*
 * Builds the car as a tree of nodes for the battle scenes. The property initialisers create the
 * pieces as the private constructor runs, and Build then hangs them under one tagged root, so a
 * car made there has its pieces in place before its methods use them. Several pieces start hidden
 * and wait for the class's other methods to show them.
 */
namespace Gunwagon.Game.Battle;

public sealed partial class BattleCar
{
    private const int FencePiecesPerSide = 5;

    /// <summary>From the centre to the hull's edge.</summary>
    public static readonly Vector2 HalfSize = new(0.8f, 0.9f);

    private readonly Animator damageEffect = new();

    private BattleCar()
    {
    }

    public Car_Setting Ob_Car { get; } = CarView.Body();

    public SetFrontTurret_Ob Side_Turrets { get; } = SetFrontTurret_Ob.Build();

    public SetDrone_Ob Drones { get; } = SetDrone_Ob.Build();

    public SetFightPlane_Ob FightPlane { get; } = SetFightPlane_Ob.Build();

    /// <summary>
    /// Indexed by tile number like OB_TURRET, since Mount uses one index for both.
    /// </summary>
    public Node[] OB_TILE_TURRET_BOX { get; } = CarView.Tiles();

    public Node RangeCircle { get; } = CarView.RangeCircle();

    /// <summary>
    /// The index is the damage state: at half health the ratio is under 0.8 and 0.65, so
    /// Set_Crack_By_Hp shows entry 2.
    /// </summary>
    public Node[] CRACKOB { get; } = CarView.Cracks();

    /// <summary>The pieces around the hull that enemies walk up to and that their shots hit.</summary>
    public Node[] Fence { get; } = [.. FencePieces()];

    public Node Magnet { get; } = Battlecar_Mag.Build();

    public Node Ob_Attack_Grid_Green_Onoff { get; } = CarEffects.AttackMark().Hidden();

    public Node Fx_Running { get; } = CarEffects.Dust().Hidden();

    /// <summary>
    /// Showing it also starts its chain of explosions, which reaches 0.56 across and 0.63 along
    /// from the middle.
    /// </summary>
    public Node Fx_Destory { get; } = CarEffects.Wreck(HalfSize * 0.7f).Hidden();

    /// <summary>The bubble of a car that cannot be hurt.</summary>
    public Node OB_UNDEAD { get; } = CarEffects.Bubble().Hidden();

    /// <summary>The whole car around its origin, still without turrets. Its node may be moved and turned.</summary>
    public static BattleCar Build()
    {
        var car = new BattleCar();
        // The blink recolours the sprite of the node it plays on, so the animator goes on the
        // body, not on the root.
        car.Ob_Car.Node.With(car.damageEffect);
        new Node("Car").Tagged(Tags.BattleCar)
            .With(Collider.Box(2f * HalfSize.X, 2f * HalfSize.Y, Tags.ItemExp))
            .With(car)
            .Add(car.Fx_Running, car.Ob_Car, car.Ob_Attack_Grid_Green_Onoff, car.RangeCircle, car.Fx_Destory, car.OB_UNDEAD)
            .Add(car.CRACKOB)
            .Add(car.OB_TILE_TURRET_BOX)
            .Add(car.Fence)
            .Add(car.Side_Turrets, car.Drones, car.FightPlane, car.Magnet, new Node(mag.PlayerPos));
        return car;
    }

    private static IEnumerable<Node> FencePieces()
    {
        const float Thickness = 0.12f;
        // Five pieces fill a side exactly: 1.6 / 5 = 0.32 across, 1.8 / 5 = 0.36 along.
        var length = 2f * HalfSize / FencePiecesPerSide;
        for (var i = 0; i < FencePiecesPerSide; i++)
        {
            // The half step gives a piece's centre: across, they run from 0.32 * 0.5 - 0.8 = -0.64
            // to 0.64, leaving no gaps.
            var along = (length * (i + 0.5f)) - HalfSize;
            yield return Piece(along.X, HalfSize.Y, length.X, Thickness);
            yield return Piece(along.X, -HalfSize.Y, length.X, Thickness);
            yield return Piece(HalfSize.X, along.Y, Thickness, length.Y);
            yield return Piece(-HalfSize.X, along.Y, Thickness, length.Y);
        }

        static Node Piece(float x, float y, float width, float height) =>
            new Node("Fence").Tagged(Tags.CarFence).At(x, y).With(Collider.Box(width, height));
    }
}
