namespace Gunwagon.Game.MainScreen;

public sealed partial class GameScript_Lobby
{
    private const int GiftedBoxes = 10;
    private const int GiftedPurpleGems = 3;

    public int LV { get; private set; }

    public int EXP { get; private set; }

    public int NowLv() => LV;

    /// <summary>
    /// Experience always counts; while a popup has closed the gate the level-up waits, and comes on the first frame after it
    /// opens. What a level-up leaves over is lost.
    /// </summary>
    public void GetExp(int amount)
    {
        if (LV >= Rules.MAX_LV_PLAYER)
        {
            return;
        }

        EXP = (int)Math.Min(int.MaxValue, (long)EXP + Rules.Get_Exp_by_PlayerLv(amount));
        TakeDueLevel();
        Lobby_UI_Script.instance.SetUI_Lv();
    }

    private void TakeDueLevel()
    {
        if (GateOpen && LV < Rules.MAX_LV_PLAYER && EXP >= Rules.Need_Exp(LV))
        {
            LevelUp();
        }
    }

    private static void RefillTickets(int mode, int most, int refillSeconds)
    {
        if (Record.Now_Ticket[mode] <= most)
        {
            Record.Now_Ticket[mode] = most;
            DataStreamManager.instance.Time_Ticket_T[mode] = refillSeconds;
        }
    }

    private void LevelUp()
    {
        EXP = 0;
        LV++;
        RefillTickets(GameMode.Defense, Rules.Max_Ticket_M1_Def(), Rules.Max_Def_Time());
        RefillTickets(GameMode.BossRaid, Rules.Max_Ticket_M2_BR(), Rules.Max_Raid_Time());
        if (LV == Unlock_Lv_Manager.instance.LV_GIFT_11X)
        {
            Plus_TurretBox(GiftedBoxes);
        }

        if (LV == Unlock_Lv_Manager.instance.LV_TB_TAP)
        {
            Plus_PGem(GiftedPurpleGems);
        }

        PlayerData_Save();
        Lobby_UI_Script.instance.Check_Btn_Unlock();
        Shop_Script.instance.Check_GoalPack_UI();
        EffectManager.instance.SystemMessage_LVUP(LV - 1);
        Lvup_Social();
    }

    /// <summary>
    /// Unlocks every achievement of a level reached, not only the one just reached: the achievements stay with the machine,
    /// and a record brought from the cloud, or a level passed while signed out, would otherwise never earn them.
    /// </summary>
    private void Lvup_Social()
    {
        foreach (var (achievement, level) in SocialManager.AchievementLevels.Index())
        {
            if (level <= LV)
            {
                SocialManager.instance.AchieveEnd(achievement);
            }
        }
    }
}
