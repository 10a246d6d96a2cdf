/*
 * Runs the booster page on top of the common equipment page, with levels, spares and ownership
 * kept in the game record under the booster's index. The constructor hands its bonuses, actions
 * and footer to Lay, and ShowDetails fills them for Selected_EQ. Each action checks GateOpen and
 * its cost, changes the record, and then calls ApplyBonuses or FinishBreak before it plays a sound
 * or shows a message.
 */
namespace Gunwagon.Game.Panels;

/// <summary>The boosters: one is equipped, gold raises their level, and spares merge upwards or are broken into purple gems.</summary>
public sealed class INVEN_UI_EQ_TB : EquipmentInventory
{
    private const int BoosterDrawPage = 10;

    private readonly Label Label_Damup;
    private readonly Label Label_ATK;
    private readonly Label Label_Price_Merge;
    private readonly PriceButton BTN_UPGRADE;
    private readonly Node maxMarker = RowParts.MaxMarker();
    private readonly Node BTN_MERGE;
    private readonly Sprite Sprite_Icon_Merge_Now;
    private readonly Sprite Sprite_Icon_Merge_Next;
    private readonly Sprite Sprite_Alpha_Merge;
    private readonly Sprite Sprite_Alpha_Break;

    public INVEN_UI_EQ_TB()
        : base(ItemType.Tb, Anchor.Ani_TB_Item)
    {
        Node[] bonuses =
        [
            Heading(EquipmentCaptions.WhileEquipped),
            Bonus("icon_damage", UpgradeCaptions.Damage, out Label_Damup),
            Heading(EquipmentCaptions.WhileOwned),
            Bonus("icon_attack", UpgradeCaptions.Attack, out Label_ATK),
        ];
        var recipe = Ui.Row(
            Ui.Icon(out Sprite_Icon_Merge_Now, 32f),
            Ui.Label(out Label_Price_Merge, Style.Button.Sized(22f)),
            Ui.Icon(out Sprite_Icon_Merge_Next, 32f)).Gap(2f);
        // The face is kept so that ShowDetails can dim it; the button still takes taps then, and
        // tomerge_18 turns them down when there are too few spares.
        BTN_MERGE = Ui.Face(Palette.Violet, out Sprite_Alpha_Merge, Ui.Captioned(EquipmentCaptions.Merge, recipe)).OnClick(tomerge_18);
        Node[] actions =
        [
            RowParts.Actions(Ui.Price(out BTN_UPGRADE, Purse.Gold.Icon(), toupgrade_18, TurretCaptions.LevelUp), maxMarker),
            Ui.Stack(BTN_MERGE).Width(176f),
            BreakButton(EquipmentCaptions.BreakOne, tobreak_18, out Sprite_Alpha_Break),
        ];
        var draw = Ui.Button("icon_shop", UpgradeCaptions.Draw, Palette.Accent, to_item_shop_Tb).Width(Ui.PriceWidth);
        Lay(booster => new BTN_TB(this, booster), bonuses, actions, Footer(EquipmentCaptions.BoosterNote, draw));
    }

    public static INVEN_UI_EQ_TB instance { get; private set; } = null!;

    public override int Equipped
    {
        get => Record.Equiped_13_Tb;
        protected set => Record.Equiped_13_Tb = value;
    }

    protected override string Name => Items.Get_String_Equipment_Name(EQ_TYPE, Selected_EQ);

    private int Spares => SparesOf(Selected_EQ);

    /// <summary>
    /// Worked out from the present level at each read, so it changes as soon as the level does.
    /// </summary>
    private int UpgradePrice => Rules.Get_Price_Upgrade_TB(LevelOf(Selected_EQ), Rarity);

    public void toselect_18(int index) => toselect_eq(index);

    public void toupgrade_18()
    {
        if (GateOpen && Lobby.Now_Gold() >= UpgradePrice)
        {
            // The gold must go before the level rises. The other way round, UpgradePrice would
            // already be the price of the following level.
            Lobby.Minus_Gold(UpgradePrice);
            Record.Eq_13_Tb_Plus[Selected_EQ]++;
            ApplyBonuses(UiEffect.Upgrade);
            EffectManager.instance.AudioPlay_Upgrade();
        }
    }

    public void tomerge_18()
    {
        // Merges as many times as the spares allow in one go: with 5 needed and 13 held, merged is
        // 2 and left is 3.
        var (merged, left) = Math.DivRem(Spares, Rules.Get_Data_TB_Merge_numb());
        if (!GateOpen || merged < 1)
        {
            return;
        }

        // The first copy of a booster is the owned one; only further ones are spares.
        var next = Selected_EQ + 1;
        Record.Eq_13_Tb_Have[Selected_EQ] = left;
        // Ownership is asked before the flag below is set. If the next booster is new, one merged
        // copy becomes the owned one: 2 merged add 1 spare. If it is owned already, both are added
        // as spares.
        Record.Eq_13_Tb_Have[next] += Owns(next) ? merged : merged - 1;
        Record.Eq_13_Tb_Bool[next] = true;
        ApplyBonuses(UiEffect.Merge);
        EffectManager.instance.AudioPlay_Upgrade();
    }

    /// <summary>
    /// Takes one spare for one purple gem. The owned copy is not counted among the spares, so
    /// neither ownership nor level is touched.
    /// </summary>
    public void tobreak_18()
    {
        if (GateOpen && Spares > 0)
        {
            Record.Eq_13_Tb_Have[Selected_EQ]--;
            Lobby.GetMaterial_Numb(MaterialId.PurpleGem, 1);
            FinishBreak();
            EffectManager.instance.SystemMessage_GetMaterial(MaterialId.PurpleGem, 1);
        }
    }

    public void to_item_shop_Tb() => OpenShop(BoosterDrawPage);

    // Let go of this scene's manager as the scene goes, so that it does not keep the whole scene alive into the next one.
    protected override void OnDestroy()
    {
        // The check leaves a newer page alone if it has already put itself here before this one is
        // destroyed.
        if (instance == this)
        {
            instance = null!;
        }
    }

    protected override void OnCreate() => instance = this;

    protected override int LevelOf(int index) => Record.Eq_13_Tb_Plus[index];

    protected override int SparesOf(int index) => Record.Eq_13_Tb_Have[index];

    protected override void ShowDetails()
    {
        var (booster, level) = (DataTableManager.Instance.refTB[Selected_EQ], LevelOf(Selected_EQ));
        // A level is shown only for an owned booster; for others the number is cleared, as the
        // tile may still hold that of the last selection.
        Portrait.Number.Text = Owns(Selected_EQ) ? $"+{level}" : "";
        Label_Damup.Text = $"+{booster.ITME_DAM_UP}%";
        Label_ATK.Text = Passive(booster.ITME_ATK, level);

        BTN_UPGRADE.Offer(UpgradePrice, Lobby.Now_Gold(), Dimmed);
        // Exactly one of the two is wanted: with a cap of 20, level 19 shows the price button and
        // level 20 the marker. The cap depends on rarity.
        RowParts.ShowOnly(level < Rules.Get_Max_Lv_TB(Rarity) ? BTN_UPGRADE.Node : maxMarker);
        Sprite_Alpha_Break.Alpha = Spares > 0 ? 1f : Dimmed;

        var needed = Rules.Get_Data_TB_Merge_numb();
        // The last booster has no next one to merge into, so its button is hidden.
        BTN_MERGE.Shown = Selected_EQ < Rules.MAX_INDEX_TB;
        (Sprite_Icon_Merge_Now.Name, Sprite_Icon_Merge_Next.Name) = (SpriteOf(Selected_EQ), SpriteOf(Selected_EQ + 1));
        Label_Price_Merge.Text = $"{Spares} / {needed}";
        (Sprite_Alpha_Merge.Alpha, Label_Price_Merge.Color) = Spares >= needed ? (1f, Palette.Good) : (Dimmed, Palette.Danger);
    }

    protected override void PlayEffect(int effect)
    {
        UIEF_W_Script.instance.Play_Animation_UI_TB();
        UIEF_W_Script.instance.MAKE_KIVO_EF_UPGRADE_TB(effect);
    }
}
