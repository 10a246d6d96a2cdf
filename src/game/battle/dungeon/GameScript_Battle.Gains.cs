namespace Gunwagon.Game.Battle;

// What a battle gathers on its way. Nothing of it reaches the record before the clear.
public sealed partial class GameScript_Battle
{
    private const int EventRolls = 10;
    private const float EventScatter = 0.2f;

    private readonly Dictionary<int, int> Killed_Monster = [];

    /// <summary>Drawn by the map as the battle starts.</summary>
    public DungeonRewards Rewards { get; set; } = null!;

    public void Kill_Enemy_By_Index(int index)
    {
        if (index > 0)
        {
            Killed_Monster[index] = Killed_Monster.GetValueOrDefault(index) + 1;
        }
    }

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

        CreditProficiency();
        RecordResult(Map.MODE, Map.MODE == GameMode.GoldenShip ? Map.Total_Damage_Attack : Map.STAGE_NUMBER);
        Rules.Use_Dungeon_Ticket(Map.MODE);
        TrackingManager.instance.TRK_CLEAR_MODE(Map.MODE);
    }

    private void Save()
    {
        View.Skills.Store();
        DataStreamManager.instance.Save_Time_Data();
        DataManager.Instance.SaveData();
    }
}
