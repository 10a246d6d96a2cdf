namespace Gunwagon.Game.Battle;

// The end of a run. Its gains reach the record here and nowhere else.
public sealed partial class Script_Survival_Mode
{
    private const float EndSeconds = 3f;

    /// <summary>Set once the result is fixed and stored; nothing counts after it.</summary>
    public bool Bool_GameEnd { get; private set; }

    public int GET_WAVE { get; private set; }

    public double GET_KILLEDMONSTER { get; private set; }

    private bool IsEnding => Game_State is SurvivalState.ClearWait or SurvivalState.OverWait or SurvivalState.Result;

    /// <summary>Begins the end. The first call decides the outcome.</summary>
    public void toGameClear(bool bool_clear_)
    {
        if (IsEnding)
        {
            return;
        }

        BattleCar_Script.SetTurret_Deactive();
        BattleCar_Script.Active_Dust(false);
        InGameBgm.instance.OFFBGM();
        EffectManager.instance.AudioPlay(bool_clear_ ? Sounds.Victory : Sounds.Defeat);
        Run(Wait_GameEnd(bool_clear_));
    }

    public void togiveup()
    {
        Time.Scale = 1f;
        EffectManager.instance.AudioPlay_Click();
        if (IsEggHatch)
        {
            tomain();
        }
        else
        {
            toGameOver();
        }
    }

    public void tomain() => Scene.Load(SceneNames.LoadingLobby);

    private static void Save_Upgrade_Stone(int grade, int count)
    {
        var material = grade is >= 2 and <= 7 ? DataBaseScript.instance.Get_U_Stone_by_Star(grade) : MaterialId.Stone1;
        DataManager.Record.material_etc[material] += count;
    }

    private void toGameOver()
    {
        BattleCar_Script.Active_Death(true);
        toGameClear(false);
    }

    private void toGame_Check() => toGameClear(Spawner.Killed_Monster >= Spawner.Wave_Max_Monster);

    private IEnumerator<Wait> Wait_GameEnd(bool clear)
    {
        Game_State = clear ? SurvivalState.ClearWait : SurvivalState.OverWait;
        yield return Wait.Seconds(EndSeconds);
        Bool_GameEnd = true;
        (GET_WAVE, GET_KILLEDMONSTER) = (Spawner.Now_Wave - 1, Spawner.Killed_Monster);
        Panels.Result.SetUI_Result(this, clear);
        Save_GameData(clear);
        Game_State = SurvivalState.Result;
    }

    private void Save_GameData(bool clear)
    {
        if (!IsEggHatch)
        {
            SaveResult(GET_WAVE, Leaderboard.Survival);
        }
        else if (clear)
        {
            SaveResult(GAME_STAGE_NUMBER, Leaderboard.EggHatch);
        }

        var record = DataManager.Record;
        DataBaseScript.instance.Use_Dungeon_Ticket(GAME_MODE);
        record.BlueSoul += GET_BLUE_SOUL;
        record.gold += GET_GOLD;
        for (var turret = 0; turret < Get_Pro_Exp_Turret.Length; turret++)
        {
            if (Get_Pro_Exp_Turret[turret] > 0)
            {
                DataBaseScript_Eq.instance.toGet_Exp_Pro(ItemType.Turret, turret, Get_Pro_Exp_Turret[turret]);
            }
        }

        DataBaseScript_Eq.instance.toGet_Exp_Pro(ItemType.Skin, record.Equiped_Skin, 1);
        for (var grade = 0; grade < GET_UP_STONE.Length; grade++)
        {
            Save_Upgrade_Stone(grade, GET_UP_STONE[grade]);
        }

        DataManager.Instance.SaveData();
    }

    private void SaveResult(int result, int board)
    {
        if (DataBaseScript.instance.Get_Max_Cleared_Stage(GAME_MODE) < result)
        {
            DataBaseScript.instance.Save_Clearstage(GAME_MODE, result);
        }

        SocialManager.instance.RankEnd(board, result);
    }
}
