/*
 * Draws one row for a passive skill and passes its taps on to the upgrade manager. SetUI writes
 * the texts and picks one of four end states, then CheckBtn compares both prices with the
 * materials held and keeps the answers in canBuy and canUpgrade. A tap refreshes those answers
 * before it acts on them, and hands over only the skill's index. Level and unlock state are read
 * from Record at each use, so the row holds no copy of them.
 */
namespace Gunwagon.Game.Panels;

/// <summary>A passive skill: learned from a player level on, then levelled, with materials.</summary>
public sealed class Btn_Upgrade_PSkill : Redrawn
{
    /// <summary>
    /// Each number is also the index into Skill_Passive_Lv and Skill_Passive_Unlock, so both must
    /// reach index 16. List sorts the rows by NeedLevel with a stable sort, so kinds that open at
    /// the same level keep this order.
    /// </summary>
    private static readonly int[] Kinds = [1, 2, 3, 4, 5, 6, 11, 12, 13, 14, 15, 16];

    private readonly Label Label_Lv;
    private readonly Label Label_InforText;
    private readonly Label Label_Locktext;
    private readonly PriceButton Btn_Buy;
    private readonly PriceButton Btn_Upgrade;
    private readonly Node Btn_Max;
    private readonly Node Btn_LockOb;
    private bool canBuy;
    private bool canUpgrade;

    private Btn_Upgrade_PSkill(int kind)
    {
        psk_Index = kind;
        Ui.ListRow(
                Ui.Slot($"passive_{kind}"),
                Ui.Lines(
                    RowParts.Title(Rules.Get_Name_Passive_Skill(kind), out Label_Lv),
                    Ui.Label(out Label_InforText, Style.Dim)).Gap(4f),
                RowParts.Actions(
                    Ui.Price(out Btn_Buy, Rules.Get_Sprite_Name_Material(Skill.Learn.Index), tobuy, UpgradeCaptions.Learn),
                    Ui.Price(out Btn_Upgrade, Rules.Get_Sprite_Name_Material(Skill.Upgrade.Index), toupgrade),
                    RowParts.MaxMarker().As(out Btn_Max),
                    Ui.LockMarker(out Label_Locktext).As(out Btn_LockOb)))
            .Named($"passive_{kind}").With(this).With(new EffectAnchor(Anchor.POS_UI_PSKILL, kind));
    }

    public int psk_Index { get; }

    private int This_Lv => Record.Skill_Passive_Lv[psk_Index];

    /// <summary>
    /// Looked up again at each read because the data depends on the current level; SetUI and
    /// CheckBtn keep it in a local to avoid repeated lookups.
    /// </summary>
    private PassiveSkillData Skill => Rules.Get_PassiveSkill_Data(psk_Index, This_Lv);

    /// <summary>Every passive skill, in the order in which they open.</summary>
    public static Node List(GameScript_Lobby lobby) =>
        Upgrade_Manager_1.Enlist(
            Upgrade_Manager_1.Of(lobby).Invens_PSkill,
            () => Kinds.Select(kind => new Btn_Upgrade_PSkill(kind)).OrderBy(row => row.Skill.NeedLevel));

    public override void SetUI()
    {
        var skill = Skill;
        Label_Lv.Text = $"Lv.{This_Lv}";
        // The gain passed on is level times step: level 3 with a step of 2 gives 6.
        Label_InforText.Text = Rules.Get_String_Sp_Name_Data(skill.Stat, skill.Base, This_Lv * skill.Step);
        if (Record.Skill_Passive_Unlock[psk_Index])
        {
            RowParts.ShowOnly(This_Lv < skill.MaxLevel ? Btn_Upgrade.Node : Btn_Max);
        }
        else
        {
            Label_Locktext.Text = $"{UpgradeCaptions.Commander} Lv.([FF0600]{Record.playerLevel}[-] / {skill.NeedLevel})";
            RowParts.ShowOnly(Rules.Get_Check_Can_Learn_Passive_Skill(psk_Index) ? Btn_Buy.Node : Btn_LockOb);
        }

        CheckBtn();
    }

    public void CheckBtn()
    {
        var skill = Skill;
        canBuy = Btn_Buy.Offer(skill.Learn.Count, Lobby.Now_Material(skill.Learn.Index));
        canUpgrade = Btn_Upgrade.Offer(skill.Upgrade.Count, Lobby.Now_Material(skill.Upgrade.Index));
    }

    /// <summary>Stones come in while the row is on screen, so a tap looks at them afresh.</summary>
    public void tobuy()
    {
        SetUI();
        if (canBuy)
        {
            Upgrade_Manager_1.instance.Buy_PSkill(psk_Index);
        }
    }

    public void toupgrade()
    {
        // Only the affordability is refreshed here; the texts and the end state stay as last
        // drawn.
        CheckBtn();
        if (canUpgrade)
        {
            Upgrade_Manager_1.instance.Upgrade_PSkill(psk_Index);
        }
    }
}
