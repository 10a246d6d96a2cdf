/*
 * Offers three skills on cards and applies the one picked. SetUI_Skills_Change draws a skill for
 * each slot and fills its card, and Selected_Skill remembers the draw until toselect turns the
 * chosen slot back into a skill. It must therefore run before each choice. Skill levels are kept
 * by BattleCar_Survival, which is asked for them and told to raise them.
 */
namespace Gunwagon.Game.Battle;

/// <summary>Deals the three cards of a level-up or a skill box, and grants the chosen one.</summary>
public sealed class SurvivalMode_SelectSkill : Component
{
    private const int Draws = 1000;

    /// <summary>
    /// One for each slot, and its length also sets the number of cards and of remembered picks.
    /// </summary>
    private static readonly int[] Fallbacks = [BuffSkill.Damage, BuffSkill.SmallHeal, BuffSkill.LargeHeal];

    public static SurvivalMode_SelectSkill instance { get; private set; } = null!;

    public required SetUI_Buff_Skill_Select[] Invens_Skills { get; init; }

    public int[] Selected_Skill { get; } = new int[Fallbacks.Length];

    private static BattleCar_Survival Skills => BattleCar_Survival.instance;

    public static Node Build()
    {
        SetUI_Buff_Skill_Select[] cards = [.. Enumerable.Range(0, Fallbacks.Length).Select(SetUI_Buff_Skill_Select.Build)];
        var ribbon = Banners.Ribbon(out _, SurvivalCaptions.ChoosePower, Palette.Accent).Playing(Motion.SpringIn);
        return Ui.Modal(Ui.Column([ribbon, .. cards.Select(card => card.Node)]).Gap(18f).Width(660f).Pin(y: Align.Centre))
            .With(new SurvivalMode_SelectSkill { Invens_Skills = cards });
    }

    public void SetUI_Skills_Change()
    {
        // Without this, the first draw would avoid the picks of the previous deal.
        Array.Clear(Selected_Skill);
        for (var slot = 0; slot < Selected_Skill.Length; slot++)
        {
            // The arguments are read before the result is stored: slot 0 passes two cleared
            // values, slot 1 the first pick and a cleared one, slot 2 both picks. Two exclusions
            // are enough only while there are three slots.
            var skill = Selected_Skill[slot] = Check_Skill_Number(slot, Selected_Skill[0], Selected_Skill[1]);
            Invens_Skills[slot].SETUI_BUFF_SKILL(skill, Skills.Buff_Lv[skill]);
            Invens_Skills[slot].Node.Reshow();
        }
    }

    /// <summary>
    /// Takes the card's position, from 0 to 2, not a skill number.
    /// </summary>
    public void toselect(int numb_)
    {
        Skills.tolvup_buff(Selected_Skill[numb_]);
        Script_Survival_Mode.instance.CloseChoice();
        EffectManager.instance.AudioPlay_Success(Sounds.SuccessFanfare);
    }

    // Let go of this scene's manager as the scene goes, so that it does not keep the whole scene alive into the next one.
    protected override void OnDestroy()
    {
        // If another instance has registered itself by now, it must not be wiped out by the one
        // that is going.
        if (instance == this)
        {
            instance = null!;
        }
    }

    protected override void OnCreate() => instance = this;

    private static int Check_Skill_Number(int slot_numb_, int except_numb_1, int except_numb_2)
    {
        // Draws again until a skill is neither already dealt nor at its top level. The limit keeps
        // the loop from running for ever when too few such skills are left, and then the slot's
        // own fallback is dealt.
        for (var i = 0; i < Draws; i++)
        {
            var skill = Rand.Int(BuffSkill.Damage, BuffSkill.SmallHeal);
            if (skill != except_numb_1 && skill != except_numb_2 && !Skills.Check_Max_Lv_BuffSkill(skill))
            {
                return skill;
            }
        }

        return Fallbacks[slot_numb_];
    }
}
