namespace Gunwagon.Game.Battle;

// What a battle gathers on its way. Nothing of it reaches the record before the clear.
public sealed partial class GameScript_Battle
{
    private const int EventRolls = 10;
    private const float EventScatter = 0.2f;

    private readonly Dictionary<int, int> Killed_Monster = [];
    private readonly Dictionary<int, int> Get_Pro_Exp_Turret = [];

    /// <summary>Drawn by the map as the battle starts.</summary>
    public DungeonRewards Rewards { get; set; } = null!;

    private static DataManager.GameData Record => DataManager.Record;

    public void Kill_Enemy_By_Index(int index)
    {
        if (index > 0)
        {
            Killed_Monster[index] = Killed_Monster.GetValueOrDefault(index) + 1;
        }
    }

    public void Get_Exp_Pro_Tr(int tr_index) => Get_Pro_Exp_Turret[tr_index] = Get_Pro_Exp_Turret.GetValueOrDefault(tr_index) + 1;

    /// <summary>During an event, a defense boss may drop its material.</summary>
    public void toDrop_Item(bool bool_boss, int lv, Vector2 pos)
    {
        var events = Event_Main.instance;
        if (Map.MODE != GameMode.Defense || !bool_boss || !events.ON_Event_Drop_Event_Material)
        {
            return;
        }

        for (var roll = 0; roll < EventRolls; roll++)
        {
            if (events.Check_Drop_Mat_Item(lv))
            {
                var spot = pos + Rand.Offset(EventScatter, EventScatter);
                ItemManager.instance.Make_Item_Drop_Material(events.Drop_Event_Material_Index, spot);
                Rewards.toGet_Material(events.Drop_Event_Material_Index, 1);
            }
        }
    }

    /// <summary>The show of a boss's death. Its pickups pay nothing.</summary>
    public void Death_Drop_Item(int index_boss, Vector2 pos)
    {
        Rewards.Scatter(pos, goldRain: Map.MODE == GameMode.GoldenShip);
        if (EnemyEffects.BonesOn)
        {
            Scene.Add(EnemyEffects.Fragments(index_boss, count: 10, inLobby: false).At(pos).Scaled(1.5f));
        }

        Scene.Spawn(ItemManager.instance.FX_EXPLOSION, pos);
    }

    private void CreditClear()
    {
        Rewards.Credit();
        foreach (var (monster, kills) in Killed_Monster)
        {
            Record.KILL_MON[monster] += kills;
        }

        foreach (var (turret, exp) in Get_Pro_Exp_Turret)
        {
            DataBaseScript_Eq.instance.toGet_Exp_Pro(ItemType.Turret, turret, exp);
        }

        DataBaseScript_Eq.instance.toGet_Exp_Pro(ItemType.Skin, Record.Equiped_Skin, 1);
        RecordResult(Map.MODE, Map.STAGE_NUMBER);
        Rules.Use_Dungeon_Ticket(Map.MODE);
        TrackingManager.instance.TRK_CLEAR_MODE(Map.MODE);
    }

    /// <summary>The best result only rises, but the board hears of every one.</summary>
    private void RecordResult(int mode, int stage)
    {
        if (mode != GameMode.GoldenShip)
        {
            Record.Maxstageclear[mode] = Math.Max(Record.Maxstageclear[mode], stage);
            SocialManager.instance.RankEnd(Board, stage);
            return;
        }

        Rules.Save_Clearstage(mode, Math.Max(Rules.Get_Max_Cleared_Stage(mode), Map.Total_Damage_Attack));
        SocialManager.instance.RankEnd_Double(Board, Map.Total_Damage_Attack);
    }

    private void Save()
    {
        View.Skills.Store();
        DataStreamManager.instance.Save_Time_Data();
        DataManager.Instance.SaveData();
    }
}
