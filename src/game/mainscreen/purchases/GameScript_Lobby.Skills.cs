/*
 * Learns and upgrades skills: active ones for rubies, passive ones for materials. Active skills
 * finish in CommitSkill, which refreshes the skill data, while passive ones go through
 * SaveAndRearm to rebuild the turrets.
 */
namespace Gunwagon.Game.MainScreen;

public sealed partial class GameScript_Lobby
{
    private const int ShotsToFirstCast = 10;

    public void tolearn_skill(int index)
    {
        if (TryPay(Purse.Ruby, Rules.Get_Skill_Data(index, 0).LearnPrice))
        {
            Record.Skill_Unlock[index] = true;
            // The gauge starts ten points short of full, and the skill bar adds one point at a
            // time: with a maximum of 60 it starts at 50.
            Skills.Skill_Gauge_Stream[index] = Skills.Skill_Gauge_Max[index] - ShotsToFirstCast;
            CommitSkill();
            RowEffects.LV_EF_LEARN_SKILL(index);
        }
    }

    public void toupgrade_skill(int index)
    {
        // Priced at the level before the increment, like the passive upgrade below.
        if (TryPay(Purse.Ruby, Rules.Get_Skill_Data(index, Record.Skill_Lv[index]).UpgradePrice))
        {
            Record.Skill_Lv[index]++;
            CommitSkill();
            RowEffects.LV_EF_UPGRADE_SKILL(index);
        }
    }

    public void tobuy_pskill(int index)
    {
        if (TryPay(Rules.Get_PassiveSkill_Data(index, 0).Learn))
        {
            Record.Skill_Passive_Unlock[index] = true;
            SaveAndRearm();
            RowEffects.LV_EF_LEARN_PSKILL(index);
            EffectManager.instance.AudioPlay_Success();
        }
    }

    public void toupgrade_pskill(int index)
    {
        if (TryPay(Rules.Get_PassiveSkill_Data(index, Record.Skill_Passive_Lv[index]).Upgrade))
        {
            Record.Skill_Passive_Lv[index]++;
            SaveAndRearm();
            RowEffects.LV_EF_UPGRADE_PSKILL(index);
            EffectManager.instance.AudioPlay_Success();
        }
    }

    /// <summary>
    /// The record must be changed before this call, as it is what gets saved.
    /// </summary>
    private void CommitSkill()
    {
        SAVE_DATA_POWER_Change_With_Popup();
        Set_Skill_Data();
        SetUI_OnOff();
        EffectManager.instance.AudioPlay_Success();
    }
}
