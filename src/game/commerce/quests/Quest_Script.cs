/*
 * Receives the claims of the quest rows, pays them and redraws what is in view. A plain claim is
 * tested and paid at once; a video claim is tested, then sent to the ad service with its reward
 * kind and quest number, and the matching VideoView method pays double. Gem and daily claims meet
 * in the private Pay methods, which end in FinishClaim. The rows reach the controller through
 * instance, which is set as the component is created and cleared as it is destroyed.
 */
namespace Gunwagon.Game.Commerce;

/// <summary>The quest panel's controller. This file pays the quests, plainly or doubled after a video.</summary>
public sealed partial class Quest_Script : Component
{
    private const int VideoFactor = 2;

    public static Quest_Script instance { get; private set; } = null!;

    public required GameScript_Lobby Lobby { get; init; }

    public required Node Pages { get; init; }

    private static DataManager.GameData Record => DataManager.Record;

    private static DataBase_Quest Quests => DataBase_Quest.instance;

    private static bool GateOpen => State_Manager.instance.UI_ACTIVE;

    /// <summary>
    /// Lent to Scene.Running for each redraw and emptied afterwards, so it must hold nothing
    /// between calls. One list is reused because redraws come every second.
    /// </summary>
    private readonly List<QuestRow> rowsInView = [];

    /// <summary>Redraws the rows in view. The others redraw when they are shown.</summary>
    public void SetActive_UI()
    {
        foreach (var row in Scene.Running(Pages, rowsInView))
        {
            row.SetUI();
        }

        rowsInView.Clear();
    }

    public void QuestEnd(int number)
    {
        if (GateOpen && Quests.Quest_Bool(number))
        {
            UIEF_W_Script.instance.Make_UI_Effect();
            PayGrowing(number, 1);
        }
    }

    /// <summary>
    /// The quest is tested here, before the video. Quest_End_VideoView pays without testing again,
    /// so it is to be called only for a video that began here.
    /// </summary>
    public void QuestEnd_Video(int number) => WatchIf(GateOpen && Quests.Quest_Bool(number), VideoReward.Quest, number);

    public void Quest_End_VideoView(int number) => PayGrowing(number, VideoFactor);

    public void QuestEnd_Repeat(int number)
    {
        if (Quests.Quest_Bool(number))
        {
            UIEF_W_Script.instance.Make_UI_Effect();
            PayRepeating(number, 1);
        }
    }

    public void QuestEnd_Video_Repeat(int number) => WatchIf(Quests.Quest_Bool(number), VideoReward.RepeatQuest, number);

    public void Quest_End_VideoView_Repeat(int number) => PayRepeating(number, VideoFactor);

    public void QuestEnd_Daily(int number) => PayDaily(number, 1);

    public void QuestEnd_Daily_Video(int number) => WatchIf(GateOpen && Quests.Quest_Bool_Daily(number), VideoReward.DailyQuest, number);

    /// <summary>
    /// Unlike the other video payments, this one passes the gate and the quest's own test a second
    /// time, inside PayDaily.
    /// </summary>
    public void Quest_End_Daily_VideoView(int number) => PayDaily(number, VideoFactor);

    public void QuestEnd_Gift(int number)
    {
        if (GateOpen && Quests.Quest_Bool_Gift(number))
        {
            // Set before the reward is given, so that any save made on the way already counts the
            // gift as taken.
            Record.Quest_Gift[number] = true;
            Lobby.Get_Item_By_Type(Quests.Quest_Data_Gift(number).Reward, popup: true);
            FinishClaim();
        }
    }

    /// <summary>
    /// Tests the gate and the bag but not the level: the row enables its button only for a reached
    /// level and hides it once the reward is taken.
    /// </summary>
    public void QuestEnd_getitem(int level)
    {
        if (!GateOpen)
        {
            return;
        }

        var (type, index, count) = Quests.REWARD_QUEST_BY_LV(level);
        // Only a whole turret needs a place in the bag. Refusing before the flag is set leaves the
        // reward to be claimed later.
        if (type == LevelReward.Turret && !GameScript_Lobby.RequireBagRoom(1))
        {
            EffectManager.instance.AudioPlay(Sounds.Refusal);
            return;
        }

        Record.Quest_LV_Quest_End[level] = true;
        switch (type)
        {
            case LevelReward.Turret:
                Lobby.Get_Turret(index);
                Lobby.Close_UI();
                break;
            case LevelReward.Material:
                Lobby.GetMaterial_With_UI(index, count);
                break;
            case LevelReward.TurretPieces:
                Lobby.Get_Turret_Piece(index, count);
                EffectManager.instance.SYSMSG_POPUP_TURRET_PIECE(index, count);
                Lobby.Close_UI();
                break;
        }

        // Redraws at once, so that the row just claimed swaps its button for the mark.
        SetActive_UI();
        EffectManager.instance.AudioPlay_Get();
    }

    // Let go of this scene's manager as the scene goes, so that it does not keep the whole scene alive into the next one.
    protected override void OnDestroy()
    {
        // A newer controller may already have put itself here; clearing without this test would
        // drop that one instead.
        if (instance == this)
        {
            instance = null!;
        }
    }

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// Lights the dots without waiting for a first save, and draws the rows in view too, since
    /// Check_Red_Icon ends in SetActive_UI.
    /// </summary>
    protected override void OnFirstFrame() => Check_Red_Icon();

    private static void WatchIf(bool claimable, int reward, int number)
    {
        if (claimable)
        {
            FullAD_Ingame.instance.Show_Video_Ads_Admob(reward, number);
        }
    }

    private void PayGrowing(int number, int factor)
    {
        // Read before the level goes up, or the amount could be looked up for the next level.
        var gems = Quests.Quest_Get_Gem(number);
        Record.QuestLv[number]++;
        PayGems(gems * factor);
    }

    private void PayRepeating(int number, int factor)
    {
        // Both are read before the statistic is spent, because they describe the round being
        // claimed.
        var (gems, need) = (Quests.Quest_Get_Gem(number), Quests.Quest_Now_Need_Value(number));
        switch (number)
        {
            case QuestId.Kills:
                // Kills pay all full rounds in one claim. With 350 kills, a need of 100 and 3
                // rounds, 300 are spent and 50 stay; 10 gems a round make 30, or 60 after a video.
                var times = Quests.Quest_Times_Repeat(number);
                Record.Infor_KillMonster -= need * times;
                gems *= times;
                break;
            case QuestId.PlayTime:
                // One claim spends one round and leaves the surplus for the next: 700 against a
                // need of 600 leaves 100.
                Record.Infor_PlayTime -= need;
                break;
            case QuestId.Videos:
                Record.Infor_ViewVideo -= need;
                break;
        }

        PayGems(gems * factor);
    }

    /// <summary>
    /// Takes the final amount, rounds and video factor included, so the message shows what was
    /// really added.
    /// </summary>
    private void PayGems(int gems)
    {
        Lobby.GetGem(gems);
        EffectManager.instance.SystemMessage_GetGem_Msg(gems);
        FinishClaim();
    }

    private void PayDaily(int number, int factor)
    {
        if (GateOpen && Quests.Quest_Bool_Daily(number))
        {
            // The factor applies to the boxes: a quest of 2 pays 4 after a video.
            var boxes = Quests.Quest_Get_Numb_Daily(number) * factor;
            Lobby.Plus_TurretBox(boxes);
            Record.Quest_Daily_End[number] = true;
            EffectManager.instance.Make_Popup_Line_GetTurretBox_Msg(boxes);
            FinishClaim();
        }
    }

    /// <summary>
    /// Call this last, after the goods and the claimed flag or counter have changed, so that one
    /// save holds them all and the redraw shows the new state.
    /// </summary>
    private void FinishClaim()
    {
        Lobby.PlayerData_Save();
        SetActive_UI();
        EffectManager.instance.AudioPlay_Get();
    }
}
