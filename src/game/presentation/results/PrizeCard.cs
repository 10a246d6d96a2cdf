/*
 * Holds the parts that picture one prize, which the prize windows and tiles then fill. A card
 * comes from Large, Medium or Small: the constructor makes the parts, the size arranges them, and
 * Laid stores the finished node and the two sprites that take the prize's colour. After that Show
 * or ShowItem sets picture, name and colour, and ShowRarity and ShowStars add to it. Since each
 * part exists in every size, callers can fill a card without asking which size it is.
 */
namespace Gunwagon.Game.Presentation;

/// <summary>The picture of a prize in one of three sizes. Every size has every part; the smaller ones leave some off the screen.</summary>
public sealed class PrizeCard
{
    private readonly Set_Star_Grade stars;

    private PrizeCard(float iconSize, float starSize, Style title, Style amount)
    {
        // The parts arrive in locals first, because a property cannot be passed as an out
        // argument.
        Ui.Icon(out var icon, iconSize);
        Ui.Label(out var name, title);
        Ui.Label(out var rarity, Style.Badge);
        Ui.Label(out var number, Style.Dim.Centred);
        Ui.Label(out var count, amount);
        // Stays hidden until ShowStars, so a prize without a grade shows no empty stars.
        Set_Star_Grade.Build(out stars, starSize).Hide();
        (Icon, Name, Rarity, Number, Count) = (icon, name, rarity, number, count);
        // Three tenths of the icon, but at least 26: an icon of 190 gets a mark of 57, while one
        // of 62 would get 18.6 and is raised to 26.
        PieceMark = Ui.Icon("Icon_TurretPiece", MathF.Max(iconSize * 0.3f, 26f)).Floating().Pin(Align.Start, Align.Start).Hidden();
    }

    /// <summary>
    /// Null until Laid runs, which each of the three sizes does as its last step.
    /// </summary>
    public Node Node { get; private set; } = null!;

    public Sprite Icon { get; }

    /// <summary>The frame or rays, and the light behind the prize.</summary>
    public Sprite[] Glow { get; private set; } = [];

    public Label Name { get; }

    public Label Rarity { get; }

    public Label Number { get; }

    public Label Count { get; }

    public Node PieceMark { get; }

    public Node StarRow => stars.Node;

    /// <summary>Fills a window by itself. With a box, the box rattles and bursts before the prize shows.</summary>
    public static PrizeCard Large(string? box = null)
    {
        // Shared by both timers below, which bring on the words and the prize; changing it in only
        // one of them would put the two out of step.
        const float OpeningSeconds = 0.45f;
        var card = new PrizeCard(190f, 44f, Style.Banner.Sized(36f), Style.Banner.Sized(44f).Right);
        var light = Ui.Glow(Color.White, 300f);
        var rays = Banners.Rays(Color.White, 380f);
        // Set on the node, since Show overwrites the sprite's colour.
        rays.Alpha = 0.6f;
        // Only the icon bobs; the piece mark and the count beside it keep still.
        var prize = Ui.Stack(
            rays,
            light,
            Ui.Stack(card.Icon.Node.Playing(Flourish.Bob), card.PieceMark, card.Count.Node.Pin(y: Align.End)).Size(250f, 230f));
        var stage = Ui.Stack(prize.Playing(Flourish.PopIn())).Height(290f);
        var words = Ui.Lines(card.StarRow, card.Name, card.Rarity, card.Number);
        words.Playing(Flourish.PopIn(0.1f));
        if (box is null)
        {
            stage.Add(UiEffects.Reveal(Palette.Gold));
        }
        else
        {
            var (closed, burst) = (Ui.Icon(box, 170f).Playing(Flourish.Rattle), Ui.Glow(Color.White, 420f));
            stage.Add(closed, burst)
                .With(new UI_Wait_Effect { WaitTime = OpeningSeconds, OB_ACTIVE = words, FX_OUT = UiEffects.Confetti })
                .With(new UI_WaitActive3_draw
                {
                    UI_FIRST = closed,
                    UI_SEC = burst,
                    UI_THIRD = prize,
                    WaitTime_Start = 0f,
                    WaitTime = OpeningSeconds,
                    WaitTime_End = 0.06f,
                    End_Noting = true,
                });
        }

        // The rays take the place of the frame here, as this size has none, so Show gives them the
        // full colour.
        return card.Laid(Ui.Lines(stage, Ui.Stack(words).Height(142f)), rays.Require<Sprite>(), light);
    }

    /// <summary>Four to a row, with a name.</summary>
    public static PrizeCard Medium()
    {
        var card = new PrizeCard(92f, 23f, Style.Badge.Wrapped(2), Style.Button.Right);
        var light = Ui.Glow(Color.White, 126f);
        var picture = Ui.Stack(light, card.Icon, card.PieceMark, card.Count.Node.Pin(y: Align.End)).Height(100f);
        var tile = Ui.Lines(picture, card.StarRow, card.Name).Size(144f, 198f).Pad(10f).Backed("ui_card", Color.White, out var frame);
        return card.Laid(tile, frame, light);
    }

    /// <summary>Seven to a row; the frame tells the rarity.</summary>
    public static PrizeCard Small()
    {
        // Name, rarity, number and stars are not placed in this tile, so filling them in has no
        // visible effect.
        var card = new PrizeCard(62f, 14f, Style.Badge, Style.Badge.Right);
        var light = Ui.Glow(Color.White, 78f);
        var tile = Ui.Stack(light, card.Icon, card.PieceMark, card.Count.Node.Pin(y: Align.End))
            .Size(82f, 88f).Pad(8f, 4f).Backed("ui_card", Color.White, out var frame);
        return card.Laid(tile, frame, light);
    }

    /// <summary>
    /// Relies on the order Laid stores: the frame or rays first, in full colour, then the light at
    /// 0.4 opacity.
    /// </summary>
    public void Show(string sprite, Color color, string name)
    {
        (Icon.Name, Name.Text, Name.Color) = (sprite, name, color);
        (Glow[0].Color, Glow[1].Color) = (color, color.WithAlpha(0.4f));
    }

    /// <summary>
    /// Replaces the name's colour as well, so it has to come after Show or ShowItem, which would
    /// set that colour back to the item's own.
    /// </summary>
    public void ShowRarity(int rarity)
    {
        Rarity.Text = DataBaseScript.instance.Get_String_Rare_Name(rarity);
        Rarity.Color = Name.Color = DataBaseScript.instance.Get_Color_Star(rarity);
    }

    /// <summary>The picture, colour and name of any item.</summary>
    public void ShowItem(int type, int index)
    {
        var items = DataBaseScript_Eq.instance;
        Show(items.Get_Sprite_Name_Equipment(type, index), items.Get_Color_Equipment(type, index), NameOf(type, index));
    }

    /// <summary>
    /// Hands back the row so that the caller can choose the style and count; SetStar and
    /// SetStar_New draw different stars for the same number.
    /// </summary>
    public Set_Star_Grade ShowStars()
    {
        StarRow.Show();
        return stars;
    }

    /// <summary>
    /// Currency names are consecutive captions, so index 2 reads the second one after the first.
    /// Types without a case of their own, turrets among them, are looked up as equipment.
    /// </summary>
    public static string NameOf(int type, int index) => type switch
    {
        ItemType.Material => DataTableManager.Instance.GetCsv_Name(DataTableManager.Instance.refMaterial[index].ITEM_NAME_INT),
        ItemType.Drone => DataBaseScript.instance.DroneName(index),
        ItemType.Currency => new Caption(FeedbackCaptions.FirstCurrencyName + index),
        _ => DataBaseScript_Eq.instance.Get_String_Equipment_Name(type, index),
    };

    /// <summary>
    /// The order of the pair matters, because Show addresses the two sprites by position.
    /// </summary>
    private PrizeCard Laid(Node node, Sprite frame, Node light)
    {
        (Node, Glow) = (node, [frame, light.Require<Sprite>()]);
        return this;
    }
}
