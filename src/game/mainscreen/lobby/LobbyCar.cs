/*
 * Builds the lobby's car as one tree of nodes: the body, the mounted equipment, the tile anchors
 * and the rear wheels with their brake dust. The constructor hangs the markers under the anchors,
 * so they move with the car, and then joins the parts under Root. The property initializers run
 * before the constructor's body, which is why the anchors already exist when EachTile needs them.
 * Markers start hidden, and HideMarkers puts the three kinds kept in arrays back to that state.
 */
namespace Gunwagon.Game.MainScreen;

/// <summary>The car parked in the lobby, with its tiles and the markers that the turret panel shows on them.</summary>
public sealed class LobbyCar
{
    /// <summary>
    /// The distance between tiles turned from world units into art units, so that a plain marker
    /// spans one tile.
    /// </summary>
    private const float MarkerSize = CarView.TilePitch * Frame.ArtUnitsPerWorldUnit;

    /// <summary>
    /// Starts 3.6 units from Home along Y and closes that gap as Ease.Out nears 1.
    /// </summary>
    private static readonly Clip DriveIn = new("goin", 1.2f, static (node, t) =>
        node.LocalPosition = CarView.Home - new Vector2(0f, 3.6f * (1f - Ease.Out(t))));

    // The car brakes at every new stage, so its dust is kept, and one is built with the car, ready for the first.
    private static readonly Pool BrakeDusts = new(CarEffects.BrakeDust);

    public LobbyCar()
    {
        BrakeDusts.Stock();
        OB_TILE_TURRET_SELECT = EachTile(_ =>
            Marker("ui_cursor", Color.White, SortOrder.HealthBar).Size(MarkerSize * 1.3f).Playing(Motion.Pulse));
        OB_TILE_TURRET_SELECT_Range = EachTile(_ => CarView.RangeCircle());
        OB_TILE_GREEN_GRID_OB = EachTile(_ => Marker("ui_round", Palette.Buy.WithAlpha(0.25f), SortOrder.TileMarker).Scaled(0.88f));
        // The returned array is dropped: the selectors live on as children of the anchors, and
        // HideMarkers does not touch them.
        EachTile(CarView.TileSelector);
        Ob_Attack_Grid_Green_Onoff = CarEffects.AttackMark().Hidden();
        var brakes = new EB_Car_Dust { EF_OUT = BrakeDusts.Template };
        // The copy made by with gets this car's own brakes, while the shared static clip stays
        // unchanged. The dust comes when the drive ends.
        Animator = new() { Clips = [DriveIn with { Ended = _ => brakes.FX_OUT() }] };
        Root = new Node("Car").At(CarView.Home)
            .With(Animator)
            .Add(Body, Ob_Attack_Grid_Green_Onoff, Slot_Ob, FrontTurret_Ob, FightPlane_Ob, Drones_Ob)
            .Add(OB_TILE_TURRET_BOX)
            .Add(new Node("Rear wheels").At(CarView.RearWheels).With(brakes));
    }

    public Node Root { get; }

    public Animator Animator { get; }

    public Car_Setting Body { get; } = CarView.Body();

    public SetMoveTurret_Ob Slot_Ob { get; } = SetMoveTurret_Ob.Build();

    public SetFrontTurret_Ob FrontTurret_Ob { get; } = SetFrontTurret_Ob.Build();

    public SetFightPlane_Ob FightPlane_Ob { get; } = SetFightPlane_Ob.Build();

    public SetDrone_Ob Drones_Ob { get; } = SetDrone_Ob.Build();

    /// <summary>The anchors that turrets stand on.</summary>
    public Node[] OB_TILE_TURRET_BOX { get; } = CarView.Tiles();

    public Node[] OB_TILE_TURRET_SELECT { get; }

    public Node[] OB_TILE_TURRET_SELECT_Range { get; }

    public Node[] OB_TILE_GREEN_GRID_OB { get; }

    public Node Ob_Attack_Grid_Green_Onoff { get; }

    public void HideMarkers()
    {
        for (var tile = 0; tile < TurretGrid.Tiles; tile++)
        {
            OB_TILE_TURRET_SELECT[tile].Hide();
            OB_TILE_TURRET_SELECT_Range[tile].Hide();
            OB_TILE_GREEN_GRID_OB[tile].Hide();
        }
    }

    private static Node Marker(string sprite, Color color, int order) =>
        new Node().Size(MarkerSize).Backed(sprite, color).Ordered(order).Hidden();

    private Node[] EachTile(Func<int, Node> build)
    {
        // ToArray runs the builder once for each tile. Left lazy, the query would build new nodes
        // at every pass, and the returned ones would not be those attached below.
        var nodes = Enumerable.Range(0, TurretGrid.Tiles).Select(build).ToArray();
        for (var tile = 0; tile < nodes.Length; tile++)
        {
            OB_TILE_TURRET_BOX[tile].Add(nodes[tile]);
        }

        return nodes;
    }
}
