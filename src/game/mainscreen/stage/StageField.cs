namespace Gunwagon.Game.MainScreen;

/// <summary>Builds the ground that the lobby's car stands on, with the stage loop that runs on it.</summary>
public static class StageField
{
    // In art units: enough for the widest camera, with or without a panel open.
    private const float GroundWidth = 1536f;
    private const float GroundHeight = 3072f;

    private const float WallX = 1.4f;

    private static readonly Vector2 Centre = new(0f, 1f);

    private static readonly Vector2[] Tufts =
    [
        new(-0.82f, 2.55f), new(0.98f, 2.7f), new(0.2f, 3.3f), new(-0.62f, -0.42f), new(0.78f, -0.52f),
        new(0.1f, -1.05f), new(-0.95f, -1.5f), new(-1.75f, 1.7f), new(1.78f, 0.5f), new(-0.7f, 3.8f),
    ];

    private static readonly Clip Reveal = new("Reveal", 0.8f, static (node, t) => node.Alpha = 1f - Ease.In(t));

    private static readonly Clip Blink = new("Blink", 2f, static (node, t) => node.Alpha = MathF.Min(1f, 1.2f * Ease.Arch(t)))
    {
        Ended = static node => node.Destroy(),
    };

    /// <summary>The field, a world root. <paramref name="hud"/> is its <see cref="StageHud"/>, for the screen to place.</summary>
    public static Node Build(Animator car, out Node hud)
    {
        var ground = Tiled("", GroundWidth).Ordered(SortOrder.Ground);
        Node[] walls = [Tiled("", 128f).At(-WallX, 0f), Tiled("", 128f).At(WallX, 0.4f)];
        var tufts = Array.ConvertAll(Tufts, place => new Node().With(new Sprite()).At(place - Centre));
        var scenery = new Node("Scenery").Ordered(SortOrder.Scenery)
            .Add(Tiled("field_ruts", 300f), new Node().With(new Sprite("field_path")))
            .Add(tufts)
            .Add(walls);
        var spawn = new Node("Spawn point").At(0f, 3.2f);
        var cover = Cover().Playing(Reveal).Hidden();
        var display = new StageHud(() => Wave_Manager_Lobby.instance.toboss());
        hud = display.Node;

        return new Node("Field").At(Centre).Add(ground, scenery, Bounds(), spawn, cover).With(new Wave_Manager_Lobby
        {
            Sprite_Map_Ground = ground.All<Sprite>(),
            Sprite_Map_Wall = Array.ConvertAll(walls, wall => wall.Require<Sprite>()),
            Sprite_Map_Grass = Array.ConvertAll(tufts, tuft => tuft.Require<Sprite>()),
            Ani_Car = car,
            Pos_Enemy_Make = spawn,
            BlackFade_UI = cover,
            Hud = display,
        });
    }

    /// <summary>Darkens the field while its scenery changes. An open panel stays readable.</summary>
    public static Node Fade() => Cover().At(Centre).Playing(Blink);

    private static Node Cover() => new Node("Fade").Size(GroundWidth, GroundHeight).Filled(Palette.Ink).Ordered(SortOrder.Number + 100);

    private static Node Tiled(string sprite, float width) =>
        new Node().Size(width, GroundHeight).With(new Sprite(sprite) { Fill = SpriteFill.Tile });

    /// <summary>Four walls out of sight that swallow stray shots.</summary>
    private static Node Bounds() =>
        new Node("Bounds").Add(Edge(-3f, 0f, 1f, 10f), Edge(3f, 0f, 1f, 10f), Edge(0f, 4.2f, 7f, 1f), Edge(0f, -4.2f, 7f, 1f));

    private static Node Edge(float x, float y, float width, float height) =>
        new Node().Tagged(Tags.DesBox).With(Collider.Box(width, height)).At(x, y);
}
