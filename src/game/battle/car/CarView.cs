namespace Gunwagon.Game.Battle;

/// <summary>
/// The pieces of the car that the lobby and the battles share. Each has its own sorting order, so leave their parents' at 0.
/// </summary>
public static class CarView
{
    public const float TilePitch = 0.27f;

    private const int Columns = 5;
    private const int DamageStates = 5;

    /// <summary>Where the parked car stands in the world.</summary>
    public static readonly Vector2 Home = new(0f, 1f);

    /// <summary>From the car's centre, between its rear wheels.</summary>
    public static readonly Vector2 RearWheels = new(0f, -0.75f);

    /// <summary>From the car's centre. Tiles run in rows from the front left.</summary>
    public static Vector2 TilePosition(int tile) =>
        new Vector2((tile % Columns) - (Columns / 2), (Columns / 2) - (tile / Columns)) * TilePitch;

    public static Car_Setting Body()
    {
        new Node("Body").With(new Sprite { Order = SortOrder.Car }, out var body).With(new Car_Setting { Body = body }, out var setting);
        return setting;
    }

    /// <summary>The 25 anchors that turrets are mounted on.</summary>
    public static Node[] Tiles() =>
        [.. Enumerable.Range(0, TurretGrid.Tiles).Select(tile => new Node($"Tile {tile}").At(TilePosition(tile)))];

    /// <summary>The tap target of a tile, to go under its anchor.</summary>
    public static Node TileSelector(int tile) => new Node("Selector")
        .Tagged(Tags.TurretTile)
        .With(Collider.Box(TilePitch, TilePitch))
        .With(new Turret_Select { Turret_Numb = tile });

    /// <summary>A hidden circle to go under a tile's anchor; scale it by the range that it should show.</summary>
    public static Node RangeCircle() => new Node("Range circle")
        .Hidden()
        .Add(new Node().Scaled(Turret_Collider.BaseRadius).With(new Sprite("range_circle") { Order = SortOrder.TileMarker }));

    /// <summary>The damage overlays from intact, which is shown and empty, to wrecked.</summary>
    public static Node[] Cracks() =>
    [
        new Node("Intact"),
        .. Enumerable.Range(1, DamageStates - 1)
            .Select(state => new Node("Damage").Hidden().With(new Sprite($"car_damage_{state}") { Order = SortOrder.Car + 1 })),
    ];
}
