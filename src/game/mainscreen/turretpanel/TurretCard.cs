/*
 * Builds the card's node tree once, then only rewrites it. The constructor keeps the labels that
 * the builder calls hand out, and Show fills them from one TurretEntry, the turret table and the
 * player's record. The filled view and the empty hint are stacked in one place, and Show picks
 * which is visible. Nothing is observed here, so a change to the turret or to the stones held
 * appears only after another Show.
 */
namespace Gunwagon.Game.MainScreen;

/// <summary>The top of the turret panel: the selected turret's picture and figures, or a hint when the tile is empty.</summary>
public sealed class TurretCard
{
    private const float Height = 186f;

    private readonly ItemTile portrait = new(132f);
    private readonly Node S_T_ON_OB;
    private readonly Node emptyHint;
    /// <summary>
    /// Shares one cell with the buff variant below; Show picks between them by IsSupport.
    /// </summary>
    private readonly Node OB_UI_S_TR_TYPE_NORMAL;
    private readonly Node OB_UI_S_TR_TYPE_BUFF;
    private readonly Set_Star_Grade Ob_S_Turret_Star;
    private readonly Label Label_S_Turret_Name;
    private readonly Label Label_S_Turret_Lv;
    private readonly Label Label_S_Turret_MaxLv;
    private readonly Label Label_S_Turret_Plus;
    private readonly Label Label_S_Turret_Damage;
    private readonly Label Label_S_Turret_Buff_Passive_Damup;
    private readonly Label Label_S_Turret_Fire_Rate;
    private readonly Label Label_S_Turret_Range;
    private readonly Label Label_S_Turret_Sp;
    private readonly Label Label_S_Turret_Tp;
    private readonly Label stonesHeld;
    private readonly Sprite stoneIcon;

    public TurretCard(GameScript_Lobby lobby)
    {
        // The fixed right width lines up the second column across the rows. The pair that holds
        // two lines overrides the height with 62, twice 31.
        static Node Pair(Node left, Node right) => Ui.Row(left, right.Width(176f)).Gap(14f).Height(31f);

        Label_S_Turret_Plus = portrait.Count;
        Label_S_Turret_Plus.Color = Palette.Gold;
        OB_UI_S_TR_TYPE_NORMAL = Ui.Lines(
            TurretFigures.Line("icon_damage", TurretCaptions.Damage, out Label_S_Turret_Damage, 0.55f).Height(31f),
            TurretFigures.Line("icon_fire_rate", TurretCaptions.FireRate, out Label_S_Turret_Fire_Rate, 2f).Height(31f));
        // The caption line's own value label is discarded: the bonus is written on the second
        // line, which keeps this variant as high as the normal one.
        OB_UI_S_TR_TYPE_BUFF = Ui.Lines(
            TurretFigures.Line("icon_damage", TurretCaptions.DamageBonus, out _, 9f).Height(31f),
            Ui.Label(out Label_S_Turret_Buff_Passive_Damup, Style.Body.Right).Height(31f));
        var stones = Ui.Counter("", out stonesHeld, 32f).Pad(4f, 0f, 10f, 0f);
        // Relies on the counter's first child carrying the icon's sprite, which Show renames to
        // suit the selected turret.
        stoneIcon = stones.Children[0].Require<Sprite>();
        var figures = Ui.Lines(
            Ui.Label(out Label_S_Turret_Name, Style.Heading.Sized(28f)).Height(40f),
            Pair(
                TurretFigures.Line("icon_level", TurretCaptions.Level, out Label_S_Turret_Lv),
                Ui.Label(out Label_S_Turret_MaxLv, Style.Dim.Sized(20f))),
            Pair(
                Ui.Stack(OB_UI_S_TR_TYPE_NORMAL, OB_UI_S_TR_TYPE_BUFF),
                Ui.Lines(
                    TurretFigures.Line("icon_tp", FeedbackCaptions.Tp, out Label_S_Turret_Tp).Height(31f),
                    TurretFigures.Line("icon_range", TurretCaptions.Range, out Label_S_Turret_Range, 3f).Height(31f))).Height(62f),
            Pair(TurretFigures.Line("icon_special", TurretCaptions.Effect, out Label_S_Turret_Sp, 0.45f), stones));

        S_T_ON_OB = Ui.Row(
                Ui.Column(portrait.Node.With(new EffectAnchor(Anchor.UI_Turret_Frame)), Set_Star_Grade.Build(out Ob_S_Turret_Star))
                    .Gap(4f).Width(132f),
                figures,
                Ui.IconButton("icon_book", Palette.Sky, lobby.to_t_book_infor, 56f).Floating().Pin(Align.End, Align.Start).At(-4f, -2f))
            .Gap(14f).Pad(10f, 0f, 14f, 0f);
        emptyHint = Ui.Column(
            Ui.Text(TurretCaptions.EmptyTile, Style.Title.Centred),
            Ui.Text(TurretCaptions.EmptyTileHint, Style.Dim.Centred.Wrapped(2))).Pad(24f, 0f);
        Node = Ui.Stack(S_T_ON_OB, emptyHint).Height(Height).Backed(Palette.Row);
    }

    public Node Node { get; }

    public void Show(TurretEntry turret)
    {
        (S_T_ON_OB.Shown, emptyHint.Shown) = (!turret.IsEmpty, turret.IsEmpty);
        // Visibility is already set, so an empty place can stop before any table lookup. The
        // labels keep the previous turret's text, hidden until the next turret is shown.
        if (turret.IsEmpty)
        {
            return;
        }

        var (rules, row) = (DataBaseScript.instance, turret.Row);
        portrait.ShowTurret(turret.Index);
        portrait.Number.Text = ItemTile.Numbers[turret.Index];
        Ob_S_Turret_Star.SetStar(turret.Star);
        (Label_S_Turret_Name.Text, Label_S_Turret_Name.Color) = (TurretFigures.Name(turret.Index), rules.Get_Color_Star(turret.Star));
        Label_S_Turret_Lv.Text = $"+{turret.Level}";
        Label_S_Turret_MaxLv.Text = TurretCaptions.MaxLevel.Format(rules.MAXLV_TURRET_By_Star(turret.Star));
        Label_S_Turret_Plus.Text = TurretFigures.Grade(turret.Plus);
        Label_S_Turret_Fire_Rate.Text = $"{rules.Get_Attack_Speed_View(row.TR_FIRERATE)}";
        Label_S_Turret_Range.Text = NumberText.Float(row.TR_RANGE);
        Label_S_Turret_Tp.Text = $"{row.TR_TP}";
        Label_S_Turret_Sp.Text = TurretFigures.Effect(row);
        Label_S_Turret_Sp.Color = row.TR_SP_INDEX == 0 ? Color.White : RuleColors.Magenta;

        // Icon and amount share one index, which follows from the turret's star. The number is
        // what the player holds, not what the level costs.
        stoneIcon.Name = rules.Get_Sprite_Name_Material(turret.LevelPrice.Index);
        stonesHeld.Text = NumberText.Whole(DataManager.Record.material_etc[turret.LevelPrice.Index]);

        var damage = turret.IsSupport ? Label_S_Turret_Buff_Passive_Damup : Label_S_Turret_Damage;
        // Compares with a copy one level up and the same plus grade: 40 rising to 44 reads "40 ->
        // [99FF66]44", or "+40% -> [99FF66]+44%" for a support turret. At the maximum level, null
        // leaves just the current figure.
        damage.Text = TurretFigures.Damage(turret, turret.AtMaxLevel ? null : turret with { Level = turret.Level + 1 });
        (OB_UI_S_TR_TYPE_NORMAL.Shown, OB_UI_S_TR_TYPE_BUFF.Shown) = (!turret.IsSupport, turret.IsSupport);
    }
}
