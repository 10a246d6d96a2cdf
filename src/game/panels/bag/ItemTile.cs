namespace Gunwagon.Game.Panels;

/// <summary>The tile of the bag, the book and the craft list: a picture in its grade's colour, a number above and a count below.</summary>
public sealed class ItemTile
{
    public const float ListHeight = 128f;
    public const int Columns = 5;

    /// <summary>The tiles that a long grid builds a frame (see <see cref="Ui.InSteps"/>): the six rows that a panel shows, and the next.</summary>
    public const int AFrame = 6 * Columns;

    private const float Faded = 0.5f;
    private const float GlowAlpha = 0.45f;
    private const float CursorScale = 1.04f;

    // A turret's picture leaves a margin for the longest barrels.
    private const float TurretScale = 1.25f;

    private readonly Sprite back;

    /// <summary>The number over a tile, "no.7"; some lists write "No.7".</summary>
    public static NumberedText Numbers { get; } = new("no.");

    public static NumberedText TitledNumbers { get; } = new("No.");

    public ItemTile(float height = ListHeight)
    {
        Node = Ui.Stack(
                Ui.Glow(Color.White, height * 0.9f).As(out var glow),
                new Node().Floating().Backed("ui_frame", Palette.Edge, out var frame),
                Ui.Icon(out var icon, height * 0.68f),
                Ui.Label(out var number, Style.Badge.Left.In(Palette.Dim)).Pin(y: Align.Start),
                Ui.Label(out var count, Style.Badge.Right.Sized(22f)).Pin(y: Align.End))
            .Height(height).Pad(9f, 4f).Backed("ui_round", Palette.Well, out back);
        (Glow, Frame, Icon, Number, Count) = (glow.Require<Sprite>(), frame, icon, number, count);
    }

    public Node Node { get; }

    public Sprite Glow { get; }

    public Sprite Frame { get; }

    public Sprite Icon { get; }

    public Label Number { get; }

    public Label Count { get; }

    /// <summary>A list tile that carries the component which draws it.</summary>
    public static Node With(Func<ItemTile, Component> painter)
    {
        var tile = new ItemTile();
        return tile.Node.With(painter(tile));
    }

    /// <summary>A row of stars along the bottom edge.</summary>
    public Set_Star_Grade AddStars(float size = 17f)
    {
        Node.Add(Set_Star_Grade.Build(out var stars, size).Pin(y: Align.End).At(0f, 3f));
        return stars;
    }

    /// <summary>The marker of the selected tile in a list.</summary>
    public Node AddCursor()
    {
        Node.Add(new Node().Floating().Backed("ui_cursor", Color.White).Scaled(CursorScale).As(out var cursor));
        return cursor;
    }

    /// <summary>An unknown item is a silhouette; one that is not held has a faded frame.</summary>
    public void Show(string sprite, Color color, bool known = true, bool held = true)
    {
        (Icon.Name, Icon.Color) = (sprite, known ? Color.White : Color.Black);
        Frame.Color = color.WithAlpha(held ? 1f : Faded);
        Icon.Node.Scaled(sprite.StartsWith("t_", StringComparison.Ordinal) ? TurretScale : 1f);

        // A silhouette needs more light behind it.
        (back.Color, Glow.Color) = known ? (Palette.Well, color.WithAlpha(GlowAlpha)) : (Palette.Row, Palette.Dim);
    }

    public void ShowTurret(int turret, bool known = true, bool held = true) =>
        Show(
            DataBaseScript_Eq.instance.Get_Sprite_Name_Equipment(ItemType.Turret, turret),
            DataBaseScript.instance.Get_Color_by_tr(turret),
            known,
            held);

    public void ShowMaterial(int material, bool held = true) =>
        Show(DataBaseScript.instance.Get_Sprite_Name_Material(material), DataBaseScript.instance.Get_Color_Material(material), held: held);
}
