/*
 * Runs the page of skins: choosing which are listed, levelling the selected one with its spare
 * copies, and breaking copies into material. The constructor builds the parts and hands them to
 * Lay, with a factory for the tiles; the overrides then tell the base class how to read levels,
 * spares and the worn skin from Record. Selected_EQ is the index behind every price, count and
 * action here. Actions change Record first and then call ApplyBonuses or FinishBreak from the
 * base. The static instance is set on creation and dropped on destruction.
 */
namespace Gunwagon.Game.Panels;

/// <summary>The skins: one is worn, and spare copies raise a skin's level or are broken into draw tickets.</summary>
public sealed class INVEN_UI_EQ_SKIN : EquipmentInventory
{
    private const int SkinDrawPage = 11;

    private readonly Label Label_DAM_UP;
    private readonly Label Label_AS_UP;
    private readonly Label Label_TP_UP;
    private readonly Label Label_PLUS_DAM_PASSIVE;
    private readonly Label viewCaption;
    private readonly PriceButton BTN_UPGRADE;
    /// <summary>
    /// Must share a parent with BTN_UPGRADE's node, since RowParts.ShowOnly switches between the
    /// children of one parent.
    /// </summary>
    private readonly Node maxMarker = RowParts.MaxMarker();
    private readonly Sprite[] Sprite_Alpha_Break = new Sprite[2];

    /// <summary>
    /// Starts false, so only owned skins are listed at first. The caption names the view that a tap
    /// leads to, not the present one.
    /// </summary>
    private bool VIEW_ALL;

    public INVEN_UI_EQ_SKIN()
        : base(ItemType.Skin, Anchor.Ani_e2_skin_Item)
    {
        Node[] bonuses =
        [
            Heading(EquipmentCaptions.WhileEquipped),
            Bonus("icon_damage", UpgradeCaptions.Damage, out Label_DAM_UP),
            Bonus("icon_fire_rate", UpgradeCaptions.FireRate, out Label_AS_UP),
            Bonus("icon_tp", UpgradeCaptions.Tp, out Label_TP_UP),
            Heading(EquipmentCaptions.WhileOwned),
            Bonus("icon_attack", UpgradeCaptions.Attack, out Label_PLUS_DAM_PASSIVE),
        ];
        Node[] actions =
        [
            RowParts.Actions(Ui.Price(out BTN_UPGRADE, "", toupgrade_eq, TurretCaptions.LevelUp), maxMarker),
            BreakButton(EquipmentCaptions.BreakOne, tobreak_eq, out Sprite_Alpha_Break[0]),
            BreakButton(EquipmentCaptions.BreakAll, tobreak_eq_all, out Sprite_Alpha_Break[1]),
        ];
        var footer = Footer(
            EquipmentCaptions.SkinNote,
            Ui.Button(Palette.Edge, toview, Ui.Label(out viewCaption, Style.Button.Sized(21f))).Size(170f, Ui.ButtonHeight),
            Ui.Button("icon_shop", UpgradeCaptions.Draw, Palette.Accent, to_item_shop_draw).Width(170f));
        Lay(skin => new BTN_2_SKIN(this, skin), bonuses, actions, footer);
    }

    public static INVEN_UI_EQ_SKIN instance { get; private set; } = null!;

    public override int Equipped
    {
        get => Record.Equiped_Skin;
        protected set => Record.Equiped_Skin = value;
    }

    private int Spares => SparesOf(Selected_EQ);

    /// <summary>
    /// Counted in copies of the skin, and worked out from its present level.
    /// </summary>
    private int UpgradePrice => Rules.Get_Price_Upgrade_EQ(LevelOf(Selected_EQ));

    public override void SetUI_ONOFF_Invens()
    {
        viewCaption.Text = VIEW_ALL ? EquipmentCaptions.ShowOwned : EquipmentCaptions.ShowAll;
        base.SetUI_ONOFF_Invens();
        foreach (var slot in Slots)
        {
            // Set after the base call, so this has the last word on which tiles are shown.
            slot.Node.Shown = VIEW_ALL || Owns(slot.Index_This);
        }
    }

    public void toview()
    {
        if (GateOpen)
        {
            VIEW_ALL = !VIEW_ALL;
            SetUI_ONOFF_Invens();
            EffectManager.instance.AudioPlay_Click();
        }
    }

    public void toupgrade_eq()
    {
        if (GateOpen && Spares >= UpgradePrice)
        {
            // The price has to be taken before the level goes up: UpgradePrice is worked out again
            // at each read, and after the increment it would be the price of the following level.
            Record.Skin_Have[Selected_EQ] -= UpgradePrice;
            Record.Skin_Lv[Selected_EQ]++;
            ApplyBonuses(UiEffect.Upgrade);
            EffectManager.instance.AudioPlay_Upgrade();
        }
    }

    public void tobreak_eq() => Break(1);

    /// <summary>
    /// Spares is read once here, before Break lowers the count, so the copies taken and the
    /// material given agree.
    /// </summary>
    public void tobreak_eq_all() => Break(Spares);

    public void to_item_shop_draw() => OpenShop(SkinDrawPage);

    // Let go of this scene's manager as the scene goes, so that it does not keep the whole scene alive into the next one.
    protected override void OnDestroy()
    {
        // If a newer page has already registered itself, the old one must not clear that
        // reference.
        if (instance == this)
        {
            instance = null!;
        }
    }

    protected override void OnCreate() => instance = this;

    protected override int LevelOf(int index) => Record.Skin_Lv[index];

    protected override int SparesOf(int index) => Record.Skin_Have[index];

    protected override void ShowDetails()
    {
        var (skin, level) = (DataTableManager.Instance.refSkin[Selected_EQ], LevelOf(Selected_EQ));
        Label_DAM_UP.Text = $"+{skin.S_DAMUP}%";
        Label_AS_UP.Text = $"+{skin.S_ATTACK_SPEED}%";
        Label_TP_UP.Text = $"+{skin.S_TP_UP}";
        Label_PLUS_DAM_PASSIVE.Text = Passive(skin.S_PASSIVE_DAMUP, level);

        BTN_UPGRADE.Icon.Name = SpriteOf(Selected_EQ);
        BTN_UPGRADE.Offer(UpgradePrice, Spares, Dimmed);
        // Written after Offer so that the button ends up showing copies held against copies
        // needed, such as 3 / 5.
        BTN_UPGRADE.Price.Text = $"{Spares} / {UpgradePrice}";
        RowParts.ShowOnly(level < Rules.Get_Max_Lv_EQ(Rarity) ? BTN_UPGRADE.Node : maxMarker);
        Sprite_Alpha_Break[0].Alpha = Sprite_Alpha_Break[1].Alpha = Spares > 0 ? 1f : Dimmed;
    }

    protected override void PlayEffect(int effect)
    {
        UIEF_W_Script.instance.Play_Animation_UI_E2_SKIN();
        UIEF_W_Script.instance.MAKE_KIVO_EF_UPGRADE_E2_SKIN(effect);
    }

    private void Break(int copies)
    {
        // With no spares both break buttons stop here, so a single break cannot take the count
        // below zero.
        if (!GateOpen || Spares <= 0)
        {
            return;
        }

        // The rarity decides both the material and the yield per copy: 4 copies at 3 each give 12.
        var (material, each) = Rules.Get_Skin_Material_With_Skin_Break(Rarity);
        Record.Skin_Have[Selected_EQ] -= copies;
        Lobby.GetSkinMaterial_Numb(material, copies * each);
        FinishBreak();
        EffectManager.instance.SystemMessage_GetSkinMaterial(material, copies * each);
    }
}
