namespace Gunwagon.Game.Commerce;

// A claim tests neither the level nor its own flag: its row offers the button only when it is due.
public sealed partial class Shop_Script
{
    /// <summary>The rows of all four tracks.</summary>
    public List<Redrawn> GoalRows { get; } = [];

    /// <summary>Redraws everything that opens with the player's level or with a product.</summary>
    public void Check_GoalPack_UI()
    {
        GoalRows.ForEach(row => row.SetUI());
        ProductTiles.ForEach(tile => tile.SetUI());
    }

    public void get_reward_goalpack(int numb_)
    {
        if (GateOpen && GoalTrack.First.Owned)
        {
            ClaimGoal(GoalTrack.First, numb_, Effects.SystemMessage_GET_GOAL_PACK);
        }
    }

    public void get_reward_goalpack_2(int numb_)
    {
        if (GateOpen && GoalTrack.Second.Owned && HasRoom(1, SayNoRoom))
        {
            ClaimGoal(GoalTrack.Second, numb_, Effects.SystemMessage_GET_GOAL_PACK_2);
        }
    }

    public void get_reward_goalpack_3(int numb_, bool bool_free_) => ClaimPass(GoalTrack.Third, numb_, bool_free_);

    public void get_reward_goalpack_4(int numb_, bool bool_free_) => ClaimPass(GoalTrack.Fourth, numb_, bool_free_);

    private void ClaimGoal(GoalTrack track, int row, Action<ItemGrant[]> popup)
    {
        var goods = track.Goods(row);
        track.Claimed()[row] = true;
        Grant(goods);
        popup(goods);
        Lobby.PlayerData_Save();
        Check_GoalPack_UI();
    }

    private void ClaimPass(GoalTrack track, int row, bool free)
    {
        if (GateOpen && (free || track.Owned) && HasRoom(1, SayNoRoom))
        {
            track.Claimed(free)[row] = true;
            Lobby.Get_Item_By_Type(track.Goods(row, free)[0], popup: true);
            Lobby.PlayerData_Save();
            Check_GoalPack_UI();
            Effects.AudioPlay_Success(Sounds.SuccessReward);
        }
    }
}
