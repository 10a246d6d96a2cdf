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

        CeaseFire();
        EffectManager.instance.AudioPlay(bool_clear_ ? Sounds.Victory : Sounds.Defeat);
        Run(Wait_GameEnd(bool_clear_));
    }

    /// <summary>Survival ends as though the car fell. An egg field pays nothing and keeps its ticket, and its card says so.</summary>
    public void togiveup()
    {
        EffectManager.instance.AudioPlay_Click();
        if (!IsEggHatch)
        {
            toGameOver();
        }
        else if (!IsEnding)
        {
            CeaseFire();
            EffectManager.instance.AudioPlay(Sounds.Defeat);
            Run(Wait_GameEnd(clear: false, forfeited: true));
        }
    }

    public void tomain() => Scene.Load(SceneNames.LoadingLobby);

    private static void Save_Upgrade_Stone(int grade, int count)
    {
        var material = grade is >= 2 and <= 7 ? Rules.Get_U_Stone_by_Star(grade) : MaterialId.Stone1;
        Record.material_etc[material] += count;
    }

    private void toGameOver()
    {
        BattleCar_Script.Active_Death(true);
        toGameClear(false);
    }

    private void toGame_Check() => toGameClear(Spawner.Killed_Monster >= Spawner.Wave_Max_Monster);

    private IEnumerator<Wait> Wait_GameEnd(bool clear, bool forfeited = false)
    {
        Game_State = clear ? SurvivalState.ClearWait : SurvivalState.OverWait;
        BattleCar_Script.RangeCircle.Hide();
        yield return Wait.Seconds(EndSeconds);
        Bool_GameEnd = true;
        (GET_WAVE, GET_KILLEDMONSTER) = (Spawner.Now_Wave - 1, Spawner.Killed_Monster);
        Panels.Result.SetUI_Result(this, clear, forfeited);
        if (!forfeited)
        {
            Save_GameData(clear);
        }

        Game_State = SurvivalState.Result;
    }

    private void Save_GameData(bool clear)
    {
        if (!IsEggHatch)
        {
            RecordResult(GAME_MODE, GET_WAVE);
        }
        else if (clear)
        {
            RecordResult(GAME_MODE, GAME_STAGE_NUMBER);
        }

        Rules.Use_Dungeon_Ticket(GAME_MODE);
        Record.BlueSoul += GET_BLUE_SOUL;
        Record.gold += GET_GOLD;
        CreditProficiency();
        for (var grade = 0; grade < GET_UP_STONE.Length; grade++)
        {
            Save_Upgrade_Stone(grade, GET_UP_STONE[grade]);
        }

        DataManager.Instance.SaveData();
    }
}
