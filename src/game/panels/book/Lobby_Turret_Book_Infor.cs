/*
 * Shows the turret that the lobby has selected, and holds no copy of that choice. The constructor
 * only lays out empty labels, slots and buttons; SetUI_Enable fills them whenever the page is
 * shown, and then refreshes the crafting box and the two arrows. Stepping, crafting and closing
 * are passed on to the lobby, so after the selection changes SetUI_Enable has to run before the
 * page matches it.
 */
namespace Gunwagon.Game.Panels;

/// <summary>A turret's own page of the book: its figures now and at its highest level, and its crafting from pieces.</summary>
public sealed class Lobby_Turret_Book_Infor : Component
{
    /// <summary>
    /// Only the look of a craft button changes with this alpha: its click stays attached, and the
    /// lobby receives the tap.
    /// </summary>
    private const float Unaffordable = 0.5f;
    private const float LineHeight = 40f;

    private readonly GameScript_Lobby lobby;
    private readonly ItemTile portrait = new(176f);
    private readonly ItemTile craftPicture = new(96f);
    /// <summary>
    /// Three slots, one for each pair of TR_M index and number in the turret's row.
    /// </summary>
    private readonly ItemSlot[] Sprite_Craft_Item = new ItemSlot[3];
    private readonly Node BTN_LEFT;
    private readonly Node BTN_RIGHT;
    private readonly Node UI_TR_TYPE_NORMAL;
    private readonly Node UI_TR_TYPE_BUFF;
    private readonly Set_Star_Grade OB_STAR;
    private readonly Label Label_T_Name;
    private readonly Label Label_Type;
    private readonly Label Label_Max_Lv;
    private readonly Label Label_Dps;
    private readonly Label Label_Damage;
    private readonly Label Label_Damup_Passive_Buff_Turret;
    private readonly Label Label_Cri_Per;
    private readonly Label Label_Cri_Dam;
    private readonly Label Label_Firerate;
    private readonly Label Label_Range;
    private readonly Label Label_Tp;
    private readonly Label Label_Sp;
    private readonly Label Label_Craft_numb_New;
    private readonly Label Label_Craft_Need_Gold;
    private readonly Sprite Sprite_Craft_Btn_New;
    private readonly Sprite Sprite_Craft_Btn_10x;

    public Lobby_Turret_Book_Infor(GameScript_Lobby lobby)
    {
        // Gives back a captioned line and hands out its label, which stays without a figure until
        // SetUI_Enable writes one.
        static Node Line(string icon, string caption, out Label value) =>
            Ruled(Named(icon, caption, Ui.Label(out value, Style.Heading.Right)));

        // Hands out the sprite of the button's face, so that Check_Craft_UI can dim it later.
        static Node Craft(int units, out Sprite face, Action click) =>
            Ui.Face(Palette.Buy, out face, Ui.Text(BagCaptions.CraftTimes.Format(units), Style.Button)).Size(156f, 80f).OnClick(click);

        this.lobby = lobby;
        BTN_LEFT = Ui.IconButton("icon_back", Palette.Edge, lobby.tobook_turret_left, 72f);
        BTN_RIGHT = Ui.IconButton("icon_arrow_right", Palette.Edge, lobby.tobook_turret_right, 72f);
        var title = Ui.Row(
            Ui.Stack(BTN_LEFT).Width(72f),
            portrait.Node.Width(176f),
            Ui.Column(
                Ui.Label(out Label_T_Name, Style.Title),
                Set_Star_Grade.Build(out OB_STAR, 30f).Justify(Align.Start),
                Ui.Label(out Label_Type, Style.Dim.Wrapped(2))),
            Ui.Stack(BTN_RIGHT).Width(72f)).Gap(14f);

        UI_TR_TYPE_NORMAL = Ui.Lines(
            Line("icon_power", BookCaptions.Dps, out Label_Dps),
            Line("icon_damage", TurretCaptions.Damage, out Label_Damage),
            Line("icon_fire_rate", TurretCaptions.FireRate, out Label_Firerate),
            Line("icon_crit_chance", RuleCaptions.CritChanceUp, out Label_Cri_Per),
            Line("icon_crit_damage", RuleCaptions.CritDamageUp, out Label_Cri_Dam));
        // Support turrets show this single line in place of the five above; SetUI_Enable shows one
        // group and hides the other.
        UI_TR_TYPE_BUFF = Line("icon_damage", TurretCaptions.DamageBonus, out Label_Damup_Passive_Buff_Turret);
        var figures = Ui.Card(
            Line("icon_level", TurretCaptions.Level, out Label_Max_Lv),
            UI_TR_TYPE_NORMAL,
            UI_TR_TYPE_BUFF,
            Line("icon_range", TurretCaptions.Range, out Label_Range),
            Line("icon_tp", FeedbackCaptions.Tp, out Label_Tp),
            Ruled(Named(
                "icon_special",
                TurretCaptions.Effect,
                Ui.Label(out Label_Sp, Style.Heading.Right),
                Ui.IconButton("icon_question", Palette.Sky, toopen_infor_sp, 56f))).Height(64f),
            Named(
                "icon_craft",
                BookCaptions.MadeOf,
                Ui.Slot(out Sprite_Craft_Item[0], 64f),
                Ui.Slot(out Sprite_Craft_Item[1], 64f),
                Ui.Slot(out Sprite_Craft_Item[2], 64f)).Height(72f)).Gap(0f).Pad(16f, 2f);

        var crafting = Ui.Well(
            Ui.Text(BookCaptions.CraftFromPieces, Style.Heading),
            Ui.Row(
                craftPicture.Node.Width(96f),
                Ui.Lines(
                    Ui.Row(Ui.Icon("Icon_TurretPiece", 36f), Ui.Label(out Label_Craft_numb_New, Style.Heading)),
                    Ui.Row(Ui.Icon("Icon_Gold", 36f), Ui.Label(out Label_Craft_Need_Gold, Style.Heading))).Gap(6f),
                Craft(1, out Sprite_Craft_Btn_New, lobby.craft_turret),
                Craft(CraftPanel.Batch, out Sprite_Craft_Btn_10x, lobby.craft_turret_10x)));

        // The component is attached to the finished column, whose showing then leads to OnShow and
        // a full redraw.
        Ui.Column(title.Grow(), figures, crafting, BookPanel.BackButton(lobby.toclose_infor)).With(this);
    }

    private static DataBaseScript Rules => DataBaseScript.instance;

    /// <summary>
    /// Made anew from the lobby's selection at each read. A method that needs several figures from
    /// the same turret should take it into a local once, as SetUI_Enable does.
    /// </summary>
    private TurretEntry Turret => new(lobby.Selected_Turret_Book);

    public void SetUI_Enable()
    {
        var (turret, row) = (Turret, Turret.Row);
        // A copy of the turret in which only the level differs, set to the highest that its star
        // allows, so that the figures now and at the cap come from the same calculation.
        var best = turret with { Level = Rules.MAXLV_TURRET_By_Star(turret.Star) };
        portrait.ShowTurret(turret.Index, DataManager.Record.Turret_Book[turret.Index]);
        portrait.Number.Text = $"No.{turret.Index}";
        (Label_T_Name.Text, Label_T_Name.Color) = (TurretFigures.Name(turret.Index), Rules.Get_Color_Star(turret.Star));
        OB_STAR.SetStar(turret.Star);
        Label_Type.Text = Rules.Get_Name_Type(row.TR_TYPE);

        (UI_TR_TYPE_NORMAL.Shown, UI_TR_TYPE_BUFF.Shown) = (!turret.IsSupport, turret.IsSupport);
        Label_Max_Lv.Text = BookCaptions.MaxLevel.Format(best.Level);
        // Damage is divided by TR_FIRERATE, so a smaller value means more damage per second: 100
        // damage at 0.5 gives 200. The cast drops the fraction, so 100 at 0.3 shows 333. The rate
        // comes from the row and is the same on both sides; only the damage rises with the level.
        Label_Dps.Text = TurretFigures.Rise((int)(turret.Damage / row.TR_FIRERATE), (int)(best.Damage / row.TR_FIRERATE));
        // Both labels get the same text, as only one of their two groups is visible at a time.
        Label_Damage.Text = Label_Damup_Passive_Buff_Turret.Text = TurretFigures.Damage(turret, best);
        Label_Cri_Per.Text = $"{NumberText.Float(row.TR_CRI_PER)}%";
        Label_Cri_Dam.Text = $"+{row.TR_CRI_DAM}%";
        Label_Firerate.Text =
            $"{Rules.Get_Attack_Speed_View(row.TR_FIRERATE)} [99FF66]({Rules.Get_String_Attack_Speed_Name(row.TR_FIRERATE)})[-]";
        Label_Range.Text = NumberText.Float(row.TR_RANGE);
        Label_Tp.Text = $"{row.TR_TP}";
        (Label_Sp.Text, Label_Sp.Color) = (TurretFigures.Effect(row), row.TR_SP_PERSENT == 0 ? Palette.Dim : RuleColors.Magenta);

        // The order matters: the first pair goes to the first slot and so on, and Zip would
        // silently leave out a pair that has no slot.
        Amount[] madeOf =
            [new(row.TR_M1_INDEX, row.TR_M1_NUMB), new(row.TR_M2_INDEX, row.TR_M2_NUMB), new(row.TR_M3_INDEX, row.TR_M3_NUMB)];
        foreach (var (slot, material) in Sprite_Craft_Item.Zip(madeOf))
        {
            slot.Show(Rules.Get_Sprite_Name_Material(material.Index), Palette.Edge, $"{material.Count}");
        }

        // These two stand apart from the figures because they depend on other things: the first on
        // the pieces and gold held, the second only on the turret's place in the list.
        Check_Craft_UI();
        Check_RightLeft_Btn();
    }

    /// <summary>
    /// Redraws just the crafting box, for when pieces, gold or ownership have changed but the
    /// selected turret has not.
    /// </summary>
    public void Check_Craft_UI()
    {
        var (record, turret) = (DataManager.Record, Turret.Index);
        craftPicture.ShowTurret(turret, record.Turret_Book[turret]);
        // Held pieces are set against the need looked up for this turret, whatever the batch;
        // whether a whole batch can be paid for shows only in the alpha of its button.
        Label_Craft_numb_New.Text = DataBaseScript_Etc.instance.Get_String_Txt_Now_Need_Full_Craft(
            record.Turret_Piece_Numb[turret], Rules.Get_Need_Piece_Turret(turret), spaced: true);
        Label_Craft_Need_Gold.Text = Rules.Get_String_Number_Gold(Turret.Row.ITEM_CRAFT_PRICE);
        // Each button is judged for its own count, so the single craft can be bright while the
        // batch is dimmed.
        Sprite_Craft_Btn_New.Alpha = lobby.CanAffordTurrets(turret, 1) ? 1f : Unaffordable;
        Sprite_Craft_Btn_10x.Alpha = lobby.CanAffordTurrets(turret, CraftPanel.Batch) ? 1f : Unaffordable;
    }

    /// <summary>
    /// Hides an arrow at its end of the list: with 40 turrets, number 1 has no left arrow, number
    /// 40 has no right one, and 2 to 39 have both.
    /// </summary>
    public void Check_RightLeft_Btn() => (BTN_LEFT.Shown, BTN_RIGHT.Shown) = (Turret.Index > 1, Turret.Index < Rules.MAX_INDEX_TURRET);

    /// <summary>
    /// Picks the glossary tab that lists this effect: 25 opens tab 0 with the conditions, 26 opens
    /// tab 1 with the auras. The numbers must match the tabs built in BookPanel.
    /// </summary>
    public void toopen_infor_sp() => lobby.toopen_infor_sp(Turret.Row.TR_SP_INDEX >= Lobby_Turret_Sp_Infor.FirstAura ? 1 : 0);

    protected override void OnShow() => SetUI_Enable();

    private static Node Named(string icon, string caption, params IEnumerable<Node> value) =>
        Ui.Row([Ui.Icon(icon, 32f), Ui.Text(caption, Style.Dim), .. value]);

    /// <summary>
    /// The divider floats at the lower edge and so takes no room in the row. A caller can set
    /// another height on the result, as the effect line does to fit its button of 56.
    /// </summary>
    private static Node Ruled(Node line) => line.Height(LineHeight).Add(Ui.Divider().Floating().Pin(y: Align.End));
}
