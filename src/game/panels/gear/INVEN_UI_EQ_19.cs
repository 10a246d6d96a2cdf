namespace Gunwagon.Game.Panels;

/// <summary>The adventurer gear: each adventure stage gives one piece, and one piece is worn.</summary>
public sealed class INVEN_UI_EQ_19 : EquipmentInventory
{
    private readonly Label Label_Damup;
    private readonly Label Label_Spdup;
    private readonly Label Label_Tpup;

    public INVEN_UI_EQ_19()
        : base(ItemType.AdventurerGear, Anchor.Ani_e19_Adv_Item)
    {
        Node[] bonuses =
        [
            Heading(EquipmentCaptions.WhileEquipped),
            Bonus("icon_damage", UpgradeCaptions.Damage, out Label_Damup),
            Bonus("icon_fire_rate", UpgradeCaptions.FireRate, out Label_Spdup),
            Bonus("icon_tp", UpgradeCaptions.Tp, out Label_Tpup),
        ];
        var adventure = Ui.Button($"mode_{GameMode.Adventure}", RuleCaptions.Adventure, Palette.Accent, toopen_dungeon).Width(240f);
        Lay(gear => new BTN_19(this, gear), bonuses, [], Footer(EquipmentCaptions.GearNote, adventure));
    }

    public static INVEN_UI_EQ_19 instance { get; private set; } = null!;

    public override int Equipped
    {
        get => Record.Now_Advanturer;
        protected set => Record.Now_Advanturer = value;
    }

    // The name is the grade.
    protected override string RarityName => "";

    protected override string Source => EquipmentCaptions.FromAdventure.Format(Selected_EQ);

    public void toopen_dungeon() => Lobby.to_dungeon_open(GameMode.Adventure);

    // Let go of this scene's manager as the scene goes, so that it does not keep the whole scene alive into the next one.
    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null!;
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void ShowDetails()
    {
        var gear = DataTableManager.Instance.ref19Adv[Selected_EQ];
        Label_Damup.Text = $"+{gear.EQ_DAM_UP}%";
        Label_Spdup.Text = $"+{gear.EQ_SPD_UP}%";
        Label_Tpup.Text = $"+{gear.EQ_TP_UP}";
    }

    protected override void PlayEffect(int effect)
    {
        UIEF_W_Script.instance.Play_Animation_UI_E19_ADV();
        UIEF_W_Script.instance.MAKE_KIVO_EF_UPGRADE_E19_ADV(effect);
    }
}
