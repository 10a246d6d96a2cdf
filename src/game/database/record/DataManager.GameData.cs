namespace Gunwagon.Game.Database;

public sealed partial class DataManager
{
    /// <summary>
    /// Everything the player has. The names, types and order of the fields are the stored format, so unused ones stay.
    /// Arrays are indexed by table key (from 1), by mode, by tile or by skill.
    /// </summary>
    public sealed class GameData
    {
        public string? UserName; // profile name, copied once at a save
        public string? playerName; // id of this install
        public int playerLevel; // player level
        public int playerExp; // experience inside the level
        public double Infor_PlayTime; // seconds played; quests spend from it
        public int Infor_KillMonster; // enemies killed in total (quests)
        public int Infor_ClearNumber; // unused
        public int Infor_ViewVideo; // rewarded videos watched (quests)
        public int Infor_Return; // stage returns done
        public int[] material_etc = new int[100]; // by material index; 99 is the purple gem
        public double gold;
        public int redgem; // rubies
        public int pupple; // purple coins
        public int gem; // gems
        public int[] Gift = new int[5]; // box count per box type; 0 = turret boxes
        public int Selected_Car; // battle car in use
        public bool[] Car_Have = new bool[50]; // battle car owned, by car index
        public int[] Car_Lv = new int[50]; // battle car level, by car index
        public int sliver; // unused
        public int food; // unused
        public int alien; // unused
        public double bone; // bones (shown only)
        public int cd; // unused
        public int[] Upgrade_Lv_Gold = new int[100]; // level of each gold-priced upgrade row, by row index
        public int[] Upgrade_Lv_Redgem = new int[100]; // level of each ruby-priced upgrade row
        public int[] Upgrade_Lv_Gem = new int[100]; // level of each gem-priced upgrade row
        public int[] Upgrade_Lv_PuppleCoin = new int[100]; // level of each purple-coin upgrade row
        public bool[] Skill_Unlock = new bool[5]; // active skill 0..4 learned
        public int[] Skill_Lv = new int[5]; // active skill level
        public int[] Skill_Coldtime = new int[5]; // saved gauge value of each active skill
        public int[] Inven_Equiped_Turret_Index = new int[25]; // turret on each tile, 0 for none
        public int[] Inven_Equiped_Turret_Lv = new int[25]; // level of the turret on each tile
        public int[] Inven_Equiped_Turret_Plus = new int[25]; // enhancement of the turret on each tile
        public int[] Inven_Equiped_Turret_Sp = new int[25]; // per-tile value moved with the turret
        public bool[] Inven_Equiped_Turret_Locked = new bool[25]; // tile locked
        public int[] Inven_Turret_Index = new int[200]; // turret index in each bag slot, 0 = empty
        public int[] Inven_Turret_Lv = new int[200]; // level of the turret in each bag slot
        public int[] Inven_Turret_Plus = new int[200]; // enhancement of the turret in each bag slot
        public int[] Inven_Turret_Sp = new int[200]; // per-slot value moved with the turret
        public bool[] Inven_Turret_Locked = new bool[200]; // bag slot locked against dismantling
        public bool[] Turret_Book = new bool[300]; // turret known
        public bool[] Turret_Book_Reward = new bool[300]; // turret-book reward taken
        public int[] Turret_Piece_Numb = new int[300]; // pieces held per turret index
        public int[] Artipact_Lv_1 = new int[100]; // dark rune level per stat
        public int[] Artipact_Lv_2 = new int[100]; // green rune level per stat
        public int[] Artipact_Lv_3 = new int[100]; // unused
        public int DefTicket; // unused
        public float DefTime; // unused
        public int RaidTicket; // unused
        public float RaidTime; // unused
        public int Now_Wave; // the lobby stage, not the wave
        public int[] Maxstageclear = new int[10]; // best stage of modes 0 to 4
        public float[] LastTime_Buff = new float[20]; // seconds left on each of the 20 cool-down slots
        public float[] LastTime_Etc = new float[10]; // unused
        public bool[] lab_unlock = new bool[100]; // unused
        public int[] lab_lv = new int[100]; // unused
        public bool[] reserch_unlock = new bool[100]; // unused
        public int[] reserch_lv = new int[100]; // unused
        public bool[] building_unlock = new bool[100]; // unused
        public int[] building_lv = new int[100]; // unused
        public bool[] alienun_lock = new bool[100]; // unused
        public int[] alien_lv = new int[100]; // unused
        public bool[] item_unlock = new bool[100]; // drone owned, by drone index
        public int[] item_Lv = new int[100]; // drone level, by drone index
        public bool[] weapon_unlock = new bool[100]; // unused
        public int[] weapon_Lv = new int[100]; // unused
        public int[] INAPP = new int[20]; // purchases by product index
        public bool[] GOALPACK_END = new bool[20]; // goal pack 1: step rewards taken
        public bool[] ITEM_BUY = new bool[50]; // permanent unlocks; 0 = automatic fire
        public int[] QuestLv = new int[100]; // level of each normal quest 0..8
        public bool[] Quest_LV_Quest_End = new bool[300]; // level-reward row taken, by player level
        public bool[] Tutorial_unLock = new bool[100]; // unused
        public int Tutorial_Number; // unused
        public int Selected_Drone; // drone in use
        public int Now_Day; // check-in day 0..6
        public long Saved_7_Day_Time_long; // ticks of the last check-in claim, 0 for never
        public bool[] Get_Reward_7_Day = new bool[7]; // check-in day claimed
        public bool Bug_User; // banned
        public int INAPP_BUY; // purchases made in total
        public int BAN_PASS_NUM; // counter raised by the ban screen
        public int[] Now_Ticket = new int[10]; // tickets held per mode 0..9
        public float[] Ticket_Time = new float[10]; // seconds left to the next ticket, per mode
        public float[] Random_Numb = new float[100]; // unused
        public int Random_Numb_Num; // unused
        public bool Logined_Once; // UserName has been filled
        public int MERGE_NUM; // unused
        public int DAY7_GET_NUM; // check-in claims in total
        public float Delay_Stream_Cloud; // seconds since the last cloud load
        public int[] KILL_MON = new int[500]; // kills per enemy index
        public int Cloud_Load_Today; // cloud loads since the last daily reset
        public int Cloud_Load_Total_Numb; // cloud loads in total
        public int[] TICKET_DAILY_USED = new int[20]; // entries used today, per mode
        public bool[] MONSTER_COLLECTION = new bool[500]; // monster collection entry registered
        public int[] MONSTER_COLLECTION_LV = new int[500]; // monster collection entry level
        public bool[] WP_COLLECTION = new bool[200]; // unused
        public bool[] EQ_COLLECTION = new bool[200]; // unused
        public bool[] MATERIAL_COLLECTION = new bool[500]; // material collection entry registered
        public int[] MATERIAL_COLLECTION_LV = new int[500]; // material collection entry level
        public int TIME_BACK_NUM; // times the device clock was found turned back
        public int[] Quest_Daily_Value = new int[100]; // progress of each daily quest
        public bool[] Quest_Daily_End = new bool[100]; // daily quest reward taken
        public int VIP_IAP; // VIP value grown by purchases (posted to a leaderboard)
        public float Delay_Stream_7Day; // seconds played since the record was created
        public float Delay_Stream_Mine; // seconds played, grows every frame
        public bool First_7Day; // first check-in claim made
        public int[] Now_Use_Ticket_Daily = new int[10]; // unused
        public int Equiped_17_Swordsoul; // unused
        public bool[] Eq_17_Swordsoul_Bool = new bool[200]; // sword soul owned
        public int[] Eq_17_Swordsoul_Plus = new int[200]; // unused
        public bool[] Eq_17_Swordsoul_Book = new bool[200]; // sword-soul book flag
        public int[] Eq_17_Swordsoul_Have = new int[200]; // unused
        public double[] KILL_MONSTER = new double[500]; // unused
        public double[] KILL_MONSTER_TYPE = new double[50]; // unused
        public int Equiped_13_Tb; // TB item equipped
        public bool[] Eq_13_Tb_Bool = new bool[100]; // TB item owned
        public int[] Eq_13_Tb_Plus = new int[100]; // TB item enhancement
        public int[] Eq_13_Tb_Lv = new int[100]; // unused
        public bool[] Eq_13_Tb_Book = new bool[100]; // TB book flag
        public int[] Eq_13_Tb_Have = new int[100]; // TB item count held
        public int TB_DRAW_LV; // TB draw level
        public int TB_DRAW_EXP; // TB draw experience
        public bool[] Oneday_Shop_Buyed = new bool[100]; // once-a-day shop item bought today
        public int Today_Day; // day of month at the last day check
        public int Today_Month; // month at the last day check
        public int Today_Week; // unused
        public int Infor_Cloud_Load_Total_Numb; // unused
        public int Infor_Draw; // unused
        public int Infor_Craft; // unused
        public int IAP_FAKE_NUM; // counter shown and cleared by the ban screen
        public int TOTAL_VIDEO_VIEW; // rewarded videos watched in total
        public bool[] Fast_Quest = new bool[100]; // step quest done, by step
        public int Fast_Quest_Now_index; // current step quest
        public int[] Fast_Quest_Now_Value = new int[100]; // step-quest progress per quest kind
        public string?[] STRING_IAP_BUYED = new string?[50]; // texts of purchases, one per slot
        public bool[] Bool_Advanturer = new bool[100]; // adventurer gear owned
        public int Now_Advanturer; // adventurer gear equipped
        public int[] Skin_Lv = new int[200]; // skin level
        public bool[] Skin_Bool = new bool[200]; // skin owned
        public int Equiped_Skin = 1; // skin equipped
        public int[] Skin_Have = new int[200]; // skin copies held
        public int[] Skin_Material = new int[100]; // skin materials 1..6
        public bool First_Draw_Turret_Normal; // first normal turret draw made
        public bool First_Draw_Turret_Rare; // first rare turret draw made
        public bool[] Bool_Slot = new bool[100]; // car slot unlocked
        public int[] Lv_Slot = new int[100]; // car slot level
        public bool[] Bool_OnOff_Slot = new bool[100]; // car slot switched on
        public bool[] Skill_Passive_Unlock = new bool[200]; // passive skill learned
        public int[] Skill_Passive_Lv = new int[200]; // passive skill level
        public double Power; // power rating last computed
        public double BlueSoul; // blue souls
        public double Maxium_BlueSoul; // unused
        public double[] Maxstageclear_New = new double[100]; // best cleared stage per mode (all modes)
        public bool[] GOALPACK_2_END = new bool[20]; // goal pack 2: step rewards taken
        public bool[] GOALPACK_3_END = new bool[20]; // goal pack 3: step rewards taken
        public bool[] GOALPACK_4_END = new bool[20]; // goal pack 4: step rewards taken
        public bool[] GOALPACK_5_END = new bool[20]; // unused
        public double[] Turret_Soul = new double[300]; // souls held per turret index
        public bool[] TURRET_COLLECTION = new bool[300]; // turret-piece collection entry registered
        public int[] TURRET_COLLECTION_LV = new int[300]; // turret-piece collection entry level
        public double[] Turret_Soul_Rare = new double[20]; // unused
        public bool[] SKIN_PIECE_COLLECTION = new bool[200]; // skin-piece collection entry registered
        public int[] SKIN_PIECE_COLLECTION_LV = new int[200]; // skin-piece collection entry level
        public bool[] Eq_2_Skin_Book = new bool[200]; // skin book flag
        public bool[] Eq_3_Battlecar_Book = new bool[50]; // battle-car book flag
        public bool[] Eq_4_Drone_Book = new bool[100]; // drone book flag
        public bool[] Eq_19_Adv_Book = new bool[100]; // adventurer-gear book flag
        public bool[] Eq_13_Charm_Bool = new bool[1000]; // charm owned
        public int[] Eq_13_Charm_Lv = new int[1000]; // unused
        public bool[] Eq_13_Charml_Book = new bool[1000]; // charm book flag
        public int[] Eq_13_Charm_Have = new int[1000]; // unused
        public bool[] Quest_Gift = new bool[200]; // gift quest reward taken
        public bool[] Quest_LV_Quest_End_Level = new bool[500]; // unused
        public bool[] GOALPACK_1_END_FREE = new bool[20]; // unused
        public bool[] GOALPACK_2_END_FREE = new bool[20]; // unused
        public bool[] GOALPACK_3_END_FREE = new bool[20]; // goal pack 3: free-track step taken
        public bool[] GOALPACK_4_END_FREE = new bool[20]; // goal pack 4: free-track step taken
        public bool[] GOALPACK_5_END_FREE = new bool[20]; // unused
        public int[] Pro_Level_Turret = new int[300]; // proficiency level per turret index
        public float[] Pro_Exp_Turret = new float[300]; // proficiency experience per turret index
        public int[] Pro_Level_Skin = new int[200]; // proficiency level per skin index
        public float[] Pro_Exp_Skin = new float[200]; // proficiency experience per skin index
        public int[] Pro_Level_Battlecar = new int[100]; // unused
        public float[] Pro_Exp_Battlecar = new float[100]; // unused
        public int[] Pro_Level_Drone = new int[100]; // unused
        public float[] Pro_Exp_Drone = new float[100]; // unused
        public int[] Pro_Level_Soul = new int[200]; // unused
        public float[] Pro_Exp_Soul = new float[200]; // unused
        public int[] Pro_Level_Adv = new int[100]; // unused
        public float[] Pro_Exp_Adv = new float[100]; // unused
        public double Infor_Total_PlayTime; // seconds played in total, grows every frame
    }
}
