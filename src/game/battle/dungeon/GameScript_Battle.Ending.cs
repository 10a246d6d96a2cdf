/*
 * Takes a battle from its last moment to the result panel and out of the scene. GameOver_Go and
 * GameClear_Go each start a routine that first calls StopFighting, shows a banner, saves, and then
 * sets the final state, which brings up the matching panel. A clear also credits the rewards,
 * which may be doubled once while the state is Cleared. The exits load another scene and, except
 * for the ranking, wait for the UI gate to be open.
 */
namespace Gunwagon.Game.Battle;

// The two endings, the doubled reward and the ways out.
public sealed partial class GameScript_Battle
{
    private const float BannerDelay = 1f;
    private const float BannerSeconds = 3f;

    public bool Bool_Getted_Reward_2x { get; private set; }

    private static bool GateOpen => State_Manager.instance.UI_ACTIVE;

    public void GameOver_Go()
    {
        // StopFighting sets the state to Ending, which makes End_Game true, so from then on
        // neither a defeat nor a clear can start a second ending.
        if (!End_Game)
        {
            Run(WaitOver());
        }
    }

    public void GameClear_Go()
    {
        if (!End_Game)
        {
            Run(WaitClear());
        }
    }

    public void Check_Clear_Btns_UI() => View.Clear.ShowTickets(Rules.Now_Dungeon_Ticket(Map.MODE), Rules.Max_Dungeon_Ticekt(Map.MODE));

    public void reward2x()
    {
        if (GateOpen && !Bool_Getted_Reward_2x)
        {
            FullAD_Ingame.instance.Show_Video_Ads_Admob(VideoReward.Battle, 0);
        }
    }

    public void reward2x_end()
    {
        // The flag allows one doubling per battle, and the state check ensures that CreditClear
        // has already credited the plain reward.
        if (Bool_Getted_Reward_2x || Game_State != DungeonState.Cleared)
        {
            return;
        }

        Bool_Getted_Reward_2x = true;
        Rewards.CreditStacks();
        Save();
        View.Clear.ShowRewards(Rewards, doubled: true);
        EffectManager.instance.AudioPlay_Success(Sounds.SuccessFanfare);
    }

    public void tomain()
    {
        if (GateOpen)
        {
            Scene.Load(SceneNames.LoadingLobby);
        }
    }

    public void tonext() => FightAgain(Map.STAGE_NUMBER + 1);

    public void torestart() => FightAgain(Map.STAGE_NUMBER);

    /// <summary>A defeat has spent no ticket, so it asks for none.</summary>
    public void torestart_gameover()
    {
        if (GateOpen)
        {
            Scene.Load(SceneNames.LoadingBattle);
        }
    }

    public void torank() => SocialManager.instance.Show_Leaderboard_Select(Leaderboard.OfMode(Map.MODE));

    private void FightAgain(int stage)
    {
        var mayWinTurret = Map.MODE is GameMode.BossRaid or GameMode.AlienHunt;
        // The turret check comes last because it may show a message: it runs only in the two modes
        // that can win a turret, and only if a ticket is left.
        if (GateOpen && Rules.Now_Dungeon_Ticket(Map.MODE) > 0 && (!mayWinTurret || Rules.Check_Get_Turret_1x_with_msg()))
        {
            // The scene builder reads the stage from this preference, so it must be written before
            // loading. The mode preference stays as it is.
            Prefs.SetInt(PrefKeys.GameStage, stage);
            Scene.Load(SceneNames.LoadingBattle);
        }
    }

    private void StopFighting()
    {
        Game_State = DungeonState.Ending;
        Fire.Enabled = false;
        Map.On_Moving = false;
        CeaseFire();

        // The circle helps to aim; over the result it is only in the way.
        BattleCar_Script.RangeCircle.Hide();
    }

    private IEnumerator<Wait> WaitOver()
    {
        StopFighting();
        BattleCar_Script.All_Deactive_Support_Parts();
        BattleCar_Script.Active_Death(true);
        yield return Wait.Seconds(BannerDelay);
        EffectManager.instance.SYS_POPUP_CLEAR_FAIL(false);
        yield return Wait.Seconds(BannerSeconds);
        Save();
        Game_State = DungeonState.Defeated;
        yield return Wait.Seconds(2f);
        View.Defeat.Exits.Open();
    }

    private IEnumerator<Wait> WaitClear()
    {
        StopFighting();
        yield return Wait.Seconds(BannerDelay);
        EffectManager.instance.SYS_POPUP_CLEAR_FAIL(true);
        yield return Wait.Seconds(BannerSeconds);
        // Crediting comes first because it uses up the ticket, records the result and so settles
        // the ticket count and best stage that the panel shows below.
        CreditClear();
        Save();
        View.Clear.ShowRewards(Rewards, doubled: false);
        View.Clear.ShowScore(Map.Total_Damage_Attack, Rules.Get_Max_Cleared_Stage(Map.MODE));
        Check_Clear_Btns_UI();
        // The panel appears 1 + 3 = 4 seconds after the clear, filled in beforehand. The state
        // must be Cleared before reward2x_end is called, or that method would return without doing
        // anything.
        Game_State = DungeonState.Cleared;
        yield return Wait.Seconds(1f);
        // Owners of the ad-free product get the doubled reward without a video.
        if (Record.INAPP[ProductId.AdFree] > 0)
        {
            reward2x_end();
        }

        yield return Wait.Seconds(1f);
        View.Clear.Exits.Open();
    }
}
