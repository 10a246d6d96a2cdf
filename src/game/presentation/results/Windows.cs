/*
 * Builds the node trees of the reward windows. A template makes its card or tiles first, then
 * gives the same objects to the window component and to the layout, so that what the component
 * writes later appears on screen. Single, Draw and Reward pick the title and ribbon, and pass on
 * to Closable, which ties the button to the component and attaches it to the frame. Pack fills in
 * its goods here, while the other prize windows wait for a call to their component's own setter.
 */
namespace Gunwagon.Game.Presentation;

/// <summary>The templates of the result and reward windows.</summary>
public static class Windows
{
    private const string TurretBox = "Icon_Box_1";
    private const string Gift = "icon_gift";

    /// <summary>The look of every good news: a dimmed screen, a window under a ribbon, and one button that closes it.</summary>
    public static Node Framed(string title, Color ribbon, Action close, string button, params IEnumerable<Node> content) =>
        UnderRibbon(title, ribbon, [.. content, Ui.Button(button, Palette.Buy, close).Size(300f, 80f)]);

    /// <summary>The same window for content that brings its own buttons.</summary>
    public static Node UnderRibbon(string title, Color ribbon, params IEnumerable<Node> content) =>
        Ui.Modal(Ui.Window([.. content, Banners.Ribbon(out _, title, ribbon).Floating().Pin(y: Align.Start).At(0f, 50f)])
            .Width(664f).Pad(24f, 76f, 24f, 32f));

    public static Node Turret(bool inBattle) =>
        Single(FeedbackCaptions.NewTurret, new UI_Turret_Develop { Card = PrizeCard.Large(), InBattle = inBattle });

    public static Node Piece() => Single(FeedbackCaptions.DrawResult, new UI_Turret_Piece_Get { Card = PrizeCard.Large(Gift) });

    public static Node Material() => Single(FeedbackCaptions.DrawResult, new UI_Stone_One_Get { Card = PrizeCard.Large(Gift) });

    public static Node Rune(int type) =>
        Single(FeedbackCaptions.NewRune, new UI_Rune_Develope { Card = PrizeCard.Large(), Type_Rune = type });

    public static Node TurretDraw() => Single(FeedbackCaptions.NewTurret, new Turret_Draw_Item { Card = PrizeCard.Large(TurretBox) });

    public static Node EquipmentDraw() => Single(FeedbackCaptions.DrawResult, new Tb_Draw_Item { Card = PrizeCard.Large(Gift) });

    /// <summary>
    /// Each tile is a prize window component in its own right, and bool_10x sets it apart from one
    /// built by Single.
    /// </summary>
    public static Node Pieces(int count) => Draw(
        Tiles.Make(count, card => new UI_Turret_Piece_Get { Card = card, bool_10x = true }),
        tiles => new Draw_Turret_10X { WEAPONOB = tiles });

    /// <summary>
    /// Ten tiles are within the limit for medium cards, so they lie in rows of 4, 4 and 2.
    /// </summary>
    public static Node TurretDraw10() => Draw(TurretTiles(10), tiles => new Draw_Turret_10X { WEAPONOB = tiles });

    /// <summary>
    /// Fifty tiles get small cards in rows of seven: seven full rows and a last one of a single
    /// tile.
    /// </summary>
    public static Node TurretDraw50() => Draw(TurretTiles(50), tiles => new Draw_Turret_50X { Invens = tiles });

    /// <summary>
    /// Draw_Turret_10X serves here too, as its WEAPONOB takes equipment tiles as well as turrets
    /// and pieces.
    /// </summary>
    public static Node EquipmentDraw11() => Draw(EquipmentTiles(11), tiles => new Draw_Turret_10X { WEAPONOB = tiles });

    public static Node EquipmentDraw55() => Draw(EquipmentTiles(55), tiles => new Draw_Eq_55X { Invens = tiles });

    public static Node Materials(int count) => Draw(MaterialTiles(count), tiles => new Draw_Mat_10X { Invens = tiles });

    public static Node Runes(int type) => Draw(
        Tiles.Make(10, card => new UI_Rune_Develope { Card = card, Type_Rune = type, bool_10x = true }),
        tiles => new Draw_Rune_10X { RUNE_OB = tiles, Type_Rune = type });

    public static Node Item()
    {
        var tile = UI_Eq_Item.On(PrizeCard.Large());
        return Reward(new UI_Draw_Item { Invens_Items = [tile] }, tile);
    }

    /// <summary>
    /// The count is the most the window can show, since SetUI_Eq_Array hides the tiles that get no
    /// entry.
    /// </summary>
    public static Node Items(int count)
    {
        var tiles = ItemTiles(count);
        return Reward(new UI_Draw_Item { Invens_Items = tiles }, Tiles.Lay(tiles));
    }

    public static Node MaterialAndRubies()
    {
        var tiles = ItemTiles(2);
        // The order matters: the first tile takes the material and the second the rubies, which
        // GetNum_ hides when there are none.
        return Reward(new UI_Mats_Get { OB_MAT = tiles[0], OB_RUBY = tiles[1] }, Tiles.Lay(tiles));
    }

    public static Node GoldAndMaterials()
    {
        // One tile for each kind that can come. Set_Gold_Mat10x packs the gained kinds into the
        // first tiles and hides the rest, so a kind has no fixed place.
        var tiles = MaterialTiles(UI_Reward_Gold_Mat10x.MaterialKinds);
        var gold = Ui.Counter("Icon_Gold", out var amount, 64f).Width(360f);
        return Reward(new UI_Reward_Gold_Mat10x { Label_Get_Gold = amount, UI_Materials = tiles }, gold, Tiles.Lay(tiles));
    }

    public static Node Pack(string title, string emblem, IReadOnlyList<ItemGrant> goods)
    {
        // One tile more than there are goods, kept for the event's extra material. With three
        // goods, tiles 0 to 2 are filled and tile 3 is hidden, until Set_Added_Material shows it
        // for an index above 0.
        var tiles = ItemTiles(goods.Count + 1);
        Tiles.Fill(tiles, i => i < goods.Count, (tile, i) => tile.SetUI_Eq(goods[i].Type, goods[i].Index, goods[i].Count));
        var window = new UI_Reward_UISET { Items_Added_Mat = tiles[^1] };
        var pack = Closable(title, Palette.Accent, window, Emblem(emblem, Palette.Gold), Tiles.Lay(tiles));

        // It stands low, so that its ribbon stays clear of the message that a pack's purple gems bring.
        return pack.Pad(0f, 200f, 0f, 0f).Add(UiEffects.Confetti());
    }

    public static Node ClockWentBack()
    {
        // The button's action needs the window while the window is still being built. The lambda
        // captures the variable and not its value, so this first node only satisfies the compiler,
        // and a click destroys the finished window that As stores here at the end.
        var window = new Node();
        return Framed(
            FeedbackCaptions.ClockChanged,
            Palette.Danger,
            () => window.Destroy(),
            FeedbackCaptions.Ok,
            Emblem("icon_clock", Palette.Danger),
            Ui.Text(FeedbackCaptions.ClockWentBack, Style.Heading.Centred.Wrapped(4))).As(out window);
    }

    /// <summary>A large icon bobbing in front of rays, to head a window.</summary>
    public static Node Emblem(string sprite, Color light) =>
        Ui.Stack(Banners.Rays(light.WithAlpha(0.7f), 290f), Ui.Icon(sprite, 150f).Playing(Flourish.Bob)).Height(190f);

    private static Turret_Draw_Item[] TurretTiles(int count) =>
        Tiles.Make(count, card => new Turret_Draw_Item { Card = card, bool_10x = true });

    private static Tb_Draw_Item[] EquipmentTiles(int count) => Tiles.Make(count, card => new Tb_Draw_Item { Card = card, bool_10x = true });

    private static UI_Stone_One_Get[] MaterialTiles(int count) =>
        Tiles.Make(count, card => new UI_Stone_One_Get { Card = card, bool_10x = true });

    /// <summary>
    /// Unlike the other tiles these are plain components and not prize windows, so they have no
    /// bool_10x to set.
    /// </summary>
    private static UI_Eq_Item[] ItemTiles(int count) => Tiles.Make(count, card => new UI_Eq_Item { Card = card });

    private static Node Single(string title, PrizeWindow window) => Closable(title, Palette.Accent, window, window.Card.Node);

    /// <summary>
    /// The array given to the component is also the one laid out, so a tile's index there is its
    /// place on screen, row by row.
    /// </summary>
    private static Node Draw<T>(T[] tiles, Func<T[], ModalWindow> window)
        where T : Component => Closable(FeedbackCaptions.DrawResult, Palette.Violet, window(tiles), Tiles.Lay(tiles));

    private static Node Reward(ModalWindow window, params IEnumerable<Node> content) =>
        Closable(FeedbackCaptions.Received, Palette.Buy, window, content);

    /// <summary>
    /// The button calls DesThis on the very component that With attaches to the frame, so one
    /// window object handles both filling and closing.
    /// </summary>
    private static Node Closable(string title, Color ribbon, ModalWindow window, params IEnumerable<Node> content) =>
        Framed(title, ribbon, window.DesThis, FeedbackCaptions.Ok, content).With(window);
}
